/*
 * Sends its own state hooks on to the target's public methods, so a frame that works this element
 * drives the target too. The target's neighbours are copied on each enabling, and changes made to
 * them later are not followed until the next one.
 */
namespace Vellmark.Game.Interface;

/// <summary>Stands in for another element: whatever happens to it is passed on.</summary>
public sealed class VMUIBlockoutElement : VellmarkUIElement
{
    public required VellmarkUIElement target;

    protected override void OnEnable() =>
        (leftNav, rightNav, topNav, botNav) = (target.leftNav, target.rightNav, target.topNav, target.botNav);

    protected override void OnApply() => target.Apply();

    protected override void OnClear() => target.Clear();

    protected override void OnFocus() => target.Focus();

    protected override void OnSelect() => target.Select();

    protected override void OnFocusAndSelect() => target.FocusAndSelect();

    protected override void OnHardStateSet(SelectionState state) => target.HardStateSet(state);
}
