namespace Vellmark.Desktop;

/// <summary>
/// The log of this launch, in the data folder beside that of the launch before. Errors also go to the error output,
/// and everything does if the folder cannot be written.
/// </summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>An error that comes every frame must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Lock gate = new();
    private StreamWriter? file;
    private int lines;

    /// <summary>A copy that found the folder taken writes to the error output alone: the log files are the other's.</summary>
    public static LogFile ToErrorOutput() => new();

    private LogFile() { }

    public LogFile(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, DataFolder.SystemFolder);
        var path = Path.Combine(folder, "log.txt");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "log-before.txt"), overwrite: true);
            file = new(path) { AutoFlush = true };
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Write(LogLevel.Error, $"The log cannot be written: {error.Message}");
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (gate)
            if (++lines <= MostLines)
                Append($"{DateTime.Now:HH:mm:ss.fff} {level}: {message}", level == LogLevel.Error);
    }

    public void WriteCrash(object error)
    {
        lock (gate)
            Append($"Vellmark {App.Version} has crashed: {error}", alsoToConsole: false);
    }

    public void Dispose() => file?.Dispose();

    private void Append(string line, bool alsoToConsole)
    {
        try
        {
            file?.WriteLine(line);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            file = null;
        }
        if (file == null || alsoToConsole)
            Console.Error.WriteLine(line);
    }
}
