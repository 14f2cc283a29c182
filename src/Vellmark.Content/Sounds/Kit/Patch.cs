namespace Vellmark.Content.Sounds;

/// <summary>
/// The recipe for a sound. Patches are layered with <c>+</c>, turned down with <c>*</c> and delayed with
/// <see cref="At"/>; nothing is computed until a take is rendered. All times are in seconds.
/// </summary>
internal sealed class Patch(float length, Func<Take, float[]> render)
{
    public const float Rate = SoundClip.SampleRate;

    public float Length => length;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    public float[] Render(Take take) => render(take);

    public static Patch operator +(Patch a, Patch b) => Together([a, b]);

    public static Patch operator *(Patch patch, float gain) => patch.Shaped(_ => gain);

    public static Patch Together(IReadOnlyList<Patch> layers)
    {
        var longest = layers.Max(layer => layer.Length);
        return Mixed(
            longest,
            (mix, take) =>
            {
                foreach (var layer in layers)
                    Add(mix, layer.Render(take), 0);
            }
        );
    }

    /// <summary>Starts late.</summary>
    public Patch At(float delay) => Mixed(delay + length, (mix, take) => Add(mix, Render(take), delay));

    /// <summary>
    /// Sounds again and again at a steady pace, each time a little different and <paramref name="fade"/> times as loud.
    /// </summary>
    public Patch Repeated(int times, float every, float fade = 1, float spread = 0.03f) =>
        Mixed(
            (times - 1) * every + length,
            (mix, take) =>
            {
                for (var i = 0; i < times; i++)
                    Add(mix, Render(take.Detuned(spread)), i * every, MathF.Pow(fade, i));
            }
        );

    /// <summary>Sounds at irregular moments, pitches and strengths, like falling stones or birds in a hedge.</summary>
    public Patch Scattered(int times, float over, float spread = 0.3f, float fade = 1) =>
        Mixed(
            over + length,
            (mix, take) =>
            {
                for (var i = 0; i < times; i++)
                {
                    var moment = (i + take.Dice.NextSingle()) / times * over;
                    Add(mix, Render(take.Detuned(spread)), moment, (0.7f + 0.3f * take.Noise()) * MathF.Pow(fade, i));
                }
            }
        );

    /// <summary>Flutters in strength.</summary>
    public Patch Trembling(float hz, float depth = 1) =>
        Shaped(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hz * time)));

    /// <summary>Rings on in a room.</summary>
    public Patch Echoing(float tail = 0.8f, float wet = 0.25f) =>
        Mixed(
            length + tail,
            (mix, take) =>
            {
                Add(mix, Render(take), 0);
                var room = new Reverb(tail);
                foreach (ref var sample in mix.AsSpan())
                    sample += wet * room.Process(sample);
            }
        );

    /// <summary>Follows a gain that is given for each moment.</summary>
    public Patch Shaped(Func<float, float> gainAt) =>
        new(
            length,
            take =>
            {
                var wave = Render(take);
                for (var i = 0; i < wave.Length; i++)
                    wave[i] *= gainAt(i / Rate);
                return wave;
            }
        );

    private static Patch Mixed(float seconds, Action<float[], Take> fill) =>
        new(
            seconds,
            take =>
            {
                var mix = new float[Frames(seconds)];
                fill(mix, take);
                return mix;
            }
        );

    private static void Add(float[] mix, float[] wave, float at, float gain = 1)
    {
        var start = Frames(at);
        for (var i = 0; i < wave.Length && start + i < mix.Length; i++)
            mix[start + i] += wave[i] * gain;
    }
}
