namespace Vellmark.Content.Widgets;

/// <summary>
/// A piece of a screen while it is being described: a dormant object with a rectangle. <see cref="Ui"/> makes them,
/// each call here adjusts one and hands it back, and it converts to its object wherever one is wanted.
/// </summary>
public sealed class Widget(SceneObject root)
{
    public Widget(string name)
        : this(new SceneObject(name)) { }

    public SceneObject Object => root;
    public UIRect Rect { get; } = UIRect.Of(root);

    public static implicit operator SceneObject(Widget widget) => widget.Object;

    public static implicit operator UIRect(Widget widget) => widget.Rect;

    // What it is made of

    public Widget Named(string name) => Do(() => root.Name = name);

    public Widget With(Component component) => Do(() => root.Add(component));

    public Widget Holding(params IEnumerable<Widget> children)
    {
        foreach (var child in children)
            root.AddChild(child);
        return this;
    }

    /// <summary>Hands out the first component of a type, on it or below it, to be bound to a field.</summary>
    public Widget As<T>(out T component)
        where T : Component
    {
        component = Part<T>();
        return this;
    }

    public Widget As(out SceneObject self)
    {
        self = root;
        return this;
    }

    public T Part<T>()
        where T : Component
    {
        var part = root.FindInChildren<T>(includeInactive: true);
        return part != null ? part : throw new InvalidOperationException($"{root} has no {typeof(T).Name}.");
    }

    /// <summary>For whatever has no call of its own: <c>.Set&lt;Label&gt;(label => label.Wraps = false)</c>.</summary>
    public Widget Set<T>(Action<T> change)
        where T : Component => Do(() => change(Part<T>()));

    public Widget Hidden() => Do(() => root.SetActive(false));

    public Widget Fading(out FadeGroup group) => With(group = new FadeGroup());

    /// <summary>Fades this layer while the castle is under attack beneath the display that it holds.</summary>
    public Widget ClearsTheFight(UIRect display) =>
        Fading(out var group).With(new GivesWayToTheFight { group = group, watched = display });

    public Widget Masked(float cornerRadius = 0f) => With(new Mask { CornerRadius = cornerRadius });

    /// <summary>The pointer goes no further than this.</summary>
    public Widget Blocking() => Do(() => Rect.CatchesPointer = true);

    // Size

    public Widget Size(float width, float height) => Width(width).Height(height);

    public Widget Size(float side) => Size(side, side);

    /// <summary>A text of a given width wraps.</summary>
    public Widget Width(float width) => Do(() => (Rect.Width, Fitter.FitsWidth) = (width, false));

    public Widget Height(float height) => Do(() => (Rect.Height, Fitter.FitsHeight) = (height, false));

    /// <summary>As wide as its text or children, within limits.</summary>
    public Widget FitWidth(float min = 0f, float max = float.PositiveInfinity) =>
        Do(() =>
        {
            var fitter =
                root.Find<SizeFitter>() != null
                    ? root.Get<SizeFitter>()
                    : root.Add(new SizeFitter { FitsHeight = false });
            (fitter.FitsWidth, fitter.MinSize, fitter.MaxSize) = (
                true,
                fitter.MinSize with
                {
                    X = min,
                },
                fitter.MaxSize with
                {
                    X = max,
                }
            );
        });

    /// <summary>Takes a share of a row's spare width, or the whole width of a column.</summary>
    public Widget FillWidth() => Do(() => Rect.FillsWidth = true);

    public Widget FillHeight() => Do(() => Rect.FillsHeight = true);

    // Place. A pinned or stretched child stays out of its parent's row, column or grid.

    /// <summary>Fixes a landmark of it to the same landmark of its parent; y is up.</summary>
    public Widget Pin(Vector2 anchor, float x = 0f, float y = 0f) =>
        Do(() => Rect.Pin(anchor, new Vector2(x, y)).IgnoresLayout = true);

    /// <summary>Pins it to a side or a corner of the screen, at the usual distance.</summary>
    public Widget Dock(Vector2 anchor)
    {
        var inwards = (Vector2.One - 2f * anchor) * Theme.ScreenMargin;
        return Pin(anchor, inwards.X, inwards.Y);
    }

    public Widget Stretch(Insets margin = default) =>
        Do(() => (Rect.Stretch(margin).IgnoresLayout, Fitter.FitsWidth, Fitter.FitsHeight) = (true, false, false));

    /// <summary>The point about which it scales and turns. Set after pinning, it moves the widget.</summary>
    public Widget Pivot(Vector2 pivot) => Do(() => Rect.Pivot = pivot);

    public Widget Turned(float degrees) => Do(() => root.LocalRotation = Quaternion.Euler(0f, 0f, degrees));

    // Its children

    public Widget Gap(float gap) =>
        Do(() =>
        {
            if (root.HasEnabled<GridLayout>(out var grid))
                grid.Spacing = new Vector2(gap);
            else
                root.Get<StackLayout>().Spacing = gap;
        });

    /// <summary>Lays its children out from the last to the first.</summary>
    public Widget Backwards() => Do(() => root.Get<ChildLayout>().Reversed = true);

    public Widget Pad(Insets padding) => Do(() => root.Get<ChildLayout>().Padding = padding);

    public Widget Pad(float horizontal, float vertical) => Pad(new Insets(horizontal, vertical));

    /// <summary>Where its children, or its text, gather.</summary>
    public Widget Align(Vector2 anchor) =>
        root.HasEnabled<ChildLayout>(out var layout)
            ? Do(() => layout.Alignment = anchor)
            : Set<Label>(label => label.Alignment = anchor);

    // Looks

    /// <summary>A text's colour, an icon's tint or a box's fill.</summary>
    public Widget Tint(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Draws a rounded box behind its children.</summary>
    public Widget Filled(Color color, float cornerRadius = Theme.ControlRadius) =>
        With(new UIImage { Color = color, CornerRadius = cornerRadius });

    public Widget Outlined(Color color, float width = 2f) =>
        Set<UIImage>(image => (image.OutlineColor, image.OutlineWidth) = (color, width));

    public Widget Shadowed(float size = 24f) =>
        Set<UIImage>(image => (image.ShadowColor, image.ShadowSize) = (Theme.Shadow, size));

    /// <summary>Grows and fades in each time it is shown.</summary>
    public Widget PopsIn() => With(new FadeGroup()).With(new PopIn());

    // Text

    /// <summary>A text that is not translated: a number, a name.</summary>
    public Widget Says(string text) => Set<Label>(label => label.Text = text);

    public Widget FontSize(float size) => Set<Label>(label => label.FontSize = size);

    public Widget Bold() => Set<Label>(label => label.Typeface = Typeface.Bold);

    /// <summary>Stays on one line, and shrinks if it must.</summary>
    public Widget OneLine() => Set<Label>(label => label.Wraps = false);

    /// <summary>Edges the letters in ink, for text with no panel behind it.</summary>
    public Widget OnLandscape() =>
        Set<Label>(label =>
            (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, MathF.Max(label.FontSize * 0.09f, 3f))
        );

    /// <summary>Its own fitter, or a loose one whose settings go nowhere.</summary>
    private SizeFitter Fitter => root.HasEnabled<SizeFitter>(out var fitter) ? fitter : new SizeFitter();

    private Widget Do(Action change)
    {
        change();
        return this;
    }
}
