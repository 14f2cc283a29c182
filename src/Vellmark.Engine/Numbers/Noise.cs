namespace Vellmark.Engine.Numbers;

/// <summary>Smooth randomness that depends on nothing but the place asked for.</summary>
public static class Noise
{
    /// <summary>Gradient noise between 0 and 1, and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (across, up) = (Fade(x - column), Fade(y - row));
        var below = Maths.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var above = Maths.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        return 0.5f + 0.7f * Maths.Lerp(below, above, up);

        float Slope(int cornerX, int cornerY)
        {
            var (sin, cos) = MathF.SinCos(Hash(cornerX, cornerY) * MathF.Tau);
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }

    /// <summary>A fixed value from 0 up to 1 for each pair of whole numbers.</summary>
    public static float Hash(int x, int y = 0)
    {
        var bits = (uint)x * 0x9E3779B1 ^ ((uint)y + 0x7F4A7C15) * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
