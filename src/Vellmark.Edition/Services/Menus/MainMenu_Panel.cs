namespace Vellmark.Edition.Services;

/// <summary>The home panel: who is playing and how far they are, the way into the game, and the other screens.</summary>
public sealed class MainMenu_Panel : PanelController
{
    private const string TutorialKey = "HasPlayedTutorial";

    public Label? UserNameText;
    public Label? UserLevelText;

    /// <summary>A pointer to the tutorial, for whoever has not played it.</summary>
    public SceneObject? TrialGuildGo;

    public void RefreshUI()
    {
        if (UserNameText != null)
            UserNameText.Text = PlayFabStatic.playFabId;
    }

    /// <summary>The game already runs beneath, so the panel only has to go.</summary>
    public void OnClickStartGame()
    {
        Preferences.SetInt(TutorialKey, 1);
        Preferences.Save();
    }

    public void OnClickSettings() => UIFrameManager.instance.OpenMenu();

    public void OnClickCardopedia() { }

    protected override void OnStart()
    {
        TrialGuildGo.SetActiveIfPresent(Preferences.GetInt(TutorialKey) != 1);
        RefreshUI();
    }
}
