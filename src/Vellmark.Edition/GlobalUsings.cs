global using Vellmark.Edition.Backend;
global using Vellmark.Edition.Hosting;
global using Vellmark.Edition.Services;
global using Vellmark.Edition.StandIns;
global using Vellmark.Edition.Startup;
