namespace Vellmark.Game.Interface;

/// <summary>An element that ignores every change, for those that care about only one or two.</summary>
public abstract class PassiveElement : VellmarkUIElement
{
    protected override void OnApply() { }

    protected override void OnClear() { }

    protected override void OnSelect() { }

    protected override void OnFocus() { }

    protected override void OnFocusAndSelect() { }

    protected override void OnHardStateSet(SelectionState state) { }
}
