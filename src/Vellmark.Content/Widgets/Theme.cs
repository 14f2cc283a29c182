namespace Vellmark.Content.Widgets;

/// <summary>The colours, measures and text styles that every screen shares. Lengths lie on a grid of 8.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1C1F38);
    public static readonly Color Parchment = Color.Hex(0xF6EBD5);

    /// <summary>For money and for things to press, and nothing else.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC857);

    /// <summary>For danger, and nothing else.</summary>
    public static readonly Color Red = Color.Hex(0xEE6352);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex(0xB4B2C8);

    /// <summary>What is locked or cannot be used.</summary>
    public static readonly Color Faint = Color.Hex(0x70739A);

    /// <summary>See-through enough to feel light, but under a veil no text beneath it can be read.</summary>
    public static readonly Color PanelFill = Ink.WithAlpha(0.96f);

    /// <summary>Something that stands out of a panel: a button, a tile.</summary>
    public static readonly Color Raised = Color.Hex(0x2E3257);

    public static readonly Color Lit = Color.Hex(0x41467A);

    /// <summary>Something sunk into a panel: a track, a field.</summary>
    public static readonly Color Well = Color.Hex(0x121427);

    public static readonly Color Hairline = Parchment.WithAlpha(0.12f);
    public static readonly Color Shadow = Color.Hex(0x0E1024, 0.55f);

    /// <summary>Laid over the landscape behind a menu.</summary>
    public static readonly Color Veil = Color.Hex(0x1A1C4E, 0.62f);

    public const float TitleSize = 80f;
    public const float HeadingSize = 40f;
    public const float BodySize = 26f;
    public const float CaptionSize = 22f;

    public const float PanelRadius = 24f;
    public const float ControlRadius = 14f;
    public const float ControlHeight = 64f;
    public const float ButtonWidth = 416f;

    /// <summary>Between the edge of the window and whatever is pinned to it.</summary>
    public const float ScreenMargin = 32f;

    /// <summary>Makes the styles and sprites that texts name known to rich text. Once for each world.</summary>
    public static void Install()
    {
        var plain = new TextStyle
        {
            Typeface = Typeface.Medium,
            Capitals = false,
            Italic = false,
            LetterSpacing = 0f,
        };
        var bold = new TextStyle { Typeface = Typeface.Bold };
        var styles = TextStyle.Named;
        styles["Header"] = bold with { Capitals = true, LetterSpacing = 0.06f };
        styles["Subheader"] = new()
        {
            Typeface = Typeface.SemiBold,
            Color = Gold,
            Capitals = true,
            LetterSpacing = 0.12f,
        };
        styles["Body Light"] = plain with { Typeface = Typeface.Regular };
        styles["Body Bold"] = bold;
        styles["Body Bold Italic"] = bold with { Italic = true };
        styles["Body Numerals"] = bold;
        styles["Highlighted"] = bold with { Color = Gold };
        styles["Danger"] = bold with { Color = Red };
        styles["Settings Warning"] = bold with { Color = Gold };
        styles["Tooltip Header"] = bold with { Size = 28f, Color = Gold };
        styles["Tooltip Default"] = plain with { Size = 24f, Color = Parchment };
        styles["Tooltip Numerals"] = bold with { Size = 24f, Color = Parchment };

        new SpriteSheet(SpriteSheet.DefaultName, Icons.InText).Register();
    }
}
