namespace Vellmark.Content.Widgets;

public static partial class Ui
{
    /// <summary>
    /// A menu over a veil. Its elements are linked as their rows and columns lie, and unless the frame names another,
    /// the first of them is selected when it opens.
    /// </summary>
    public static Widget Frame(string name, UIFrame frame, params IEnumerable<Widget> children) =>
        BareFrame(name, frame, [Veil(), .. children]);

    /// <summary>A <see cref="Frame"/> that leaves the landscape clear.</summary>
    public static Widget BareFrame(string name, UIFrame frame, params IEnumerable<Widget> children)
    {
        var root = Layer(children).Named(name).With(frame);
        var first = Links.FollowLayout(root);
        if (frame.firstSelected == null)
            frame.firstSelected = first;
        return root;
    }

    /// <summary>
    /// An entry of a menu, gold while it is selected. Without a term, use its <c>SetOriginalString</c>.
    /// </summary>
    public static Widget MenuButton(string? term, Action? onApply = null) =>
        TextButton(term, PlateStyle.Button, onApply);

    /// <summary>A <see cref="MenuButton"/> for what cannot be undone.</summary>
    public static Widget DangerButton(string? term, Action? onApply = null) =>
        TextButton(term, PlateStyle.Danger, onApply);

    /// <summary>The head of a page. It stays marked while its <c>applyOverrideStyle</c> is set.</summary>
    public static Widget Tab(string? term, Action? onApply = null) =>
        TextButton(term, PlateStyle.Tab, onApply).Height(56f).FitWidth(min: 160f);

    /// <summary>A round <see cref="MenuButton"/> with a white emblem in place of a text.</summary>
    public static Widget IconButton(Sprite icon, Action? onApply = null, float size = Theme.ControlHeight) =>
        Selectable(RoundFace(icon, size, out var emblem), new VMUIFocusCatcher { autoSelectOnFocus = true }, onApply)
            .With(new Plate { style = PlateStyle.Button, emblem = emblem });

    /// <summary>
    /// Turns a menu's button into one with a <see cref="Button"/>, which can be made not interactable. The mouse works
    /// it anywhere; keys and pads work it inside a frame.
    /// </summary>
    public static Widget Clickable(Widget menuButton, out Button button)
    {
        var element = menuButton.Part<VellmarkUIElement>();
        menuButton.With(button = new Button());
        element.ignoreMouse = true;
        element.onApply.AddListener(button.Click);
        menuButton.Part<VMUIAudioHelper>().onApply = VellmarkAudioManager.AudioOneShot.None;
        button.onClick.AddListener(() => VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.ButtonApply));
        return menuButton;
    }

    /// <summary>A quiet round button of the match's screen, outside any frame, with its action's key beneath.</summary>
    public static Widget ActionButton(Sprite icon, string action, out Button button, float size = 72f) =>
        Column(
                RoundFace(icon, size, out var emblem)
                    .With(button = new Button())
                    .With(new Plate { style = PlateStyle.Quiet, emblem = emblem }),
                Row(KeyCap(action, Theme.CaptionSize)).Pad(2f, 3f).Filled(Theme.Ink, 8f)
            )
            .Named(action)
            .Gap(4f);

    /// <summary>A square with an emblem, for an element that colours and scales them itself.</summary>
    public static Widget Tile(float side, out UIImage background, out UIImage icon) =>
        Box(
                side,
                side,
                Layer(Icon(null, side).Stretch(side * 0.18f).Tint(Theme.Parchment).As(out icon))
                    .Filled(Theme.Raised, side * 0.18f)
                    .Outlined(Theme.Faint, 3f)
                    .As(out background)
            )
            .Named("Tile");

    /// <summary>
    /// Makes any widget an element of its frame, which the pointer finds and which answers with sounds.
    /// </summary>
    public static Widget Selectable(Widget widget, VellmarkUIElement element, Action? onApply = null)
    {
        if (onApply != null)
            element.onApply.AddListener(onApply);
        return widget.Blocking().With(element).With(new VMUIAudioHelper());
    }

    private static Widget RoundFace(Sprite icon, float size, out UIImage emblem) =>
        Disc(size, Theme.Raised, Icon(icon, size * 0.52f).As(out emblem)).Named(icon.Name);

    private static Widget TextButton(string? term, PlateStyle style, Action? onApply)
    {
        var text = Body(term).Bold().OneLine().FillWidth().FillHeight().Tint(style.Resting.Ink);
        var plate = new Widget(term ?? "Button")
            .With(new RowLayout { Padding = new Insets(32f, 0f), Spacing = 12f })
            .Size(Theme.ButtonWidth, Theme.ControlHeight)
            .Filled(style.Resting.Fill)
            .Holding(text);
        return Selectable(plate, TextElement(style), onApply).With(new Plate { style = style });
    }

    private static VMUITextButton TextElement(PlateStyle style)
    {
        return new VMUITextButton
        {
            autoSelectOnFocus = true,
            ignorePreAndSuffix = true,
            defaultAnimationTime = Plate.Seconds,
            focussedStyle = Lettering(style.Focused),
            selectedStyle = Lettering(style.Selected),
            focussedAndSelectedStyle = Lettering(style.Selected),
            overrideStyle = Lettering(style.Marked),
        };

        static VMUITextButton.Style Lettering(PlateLook look) =>
            new()
            {
                color = look.Ink,
                fontSize = Theme.BodySize,
                animationDuration = Plate.Seconds,
            };
    }
}
