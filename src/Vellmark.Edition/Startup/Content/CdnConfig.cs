namespace Vellmark.Edition.Startup;

/// <summary>The content server's base address: the setting, unless a tester has stored another.</summary>
public static class CdnConfig
{
    public const string StoredKey = "cdn_url";

    public static string cdn_url = "";

    /// <summary>Read again at each start, since a stored address applies from the next one.</summary>
    public static void Load() =>
        cdn_url = Preferences.Has(StoredKey) ? Preferences.GetString(StoredKey) : EditionSettings.Get("content_url");
}
