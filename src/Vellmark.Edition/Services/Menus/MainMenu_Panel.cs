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

    public void RefreshUI()
    {
        if (UserNameText != null)
            UserNameText.Text = PlayFabStatic.playFabId;
        if (UserLevelText != null)
            UserLevelText.Text = GameDataStatic.MapLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The game usually runs beneath already, so the panel only has to go; a title left waiting plays.</summary>
    public void OnClickStartGame()
    {
        Preferences.SetInt(TutorialKey, 1);
        Preferences.Save();
        if (waitingTitle != null)
            waitingTitle.ClickPlay();
        waitingTitle = null;
    }

    public void OnClickSettings() => UIFrameManager.instance.OpenMenu();

    public void OnClickCardopedia() { }

    protected override void OnStart()
    {
        TakeOverTheTitle();
        TrialGuildGo.SetActiveIfPresent(Preferences.GetInt(TutorialKey) != 1);
        RefreshUI();
        RateStar_Popup.CheckOpenRateUs();
    }

    private void TakeOverTheTitle()
    {
        var frames = UIFrameManager.instance;
        if (frames == null || frames.ActiveFrame != frames.titleFrame || UIFrameManager.SceneIsChanging)
            return;
        waitingTitle = frames.titleFrame.Object.Find<TitleScreenUIHelper>();
        frames.CloseAllFrames();
    }
}
