namespace Vellmark.Engine.Controls;

/// <summary>The buttons and the wheel of the mouse.</summary>
public enum MouseControl
{
    Left,
    Right,
    Middle,
    Back,
    Forward,
    Wheel,
}
