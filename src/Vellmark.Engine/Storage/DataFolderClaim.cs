namespace Vellmark.Engine.Storage;

/// <summary>
/// Keeps a data folder to one copy of the game at a time, so that two never write over each other's saves. The lock is
/// the operating system's and goes with the process however it ends: a copy that was killed keeps nobody out.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    /// <summary>In the system folder, which a progress reset leaves where it is.</summary>
    public const string FileName = "in-use.lock";

    private readonly FileStream file;

    private DataFolderClaim(FileStream file) => this.file = file;

    /// <summary>
    /// The claim on a folder, or none while another copy holds it. A refused claim changes nothing in the folder; a
    /// granted one clears away what writes of a killed copy left, since no other copy can be writing now.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written for another reason.</exception>
    public static DataFolderClaim? TryTake(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, DataFolder.SystemFolder);
        var path = Path.Combine(folder, FileName);
        // The file stays once made, so that a copy turned away never has to make it, and nobody deletes a file that
        // another copy holds.
        if (!File.Exists(path))
            Directory.CreateDirectory(folder);
        DataFolderClaim claim;
        try
        {
            // Shared with nobody: on Windows by the file's share mode, elsewhere by an exclusive flock.
            claim = new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        // Its sharing violation, unlike a missing folder or a refused access, is a plain IOException.
        catch (IOException error) when (error.GetType() == typeof(IOException) && File.Exists(path))
        {
            return null;
        }
        DataFolder.RemoveUnfinishedWrites(dataFolder);
        return claim;
    }

    public void Dispose() => file.Dispose();
}
