namespace Vellmark.Content.Modelling;

/// <summary>The texture of water: short, scattered crests that lie along u.</summary>
internal static class Ripples
{
    private const int Columns = 5,
        Rows = 11;

    public static readonly Pattern Pattern = new(256, Crest);

    /// <summary>Each cell of a grid of staggered rows holds one crest, of its own length and place.</summary>
    private static float Crest(float u, float v)
    {
        var row = (int)(v * Rows);
        var across = Maths.Repeat(u + Noise.Hash(row, 1), 1) * Columns;
        var cell = row * Columns + (int)across;
        var x = (across % 1 - 0.5f) / float.Lerp(0.1f, 0.42f, Noise.Hash(cell, 2));
        var y = v * Rows % 1 - float.Lerp(0.3f, 0.7f, Noise.Hash(cell, 3)) + 0.06f * MathF.Sin(across * 11);
        return Noise.Hash(cell, 4) < 0.3f ? 0 : 1 - 0.28f * MathF.Sqrt(x * x + y * y / 0.009f);
    }
}
