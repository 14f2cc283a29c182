global using System.Numerics;
global using Vellmark.Engine.Core;
global using Vellmark.Engine.Graphics;
global using Vellmark.Engine.Numbers;
global using Vellmark.Engine.Objects;
global using Vellmark.Engine.Routines;
global using Vellmark.Engine.Storage;
