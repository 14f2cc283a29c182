namespace Vellmark.Engine.Controls;

/// <summary>What sort of thing the player holds. The numbers are stored in the controls file.</summary>
public enum DeviceKind
{
    Keyboard = 0,
    Mouse = 1,
    Gamepad = 2,
    Custom = 20,
}
