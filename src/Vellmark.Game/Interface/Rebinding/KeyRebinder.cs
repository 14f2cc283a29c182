/*
 * Builds the controls menu and keeps its rows in step with the connected devices. OnEnable makes
 * the listeners and calls RegenerateButtons, which replaces all rows; each ControlMapButton then
 * reads its bindings from the three maps held here. Data flows one way: the picker's options
 * decide the selected gamepad, the gamepad decides JoystickMap, and UpdateButtonLabels makes the
 * rows read again. Whatever changes an earlier step has to run the later ones after it, as the
 * handlers here do.
 */
namespace Vellmark.Game.Interface;

/// <summary>The controls menu: a gamepad picker, a way back to the defaults, and a row for every action.</summary>
public sealed partial class KeyRebinder : Component
{
    public List<string> actionCategoriesToShow = [];
    public required VellmarkUIElement tabButton;
    public required SceneObject buttonParent;
    public required Template controllerPickerButtonPrefab;
    public required Template restoreControlsButtonPrefab;
    public required Template controlDevicesIconsPrefab;
    public required Template buttonPrefab;

    private readonly List<ControlMapButton> buttons = [];
    /// <summary>
    /// Gamepad ids by the name shown in the picker, which is how the chosen option leads back to a
    /// device.
    /// </summary>
    private readonly Dictionary<string, int> registeredJoysticks = [];
    private EnumSelector? controllerSelector;

    public Gamepad? SelectedJoystick { get; private set; }
    public ControlMap? KeyboardMap { get; private set; }
    public ControlMap? MouseMap { get; private set; }
    public ControlMap? JoystickMap { get; private set; }

    private static ControlMaps player => Input.Maps;

    public void RegenerateButtons()
    {
        buttons.Clear();
        // Copied to an array first, so that destroying rows cannot disturb the list being walked.
        foreach (var row in buttonParent.Children.ToArray())
            row.Destroy();

        // Numbers the rows from the top for scrolling: the picker is 0, the restore button 1, the
        // device icons 2 and the first action 3.
        var rowCount = 0;
        controllerSelector = AddRow(controllerPickerButtonPrefab).Get<EnumSelector>();
        controllerSelector.onChange.AddListener(OnControllerSelectionChange);
        // The options must be in place before RefreshAllMaps, which reads the chosen one, and the
        // maps before the first SetData, which looks bindings up in them.
        RefreshControllerPickOptions();
        RefreshAllMaps();
        var restore = AddRow(restoreControlsButtonPrefab).Get<VellmarkUIElement>();
        AddRow(controlDevicesIconsPrefab);
        foreach (var (action, mode) in ActionRows())
        {
            buttons.Add(AddRow(buttonPrefab).Get<ControlMapButton>());
            buttons[^1].SetData(action, this, mode);
        }

        // The order of this list is the order of navigation. The row of device icons is left out
        // of it.
        VellmarkUIElement.LinkInVerticalRing([
            tabButton,
            controllerSelector.target,
            restore,
            .. buttons.Select(button => button.target),
        ]);
        // Comes last, when the new rows exist, so that the frame collects these and not the
        // destroyed ones.
        Object.FindInParents<UIFrame>()!.RefetchManagedElements();

        SceneObject AddRow(Template template)
        {
            var row = template.Instantiate(buttonParent);
            row.Get<ScrollElementID>().id = rowCount++;
            return row;
        }
    }

    public void RefreshControllerPickOptions()
    {
        // Nothing to refresh until RegenerateButtons has made the picker.
        if (controllerSelector == null)
            return;
        registeredJoysticks.Clear();
        var options = controllerSelector.options = [];
        // TryAdd refuses a name already present, so two gamepads of the same name give one option,
        // which stands for the first.
        foreach (var gamepad in Input.Gamepads)
            if (registeredJoysticks.TryAdd(gamepad.Name, gamepad.Id))
                options.Add(gamepad.Name);
        // Keeps the list from being empty, so that the index below has something to point at. The
        // text is not in registeredJoysticks, and choosing it therefore selects no gamepad.
        if (options.Count == 0)
            options.Add(TextTranslator.Translate("Controls/No Controller"));
        // Pulls the index back when the list has shrunk: index 2 with one option left becomes 0.
        controllerSelector.SetIndex(Math.Min(controllerSelector.Index, options.Count - 1));
    }

    public void RefreshAllMaps()
    {
        (KeyboardMap, MouseMap) = (player.Of(Input.Keyboard), player.Of(Input.Mouse));
        RefreshSelectedJoystickAndLoadMap();
    }

    public void RefreshSelectedJoystickAndLoadMap()
    {
        // Without a picker, or with an option that is no registered name, the result is null.
        // JoystickMap follows it, and the rows show that device as unbound.
        SelectedJoystick =
            controllerSelector != null
            && registeredJoysticks.TryGetValue(controllerSelector.options[controllerSelector.Index], out var id)
                ? Input.FindDevice(DeviceKind.Gamepad, id) as Gamepad
                : null;
        JoystickMap = SelectedJoystick is null ? null : player.Of(SelectedJoystick);
    }

    public void UpdateButtonLabels() => buttons.ForEach(button => button.Refresh());

    public void OnControllerSelectionChange()
    {
        RefreshSelectedJoystickAndLoadMap();
        UpdateButtonLabels();
    }

    /// <summary>
    /// Which gamepad came or went does not matter, since the whole list is rebuilt.
    /// </summary>
    public void OnControllerConnectionChange(Gamepad gamepad)
    {
        RefreshControllerPickOptions();
        OnControllerSelectionChange();
        StartRoutine(FollowReloadedMaps());
    }

    public void TriggerControlsReset()
    {
        player.LoadDefaults(DeviceKind.Mouse);
        player.LoadDefaults(DeviceKind.Keyboard);
        player.LoadDefaults(DeviceKind.Gamepad);
        ControlConfigSaveLoad.SaveControlConfigToJson();
        // The maps are fetched again before the rows read them, so the labels show the defaults.
        RefreshAllMaps();
        UpdateButtonLabels();
    }

    protected override void OnEnable()
    {
        (keyboardMapper, mouseMapper, joystickMapper) = (NewMapper(), NewMapper(), NewMapper());
        Input.GamepadConnected.AddListener(OnControllerConnectionChange);
        Input.GamepadDisconnected.AddListener(OnControllerConnectionChange);
        listeningToRemapPopUp.SetActive(false);
        RegenerateButtons();
    }

    protected override void OnDisable()
    {
        Input.GamepadConnected.RemoveListener(OnControllerConnectionChange);
        Input.GamepadDisconnected.RemoveListener(OnControllerConnectionChange);
        // Closing the menu while a row listens would otherwise leave the dead zone widened and the
        // input maps switched off.
        if (!listening)
            return;
        StopListening();
        FinishRebind();
    }

    /// <summary>
    /// A plain action gives one Button row, an axis gives a Positive and a Negative row, and an
    /// action that cannot be assigned gives none.
    /// </summary>
    private IEnumerable<(InputAction, ControlMapButton.AxisMode)> ActionRows() =>
        from action in actionCategoriesToShow.SelectMany(Input.Scheme.ActionsIn)
        where action.Assignable
        from mode in Enum.GetValues<ControlMapButton.AxisMode>()
        where action.IsAxis == (mode != ControlMapButton.AxisMode.Button)
        select (action, mode);

    /// <summary>A frame after a gamepad is plugged in, the controls file is read again and replaces every map.</summary>
    private IEnumerator<Wait> FollowReloadedMaps()
    {
        // Two frames, so that the reading happens after the reload and not alongside it.
        yield return Wait.Frames(2);
        RefreshAllMaps();
        UpdateButtonLabels();
    }
}
