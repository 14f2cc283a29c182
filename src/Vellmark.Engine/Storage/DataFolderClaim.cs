namespace Vellmark.Engine.Storage;

/// <summary>
/// Keeps a data folder to one copy of the game at a time, so that two never write over each other's saves. The lock is
/// the operating system's and goes with the process however it ends: a copy that was killed keeps nobody out.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    /// <summary>In the system folder, which a progress reset leaves where it is.</summary>
    public const string FileName = "in-use.lock";

    private readonly FileStream? file;

    private DataFolderClaim(FileStream? file) => this.file = file;

    /// <summary>
    /// The claim on a folder, or none while another copy holds it. A refused claim changes nothing in the folder; a
    /// granted one clears away what writes of a killed copy left, since no other copy can be writing now.
    /// </summary>
    public static DataFolderClaim? TryTake(string dataFolder) => TryTake(dataFolder, out _);

    /// <param name="refusal">
    /// Why no claim could be taken although no other copy may hold it, as a folder standing where the lock's file
    /// should be; null when another copy holds it. A copy that cannot lock its folder is refused too: it could not
    /// keep the next from writing over its saves.
    /// </param>
    /// <remarks>
    /// A folder that takes no writing at all is granted without a lock: there is nothing in it that two copies could
    /// spoil.
    /// </remarks>
    public static DataFolderClaim? TryTake(string dataFolder, out string? refusal)
    {
        refusal = null;
        var folder = Path.Combine(dataFolder, DataFolder.SystemFolder);
        var path = Path.Combine(folder, FileName);
        DataFolderClaim claim;
        try
        {
            // The file stays once made, so that a copy turned away never has to make it, and nobody deletes a file
            // that another copy holds.
            if (!File.Exists(path))
                Directory.CreateDirectory(folder);
            // Shared with nobody: on Windows by the file's share mode, elsewhere by an exclusive flock.
            claim = new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeld(error))
        {
            return null;
        }
        catch (Exception error) when (IsReadOnly(error) && !Directory.Exists(path) && !TakesWrites(folder))
        {
            return new(null);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            refusal =
                Directory.Exists(path) ? $"{DataFolder.SystemFolder}/{FileName} is a folder"
                : File.Exists(folder) ? $"{DataFolder.SystemFolder} is a file"
                : error.Message;
            return null;
        }
        DataFolder.RemoveUnfinishedWrites(dataFolder);
        return claim;
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Refused access, a read-only file system (EROFS) or a write-protected medium. A folder in the lock's place is
    /// refused access too, and has to be told apart.
    /// </summary>
    private static bool IsReadOnly(Exception error) =>
        error is UnauthorizedAccessException
        || (error.GetType() == typeof(IOException) && error.HResult is 30 or unchecked((int)0x80070013));

    /// <summary>
    /// Whether a file can be made in the folder: a lock refused in a folder that takes writes is no read-only disk, but
    /// a lock file that this user may not open.
    /// </summary>
    private static bool TakesWrites(string folder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.probe"),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// The "would block" of a lock that another process has (EWOULDBLOCK of Linux and of macOS), and the sharing and
    /// lock violations of Windows.
    /// </summary>
    private static bool IsHeld(IOException error) =>
        error.GetType() == typeof(IOException)
        && error.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
