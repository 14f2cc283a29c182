/*
 * Shows the hero's gold as a heap of physical coins in a chest. BuildRoom makes the scene: the
 * chest, unseen walls, a chute for coins and a camera, all given to TreasuryUI. BuildView makes
 * the corner of the screen, with the balance under the picture. The two halves meet in Film, which
 * the camera draws into and the view displays, so either can be built without the other. The coins
 * and the walls share a layer of their own, and Hinge swings the lid.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Screens;

/// <summary>The hero's gold: a real chest in a room far off the map, filmed for a corner of the screen.</summary>
public static class Treasury
{
    /// <summary>
    /// Outer measures of the chest, from which the lid and the unseen walls are worked out as well,
    /// so that a change here moves them along.
    /// </summary>
    private const float Width = 2.6f;
    private const float Depth = 1.7f;
    private const float Rim = 1.15f;

    /// <summary>A false bottom, so that even a few coins are seen.</summary>
    private const float Floor = 0.85f;

    private static readonly Vector3 OffTheMap = new(-600, -600, 600);
    private static readonly RenderTexture Film = new(384, 384);
    private static readonly Paint Brass = Materials.TreasureChestAccent;

    /// <summary>
    /// The lid's order of calls matters. It is first moved forward by half the depth, so that its
    /// back edge lies on the origin, then made a part, and then placed on the back rim. Turning the
    /// part therefore swings it about that edge and not about its middle.
    /// </summary>
    private static readonly Model Chest = new(
        "Chest",
        Materials.TreasureChest,
        () =>
            [
                Box(Width, Floor, Depth).PaintTops(Timber),
                Box(Width, Rim, 0.16f).At(0, 0, Depth / 2).MirrorZ(),
                Box(0.16f, Rim, Depth).At(Width / 2, 0, 0).MirrorX(),
                Box(Width + 0.3f, 0.2f, Depth + 0.3f, bevel: 0.05f).Darker(0.25f),
                Box(0.3f, Rim + 0.03f, 0.26f).Paint(Brass).At(0.85f, 0, Depth / 2).MirrorX().MirrorZ(),
                Box(0.46f, 0.5f, 0.14f, bevel: 0.05f).Paint(Brass).At(0, 0.6f, Depth / 2 + 0.1f),
                Box(0.1f, 0.2f, 0.06f).Paint(Ink).At(0, 0.74f, Depth / 2 + 0.17f),
                Lid().At(0, 0, Depth / 2).AsPart("Lid").At(0, Rim, -Depth / 2),
            ]
    );

    /// <summary>
    /// Lowered by half its height of 0.11, so that the coin turns about its centre.
    /// </summary>
    private static readonly Model FlatCoin = new(
        "Pile Coin",
        Materials.Coin,
        () => Cylinder(0.27f, 0.11f, sides: 10).Up(-0.055f)
    );

    private static readonly Template PileCoin = new(
        "Pile Coin",
        root =>
        {
            // The sphere is much smaller than the coin, whose radius is 0.27, so coins can sink
            // into each other in the heap. AddWalls allows for the part that sticks out.
            root.OnLayer(Layers.Treasury).Add(new SphereCollider { Radius = 0.12f });
            root.Add(
                new Body
                {
                    collidesWith = LayerMask.Of(Layers.Treasury),
                    friction = 2.5f,
                    bounciness = 0.45f,
                }
            );
            root.Add(new GiveRandomPhysicsImpulseOnEnable { velRange = 3.5f, angVelRange = 12 });
            FlatCoin.AddTo(root).Root.Add(new PhysicalCoinAnimator { animationTime = 0.2f });
        }
    );

    public static Widget BuildView(UIFrameManager manager)
    {
        // The picture is wider than the corner, 256 against 208, and spills over it. Raising it by
        // 40 leaves the foot to the purse.
        var picture = Ui.Icon(new PictureSprite("Chest", Film), 256f).Pin(Anchor.Bottom, y: 40f);
        var purse = Ui.Pill(Ui.Number(40f).As(out Label balance)).Pin(Anchor.Bottom);
        var corner = Ui.Box(208f, 72f, picture.With(new MarkerObstacle()), purse.With(new MarkerObstacle()))
            .Dock(Anchor.BottomLeft);
        return Ui.Layer(corner)
            .Named("Treasury")
            .ClearsTheFight(corner)
            .With(
                manager.treasureChest = new()
                {
                    scaleTarget = picture,
                    balanceNumber = balance,
                    toggleParent = corner,
                }
            );
    }

    public static SceneObject BuildRoom()
    {
        var room = new SceneObject("Treasury") { LocalPosition = OffTheMap };
        AddWalls(room);
        // The chute is at 2.3, twice the height of the rim, so coins drop in from above. Hinge is
        // an Animator, which lets TreasuryUI work the lid as it would any other.
        room.Add(
            new TreasuryUI
            {
                coinsParent = room.AddChild("Pile"),
                coinPrefab = PileCoin,
                spawn = room.AddChild("Chute", Vector3.Up * 2.3f),
                renderCamera = AddCamera(room),
                treasureChestAnimator = room.Add(new Hinge(Chest.AddTo(room)["Lid"])),
                addInterval = 0.08f,
                removalInterval = 0.03f,
                activationLifetime = 1.5f,
            }
        );
        return room;
    }

    private static Form Lid()
    {
        return
        [
            Vault(Width + 0.16f, 0),
            Vault(0.3f, 0.1f).Paint(Brass).At(0.85f, 0, 0).MirrorX(),
            Box(Width - 0.3f, 0.3f, Depth - 0.3f).Darker(0.2f).Up(-0.08f),
        ];

        // Half an ellipse in six steps: i = 0 gives the front edge, 3 the crown at (0, height), 6
        // the back edge. With proud at 0 the reach is 0.93 and the height 0.7; the straps, at 0.1,
        // get 0.98 and 0.75 and so stand 0.05 above the lid.
        static Form Vault(float width, float proud)
        {
            var (reach, height) = (Depth / 2 + 0.08f + proud / 2, 0.7f + proud / 2);
            (float, float)[] arc =
            [
                .. Enumerable.Range(0, 7).Select(i => (reach * float.CosPi(i / 6f), height * float.SinPi(i / 6f))),
            ];
            return Kit.Plate(width, arc).Turn(90);
        }
    }

    /// <summary>Unseen and taller than the chest, so that a heap stays in it.</summary>
    private static void AddWalls(SceneObject room)
    {
        // The block is 2 high and centred 1 below Floor, so its top is level with the false bottom
        // that is seen.
        Block(new(0, Floor - 1, 0), new(8, 2, 8));
        foreach (var side in (int[])[-1, 1])
        {
            // The inner face is at 1.3 + 0.76 - 1 = 1.06. A coin's centre stops 0.12 before it, at
            // 0.94, and its edge reaches 1.21, just inside the chest's side at 1.22. Changing the
            // coin's size or its collider upsets this.
            Block(new(side * (Width / 2 + 0.76f), 4, 0), new(2, 8, 8));
            Block(new(0, 4, side * (Depth / 2 + 0.76f)), new(8, 8, 2));
        }

        // A wall off this layer would let the coins through, as their bodies collide with the
        // Treasury layer alone.
        void Block(Vector3 centre, Vector3 size) =>
            room.AddChild("Wall", centre).OnLayer(Layers.Treasury).Add(new BoxCollider { Size = size });
    }

    private static SceneObject AddCamera(SceneObject room)
    {
        // The camera stands inside the scene, close above the chest. The negative near plane keeps
        // what lies behind it in the picture, which an orthographic view allows.
        var eye = room.AddChild("Camera", Vector3.Up * 1.4f);
        eye.LocalRotation = Quaternion.Euler(32, 158, 0);
        eye.Add(
            new Camera
            {
                orthographicSize = 2.2f,
                near = -10,
                far = 10,
                background = Color.Clear,
                target = Film,
            }
        );
        return eye;
    }

    /// <summary>
    /// Stands in for an animation: it reads the flag "Open" every frame and turns the lid to match.
    /// </summary>
    private sealed class Hinge(SceneObject lid) : Animator
    {
        private const float OpenDegrees = 100;
        private const float Seconds = 0.25f;

        private float openness;

        protected override void OnUpdate()
        {
            // A full swing takes 0.25 seconds: a frame of 0.05 moves openness by 0.2. If the flag
            // flips halfway, the lid turns back from where it is, without a jump.
            openness = Maths.MoveTowards(openness, GetFlag("Open") ? 1 : 0, Time.Delta / Seconds);
            lid.LocalRotation = Quaternion.Euler(-OpenDegrees * Curve.Overshoot.Evaluate(openness), 0, 0);
        }
    }
}
