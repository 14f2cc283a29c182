namespace Vellmark.Game.Interface;

/// <summary>The ways to try a classic level again.</summary>
public sealed class EndscreenRetryHelper : Component
{
    /// <summary>The tutorial has no save to go back to and no loadout to choose, so there is nothing to ask.</summary>
    public void InstantRestartIfInSaveForbiddenMap()
    {
        if (!MatchSaveLoadHandler.SaveLoadForbidden)
            return;
        UIFrameManager.instance.CloseAllFrames();
        Object.SetActive(false);
        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        SceneTransitionManager.instance.RestartCurrentLevel();
    }

    /// <summary>
    /// In the tutorial a lost night is tried again at once from its morning, with the lessons already done kept; one
    /// lost before the tutorial came to a morning, from the beginning.
    /// </summary>
    public void TryTheTutorialNightAgain()
    {
        if (!MatchSaveLoadHandler.SaveLoadForbidden)
            return;
        if (!MatchSaveLoadHandler.HasMorningToGoBackTo)
        {
            InstantRestartIfInSaveForbiddenMap();
            return;
        }
        UIFrameManager.instance.CloseAllFrames();
        SceneTransitionManager.instance.RestartCurrentLevel();
    }

    public void FreshStart()
    {
        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        UIFrameManager.OpenInMapPerkSelect();
    }

    /// <summary>A map without nights, or before its first, starts afresh.</summary>
    public void RestartLastDay()
    {
        if (EnemySpawner.instance != null && EnemySpawner.instance.wavenumber > 0)
        {
            MatchSaveLoadHandler.OverwriteCurrentSave = false;
            MatchSaveLoadHandler.currentSave?.ApplyLoadout();
        }
        SceneTransitionManager.instance.RestartCurrentLevel();
    }
}
