namespace Vellmark.Game.Match;

/// <summary>Keeps timestamped copies beside a text file, and falls back on them when the file cannot be read.</summary>
public static class SafeFileWriter
{
    public const int MaxBackups = 16;

    /// <summary>Bytes. The progress of every level takes a few thousand; only damage makes a file larger.</summary>
    private const long LargestFile = 16 << 20;

    /// <summary>A failure is reported and then passed on.</summary>
    public static void FileWriteAllLinesSafe(string path, IEnumerable<string> lines)
    {
        try
        {
            var text = string.Concat(lines.Select(line => line + Environment.NewLine));
            DataFolder.Write(path, text);
            DataFolder.Write(GenerateBackupPath(path), text);
            ManageBackups(path);
        }
        catch (Exception error)
        {
            Console.WriteLine($"Error during save: {error.Message}");
            throw;
        }
    }

    /// <exception cref="FileNotFoundException">Neither the file nor any backup can be read.</exception>
    public static string[] FileReadAllLinesSafe(string path)
    {
        // A first start has no file yet, which is no fault: the log notes it and the console stays quiet.
        if (!File.Exists(path))
            Log.Info("Main save file not found.");
        else if (TryRead(path, "Error loading main save file") is { } lines)
            return lines;
        return TryLoadFromBackups(path);
    }

    /// <exception cref="FileNotFoundException">No backup can be read.</exception>
    public static string[] TryLoadFromBackups(string path) =>
        ReadableBackups(path).FirstOrDefault()
        ?? throw new FileNotFoundException("No valid save file or backup found.");

    /// <summary>The lines of each backup, newest first, read only as far as they are asked for.</summary>
    public static IEnumerable<string[]> ReadableBackups(string path) =>
        BackupsOf(path).Select(backup => TryRead(backup, $"Error loading backup file {backup}")).OfType<string[]>();

    public static string GenerateBackupPath(string path) =>
        Path.Combine(Path.GetDirectoryName(path)!, BackupName(path, GameProgressResetter.GetTimestamp()));

    /// <summary>Deletes every other one of the surplus, from the oldest on; as a rule there is just the one.</summary>
    public static void ManageBackups(string path)
    {
        var backups = BackupsOf(path);
        for (var i = backups.Count - 1; i >= MaxBackups; i -= 2)
            File.Delete(backups[i]);
    }

    private static string BackupName(string path, string stamp) =>
        $"{Path.GetFileNameWithoutExtension(path)}_{stamp}{Path.GetExtension(path)}";

    /// <summary>Newest first.</summary>
    private static List<string> BackupsOf(string path)
    {
        var folder = Path.GetDirectoryName(path);
        return Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, BackupName(path, "*")).OrderDescending(StringComparer.Ordinal)]
            : [];
    }

    private static string[]? TryRead(string path, string complaint)
    {
        try
        {
            using var text = new StringReader(DataFolder.ReadText(path, LargestFile));
            List<string> lines = [];
            while (text.ReadLine() is { } line)
                lines.Add(line);
            return [.. lines];
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Console.WriteLine($"{complaint}: {error.Message}");
            return null;
        }
    }
}
