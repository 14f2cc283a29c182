using static Vellmark.Game.Interface.VellmarkUIElement;

namespace Vellmark.Game.Interface;

/// <summary>
/// Works the open frame from the keyboard and the gamepad. It runs after the touch keys are set, so that a press which
/// closes a frame never reaches the hero, and before everything else, so that a press which opens one applies nothing.
/// </summary>
[RunOrder(Order.Input + 1)]
public sealed class MenuNavigator : Component
{
    /// <summary>Seconds that a direction is held before it repeats.</summary>
    public float repeatDelay = 0.4f;

    public float repeatInterval = 0.11f;

    /// <summary>
    /// Frames of a scene without the interface, such as the boot screen's; the first one shown is worked while no
    /// frame of the interface is.
    /// </summary>
    public UIFrame[] ownFrames = [];

    private readonly List<VellmarkUIElement> elements = [];
    private NavigationDirection? held;
    private UIFrame? ownInCharge;
    private UIFrame? heldIn;
    private float untilRepeat;

    protected override void OnUpdate()
    {
        var takesInput = !UIFrameManager.SceneIsChanging && !TextField.TakesKeys;
        var frame = takesInput ? UIFrameManager.FrameInCharge : null;
        if (takesInput && frame == null)
            frame = ShownOwnFrame();
        var step = NextStep(frame);
        if (frame == null || ShowsWhereKeysStand(frame))
            return;

        // A pointer left resting on another element must not take the press or the description.
        if (Input.WentDown(Actions.Confirm) && frame.CurrentSelection != null)
        {
            frame.Focus(null);
            frame.Apply();
        }
        else if (step is { } direction)
        {
            frame.Focus(null);
            frame.ControllerOrKeyboardNavigate(direction);
        }
    }

    /// <summary>
    /// A frame that opened on a hidden element, or on none, shows its first shown one at once, so that the keys have a
    /// place to start from before the first step; buttons that come up later are found as they do. It takes no press
    /// in that frame, so that nothing is applied before it is seen.
    /// </summary>
    private bool ShowsWhereKeysStand(UIFrame frame)
    {
        var selection = frame.CurrentSelection;
        if (selection != null && selection.Object.ActiveInHierarchy)
            return false;
        var first = FirstShown(frame);
        if (first == null)
            return false;
        frame.Select(first);
        return true;
    }

    /// <summary>Opens an own frame as it comes into view, and whenever its selection has been hidden.</summary>
    private UIFrame? ShownOwnFrame()
    {
        foreach (var own in ownFrames)
        {
            if (own == null || !own.Object.ActiveInHierarchy)
                continue;
            var selection = own.CurrentSelection;
            if (own != ownInCharge || selection == null || !selection.Object.ActiveInHierarchy)
            {
                ownInCharge = own;
                own.Activate(FirstShown(own));
            }
            return own;
        }
        ownInCharge = null;
        return null;
    }

    private VellmarkUIElement? FirstShown(UIFrame frame)
    {
        elements.Clear();
        frame.Object.FindAllInChildren(elements);
        foreach (var element in elements)
            if (element.Object.ActiveInHierarchy && !element.cannotBeSelected && !element.Object.IsDoomed)
                return element;
        return null;
    }

    /// <summary>A direction still held from riding, or from another frame, does not repeat in this one.</summary>
    private NavigationDirection? NextStep(UIFrame? frame)
    {
        var direction = HeldDirection();
        if (direction != held)
        {
            (held, heldIn, untilRepeat) = (direction, frame, repeatDelay);
            return direction;
        }
        if (frame != heldIn || (untilRepeat -= Time.RealDelta) > 0f)
            return null;
        untilRepeat = repeatInterval;
        return direction;
    }

    private static NavigationDirection? HeldDirection()
    {
        var (x, y) = (Input.Axis(Actions.MenuHorizontal), Input.Axis(Actions.MenuVertical));
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < Device.PressPoint)
            return null;
        if (MathF.Abs(x) > MathF.Abs(y))
            return x > 0f ? NavigationDirection.Right : NavigationDirection.Left;
        return y > 0f ? NavigationDirection.Up : NavigationDirection.Down;
    }
}
