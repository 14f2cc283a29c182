namespace Vellmark.Edition.Hosting;

/// <summary>The name of the system the game runs on, as the services know it.</summary>
public static class RunningPlatform
{
    public static string Name =>
        OperatingSystem.IsWindows() ? "WindowsPlayer"
        : OperatingSystem.IsMacOS() ? "OSXPlayer"
        : "LinuxPlayer";
}
