/*
 * Checks PositionAnimation and MaterialFlasherFX when they are triggered again before or after the
 * last run has ended. Each test builds one small object, triggers the effect, runs the world for
 * part of its duration and looks at the position or the material. The times are chosen so that a
 * leftover of the first run would show up in the second.
 */
namespace Vellmark.Game.Tests.Presentation;

/// <summary>Swings and flashes are set off over and over in a fight, often before the last has ended.</summary>
public sealed class SwingAndFlashTests : IDisposable
{
    private readonly ServedWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_swing_set_off_again_begins_anew_from_where_it_started_and_ends_on_its_mark()
    {
        PositionAnimation lunge = null!;
        var unit = ServedWorld.Place(root =>
        {
            var arm = root.AddChild("Arm");
            lunge = root.Add(
                new PositionAnimation
                {
                    transformToAnimate = arm,
                    duration = 0.5f,
                    targetPosition = new(0, 0, 2),
                }
            );
        });
        var arm = unit.FindChild("Arm")!;
        world.Step();

        lunge.Trigger();
        world.Run(seconds: 0.25f);
        // Half of the half second has passed, so the arm should be about halfway to 2.
        Assert.InRange(arm.LocalPosition.Z, 0.8f, 1.2f);

        lunge.Trigger();
        // No step lies between the trigger and this check, so the trigger itself must put the arm
        // back.
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        world.Run(seconds: 0.25f);
        Assert.InRange(arm.LocalPosition.Z, 0.8f, 1.2f);
        world.Run(seconds: 0.5f);
        // Only a quarter second was left to run. The surplus shows that the arm stops exactly on
        // its target and stays there.
        Assert.Equal(new Vector3(0, 0, 2), arm.LocalPosition);

        // The arm now rests on its target, yet the swing must begin from the place it had at first
        // and not from where it stands.
        lunge.Trigger();
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        world.Run(seconds: 1);
        Assert.Equal(new Vector3(0, 0, 2), arm.LocalPosition);
    }

    [Fact]
    public void A_flash_cut_short_by_another_shows_the_newer_and_then_the_models_own_again()
    {
        var (own, hit, heroHit) = (new Material("Own"), new Material("Hit"), new Material("Hero hit"));
        MaterialFlasherFX flasher = null!;
        var body = new MeshRenderer { mesh = new Mesh(), material = own };
        ServedWorld.Place(root =>
            flasher = root.Add(
                new MaterialFlasherFX
                {
                    targetRenderers = [root.Add(body)],
                    flashMaterial = hit,
                    specialFlashMaterial = heroHit,
                }
            )
        );
        world.Step();

        flasher.TriggerFlash(special: false, flashTime: 0.25f);
        world.Run(seconds: 0.15f);
        flasher.TriggerFlash(special: true, flashTime: 0.25f);
        Assert.Same(heroHit, body.material);
        world.Run(seconds: 0.15f);
        // It is now 0.30 seconds since the first flash, which would have ended at 0.25, while the
        // second lasts until 0.40. The first one's end must not take the newer material away.
        Assert.Same(heroHit, body.material);
        world.Run(seconds: 0.15f);
        // At 0.45 seconds both are over. The model's own material must return, not the one that
        // was showing when the second flash began.
        Assert.Same(own, body.material);

        flasher.TriggerFlash(special: false);
        Assert.Same(hit, body.material);
        world.Run(seconds: 0.3f);
        Assert.Same(own, body.material);
    }
}
