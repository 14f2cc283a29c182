namespace Vellmark.Engine.UI;

/// <summary>The usual ways for a tween to get from 0 to 1. Any <see cref="Curve"/> serves as well.</summary>
public static class Ease
{
    public static Curve OutCubic { get; } = new(new(0, 0, SlopeOut: 3), new(1, 1));
    public static Curve InCubic { get; } = new(new(0, 0), new(1, 1, SlopeIn: 3));
    public static Curve InOutCubic { get; } = new(new(0, 0), new(0.5f, 0.5f, SlopeIn: 3, SlopeOut: 3), new(1, 1));

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static Curve OutBack => Curve.Overshoot;
}
