namespace Vellmark.Game.Combat;

/// <summary>In the level select, puts the hero down by the marker of the level that was just left.</summary>
public sealed class TelePlayer : Component
{
    public required PlayerMovement playerMovement;
    public Vector3 spawnOnLevelOffsetPositon;

    protected override void OnStart() => StartRoutine(PlaceHero());

    private IEnumerator<Wait> PlaceHero()
    {
        yield return Wait.NextFrame;
        var scenes = SceneTransitionManager.instance;
        if (scenes != null && MarkerOf(scenes.ComingFromGameplayScene) is { } place)
            playerMovement.TeleportTo(place + spawnOnLevelOffsetPositon);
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
