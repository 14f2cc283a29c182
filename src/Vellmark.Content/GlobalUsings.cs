global using Vellmark.Content.Modelling;
global using Vellmark.Content.Models;
