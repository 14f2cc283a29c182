namespace Vellmark.Content.Widgets;

/// <summary>
/// The widgets that every screen is described with. Rows, columns, panels and texts are as large as what they hold
/// unless they are given a size; a text is given as its term, or left empty for a component to fill.
/// <code>
/// Ui.Frame("Pause", frame,
///     Ui.Dialog("Menu/Paused",
///         Ui.Number().As(out Label score),
///         Ui.MenuButton("Menu/Continue", manager.CloseActiveFrame)))
/// </code>
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the whole window that follows the player's interface scale.</summary>
    public static Widget Screen(string name, int order, params IEnumerable<Widget> children) =>
        new Widget(name).With(new ScreenCanvas { Order = order }).With(new UIScaleHandler()).Holding(children);

    /// <summary>A <see cref="Screen"/> that makes way for any menu.</summary>
    public static Widget Hud(string name, int order, params IEnumerable<Widget> children) =>
        Screen(name, order, children).With(new DisablePanelWhenUIFrameIsOpen());

    /// <summary>A canvas in the landscape, on which a hundred units are one of the world's.</summary>
    public static Widget InWorld(string name, params IEnumerable<Widget> children) =>
        new Widget(new SceneObject(name) { LocalScale = new Vector3(0.01f) }).With(new WorldCanvas()).Holding(children);

    /// <summary>A plain rectangle. Its children are centred in it unless they are pinned.</summary>
    public static Widget Box(float width, float height, params IEnumerable<Widget> children) =>
        new Widget("Box").Size(width, height).Holding(children);

    /// <summary>A plain rectangle that covers its parent.</summary>
    public static Widget Layer(params IEnumerable<Widget> children) => new Widget("Layer").Stretch().Holding(children);

    public static Widget Row(params IEnumerable<Widget> children) =>
        Arranged("Row", new RowLayout { Spacing = 16f }, children);

    public static Widget Column(params IEnumerable<Widget> children) =>
        Arranged("Column", new ColumnLayout { Spacing = 16f }, children);

    public static Widget Grid(int columns, float cellSide, params IEnumerable<Widget> children) =>
        Arranged(
            "Grid",
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellSide),
                Spacing = new(16f),
            },
            children
        );

    /// <summary>Takes up the spare room of its row or column.</summary>
    public static Widget Spring() => new Widget("Spring").FillWidth().FillHeight();

    /// <summary>Extra room between two neighbours, on top of the gaps.</summary>
    public static Widget Space(float length = 0f) => new Widget("Space").Size(length);

    /// <summary>A column on a sheet of ink.</summary>
    public static Widget Panel(params IEnumerable<Widget> children) =>
        Column(children)
            .Named("Panel")
            .Pad(32f)
            .Filled(Theme.PanelFill, Theme.PanelRadius)
            .Outlined(Theme.Hairline)
            .Shadowed(32f);

    /// <summary>A panel under a heading, which pops in when it is shown.</summary>
    public static Widget Dialog(string? headingTerm, params IEnumerable<Widget> children) =>
        Panel([Heading(headingTerm), Ornament(), .. children])
            .Named("Dialog")
            .Pad(new Insets(56f, 48f, 56f, 56f))
            .PopsIn();

    /// <summary>A column sunk into a panel, to set a group apart.</summary>
    public static Widget Well(params IEnumerable<Widget> children) =>
        Column(children).Named("Well").Pad(24f).Filled(Theme.Well.WithAlpha(0.7f), 16f);

    /// <summary>A short row on a rounded strip of ink: a counter on the screen's edge.</summary>
    public static Widget Pill(params IEnumerable<Widget> children) =>
        Row(children)
            .Named("Pill")
            .Gap(8f)
            .Pad(24f, 10f)
            .Filled(Theme.PanelFill, UIImage.Round)
            .Outlined(Theme.Hairline)
            .Shadowed(12f);

    /// <summary>Dims, and takes the pointer from, everything behind it.</summary>
    public static Widget Veil() =>
        Layer()
            .Named("Veil")
            .Filled(Theme.Veil, 0f)
            .Blocking()
            .With(new FadeGroup())
            .With(new PopIn { fromScale = 1f });

    /// <summary>A faint line across its column.</summary>
    public static Widget Divider() => new Widget("Divider").Height(2f).FillWidth().Filled(Theme.Hairline);

    /// <summary>The gold rule under a heading.</summary>
    public static Widget Ornament() => Icon(Icons.Flourish, 24f).Named("Ornament").Tint(Theme.Gold);

    /// <summary>A sprite in its own colours; a white one is usually given a tint.</summary>
    public static Widget Icon(Sprite? sprite, float height) =>
        new Widget(sprite?.Name ?? "Icon")
            .Size(height * (sprite?.Aspect ?? 1f), height)
            .With(new UIImage { Sprite = sprite });

    public static Widget Disc(float diameter, Color color, params IEnumerable<Widget> children) =>
        Box(diameter, diameter, children).Named("Disc").Filled(color, UIImage.Round);

    /// <summary>A track with a gold fill that grows from the left.</summary>
    public static Widget Bar(float width, float height, out UIImage fill) =>
        Box(width, height, Layer().Stretch(height / 6f).Filled(Theme.Gold, UIImage.Round).As(out fill))
            .Named("Bar")
            .Filled(Theme.Well, UIImage.Round);

    /// <summary>A faint circle with a gold arc that grows clockwise.</summary>
    public static Widget Ring(float diameter, float thickness, out UIImage fill) =>
        Box(diameter, diameter, Layer().With(fill = new UIImage { Color = Theme.Gold, RingWidth = thickness }))
            .Named("Ring")
            .With(new UIImage { Color = Theme.Parchment.WithAlpha(0.16f), RingWidth = thickness });

    private static Widget Arranged(string name, ChildLayout layout, IEnumerable<Widget> children) =>
        new Widget(name).With(layout).With(new SizeFitter()).Holding(children);
}
