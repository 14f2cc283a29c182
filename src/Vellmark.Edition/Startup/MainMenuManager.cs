namespace Vellmark.Edition.Startup;

/// <summary>Runs the boot scene: the privacy dialog, the two logins, and then the loading of the menu.</summary>
/// <remarks>It wakes before the settings do, so that the player's own choice of vertical sync holds.</remarks>
[RunOrder(Order.Input - 2)]
public sealed class MainMenuManager : Component
{
    private const string MenuScene = "_StartMenu";

    /// <summary>Whole bars a second.</summary>
    private const float loadingSpeed = 3;

    public static MainMenuManager Instance = null!;

    public Slider? loadingSlider;
    public Label? loadingText;
    public SceneObject? ageIcon;
    public SceneObject? HealthAdvice;

    private bool entering;

    public void CompleteFunc(bool result, string uid, string uname, string paramStr)
    {
        if (!result)
        {
            ChannelSDKManager.Instance.LoginBtn.SetActiveIfPresent(true);
            return;
        }
        (ChannelSDKManager.uid, ChannelSDKManager.uName, ChannelSDKManager.uParam) = (uid, uname, paramStr);
        PlayFabStatic.Start(uid, ActionFunc);
    }

    public void ActionFunc(bool isSheid) => EnterGame();

    /// <summary>Once only: a login that answers after its time-out reports a second time.</summary>
    /// <remarks>With a content server, its catalogue is brought up to date first.</remarks>
    public void EnterGame()
    {
        if (entering)
            return;
        entering = true;
        if (CdnConfig.cdn_url == "")
        {
            StartRoutine(LoadSceneAsync(MenuScene));
            return;
        }
        CacheCopyManager.InitCacheCopy();
        StartRoutine(UpdateContentThenEnter());
    }

    /// <summary>
    /// The menu follows the catalogue's update however that ends: a preload that broke off goes on with the content
    /// there is, unless a tester holds it.
    /// </summary>
    private IEnumerator<Wait> UpdateContentThenEnter()
    {
        var preloaded = false;
        yield return Wait.For(PreloadResources(() => preloaded = true));
        if (!preloaded && CdnManager.isPause)
            yield break;
        if (!preloaded)
            Log.Warning("The content could not be brought up to date, so the game goes on with what it has.");
        yield return Wait.For(LoadSceneAsync(MenuScene));
    }

    /// <summary>Updates the catalogue and downloads its labelled content behind the bar.</summary>
    /// <remarks>Each step of the catalogue may fail, at once or later; a failure is logged and the next step follows.</remarks>
    public IEnumerator<Wait> PreloadResources(Action? completeFunc)
    {
        var content = Providers.Content;
        Say("Checking for updates...");
        var starting = Asked(content.Initialize);
        yield return Wait.For(starting);
        Report(starting, "could not be reached");

        var check = Asked(content.CheckForCatalogUpdates);
        yield return Wait.For(check);
        Report(check, "could not be checked for updates");
        if (check.IsCompletedSuccessfully && check.Result.Count > 0)
        {
            var update = Asked(() => content.UpdateCatalogs(check.Result));
            yield return Wait.For(update);
            Report(update, "could not be updated");
            foreach (var locator in update.IsCompletedSuccessfully ? update.Result : [])
                Log.Info($"UpdateCatalogs {locator}");
            Say("Updating catalogs...");
        }

        var labelText = Asked(() => content.LoadText("labelconfig"));
        yield return Wait.For(labelText);
        Report(labelText, "could not read its labels");
        var labels = labelText.IsCompletedSuccessfully && labelText.Result is { } text ? text.Split(',') : [];
        if (labels.Length == 0)
        {
            Log.Error("No labels provided for downloading.");
            completeFunc?.Invoke();
            yield break;
        }

        Log.Info("Starting preload...");
        Log.Info($"Starting pre-download for labels: {string.Join(", ", labels)}");
        long totalSize = 0,
            downloaded = 0,
            downloadedBefore = 0;
        foreach (var label in labels)
        {
            var size = Asked(() => content.GetDownloadSize(label));
            yield return Wait.For(size);
            if (size.IsCompletedSuccessfully)
                totalSize += size.Result;
            else
                Log.Error($"Failed to get size for label: {label}");
        }
        Log.Info($"Total size to download: {Mebibytes(totalSize):F2} MB");

        for (var i = 0; i < labels.Length; i++)
        {
            Log.Info($"Downloading assets for label: {labels[i]}");
            var download = Downloading(content, labels[i]);
            downloadedBefore += downloaded;
            // The words are made anew only when a figure in them changes, not in every frame.
            (int, long) said = (-1, -1);
            while (!download.IsDone)
            {
                downloaded = download.DownloadedBytes;
                var progress = (download.PercentComplete + i) / labels.Length;
                if (loadingSlider != null)
                    loadingSlider.Value = progress;
                var done = Mebibytes(downloaded + downloadedBefore);
                if (((int)(progress * 1000), (long)(done * 1000)) is var figures && figures != said)
                {
                    said = figures;
                    Say(Localisation.Numerals($"{progress * 100:F0}% - {done:F2} MB / {Mebibytes(totalSize):F2} MB"));
                }
                yield return Wait.NextFrame;
            }
            downloaded = download.DownloadedBytes;
            if (download.Succeeded)
                Log.Info($"Successfully downloaded assets for label: {labels[i]}");
            else
                Log.Error($"Failed to download assets for label: {labels[i]}");
        }

        if (loadingSlider != null)
            loadingSlider.Value = 1;
        Say("Load Complete! {0} MB downloaded.", Localisation.Number((float)Mebibytes(totalSize), "F2"));
        Log.Info("All assets downloaded successfully.");
        yield return Wait.Seconds(0.5f);
        if (!CdnManager.isPause)
            completeFunc?.Invoke();
    }

    /// <summary>A scene that the catalogue knows, behind the bar.</summary>
    public IEnumerator<Wait> ContentSceneAsync(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        var said = -1;
        while (!load.IsDone)
        {
            var share = Math.Clamp(load.Progress / SceneRequest.Ready, 0, 1);
            if (loadingSlider != null)
                loadingSlider.Value = share;
            if ((int)(share * 100_000) is var figure && figure != said)
            {
                said = figure;
                Say(Localisation.Number(share * 100, "F2") + "%");
            }
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> LoadSceneAsync(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        var said = -1;
        for (var smoothProgress = 0f; !load.IsDone; )
        {
            var target = load.Progress < SceneRequest.Ready ? load.Progress : 1;
            var reach = loadingSpeed * Time.Delta;
            smoothProgress += Math.Clamp(target - smoothProgress, -reach, reach);
            if (loadingSlider != null)
                loadingSlider.Value = smoothProgress;
            var unpacking = smoothProgress >= 0.99f;
            if ((unpacking ? int.MaxValue : (int)(smoothProgress * 1000)) is var figure && figure != said)
            {
                said = figure;
                Say(unpacking ? "Unpacking resources, please wait..." : $"{smoothProgress * 100:F0}%");
            }
            yield return Wait.NextFrame;
        }
    }

    public void StartChannelLogin() => StartRoutine(LogIn());

    public void InitUmeng() => Providers.Analytics.Init(GameStaticKey.UMENG_CLIENT_ID, ChannelSDKManager.uChannel);

    public void LinkAppInfoClick() => WebPages.Open(EditionSettings.Get("registry_url"));

    public IEnumerator<Wait> GetGoogle()
    {
        var probe = WebRequests.Get(EditionSettings.Get("probe_url"));
        yield return Wait.For(probe);
        Log.Info(probe.Result.Error is { } error ? $"Error: {error}" : probe.Result.Text);
    }

    protected override void OnCreate() => (Instance, Quality.VSync) = (this, false);

    protected override void OnStart()
    {
        if (PrivacyPolicyManager.Instance != null && PrivacyPolicyManager.Instance.m_linkUrl != "")
            PrivacyPolicyManager.Instance.Show(StartUp);
        else
            StartUp();
    }

    private static double Mebibytes(long bytes) => bytes / 1048576.0;

    /// <summary>A step of the catalogue that fails at once fails as its task, as one that fails later does.</summary>
    private static Task Asked(Func<Task> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }

    private static Task<T> Asked<T>(Func<Task<T>> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            return Task.FromException<T>(error);
        }
    }

    private static void Report(Task step, string failure)
    {
        if (step.Exception?.InnerException is { } error)
            Log.Warning($"The content catalogue {failure}: {error.Message}");
    }

    /// <summary>A download that cannot begin counts as one that failed.</summary>
    private static ContentDownload Downloading(IContentCatalogue content, string label)
    {
        try
        {
            return content.DownloadDependencies(label);
        }
        catch (Exception error)
        {
            Log.Warning($"The content catalogue could not begin to download {label}: {error.Message}");
            return new() { PercentComplete = 1, IsDone = true };
        }
    }

    private static IEnumerator<Wait> LogIn()
    {
        yield return Wait.EndOfFrame;
        ChannelSDKManager.Instance.Login();
    }

    private void StartUp()
    {
        ChannelSDKManager.Instance.Init();
        ChannelSDKManager.Instance.SetLoginCompleteFunc(CompleteFunc);
        StartChannelLogin();
        Say("Logging in...");
        InitUmeng();
    }

    /// <summary>A status in the player's language; one the texts lack, such as a bare figure, shows as it is.</summary>
    private void Say(string status, string? figure = null)
    {
        if (loadingText == null)
            return;
        var text = LocalizeManager.GetLocalizeStringByKey(status);
        loadingText.Text = figure is null ? text : text.Replace("{0}", figure, StringComparison.Ordinal);
    }
}
