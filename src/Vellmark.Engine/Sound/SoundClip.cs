namespace Vellmark.Engine.Sound;

/// <summary>
/// A sound of known length whose samples are made only when someone is going to hear them, so a game without a sound
/// device never pays for them.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="synthesise">
/// Fills the silent, interleaved samples it is given with values from -1 to 1. It may run on any thread.
/// </param>
public sealed class SoundClip(string name, float length, Action<float[]> synthesise, int channels = 1)
{
    public const int SampleRate = 32_000;

    private readonly Lock making = new();
    private volatile short[]? samples;
    private Task? background;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    public int FrameCount { get; } = Math.Max(1, (int)MathF.Round(length * SampleRate));

    /// <summary>The samples if they have been made, without waiting for them.</summary>
    internal short[]? ReadySamples => samples;

    /// <summary>The interleaved samples, made now if need be.</summary>
    public short[] Samples()
    {
        lock (making)
            return samples ??= Make();
    }

    /// <summary>Starts making the samples on another thread.</summary>
    public Task Prepare() => background ??= Task.Run(Samples);

    public override string ToString() => name;

    private short[] Make()
    {
        var wave = new float[FrameCount * channels];
        synthesise(wave);
        return Array.ConvertAll(wave, value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
    }
}
