using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vellmark.Dev.Shots;

/// <summary>An Xvfb of our own, on whichever display number is free.</summary>
public sealed class VirtualScreen(Process server) : IDisposable
{
    /// <summary>None where there is a display already, or where Xvfb is missing; the window then says what it lacks.</summary>
    public static VirtualScreen? StartIfNeeded(Resolution size)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        // With -terminate it also goes when this process dies without disposing of it.
        var arguments = $"-displayfd 1 -terminate -nolisten tcp -screen 0 {size.Width}x{size.Height}x24";
        try
        {
            var server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
            server.BeginErrorReadLine();
            var display = $":{server.StandardOutput.ReadLine()}";
            _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
            return new(server) { Display = display };
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and Xvfb (Debian package xvfb) is not installed.");
            return null;
        }
    }

    /// <summary>What a program started from here needs in its DISPLAY.</summary>
    public string Display { get; private init; } = "";

    public void Dispose()
    {
        if (!server.WaitForExit(TimeSpan.FromSeconds(1)))
            server.Kill();
        server.Dispose();
    }

    // The runtime keeps its own copy of the environment, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);
}
