/*
 * Renders the engine's sound into memory and checks the sample values. Listen advances the sandbox
 * one step at a time and renders a fixed number of sample frames after each, so that changes made
 * by the game are heard in the same step. Place puts a source or listener into the active scene.
 * Most tests play Steady, whose constant 0.5 makes the expected output a plain product of gains.
 */
namespace Vellmark.Engine.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Sample frames rendered per game step. A frame holds a left and a right value, hence the
    /// doubling in Listen.
    /// </summary>
    private const int FramesPerStep = 533;

    /// <summary>A constant level, so that the output shows the gain directly.</summary>
    private static readonly SoundClip Steady = new("Steady", length: 1, wave => Array.Fill(wave, 0.5f));

    private readonly SoundOutput speakers = new() { WaitsForClips = true };
    private readonly Sandbox sandbox;

    /// <summary>
    /// Built here because a field initializer cannot refer to speakers, another instance field.
    /// </summary>
    public SoundTests() => sandbox = new Sandbox(outside => outside with { Speakers = speakers });

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// At pitch 1, 0.2 seconds pass; the pause adds nothing; 0.3 seconds at pitch 2 add 0.6, which
    /// makes 0.8. Another 0.15 at pitch 2 passes the clip's length of 1. Time.Scale of 0 stops none
    /// of this.
    /// </summary>
    [Fact]
    public void A_source_keeps_real_time_through_pauses_and_changes_of_pitch()
    {
        Time.Scale = 0;
        var source = Place(new SoundSource { Clip = Steady, PlayOnEnable = true });
        sandbox.Run(0.2f);
        source.Pause();
        sandbox.Run(5);
        source.Play();
        source.Pitch = 2;
        sandbox.Run(0.3f);
        Assert.Equal(0.8f, source.PlaybackTime, precision: 2);

        sandbox.Run(0.15f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_speakers_no_clip_is_ever_made()
    {
        // Ends the world that has speakers before the silent one takes over.
        sandbox.World.Dispose();
        using var silent = new Sandbox();
        var made = false;
        var source = Place(new SoundSource());

        source.PlayOneShot(new SoundClip("Unheard", length: 0.5f, _ => made = true));
        silent.Run(0.4f);
        // The end of the sound follows from the stated length of 0.5 alone: still playing at 0.4,
        // over at 0.6, with the samples never filled in.
        Assert.True(source.IsPlaying);
        silent.Run(0.2f);
        Assert.Equal((false, false), (source.IsPlaying, made));
    }

    [Fact]
    public void Levels_multiply_through_the_source_and_its_groups()
    {
        var mixer = new Mixer();
        var group = mixer.AddGroup("Effects", mixer.AddGroup("Master", parameter: "Volume"), level: -6.02f);
        Place(
            new SoundSource
            {
                Clip = Steady,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
                Group = group,
            }
        );
        // The clip's 0.5 times the volume of 0.5 times about 0.5 for -6.02 decibels gives 0.125.
        Assert.Equal(0.125f, Listen(1.5f)[^1], precision: 3);

        // The parameter belongs to Master, the parent of the group in use, so silence there
        // reaches the source through Effects.
        mixer.SetLevel("Volume", Decibels.Silence);
        Assert.Equal(0, Listen(0.1f)[^1]);
    }

    /// <summary>
    /// At 40 to one side the near ear gets half of the clip's 0.5 and the far ear 0.3 of that,
    /// 0.075. At 90 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0.5f)]
    [InlineData(40, 0.075f, 0.25f)]
    [InlineData(-40, 0.25f, 0.075f)]
    [InlineData(90, 0, 0)]
    public void A_placed_sound_fades_with_distance_and_leans_to_its_side(float x, float left, float right)
    {
        Place(new SoundListener()).Position = new Vector3(100, 0, 0);
        var source = Place(new SoundSource { SpatialBlend = 1, MinDistance = 0 });
        source.Position = new Vector3(100 + x, 0, 0);
        source.PlayOneShot(Steady);

        var heard = Listen(0.1f);
        // Left and right alternate in the buffer, so the last two values are the final left and
        // right.
        Assert.Equal(left, heard[^2], precision: 3);
        Assert.Equal(right, heard[^1], precision: 3);
    }

    [Fact]
    public void A_destroyed_source_fades_out_without_a_click()
    {
        var source = Place(new SoundSource { Clip = Steady, PlayOnEnable = true });
        source.PlayOneShot(Steady, volume: 0.5f);
        Listen(0.1f);

        source.Object.Destroy();
        var heard = Listen(0.1f);
        Assert.Equal(0, heard[^1]);
        // The clip and the one-shot at half volume add up to 0.75, so the fade must begin near
        // that level.
        Assert.True(heard[0] > 0.7f);
        // Skipping two values pairs samples of the same side. From one to the next the level may
        // fall by at most 0.01 and may not rise.
        Assert.All(heard.Zip(heard.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void In_a_din_nothing_clips_and_the_important_sound_is_still_heard()
    {
        for (var i = 0; i < 200; i++)
            Place(new SoundSource()).PlayOneShot(Steady);
        Assert.InRange(Listen(0.1f).Max(), 0.9f, 0.96f);
        // Lets the first 200 sounds, one second long, run out before the second half.
        Listen(4);

        for (var i = 0; i < 200; i++)
            Place(new SoundSource { Volume = 0.001f }).PlayOneShot(Steady);
        Place(new SoundSource { Priority = 0, Volume = 0.0005f })
            .PlayOneShot(new SoundClip("Low", 1, wave => Array.Fill(wave, -1)));
        // Of the 200 quiet sounds 31 are mixed, at 0.001 times 0.5 each. The one with priority 0
        // is quieter in volume and comes last, yet is mixed too, and its negative level takes
        // 0.0005 off.
        Assert.Equal(31 * 0.0005f - 0.0005f, Listen(0.1f)[^1], precision: 4);
    }

    private static T Place<T>(T component)
        where T : Component
    {
        var holder = new SceneObject("Sound");
        holder.Add(component);
        Scenes.Active.Add(holder);
        return component;
    }

    private float[] Listen(float seconds)
    {
        // The time is rounded to whole steps, so the buffer is filled exactly.
        var heard = new float[Maths.RoundToInt(seconds / Sandbox.FrameSeconds) * FramesPerStep * 2];
        for (var at = 0; at < heard.Length; at += FramesPerStep * 2)
        {
            sandbox.Step();
            speakers.Render(heard.AsSpan(at, FramesPerStep * 2));
        }
        return heard;
    }
}
