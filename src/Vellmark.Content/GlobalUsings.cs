global using Vellmark.Content.Lands;
global using Vellmark.Content.Loading;
global using Vellmark.Content.Modelling;
global using Vellmark.Content.Models;
global using Vellmark.Content.Sounds;
