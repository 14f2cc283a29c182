/*
 * Works the rows of a settings menu with keys and mouse and checks what they show and store. xUnit
 * creates the class anew for each test, so each has its own MenuWorld, disposed afterwards. A test
 * builds its widgets with Ui, opens them in the world so that they take input, and then reads the
 * control behind the row.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class SettingRowTests : IDisposable
{
    private readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_delayed_selector_wraps_round_and_forgets_what_was_not_confirmed()
    {
        var row = Ui.SelectorRow("Size", out var selector).Width(800);
        (selector.options, selector.delayedApply) = (["Small", "Medium", "Large"], true);
        var confirmed = new List<int>();
        selector.onChange.AddListener(() => confirmed.Add(selector.Index));
        world.Open(row, Ui.MenuButton("Back"));

        // Left from the first option wraps to the last. The star marks a choice not yet confirmed.
        world.Tap(Key.Left);
        Assert.Equal("Large *", RichText.Plain(selector.display.Text));
        // Going to the next row and back drops the unconfirmed choice.
        world.Tap(Key.Down, Key.Up);
        Assert.Equal("Small", selector.display.Text);
        // Right moves from Small to Medium, index 1, and Enter confirms it. A list of exactly [1]
        // also shows that the abandoned Large was never reported.
        world.Tap(Key.Right, Key.Enter);
        Assert.Equal([1], confirmed);
    }

    [Fact]
    public void A_selectors_arrows_come_with_the_row_or_the_pointer_and_go_when_both_have_left()
    {
        var row = Ui.SelectorRow("Size", out var selector).Width(800);
        selector.options = ["Small", "Large"];
        var other = Ui.MenuButton("Back");
        world.Open(row, other);
        Assert.True(selector.buttons.ActiveSelf);

        world.Tap(Key.Down);
        Assert.False(selector.buttons.ActiveSelf);
        var control = row.Part<VMUIEnumMouseCatcher>().Get<UIRect>();
        Point(control);
        Assert.True(selector.buttons.ActiveSelf);
        // The pointer is now on an arrow itself, which must still count as being on the row, or
        // the arrows would vanish when reached for.
        Point(selector.buttons.FindAllInChildren<VMUIEnumSelectorButton>()[1].Get<UIRect>());
        Assert.True(selector.buttons.ActiveSelf);
        Point(other.Rect);
        Assert.False(selector.buttons.ActiveSelf);

        void Point(UIRect rect)
        {
            Input.Mouse.MoveTo(rect.ToScreen(rect.Bounds.Centre));
            world.Step(3);
        }
    }

    [Fact]
    public void A_slider_is_stepped_by_keys_and_dragged_in_steps_even_off_its_track()
    {
        world.Open(Ui.SliderRow("Volume", out var slider), Ui.Box(800, 1));
        world.Tap(Key.Right, Key.Left, Key.Left);
        Assert.Equal(("80%", true), (slider.display.Text, slider.knob.ActiveSelf));

        var track = slider.backgroundRect;
        // A press at 52% of the track gives 50%, so the value snaps to a step.
        Input.Mouse.MoveTo(track.ToScreen(new(track.Width * 0.52f, 0)));
        Input.Mouse.Press();
        world.Step(2);
        Assert.Equal("50%", slider.display.Text);
        // The button is still down, so the drag goes on although the pointer has left the track.
        Input.Mouse.MoveTo(Vector2.Zero);
        world.Step();
        Assert.Equal(0, slider.value);
    }

    [Fact]
    public void A_checkbox_toggles_once_whether_its_box_or_its_row_is_pressed()
    {
        var row = Ui.CheckboxRow("Tips", out var checkbox);
        world.Open(row, Ui.Box(800, 1));
        // Box and row are clicked in turn. If a click on the box also counted for the row, it
        // would toggle twice and the state would still be false.
        world.Click(row.Part<VMUICheckboxMouseCatcher>().Get<UIRect>());
        Assert.True(checkbox.state);
        world.Click(row);
        Assert.False(checkbox.state);
    }

    [Fact]
    public void A_scroll_list_keeps_the_selected_row_in_its_window()
    {
        var frame = new UIFrame();
        Widget[] rows = [.. Enumerable.Range(0, 20).Select(row => Ui.SettingRow($"Row {row}"))];
        var list = Ui.ScrollList(frame, 800, 400, rows);
        world.Frames.ChangeActiveFrame(world.Add(frame, list));

        foreach (var row in rows)
        {
            // The wait lets the list finish scrolling. The check comes before the Down key, so the
            // first row is tested as well.
            world.Run(seconds: 0.6f);
            Assert.InRange(list.Object.ToLocal(row.Object.Position).Y, -169, 169);
            world.Tap(Key.Down);
        }
    }
}
