/*
 * Provides the widgets of the controls tab and the KeyRebinder that puts them to use. List and
 * Prompt are built by the settings screen, and Bind then joins a tab, the prompt and its countdown
 * label in one KeyRebinder. The rows are not placed here: they are templates, given to the
 * rebinder to create as required. RowTemplate wraps each of them for use in a scrolling list.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The controls tab: its list, the rows that fill it, and the prompt for a new key.</summary>
public static class ControlsPage
{
    /// <summary>
    /// Shared by the device icons and the cells of an action's row, which is what keeps the icons
    /// above their columns.
    /// </summary>
    private const float ColumnWidth = 160f;

    private static readonly Template Picker = RowTemplate(
        "Gamepad Picker",
        () => SelectorRow("Menu/Gamepad", out _).With(new ControllerPicker())
    );
    private static readonly Template Restore = RowTemplate("Restore Controls", RestoreRow);
    private static readonly Template Devices = RowTemplate("Device Icons", DeviceRow);
    private static readonly Template Action = RowTemplate("Action", ActionRow);

    public static Widget List(UIFrame frame) => ScrollList(frame, SettingsScreen.PageWidth, SettingsScreen.PageHeight);

    /// <summary>Covers the screen, so that a click meant as a binding presses nothing.</summary>
    public static Widget Prompt(out Label secondsLeft) =>
        Layer(Veil(), Dialog("Menu/Press a Key", Number(Theme.TitleSize).Tint(Theme.Gold).As(out secondsLeft)))
            .Named("Listening")
            .Blocking()
            .With(new VMUIFocusCatcher { cannotBeSelected = true })
            .Hidden();

    /// <summary>
    /// Expects the widget and the label from the same call of Prompt, as the rebinder shows the one
    /// and counts down in the other. The rows it creates go into the tab's child container.
    /// </summary>
    public static KeyRebinder Bind(SettingsUIHelper.SettingsTab tab, Widget prompt, Label secondsLeft)
    {
        tab.disableNavigationProcessing = true;
        return tab.contentParent.Add(
            new KeyRebinder
            {
                actionCategoriesToShow = [DefaultControls.Always, DefaultControls.Day, DefaultControls.Menus],
                tabButton = tab.parentElement,
                buttonParent = tab.childContainer.Object,
                controllerPickerButtonPrefab = Picker,
                restoreControlsButtonPrefab = Restore,
                controlDevicesIconsPrefab = Devices,
                buttonPrefab = Action,
                listeningToRemapPopUp = prompt,
                remapListenTimerText = secondsLeft,
            }
        );
    }

    private static Widget RestoreRow()
    {
        // Created before the button, because the button's action is a method of this helper, and
        // then attached to that same button. Each row made from the template gets a helper of its
        // own.
        var helper = new ResetControlsHelper();
        return MenuButton("Menu/Restore Defaults", helper.TriggerOpenPanel).FillWidth().With(helper);
    }

    /// <summary>
    /// The spring takes up the free width and pushes the icons to the right. Their order of
    /// keyboard, mouse and gamepad has to match the cells in ActionRow.
    /// </summary>
    private static Widget DeviceRow() =>
        Row([Spring(), .. new[] { Icons.Keyboard, Icons.Mouse, Icons.Gamepad }.Select(Head)])
            .Pad(24f, 0f)
            .Height(Theme.ControlHeight)
            .FillWidth();

    private static Widget Head(Sprite device) => Box(ColumnWidth, 48f, Icon(device, 48f).Tint(Theme.Muted));

    private static Widget ActionRow()
    {
        var (key, click, button) = (Cell(), Cell(), Cell());
        // Placed 3 * 160 + 64 = 544 from the right edge, which is 64 clear of the three cells.
        var marker = Icon(Icons.ChevronRight, 20f).Tint(Theme.Gold).Pin(Anchor.Right, x: -3f * ColumnWidth - 64f);
        // The row is made without a caption, since one template serves all actions;
        // ControlMapButton receives the row's text button as its target.
        var row = SettingRow(null, key, click, button).Holding(marker.Hidden());
        return row.With(
            new ControlMapButton
            {
                target = row.Part<VMUITextButton>(),
                selectionIndicator = marker,
                displayKeyboard = key.Part<Label>(),
                displayMouse = click.Part<Label>(),
                displayController = button.Part<Label>(),
            }
        );

        static Widget Cell() => Number(30f).Tint(Theme.Faint).Width(ColumnWidth);
    }

    /// <summary>A row that slides under a resting pointer must not become the selection, and scroll in turn.</summary>
    private static Template RowTemplate(string name, Func<Widget> row) =>
        new(name, () => row().With(new ScrollElementID()).Set<UIRect>(NotSelectedByHovering).Object);

    private static void NotSelectedByHovering(UIRect row)
    {
        // Looks at the finished row, so it also reaches an element that came with a ready-made
        // widget. A row without an enabled one is left as it is.
        if (row.Object.HasEnabled<VellmarkUIElement>(out var element))
            element.autoSelectOnFocus = false;
    }
}
