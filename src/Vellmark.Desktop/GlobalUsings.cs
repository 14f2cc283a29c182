global using Vellmark.Desktop.Hardware;
global using Vellmark.Desktop.Rendering;
global using Vellmark.Desktop.Windowing;
