using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>
/// A surface to draw on, and one brush that is set afresh for each stroke so that drawing allocates nothing.
/// </summary>
public sealed class Painter : IDisposable
{
    private readonly SKPaint brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<int, SKMaskFilter> blurs = [];

    public SKCanvas Canvas { get; set; } = null!;

    public static SKColorF ToSkia(Color color) => new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>The brush, good until it is next asked for.</summary>
    public SKPaint Fill(Color color)
    {
        brush.ColorF = ToSkia(color);
        brush.Style = SKPaintStyle.Fill;
        brush.MaskFilter = null;
        brush.Shader = null;
        brush.ColorFilter = null;
        return brush;
    }

    public SKPaint Stroke(Color color, float thickness, SKStrokeCap ends = SKStrokeCap.Butt)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        brush.StrokeWidth = thickness;
        brush.StrokeCap = ends;
        return brush;
    }

    /// <summary>A fill whose edge fades out over the given distance.</summary>
    public SKPaint Blur(Color color, float distance)
    {
        var rounded = (int)MathF.Ceiling(distance);
        if (!blurs.TryGetValue(rounded, out var blur))
            blurs[rounded] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rounded / 2f);
        Fill(color).MaskFilter = blur;
        return brush;
    }

    public void Dispose()
    {
        brush.Dispose();
        foreach (var blur in blurs.Values)
            blur.Dispose();
    }
}
