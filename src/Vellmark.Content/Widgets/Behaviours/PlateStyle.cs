namespace Vellmark.Content.Widgets;

/// <summary>How a plate looks in one state. The ink is the colour of its text or emblem.</summary>
public readonly record struct PlateLook(Color Fill, Color Outline, Color Ink, float Scale = 1f, float Glow = 0f);

/// <summary>How a kind of plate looks at rest, under the pointer and selected.</summary>
public sealed record PlateStyle(PlateLook Resting, PlateLook Focused, PlateLook Selected)
{
    public static readonly PlateStyle Button = new(
        new(Theme.Raised, Theme.Hairline, Theme.Parchment),
        new(Theme.Lit, Theme.Gold, Theme.Parchment, Scale: 1.02f),
        new(Theme.Gold, Theme.Gold, Theme.Ink, Scale: 1.03f, Glow: 0.3f)
    );

    public static readonly PlateStyle Danger = new(
        Button.Resting with
        {
            Ink = Color.Lerp(Theme.Red, Theme.Parchment, 0.25f),
        },
        Button.Focused with
        {
            Outline = Theme.Red,
        },
        Button.Selected with
        {
            Fill = Theme.Red,
            Outline = Theme.Red,
        }
    );

    public static readonly PlateStyle Row = new(
        new(Theme.Raised.WithAlpha(0.45f), Theme.Gold.WithAlpha(0f), Theme.Parchment),
        new(Theme.Raised, Theme.Gold.WithAlpha(0.35f), Theme.Parchment),
        new(Theme.Raised, Theme.Gold, Theme.Gold)
    );

    public static readonly PlateStyle Tab = new(
        new(Theme.Raised.WithAlpha(0f), Theme.Gold.WithAlpha(0f), Theme.Muted),
        Row.Focused,
        Row.Selected
    )
    {
        Marked = new(Theme.Lit, Theme.Gold.WithAlpha(0f), Theme.Parchment),
    };

    public static readonly PlateStyle Field = new(
        new(Theme.Well, Theme.Faint, Theme.Parchment),
        new(Theme.Well, Theme.Muted, Theme.Parchment),
        new(Theme.Well, Theme.Gold, Theme.Parchment)
    );

    /// <summary>For buttons that lie on the landscape all match long.</summary>
    public static readonly PlateStyle Quiet = new(
        new(Theme.Ink.WithAlpha(0.85f), Theme.Hairline, Theme.Parchment),
        new(Theme.PanelFill, Theme.Gold, Theme.Gold, Scale: 1.06f),
        Button.Selected
    );

    /// <summary>The look of the open tab while the selection is elsewhere.</summary>
    public PlateLook Marked { get; init; } = Selected;
}
