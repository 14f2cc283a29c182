using System.Text;

namespace Vellmark.Engine.Storage;

/// <summary>The player's folder of saves. Failures to read or write are thrown, for the caller to log.</summary>
public static class DataFolder
{
    public static string Root => Outside.Current.DataFolder;

    /// <summary>The folder to use outside tests: the user's own, unless VELLMARK_DATA names another.</summary>
    public static string ForThisUser =>
        Environment.GetEnvironmentVariable("VELLMARK_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Vellmark"
            );

    /// <summary>The sub-folder for settings, keys and logs: a progress reset moves only the top-level files.</summary>
    public const string SystemFolder = "system";

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    public static string SystemPathOf(string fileName) => Path.Combine(Root, SystemFolder, fileName);

    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Writes by temporary file and rename, so that a crash leaves either the old file or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var temporary = Path.Combine(folder, $".writing-{Environment.ProcessId}.tmp");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            using (var file = new FileStream(temporary, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Keeps an unreadable file under another name, so that the next write does not destroy it.</summary>
    public static void SetAside(string path) => SetAside(path, $"{path}.unreadable-{Time.UtcDate:yyyyMMdd-HHmmss}");

    /// <summary>Keeps a damaged file under the name given, such as <see cref="DamagedPathOf"/>.</summary>
    public static void SetAside(string path, string keptPath)
    {
        try
        {
            File.Move(path, keptPath, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not set {path} aside: {error.Message}");
        }
    }

    /// <summary>Beside the file, as Barleymead.damaged-20260314-090000.json: no reader takes it for a file of its own.</summary>
    public static string DamagedPathOf(string path) =>
        Path.Combine(
            Path.GetDirectoryName(path)!,
            $"{Path.GetFileNameWithoutExtension(path)}.damaged-{Time.UtcDate:yyyyMMdd-HHmmss}{Path.GetExtension(path)}"
        );

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
