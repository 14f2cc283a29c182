/*
 * Tracks keys and typed text as two separate streams. Press and Release queue key changes in the
 * base class, while Type gathers characters; BeginFrame brings both into the frame. Typing
 * therefore presses no key, and pressing a key types nothing.
 */
namespace Vellmark.Engine.Controls;

/// <summary>The keys, and the text typed with them.</summary>
public sealed class Keyboard() : Device(DeviceKind.Keyboard, 0, "Keyboard", (int)Key.RightAlt + 1)
{
    private string typedSinceLastFrame = "";

    /// <summary>
    /// The characters typed in this frame, in the player's own layout; '\b' stands for each backspace.
    /// </summary>
    public string TypedText { get; private set; } = "";

    public bool IsHeld(Key key) => IsHeld((int)key);

    public bool WentDown(Key key) => WentDown((int)key);

    public void Press(Key key) => SetButton((int)key, true);

    public void Release(Key key) => SetButton((int)key, false);

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>
    /// Appends, so several calls between two frames arrive together and in order.
    /// </summary>
    public void Type(string text) => typedSinceLastFrame += text;

    public override string NameOf(int control, AxisRange range = AxisRange.Full) => NameOf((Key)control);

    /// <summary>
    /// Subtracting two keys gives a plain number, so the seventh key after Pad0 reads "Num 7".
    /// Between Space and Grave the key's number is itself taken as the character, so it must be a
    /// character code.
    /// </summary>
    public static string NameOf(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            >= Key.Pad0 and <= Key.Pad9 => $"Num {key - Key.Pad0}",
            > Key.Space and <= Key.Grave => ((char)key).ToString(),
            Key.Escape => "Esc",
            Key.PageUp => "Page Up",
            Key.PageDown => "Page Down",
            Key.CapsLock => "Caps",
            Key.PadPoint => "Num .",
            Key.PadDivide => "Num /",
            Key.PadMultiply => "Num *",
            Key.PadMinus => "Num -",
            Key.PadPlus => "Num +",
            Key.PadEnter => "Num Enter",
            Key.LeftShift => "Shift",
            Key.LeftControl => "Ctrl",
            Key.LeftAlt => "Alt",
            Key.RightShift => "Right Shift",
            Key.RightControl => "Right Ctrl",
            Key.RightAlt => "Right Alt",
            _ => key.ToString(),
        };

    internal override void BeginFrame()
    {
        base.BeginFrame();
        // Text lasts one frame: whatever comes in after this swap waits for the next.
        TypedText = typedSinceLastFrame;
        typedSinceLastFrame = "";
    }
}
