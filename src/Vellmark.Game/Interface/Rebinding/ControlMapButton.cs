/*
 * Shows one action's bindings on keyboard, mouse and gamepad, and asks the KeyRebinder for a new
 * one when the row is applied. SetData has to come first, since the action, the rebinder that
 * holds the maps and the axis half all arrive there. From then on Refresh looks the bindings up in
 * the rebinder's current maps and turns them into glyphs, while a change of language goes through
 * Relabel, which also renews the name.
 */
namespace Vellmark.Game.Interface;

/// <summary>A row of the controls menu: an action, or one half of an axis, and its binding on each device.</summary>
public sealed class ControlMapButton : Component
{
    public enum AxisMode
    {
        Button,
        Positive,
        Negative,
    }

    private const string Unbound = "﹘";

    public required VMUITextButton target;
    public required SceneObject selectionIndicator;
    public required Label displayKeyboard;
    public required Label displayMouse;
    public required Label displayController;

    private AxisMode axisMode;
    private InputAction actionToMap = null!;
    private KeyRebinder targetRebinder = null!;
    private MappedBinding? keyMap;
    private MappedBinding? mouseMap;
    private MappedBinding? joystickMap;

    /// <summary>
    /// Also the tail of the translation key: an axis named Move gives "Move Negative" for its
    /// negative half, looked up as "Controls/Move Negative".
    /// </summary>
    public string descriptor => axisMode == AxisMode.Button ? actionToMap.Name : $"{actionToMap.Name} {axisMode}";

    /// <summary>
    /// Button counts as positive, so a plain action is bound with the positive pole.
    /// </summary>
    public static Pole PoleOf(AxisMode mode) => mode == AxisMode.Negative ? Pole.Negative : Pole.Positive;

    public void SetData(InputAction action, KeyRebinder rebinder, AxisMode mode)
    {
        (actionToMap, targetRebinder, axisMode) = (action, rebinder, mode);
        Relabel();
    }

    /// <summary>The action's name and its keys' names, in the language of the moment.</summary>
    private void Relabel()
    {
        // The row can be enabled before SetData has given it an action. There is nothing to name
        // then, and SetData calls this again itself.
        if (actionToMap == null)
            return;
        Refresh();
        target.SetOriginalString(TextTranslator.Translate("Controls/" + descriptor));
    }

    public void Refresh()
    {
        // The labels are drawn from the stored bindings, so these have to be looked up first.
        UpdateMappings();
        UpdateLabels();
    }

    public void UpdateMappings()
    {
        keyMap = BindingIn(targetRebinder.KeyboardMap);
        mouseMap = BindingIn(targetRebinder.MouseMap);
        joystickMap = BindingIn(targetRebinder.JoystickMap);
    }

    public void UpdateLabels()
    {
        displayKeyboard.Text = GlyphOf(keyMap);
        displayMouse.Text = GlyphOf(mouseMap);
        displayController.Text = GlyphOf(joystickMap);
    }

    /// <summary>
    /// Hands over the bindings last looked up, which are the ones the row displays, as those to be
    /// replaced.
    /// </summary>
    public void OnApply() => targetRebinder.TriggerRebind(actionToMap, keyMap, mouseMap, joystickMap, axisMode);

    public void UpdateSelectionIndicator() =>
        selectionIndicator.SetActive(target.CurrentState == VellmarkUIElement.SelectionState.Selected);

    protected override void OnEnable()
    {
        Localisation.LanguageChanged.AddListener(Relabel);
        Relabel();
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(Relabel);

    protected override void OnStart()
    {
        selectionIndicator.SetActive(false);
        target.onApply.AddListener(OnApply);
        target.onSelectionStateChange.AddListener(UpdateSelectionIndicator);
    }

    private static string GlyphOf(MappedBinding? binding) =>
        binding is null ? Unbound : InputActionGlyph.GetGlyphFromElementMap(binding, useHighlightColor: true);

    /// <summary>
    /// Takes the first match only, so a second key on the same action is neither shown nor replaced
    /// from here. A null map, as when no gamepad is selected, gives null, which GlyphOf turns into
    /// the unbound sign.
    /// </summary>
    private MappedBinding? BindingIn(ControlMap? map) =>
        map
            ?.BindingsOf(actionToMap)
            .FirstOrDefault(each => axisMode == AxisMode.Button || each.Binding.Pole == PoleOf(axisMode));
}
