using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Overworld;

/// <summary>What a marker of the level select says: its name and tally above it, and at its door how to get in.</summary>
public sealed class Signs
{
    /// <param name="doorstep">In the owner's space, as the height is.</param>
    public Signs(SceneObject owner, Vector3 doorstep, string nameTerm, Sprite prize, float height)
    {
        var tally = Row(Icon(prize, 28).Tint(Theme.Gold), Number(Theme.BodySize).As(out Label count)).Gap(6);
        Hang(owner, Vector3.Up * height, Pill(Subheading(nameTerm).FontSize(Theme.BodySize).Tint(Theme.Parchment).OneLine(), tally).Gap(16));

        var below = doorstep + new Vector3(0, 0, 4.6f);
        Invitation = owner.AddChild("Invitation").Hidden();
        Invitation.AddChild("Ring", doorstep + Vector3.Up * 0.1f).Add(new Disc { radius = 3, thickness = 0.35f, dashes = 10, color = Theme.Gold });
        Hang(Invitation, below, Pill(KeyCap(Actions.Interact)).Pad(6, 6).PopsIn());
        Refusal = Hang(owner, below, Pill(Icon(Icons.Lock, 28).Tint(Theme.Muted), Body().OneLine().As(out Label reason)).PopsIn()).Hidden();
        (Count, Reason) = (count, reason);
    }

    /// <summary>Its parent is the tally, with the prize.</summary>
    public Label Count { get; }
    public SceneObject Invitation { get; }
    public SceneObject Refusal { get; }
    public Label Reason { get; }

    private static SceneObject Hang(SceneObject owner, Vector3 place, Widget sign)
    {
        var canvas = Overhead.Canvas(owner.AddChild("Sign", place), "Canvas", Vector2.Zero);
        canvas.Add<DisablePanelWhenUIFrameIsOpen>();
        canvas.AddChild(sign);
        return canvas;
    }
}
