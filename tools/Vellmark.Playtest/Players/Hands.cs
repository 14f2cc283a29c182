/*
 * Turns a wish, such as choosing an element or riding to a point, into input on the one device it
 * was made with, and runs the game on as it does so. In menus the mouse points and clicks, while
 * keys and pad follow the shortest chain of navigation links from the current selection and then
 * confirm. Riding steers towards the goal again and again until the hero is near. Failing to reach
 * an element or a place throws.
 */
namespace Vellmark.Playtest;

/// <summary>
/// A player with one device and no other, who finds the way through menus and across the level select.
/// </summary>
public sealed class Hands(TestGame game, DeviceKind device)
{
    /// <summary>Long enough for a frame to have popped in.</summary>
    private const float Settling = 0.3f;

    /// <summary>How far the mouse drags the stick, in pixels.</summary>
    private const float Drag = 100;

    /// <summary>
    /// Menu routes use the key, button and link of a way, and riding by keyboard uses its key and
    /// screen direction. Where two routes are equally short, the order here decides which is found
    /// first.
    /// </summary>
    private static readonly Way[] Ways =
    [
        new(Key.Down, PadControl.DPadDown, element => element.botNav, new(0, -1)),
        new(Key.Up, PadControl.DPadUp, element => element.topNav, new(0, 1)),
        new(Key.Right, PadControl.DPadRight, element => element.rightNav, new(1, 0)),
        new(Key.Left, PadControl.DPadLeft, element => element.leftNav, new(-1, 0)),
    ];

    private List<VellmarkUIElement> Offered =>
        game.FrameInCharge!.Object.FindAllInChildren<VellmarkUIElement>().FindAll(element => !element.Object.IsDoomed);

    /// <summary>Applies an element of the open frame. A button is named after its text's key.</summary>
    public void Choose(string name) => Choose(Offered.First(element => element.Name == name));

    /// <summary>
    /// Exactly one tile must carry the item: none or two throw, whereas a choice by name takes the
    /// first match.
    /// </summary>
    public void Choose(Equippable item) => Choose(Offered.OfType<VMUIEquippable>().Single(tile => tile.Data == item));

    public void Choose(VellmarkUIElement element)
    {
        game.Run(Settling);
        // Buttons that have only just come up take no press yet; a player sees them settle.
        game.RunUntil(() => game.FrameInCharge == null || game.FrameInCharge.AppliesNow, seconds: 2);
        if (device == DeviceKind.Mouse)
        {
            game.Mouse.MoveTo(
                element.Get<UIRect>().ToScreen(element.Get<UIRect>().Bounds.Min + element.Get<UIRect>().Size / 2)
            );
            game.Step(2);
            game.Mouse.Click(game.Mouse.Position);
            game.Step(3);
            return;
        }
        // The whole route is worked out before the first press, so the selection is checked
        // afterwards: if the frame walked differently from Next, Enter would apply the wrong
        // element.
        foreach (var way in RouteTo(element))
            Press(way.Key, way.Pad);
        if (game.FrameInCharge!.CurrentSelection != element)
            throw new InvalidOperationException(
                $"The steps led to {game.FrameInCharge.CurrentSelection}, not {element}."
            );
        Press(Key.Enter, PadControl.South);
    }

    public void GoBack()
    {
        // The mouse has no key for going back, so the frame must offer one of these three names,
        // or First throws.
        if (device == DeviceKind.Mouse)
            Choose(Offered.First(element => element.Name is "Close" or "Menu/Back" or "Menu/Resume"));
        else
            Press(Key.Escape, PadControl.East);
    }

    public void Pause() => Use(Actions.PauseMenu);

    public void Interact() => Use(Actions.Interact);

    /// <summary>In a straight line.</summary>
    public void RideTo(Vector3 goal)
    {
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        // The button goes down at the middle before any steering, because Steer places the mouse
        // relative to that point.
        if (device == DeviceKind.Mouse)
        {
            game.Mouse.MoveTo(middle);
            game.Mouse.Press();
            game.Step();
        }
        // The condition also steers, so the heading is corrected from the hero's present position
        // each time it is tested.
        var arrived = game.RunUntil(
            () =>
            {
                var ahead = (goal - PlayerMovement.instance.Position).Flat;
                Steer(ahead.Normalized, middle);
                return ahead.Length() < 1.5f;
            },
            seconds: 20
        );
        // A zero direction brings the mouse back to the middle, centres the stick or lifts all
        // four keys. It comes before the throw, so a failed ride leaves nothing held.
        Steer(Vector3.Zero, middle);
        game.Mouse.Release();
        game.Step(3);
        if (!arrived)
            throw new InvalidOperationException($"The hero is stuck at {PlayerMovement.instance.Position}.");
    }

    /// <summary>As the frame walks: over inactive elements, unless the one it stands on may step onto them.</summary>
    private static VellmarkUIElement? Next(VellmarkUIElement from, Way way)
    {
        // The flag is read from the element last stepped onto, not from the first one. Coming back
        // to the start ends the walk, as does a missing link.
        var (standingOn, next) = (from, way.Link(from));
        while (
            next != null
            && next != from
            && !next.Object.ActiveInHierarchy
            && !standingOn.forceNavigateToDisabledElements
        )
            (standingOn, next) = (next, way.Link(next));
        return next;
    }

    private void Steer(Vector3 direction, Vector2 grip)
    {
        // Flattening and normalising the camera's axes keeps its tilt from shortening the
        // direction. A key is held when its share exceeds 0.38, about the sine of 22.5 degrees,
        // which gives eight headings: (0.6, 0.8) holds Right and Up, (0.3, 0.95) only Up.
        var view = Camera.Main!.Object;
        var onScreen = new Vector2(
            Vector3.Dot(direction, view.Right.Flat.Normalized),
            Vector3.Dot(direction, view.Forward.Flat.Normalized)
        );
        if (device == DeviceKind.Mouse)
            game.Mouse.MoveTo(grip + onScreen * Drag);
        else if (device == DeviceKind.Gamepad)
            game.Steer(direction);
        else
            foreach (var way in Ways)
                game.Keyboard.SetButton((int)way.Key, Vector2.Dot(way.OnScreen, onScreen) > 0.38f);
    }

    private void Use(string action)
    {
        if (device == DeviceKind.Gamepad && Input.Devices.Gamepads.Count == 0)
        {
            Input.Devices.PlugIn();
            game.Step();
        }
        // For the mouse the action's name is taken as a widget's name, so a shown widget must bear
        // it.
        if (device != DeviceKind.Mouse)
            game.Tap(action, device);
        else
            game.Click(action);
        game.Step(2);
    }

    private void Press(Key key, PadControl button)
    {
        if (device == DeviceKind.Keyboard)
            game.Tap(key);
        else
            game.Tap(button);
    }

    private Way[] RouteTo(VellmarkUIElement goal)
    {
        var start = game.FrameInCharge!.CurrentSelection!;
        // Breadth-first search, with routes also marking what has been reached: TryAdd refuses a
        // second arrival, which keeps the shortest route and ends cycles. If the goal is already
        // selected, its route is empty and only the confirming press follows.
        Dictionary<VellmarkUIElement, Way[]> routes = new() { [start] = [] };
        for (Queue<VellmarkUIElement> open = new([start]); open.TryDequeue(out var from); )
            foreach (var way in Ways)
                if (Next(from, way) is var next && next != null && routes.TryAdd(next, [.. routes[from], way]))
                    open.Enqueue(next);
        return routes.GetValueOrDefault(goal) ?? throw new InvalidOperationException($"No steps lead to {goal}.");
    }

    private sealed record Way(
        Key Key,
        PadControl Pad,
        Func<VellmarkUIElement, VellmarkUIElement?> Link,
        Vector2 OnScreen
    );
}
