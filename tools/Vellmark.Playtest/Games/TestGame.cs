using System.Reflection;

namespace Vellmark.Playtest;

/// <summary>The real game without a window, worked through the same devices that a player has.</summary>
public class TestGame(int seed = 0, Func<Outside, Outside>? adjust = null)
    : Sandbox(outside => (adjust?.Invoke(outside) ?? outside) with { RandomSeed = seed }, RuleLayers)
{
    /// <summary>The assemblies above the engine that hold the state of a game.</summary>
    public static Assembly[] RuleLayers => [typeof(TagManager).Assembly, typeof(EventManager).Assembly];

    public Keyboard Keyboard => Input.Keyboard;
    public Mouse Mouse => Input.Mouse;

    /// <summary>Plugged in when it is first asked for.</summary>
    public Gamepad Pad => Input.Devices.Gamepads.Count > 0 ? Input.Devices.Gamepads[0] : Input.Devices.PlugIn();

    public UIFrame? OpenFrame => UIFrameManager.instance.ActiveFrame;

    /// <summary>The frame that keys, pads and the pointer work: the open one, else a menu's beside it.</summary>
    public UIFrame? FrameInCharge => UIFrameManager.FrameInCharge;

    /// <summary>Presses or releases the key that an action is bound to at present.</summary>
    public void Set(string action, bool down, DeviceKind device = DeviceKind.Keyboard)
    {
        var key = Input.Maps.BindingsOf(Input.Scheme.Action(action)).First(bound => bound.Device.Kind == device);
        key.Device.SetButton(key.Binding.Control, down);
    }

    public void Hold(string action, float seconds, DeviceKind device = DeviceKind.Keyboard)
    {
        Set(action, down: true, device);
        Run(MathF.Max(seconds, FrameSeconds));
        Set(action, down: false, device);
        Step();
    }

    public void Tap(string action, DeviceKind device = DeviceKind.Keyboard) => Hold(action, seconds: 0, device);

    public void Tap(Key key)
    {
        Keyboard.Tap(key);
        Step(3);
    }

    public void Tap(PadControl button)
    {
        Pad.Tap(button);
        Step(3);
    }

    /// <summary>
    /// Rests the mouse on the first shown widget of a name. A menu's button is named after its text's key.
    /// </summary>
    public void PointAt(string widget)
    {
        var rects = Scenes.Loaded.SelectMany(scene => scene.FindAll<UIRect>());
        var found = rects.First(rect => rect.Name == widget && !rect.Object.IsDoomed);
        Mouse.MoveTo(found.ToScreen(found.Bounds.Min + found.Size / 2));
        Step(2);
    }

    public void Click(string widget)
    {
        PointAt(widget);
        Mouse.Click(Mouse.Position);
        Step(3);
    }

    /// <summary>Pushes the stick so that the hero rides in a direction of the world; zero lets go.</summary>
    public void Steer(Vector3 direction)
    {
        var view = Camera.Main!.Object;
        Pad.Push(PadControl.LeftStickX, Vector3.Dot(direction, view.Right.Flat.Normalized));
        Pad.Push(PadControl.LeftStickY, Vector3.Dot(direction, view.Forward.Flat.Normalized));
    }

    /// <summary>Brings on a night, kills whatever comes, and runs until the morning has been saved.</summary>
    public void SkipNight()
    {
        DayNightCycle.instance.SwitchToNight();
        RunUntil(
            () =>
            {
                Hp.KillAllEnemyUnits();
                return DayNightCycle.instance.AfterSunrise;
            },
            seconds: 600
        );
        Step(5);
    }

    /// <summary>
    /// Runs until the clouds of a scene change have gone, and in the kingdom until a player has seen it long enough
    /// for its markers to take a press.
    /// </summary>
    public void AwaitScene()
    {
        Step();
        if (!RunUntil(() => !UIFrameManager.SceneIsChanging, seconds: 10))
            throw new InvalidOperationException("The scene change does not end.");
        if (LevelSelectManager.instance != null && LevelSelectManager.instance.Object.Scene == Scenes.Active)
            RunUntil(() => LevelSelectManager.HasSettled, seconds: 2);
    }
}
