/*
 * Passes pointer drags on to a ScrollArea, which turns the screen point into a scroll value, and
 * notes whether the bar has focus.
 */
namespace Vellmark.Game.Interface;

/// <summary>The bar by which the pointer drags a scroll area.</summary>
public sealed class VMUIScrollBar : PassiveElement
{
    public required ScrollArea target;

    public bool focussed { get; private set; }

    public override bool dragable => true;

    /// <summary>
    /// The area takes its present position as its goal, dropping any earlier one.
    /// </summary>
    public override void OnDragStart() => target.OnDragStart();

    public override void OnDrag(Vector2 screenPosition) => target.OnDrag(screenPosition);

    public override void OnDragEnd() => target.OnDragEnd();

    protected override void OnFocus() => focussed = true;

    protected override void OnClear() => focussed = false;
}
