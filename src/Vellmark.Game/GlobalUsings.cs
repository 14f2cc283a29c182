global using Vellmark.Game.Economy;
