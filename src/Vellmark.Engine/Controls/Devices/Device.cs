namespace Vellmark.Engine.Controls;

/// <summary>
/// A numbered set of controls, as they stand in this frame. Changes are reported at any time and show from the next
/// frame on, one flip per control and frame, so a tap shorter than a frame is still seen going down and then up.
/// </summary>
public abstract class Device(DeviceKind kind, int id, string name, int controlCount)
{
    /// <summary>How far a stick or trigger must travel to count as a pressed button.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>Two taps; any more would play back noticeably late.</summary>
    private const int MostQueuedFlips = 4;

    private readonly float[] reported = new float[controlCount];
    private readonly float[] current = new float[controlCount];
    private readonly float[] previous = new float[controlCount];
    private readonly int[] queuedFlips = new int[controlCount];

    public DeviceKind Kind => kind;

    /// <summary>Tells devices of one kind apart.</summary>
    public int Id => id;

    public string Name => name;

    public int ControlCount => controlCount;

    /// <summary>Whether the player did something with this device in this frame.</summary>
    public bool WasUsed { get; protected set; }

    /// <summary>The short English name of a control, such as "Space" or "Mouse Wheel Up".</summary>
    public abstract string NameOf(int control, AxisRange range = AxisRange.Full);

    /// <summary>Whether a control goes both ways, so that each direction is bound on its own.</summary>
    public virtual bool IsTwoWay(int control) => false;

    public float Value(int control, AxisRange range = AxisRange.Full) => Within(range, Shape(current[control]));

    public bool IsHeld(int control, AxisRange range = AxisRange.Full) => IsPressed(Value(control, range));

    public bool WentDown(int control, AxisRange range = AxisRange.Full) =>
        IsHeld(control, range) && !WasHeld(control, range);

    public bool WentUp(int control, AxisRange range = AxisRange.Full) =>
        !IsHeld(control, range) && WasHeld(control, range);

    /// <summary>Reports a button going down or up.</summary>
    public void SetButton(int control, bool down)
    {
        if (down == (reported[control] != 0))
            return;
        reported[control] = down ? 1 : 0;
        queuedFlips[control] += queuedFlips[control] < MostQueuedFlips ? 1 : -1;
    }

    /// <summary>Reports the position of a stick, trigger or wheel.</summary>
    public void SetAxis(int control, float value) => reported[control] = value;

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        Array.Clear(reported);
        Array.Clear(queuedFlips);
    }

    internal virtual void BeginFrame()
    {
        WasUsed = false;
        for (var control = 0; control < controlCount; control++)
        {
            previous[control] = current[control];
            if (queuedFlips[control] > 0)
            {
                queuedFlips[control]--;
                current[control] = 1 - current[control];
            }
            else
                current[control] = reported[control];
            if (current[control] != previous[control] && WentDown(control))
                WasUsed = true;
        }
    }

    /// <summary>Turns a raw reading into the value that actions see.</summary>
    protected virtual float Shape(float raw) => raw;

    private bool WasHeld(int control, AxisRange range) => IsPressed(Within(range, Shape(previous[control])));

    private static bool IsPressed(float value) => MathF.Abs(value) >= PressPoint;

    private static float Within(AxisRange range, float value) =>
        range switch
        {
            AxisRange.Positive => MathF.Max(value, 0),
            AxisRange.Negative => MathF.Max(-value, 0),
            _ => value,
        };
}
