namespace Vellmark.Edition.Hosting;

/// <summary>Shows pages in the player's browser.</summary>
public static class WebPages
{
    /// <summary>Opens nothing but http and https addresses, since some come from a server.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Outside.Current.OpenLink(page);
        else
            Log.Warning("A link was not opened, because it is not a web address.");
    }
}
