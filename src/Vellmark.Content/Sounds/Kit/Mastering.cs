using NWaves.Filters.BiQuad;

namespace Vellmark.Content.Sounds;

/// <summary>Turns patches into finished clips, free of rumble and brought to a chosen loudness.</summary>
internal static class Mastering
{
    /// <summary>Loudness is the level, in decibels, of a clip's loudest tenth of a second.</summary>
    public const float Soft = -21,
        Normal = -16,
        Loud = -12;

    private const float HighestPeak = 0.89f;

    public static SoundClip Clip(string name, Patch patch, float loudness = Normal, int variant = 0) =>
        Loop(name, patch.Length, patch, loudness, variant);

    /// <summary>A clip that repeats without a seam: what rings on past the end is heard over the start.</summary>
    public static SoundClip Loop(string name, float length, Patch patch, float loudness = Normal, int variant = 0) =>
        new(
            name,
            length,
            wave =>
            {
                Fold(Perform(patch, name, variant), wave);
                Level(wave, loudness);
            }
        );

    /// <summary>A stereo loop of two takes, one leaning to each side.</summary>
    public static SoundClip WideLoop(string name, float length, Patch patch, float loudness) =>
        new(
            name,
            length,
            wave =>
            {
                for (var side = 0; side < 2; side++)
                {
                    var take = new float[wave.Length / 2];
                    Fold(Perform(patch, name, side), take, start: side * take.Length / 3);
                    for (var i = 0; i < wave.Length; i++)
                        wave[i] += take[i / 2] * (i % 2 == side ? 1 : 0.35f);
                }
                Level(wave, loudness, channels: 2);
            },
            channels: 2
        );

    /// <summary>Scales a wave to a loudness, or as near to it as its peaks allow.</summary>
    public static void Level(float[] wave, float loudness, int channels = 1)
    {
        var window = Patch.Frames(0.1f) * channels;
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            energy += wave[i] * wave[i] - (i >= window ? wave[i - window] * wave[i - window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = MathF.Max(peak, MathF.Abs(wave[i]));
        }
        var gain = MathF.Min(Decibels.ToGain(loudness) / (float)Math.Sqrt(loudest / window), HighestPeak / peak);
        foreach (ref var sample in wave.AsSpan())
            sample *= gain;
    }

    private static float[] Perform(Patch patch, string name, int variant)
    {
        var take = Take.Of(name, variant);
        var wave = patch.Render(variant == 0 ? take : take.Detuned(0.07f));
        var rumbleFilter = new HighPassFilter(30 / Patch.Rate, 0.7);
        var fadeOut = Patch.Frames(0.005f);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = rumbleFilter.Process(wave[i]) * MathF.Min((wave.Length - 1f - i) / fadeOut, 1);
        return wave;
    }

    private static void Fold(float[] take, float[] wave, int start = 0)
    {
        for (var i = 0; i < take.Length; i++)
            wave[(start + i) % wave.Length] += take[i];
    }
}
