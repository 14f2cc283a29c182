namespace Vellmark.Engine.Sound;

/// <summary>Turns the whole mix down for a moment whenever it would clip.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;

    /// <summary>Per sample; the level is back after about a quarter of a second.</summary>
    private const float Recovery = 4f / SoundOutput.SampleRate;

    private float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
