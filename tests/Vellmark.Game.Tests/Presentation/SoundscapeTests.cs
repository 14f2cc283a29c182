/*
 * Checks the music, the day and night levels of the mixer and the loudness of the whole mix.
 * BeginLevel loads a small level whose day cycle and spawner are switched off, so the tests call
 * dusk and dawn themselves through the fader. Dusk moves the spawner on by one wave first, which
 * is how the last night is reached. Two tests read the state of the band's source, one reads mixer
 * levels, and the battle test renders real samples through Listen. The last test needs no world
 * and inspects the clips themselves.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class SoundscapeTests
{
    private static SoundSource Band => MusicManager.instance.audioSource;

    private static float DayLevel => GameMixer.Desk.GetLevel(AudioDayNightFader.DayParameter);
    private static float NightLevel => GameMixer.Desk.GetLevel(AudioDayNightFader.NightParameter);

    [Fact]
    public void Music_goes_on_where_dawn_stopped_it_and_the_last_night_has_its_own()
    {
        using var world = new ServedWorld();
        var fader = BeginLevel(world, nights: 3);

        Dusk(fader);
        world.Run(seconds: 20);
        fader.OnDawn_BeforeSunrise();
        world.Run(seconds: 10);
        Assert.False(Band.IsPlaying);

        Dusk(fader);
        // The music had played for 20 seconds at dawn and ran on for 4 more while it faded, so it
        // resumes at 24 and not at the start.
        Assert.Equal(24, Band.PlaybackTime, tolerance: 0.1);
        world.Run(seconds: 5);
        fader.OnDawn_BeforeSunrise();
        world.Run(seconds: 10);

        // This is the third dusk of three nights, so it opens the last night. A silence of more
        // than one second comes before its own track, which then starts at full volume.
        Dusk(fader);
        world.Run(seconds: 1);
        Assert.False(Band.IsPlaying);
        world.Run(seconds: 1);
        Assert.Equal((Soundtrack.LastNight, 1f), (Band.Clip, Band.Volume));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_track_asked_for_while_the_last_dies_away_is_heard(bool lastNight)
    {
        using var world = new ServedWorld();
        Dusk(BeginLevel(world, nights: 3));
        world.Run(seconds: 20);
        // Null asks for silence. One second into this four-second fade a track is wanted again,
        // either the one that is fading or a different one.
        MusicManager.instance.PlayMusic(null, fadeDuration: 4);
        world.Run(seconds: 1);

        var wanted = lastNight ? Soundtrack.LastNight : Soundtrack.Nights[0];
        MusicManager.instance.PlayMusic(wanted, fadeDuration: 3);
        world.Run(seconds: 10);
        Assert.Equal((wanted, true, 1f), (Band.Clip, Band.IsPlaying, MusicManager.instance.CurrentVolume));
    }

    [Fact]
    public void A_level_left_at_night_does_not_silence_the_days_of_the_next()
    {
        using var world = new ServedWorld();
        var fader = BeginLevel(world, nights: 3);
        var byDay = (DayLevel, NightLevel);
        Dusk(fader);
        world.Run(seconds: 1);
        var byNight = (DayLevel, NightLevel);
        Assert.Equal((Decibels.Silence, Decibels.Silence), (byDay.NightLevel, byNight.DayLevel));

        // The first level ends without a dawn. The mixer's levels belong to no level, so the new
        // one has to set them back to day itself.
        fader = BeginLevel(world, nights: 3);
        Assert.Equal(byDay, (DayLevel, NightLevel));
        Dusk(fader);
        world.Run(seconds: 1);
        Assert.Equal(byNight, (DayLevel, NightLevel));
    }

    [Fact]
    public void A_day_and_a_night_of_battle_are_audible_throughout_never_clip_and_obey_the_volumes()
    {
        using var world = new ServedWorld(new SoundOutput { WaitsForClips = true });
        var fader = BeginLevel(world, nights: 3);
        // Stands 275 sources in rows of 20, one unit apart. Integer division gives the row, so
        // number 274 is at x 14 and z 13.
        var army = Enumerable
            .Range(0, 275)
            .Select(i =>
                ServedWorld
                    .Place(root => Speakers.InWorld(root).Position = new Vector3(i % 20, 0, i / 20))
                    .FindInChildren<SoundSource>()!
            )
            .ToList();

        List<float> heard = [.. world.Listen(seconds: 3)];
        Dusk(fader);
        for (var round = 0; round < 8; round++)
        {
            army.ForEach(unit =>
                unit.PlayVaried(SoundLibrary.Set.exploderDeath, volume: 1, pitchVariation: 0.3f, priority: 3)
            );
            heard.AddRange(world.Listen(seconds: 0.5f));
        }
        // What is heard here is dropped. It gives the last cries time to die away, so that the
        // effects channel is silent in the checks below.
        world.Listen(seconds: 2);

        Assert.True(OnlyChannelIsHeard(SettingsManager.MixerChannel.Music));
        Assert.True(OnlyChannelIsHeard(SettingsManager.MixerChannel.Environment));
        Assert.False(OnlyChannelIsHeard(SettingsManager.MixerChannel.SFX));
        // The checks leave the volumes of most channels at 0, which would make the rest of the
        // recording too quiet for the lower bound.
        SettingsManager.instance.ResetAudioSettings();

        fader.OnDawn_BeforeSunrise();
        heard.AddRange(world.Listen(seconds: 6));
        // Samples come in pairs for two channels, so a chunk of half the sample rate is a quarter
        // of a second. Its peak must show that something is heard and that nothing reaches full
        // scale.
        Assert.All(
            heard.Chunk(SoundOutput.SampleRate / 2),
            moment => Assert.InRange(moment.Max(MathF.Abs), 0.01f, 0.96f)
        );

        // Sets the master and one channel to full and the rest to 0, then tells whether any sample
        // differs from 0. It changes the live settings and does not put them back.
        bool OnlyChannelIsHeard(SettingsManager.MixerChannel only)
        {
            foreach (var channel in Enum.GetValues<SettingsManager.MixerChannel>())
                SettingsManager.instance.SetAudioValue(
                    channel == only || channel == SettingsManager.MixerChannel.Master ? 1 : 0,
                    channel
                );
            // Passes over the first tenth of a second, in which sound from the former volumes may
            // still be heard.
            world.Listen(seconds: 0.1f);
            return world.Listen(seconds: 0.5f).Any(sample => sample != 0);
        }
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_ends_where_it_can_begin_again()
    {
        var clips = SoundLibrary.All.Concat(Ambience.All).Concat(Soundtrack.All).ToList();
        Parallel.ForEach(clips, clip => clip.Samples());

        Assert.All(
            clips,
            clip =>
            {
                var samples = clip.Samples();
                // The division is done in floats to keep the fraction. The bounds stand for peaks
                // of about 1638 and 29490 out of 32767.
                Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.05f, 0.9f);

                // Finds the largest step between neighbouring samples of one channel near the
                // start of the clip. Samples of the channels alternate, so a neighbour lies
                // clip.Channels places back.
                var steepest = Enumerable
                    .Range(clip.Channels, Math.Min(2000, samples.Length - clip.Channels))
                    .Max(i => Math.Abs(samples[i] - samples[i - clip.Channels]));
                // The jump from the last frame back to the first may be no larger than a step
                // found inside the clip, or 50 for very smooth ones, so a repeat makes no click.
                Assert.InRange(Math.Abs(samples[0] - samples[^clip.Channels]), 0, Math.Max(steepest, 50));
            }
        );
        Assert.All(Soundtrack.All, piece => Assert.True(piece.Length >= 60));
    }

    /// <summary>
    /// Returns the fader of a freshly loaded level. The cycle and the spawner are disabled so that
    /// nights come only when a test calls for them, and the step lets the components start.
    /// </summary>
    private static AudioDayNightFader BeginLevel(ServedWorld world, int nights)
    {
        Scenes.LoadNow(
            new SceneTemplate(
                "Level",
                scene =>
                {
                    var level = scene.Add(Soundscapes.OfLevel(Soundtrack.Nights[0]).Build());
                    level.Add(new DayNightCycle { Enabled = false });
                    level.Add(
                        new EnemySpawner
                        {
                            waves = [.. Enumerable.Range(0, nights).Select(_ => new Wave())],
                            Enabled = false,
                        }
                    );
                }
            )
        );
        world.Step();
        return Scenes.Find<AudioDayNightFader>()!;
    }

    private static void Dusk(AudioDayNightFader fader)
    {
        // The wave has to be skipped before the fader hears of dusk, since the choice of music
        // depends on which night it is.
        EnemySpawner.instance.DebugSkipWave();
        fader.OnDusk();
    }
}
