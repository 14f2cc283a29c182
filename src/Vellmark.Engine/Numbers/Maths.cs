namespace Vellmark.Engine.Numbers;

/// <summary>Single-precision arithmetic that the base library lacks.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Unlike the base library's, it puts up with crossed bounds: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Stays between the two ends.</summary>
    public static float Lerp(float from, float to, float share) => LerpUnclamped(from, to, Clamp01(share));

    public static float LerpUnclamped(float from, float to, float share) => from + (to - from) * share;

    /// <summary>
    /// Eases towards a value at a pace that forgets <paramref name="briskness"/> times a second, whatever the frame
    /// rate, and lands on it once within <paramref name="near"/>.
    /// </summary>
    public static float Settle(float from, float to, float briskness, float seconds, float near) =>
        MathF.Abs(from - to) < near ? to : float.Lerp(from, to, 1f - MathF.Exp(-briskness * seconds));

    /// <summary>How far a value lies from one end to the other, 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float share)
    {
        var t = Clamp01(share);
        return LerpUnclamped(from, to, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0 to <paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <inheritdoc cref="Vectors.SmoothDamp"/>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float seconds)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Vector3.SmoothDamp(new(from, 0, 0), new(to, 0, 0), ref speed, smoothTime, seconds);
        velocity = speed.X;
        return next.X;
    }
}
