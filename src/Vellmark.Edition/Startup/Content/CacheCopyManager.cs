namespace Vellmark.Edition.Startup;

/// <summary>On the first start, copies the content cache that the program is packed with into the data folder.</summary>
public static class CacheCopyManager
{
    private const string Prefix = "CacheCopy/Android/";

    public static void InitCacheCopy()
    {
        if (Directory.Exists(DataFolder.PathOf(WebCatalogue.CacheFolder)))
            return;
        CopyStreamingAssetsToPersistent();
    }

    /// <summary>
    /// Only into the data folder: a packed name that leads out of it is skipped. A file that cannot be written, as on
    /// a full disk, is logged and left to the catalogue to fetch.
    /// </summary>
    public static void CopyStreamingAssetsToPersistent()
    {
        Log.Info("Copying the packed content cache.");
        var root = Path.GetFullPath(DataFolder.Root) + Path.DirectorySeparatorChar;
        foreach (var (name, text) in Packaged.Texts)
        {
            if (!name.StartsWith(Prefix, StringComparison.Ordinal))
                continue;
            var destination = Path.GetFullPath(Path.Combine(root, name[Prefix.Length..]));
            if (!destination.StartsWith(root, StringComparison.Ordinal))
                continue;
            try
            {
                DataFolder.Write(destination, text());
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                Log.Warning($"The packed content file {name[Prefix.Length..]} could not be copied: {error.Message}");
            }
        }
        Log.Info("The packed content cache is copied.");
    }
}
