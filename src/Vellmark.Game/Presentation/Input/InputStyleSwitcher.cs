namespace Vellmark.Game.Presentation;

/// <summary>Makes glyphs in texts show the device that the player used last, and texts speak to a mouse player.</summary>
public sealed class InputStyleSwitcher : Component
{
    public InputActionGlyph.InputPriority inputPriority;

    protected override void OnUpdate()
    {
        if (Input.LastUsedDevice is not { } device)
            return;
        // A mouse that only moves leaves the words as they are: a player's hand may brush it.
        if (device.Kind == DeviceKind.Mouse)
            TextTranslator.pointerInUse |= AnyButtonWentDown(Input.Mouse);
        else
            TextTranslator.pointerInUse = false;
        TextTranslator.inputPriority = inputPriority = device.Kind switch
        {
            DeviceKind.Keyboard or DeviceKind.Mouse => InputActionGlyph.InputPriority.PrioritizeKeyboardAndMouse,
            DeviceKind.Gamepad => InputActionGlyph.InputPriority.PrioritizeController,
            _ => inputPriority,
        };
    }

    private static bool AnyButtonWentDown(Mouse mouse) =>
        mouse.WentDown(MouseControl.Left) || mouse.WentDown(MouseControl.Right) || mouse.WentDown(MouseControl.Middle);
}
