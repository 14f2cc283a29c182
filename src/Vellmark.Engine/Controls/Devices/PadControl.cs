namespace Vellmark.Engine.Controls;

/// <summary>The sticks, triggers and buttons of a gamepad. Sticks are positive to the right and up.</summary>
public enum PadControl
{
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    LeftTrigger,
    RightTrigger,
    South,
    East,
    West,
    North,
    LeftBumper,
    RightBumper,
    Select,
    Start,
    LeftStickPress,
    RightStickPress,
    DPadUp,
    DPadRight,
    DPadDown,
    DPadLeft,
}
