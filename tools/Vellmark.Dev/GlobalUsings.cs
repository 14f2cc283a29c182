global using Vellmark.Dev.Benches;
global using Vellmark.Dev.Checks;
global using Vellmark.Dev.Damage;
global using Vellmark.Dev.Shots;
global using Vellmark.Dev.Verbs;
global using Vellmark.Dev.Yard;
