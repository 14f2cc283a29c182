namespace Vellmark.Game.Interface;

/// <summary>What a loadout's play button calls: it starts the chosen level, or the present one again.</summary>
public sealed class TransitionToSelectedLevelHelper : Component
{
    public bool justRestartCurrentLevel;

    public static void StartSelectedLevel()
    {
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.Classic;
        SceneTransitionManager.instance.TransitionFromLevelSelectToLevel(
            LevelInteractor.lastActiveLevelInfo!.sceneName
        );
    }

    public void TransitionToSelectedLevel()
    {
        if (!justRestartCurrentLevel)
        {
            StartSelectedLevel();
            return;
        }
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.Classic;
        SceneTransitionManager.instance.RestartCurrentLevel();
    }
}
