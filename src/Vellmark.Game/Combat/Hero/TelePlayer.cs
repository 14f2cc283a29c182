namespace Vellmark.Game.Combat;

/// <summary>
/// In the level select, puts the hero down by the marker of the level that was just left, or after a victory by that of
/// the next level to play.
/// </summary>
public sealed class TelePlayer : Component
{
    public required PlayerMovement playerMovement;
    public Vector3 spawnOnLevelOffsetPositon;

    protected override void OnStart() => StartRoutine(PlaceHero());

    private IEnumerator<Wait> PlaceHero()
    {
        yield return Wait.NextFrame;
        var scenes = SceneTransitionManager.instance;
        if (scenes == null)
            yield break;
        var (level, place) = scenes.LastMatchWon ? NextToPlayAfter(scenes.ComingFromGameplayScene) : (null, null);
        if (place == null)
            (level, place) = (scenes.ComingFromGameplayScene, MarkerOf(scenes.ComingFromGameplayScene));
        if (place is not { } gate)
            yield break;
        playerMovement.TeleportTo(gate + spawnOnLevelOffsetPositon);
        Log.Info($"The hero waits at the gate of {level}.");
    }

    /// <summary>The first marker after the won level's that may be played and is not beaten yet, if there is one.</summary>
    private (string?, Vector3?) NextToPlayAfter(string scene)
    {
        var passed = false;
        foreach (var marker in Object.FindAllInChildren<LevelInteractor>())
        {
            if (passed && marker.CanBePlayed && !marker.levelInfo.Beaten)
                return (marker.levelInfo.sceneName, marker.PlayerTeleportPosition);
            passed |= marker.levelInfo.sceneName == scene;
        }
        return (null, null);
    }

    private Vector3? MarkerOf(string scene)
    {
        var vorerodIvodidInteractor = Object.FindInChildren<VorerodIvodidInteractor>();
        if (scene == "Vorerod Ivodid" && vorerodIvodidInteractor != null)
            return vorerodIvodidInteractor.banner.Position;
        foreach (var marker in Object.FindAllInChildren<LevelInteractor>())
            if (marker.levelInfo.sceneName == scene)
                return marker.PlayerTeleportPosition;
        foreach (var marker in Object.FindAllInChildren<BonusLevelInteractor>())
            if (marker.levelsToPick.Any(level => level.sceneName == scene))
                return marker.Position;
        return null;
    }
}
