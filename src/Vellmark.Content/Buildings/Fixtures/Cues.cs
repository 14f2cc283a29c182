namespace Vellmark.Content.Buildings;

/// <summary>The signs by which a building says what it has to offer. All are authored hidden.</summary>
internal static class Cues
{
    public static readonly Color Ink = Color.Hex(0x1C1F38, 0.88f);
    public static readonly Color Gold = Color.Hex(0xFFC857);
    public static readonly Color Parchment = Color.Hex(0xF6EBD5);
    public static readonly Color Danger = Color.Hex(0xEE6352);

    /// <summary>The fill of a bar of research, experience or training.</summary>
    private const int Progress = 0x9CCBFF;

    public static readonly VectorSprite Coin = new VectorSprite("Gold Piece")
        .Fill(Circle(50), Color.Hex(0xE09F3E))
        .Fill(Circle(40), Color.Hex(0xFFD35C))
        .Fill("M50 27 L68 50 L50 73 L32 50 Z", Color.Hex(0xFFF2C0));

    private static readonly VectorSprite LostCoin = new VectorSprite("Lost Gold Piece")
        .Fill(Circle(50), Color.Hex(0x8B8A99))
        .Fill(Circle(40), Color.Hex(0xB9B4B0))
        .Stroke("M24 24 L76 76 M76 24 L24 76", 16, Danger);

    private static readonly VectorSprite Moon = new VectorSprite("Crescent").Fill(
        "M56 6 A45 45 0 1 0 94 62 A36 36 0 0 1 56 6 Z",
        Parchment
    );

    public static SceneObject Harvest(SceneObject roof) => Beckoning(Badge(roof, "Harvest Cue", Coin, 38));

    public static SceneObject Night(SceneObject roof) => Beckoning(Badge(roof, "Night Cue", Moon, 44));

    public static SceneObject HarvestDenied(SceneObject slot)
    {
        var cue = Badge(slot, "Harvest Denied Cue", LostCoin, 32);
        cue.LocalPosition = Vector3.Up * 3;
        return cue;
    }

    /// <summary>
    /// A frame on the ground round a building that can grow, fitted to the building as it stands each time it shows.
    /// It is centred where the first level stands, which is as good as where the later ones do.
    /// </summary>
    public static SceneObject Upgrade(SceneObject parent, MeshRenderer building)
    {
        var middle = building.mesh!.Bounds.Center;
        var cue = parent.AddChild("Upgrade Cue", new(middle.X, 0.06f, middle.Z)).Hidden();
        cue.Add(
            new Rectangle
            {
                cornerRadius = 0.9f,
                thickness = 0.12f,
                depthLift = 0.1f,
            }
        );
        cue.Add(
            new SizeRectangleToMeshBounds
            {
                meshFilter = building,
                xMargin = 0.65f,
                yMargin = 0.65f,
            }
        );
        cue.Add<ApplyUpgradeIndicatorColor>();
        return cue;
    }

    /// <summary>The key to press, and chevrons on the ground that show which way the shot will go.</summary>
    public static SceneObject Launch(SceneObject parent, Vector2 ground)
    {
        var cue = parent.AddChild("Launch Cue").Hidden();
        var key = Overhead.Canvas(cue, "Key", Vector2.Zero, height: 7);
        key.Add<UIScaleHandlerWorld>();
        key.AddChild(Ui.KeyCap("Interact", size: 32));
        for (var i = 1; i <= 4; i++)
            foreach (var side in (int[])[-1, 1])
            {
                var stroke = cue.AddChild("Stroke", new(side * 0.95f, 0.08f, ground.Y / 2 + 3 * i));
                stroke.LocalRotation = Quaternion.Euler(0, side * 35, 0);
                stroke.Add(
                    new Rectangle
                    {
                        size = new(2.7f, 0.5f),
                        cornerRadius = 0.25f,
                        color = Gold,
                        depthLift = 0.1f,
                    }
                );
            }
        return cue;
    }

    public static ProductionBar ProductionBar(SceneObject roof)
    {
        var holder = roof.AddChild("Production Bar", Vector3.Down * 1.5f);
        var bar = Overhead.Canvas(holder, "Bar", new(64, 11)).Hidden();
        // Rimmed in the colour of its fill, so that an empty one reads as a gauge to fill and not as a spent life.
        bar.Add(
            new UIImage
            {
                Color = Ink,
                CornerRadius = 4,
                OutlineWidth = 2,
                OutlineColor = Color.Hex(Progress, 0.75f),
            }
        );
        var fill = Overhead.Cover(bar, "Fill", new() { Color = Color.Hex(Progress), CornerRadius = 2 }, margin: 2);
        return holder.Add(new ProductionBar { canvasParent = bar, fill = fill });
    }

    private static SceneObject Badge(SceneObject parent, string name, Sprite picture, float size)
    {
        var cue = parent.AddChild(name).Hidden();
        var badge = Overhead.Canvas(cue, "Badge", new(size));
        badge.Get<GivesWayToTheHero>().rises = true;
        badge.Add(new UIImage { Color = Ink, CornerRadius = UIImage.Round });
        Overhead.Cover(badge, "Picture", new() { Sprite = picture }, margin: size * 0.14f);
        return cue;
    }

    private static SceneObject Beckoning(SceneObject cue) =>
        cue.Add(new ScalePulse { scaleIncrease = 0.15f, pulseSpeed = 1.3f }).Object;

    private static string Circle(int radius) =>
        $"M{50 - radius} 50 a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z";
}
