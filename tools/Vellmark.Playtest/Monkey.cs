namespace Vellmark.Playtest;

/// <summary>
/// Works every device at random, wanders through whatever scenes and menus that leads to, and complains if the game
/// comes to harm: an error in the log, a position that is not a number, somebody off the map, or a frame with no way out.
/// </summary>
public sealed class Monkey(TestGame game, int seed)
{
    /// <summary>How many frames pass between two looks at the game.</summary>
    private const int FramesBetweenChecks = 10;

    /// <summary>
    /// How long the clouds of a scene change, or a frame that waits on the game with nothing to press, may stay before
    /// the game counts as stuck.
    /// </summary>
    private const float LongestWait = 30f;

    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.Space,
        Key.Space,
        Key.Enter,
        Key.N,
        Key.F,
        Key.LeftShift,
        Key.R,
        Key.E,
        Key.T,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.Digit4,
        Key.Tab,
        Key.C,
    ];

    /// <summary>The actions that steer a game rather than a menu, pressed through whatever they are bound to now.</summary>
    private static readonly string[] GameActions =
    [
        Actions.Interact,
        Actions.CallNight,
        Actions.ChangeTimescale,
        Actions.PauseMenu,
        Actions.Confirm,
        Actions.Cancel,
        Actions.Sprint,
        Actions.CommandUnits,
        Actions.SelectAllArmy,
        Actions.LockTarget,
        Actions.Zoom,
    ];

    private static readonly Resolution[] Sizes =
    [
        new(1280, 720),
        new(1920, 1080),
        new(1280, 800),
        new(2560, 1080),
        new(800, 600),
        new(3840, 2160),
    ];

    /// <summary>
    /// The texts of errors that the game logs on purpose when it refuses what a player did, and that are no fault. The
    /// random search has met none so far, so the list is empty.
    /// </summary>
    private static readonly string[] RefusalsLogged = [];

    private readonly Random random = new(seed);
    private float changingSince = float.NaN;
    private float shutSince = float.NaN;

    /// <summary>
    /// The scenes that were active and the frames that were in charge, with the seconds spent in each, for a report of
    /// where it went.
    /// </summary>
    public Dictionary<string, float> Visited { get; } = [];

    /// <summary>Everything that went wrong, as it was found.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>
    /// Starts the game at its boot screen. Odd seeds come to it with every level beaten and every item earned, so that
    /// every marker of the level select is open to them.
    /// </summary>
    public static Monkey FromBoot(TestGame game, int seed)
    {
        if (seed % 2 == 1)
            DebugController.SaveLoadModeToUse = DebugController.SaveLoadMode.LoadMaxedOutSaveFileOnStartup;
        Launch.Edition();
        return new Monkey(game, seed);
    }

    /// <summary>
    /// A match in a level whose base is built up and whose hero is rich, with a weapon and some perks and mutations
    /// that the seed picks.
    /// </summary>
    public static TestMatch RichMatch(Level level, int seed)
    {
        var weapons = Items.All.OfType<EquippableWeapon>().ToList();
        Equippable[] loadout =
        [
            weapons[seed % weapons.Count],
            .. Items.All.Where((item, i) => item is EquippablePerk or EquippableMutation && (i + seed) % 4 == 0),
        ];
        var match = TestMatch.In(level, seed, loadout);
        match.BuildUp(level: 1 + seed % 3);
        PlayerInteraction.instance.AddCoin(200);
        return match;
    }

    /// <summary>Plays for seconds of game time, or until the first fault. A wish to quit is ignored.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && Faults.Count == 0; )
        {
            Fidget();
            Run(random.Next(1, 40));
        }
    }

    /// <summary>Throws with what went wrong, if anything did.</summary>
    public void Assert()
    {
        if (Faults.Count > 0)
            throw new InvalidOperationException($"Seed {seed}: {string.Join('\n', Faults)}");
    }

    private void Fidget()
    {
        var key = Keys[random.Next(Keys.Length)];
        switch (random.Next(200))
        {
            case < 60:
                game.Keyboard.Press(key);
                break;
            case < 85:
                game.Keyboard.Tap(key);
                break;
            case < 115:
                Input.Devices.ReleaseAll();
                break;
            case < 130:
                game.Mouse.Click(new(random.Next(Display.Size.Width), random.Next(Display.Size.Height)));
                break;
            case < 150:
                ChooseSomething();
                break;
            case < 162:
                game.Pad.Tap((PadControl)random.Next((int)PadControl.RightStickY + 1, game.Pad.ControlCount));
                break;
            case < 170:
                game.Pad.Push((PadControl)random.Next(0, (int)PadControl.RightStickY + 1), random.NextSingle() * 2 - 1);
                break;
            case < 182:
                TapAction(GameActions[random.Next(GameActions.Length)]);
                break;
            case < 185:
                game.Keyboard.Tap(Key.Escape);
                break;
            case < 191:
                Wander();
                break;
            case < 193:
                Input.Devices.Unplug(game.Pad);
                break;
            case < 195:
                Away(() => App.HasFocus = false, () => App.HasFocus = true);
                break;
            case < 197:
                Away(() => App.InBackground = true, () => App.InBackground = false);
                break;
            default:
                Display.Size = Sizes[random.Next(Sizes.Length)];
                break;
        }
    }

    /// <summary>Leaves the window for a while, as a player who looks elsewhere or minimises it, and comes back.</summary>
    private void Away(Action leave, Action back)
    {
        leave();
        Run(random.Next(1, 600));
        back();
    }

    private void Run(int frames)
    {
        for (; frames > 0 && Faults.Count == 0; frames -= FramesBetweenChecks)
        {
            var step = Math.Min(frames, FramesBetweenChecks);
            game.Step(step);
            Look(step * Sandbox.FrameSeconds);
        }
    }

    /// <summary>Clicks, or selects and confirms, one of the elements that the frame in charge offers.</summary>
    private void ChooseSomething()
    {
        var frame = game.FrameInCharge;
        if (frame == null)
            return;
        var offered = frame
            .Object.FindAllInChildren<VellmarkUIElement>()
            .FindAll(element => element.Object.ActiveInHierarchy && !element.Object.IsDoomed);
        if (offered.Count == 0)
            return;
        var element = offered[random.Next(offered.Count)];
        if (random.Next(2) == 0)
        {
            var rect = element.Get<UIRect>();
            game.Mouse.MoveTo(rect.ToScreen(rect.Bounds.Min + rect.Size / 2));
            game.Step(2);
            game.Mouse.Click(game.Mouse.Position);
        }
        else if (frame.Interactable)
        {
            frame.Select(element);
            game.Step();
            game.Keyboard.Tap(Key.Enter);
        }
    }

    /// <summary>Presses an action through one of its present bindings, whichever device that is on.</summary>
    private void TapAction(string action)
    {
        var bound = Input.Maps.BindingsOf(Input.Scheme.Action(action)).ToList();
        if (bound.Count == 0)
            return;
        var key = bound[random.Next(bound.Count)];
        key.Map.Device.SetButton(key.Binding.Control, true);
        game.Step(random.Next(1, 4));
        key.Map.Device.SetButton(key.Binding.Control, false);
    }

    /// <summary>Rides, in a moment, to one of the level select's markers: a player would get there in the end.</summary>
    private void Wander()
    {
        var hero = PlayerMovement.instance;
        if (hero == null || UIFrameManager.AnyFrameIsOpen)
            return;
        List<Vector3> markers =
        [
            .. Scenes.FindAll<LevelInteractor>().Select(marker => marker.PlayerTeleportPosition),
            .. Scenes.FindAll<VorerodIvodidInteractor>().Select(marker => marker.banner.Position),
        ];
        if (markers.Count == 0)
            return;
        hero.TeleportTo(markers[random.Next(markers.Count)]);
        game.Step(3);
        TapAction(Actions.Interact);
    }

    private void Look(float spent)
    {
        Visited[$"scene {Scenes.Active.Name}"] = Visited.GetValueOrDefault($"scene {Scenes.Active.Name}") + spent;
        var frame = game.FrameInCharge;
        var framed = frame != null ? $"frame {frame.Object.Name}" : "no frame";
        Visited[framed] = Visited.GetValueOrDefault(framed) + spent;
        if (Scenes.FindAll<KeyRebinder>().Exists(rebinder => rebinder.listeningToRemapPopUp.ActiveInHierarchy))
            Visited["listening for a new binding"] = Visited.GetValueOrDefault("listening for a new binding") + spent;

        foreach (var error in game.TakeErrors())
            if (!Array.Exists(RefusalsLogged, error.Contains))
                Faults.Add($"logged: {error}");

        Faults.AddRange(Strays.Now());

        if (Lasts(ref shutSince, frame != null && !HasWayOut(frame), LongestWait))
            Faults.Add($"the frame {frame!.Object.Name} offers no way out");
        if (Lasts(ref changingSince, UIFrameManager.SceneIsChanging, LongestWait))
            Faults.Add($"the change from {Scenes.Active.Name} never ends");
    }

    /// <summary>Whether something has held for longer than a while, by game time.</summary>
    private static bool Lasts(ref float since, bool holds, float longest)
    {
        if (!holds)
            since = float.NaN;
        else if (float.IsNaN(since))
            since = Time.RealNow;
        return holds && Time.RealNow - since > longest;
    }

    /// <summary>The pause key or the cancel key leaves it, or it offers something to press.</summary>
    private static bool HasWayOut(UIFrame frame) =>
        !frame.canNotBeEscaped
        || frame
            .Object.FindAllInChildren<VellmarkUIElement>()
            .Exists(element => element.Object.ActiveInHierarchy && !element.Object.IsDoomed);
}
