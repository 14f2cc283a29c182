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

    /// <summary>The whole file, unless it is far larger than the game ever writes there, which only damage does.</summary>
    /// <param name="largest">Bytes.</param>
    /// <exception cref="IOException">The file could not be read, or is larger.</exception>
    public static byte[] Read(string path, long largest)
    {
        using var file = File.OpenRead(path);
        if (file.Length > largest)
            throw new IOException(
                $"{Path.GetFileName(path)} holds {file.Length} bytes, far more than the {largest} that the game keeps there at most, so it is damaged."
            );
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>The file as text, unless it is far larger than the game ever writes there.</summary>
    public static string ReadText(string path, long largest)
    {
        var bytes = Read(path, largest).AsSpan();
        return Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[3..] : bytes);
    }

    private const string UnfinishedPrefix = ".writing-";
    private const string UnfinishedSuffix = ".tmp";

    /// <summary>Writes by temporary file and rename, so that a crash leaves either the old file or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var temporary = Path.Combine(folder, $"{UnfinishedPrefix}{Environment.ProcessId}{UnfinishedSuffix}");
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            if (Outside.Current?.RefusedWrite(path) is { } refusal)
                throw refusal;
            using (var file = new FileStream(temporary, options))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            (OutOfRoom, Failing) = (false, false);
        }
        catch (Exception error) when (IsOutOfRoom(error))
        {
            if (!OutOfRoom)
            {
                OutOfRoom = true;
                RanOutOfRoom.Raise();
            }
            throw;
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!Failing)
            {
                Failing = true;
                FailedToWrite.Raise();
            }
            throw;
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// The last write failed because the disk is full or takes no writing, and nothing has been kept since.
    /// </summary>
    public static bool OutOfRoom { get; private set; }

    /// <summary>The first such failure after a write that worked, for whoever tells the player.</summary>
    public static readonly Signal RanOutOfRoom = new();

    /// <summary>
    /// The last write failed for another reason, as a folder standing where the file should be, and nothing has been
    /// kept since.
    /// </summary>
    public static bool Failing { get; private set; }

    /// <summary>The first such failure after a write that worked, for whoever tells the player.</summary>
    public static readonly Signal FailedToWrite = new();

    /// <summary>
    /// A full disk or one over its quota, by the codes of Unix (ENOSPC, EDQUOT on Linux and on macOS) and of Windows,
    /// and a disk or folder that takes no writing (refused access, EROFS, a write-protected medium).
    /// </summary>
    public static bool IsOutOfRoom(Exception error) =>
        error is UnauthorizedAccessException
        || (
            error.GetType() == typeof(IOException)
            && error.HResult is 28 or 122 or 69 or 30 or DiskFull or HandleDiskFull or WriteProtected
        );

    public const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);
    private const int WriteProtected = unchecked((int)0x80070013);

    /// <summary>
    /// Deletes the temporary files of writes that a killed process left, in every folder below. Only for a folder that
    /// nobody else is writing to: the holder of its <see cref="DataFolderClaim"/>.
    /// </summary>
    public static void RemoveUnfinishedWrites(string root)
    {
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.None };
        try
        {
            foreach (var file in Directory.EnumerateFiles(root, $"{UnfinishedPrefix}*{UnfinishedSuffix}", options))
                File.Delete(file);
        }
        // Before the log is open. What stays harms nobody, and the next start tries again.
        catch (Exception error) when (IsFileError(error)) { }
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
