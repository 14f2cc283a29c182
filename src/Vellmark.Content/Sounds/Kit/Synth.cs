using NWaves.Filters.BiQuad;

namespace Vellmark.Content.Sounds;

/// <summary>The raw materials of every sound. Pitches are in hertz and lengths in seconds; all peak near 1.</summary>
internal static class Synth
{
    private const float Rate = Patch.Rate;
    private const float HighestPartial = 0.42f * Rate;

    /// <summary>A soft tone that slides from one pitch to another as it dies away.</summary>
    public static Patch Glide(float from, float to, float length, float attack = 0.004f) =>
        Generate(
            length,
            take =>
            {
                var phase = 0f;
                return time =>
                {
                    phase = (phase + Sweep(from, to, time / length) * take.Tune / Rate) % 1;
                    return (MathF.Sin(MathF.Tau * phase) + 0.15f * MathF.Sin(2 * MathF.Tau * phase))
                        * Struck(time, length, attack);
                };
            }
        );

    /// <summary>Something heavy and soft landing.</summary>
    public static Patch Thump(float hz, float length = 0.2f) =>
        Glide(hz * 1.7f, hz * 0.5f, length, 0.002f) + Hiss(hz * 6, hz * 2, length / 3) * 0.35f;

    /// <summary>A burst of noise whose colour slides; a long attack makes it a swish.</summary>
    public static Patch Hiss(float from, float to, float length, float q = 1, float attack = 0.002f) =>
        Noise(length, time => Sweep(from, to, time / length), q).Shaped(time => Struck(time, length, attack));

    /// <summary>Air parted by a blade or a wing.</summary>
    public static Patch Swish(float from, float to, float length) => Hiss(from, to, length, 1.6f, length * 0.45f);

    /// <summary>Steady noise for a loop of this length, with ends that overlap evenly. It wanders by octaves.</summary>
    public static Patch Bed(float hz, float loop, float q = 0.8f, float wander = 0, int waves = 1)
    {
        const float Overlap = 0.25f;
        return Noise(loop + Overlap, time => hz * MathF.Pow(2, wander * MathF.Sin(MathF.Tau * waves * time / loop)), q)
            .Shaped(time => MathF.Sqrt(Math.Clamp(MathF.Min(time, loop + Overlap - time) / Overlap, 0, 1)));
    }

    public static Patch Knock(float hz, float length = 0.12f) =>
        Ring(hz, length, (1, 0.7f), (2.57f, 0.3f), (4.1f, 0.15f)) + Hiss(hz * 4, hz * 3, 0.02f) * 0.3f;

    /// <summary>A tuned wooden bar.</summary>
    public static Patch Bar(float hz, float length = 0.4f) => Ring(hz, length, (1, 0.8f), (4, 0.22f), (9.2f, 0.06f));

    public static Patch Bell(float hz, float length = 1) =>
        Ring(hz, length, (1, 0.6f), (1.003f, 0.15f), (2, 0.25f), (3.01f, 0.12f), (4.2f, 0.08f), (5.4f, 0.04f));

    /// <summary>Metal on metal.</summary>
    public static Patch Clang(float hz, float length = 0.3f) =>
        Ring(hz, length, (1, 0.4f), (1.48f, 0.3f), (2.13f, 0.22f), (2.81f, 0.16f), (3.67f, 0.1f))
        + Hiss(hz * 3, hz * 2, 0.03f) * 0.4f;

    /// <summary>A plucked string; <paramref name="brightness"/> goes from 0, a fingertip, to 1, a quill.</summary>
    public static Patch Pluck(float hz, float length = 0.5f, float brightness = 0.6f) =>
        Ring(
            hz,
            length,
            [
                .. Enumerable
                    .Range(1, 10)
                    .Select(n => ((float)n, 0.8f * MathF.Sin(n * 0.7f) / MathF.Pow(n, 2.4f - 1.4f * brightness))),
            ]
        );

    /// <summary>A throat, whose vowel is set by <paramref name="mouth"/>: 350 is an "oo" and 800 an "ah".</summary>
    public static Patch Cry(float from, float to, float length, float mouth = 650, float rasp = 0.2f) =>
        Generate(
            length,
            take =>
            {
                var cords = new Sawtooth();
                var (low, high) = (new BandPassFilter(mouth / Rate, 3), new BandPassFilter(mouth * 1.9f / Rate, 4));
                return time =>
                {
                    var buzz =
                        cords.Next(Sweep(from, to, time / length) * take.Tune * (1 + rasp * take.Noise()))
                        + rasp * take.Noise();
                    return 2.5f * (low.Process(buzz) + 0.6f * high.Process(buzz)) * Struck(time, length, length * 0.2f);
                };
            }
        );

    /// <summary>
    /// A held, blown or bowed note that opens up to <paramref name="brightness"/> times its pitch as it swells.
    /// </summary>
    public static Patch Held(
        float hz,
        float length,
        float brightness,
        float attack,
        float release,
        float vibrato = 0.004f
    ) =>
        Generate(
            length + release,
            take =>
            {
                var (reed, filter) = (new Sawtooth(take.Dice.NextSingle()), new SweptFilter());
                var wobble = 5 + 0.6f * take.Noise();
                return time =>
                {
                    var swell = MathF.Min(time / attack, 1) * Math.Clamp((length + release - time) / release, 0, 1);
                    var pitch =
                        hz * take.Tune * (1 + vibrato * MathF.Min(time * 2, 1) * MathF.Sin(MathF.Tau * wobble * time));
                    return filter.Process(reed.Next(pitch), pitch * (1 + brightness * swell), 0.8f).Low * swell;
                };
            }
        );

    public static Patch Horn(float hz, float length) =>
        Held(hz, length, 3, 0.05f, 0.14f) * 0.7f + Held(hz * 1.004f, length, 2, 0.07f, 0.16f) * 0.3f;

    /// <summary>Several notes, one after another.</summary>
    public static Patch Run(string notes, float every, Func<float, Patch> instrument) =>
        Patch.Together([.. notes.Split(' ').Select((note, i) => instrument(Pitch.Hz(note)).At(i * every))]);

    public static Patch Chord(string notes, Func<float, Patch> instrument) => Run(notes, 0, instrument) * 0.5f;

    /// <summary>Partials that die away, the higher ones sooner.</summary>
    private static Patch Ring(float hz, float length, params (float Ratio, float Gain)[] partials) =>
        new Patch(
            length,
            take =>
            {
                var wave = new float[Patch.Frames(length)];
                foreach (
                    var (ratio, gain) in partials.Where(partial => hz * take.Tune * partial.Ratio < HighestPartial)
                )
                {
                    var decay = Math.Exp(-(2.5 * Math.Sqrt(ratio) - 2.5) / wave.Length);
                    var turn = Complex.FromPolarCoordinates(decay, Math.Tau * hz * take.Tune * ratio / Rate);
                    var phasor = new Complex(gain, 0);
                    for (var i = 0; i < wave.Length; i++, phasor *= turn)
                        wave[i] += (float)phasor.Imaginary;
                }
                return wave;
            }
        ).Shaped(time => Struck(time, length, 0.0015f));

    private static Patch Noise(float length, Func<float, float> hzAt, float q) =>
        Generate(
            length,
            take =>
            {
                var (filter, softener) = (new SweptFilter(), new SweptFilter());
                return time =>
                {
                    var hz = hzAt(time) * take.Tune;
                    var band = filter.Process(take.Noise(), hz, q).Band;
                    // A narrow band lets little through; this makes all colours about equally strong.
                    return softener.Process(band, hz * 3, 0.7f).Low * 0.45f * MathF.Sqrt(q * Rate / (2 * hz));
                };
            }
        );

    private static Patch Generate(float length, Func<Take, Func<float, float>> start) =>
        new(
            length,
            take =>
            {
                var (wave, sampleAt) = (new float[Patch.Frames(length)], start(take));
                for (var i = 0; i < wave.Length; i++)
                    wave[i] = sampleAt(i / Rate);
                return wave;
            }
        );

    /// <summary>Rises over the attack, then dies away to exactly nothing.</summary>
    private static float Struck(float time, float length, float attack)
    {
        if (time < attack)
            return time / attack;
        var progress = (time - attack) / (length - attack);
        return MathF.Exp(-3 * progress) * (1 - progress);
    }

    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);
}
