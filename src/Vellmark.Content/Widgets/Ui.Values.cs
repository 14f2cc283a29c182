namespace Vellmark.Content.Widgets;

public static partial class Ui
{
    /// <summary>The width of the control on the right of a setting's row.</summary>
    public const float ControlWidth = 360f;

    /// <summary>A selectable line across a column: a name on the left, and whatever sets it on the right.</summary>
    public static Widget SettingRow(string? term, params IEnumerable<Widget> controls)
    {
        var row = Row([Body(term).OneLine().FillWidth().Align(Anchor.Left), .. controls])
            .Named(term ?? "Setting")
            .Pad(24f, 0f)
            .Height(Theme.ControlHeight)
            .FillWidth()
            .Filled(PlateStyle.Row.Resting.Fill);
        return Selectable(row, TextElement(PlateStyle.Row)).With(new Plate { style = PlateStyle.Row });
    }

    public static Widget CheckboxRow(string term, out Checkbox checkbox)
    {
        var mark = Layer(Icon(Icons.Check, 26f).Tint(Theme.Ink)).Filled(Theme.Gold, 10f).PopsIn().Hidden();
        var box = Box(40f, 40f, mark).Filled(Theme.Well, 10f).Outlined(Theme.Faint);
        var row = SettingRow(term, box).With(checkbox = new Checkbox { checkObj = mark });
        var catcher = new VMUICheckboxMouseCatcher
        {
            target = checkbox,
            targetGraphic = box.Part<UIImage>(),
            defaultColor = Theme.Well,
            highlightColor = Theme.Lit,
            cannotBeSelected = true,
        };
        Selectable(box, catcher);
        row.Part<VellmarkUIElement>().onApply.AddListener(checkbox.Toggle);
        return row;
    }

    /// <summary>A ring of texts between two arrows. Give the selector its options.</summary>
    public static Widget SelectorRow(string term, out EnumSelector selector)
    {
        var (back, onwards) = (Arrow(Icons.ChevronLeft).Pin(Anchor.Left), Arrow(Icons.ChevronRight).Pin(Anchor.Right));
        var arrows = Layer(back, onwards).Named("Arrows").Hidden();
        arrows.With(
            new EnumSelectorButtonAnimation
            {
                decreaseB = back,
                increaseB = onwards,
                appearance = arrows.Object.Add(
                    new Feedback { realTime = true }
                        .Scale(back, 0f, 1f, 0.25f)
                        .Scale(onwards, 0f, 1f, 0.25f)
                ),
            }
        );
        var entry = Body().Bold().OneLine().Stretch(new Insets(48f, 0f));
        var control = Box(ControlWidth, 48f, entry, arrows).Filled(Theme.Well, 12f);
        var row = SettingRow(term, control);
        var element = row.Part<VellmarkUIElement>();

        selector = new EnumSelector
        {
            target = element,
            display = entry.Part<Label>(),
            buttons = arrows,
        };
        back.Part<VellmarkUIElement>().onApply.AddListener(selector.Decrease);
        onwards.Part<VellmarkUIElement>().onApply.AddListener(selector.Increase);
        selector.onIncrease.AddListener(Tick);
        selector.onDecrease.AddListener(Tick);

        // The arrows come while the row is at work, and while the pointer rests on its control or on them.
        element.onSelectionStateChange.AddListener(selector.OnVMUIStateChange);
        var catcher = new VMUIEnumMouseCatcher
        {
            buttons = arrows,
            focusWhitelist = [element, back.Part<VellmarkUIElement>(), onwards.Part<VellmarkUIElement>()],
            cannotBeSelected = true,
        };
        Selectable(control, catcher);
        return Adjustable(row, selector.Navigate).With(selector);
    }

    /// <summary>
    /// It shows its position as a percentage; the slider's own fields change that, its bounds and its step.
    /// </summary>
    public static Widget SliderRow(string term, out VMUISlider slider)
    {
        const float TrackWidth = ControlWidth - 104f;
        var knob = Disc(28f, Theme.Gold).Pin(Anchor.Right, x: 14f).Outlined(Theme.Ink, 3f);
        var fill = Box(TrackWidth, 12f, knob).Filled(Theme.Gold, UIImage.Round).Pin(Anchor.Left);
        var track = Box(TrackWidth, 12f, fill).Filled(Theme.Well, UIImage.Round).Pin(Anchor.Left, x: 16f);
        var grip = Box(TrackWidth + 32f, 48f, track).Named("Grip");
        var value = Number(Theme.BodySize).Width(72f).Align(Anchor.Right);
        var row = SettingRow(term, Row(grip, value).Gap(0f));

        slider = new VMUISlider
        {
            target = row.Part<VellmarkUIElement>(),
            display = value.Part<Label>(),
            knob = knob,
            backgroundRect = track,
            fillRect = fill,
            fillImg = fill.Part<UIImage>(),
            knobImg = knob.Part<UIImage>(),
            customLabelRemapping = true,
            minLabelValue = 0f,
            maxLabelValue = 100f,
            displayFPPrecision = 0,
        };
        slider.onNavigate.AddListener(Tick);
        var dragArea = new VMUISliderDragArea
        {
            target = slider,
            cannotBeSelected = true,
            dragColor = Theme.Parchment,
            onStartDrag = grip.Object.Add(new Feedback { realTime = true }.Punch(knob, 0.3f, 0.25f)),
            onEndDrag = grip.Object.Add(new Feedback { realTime = true }.Do(Tick)),
        };
        Selectable(grip, dragArea);
        return Adjustable(row, null).With(slider);
    }

    /// <summary>A window onto a column of rows, with a scroll bar where they do not all fit.</summary>
    public static Widget ScrollList(UIFrame frame, float width, float height, params IEnumerable<Widget> rows)
    {
        const float BarWidth = 24f;
        var content = Column(rows).Named("Content").Gap(8f).Width(width - BarWidth).Pin(Anchor.Top);
        var window = Box(width - BarWidth, height, content)
            .Named("Window")
            .Masked(Theme.ControlRadius)
            .Pin(Anchor.Left);
        var handle = Box(8f, height).Filled(Theme.Muted, UIImage.Round).Pin(Anchor.Top);
        var bar = Box(BarWidth, height, Box(8f, height).Filled(Theme.Well, UIImage.Round), handle)
            .Pin(Anchor.Right, x: 8f);
        var area = new ScrollArea
        {
            target = frame,
            mask = window,
            content = content,
            scrollBarBackground = bar,
            scrollBarBlock = handle,
            startToScrollAfterElement = (int)(height / (Theme.ControlHeight + 8f) / 2f),
            dampTime = 0.12f,
        };
        foreach (var (index, row) in content.Object.Children.Index())
        foreach (var element in row.FindAllInChildren<VellmarkUIElement>(includeInactive: true))
            element.Object.Add(new ScrollElementID { id = index });

        // A row that slides under a resting pointer must not become the selection, and scroll the list in turn.
        foreach (var element in content.Object.FindAllInChildren<VellmarkUIElement>(includeInactive: true))
            element.autoSelectOnFocus = false;
        frame.onNewSelection.AddListener(() =>
        {
            if (frame.CurrentSelection!.Object.IsWithin(content))
                area.OnNewSelection();
        });
        Selectable(bar, new VMUIScrollBar { target = area, cannotBeSelected = true });
        return Box(width, height, window, bar).Named("Scroll List").With(area);
    }

    /// <summary>
    /// A line to type in. Applying it or clicking it begins the editing, and so does choosing it with keys or the
    /// mouse, since it then shows that it is ready for them; a pad, which cannot type, only passes over it.
    /// </summary>
    public static Widget TextInput(string? placeholderTerm, out TextField field)
    {
        var margin = new Insets(24f, 0f);
        var caret = Box(2f, 32f).Filled(Theme.Gold, 0f).Pin(Anchor.Left).Hidden();
        var marked = Box(0f, 36f).Filled(Theme.Gold.WithAlpha(0.3f), 4f).Pin(Anchor.Left).Hidden();
        var typed = Body().Align(Anchor.Left).Stretch(margin).Holding(marked, caret);
        var placeholder = Body(placeholderTerm).Tint(Theme.Faint).OneLine().Align(Anchor.Left).Stretch(margin);
        field = new TextField
        {
            display = typed.Part<Label>(),
            caret = caret,
            selection = marked,
            placeholder = placeholder,
        };
        var box = Box(Theme.ButtonWidth, Theme.ControlHeight, placeholder, typed)
            .Named("Text Input")
            .Filled(Theme.Well)
            .With(field);
        var element = new VMUIFocusCatcher();
        var editor = field;
        element.onSelectionStateChange.AddListener(() =>
        {
            if (element.IsNewlySelected && Input.LastUsedDevice is not Gamepad)
                editor.BeginEdit();
        });
        return Selectable(box, element, field.BeginEdit).With(new Plate { style = PlateStyle.Field });
    }

    /// <summary>For the mouse alone; keys and pads step through the row that it belongs to.</summary>
    public static Widget Arrow(Sprite chevron)
    {
        var arrow = Box(48f, 48f, Icon(chevron, 24f).Tint(Theme.Muted).As(out UIImage graphic)).Named(chevron.Name);
        var element = new VMUIEnumSelectorButton
        {
            targetGraphic = graphic,
            defaultColor = Theme.Muted,
            highlightColor = Theme.Gold,
            cannotBeSelected = true,
        };
        return arrow.Blocking().With(element);
    }

    /// <summary>Keeps left and right for changing the row's value.</summary>
    private static Widget Adjustable(Widget row, Action<VellmarkUIElement.NavigationDirection>? step)
    {
        if (step != null)
            row.Part<VellmarkUIElement>().onEmptyNavigate.AddListener(step);
        return row.With(new AdjustedSideways());
    }

    public static void Tick() => VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.ButtonSelect);
}
