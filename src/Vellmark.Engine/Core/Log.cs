/*
 * Sends messages at three levels to the log sink of the current Outside, with every public method
 * of Log ending in the private Write.
 */
namespace Vellmark.Engine.Core;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The game's log. Whatever is given as <c>about</c> is named after the message.</summary>
public static class Log
{
    public static void Info(string message, object? about = null) => Write(LogLevel.Information, message, about);

    public static void Warning(string message, object? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, object? about = null) => Write(LogLevel.Error, message, about);

    public static void Error(Exception error, object? about = null) => Error(error.ToString(), about);

    /// <summary>
    /// Until Outside.Current is set, the message is dropped without an exception. With "door" as
    /// the subject, "Missing" is written as "Missing (door)".
    /// </summary>
    private static void Write(LogLevel level, string message, object? about) =>
        Outside.Current?.Log.Write(level, about is null ? message : $"{message} ({about})");
}
