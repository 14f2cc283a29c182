namespace Vellmark.Content.Widgets;

/// <summary>
/// Outlines for a <see cref="VectorSprite"/>, as path data in its box of 100. Add them up to join them.
/// </summary>
public static class Svg
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z";

    /// <summary>From its top left corner.</summary>
    public static string Box(float x, float y, float width, float height, float radius = 0f)
    {
        var (across, down, corner) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return $"M{x + radius} {y}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}"
            + $"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}Z";
    }

    /// <summary>With a corner at the top.</summary>
    public static string Polygon(float x, float y, float radius, int corners) =>
        Closed(Enumerable.Range(0, corners).Select(i => Around(x, y, radius, (float)i / corners)));

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Closed(
            Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, 0.5f * i / points))
        );

    /// <summary>Lines that radiate from a point, to be stroked.</summary>
    public static string Rays(float x, float y, float inner, float outer, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i => $"M{Around(x, y, inner, (float)i / count)}L{Around(x, y, outer, (float)i / count)}")
        );

    /// <summary>Fills an outline and rounds its corners, which makes it larger by the radius.</summary>
    public static VectorSprite Rounded(
        this VectorSprite sprite,
        string outline,
        float radius = 4f,
        Color? color = null
    ) => sprite.Fill(outline, color).Stroke(outline, 2f * radius, color);

    private static string Closed(IEnumerable<string> corners) => $"M{string.Join('L', corners)}Z";

    private static string Around(float x, float y, float radius, float turns) =>
        $"{x + radius * float.SinPi(2f * turns):F2} {y - radius * float.CosPi(2f * turns):F2}";
}
