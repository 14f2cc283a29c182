namespace Vellmark.Engine.Numbers;

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>A point of a curve, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic between its keys, and free to overshoot them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>From (0, 0) to (1, 1) in a straight line.</summary>
    public static Curve Linear { get; } = Straight((0, 0), (1, 1));

    /// <summary>From (0, 0) to (1, 1), level at both ends.</summary>
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, SlopeIn: 2));
    public static Curve EaseOut { get; } = new(new(0, 0, SlopeOut: 2), new(1, 1));

    /// <summary>Shoots past 1 and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, SlopeOut: 4.7f), new(1, 1));

    /// <summary>Up to 1 at half time and down again, like a thrown stone.</summary>
    public static Curve Arch { get; } = new(new(0, 0, SlopeOut: 4), new(1, 0, SlopeIn: -4));

    public CurveWrap Wrap { get; init; }
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))
            ),
        ]);

    /// <summary>A rounded line through the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                    new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public Curve Wrapped(CurveWrap wrap) => new(keys) { Wrap = wrap };

    public float Evaluate(float time)
    {
        if (keys.Length < 2)
            return keys.Length == 0 ? 0 : keys[0].Value;
        var (start, length) = (keys[0].Time, keys[^1].Time - keys[0].Time);
        time = Wrap switch
        {
            CurveWrap.Loop => start + Maths.Repeat(time - start, length),
            CurveWrap.PingPong => start + Maths.PingPong(time - start, length),
            _ => time,
        };
        if (time <= start)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * from.SlopeOut - t * to.SlopeIn);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return a.Time == b.Time ? 0 : (b.Value - a.Value) / (b.Time - a.Time);
    }
}
