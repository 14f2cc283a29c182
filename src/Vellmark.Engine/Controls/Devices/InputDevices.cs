namespace Vellmark.Engine.Controls;

/// <summary>
/// Everything the player can touch. As it stands, it is worked by script: tests and the autoplayer press its keys
/// themselves. The window's subclass reads the real hardware into it in <see cref="Poll"/>.
/// </summary>
public class InputDevices
{
    private readonly List<Gamepad> gamepads = [];

    public Keyboard Keyboard { get; } = new();

    public Mouse Mouse { get; } = new();

    public IReadOnlyList<Gamepad> Gamepads => gamepads;

    /// <summary>Connects a gamepad under the lowest free id.</summary>
    public Gamepad PlugIn(string name = "Gamepad")
    {
        var id = Enumerable.Range(0, gamepads.Count + 1).First(free => gamepads.All(pad => pad.Id != free));
        var gamepad = new Gamepad(id, name);
        gamepads.Add(gamepad);
        return gamepad;
    }

    public void Unplug(Gamepad gamepad) => gamepads.Remove(gamepad);

    /// <summary>Lets go of every control, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        foreach (var gamepad in gamepads)
            gamepad.ReleaseAll();
    }

    internal void BeginFrame()
    {
        Poll();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        foreach (var gamepad in gamepads)
            gamepad.BeginFrame();
    }

    /// <summary>Called first in every frame, to report what has changed since the last.</summary>
    protected virtual void Poll() { }
}
