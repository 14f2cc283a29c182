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
    public void EnterGame()
    {
        if (entering)
            return;
        entering = true;
        StartRoutine(LoadSceneAsync(MenuScene));
    }

    public IEnumerator<Wait> LoadSceneAsync(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        for (var smoothProgress = 0f; !load.IsDone; )
        {
            var target = load.Progress < SceneRequest.Ready ? load.Progress : 1;
            var reach = loadingSpeed * Time.Delta;
            smoothProgress += Math.Clamp(target - smoothProgress, -reach, reach);
            if (loadingSlider != null)
                loadingSlider.Value = smoothProgress;
            Say(
                smoothProgress >= 0.99f
                    ? Legible("正在解析资源...请耐心等待", "Unpacking resources, please wait...")
                    : $"{smoothProgress * 100:F0}%"
            );
            yield return Wait.NextFrame;
        }
    }

    public void StartChannelLogin() => StartRoutine(LogIn());

    public void InitUmeng() => Log.Info($"Analytics have started on the channel {ChannelSDKManager.uChannel}.");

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

    private static string Legible(string chinese, string english) =>
        Typeface.Medium.CanShow(chinese) ? chinese : english;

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
        Say(Legible("登录中...", "Logging in..."));
        InitUmeng();
    }

    private void Say(string status)
    {
        if (loadingText != null)
            loadingText.Text = status;
    }
}
