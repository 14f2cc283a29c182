/*
 * Drives the audio manager's one-shot sounds through its static methods and checks what can be
 * heard on the sources below its object. Each test gets a fresh ServedWorld and moves time on with
 * Run or Step. The first tests cover the source pool and the rising pitch of payment. The later
 * ones place a LevelAudio or UnitAudio in the world and check how it behaves when its owner is
 * destroyed.
 */
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Game.Tests.Presentation;

public sealed class OneShotTests : IDisposable
{
    private readonly ServedWorld world = new();

    private static List<SoundSource> Sounding =>
        instance.Object.FindAllInChildren<SoundSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sixteenth_sound_shares_the_first_source_and_the_pool_recovers_even_in_a_pause()
    {
        // The scale stays at 0 for the whole test, so the pool has to get its sources back by time
        // that a pause does not stop.
        Time.Scale = 0;
        for (var i = 0; i < 15; i++)
            Oneshot(AudioOneShot.ButtonApply);
        WorldSpaceOneShot(AudioOneShot.BallistaProjectile, new Vector3(3, 0, 4));
        // The count is still 15 after the sixteenth call, and the first source now has the
        // position of the world sound.
        Assert.Equal((15, 30, new Vector3(3, 0, 4)), (Sounding.Count, Sounding[0].Priority, Sounding[0].Position));

        world.Run(seconds: 1);
        Oneshot(AudioOneShot.ButtonApply);
        Oneshot(AudioOneShot.ButtonApply);
        Assert.Equal(2, Sounding.Count);
    }

    [Fact]
    public void Paying_climbs_in_pitch_over_one_background_until_the_last_coin()
    {
        SetCoinDisplayFillTime(2);
        Oneshot(AudioOneShot.CoinslotInteractionStart);
        Oneshot(AudioOneShot.CoinslotInteractionStart);
        world.Run(seconds: 1);
        var background = Assert.Single(Sounding);
        // One of the two seconds has passed, so the pitch is still short of the 1 that a zero fill
        // time gives at once.
        Assert.Equal(0.875f, background.Pitch, precision: 3);

        for (var coin = 0; coin < 4; coin++)
            Oneshot(AudioOneShot.CoinslotFill);
        Assert.Equal(1.075f, Sounding.Max(source => source.Pitch), precision: 3);

        Oneshot(AudioOneShot.LastCoinslotFill);
        Assert.False(background.IsPlaying);
    }

    [Fact]
    public void A_cost_that_takes_no_time_to_fill_has_its_background_at_the_top_pitch()
    {
        SetCoinDisplayFillTime(0);
        Oneshot(AudioOneShot.CoinslotInteractionStart);
        world.Run(seconds: 1);
        Assert.Equal(1f, Assert.Single(Sounding).Pitch, precision: 3);
    }

    [Fact]
    public void The_village_grows_louder_with_each_building_and_stops_listening_when_its_level_is_gone()
    {
        var village = new SoundSource { Volume = 0.6f };
        var level = ServedWorld.Place(root =>
            root.Add(
                new LevelAudio
                {
                    managedCivAudioSources = [new() { audioSource = root.Add(village), targetBuildingAmount = 10 }],
                }
            )
        );
        world.Step();
        Assert.Equal(0, village.Volume);

        for (var built = 0; built < 6; built++)
            Oneshot(AudioOneShot.BuildingBuild);
        // Six buildings are counted before Mute and one is raised after it, so the expected volume
        // covers growth across a mute.
        Mute();
        Oneshot(AudioOneShot.BuildingBuild);
        Assert.Equal(0.35f, village.Volume, precision: 3);

        level.Destroy();
        world.Step();
        // The manager outlives the level, so a listener left behind would go on acting on a
        // destroyed source.
        Assert.Equal(0, instance.onBuildingBuild.ListenerCount);
    }

    [Fact]
    public void A_dying_unit_leaves_its_cry_behind_for_three_seconds()
    {
        // Hit points that are switched off raise their events without needing a match around them.
        var hp = new Hp { maxHp = 1, Enabled = false };
        var unit = ServedWorld.Place(root =>
            root.Add(
                new UnitAudio
                {
                    hp = root.Add(hp),
                    stepSource = Speakers.InWorld(root),
                    sfxSource = Speakers.InWorld(root),
                }
            )
        );
        // Fetched while the unit still exists, because it cannot be looked up through the unit
        // after Destroy.
        var voice = unit.Get<UnitAudio>().sfxSource;
        world.Step();

        hp.OnKillOrKnockout.Raise();
        unit.Destroy();
        world.Step(2);
        Assert.True(voice.IsPlaying);

        world.Run(seconds: 3.1f);
        // The variable still holds its reference; comparing with null is true because the object
        // has been destroyed.
        Assert.True(voice == null);
    }
}
