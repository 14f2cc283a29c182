namespace Vellmark.Game.Interface;

/// <summary>The box of a checkbox, which the pointer toggles.</summary>
public sealed class VMUICheckboxMouseCatcher : HighlightedElement
{
    public required Checkbox target;

    protected override void OnApply()
    {
        target.Toggle();
        base.OnApply();
    }
}
