/*
 * Feeds key, button and stick events to virtual devices and checks the actions they turn into. The
 * constructor installs one scheme with Jump, Duck and Steer. Events are queued on a device and
 * take effect when the sandbox steps, so most checks go through NextStateOf, which runs a frame
 * and then names the action's state.
 */
namespace Vellmark.Engine.Tests.Controls;

public sealed class InputTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    /// <summary>
    /// Duck has no gamepad control. The last test relies on this, as it expects the pad's map to
    /// hold no binding for Duck until the listener adds one.
    /// </summary>
    public InputTests() =>
        Input.Use(
            new ControlScheme("Default")
                .Add(new(0, "Jump", "Play"), Key.Space, PadControl.South)
                .Add(new(1, "Duck", "Play"), Key.C)
                .Add(
                    new(2, "Steer", "Play", IsAxis: true),
                    [.. DefaultControl.Pair(Key.A, Key.D), .. DefaultControl.Stick(PadControl.LeftStickX)]
                )
        );

    private static ControlMap KeyboardMap => Input.Maps.Of(Input.Keyboard)!;

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Two_taps_within_one_slow_frame_are_both_seen_going_down_and_up()
    {
        // Both taps arrive before a single frame has run. Their four changes are played out one
        // per frame, so no press is lost.
        Input.Keyboard.Tap(Key.Space);
        Input.Keyboard.Tap(Key.Space);

        Assert.Equal(["down", "up", "down", "up", "idle"], Enumerable.Range(0, 5).Select(_ => NextStateOf("Jump")));
    }

    [Fact]
    public void An_action_is_held_while_any_of_its_controls_is_and_let_go_with_the_focus()
    {
        var pad = Input.Devices.PlugIn();
        Input.Keyboard.Press(Key.Space);
        Assert.Equal("down", NextStateOf("Jump"));

        pad.Press(PadControl.South);
        // The button takes over before the key is let go, within the same frame, so Jump is never
        // seen going up.
        Input.Keyboard.Release(Key.Space);
        Assert.Equal("held", NextStateOf("Jump"));
        Assert.Same(pad, Input.LastUsedDevice);

        // The pad's button is still pressed here, so the release comes from losing the focus
        // alone.
        App.HasFocus = false;
        Assert.Equal("up", NextStateOf("Jump"));
    }

    /// <summary>
    /// The output starts from zero at the edge instead of jumping. With an even stretch to full
    /// tilt, 0.6 giving 0.5 puts that edge at 0.2: (0.6 - 0.2) / 0.8.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-1, -1)]
    public void A_stick_steers_from_the_edge_of_its_dead_zone(float pushed, float expected)
    {
        Input.Devices.PlugIn().Push(PadControl.LeftStickX, pushed);
        sandbox.Step();
        Assert.Equal(expected, Input.Axis("Steer"), precision: 4);
    }

    [Fact]
    public void Unplugging_a_gamepad_is_announced_and_lets_go_of_its_buttons()
    {
        List<string> heard = [];
        Input.GamepadConnected.AddListener(pad => heard.Add($"+{pad.Name}"));
        Input.GamepadDisconnected.AddListener(pad => heard.Add($"-{pad.Name}"));
        var pad = Input.Devices.PlugIn("Pad");
        pad.Press(PadControl.South);
        // The press has to be taken in first, or there would be nothing to let go of when the pad
        // is unplugged.
        sandbox.Step();

        Input.Devices.Unplug(pad);
        Assert.Equal("up", NextStateOf("Jump"));
        Assert.Equal(["+Pad", "-Pad"], heard);
    }

    [Fact]
    public void A_rebound_key_replaces_the_old_one_and_does_not_fire_from_the_press_that_bound_it()
    {
        var jump = Input.Scheme.Action("Jump");
        var listener = new BindingListener();
        // C already belongs to Duck, so the listener asks before binding it. The handler frees the
        // key and then accepts the new binding.
        listener.ConflictFound.AddListener(conflict =>
        {
            Assert.Single(conflict.Existing, other => other.Action.Name == "Duck").Remove();
            conflict.Add();
        });
        Input.Maps.SetEnabled(false);
        listener.Start(jump, KeyboardMap, toReplace: KeyboardMap.BindingsOf(jump).Single());

        Input.Keyboard.Press(Key.C);
        sandbox.Step();
        // C is still down when the maps come back, so Jump reads as held and never as having gone
        // down.
        Input.Maps.SetEnabled(true);

        Assert.Equal("held", NextStateOf("Jump"));
        Assert.False(Input.IsHeld("Duck"));
        Assert.Equal("C", KeyboardMap.BindingsOf(jump).Single().ControlName);
    }

    [Fact]
    public void A_listener_binds_one_direction_of_a_stick_and_gives_up_after_its_time()
    {
        var pad = Input.Devices.PlugIn();
        sandbox.Step();
        var (duck, map, listener) = (Input.Scheme.Action("Duck"), Input.Maps.Of(pad)!, new BindingListener());

        listener.Start(duck, map);
        // The wait outlasts the listener's time, so the tap that follows must bind nothing. The
        // same listener can then be started again.
        sandbox.Run(seconds: 3.1f);
        pad.Tap(PadControl.North);
        sandbox.Step(2);
        Assert.Empty(map.BindingsOf(duck));

        listener.Start(duck, map);
        pad.Push(PadControl.RightStickY, -1);
        sandbox.Step();
        Assert.Equal("Right Stick Down", map.BindingsOf(duck).Single().ControlName);
    }

    /// <summary>
    /// Runs a frame on every call, so each call looks at a new one. The order of the tests matters:
    /// going down is asked first, because an action that has just gone down can also count as held.
    /// </summary>
    private string NextStateOf(string action)
    {
        sandbox.Step();
        return Input.WentDown(action) ? "down"
            : Input.IsHeld(action) ? "held"
            : Input.WentUp(action) ? "up"
            : "idle";
    }
}
