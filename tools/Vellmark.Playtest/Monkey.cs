namespace Vellmark.Playtest;

/// <summary>Works every device at random, and complains if the game comes to harm.</summary>
public sealed class Monkey(TestGame game, int seed)
{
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

    private static readonly Resolution[] Sizes = [new(1280, 720), new(1920, 1080), new(1280, 800), new(2560, 1080)];

    private readonly Random random = new(seed);

    /// <summary>A wish to quit is ignored.</summary>
    public void Play(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end && game.Errors.Count == 0; )
        {
            Fidget();
            game.Step(random.Next(1, 40));
            foreach (var stray in Scenes.FindAll<TaggedObject>().Where(tagged => !(tagged.Position.Length() < 500)))
                Log.Error($"Off the map at {stray.Position}", stray);
        }
    }

    private void Fidget()
    {
        var key = Keys[random.Next(Keys.Length)];
        switch (random.Next(100))
        {
            case < 40:
                game.Keyboard.Press(key);
                break;
            case < 55:
                game.Keyboard.Tap(key);
                break;
            case < 75:
                Input.Devices.ReleaseAll();
                break;
            case < 85:
                game.Mouse.Click(new(random.Next(Display.Size.Width), random.Next(Display.Size.Height)));
                break;
            case < 93:
                game.Pad.Tap((PadControl)random.Next((int)PadControl.RightStickY + 1, game.Pad.ControlCount));
                break;
            case < 97:
                game.Keyboard.Tap(Key.Escape);
                break;
            case < 98:
                Input.Devices.Unplug(game.Pad);
                break;
            case < 99:
                App.HasFocus = !App.HasFocus;
                break;
            default:
                Display.Size = Sizes[random.Next(Sizes.Length)];
                break;
        }
    }
}
