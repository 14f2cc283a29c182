global using Vellmark.Dev.Shots;
global using Vellmark.Dev.Verbs;
