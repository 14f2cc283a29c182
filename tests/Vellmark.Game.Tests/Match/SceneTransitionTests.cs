/*
 * Checks how SceneTransitionManager replaces scenes over time: requests only start a transition,
 * and match.Run then plays the seconds in which the swap happens. The assertions read the loaded
 * scenes, the active one and any errors raised.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class SceneTransitionTests : IDisposable
{
    private readonly BareMatch match = new();

    private static SceneTransitionManager Transitions => SceneTransitionManager.instance;

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_transition_swaps_all_but_the_interface_even_in_a_pause_and_ignores_other_requests()
    {
        Transitions.TransitionFromNullToLevelSelect();
        match.Run(1.2f);
        // With game time stopped, the transition can finish only if it runs on unscaled time.
        Time.Scale = 0;

        Transitions.TransitionFromLevelSelectToLevel(BareMatch.Level);
        Transitions.TransitionToMainMenu();
        match.Run(0.4f);
        // After 0.4 seconds the old scene is still active; the swap must be complete by 1.2
        // seconds, and the main menu request made meanwhile must have had no effect.
        Assert.Equal(BareMatch.LevelSelect, Scenes.Active.Name);
        match.Run(0.8f);

        Assert.Equal(["_UI", BareMatch.Level], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(
            (BareMatch.Level, SceneTransitionManager.SceneState.InGame),
            (Scenes.Active.Name, Transitions.CurrentSceneState)
        );
        Assert.False(Transitions.SceneTransitionIsRunning || Transitions.placeholderCloudsTransition.Object.ActiveSelf);
    }

    [Fact]
    public void A_scene_that_does_not_exist_unloads_nothing()
    {
        match.Open();

        Transitions.TransitionFromNullToLevel("Atlantis");
        match.Run(2);

        Assert.Contains("Atlantis", Assert.Single(match.TakeErrors()));
        Assert.Equal(BareMatch.Level, Scenes.Active.Name);
    }
}
