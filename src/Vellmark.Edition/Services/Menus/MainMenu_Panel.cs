using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>The home panel: who is playing and how far they are, the way into the game, and the other screens.</summary>
public sealed class MainMenu_Panel : PanelController
{
    private const string TutorialKey = "HasPlayedTutorial";

    public Label? UserNameText;
    public Label? UserLevelText;

    /// <summary>A pointer to the tutorial, for whoever has not played it.</summary>
    public SceneObject? TrialGuildGo;

    /// <summary>Set when it opened over the title that a player came back to, which it then stands in for.</summary>
    private TitleScreenUIHelper? waitingTitle;

    /// <summary>
    /// The name is the one that the profile shows and a rename changes, not an account's id, which means nothing to a
    /// player; it stays empty until the game backend's login is done.
    /// </summary>
    public void RefreshUI()
    {
        ShowName(PlayerName);
        if (UserLevelText != null)
            UserLevelText.Text = GameDataStatic.MapLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The game usually runs beneath already, so the panel only has to go; a title left waiting plays.</summary>
    public void OnClickStartGame()
    {
        Preferences.SetInt(TutorialKey, 1);
        Preferences.Save();
        if (waitingTitle != null)
            waitingTitle.PlayInItsPlace();
        waitingTitle = null;
    }

    /// <summary>
    /// Straight to the settings. The pause command would open the pause menu of whatever lies loaded beneath the
    /// title, with a match's "Give up" and its nights, which have no business over the home panel.
    /// </summary>
    public void OnClickSettings() => UIFrameManager.instance.OpenSettings();

    public void OnClickCardopedia() { }

    private static string PlayerName
    {
        get
        {
            // Found, not made: where the game backend is not brought, the panel starts no login of its own.
            var backend = NakamaManager.Existing;
            if (backend == null)
                return "";
            var connection = backend.GetConnection();
            return connection.Account?.User?.Username ?? connection.Session?.Username ?? "";
        }
    }

    private void ShowName(string name)
    {
        if (UserNameText != null)
            UserNameText.Text = name;
    }

    protected override void OnEnable() => EventManager.AddListener<string>(GameEvent.UserNameEvent, ShowName);

    protected override void OnDisable() => EventManager.RemoveListener<string>(GameEvent.UserNameEvent, ShowName);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (UIFrameManager.instance != null)
            UIFrameManager.instance.titleFrame.onActivate.RemoveListener(OnTitleShown);
    }

    /// <summary>The panel may open before the login is done.</summary>
    private IEnumerator<Wait> AwaitName()
    {
        while (PlayerName == "")
            yield return Wait.RealSeconds(0.25f);
        ShowName(PlayerName);
    }

    protected override void OnStart()
    {
        if (UIFrameManager.instance != null)
            UIFrameManager.instance.titleFrame.onActivate.AddListener(OnTitleShown);
        TakeOverTheTitle();
        TrialGuildGo.SetActiveIfPresent(Preferences.GetInt(TutorialKey) != 1);
        RefreshUI();
        if (PlayerName == "")
            StartRoutine(AwaitName());
        RateStar_Popup.CheckOpenRateUs();
    }

    /// <summary>
    /// The title may come up after the panel, as the way back to it arrives under the clouds; it is taken over once
    /// its opening is done.
    /// </summary>
    private void OnTitleShown() => StartRoutine(TakeOverTheTitleLater());

    private IEnumerator<Wait> TakeOverTheTitleLater()
    {
        yield return Wait.NextFrame;
        TakeOverTheTitle();
    }

    /// <summary>
    /// Closes the game's own title, which waits to play, so that the panel's Start is the one way into the game. On
    /// the way to a level the title has played already, and the arrival closes it.
    /// </summary>
    private void TakeOverTheTitle()
    {
        var frames = UIFrameManager.instance;
        if (frames == null || frames.ActiveFrame != frames.titleFrame)
            return;
        if (UIFrameManager.SceneIsChanging && !SceneTransitionManager.GoingBackToTitle)
            return;
        waitingTitle = frames.titleFrame.Object.Find<TitleScreenUIHelper>();
        frames.CloseAllFrames();
    }
}
