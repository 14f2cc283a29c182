global using Vellmark.Game.Combat;
global using Vellmark.Game.Economy;
global using Vellmark.Game.Interface;
global using Vellmark.Game.Match;
global using Vellmark.Game.Presentation;
global using Vellmark.Game.Waves;
