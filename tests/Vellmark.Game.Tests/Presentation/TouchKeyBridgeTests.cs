/*
 * Checks how keyboard input becomes the key states and the movement vector that TouchUIManager
 * hands to the game. Tests press keys on the simulated keyboard and then read down, held and up
 * frame by frame through NextFrames. OpenFrame and the last test put user interface in front, to
 * see which keys are still let through.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class TouchKeyBridgeTests : IDisposable
{
    private readonly ServedWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tap_within_one_frame_is_down_and_held_together_and_up_a_frame_later()
    {
        // Press and release both happen before the next step. The up is held back by one frame so
        // that a reader sees the two in order.
        Input.Keyboard.Tap(Key.N);
        Assert.Equal(["down held", "up", ""], NextFrames(3, InputKey.CallNight));
    }

    [Fact]
    public void A_key_held_from_before_a_frame_opened_still_comes_up_under_it()
    {
        Input.Keyboard.Press(Key.R);
        Assert.Equal(["down held", "held"], NextFrames(2, InputKey.CommandUnits));

        OpenFrame(withButton: true);
        // Let go and tapped again under the open frame. The old press must still end with an up,
        // but the new tap must not begin another.
        Input.Keyboard.Release(Key.R);
        Input.Keyboard.Tap(Key.R);
        Assert.Equal(["up", "", ""], NextFrames(3, InputKey.CommandUnits));
    }

    /// <summary>
    /// With no button to press, a tap gives a down and then an up, but no held. With a button
    /// selected the key belongs to that button and nothing is passed on.
    /// </summary>
    [Theory]
    [InlineData(false, "down", "up")]
    [InlineData(true, "", "")]
    public void Under_a_frame_interact_skips_count_ups_unless_it_presses_a_button(
        bool withButton,
        string first,
        string second
    )
    {
        OpenFrame(withButton);
        Input.Keyboard.Tap(Key.Space);
        Assert.Equal([first, second], NextFrames(2, InputKey.Interact));
    }

    [Fact]
    public void The_keys_steer_and_at_rest_leave_the_on_screen_joystick_alone()
    {
        Input.Keyboard.Press(Key.Up);
        Input.Keyboard.Press(Key.A);
        world.Step();
        // Two keys give a full 1 on both axes; the vector is not shortened to length 1.
        Assert.Equal(new Vector2(-1, 1), TouchUIManager.MoveVector2);

        // Neither key has been released. Losing focus alone must stop the movement.
        App.HasFocus = false;
        world.Step();
        Assert.Equal(Vector2.Zero, TouchUIManager.MoveVector2);

        TouchUIManager.Instance.OnMovement_Move(Vector2.UnitX);
        // No key steers during this step, so the bridge must not write a zero over the joystick's
        // value.
        world.Step();
        Assert.Equal(Vector2.UnitX, TouchUIManager.MoveVector2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Keys_typed_into_a_field_or_pressed_in_a_menu_beside_the_frames_never_reach_the_hero(bool typing)
    {
        var frame = new UIFrame();
        TextField field = null!;
        ServedWorld.Place(root =>
        {
            // The manager is disabled so that it does not run by itself, but it can still be
            // reached through instance.
            root.Add(new UIFrameManager { Enabled = false });
            root.AddChild("Menu").Add(frame);
            var line = root.AddChild("Field");
            field = line.Add(new TextField { display = line.Add<Label>() });
        });
        if (typing)
            field.BeginEdit();
        else
            UIFrameManager.instance.OpenAside(frame);
        world.Step();

        Input.Keyboard.Press(Key.D);
        Assert.Equal(["", ""], NextFrames(2, InputKey.CallNight));
        Input.Keyboard.Tap(Key.N);
        Assert.Equal(["", ""], NextFrames(2, InputKey.CallNight));
        // The two cases differ here: a text field takes the movement keys as well, while a menu
        // beside the frames blocks the night call but still lets D steer.
        Assert.Equal(typing ? Vector2.Zero : Vector2.UnitX, TouchUIManager.MoveVector2);
        Assert.Equal(!typing, UIFrameManager.AsideFrameHoldsPlayer);
    }

    /// <summary>
    /// Makes a frame the active one. With a button, its focus catcher is the first thing selected;
    /// without one, nothing is.
    /// </summary>
    private static void OpenFrame(bool withButton)
    {
        var frame = new UIFrame();
        ServedWorld.Place(root =>
        {
            root.Add(new UIFrameManager { Enabled = false });
            var panel = root.AddChild("Frame");
            panel.Add(frame).firstSelected = withButton ? panel.Add<VMUIFocusCatcher>() : null;
            frame.Enabled = false;
        });
        UIFrameManager.instance.ChangeActiveFrame(frame);
    }

    /// <summary>Looks while each frame is drawn, since downs and ups are gone when it has ended.</summary>
    private List<string> NextFrames(int count, InputKey key)
    {
        List<string> seen = [];
        world.Step(
            count,
            draw: () =>
            {
                var (down, held, up) = (
                    TouchUIManager.GetKeyDown(key),
                    TouchUIManager.GetKeyPress(key),
                    TouchUIManager.GetKeyUp(key)
                );
                // Gives texts such as "down held", "up" or an empty one when nothing happened.
                // Trim removes the space that a down without held leaves behind.
                seen.Add($"{(down ? "down " : "")}{(held ? "held" : "")}{(up ? "up" : "")}".Trim());
            }
        );
        return seen;
    }
}
