/*
 * Checks which rectangles the pointer finds and what buttons and text fields make of mouse and
 * keys. Hit tests ask the canvas or Pointer directly about a point. The input tests queue mouse or
 * keyboard actions and then run steps, in which the components react and raise their events.
 * Listeners collect those events in a list, so both their order and their number are checked.
 */
using static Vellmark.Engine.Tests.UI.CanvasWorld;

namespace Vellmark.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the 1920 × 1080 screen, where a box lies unless it is moved.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private readonly CanvasWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Hits_come_topmost_first_and_respect_masks_turns_and_canvas_order()
    {
        var under = Box(world.Root, 400, 400);
        // The inner box is 400 wide but its mask shows only 100, so it can be hit up to 50 from
        // the centre and not at 150.
        var cutOff = Box(Box(world.Root, 100, 100, new Mask()), 400, 400);
        var upright = Box(world.Root, 400, 20);
        // The turn makes the box 20 wide and 400 high: it is hit 150 above the centre but missed
        // 150 to the side.
        upright.Object.LocalRotation = Quaternion.Euler(0, 0, 90);
        under.CatchesPointer = cutOff.CatchesPointer = upright.CatchesPointer = true;

        Assert.Equal([upright, cutOff, under], HitsAt(Middle));
        Assert.Equal([upright, under], HitsAt(Middle + new Vector2(0, 150)));
        Assert.Equal([under], HitsAt(Middle + new Vector2(150, 0)));

        // Added last yet drawn below because of its order of -1. At 300 to the side and above, the
        // boxes of the first canvas have ended, while this one reaches 450.
        var lower = Box(Scenes.Active.Add("Lower").Add(new ScreenCanvas { Order = -1 }).Rect, 900, 900, new Button());
        Assert.Equal((upright, lower), (Pointer.TopmostAt(Middle), Pointer.TopmostAt(Middle + new Vector2(300))));
    }

    [Theory]
    [InlineData("stays", "down up click")]
    [InlineData("slides off", "down up")]
    [InlineData("is hidden", "down up")]
    public void Every_press_ends_in_one_up_and_only_one_that_stays_is_a_click(string during, string expected)
    {
        var (button, heard) = (new Button(), new List<string>());
        Box(world.Root, 100, 100, button);
        button.onDown.AddListener(() => heard.Add("down"));
        button.onUp.AddListener(() => heard.Add("up"));
        button.onClick.AddListener(() => heard.Add("click"));

        Input.Mouse.MoveTo(Middle);
        Input.Mouse.Press();
        world.Step(2);
        Input.Mouse.MoveTo(during == "slides off" ? Vector2.Zero : Middle);
        // The button is hidden while the mouse is still held down. Its up must come all the same,
        // and the later release must not bring a second one.
        button.Object.SetActive(during != "is hidden");
        world.Step();
        Input.Mouse.Release();
        world.Step(2);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_text_field_takes_the_keys_up_to_and_including_the_one_that_ends_the_editing()
    {
        var label = new Label();
        var (field, entered) = (new TextField { display = label, characterLimit = 5 }, new List<string>());
        Box(world.Root, 300, 50, label, field);
        field.onEndEdit.AddListener(entered.Add);

        Input.Mouse.Click(Middle);
        world.Step(2);
        // The tag counts as plain characters. Four are typed, the backspace takes the x, and A and
        // l fill the limit of 5, so the rest is dropped.
        Input.Keyboard.Type("<b>x\bAlfred");
        Input.Keyboard.Tap(Key.Enter);
        world.Step();
        Assert.Equal(["<b>Al"], entered);
        // The field still claims the keys in the frame that handles Enter, so whoever asks in that
        // frame learns that the key was not meant for them. The next step releases them.
        Assert.True(TextField.TakesKeys);
        world.Step();
        Assert.False(TextField.TakesKeys);
    }

    /// <summary>
    /// Asks the root canvas alone; Pointer.TopmostAt is what compares several canvases.
    /// </summary>
    private List<UIRect> HitsAt(Vector2 point)
    {
        List<UIRect> hits = [];
        world.Root.Get<ScreenCanvas>().HitTest(point, hits);
        return hits;
    }
}
