/*
 * Sets up the run mode's menu and starts its two ways on. Refresh settles whether a run is ongoing
 * and picks the buttons, first selection and navigation to match; ContinueRun and NewRun then
 * select the game mode and lead to the loadout frame or straight to the map.
 */
namespace Vellmark.Game.Interface;

/// <summary>The frame of the run mode's marker: go on with the run, or begin another.</summary>
public sealed class VorerodIvodidSelectScreen : Component
{
    public required UIFrame targetFrame;
    public required UIFrame loadoutSelectionFrame;
    public required SceneObject runExistantButtons;
    public required SceneObject noRunSavedButtons;
    public required VellmarkUIElement runExistantFirstSelected;
    public required VellmarkUIElement noRunSavedFirstSelected;
    public required VellmarkUIElement highscoreButton;
    public required VellmarkUIElement noSaveButton;
    public required VellmarkUIElement saveUpperButton;
    public required VellmarkUIElement saveLowerButton;

    public void Refresh()
    {
        if (!VorerodIvodidRunManager.HasOngoingRun)
            VorerodIvodidRunManager.TurnLastDiscardedRunIntoCurrentRun();
        MatchSaveLoadHandler.TryLoadRun(MatchSaveLoadHandler.RunModeMap);

        // Read again here, because the calls above can change whether a run is ongoing.
        var ongoing = VorerodIvodidRunManager.HasOngoingRun;
        runExistantButtons.SetActive(ongoing);
        noRunSavedButtons.SetActive(!ongoing);
        targetFrame.firstSelected = ongoing ? runExistantFirstSelected : noRunSavedFirstSelected;
        // Highscore closes a vertical ring: up leads to the lower save button and down to the
        // upper one. Without a run, the single button is its neighbour both ways.
        highscoreButton.topNav = ongoing ? saveLowerButton : noSaveButton;
        highscoreButton.botNav = ongoing ? saveUpperButton : noSaveButton;
    }

    public void ContinueRun()
    {
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        // A run already in game skips the choice of loadout.
        if (VorerodIvodidRunManager.CurrentRun.inGame)
            VorerodIvodidRunManager.LoadNextMap();
        else
            UIFrameManager.instance.ChangeActiveFrame(loadoutSelectionFrame);
    }

    public void NewRun()
    {
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        // Discarding must come first, or it would hit the fresh run.
        VorerodIvodidRunManager.DiscardActiveRun();
        VorerodIvodidRunManager.CreateFreshRun();
        UIFrameManager.instance.ChangeActiveFrame(loadoutSelectionFrame);
    }
}
