/*
 * Tests how menu frames open, close, take presses and move the selection, on a small MenuWorld
 * rather than a real match. A test adds frames and buttons to the world, sends keys or mouse input
 * through it, and compares the name of the selected button, the time scale or counters raised by
 * the buttons' actions. xUnit builds a new instance for each test case, so each has its own world,
 * and Dispose ends it.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class FrameTests : IDisposable
{
    private readonly MenuWorld world = new();

    private UIFrameManager Frames => world.Frames;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Leaving_a_frame_returns_to_the_one_below_with_its_selection_and_its_hold_on_time()
    {
        var settings = world.Add(new UIFrame(), Ui.MenuButton("Volume"));
        var pause = Frames.inMatchPauseMenuFrame = world.Add(
            new UIFrame { freezeTime = true },
            Ui.MenuButton("Continue"),
            Ui.MenuButton("Settings", () => Frames.ChangeActiveFrame(settings))
        );
        // A speed other than 1 shows that leaving a frozen frame restores the gameplay speed and
        // not plain 1.
        PlayerMovement.gameplayTimeScale = 2;

        // Escape opens the pause frame and freezes time, Down reaches Settings and Enter opens the
        // second frame. That one does not freeze, so time runs at 2 again while the pause frame is
        // hidden beneath it.
        world.Tap(Key.Escape, Key.Down, Key.Enter);
        Assert.Equal(("Volume", 2f, false), (world.Selected, Time.Scale, pause.Object.ActiveSelf));
        world.Tap(Key.Escape);
        Assert.Equal(("Settings", 0f), (world.Selected, Time.Scale));
        world.Tap(Key.Escape);
        Assert.Equal((false, 2f), (UIFrameManager.AnyFrameIsOpen, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_press_that_opens_a_frame_applies_nothing_in_it(bool byMouse)
    {
        var (question, resigned) = (new UIFrame(), 0);
        var resign = Ui.MenuButton("Resign", () => Frames.ChangeActiveFrame(question));
        world.Open(resign);
        world.Add(question, Ui.MenuButton("Really", () => resigned++));

        // The first press only opens the question, so the count stays 0; the second is a press of
        // its own and raises it to 1. With the mouse, both fall where Resign was placed.
        for (var presses = 0; presses < 2; presses++)
        {
            if (byMouse)
                world.Click(resign);
            else
                world.Tap(Key.Space);
            Assert.Equal(("Really", presses), (world.Selected, resigned));
        }
    }

    [Fact]
    public void A_frame_opened_on_a_hidden_button_shows_the_first_one_shown_and_then_one_that_comes_up_later()
    {
        // Both buttons start hidden, so the question opens with nothing to select. Close is shown
        // first and becomes the selection without being applied, and Enter still goes to it after
        // Befriend, which stands before it, has appeared.
        var (question, befriended, closed) = (new UIFrame(), 0, 0);
        world.Open(Ui.MenuButton("Profile", () => Frames.ChangeActiveFrame(question)));
        var befriend = Ui.MenuButton("Befriend", () => befriended++).Hidden();
        var close = Ui.MenuButton("Close", () => closed++).Hidden();
        world.Add(question, befriend, close);

        // As on a profile, whose buttons wait for the service's answer.
        world.Tap(Key.Enter);
        close.Object.SetActive(true);
        world.Step();
        Assert.Equal(("Close", true), (world.Selected, question.CurrentSelection!.IsSelected));
        Assert.Equal((0, 0), (befriended, closed));
        // What comes up later does not take the place that the keys were shown.
        befriend.Object.SetActive(true);
        world.Tap(Key.Enter);
        Assert.Equal((0, 1), (befriended, closed));
    }

    [Fact]
    public void A_press_that_closes_a_frame_never_reaches_the_hero()
    {
        world.Open(Ui.MenuButton("Continue", Frames.CloseActiveFrame));
        // The key is pressed without a release, and the check runs while the steps are drawn, so a
        // press passed on late would be caught too.
        Input.Keyboard.Press(Key.Space);
        world.Step(
            5,
            draw: () =>
                Assert.False(
                    TouchUIManager.GetKeyDown(InputKey.Interact) || TouchUIManager.GetKeyPress(InputKey.Interact)
                )
        );
        Assert.False(UIFrameManager.AnyFrameIsOpen);
    }

    [Fact]
    public void A_clickable_button_answers_once_to_mouse_or_keys_and_only_while_interactable()
    {
        var (bought, left) = (0, 0);
        var buy = Ui.Clickable(Ui.MenuButton("Buy"), out var button);
        button.onClick.AddListener(() => bought++);
        world.Open(Ui.MenuButton("Leave", () => left++), buy);

        // One mouse click and one Enter make 2; the same pair after the button is disabled adds
        // nothing. Leave stays at 0, so no press slipped to the neighbour.
        world.Click(buy);
        world.Tap(Key.Down, Key.Enter);
        button.Interactable = false;
        world.Tap(Key.Enter);
        world.Click(buy);
        Assert.Equal((2, 0), (bought, left));
    }

    [Fact]
    public void Keys_follow_the_layout_and_pass_over_what_is_hidden()
    {
        world.Open(
            Ui.Grid(2, 80, Ui.MenuButton("A"), Ui.MenuButton("B"), Ui.MenuButton("C")),
            Ui.MenuButton("Hidden").Hidden(),
            Ui.Row(Ui.MenuButton("Yes"), Ui.MenuButton("No"))
        );
        // From A: Right gives B; Down finds only C in the next row; Down skips the hidden button
        // to Yes; Right gives No; Right again has nowhere to go; Down wraps round to B, in the
        // right-hand column.
        Key[] keys = [Key.Right, Key.Down, Key.Down, Key.Right, Key.Right, Key.Down];
        // Select is lazy, so the keys are tapped only as the assertion reads the sequence; reading
        // it twice would tap them twice.
        var visited = keys.Select(key =>
        {
            world.Tap(key);
            return world.Selected;
        });
        Assert.Equal(["B", "C", "Yes", "No", "No", "B"], visited);
    }

    [Fact]
    public void A_resting_pointer_leaves_the_selection_to_the_keys_until_it_moves()
    {
        var resign = Ui.MenuButton("Resign");
        Frames.inMatchPauseMenuFrame = world.Add(
            new UIFrame(),
            Ui.MenuButton("Continue"),
            resign,
            Ui.MenuButton("Quit")
        );
        // The pointer rests over Resign before the menu opens, yet Continue is selected. A move of
        // one pixel is enough to give Resign the selection, and the next key takes it on from
        // there.
        Input.Mouse.MoveTo(new(960, 540));
        world.Step();

        world.Tap(Key.Escape);
        Assert.Equal("Continue", world.Selected);
        Input.Mouse.MoveTo(new(961, 540));
        world.Step();
        Assert.Equal("Resign", world.Selected);
        world.Tap(Key.Down);
        Assert.Equal("Quit", world.Selected);
    }
}
