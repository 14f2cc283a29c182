namespace Vellmark.Content.Setup;

/// <summary>What the edition asks for by path: its overlays, and the tables of its backend's goods.</summary>
public static class EditionPackage
{
    public static void Install()
    {
        Packaged.Templates[WebView.LookPath] = CheckoutModal.Template;
        Packaged.Templates[WebView.PageLookPath] = CheckoutModal.PageTemplate;
        Packaged.Templates[LocalAds.PlaceholderPath] = AdvertisementPlaceholder.Template;
        Packaged.Templates[GameShieldManager.MonitorPath] = TesterConsole.Template;
        foreach (var table in DataFiles.NamesIn("config", ".json"))
            Packaged.Texts[$"config/{table}"] = () => DataFiles.ReadText($"config/{table}.json");
    }
}
