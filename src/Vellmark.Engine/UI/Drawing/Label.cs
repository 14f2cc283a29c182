using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>Rich text in a rectangle. Nothing is measured until a layout or a drawing needs it.</summary>
public sealed class Label : Graphic, IContent
{
    private const float ShrinkStep = 0.04f;

    private TextBlock? block;
    private TypesetText? typeset;
    private (Vector2 Room, float Scale, float Height) fit;

    /// <summary>Marked up as <see cref="RichText"/> describes.</summary>
    public string Text
    {
        get;
        set => ChangeText(ref field, value);
    } = "";

    public float FontSize
    {
        get;
        set => ChangeText(ref field, value);
    } = 30f;
    public Typeface Typeface
    {
        get;
        set => ChangeText(ref field, value);
    } = Typeface.Regular;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeText(ref field, value);
    } = Anchor.Centre;

    public bool Wraps
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    /// <summary>Text that does not fit shrinks, down to this share of its size.</summary>
    public float SmallestScale
    {
        get;
        set => ChangeText(ref field, value);
    } = 1f;

    /// <summary>Extra ems after each letter.</summary>
    public float LetterSpacing
    {
        get;
        set => ChangeText(ref field, value);
    }

    /// <summary>Extra ems between lines.</summary>
    public float LineSpacing
    {
        get;
        set => ChangeText(ref field, value);
    } = 0.12f;

    public bool Capitals
    {
        get;
        set => ChangeText(ref field, value);
    }

    /// <summary>Off for what players type: tags are then shown as they stand.</summary>
    public bool ReadsTags
    {
        get;
        set => ChangeText(ref field, value);
    } = true;

    /// <summary>An edge round the letters, for text that stands on the landscape.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    public bool StruckThrough { get; set; }

    /// <summary>The room that the text takes in the present rectangle, wrapped and shrunk.</summary>
    public Vector2 TextSize => Fit(out var scale) * scale;

    /// <summary>Whether the text reaches out of its rectangle though it has wrapped and shrunk.</summary>
    public bool Overflows => !FitsIn(TextSize, Rect.Size);

    /// <summary>How far the pen has moved after the last character of a single line, blanks included.</summary>
    internal float TextEnd
    {
        get
        {
            Fit(out var scale);
            return Block.Cells.Sum(cell => cell.Advance) * scale;
        }
    }

    private TextBlock Block => block ??= MeasureText();

    float IContent.Measure(int axis) =>
        Block.Break(axis == UIRect.Upwards && Wraps ? Rect.Width : float.PositiveInfinity)[axis];

    protected internal override void Draw(Painter painter, SKRect box, float alpha)
    {
        if (Text.Length == 0 || Color.A <= 0f)
            return;
        if (typeset == null || fit.Room != Rect.Size)
        {
            var size = Fit(out var scale);
            fit = (Rect.Size, scale, size.Y * scale);
            typeset?.Dispose();
            typeset = new TypesetText(Block, Alignment.X);
        }

        painter.Canvas.Save();
        painter.Canvas.Translate(
            box.Left + box.Width * Alignment.X,
            box.Top + (box.Height - fit.Height) * (1f - Alignment.Y)
        );
        painter.Canvas.Scale(fit.Scale);
        typeset.Draw(painter, Color, alpha, OutlineColor, OutlineWidth);
        if (StruckThrough)
            typeset.StrikeThrough(painter, Color.Faded(alpha), FontSize);
        painter.Canvas.Restore();
    }

    protected override void OnDestroy() => ForgetMeasurements();

    /// <summary>Breaks the text at the largest scale that fits, and answers its size before scaling.</summary>
    private Vector2 Fit(out float scale)
    {
        for (scale = 1f; ; scale = MathF.Max(scale - ShrinkStep, SmallestScale))
        {
            var size = Block.Break(Wraps ? Rect.Width / scale : float.PositiveInfinity);
            if (scale <= SmallestScale || (FitsIn(size * scale, Rect.Size) && !Block.CutAWord))
                return size;
        }
    }

    private static bool FitsIn(Vector2 size, Vector2 room) =>
        size.X <= room.X + TextBlock.Tolerance && size.Y <= room.Y + TextBlock.Tolerance;

    private TextBlock MeasureText()
    {
        var look = new TextLook(Typeface, FontSize) { LetterSpacing = LetterSpacing, Capitals = Capitals };
        return new TextBlock(ReadsTags ? RichText.Parse(Text, look) : [new TextRun(Text, look)], FontSize, LineSpacing);
    }

    private void ChangeText<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ForgetMeasurements();
        if (IsLive && Object.Find<SizeFitter>() != null)
            InvalidateLayout();
    }

    private void ForgetMeasurements()
    {
        typeset?.Dispose();
        (block, typeset) = (null, null);
    }
}
