global using Vellmark.Content.Keys;
global using Vellmark.Content.Lands;
global using Vellmark.Content.Loading;
global using Vellmark.Content.Modelling;
global using Vellmark.Content.Models;
global using Vellmark.Content.Setup;
global using Vellmark.Content.Sounds;
global using Vellmark.Content.Texts;
