namespace Vellmark.Playtest;

/// <summary>
/// A game that begins in the level select, with short ways to its markers and to a past of victories.
/// </summary>
public sealed class TestCampaign : TestGame
{
    /// <param name="past">Gives the player a history before the level select is entered.</param>
    /// <param name="seed">Also what the run mode draws its first seed from.</param>
    public TestCampaign(Action? past = null, int seed = 0)
        : base(seed) => Enter(past);

    /// <summary>Writes a victory into a level's record.</summary>
    public static void Won(string level, int score, params Equippable[] loadout)
    {
        var record = Catalogue.Named(level).LevelData;
        (record.beatenBest, record.highscoreBest) = (true, score);
        record.levelHasBeenBeatenWith.Add([.. loadout]);
    }

    public LevelInteractor MarkerOf(string level) =>
        Scenes.FindAll<LevelInteractor>(includeInactive: true).Single(marker => marker.levelInfo.sceneName == level);

    public void StandAt(Vector3 place)
    {
        PlayerMovement.instance.TeleportTo(place);
        Step(3);
    }

    /// <summary>Opens the frame of a level's marker.</summary>
    public void Visit(string level)
    {
        StandAt(MarkerOf(level).PlayerTeleportPosition);
        Tap(Actions.Interact);
        Step(2);
    }

    public override void Restart()
    {
        base.Restart();
        Enter(past: null);
    }

    private void Enter(Action? past)
    {
        Launch.Managers();
        Step(2);
        past?.Invoke();
        SceneTransitionManager.instance.TransitionFromNullToLevelSelect();
        AwaitScene();
    }
}
