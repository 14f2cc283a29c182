namespace Vellmark.Content.Sounds;

/// <summary>A two-pole filter whose cut-off may move with every sample.</summary>
internal struct SweptFilter
{
    private float first;
    private float second;

    /// <param name="q">Sharpness: 0.7 is broad, 10 nearly whistles.</param>
    public (float Low, float Band) Process(float input, float hz, float q)
    {
        var slope = MathF.Tan(MathF.PI * MathF.Min(hz / Patch.Rate, 0.45f));
        var band = (first + slope * (input - second)) / (1 + slope * (slope + 1 / q));
        var low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band / q);
    }
}
