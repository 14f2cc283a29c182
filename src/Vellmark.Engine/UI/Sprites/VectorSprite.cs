using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>
/// A sprite made of flat layers, drawn in a box 100 high with y down. Outlines are SVG path data. A layer is white
/// unless it is given a colour, so the image that shows it can tint it.
/// </summary>
public sealed class VectorSprite(string name, float width = VectorSprite.Height) : Sprite(name)
{
    public const float Height = 100f;

    private readonly List<Step> steps = [];
    private List<(SKPath Path, Color Color)>? layers;

    public override float Aspect => width / Height;

    public VectorSprite Fill(string outline, Color? color = null) => Add(() => Parse(outline), color ?? Color.White);

    /// <summary>A line with round ends and corners.</summary>
    public VectorSprite Stroke(string line, float thickness, Color? color = null) =>
        Add(() => Thicken(line, thickness), color ?? Color.White);

    /// <summary>Letters centred on a point.</summary>
    public VectorSprite Write(string text, float x, float y, float size, Color? color = null) =>
        Add(() => Letters(text, x, y, size), color ?? Color.White);

    /// <summary>Cuts a hole through all layers so far.</summary>
    public VectorSprite Cut(string outline) => Add(() => Parse(outline), null);

    public VectorSprite CutStroke(string line, float thickness) => Add(() => Thicken(line, thickness), null);

    public VectorSprite CutWriting(string text, float x, float y, float size) =>
        Add(() => Letters(text, x, y, size), null);

    /// <summary>
    /// Lays another sprite on top, scaled and turned clockwise about its middle, which lands on x, y.
    /// </summary>
    public VectorSprite Place(VectorSprite other, float x, float y, float scale = 1f, float degrees = 0f)
    {
        var matrix = SKMatrix
            .CreateTranslation(-other.Aspect * Height / 2f, -Height / 2f)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(x, y));
        foreach (var step in other.steps)
            Add(() => Transformed(step.Shape(), matrix), step.Color);
        return this;
    }

    public override void Draw(Painter painter, SKRect box, Color tint)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / width, box.Height / Height);
        foreach (var (path, color) in layers ??= BuildLayers())
            canvas.DrawPath(path, painter.Fill(color * tint));
        canvas.Restore();
    }

    private VectorSprite Add(Func<SKPath> shape, Color? color)
    {
        steps.Add(new Step(shape, color));
        return this;
    }

    /// <summary>Neighbouring layers of one colour are merged, so that their overlaps do not show in a fade.</summary>
    private List<(SKPath, Color)> BuildLayers()
    {
        var built = new List<(SKPath Path, Color Color)>();
        foreach (var step in steps)
        {
            var shape = step.Shape();
            if (step.Color is not { } color)
                built = built.ConvertAll(layer =>
                    (layer.Path.Op(shape, SKPathOp.Difference) ?? layer.Path, layer.Color)
                );
            else if (
                built.Count > 0
                && built[^1].Color == color
                && built[^1].Path.Op(shape, SKPathOp.Union) is { } both
            )
                built[^1] = (both, color);
            else
                built.Add((shape, color));
        }
        return built;
    }

    private SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"The sprite {Name} has a bad outline: {data}");

    private SKPath Thicken(string line, float thickness)
    {
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(Parse(line), 8f);
    }

    private static SKPath Letters(string text, float x, float y, float size)
    {
        using var font = Typeface.Bold.AtSize(size);
        return font.GetTextPath(
            text,
            new SKPoint(x - font.MeasureText(text) / 2f, y + Typeface.CapitalHeight * size / 2f)
        );
    }

    private static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        path.Transform(matrix);
        return path;
    }

    /// <summary>A step without a colour is a cut.</summary>
    private sealed record Step(Func<SKPath> Shape, Color? Color);
}
