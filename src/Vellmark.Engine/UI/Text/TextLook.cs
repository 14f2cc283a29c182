namespace Vellmark.Engine.UI;

/// <summary>How a stretch of text looks once all the tags round it are applied. No colour means the label's.</summary>
public readonly record struct TextLook(Typeface Typeface, float Size)
{
    public Color? Color { get; init; }
    public float Rise { get; init; }
    public float LetterSpacing { get; init; }
    public bool Italic { get; init; }
    public bool Capitals { get; init; }

    public TextLook With(TextStyle style) =>
        new(style.Typeface ?? Typeface, (style.Size ?? Size) * (style.Scale ?? 1f))
        {
            Color = style.Color ?? Color,
            Rise = style.Rise ?? Rise,
            LetterSpacing = style.LetterSpacing ?? LetterSpacing,
            Italic = style.Italic ?? Italic,
            Capitals = style.Capitals ?? Capitals,
        };
}

/// <summary>A stretch of text in one look, or one sprite set in the line.</summary>
public readonly record struct TextRun(string Text, TextLook Look, Sprite? Sprite = null);
