namespace Vellmark.Game.Presentation;

/// <summary>Makes glyphs in texts show the device that the player used last.</summary>
public sealed class InputStyleSwitcher : Component
{
    public InputActionGlyph.InputPriority inputPriority;

    protected override void OnUpdate()
    {
        if (Input.LastUsedDevice is not { } device)
            return;
        TextTranslator.inputPriority = inputPriority = device.Kind switch
        {
            DeviceKind.Keyboard or DeviceKind.Mouse => InputActionGlyph.InputPriority.PrioritizeKeyboardAndMouse,
            DeviceKind.Gamepad => InputActionGlyph.InputPriority.PrioritizeController,
            _ => inputPriority,
        };
    }
}
