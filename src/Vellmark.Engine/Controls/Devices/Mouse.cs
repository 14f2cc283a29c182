/*
 * Gathers pointer moves, button changes and wheel turns between frames and shows them together
 * from the next BeginFrame on. Buttons go through the base class's queue of flips, the wheel is
 * summed up here and passed on as an axis, and the position is kept outside the numbered controls.
 */
namespace Vellmark.Engine.Controls;

/// <summary>The pointer, its buttons and its wheel.</summary>
public sealed class Mouse() : Device(DeviceKind.Mouse, 0, "Mouse", (int)MouseControl.Wheel + 1)
{
    private Vector2 reportedPosition;
    private float turnedSinceLastFrame;

    /// <summary>In pixels from the bottom left corner of the window, y up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel => Value((int)MouseControl.Wheel);

    public bool CursorVisible { get; set; } = true;

    public bool IsHeld(MouseControl button) => IsHeld((int)button);

    public bool WentDown(MouseControl button) => WentDown((int)button);

    public bool WentUp(MouseControl button) => WentUp((int)button);

    public void MoveTo(Vector2 position) => reportedPosition = position;

    public void Press(MouseControl button = MouseControl.Left) => SetButton((int)button, true);

    public void Release(MouseControl button = MouseControl.Left) => SetButton((int)button, false);

    /// <summary>
    /// With nothing queued, the new position and the press show in the same frame, and the release
    /// one frame later.
    /// </summary>
    public void Click(Vector2 position)
    {
        MoveTo(position);
        Press();
        Release();
    }

    public void TurnWheel(float notches) => turnedSinceLastFrame += notches;

    public override bool IsTwoWay(int control) => control == (int)MouseControl.Wheel;

    /// <summary>
    /// Other buttons are counted from one, so Middle, number 2, becomes "Mouse Button 3".
    /// </summary>
    public override string NameOf(int control, AxisRange range = AxisRange.Full) =>
        ((MouseControl)control, range) switch
        {
            (MouseControl.Left, _) => "Left Mouse Button",
            (MouseControl.Right, _) => "Right Mouse Button",
            (MouseControl.Wheel, AxisRange.Positive) => "Mouse Wheel Up",
            (MouseControl.Wheel, AxisRange.Negative) => "Mouse Wheel Down",
            (MouseControl.Wheel, _) => "Mouse Wheel",
            _ => $"Mouse Button {control + 1}",
        };

    internal override void BeginFrame()
    {
        // Must precede the base call, which copies the report into this frame. Two turns of 1 read
        // as 2 now, and as 0 next frame if nothing more is turned.
        SetAxis((int)MouseControl.Wheel, turnedSinceLastFrame);
        turnedSinceLastFrame = 0;
        base.BeginFrame();
        // The base call resets WasUsed, and Position still holds the last frame's place, so
        // movement is added here.
        WasUsed |= Position != reportedPosition;
        Position = reportedPosition;
    }
}
