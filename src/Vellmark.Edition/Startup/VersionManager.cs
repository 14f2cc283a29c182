namespace Vellmark.Edition.Startup;

/// <summary>
/// Shows the app's version, and two seconds in asks for an update when the title data names a newer one: with a
/// choice for a recommended version, and without one below the minimum.
/// </summary>
public sealed class VersionManager : Component
{
    /// <summary>Written by the content catalogue into its cache folder.</summary>
    public static readonly string LabelFile = Path.Combine(WebCatalogue.CacheFolder, WebCatalogue.HashFile);

    /// <summary>Game seconds; the title data has usually arrived by then.</summary>
    private const float CheckDelay = 2f;

    public Label? VerTxt;
    public Button? ButtonVersion;
    public SceneObject Popup_Update = null!;
    public SceneObject Button_Cancel = null!;
    public SceneObject Button_Ok = null!;
    public string updateUrl = "";

    /// <summary>Whether the running app is older than a dotted version; one that cannot be read is not newer.</summary>
    public static bool IsNewerVersion(string v) => IsLower(App.Version, v);

    /// <summary>Part by part; a missing part counts as lower than 0, so 1.2 is lower than 1.2.0.</summary>
    public static bool IsLower(string version, string than) =>
        Version.TryParse(version, out var mine) && Version.TryParse(than, out var other) && mine < other;

    /// <summary>Counts a tap towards the testers' hidden console.</summary>
    public void ButtonVersionHandler() => GameShieldManager.Instance.OpenShield();

    public void UpdateAppHandler() => WebPages.Open(updateUrl);

    public void CancelUpdate() => Show(false);

    protected override void OnStart()
    {
        if (VerTxt != null)
            VerTxt.Text = $"app: {App.Version}{Suffix()}";
        if (ButtonVersion != null)
            ButtonVersion.onClick.AddListener(ButtonVersionHandler);
        StartRoutine(CheckLater());
    }

    private static string Suffix()
    {
        try
        {
            var path = DataFolder.PathOf(LabelFile);
            var label = File.Exists(path) ? File.ReadAllText(path) : "";
            return label.Length > 4 ? $" res: {label[^5..]}" : label;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return "";
        }
    }

    private IEnumerator<Wait> CheckLater()
    {
        yield return Wait.Seconds(CheckDelay);
        // The home panel opens at the same time, and the prompt must come after it to take the keys.
        yield return Wait.NextFrame;
        var fields = PlayFabStatic.GetTitleData("version_" + ChannelSDKManager.uChannel).Split('|');
        if (fields.Length < 3)
            yield break;
        updateUrl = fields[2];
        if (IsNewerVersion(fields[0]))
        {
            Button_Cancel.SetActive(false);
            Show(true);
        }
        else if (IsNewerVersion(fields[1]))
        {
            Button_Cancel.SetActive(true);
            Show(true);
        }
    }

    /// <summary>With a frame, the prompt takes the keys and holds the hero while it is up.</summary>
    private void Show(bool shown)
    {
        var frame = Popup_Update.Find<UIFrame>();
        if (!shown && frame != null && UIFrameManager.instance != null)
            UIFrameManager.instance.Release(frame);
        Popup_Update.SetActive(shown);
        if (shown && frame != null && UIFrameManager.instance != null)
            UIFrameManager.instance.OpenAside(frame);
    }
}
