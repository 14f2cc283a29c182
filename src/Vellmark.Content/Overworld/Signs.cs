using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Overworld;

/// <summary>What the markers of the level select say. Places are in the owner's space.</summary>
public static class Signs
{
    /// <summary>From a doorstep to the words about it, clear of the hero who stands there.</summary>
    private static readonly Vector3 Below = new(0, 0, 4.6f);

    public static Widget Name(string? term = null) =>
        Subheading(term).FontSize(Theme.BodySize).Tint(Theme.Parchment).OneLine();

    /// <summary>The prize of a quest, and how many have been earned.</summary>
    public static Widget[] Tally(Sprite prize, out Label count) =>
        [Icon(prize, 28).Tint(Theme.Gold), Number(Theme.BodySize).As(out count)];

    /// <summary>A ring round the doorstep, and the key that leads in.</summary>
    public static SceneObject Invitation(SceneObject owner, Vector3 doorstep, params Widget[] words)
    {
        var invitation = owner.AddChild("Invitation", doorstep).Hidden();
        invitation
            .AddChild("Ring", Vector3.Up * 0.1f)
            .Add(
                new Disc
                {
                    radius = 3,
                    thickness = 0.35f,
                    dashes = 10,
                    color = Theme.Gold,
                }
            );
        Hang(invitation, Below, Pill([KeyCap(Actions.Interact), .. words]).Pad(words.Length > 0 ? 20 : 6, 6).PopsIn());
        return invitation;
    }

    /// <summary>Why a level cannot be played yet. The reason is written just before it is shown, and it fits it then.</summary>
    public static SceneObject Refusal(SceneObject owner, Vector3 doorstep, out Label reason)
    {
        var words = Row(Icon(Icons.Lock, 28).Tint(Theme.Muted), Body().OneLine().As(out reason)).Gap(8);
        var board = Box(0, 0, words)
            .Named("Refusal")
            .Filled(Theme.PanelFill, UIImage.Round)
            .Outlined(Theme.Hairline)
            .Shadowed(12)
            .With(
                new TextBackgroundFitter
                {
                    target = words,
                    csf = words.Part<SizeFitter>(),
                    horizontalPaddingPerSide = 24,
                    verticalPaddingPerSide = 10,
                }
            );
        return Hang(owner, doorstep + Below, board.PopsIn()).Hidden();
    }

    public static SceneObject Hang(SceneObject owner, Vector3 place, Widget sign)
    {
        var canvas = Overhead.Canvas(owner.AddChild("Sign", place), "Canvas", Vector2.Zero);
        canvas.Add<DisablePanelWhenUIFrameIsOpen>();
        canvas.Add<UIScaleHandlerWorld>();
        canvas.AddChild(sign);
        canvas.Add(new KeptOnScreen { sign = sign.Rect });
        return canvas;
    }
}
