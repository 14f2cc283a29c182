/*
 * Shapes areas in three steps: a few authored points or a random blob become a smooth curve, the
 * curve's points are pushed in and out, and the ring becomes a region. The random numbers come
 * from the caller's dice, so the same seed and the same order of draws give the same shape; an
 * added draw changes what follows it.
 */
namespace Vellmark.Content.Lands;

/// <summary>Turns a few authored points into curves that look drawn by hand.</summary>
internal static class Sketch
{
    /// <summary>The distance between a curve's points, and so the width of a cliff's facets.</summary>
    private const float Step = 2f;

    public static Region Of(AreaPlan area, Random dice)
    {
        // Only the first ring, the band's outer edge, is roughened, so ground that a looping line
        // encloses is filled in.
        if (area.Along is { } line)
            return Region.Inside(Roughen(Region.Along(Smooth(line), area.Radius).Rings[0], area.Rough, dice));
        var corners = area.Outline ?? Blob(area.At!.Value, area.Radius, dice);
        // A small blob is roughened less: radius 4 caps the default 0.8 at 0.5.
        var rough = area.At == null ? area.Rough : MathF.Min(area.Rough, area.Radius / 8f);
        return Region.Inside(Roughen(Smooth(corners, closed: true), rough, dice));
    }

    /// <summary>A curve through all the points.</summary>
    public static Vector2[] Smooth(Vector2[] points, bool closed = false)
    {
        var curve = new List<Vector2>();
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            var (from, to) = (Point(i), Point(i + 1));
            var length = Vector2.Distance(from, to);
            // Handles of a cubic Bézier, a third of the span long. Neighbouring spans share the
            // heading at their common point, so the curve has no kink there.
            var (leaving, arriving) = (from + Heading(i) * length / 3f, to - Heading(i + 1) * length / 3f);
            // A span of 10 gets 5 steps; one of 4 gets the least, 3.
            var steps = Math.Max(3, (int)MathF.Round(length / Step));
            for (var step = 0; step < steps; step++)
            {
                var t = step / (float)steps;
                var u = 1 - t;
                curve.Add(u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to);
            }
        }
        // Each span leaves out its end point, which the next one starts with. An open line must
        // therefore add its last point, while a closed one ends before repeating its first.
        return closed ? [.. curve] : [.. curve, points[^1]];

        Vector2 Point(int i) =>
            points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        Vector2 Heading(int i) => (Point(i + 1) - Point(i - 1)).Normalized;
    }

    /// <summary>The direction away from the region at a point of one of its rings.</summary>
    public static Vector2 Outward(this Vector2[] ring, int i) =>
        -(ring[(i + 1) % ring.Length] - ring[(i + ring.Length - 1) % ring.Length]).Normalized.ToTheRight;

    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static Vector2 Within(this Random dice, Vector2 min, Vector2 max) =>
        new(dice.Between(min.X, max.X), dice.Between(min.Y, max.Y));

    public static Vector2 Direction(this Random dice) => Compass(dice.Between(0, MathF.Tau));

    private static Vector2 Compass(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    private static Vector2[] Blob(Vector2 centre, float radius, Random dice)
    {
        // Radius 4 gives 7 corners, each 0.78 to 1.2 of the radius from the centre.
        var lobes = 6 + (int)(radius / 2.5f);
        var turn = dice.Between(0, MathF.Tau);
        return
        [
            .. Enumerable
                .Range(0, lobes)
                .Select(i => centre + Compass(turn + MathF.Tau * i / lobes) * radius * dice.Between(0.78f, 1.2f)),
        ];
    }

    /// <summary>Lays slow swells and a little jitter over a ring.</summary>
    private static Vector2[] Roughen(Vector2[] ring, float amount, Random dice)
    {
        // The swells depend on position, so neighbouring points move together; only the jitter
        // differs from point to point. Together they stay within 1.3 times the amount.
        var (first, second) = (dice.Direction() * 0.41f, dice.Direction() * 0.23f);
        return [.. ring.Select((point, i) => point + ring.Outward(i) * amount * Stray(point))];

        float Stray(Vector2 point) =>
            0.5f * MathF.Sin(Vector2.Dot(point, first))
            + 0.6f * MathF.Sin(Vector2.Dot(point, second) + MathF.Sin(Vector2.Dot(point, first.ToTheRight)))
            + dice.Between(-0.2f, 0.2f);
    }
}
