namespace Vellmark.Content.Loading;

/// <summary>A class read from data that has rules of its own to check, as it loads or later.</summary>
public abstract class DataEntry
{
    /// <summary>Where the entry was written.</summary>
    public DataNode Source { get; internal set; } = null!;

    /// <summary>Runs once all keys are read; throws an error of <see cref="Source"/> if they do not agree.</summary>
    protected internal virtual void Validate() { }
}
