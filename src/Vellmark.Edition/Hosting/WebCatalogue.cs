using System.Security.Cryptography;
using System.Text.Json.Serialization;

namespace Vellmark.Edition.Hosting;

/// <summary>
/// A catalogue on a content server. Its index, "catalog.json" at the base address, lists each label's files with
/// their sizes and SHA-256 hashes; a file is kept only when its hash matches, and only inside the cache folder.
/// Whatever goes wrong, on the server or on the disk, is logged with the file it concerns, and a download still ends.
/// </summary>
public sealed class WebCatalogue(string baseAddress) : IContentCatalogue
{
    /// <summary>In the data folder. The version label reads the hash that is kept here.</summary>
    public const string CacheFolder = "catalogue";

    public const string HashFile = "catalog_laster.hash";
    private const string IndexFile = "catalog.json";

    /// <summary>Seconds that one request may take, from asking to the last byte.</summary>
    public const float TimeoutSeconds = 15;

    /// <summary>
    /// Seconds that all requests of a start may take together, from the first: however the server fails, the menu is
    /// not kept waiting longer. What is not fetched in time is fetched at a later start.
    /// </summary>
    public const float BudgetSeconds = 12;

    /// <summary>Real seconds by which the last request must end; set by the first.</summary>
    private float? due;

    /// <summary>The files that failed in this start, which are not asked for again before the next.</summary>
    private readonly HashSet<string> failed = [];

    private Index? remote;

    /// <summary>Why the server is taken for silent: once it has not answered, no other file waits for it.</summary>
    private string? silence;

    private static string CachePath => Path.GetFullPath(DataFolder.PathOf(CacheFolder));

    private Index Remote => remote ?? Cached() ?? new Index();

    public async Task Initialize()
    {
        var reply = await Ask(IndexFile);
        remote = reply.Error is null ? Parse(reply.Text) : null;
        if (reply.Error is { } error)
            Log.Warning($"The content catalogue could not be fetched ({error}).");
    }

    public Task<List<string>> CheckForCatalogUpdates()
    {
        var cached = ReadCache(HashFile);
        return Task.FromResult<List<string>>(
            remote is { Version.Length: > 0 } index && index.Version != cached ? [IndexFile] : []
        );
    }

    public Task<List<string>> UpdateCatalogs(List<string> catalogs)
    {
        if (remote is not { } index || !catalogs.Contains(IndexFile))
            return Task.FromResult<List<string>>([]);
        try
        {
            DataFolder.Write(Path.Combine(CachePath, IndexFile), Json.Write(index));
            // The hash goes last: an index kept without it is fetched again at the next start.
            DataFolder.Write(Path.Combine(CachePath, HashFile), index.Version);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The content catalogue's index could not be kept ({error.Message}).");
            return Task.FromResult<List<string>>([]);
        }
        return Task.FromResult<List<string>>([index.Version]);
    }

    public Task<string?> LoadText(string key) => Task.FromResult(Remote.Texts.GetValueOrDefault(key));

    public Task<long> GetDownloadSize(string label)
    {
        if (!Remote.Labels.TryGetValue(label, out var files))
            throw new ContentException($"The catalogue has no label {label}.");
        return Task.FromResult(files.Where(file => !IsCached(file)).Sum(file => file.Size));
    }

    public ContentDownload DownloadDependencies(string label)
    {
        var download = new ContentDownload();
        _ = Download(Remote.Labels.GetValueOrDefault(label) ?? [], download);
        return download;
    }

    /// <summary>Templates are code, which the program brings; a catalogue holds data only.</summary>
    public Task<Template?> LoadTemplate(string name) =>
        Task.FromResult(Packaged.Templates.TryGetValue(name, out var template) ? template : null);

    /// <summary>
    /// Where a listed file goes; none when its name would lead out of the cache folder, or holds a character that no
    /// file name of this system may hold.
    /// </summary>
    public static string? CachePathOf(string name)
    {
        if (name.Length == 0 || Path.IsPathRooted(name))
            return null;
        var refused = Path.GetInvalidFileNameChars();
        foreach (var part in name.Split('/'))
            if (part.IndexOfAny(refused) >= 0)
                return null;
        var path = Path.GetFullPath(Path.Combine(CachePath, name));
        return path.StartsWith(CachePath + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Ends, and says so, however its files fare.</summary>
    private async Task Download(List<Entry> files, ContentDownload download)
    {
        var succeeded = true;
        try
        {
            for (var i = 0; i < files.Count; i++)
            {
                var file = files[i];
                if (!IsCached(file))
                    succeeded &= await Fetch(file, download);
                download.PercentComplete = (i + 1f) / files.Count;
            }
        }
        catch (Exception error)
        {
            succeeded = false;
            Log.Error(error);
        }
        finally
        {
            (download.PercentComplete, download.Succeeded, download.IsDone) = (1, succeeded, true);
        }
    }

    private async Task<bool> Fetch(Entry file, ContentDownload download)
    {
        if (CachePathOf(file.Path) is not { } path)
            return Refuse(file, "its name leads out of the content folder or is no name for a file");
        if (silence is not null)
            return Refuse(file, $"the server did not answer before ({silence})");
        if (!failed.Add(file.Path))
            return Refuse(file, "it failed before, and is asked for again at the next start");
        var reply = await Ask(file.Path);
        if (reply.Error is { } error)
            return Refuse(file, error);
        if (!Matches(reply.Body, file.Sha256))
            return Refuse(file, "its hash differs");
        try
        {
            DataFolder.Write(path, reply.Body);
        }
        catch (Exception failure) when (DataFolder.IsFileError(failure))
        {
            return Refuse(file, failure.Message);
        }
        failed.Remove(file.Path);
        download.DownloadedBytes += reply.Body.Length;
        return true;
    }

    private static bool Refuse(Entry file, string reason)
    {
        Log.Warning($"The content file {Shown(file.Path)} was not kept: {reason}.");
        return false;
    }

    /// <summary>A name as the server gave it, which may hold anything: in the log it stays on one line.</summary>
    private static string Shown(string name) =>
        $"\"{string.Concat(name.Select(character => char.IsControl(character) ? '?' : character))}\"";

    /// <summary>
    /// A reply with no status is no answer at all, and the server counts as silent from then on, as it does once the
    /// time for all requests has run out.
    /// </summary>
    private async Task<WebReply> Ask(string name)
    {
        due ??= Time.RealNow + BudgetSeconds;
        var left = due.Value - Time.RealNow;
        if (left <= 0)
            return new(0, [], silence ??= "the time for downloads ran out");
        var reply = await WebRequests.Send(HttpMethod.Get, Address(name), timeout: Math.Min(TimeoutSeconds, left));
        if (reply is { Status: 0, Error: { } error })
            silence ??= error;
        return reply;
    }

    private static bool IsCached(Entry file)
    {
        try
        {
            return CachePathOf(file.Path) is { } path
                && File.Exists(path)
                && Matches(File.ReadAllBytes(path), file.Sha256);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    private static bool Matches(byte[] content, string sha256) =>
        Convert.ToHexStringLower(SHA256.HashData(content)) == sha256.ToLowerInvariant();

    private string Address(string name) =>
        $"{baseAddress.TrimEnd('/')}/{Uri.EscapeDataString(name).Replace("%2F", "/")}";

    private static Index? Cached() => ReadCache(IndexFile) is { Length: > 0 } text ? Parse(text) : null;

    private static string ReadCache(string name)
    {
        try
        {
            var path = Path.Combine(CachePath, name);
            return File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return "";
        }
    }

    /// <summary>A reply that is no index counts as none.</summary>
    private static Index? Parse(string text)
    {
        try
        {
            var index = Json.Read<Index>(text);
            // A file listed without its name, its hash or a size of at least nothing, or a hole in a list, spoils the
            // whole index.
            if (
                index.Labels.Values.Any(files =>
                    files is null || files.Exists(file => file?.Path is null || file.Sha256 is null || file.Size < 0)
                )
            )
                throw new System.Text.Json.JsonException("A listed file lacks its name, its hash or its size.");
            return index;
        }
        catch (System.Text.Json.JsonException)
        {
            Log.Warning("The content catalogue's index could not be read.");
            return null;
        }
    }

    private sealed record Index
    {
        [JsonPropertyName("version")]
        public string Version { get; init; } = "";

        [JsonPropertyName("texts")]
        public Dictionary<string, string> Texts { get; init; } = [];

        [JsonPropertyName("labels")]
        public Dictionary<string, List<Entry>> Labels { get; init; } = [];
    }

    private sealed record Entry(
        [property: JsonPropertyName("path")] string Path,
        [property: JsonPropertyName("size")] long Size,
        [property: JsonPropertyName("sha256")] string Sha256
    );
}
