namespace Vellmark.Game.Presentation;

/// <summary>
/// Works the touch keys and the joystick from the keyboard, mouse and gamepad, before anything reads them.
/// </summary>
[RunOrder(Order.Input)]
public sealed class TouchKeyBridge : Component
{
    public required TouchUIManager touch;

    private readonly Link[] links =
    [
        new(Actions.Interact, InputKey.Interact),
        new(Actions.LockTarget, InputKey.LockTarget),
        new(Actions.CallNight, InputKey.CallNight),
        new(Actions.SprintToggle, InputKey.SprintToggle),
        new(Actions.CommandUnits, InputKey.CommandUnits),
    ];

    private bool steering;

    private static UIFrame? OpenFrame => UIFrameManager.FrameInCharge;

    protected override void OnUpdate()
    {
        var stick = new Vector2(Input.Axis(Actions.MoveHorizontal), Input.Axis(Actions.MoveVertical));
        Steer(TextField.TakesKeys ? Vector2.Zero : stick);

        // An action never goes down and up in one frame, so an up cannot wipe out its own down.
        foreach (var link in links)
        {
            if (Input.WentDown(link.Action))
                Press(link);
            else if (!Input.IsHeld(link.Action))
                Release(link);
        }
    }

    protected override void OnDisable()
    {
        Steer(Vector2.Zero);
        if (touch.IsLive && touch.Object.ActiveInHierarchy)
            Array.ForEach(links, Release);
    }

    /// <summary>At rest it says nothing, which leaves the on-screen joystick free to steer.</summary>
    private void Steer(Vector2 stick)
    {
        if (stick != Vector2.Zero)
            touch.OnMovement_Move(stick);
        else if (steering)
            touch.OnMovement_MoveEnd();
        steering = stick != Vector2.Zero;
    }

    private void Press(Link link)
    {
        var frame = OpenFrame;
        // Whatever is typed into a field is meant for the field alone.
        if (TextField.TakesKeys)
            return;
        // Under a frame only Interact gets through, to skip count-ups, and only if the press is not a button's.
        if (frame != null && (link.Key != InputKey.Interact || AppliesAnElementOf(frame)))
            return;

        link.IsDown = true;
        touch.AddDownKeyList(link.Key);
        if (frame == null)
            touch.AddPressKeyList(link.Key);
    }

    private void Release(Link link)
    {
        if (link.IsDown)
            touch.AddUpKeyList(link.Key);
        link.IsDown = false;
    }

    private static bool AppliesAnElementOf(UIFrame frame) =>
        (Input.WentDown(Actions.Confirm) && frame.CurrentSelection != null)
        || (Input.Mouse.WentDown(MouseControl.Left) && frame.mouseApplyPossible);

    private sealed record Link(string Action, InputKey Key)
    {
        public bool IsDown { get; set; }
    }
}
