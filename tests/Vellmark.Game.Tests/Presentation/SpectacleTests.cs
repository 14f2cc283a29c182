/*
 * Runs whole matches to check that lightning swaps the sun for its own light and back, and that
 * the camera goes to a boss and returns to the hero.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class SpectacleTests
{
    [Fact]
    public void Lightning_takes_the_suns_place_for_a_moment()
    {
        using var match = TestMatch.OnField("lightning: true");
        var (sun, flash) = (ColorAndLightManager.Instance.Sunlight!, Scenes.Find<LightningStriker>()!.Get<Light>());

        Assert.True(match.RunUntil(() => flash.Enabled && !sun.Enabled));
        Assert.True(match.RunUntil(() => sun.Enabled && !flash.Enabled, seconds: 1));
    }

    [Fact]
    public void The_camera_visits_a_boss_and_comes_back_even_if_it_falls_meanwhile()
    {
        var (match, keep) = BossArena.Enter("Iron Keep");
        using var _ = match;
        var rig = Scenes.Find<CameraRig>()!;

        Assert.True(match.RunUntil(() => Vector3.Distance(rig.Position, keep.Position) < 0.1f, seconds: 2));
        // Destroying the keep while the camera is on it takes away the target of the visit, and
        // the way back must not depend on it.
        keep.Object.Destroy();
        Assert.True(match.RunUntil(() => Vector3.Distance(rig.Position, match.Hero.Position) < 0.1f, seconds: 3));
    }
}
