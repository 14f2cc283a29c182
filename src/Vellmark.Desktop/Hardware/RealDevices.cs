/*
 * Copies Raylib's input into the game's own keyboard, mouse and gamepad objects, once for each
 * Poll. Presses that Raylib or QuickClicks has counted are replayed first, and the state at this
 * moment is set after them, so that a press which began and ended between two polls still
 * registers. Gamepads are followed by slot and come and go with their connection. The constructor
 * starts QuickClicks, whose counts ReadMouseButton then takes.
 */
using Raylib_cs;

namespace Vellmark.Desktop.Hardware;

/// <summary>Reads the keyboard, the mouse and the gamepads. The window must be open.</summary>
public sealed class RealDevices : InputDevices
{
    private const int MostGamepads = 4;

    /// <summary>
    /// Members are cast straight to KeyboardKey, so each Key must have the same number as Raylib's
    /// key.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly (MouseControl Ours, MouseButton Theirs)[] MouseButtons =
    [
        (MouseControl.Left, MouseButton.Left),
        (MouseControl.Right, MouseButton.Right),
        (MouseControl.Middle, MouseButton.Middle),
        (MouseControl.Back, MouseButton.Side),
        (MouseControl.Forward, MouseButton.Extra),
    ];

    private static readonly (PadControl Ours, GamepadButton Theirs)[] PadButtons =
    [
        (PadControl.South, GamepadButton.RightFaceDown),
        (PadControl.East, GamepadButton.RightFaceRight),
        (PadControl.West, GamepadButton.RightFaceLeft),
        (PadControl.North, GamepadButton.RightFaceUp),
        (PadControl.LeftBumper, GamepadButton.LeftTrigger1),
        (PadControl.RightBumper, GamepadButton.RightTrigger1),
        (PadControl.Select, GamepadButton.MiddleLeft),
        (PadControl.Start, GamepadButton.MiddleRight),
        (PadControl.LeftStickPress, GamepadButton.LeftThumb),
        (PadControl.RightStickPress, GamepadButton.RightThumb),
        (PadControl.DPadUp, GamepadButton.LeftFaceUp),
        (PadControl.DPadRight, GamepadButton.LeftFaceRight),
        (PadControl.DPadDown, GamepadButton.LeftFaceDown),
        (PadControl.DPadLeft, GamepadButton.LeftFaceLeft),
    ];

    /// <summary>
    /// A null slot has nothing plugged in. FollowConnection alone writes here.
    /// </summary>
    private readonly Gamepad?[] gamepadsBySlot = new Gamepad?[MostGamepads];

    public RealDevices() => QuickClicks.Watch();

    protected override void Poll()
    {
        ReadKeys();
        ReadTypedText();
        ReadMouse();
        // The connection is followed before the focus is tested, so pads are plugged in and
        // unplugged in the background too; only their reading waits for the focus.
        for (var slot = 0; slot < MostGamepads; slot++)
            if (FollowConnection(slot) is { } gamepad && App.HasFocus)
                ReadGamepad(slot, gamepad);
    }

    private void ReadKeys()
    {
        // The queue of presses also holds the keys that were let go again before this frame.
        while ((Key)Raylib.GetKeyPressed() is not 0 and var key)
        {
            // Keys that the game does not define are skipped, but the queue is still read to its
            // end, which 0 marks.
            if (Array.IndexOf(Keys, key) < 0)
                continue;
            // The release makes this a new press even if the key still counted as down.
            Keyboard.Release(key);
            Keyboard.Press(key);
            // Backspace yields no character in Raylib's text queue, so its first press is typed
            // here and its repeats in ReadTypedText.
            if (key == Key.Backspace)
                Keyboard.Type("\b");
        }
        foreach (var key in Keys)
            Keyboard.SetButton((int)key, Raylib.IsKeyDown((KeyboardKey)key));
    }

    private void ReadTypedText()
    {
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            Keyboard.Type("\b");
        // Raylib hands out whole code points, and one above U+FFFF becomes two chars.
        while (Raylib.GetCharPressed() is not 0 and var character)
            Keyboard.Type(char.ConvertFromUtf32(character));
    }

    private void ReadMouse()
    {
        // The position as a share of the window, with sizes of at least one, so that a window
        // without an area causes no division by zero.
        var share =
            Raylib.GetMousePosition()
            / Vector2.Max(new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        // Raylib measures down from the top and the display up from the bottom: 180 in a window
        // 720 high is a share of 0.25, which lands at 0.75 of the display's height.
        Mouse.MoveTo(new Vector2(share.X * Display.Width, (1 - share.Y) * Display.Height));
        Mouse.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        foreach (var (ours, theirs) in MouseButtons)
            ReadMouseButton(ours, theirs);

        if (Mouse.CursorVisible && Raylib.IsCursorHidden())
            Raylib.ShowCursor();
        else if (!Mouse.CursorVisible && !Raylib.IsCursorHidden())
            Raylib.HideCursor();
    }

    private void ReadMouseButton(MouseControl ours, MouseButton theirs)
    {
        // The count stays 0 where QuickClicks does not watch, and then the state set below is the
        // only source.
        for (var presses = QuickClicks.TakePresses(ours); presses > 0; presses--)
        {
            Mouse.Release(ours);
            Mouse.Press(ours);
        }
        Mouse.SetButton((int)ours, Raylib.IsMouseButtonDown(theirs));
    }

    private Gamepad? FollowConnection(int slot)
    {
        if (Raylib.IsGamepadAvailable(slot))
            return gamepadsBySlot[slot] ??= PlugIn(Raylib.GetGamepadName_(slot));
        if (gamepadsBySlot[slot] is { } gone)
            Unplug(gone);
        // Clearing the slot makes Unplug run once for each disconnection, and the next connection
        // get a new Gamepad.
        return gamepadsBySlot[slot] = null;
    }

    private static void ReadGamepad(int slot, Gamepad gamepad)
    {
        foreach (var (ours, theirs) in PadButtons)
            gamepad.SetButton((int)ours, Raylib.IsGamepadButtonDown(slot, theirs));

        // The library's sticks are positive downwards, and its triggers rest at -1.
        gamepad.Push(PadControl.LeftStickX, Axis(GamepadAxis.LeftX));
        gamepad.Push(PadControl.LeftStickY, -Axis(GamepadAxis.LeftY));
        gamepad.Push(PadControl.RightStickX, Axis(GamepadAxis.RightX));
        gamepad.Push(PadControl.RightStickY, -Axis(GamepadAxis.RightY));
        // Brings -1 to 1 into 0 to 1: at rest (-1 + 1) / 2 = 0, half pulled 0.5, fully pulled 1.
        gamepad.Push(PadControl.LeftTrigger, (Axis(GamepadAxis.LeftTrigger) + 1) / 2);
        gamepad.Push(PadControl.RightTrigger, (Axis(GamepadAxis.RightTrigger) + 1) / 2);

        float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(slot, axis);
    }
}
