/*
 * Turns an element's state changes into timed blends between two styles. The state hooks fetch the
 * styles of the previous and the current state, show the first at once and leave an animation,
 * which the update advances until the second is applied whole. Subclasses capture the starting
 * look and draw the blend. A hard state set skips this and drops a running animation.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// An element with a style for each state. A change of state animates from the old state's full style, whatever was
/// on screen. The default style is the look that the element has when a style is first asked for.
/// </summary>
public abstract class StyledElement<TStyle> : VellmarkUIElement
    where TStyle : ElementStyle, new()
{
    public Curve defaultAnimationCurve = Curve.EaseInOut;
    public float defaultAnimationTime = 0.3f;
    public TStyle focussedStyle = new();
    public TStyle selectedStyle = new();
    public TStyle focussedAndSelectedStyle = new();

    private TStyle defaultStyle = new();
    private bool defaultStyleInitialized;
    private Animation? currentAnimation;

    public TStyle GetStyle(SelectionState state)
    {
        InitializeDefaultStyle();
        return state switch
        {
            SelectionState.Focussed => focussedStyle,
            SelectionState.Selected => selectedStyle,
            SelectionState.FocussedAndSelected => focussedAndSelectedStyle,
            _ => defaultStyle,
        };
    }

    /// <summary>
    /// Must run before any style is applied, since a later capture would take some state's look for
    /// the default. The curve and time are copied here once, so later changes to the two default
    /// fields do not reach the default style.
    /// </summary>
    public void InitializeDefaultStyle()
    {
        if (defaultStyleInitialized)
            return;
        defaultStyleInitialized = true;
        defaultStyle = CapturePresentLook();
        (defaultStyle.animationCurve, defaultStyle.animationDuration) = (defaultAnimationCurve, defaultAnimationTime);
    }

    public virtual void ApplyStyle(TStyle style) => Blend(style, style, 1f);

    protected abstract TStyle CapturePresentLook();

    /// <param name="share">May overshoot: sizes follow it, colours stop at the ends.</param>
    protected abstract void Blend(TStyle from, TStyle to, float share);

    protected virtual void BeginTransition(TStyle from, TStyle to)
    {
        ApplyStyle(from);
        currentAnimation = new Animation(from, to);
    }

    protected override void OnApply() { }

    protected override void OnClear() => BeginTransition();

    protected override void OnFocus() => BeginTransition();

    protected override void OnSelect() => BeginTransition();

    protected override void OnFocusAndSelect() => BeginTransition();

    protected override void OnHardStateSet(SelectionState state)
    {
        currentAnimation = null;
        ApplyStyle(GetStyle(state));
    }

    protected override void OnUpdate()
    {
        if (currentAnimation is not { startStyle: var from, endStyle: var to })
            return;
        currentAnimation.clock += Time.RealDelta;
        // The end style supplies both time and curve: 0.1 seconds into 0.5, the curve is read at
        // 0.2. A duration of 0 goes straight to the end style, so nothing is divided by zero.
        if (currentAnimation.clock < to.animationDuration)
            Blend(from, to, to.animationCurve.Evaluate(currentAnimation.clock / to.animationDuration));
        else
        {
            ApplyStyle(to);
            currentAnimation = null;
        }
    }

    private void BeginTransition() => BeginTransition(GetStyle(PreviousState), GetStyle(CurrentState));

    private sealed record Animation(TStyle startStyle, TStyle endStyle)
    {
        public float clock;
    }
}
