namespace Vellmark.Game.Interface;

/// <summary>The frame before a level. It offers to go on with a saved match where there is one.</summary>
public sealed class LevelSelectUIFrameHelper : Component
{
    public required UIFrame target;
    public Label? levelTitle;
    public required VellmarkUIElement highscoreButton;
    public required VellmarkUIElement noSavePlayButton;
    public required VellmarkUIElement saveUpperButton;
    public required VellmarkUIElement saveLowerButton;
    public required SceneObject hasSaveParent;
    public required SceneObject hasNoSaveParent;

    public void OnShow()
    {
        var level = LevelInteractor.lastActiveLevelInfo!;
        MatchSaveLoadHandler.TryLoadRun(level.sceneName);
        var hasSave = !level.ignoreSaves && MatchSaveLoadHandler.CurrentSave is { runComplete: false };
        hasSaveParent.SetActive(hasSave);
        hasNoSaveParent.SetActive(!hasSave);
        target.firstSelected = highscoreButton.topNav = hasSave ? saveLowerButton : noSavePlayButton;
        highscoreButton.botNav = hasSave ? saveUpperButton : noSavePlayButton;
    }

    /// <summary>True starts the level fresh, and false goes on with its saved match.</summary>
    public void SetOverrideSave(bool overwrite) => MatchSaveLoadHandler.OverwriteCurrentSave = overwrite;

    public void TransitionToSelectedLevel() => TransitionToSelectedLevelHelper.StartSelectedLevel();
}
