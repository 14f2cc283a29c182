namespace Vellmark.Engine.Controls;

/// <summary>A key or button as a control scheme lists it for an action; keys and buttons convert to it.</summary>
public readonly record struct DefaultControl(
    DeviceKind Kind,
    int Control,
    AxisRange Range = AxisRange.Full,
    Pole Pole = Pole.Positive,
    int MapCategory = 0
)
{
    public static implicit operator DefaultControl(Key key) => new(DeviceKind.Keyboard, (int)key);

    public static implicit operator DefaultControl(MouseControl button) => new(DeviceKind.Mouse, (int)button);

    public static implicit operator DefaultControl(PadControl button) => new(DeviceKind.Gamepad, (int)button);

    /// <summary>Two buttons that drive an axis action, one for each pole.</summary>
    public static DefaultControl[] Pair(DefaultControl negative, DefaultControl positive) =>
        [positive, negative with { Pole = Pole.Negative }];

    /// <summary>Both directions of a stick's axis, driving an axis action.</summary>
    public static DefaultControl[] Stick(PadControl axis) =>
        Pair(
            new(DeviceKind.Gamepad, (int)axis, AxisRange.Negative),
            new(DeviceKind.Gamepad, (int)axis, AxisRange.Positive)
        );
}
