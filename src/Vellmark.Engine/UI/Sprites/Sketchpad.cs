using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>
/// A picture that game code draws flat triangles on, in pixels with y down. They are only noted until the picture is
/// shown, so one that nobody looks at costs next to nothing.
/// </summary>
public sealed class Sketchpad(string name, int width, int height) : Sprite(name)
{
    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly List<Vector2> corners = [];
    private readonly List<(Color Color, int FirstCorner)> layers = [];
    private Color? clearTo;
    private Sketchpad? copyOf;
    private SKSurface? surface;

    public int Width => width;
    public int Height => height;

    public override float Aspect => (float)width / height;

    public void Clear(Color color)
    {
        ForgetNotes();
        clearTo = color;
    }

    public void CopyFrom(Sketchpad other)
    {
        Clear(Color.Clear);
        copyOf = other;
    }

    /// <summary>The triangles that follow have this colour, and lie over all before.</summary>
    public void BeginLayer(Color color) => layers.Add((color, corners.Count));

    /// <summary>All are turned the same way round, so that overlapping ones merge and leave no hole.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c) =>
        corners.AddRange(Vector2.Cross(b - a, c - a) > 0f ? [a, b, c] : (ReadOnlySpan<Vector2>)[a, c, b]);

    public override void Draw(Painter painter, SKRect box, Color tint)
    {
        using var picture = CatchUp(painter).Snapshot();
        painter.Canvas.DrawImage(picture, box, smooth, painter.Fill(Color.White.Faded(tint.A)));
    }

    private SKSurface CatchUp(Painter painter)
    {
        surface ??= SKSurface.Create(new SKImageInfo(width, height));
        if (clearTo is { } background)
            surface.Canvas.Clear(Painter.ToSkia(background));
        if (copyOf != null)
            surface.Canvas.DrawSurface(copyOf.CatchUp(painter), 0f, 0f);
        for (var i = 0; i < layers.Count; i++)
        {
            using var shape = Outline(
                layers[i].FirstCorner,
                i + 1 < layers.Count ? layers[i + 1].FirstCorner : corners.Count
            );
            surface.Canvas.DrawPath(shape, painter.Fill(layers[i].Color));
        }
        ForgetNotes();
        return surface;
    }

    private SKPath Outline(int first, int end)
    {
        using var builder = new SKPathBuilder();
        for (var i = first; i < end; i += 3)
        {
            builder.MoveTo(corners[i].X, corners[i].Y);
            builder.LineTo(corners[i + 1].X, corners[i + 1].Y);
            builder.LineTo(corners[i + 2].X, corners[i + 2].Y);
            builder.Close();
        }
        return builder.Detach();
    }

    private void ForgetNotes()
    {
        corners.Clear();
        layers.Clear();
        (clearTo, copyOf) = (null, null);
    }
}
