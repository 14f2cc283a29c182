namespace Vellmark.Engine.Numbers;

/// <summary>The one generator behind all chance in play. The same seed gives the same draws on every machine.</summary>
public static class GlobalRandom
{
    /// <summary>Read it before borrowing the generator for a seed of your own, and write it back after.</summary>
    public static ulong State { get; set; }

    /// <summary>0 to 1, both included.</summary>
    public static float Value => (Next() >> 8) / (float)0xFFFFFF;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var height = Range(-1f, 1f);
            return (new Vector2(cos, sin) * MathF.Sqrt(1 - height * height)).AtHeight(height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.Looking(OnUnitSphere) * Quaternion.Euler(0, 0, Range(0f, 360f));

    public static void Seed(int seed) => State = (uint)seed;

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The upper end excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(Next() * (ulong)((long)max - min) >> 32));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    // SplitMix64: neighbouring seeds give unrelated draws from the very first.
    private static uint Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return (uint)((bits ^ bits >> 31) >> 32);
    }
}
