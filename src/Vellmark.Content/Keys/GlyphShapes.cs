namespace Vellmark.Content.Keys;

/// <summary>The forms that the pictures of keys and buttons are cut from, in a box 100 high.</summary>
internal static class GlyphShapes
{
    /// <summary>Lifted by as much as the tag round a glyph lowers it, so that it sits level with the words.</summary>
    public static VectorSprite Blank(string name, float width = VectorSprite.Height) =>
        new(name, width) { HeightInText = 1.25f, RiseInText = 0.1f };

    /// <summary>A box whose upper and lower corners are rounded by different amounts.</summary>
    public static string Box(float left, float top, float right, float bottom, float upper, float lower) =>
        $"M{left} {top + upper} a{upper} {upper} 0 0 1 {upper} {-upper} "
        + $"H{right - upper} a{upper} {upper} 0 0 1 {upper} {upper} "
        + $"V{bottom - lower} a{lower} {lower} 0 0 1 {-lower} {lower} "
        + $"H{left + lower} a{lower} {lower} 0 0 1 {-lower} {-lower}z";

    /// <summary>An arrowhead about a point; <paramref name="way"/> has y down and is half its length.</summary>
    public static string Arrow(Vector2 middle, Vector2 way)
    {
        var across = 1.25f * new Vector2(-way.Y, way.X);
        var (tip, left, right) = (middle + way, middle - way + across, middle - way - across);
        return $"M{tip.X} {tip.Y} L{left.X} {left.Y} L{right.X} {right.Y}z";
    }

    /// <summary>A plate as wide as its legend needs.</summary>
    public static VectorSprite Plate(string name, string legend, float upper = 18, float lower = 18)
    {
        var size = legend.Length > 1 ? 54 : 68;
        using var font = Typeface.Bold.AtSize(size);
        var width = MathF.Max(VectorSprite.Height, legend.Length > 1 ? 48 + font.MeasureText(legend) : 0);
        return Blank(name, width).Fill(Box(2, 3, width - 2, 97, upper, lower)).CutWriting(legend, width / 2, 50, size);
    }
}
