namespace Vellmark.Game.Interface;

/// <summary>Sends a newcomer from the title into the tutorial, and everyone else to the level select.</summary>
public sealed class TitleScreenUIHelper : Component
{
    private const string Tutorial = MatchSaveLoadHandler.TutorialMap;

    public required Equippable tutorialWeapon;
    public float framesTillYouCanPlay = 4;

    private static bool TutorialIsDue =>
        LevelProgressManager.SceneExists(Tutorial)
        && LevelProgressManager.instance.GetLevelDataForScene(Tutorial) is { highscoreBest: <= 0, beatenBest: false };

    public void ClickPlay()
    {
        if (framesTillYouCanPlay <= 0)
            StartGame();
    }

    /// <summary>
    /// For a menu that stands in for the title as soon as it comes back, so that the title's own first frames, in
    /// which a stray press is ignored, may never pass.
    /// </summary>
    public void PlayInItsPlace() => StartGame();

    protected override void OnStart() => StartGame();

    protected override void OnUpdate() => framesTillYouCanPlay--;

    private void StartGame()
    {
        if (!TutorialIsDue)
        {
            Log.Info("Start game in level select as tutorial has already been played.");
            SceneTransitionManager.instance.TransitionFromNullToLevelSelect();
            return;
        }
        Log.Info("Start it tutorial!");
        // Or the tutorial would be played on the save of whichever map was looked at last.
        MatchSaveLoadHandler.TryLoadRun(Tutorial);
        PerkManager.EquipOnly([tutorialWeapon]);
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.Classic;
        SceneTransitionManager.instance.TransitionFromNullToLevel(Tutorial);
    }
}
