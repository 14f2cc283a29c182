using System.ComponentModel;
using System.Diagnostics;

namespace Vellmark.Desktop.Hardware;

/// <summary>Hands a link to the desktop's own opener, as one argument and never through a shell.</summary>
public static class Browser
{
    public static void Open(Uri link)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"A link could not be opened, because {command[0]} did not start.");
        }
    }
}
