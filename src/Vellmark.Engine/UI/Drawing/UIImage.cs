using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>The way an image grows with its fill amount.</summary>
public enum FillDirection
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite or, without one, a box with round corners and an outline. Either can be partly filled.</summary>
public sealed class UIImage : Graphic, IRecyclable
{
    /// <summary>A corner radius that makes a disc of a square and a pill of anything else.</summary>
    public const float Round = float.PositiveInfinity;

    /// <summary>Shown as large as fits without changing its proportions, tinted by the colour.</summary>
    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>The outline lies inside the box.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>Above 0 the image is a ring of this thickness.</summary>
    public float RingWidth { get; set; }

    /// <summary>How far a soft shadow, or a glow, spreads from under the box.</summary>
    public float ShadowSize { get; set; }
    public Color ShadowColor { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;
    public FillDirection FillDirection { get; set; }

    private (Color Color, float Fill, Sprite? Sprite) made;

    public void Made() => made = (Color, FillAmount, Sprite);

    public void Recycle() => (Color, FillAmount, Sprite) = made;

    protected internal override void Draw(Painter painter, SKRect box, float alpha)
    {
        if (!(FillAmount > 0f) || box.Width <= 0f || box.Height <= 0f)
            return;
        if (Sprite == null && RingWidth > 0f)
            DrawRing(painter, box, alpha);
        else if (FillAmount >= 1f)
            DrawWhole(painter, box, alpha);
        else if (Sprite == null && FillDirection != FillDirection.Clockwise)
            DrawWhole(painter, FilledPart(box), alpha);
        else
            DrawClipped(painter, box, alpha);
    }

    private void DrawWhole(Painter painter, SKRect box, float alpha)
    {
        if (Sprite != null)
        {
            Sprite.Draw(painter, box.AspectFit(new SKSize(Sprite.Aspect, 1f)), Color.Faded(alpha));
            return;
        }

        var radius = MathF.Min(CornerRadius, MathF.Min(box.Width, box.Height) / 2f);
        var color = Color.Faded(alpha);
        if (ShadowSize > 0f && ShadowColor.A > 0f)
        {
            var shadow = SKRect.Create(box.Left, box.Top + ShadowSize / 4f, box.Width, box.Height);
            painter.Canvas.DrawRoundRect(shadow, radius, radius, painter.Blur(ShadowColor.Faded(alpha), ShadowSize));
        }
        if (color.A > 0f)
            painter.Canvas.DrawRoundRect(box, radius, radius, painter.Fill(color));
        if (OutlineWidth > 0f && OutlineColor.A > 0f)
        {
            box.Inflate(-OutlineWidth / 2f, -OutlineWidth / 2f);
            radius = MathF.Max(radius - OutlineWidth / 2f, 0f);
            painter.Canvas.DrawRoundRect(box, radius, radius, painter.Stroke(OutlineColor.Faded(alpha), OutlineWidth));
        }
    }

    private void DrawRing(Painter painter, SKRect box, float alpha)
    {
        box.Inflate(-RingWidth / 2f, -RingWidth / 2f);
        var stroke = painter.Stroke(Color.Faded(alpha), RingWidth, SKStrokeCap.Round);
        painter.Canvas.DrawArc(box, -90f, 360f * FillAmount, useCenter: false, stroke);
    }

    private void DrawClipped(Painter painter, SKRect box, float alpha)
    {
        painter.Canvas.Save();
        if (FillDirection == FillDirection.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90f, 360f * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            painter.Canvas.ClipPath(wedge, antialias: true);
        }
        else
            painter.Canvas.ClipRect(FilledPart(box), antialias: true);
        DrawWhole(painter, box, alpha);
        painter.Canvas.Restore();
    }

    private SKRect FilledPart(SKRect box) =>
        FillDirection == FillDirection.LeftToRight
            ? box with
            {
                Right = box.Left + box.Width * FillAmount,
            }
            : box with
            {
                Top = box.Bottom - box.Height * FillAmount,
            };
}
