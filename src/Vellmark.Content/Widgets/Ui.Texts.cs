namespace Vellmark.Content.Widgets;

public static partial class Ui
{
    /// <summary>Any text that lacks room shrinks down to this share of its size.</summary>
    private const float SmallestText = 0.6f;

    /// <summary>The one word or name that a whole screen is about.</summary>
    public static Widget Title(string? term = null) => Capitals(term, Theme.TitleSize, Theme.Parchment, spacing: 0.1f);

    public static Widget Heading(string? term = null) =>
        Capitals(term, Theme.HeadingSize, Theme.Parchment, spacing: 0.12f);

    /// <summary>Names a group within a panel.</summary>
    public static Widget Subheading(string? term = null) =>
        Capitals(term, Theme.CaptionSize, Theme.Muted, spacing: 0.14f);

    public static Widget Body(string? term = null) =>
        Text(
            term,
            new Label
            {
                Typeface = Typeface.Medium,
                FontSize = Theme.BodySize,
                Color = Theme.Parchment,
            }
        );

    public static Widget Caption(string? term = null) => Body(term).FontSize(Theme.CaptionSize).Tint(Theme.Muted);

    public static Widget Number(float size = 32f) => Body().FontSize(size).Bold().OneLine();

    /// <summary>A caption on the left and its value on the right, across a column.</summary>
    public static Widget Entry(Widget caption, Widget value) =>
        Row(caption.FillWidth().Align(Anchor.Left), value).Named("Entry").Gap(32f).FillWidth();

    /// <summary>The key or button that an action is bound to at present.</summary>
    public static Widget KeyCap(string action, float size = Theme.BodySize) =>
        Number(size).Named("Key").With(new ActionKeyLabel { action = action });

    /// <summary>A key and what it does, for the foot of a menu.</summary>
    public static Widget KeyHint(string action, string term) =>
        Row(KeyCap(action), Caption(term).Tint(Theme.Parchment)).Named("Hint").Gap(8f);

    private static Widget Capitals(string? term, float size, Color color, float spacing) =>
        Text(
            term,
            new Label
            {
                Typeface = Typeface.Bold,
                FontSize = size,
                Color = color,
                Capitals = true,
                LetterSpacing = spacing,
            }
        );

    private static Widget Text(string? term, Label label)
    {
        label.SmallestScale = SmallestText;
        var text = new Widget(term ?? "Text").With(label).With(new SizeFitter());
        return term == null ? text : text.With(new LocalisedLabel { Term = term });
    }
}
