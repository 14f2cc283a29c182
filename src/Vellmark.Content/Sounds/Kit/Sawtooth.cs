namespace Vellmark.Content.Sounds;

/// <summary>A sawtooth wave with its edge rounded off, so that high notes do not alias.</summary>
internal struct Sawtooth(float phase)
{
    public float Next(float hz)
    {
        var step = hz / Patch.Rate;
        phase = (phase + step) % 1;
        var afterEdge = MathF.Max(1 - phase / step, 0);
        var beforeEdge = MathF.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + afterEdge * afterEdge - beforeEdge * beforeEdge;
    }
}
