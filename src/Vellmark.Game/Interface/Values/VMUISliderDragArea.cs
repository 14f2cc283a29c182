/*
 * Turns a drag into slider values, tints the fill and the knob meanwhile, and decides when the
 * knob shows. Focus shows the knob and losing it hides the knob, unless a drag is running: then
 * OnClear only sets delayedDisable, and OnUpdate hides the knob once the drag is over and the
 * delay has passed.
 */
namespace Vellmark.Game.Interface;

/// <summary>The part of a slider that the pointer drags.</summary>
public sealed class VMUISliderDragArea : PassiveElement
{
    /// <summary>Seconds that the knob stays after a drag that ended outside the area.</summary>
    private const float KnobLingers = 0.35f;

    public required VMUISlider target;
    public Color dragColor = Color.White;
    public required Feedback onStartDrag;
    public required Feedback onEndDrag;

    private Color? defaultColor;
    private bool delayedDisable;
    private bool inDrag;
    private float afterDragCounter;

    public override bool dragable => true;

    public override void OnDragStart()
    {
        inDrag = true;
        onStartDrag.Play();
        // Stored the first time only, so a later drag cannot take the drag colour for the default.
        defaultColor ??= target.fillImg.Color;
        target.fillImg.Color = target.knobImg.Color = dragColor;
    }

    public override void OnDrag(Vector2 screenPosition) => target.SetValueByScreenPoint(screenPosition);

    public override void OnDragEnd()
    {
        onEndDrag.Play();
        target.fillImg.Color = target.knobImg.Color = defaultColor ?? target.fillImg.Color;
        inDrag = false;
    }

    protected override void OnEnable()
    {
        target.fillImg.Color = defaultColor ??= target.fillImg.Color;
        inDrag = false;
    }

    protected override void OnFocus()
    {
        delayedDisable = false;
        target.ShowKnob(true);
    }

    protected override void OnClear()
    {
        if (inDrag)
            (delayedDisable, afterDragCounter) = (true, 0f);
        else
            target.ShowKnob(false);
    }

    protected override void OnUpdate()
    {
        // The wait counts only after the drag has ended, and regaining focus clears
        // delayedDisable, which leaves the knob shown.
        if (!delayedDisable || inDrag)
            return;
        afterDragCounter += Time.RealDelta;
        if (afterDragCounter > KnobLingers)
        {
            delayedDisable = false;
            target.ShowKnob(false);
        }
    }
}
