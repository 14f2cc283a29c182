using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace Vellmark.Content.Modelling;

/// <summary>Closed outlines on the ground, as lists of (x, z).</summary>
public static class Outlines
{
    /// <summary>An ellipse whose rim wanders in and out by a share of its size: a patch, a pond, an island.</summary>
    public static Vector2[] Wobbly(float width, float depth, int seed, float wobble = 0.25f, int points = 24) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / points);
                    var noise = Noise.Perlin(sin * 1.3f + seed * 7.3f + 20, cos * 1.3f + seed * 3.1f + 20);
                    return new Vector2(sin * width, cos * depth) / 2 * (1 + (noise - 0.5f) * 2 * wobble);
                }),
        ];

    /// <summary>Cuts every corner off, so many times over.</summary>
    public static Vector2[] Rounded(Vector2[] outline, int times = 2) =>
        times == 0
            ? outline
            : Rounded(
                [
                    .. Edges(outline)
                        .SelectMany(edge => new[] { 0.25f, 0.75f }.Select(at => Vector2.Lerp(edge.From, edge.To, at))),
                ],
                times - 1
            );

    /// <summary>Splits the edges into steps of about the given length and moves each in or out by chance.</summary>
    public static Vector2[] Ragged(Vector2[] outline, float step = 2.8f, float amount = 0.55f) =>
        [
            .. Edges(outline)
                .SelectMany(
                    (edge, index) =>
                    {
                        var steps = Math.Max(1, Maths.RoundToInt(Vector2.Distance(edge.From, edge.To) / step));
                        var along = (edge.To - edge.From).Normalized;
                        return Enumerable
                            .Range(0, steps)
                            .Select(i =>
                                Vector2.Lerp(edge.From, edge.To, (float)i / steps)
                                + new Vector2(-along.Y, along.X) * (Noise.Hash(index, i) * 2 - 1) * amount
                            );
                    }
                ),
        ];

    /// <summary>The outline of a winding band, such as a road, that bends towards each of its waypoints.</summary>
    public static Vector2[] Band(float width, params Vector2[] waypoints)
    {
        Vector2[] line = [waypoints[0], .. Rounded(waypoints, 3).SkipLast(14), waypoints[^1]];
        return [.. Side(1), .. Side(-1).Reverse()];

        IEnumerable<Vector2> Side(int sign) =>
            line.Select(
                (point, i) =>
                {
                    var along = (line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]).Normalized;
                    var wander = 0.8f + 0.4f * Noise.Perlin(point.X * 0.21f + sign * 9, point.Y * 0.21f);
                    return point + new Vector2(-along.Y, along.X) * (sign * wander * width / 2);
                }
            );
    }

    /// <summary>Moves every point outwards, or inwards if negative. The count stays, so the two can be lofted.</summary>
    public static Vector2[] Grown(IEnumerable<Vector2> outline, float by)
    {
        var points = Clockwise(outline);
        return
        [
            .. points.Select(
                (point, i) =>
                {
                    var along = (
                        points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length]
                    ).Normalized;
                    return point + new Vector2(-along.Y, along.X) * by;
                }
            ),
        ];
    }

    /// <summary>The same points, running clockwise as seen from above.</summary>
    public static Vector2[] Clockwise(IEnumerable<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        if (Edges(points).Sum(edge => Vector2.Cross(edge.From, edge.To)) > 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Clockwise triangles, by index, that fill a clockwise outline.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        if (IsConvex(outline))
            return Enumerable.Range(1, Math.Max(0, outline.Length - 2)).Select(i => (0, i, i + 1));

        var polygon = new Polygon(
            new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))])
        );
        return new PolygonTriangulator(polygon)
            .GetTriangles()
            .Select(triangle =>
            {
                var corners = Clockwise(
                    Enumerable
                        .Range(0, 3)
                        .Select(triangle.GetCoordinate)
                        .Select(at => new Vector2((float)at.X, (float)at.Y))
                );
                return (outline.IndexOf(corners[0]), outline.IndexOf(corners[1]), outline.IndexOf(corners[2]));
            });
    }

    private static bool IsConvex(Vector2[] outline) =>
        Edges(outline)
            .Select((edge, i) => Vector2.Cross(edge.To - edge.From, outline[(i + 2) % outline.Length] - edge.To))
            .All(turn => turn <= 1e-6f);

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] outline) =>
        outline.Select((point, i) => (point, outline[(i + 1) % outline.Length]));
}
