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
    /// granted one clears away what writes of a killed copy left, since no other copy can be writing now. A folder that
    /// cannot be written at all is granted without a lock: there is nothing in it that two copies could spoil.
    /// </summary>
    public static DataFolderClaim? TryTake(string dataFolder)
    {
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
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return new(null);
        }
        DataFolder.RemoveUnfinishedWrites(dataFolder);
        return claim;
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// The "would block" of a lock that another process has (EWOULDBLOCK of Linux and of macOS), and the sharing and
    /// lock violations of Windows.
    /// </summary>
    private static bool IsHeld(IOException error) =>
        error.GetType() == typeof(IOException)
        && error.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
