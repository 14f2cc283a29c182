namespace Vellmark.Engine.Controls;

/// <summary>What the player is doing in this frame: by named action, or device by device.</summary>
public static class Input
{
    public static readonly Signal<Gamepad> GamepadConnected = new();
    public static readonly Signal<Gamepad> GamepadDisconnected = new();

    internal static readonly List<BindingListener> Listeners = [];

    private static readonly List<Gamepad> Connected = [];
    private static ActionStates? states;

    /// <summary>
    /// The game's actions. Until <see cref="Use"/> has been called there are none, and all read as idle.
    /// </summary>
    public static ControlScheme Scheme { get; private set; } = new();

    public static ControlMaps Maps { get; private set; } = null!;

    public static bool IsReady => states is not null;

    public static InputDevices Devices => Outside.Current.Devices;
    public static Keyboard Keyboard => Devices.Keyboard;
    public static Mouse Mouse => Devices.Mouse;
    public static IReadOnlyList<Gamepad> Gamepads => Connected;

    public static Device? LastUsedDevice { get; private set; }

    public static bool WentDown(string action) => states?[action].down ?? false;

    public static bool IsHeld(string action) => states?[action].held ?? false;

    public static bool WentUp(string action) => states?[action] is { wasHeld: true, held: false };

    /// <summary>From -1 to 1.</summary>
    public static float Axis(string action) => Maths.Clamp(states?[action].axis ?? 0, -1, 1);

    /// <summary>The connected device of this kind and id.</summary>
    public static Device? FindDevice(DeviceKind kind, int id) =>
        AllDevices().FirstOrDefault(device => device.Kind == kind && device.Id == id);

    /// <summary>Takes up a game's actions, and gives every device its default maps.</summary>
    public static void Use(ControlScheme scheme)
    {
        Load(scheme);
        states = new ActionStates(scheme);
    }

    internal static void Begin()
    {
        Load(Scheme);
        App.FocusChanged.AddListener(hasFocus =>
        {
            if (!hasFocus)
                Devices.ReleaseAll();
        });
    }

    internal static void BeginFrame()
    {
        Devices.BeginFrame();
        FollowConnections();
        NoteUse(Mouse);
        NoteUse(Keyboard);
        foreach (var gamepad in Connected)
            NoteUse(gamepad);

        // From the end, because a listener leaves the list when it is done.
        for (var i = Listeners.Count - 1; i >= 0; i = Math.Min(i, Listeners.Count) - 1)
            Listeners[i].Listen(Time.RealDelta);
        states?.Read(Maps.All);
    }

    private static IEnumerable<Device> AllDevices() => [Keyboard, Mouse, .. Connected];

    private static void Load(ControlScheme scheme)
    {
        Scheme = scheme;
        Maps = new ControlMaps(scheme);
        foreach (var device in AllDevices())
            Maps.LoadDefaults(device);
    }

    private static void NoteUse(Device device)
    {
        if (device.WasUsed)
            LastUsedDevice = device;
    }

    private static void FollowConnections()
    {
        var plugged = Devices.Gamepads;
        for (var i = Connected.Count - 1; i >= 0; i--)
            if (!plugged.Contains(Connected[i]))
                Disconnect(Connected[i]);
        for (var i = 0; i < plugged.Count; i++)
            if (!Connected.Contains(plugged[i]))
                Connect(plugged[i]);
    }

    private static void Connect(Gamepad gamepad)
    {
        Connected.Add(gamepad);
        Maps.LoadDefaults(gamepad);
        GamepadConnected.Raise(gamepad);
    }

    private static void Disconnect(Gamepad gamepad)
    {
        Connected.Remove(gamepad);
        Maps.Remove(gamepad);
        if (LastUsedDevice == gamepad)
            LastUsedDevice = Keyboard;
        GamepadDisconnected.Raise(gamepad);
    }
}
