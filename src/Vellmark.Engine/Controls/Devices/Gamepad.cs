/*
 * Keeps one gamepad's readings under PadControl numbers and names its controls. Press, Release and
 * Push only report to the base class, whose BeginFrame takes the reports into the frame; Value,
 * IsHeld and WentDown then read them through Shape, which applies the dead zone.
 */
namespace Vellmark.Engine.Controls;

/// <summary>One connected gamepad.</summary>
public sealed class Gamepad(int id, string name) : Device(DeviceKind.Gamepad, id, name, (int)PadControl.DPadLeft + 1)
{
    /// <summary>The travel of a stick or trigger, out of 1, that still counts as at rest.</summary>
    public float DeadZone { get; set; } = 0.2f;

    /// <summary>The model of pad, which decides the symbols on its buttons; see <see cref="PadHardware"/>.</summary>
    public Guid HardwareType { get; } = PadHardware.Recognise(name);

    public void Press(PadControl button) => SetButton((int)button, true);

    public void Release(PadControl button) => SetButton((int)button, false);

    /// <summary>
    /// From a released button with nothing queued, the next frame shows it down and the one after
    /// shows it up.
    /// </summary>
    public void Tap(PadControl button)
    {
        Press(button);
        Release(button);
    }

    public void Push(PadControl axis, float value) => SetAxis((int)axis, value);

    /// <summary>
    /// Relies on the four stick axes coming first in PadControl; triggers and buttons follow them.
    /// </summary>
    public override bool IsTwoWay(int control) => control <= (int)PadControl.RightStickY;

    public override string NameOf(int control, AxisRange range = AxisRange.Full) => NameOf((PadControl)control, range);

    public static string NameOf(PadControl control, AxisRange range) =>
        control switch
        {
            PadControl.LeftStickX => "Left Stick " + Way(range, "X", "Right", "Left"),
            PadControl.LeftStickY => "Left Stick " + Way(range, "Y", "Up", "Down"),
            PadControl.RightStickX => "Right Stick " + Way(range, "X", "Right", "Left"),
            PadControl.RightStickY => "Right Stick " + Way(range, "Y", "Up", "Down"),
            PadControl.LeftTrigger => "Left Trigger",
            PadControl.RightTrigger => "Right Trigger",
            PadControl.LeftBumper => "Left Bumper",
            PadControl.RightBumper => "Right Bumper",
            PadControl.LeftStickPress => "Left Stick Press",
            PadControl.RightStickPress => "Right Stick Press",
            >= PadControl.DPadUp => "D-Pad " + control.ToString()["DPad".Length..],
            _ => control.ToString(),
        };

    /// <summary>
    /// Cuts off the dead zone and stretches the rest back to full travel, keeping the sign. With
    /// 0.2, a raw 0.6 gives 0.4 / 0.8 = 0.5, just at PressPoint, while buttons at 0 or 1 keep their
    /// value. DeadZone has to stay below 1.
    /// </summary>
    protected override float Shape(float raw) =>
        MathF.CopySign(MathF.Max(MathF.Abs(raw) - DeadZone, 0) / (1 - DeadZone), raw);

    private static string Way(AxisRange range, string full, string positive, string negative) =>
        range switch
        {
            AxisRange.Positive => positive,
            AxisRange.Negative => negative,
            _ => full,
        };
}
