/*
 * Plays a real match and captures its sound, with Record as the single way in: it steps the game,
 * renders one frame from the speakers and appends it to the tape. The tests then measure loudness
 * and peaks on the recorded samples and read the gains of the mixer groups. The tape keeps growing
 * until it is cleared, and SaveTape writes all of it to a file.
 */
using Channel = Vellmark.Game.Presentation.SettingsManager.MixerChannel;

namespace Vellmark.Game.Tests.Presentation;

/// <summary>What a player hears of a real match, drawn from the mixer frame by frame.</summary>
public sealed class MatchSoundTests : IDisposable
{
    private const int SamplesPerSecond = SoundOutput.SampleRate * 2;

    /// <summary>As a root mean square; about -54 dB.</summary>
    private const float Audible = 0.002f;

    private readonly SoundOutput speakers = new() { WaitsForClips = true };
    private readonly List<float> tape = [];
    private readonly TestMatch match;

    /// <summary>
    /// The match is created with these speakers in place of its usual output, so the test can draw
    /// the samples itself.
    /// </summary>
    public MatchSoundTests() =>
        match = TestMatch.In(Level.Named(BenchmarkNight.LevelName), outside => outside with { Speakers = speakers });

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_day_and_a_night_are_heard_throughout_and_fade_into_each_other()
    {
        Record(seconds: 4);
        Assert.True(GameMixer.Night.Gain < Audible);

        DayNightCycle.instance.SwitchToNight();
        RecordCrossFade(from: GameMixer.Day, to: GameMixer.Night);
        Record(seconds: 8);
        Assert.True(MusicManager.instance.audioSource.IsPlaying);

        Hp.KillAllEnemyUnits();
        RecordCrossFade(from: GameMixer.Night, to: GameMixer.Day);
        Record(seconds: 6);
        Assert.False(MusicManager.instance.audioSource.IsPlaying);

        var samples = SaveTape("day-and-night.wav");
        // The tape is checked in half-second stretches, so a short silence cannot hide in the
        // average of a long recording, not even during the cross-fades.
        Assert.All(samples.Chunk(SamplesPerSecond / 2), stretch => Assert.InRange(Loudness(stretch), Audible, 1));
    }

    [Fact]
    public void The_greatest_battle_does_not_clip_and_obeys_each_volume()
    {
        Channel[] branches = [Channel.Music, Channel.SFX, Channel.Environment];
        BenchmarkNight.Stage(match);
        // The one-shots of the staging were never drawn, and would all come at once.
        Record(seconds: 4);
        tape.Clear();

        TurnUpOnly([Channel.Master, .. branches]);
        var battle = Record(seconds: 8);
        // The peak must stay below full scale, and above 0.2 so that a nearly silent battle does
        // not pass as one without clipping.
        Assert.InRange(battle.Max(MathF.Abs), 0.2f, 0.999f);
        SaveTape("battle.wav");

        foreach (var branch in branches)
            Assert.InRange(LoudnessWithOnly(Channel.Master, branch), Audible, 1);
        // Master alone has no branch to carry, and the branches alone have no master to pass
        // through, so both must be practically silent.
        Assert.InRange(LoudnessWithOnly(Channel.Master), 0, Audible / 20);
        Assert.InRange(LoudnessWithOnly(branches), 0, Audible / 20);
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    private static void TurnUpOnly(Channel[] channels)
    {
        foreach (var channel in Enum.GetValues<Channel>())
            SettingsManager.Instance.SetAudioValue(channels.Contains(channel) ? 1 : 0, channel);
    }

    private float LoudnessWithOnly(params Channel[] channels)
    {
        TurnUpOnly(channels);
        // This tenth of a second is recorded but not measured, so that sound from before the
        // volume change does not count.
        Record(seconds: 0.1f);
        return Loudness(Record(seconds: 1));
    }

    /// <summary>Records until the one has died away; on the way, both must be heard together for a while.</summary>
    private void RecordCrossFade(MixerGroup from, MixerGroup to)
    {
        var together = 0f;
        for (var left = 20f; left > 0 && from.Gain > Audible; left -= Sandbox.FrameSeconds)
        {
            Record(Sandbox.FrameSeconds);
            // A frame counts as shared only when the quieter of the two groups is above 0.05; the
            // total must lie between 0.2 and 1 second.
            together += MathF.Min(from.Gain, to.Gain) > 0.05f ? Sandbox.FrameSeconds : 0;
        }
        Assert.InRange(together, 0.2f, 1);
        // The loop also ends after 20 seconds, so this tells a finished fade from one that ran out
        // of time.
        Assert.True(from.Gain <= Audible && to.Gain > 0.3f);
    }

    private float[] Record(float seconds)
    {
        var start = tape.Count;
        // Stereo samples are interleaved, hence two values for each sample moment in a frame.
        var frame = new float[2 * Maths.RoundToInt(SoundOutput.SampleRate * Sandbox.FrameSeconds)];
        for (var i = Maths.RoundToInt(seconds / Sandbox.FrameSeconds); i > 0; i--)
        {
            match.Step();
            speakers.Render(frame);
            tape.AddRange(frame);
        }
        // Only the part added by this call is returned; earlier recordings stay on the tape for
        // SaveTape.
        return [.. tape[start..]];
    }

    /// <summary>Beside the test's assembly, to listen to.</summary>
    private float[] SaveTape(string name)
    {
        using var file = File.Create(Path.Combine(AppContext.BaseDirectory, name));
        // Samples from -1 to 1 are scaled to 16 bits. Louder ones would not fit a short, and the
        // battle test checks its peak before it saves.
        WavFile.Write(file, [.. tape.Select(sample => (short)(sample * short.MaxValue))], channels: 2);
        return [.. tape];
    }
}
