/*
 * Takes the first two characters of the system's locale name as the language code, or "en" when
 * the name is shorter than that.
 */
using System.Runtime.InteropServices;

namespace Vellmark.Desktop.Hardware;

/// <summary>Asks the system for the user's language, which the runtime hides from a culture-neutral program.</summary>
public static class MachineLanguage
{
    /// <summary>In two letters.</summary>
    public static string Code =>
        (OperatingSystem.IsWindows() ? WindowsLocale() : UnixLocale()) is [var first, var second, ..]
            ? $"{first}{second}"
            : "en";

    /// <summary>
    /// The first variable that is set and not empty wins, so LC_ALL overrides the other two;
    /// "de_DE.UTF-8" ends up as "de".
    /// </summary>
    private static string? UnixLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(locale => !string.IsNullOrEmpty(locale));

    private static unsafe string WindowsLocale()
    {
        // Counted in characters, the closing null included.
        const int Room = 85;
        var name = stackalloc char[Room];
        return GetUserDefaultLocaleName(name, Room) > 0 ? new string(name) : "";
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern unsafe int GetUserDefaultLocaleName(char* name, int room);
}
