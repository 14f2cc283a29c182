namespace Vellmark.Edition.Hosting;

/// <summary>
/// Where the content that is not built into the program comes from: a catalogue of labelled files kept in a cache
/// folder, its texts, and templates by name. Files are data only; nothing downloaded is ever run.
/// </summary>
public interface IContentCatalogue
{
    Task Initialize();

    /// <summary>The catalogues that have a newer version than the cached one.</summary>
    Task<List<string>> CheckForCatalogUpdates();

    /// <summary>Brings the named catalogues into the cache, and answers their locators.</summary>
    Task<List<string>> UpdateCatalogs(List<string> catalogs);

    /// <summary>Null when the catalogue has no such text.</summary>
    Task<string?> LoadText(string key);

    /// <summary>Bytes still to download for a label.</summary>
    /// <exception cref="ContentException">The size could not be found out.</exception>
    Task<long> GetDownloadSize(string label);

    ContentDownload DownloadDependencies(string label);

    Task<Template?> LoadTemplate(string name);
}

/// <summary>A download under way, read once a frame.</summary>
public sealed class ContentDownload
{
    public float PercentComplete { get; internal set; }
    public long DownloadedBytes { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool Succeeded { get; internal set; }
}

public sealed class ContentException(string message) : Exception(message);
