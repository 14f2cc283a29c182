namespace Vellmark.Game.Interface;

/// <summary>Marks the row in which a gamepad is picked.</summary>
public sealed class ControllerPicker : Component;
