/*
 * Builds the yard scene and defines three shots of it. Build lays the land, sets the village and
 * the wall on it, and only then gives the clearance field to the Pathfinder, because each of those
 * steps blocks parts of that field. The figures come after, each with a PathRequester, an
 * AvoidanceAgent and a Marcher. YardSwitches holds the sun, the lamps and the gap in the wall,
 * which the panel and the shots work through. Most places are given as right and up on the screen
 * and converted by YardLand.At.
 */
using static Vellmark.Dev.Yard.YardLand;

namespace Vellmark.Dev.Yard;

/// <summary>
/// A scene that leans on the whole engine at once: land, a village, and 400 figures that find their way round a wall
/// whose middle is cut and reopened, under a panel of text and buttons.
/// </summary>
public static class TestYard
{
    public const int Figures = 400;

    private const int Defenders = 18;

    /// <summary>
    /// Graph 0 is the only one that Build gives the Pathfinder; the cuts, the requests and
    /// Marcher's snapping must all use the same mask.
    /// </summary>
    internal static readonly GraphMask Ground = GraphMask.Of(0);

    public static readonly SceneTemplate Scene = new("Test Yard", Build);

    public static readonly Shot ByDay = new("yard", sandbox => Stage(sandbox, seconds: 11));
    public static readonly Shot Reopened = new(
        "yard-reopened",
        sandbox => Stage(sandbox, seconds: 8, yard => yard.ToggleWall())
    );
    public static readonly Shot ByNight = new(
        "yard-night",
        sandbox => Stage(sandbox, seconds: 11, yard => yard.ToggleNight())
    );

    /// <summary>
    /// Loads the scene afresh, so no shot sees the changes of another. The change comes halfway:
    /// the night shot runs 5.5 seconds by day and 5.5 after the switch, which gives the figures
    /// time to respond.
    /// </summary>
    private static void Stage(Sandbox sandbox, float seconds, Action<YardSwitches>? change = null)
    {
        var yard = Scenes.LoadNow(Scene).Find<YardSwitches>()!;
        sandbox.Run(seconds / 2);
        change?.Invoke(yard);
        sandbox.Run(seconds / 2);
    }

    private static void Build(Scene scene)
    {
        Backdrop.AddCamera(scene, Vector3.Zero);
        var open = YardLand.AddTo(scene);
        var lamps = scene.Add("Lamps");
        // All lamps hang under this one object, which starts inactive, so that they can be
        // switched together.
        lamps.SetActive(false);
        AddVillage(scene, open, lamps);
        var switches = scene
            .Add("Switches")
            .Add(
                new YardSwitches
                {
                    sun = Backdrop.AddSun(scene),
                    lamps = lamps,
                    gap = AddWall(scene, open, lamps),
                }
            );
        // By now the land, the village and the wall have blocked their places in open.
        var heights = new ScalarField(new(-100), new(100));
        scene.Add("Navigation").Add(new Pathfinder { graphs = [new("Ground", open, heights, radius: 0.5f)] });
        AddFigures(scene);
        YardPanel.AddTo(scene, switches);
    }

    private static void AddVillage(Scene scene, ScalarField open, SceneObject lamps)
    {
        foreach (var (right, up, turn) in new[] { (17f, 6.5f, 180), (25.5f, 5.5f, 270), (31, -2, 270) })
        {
            Place(scene, HouseModels.Cottage, At(right, up).AtHeight(), turn)
                .Root.AddChild("Smoke", new(0.85f, 5.2f, -0.9f))
                .Add(Smoke());
            // Keeps paths out of the house; placing a model does not do that by itself.
            open.Block(At(right, up), 3);
        }
        // The plateau is already left out of open by YardLand.AddTo, so nothing is blocked for the
        // two buildings up here.
        Place(scene, HouseModels.Cottage, At(10, 22).AtHeight(PlateauHeight), 270);
        Place(scene, DefenceModels.Tower, At(22, 19).AtHeight(PlateauHeight), 225);
        for (var i = 0; i < 3; i++)
            Place(scene, PropModels.Fence, (At(10, -20) + new Vector2(3 * i, 0)).AtHeight(), 0);

        var fire = Place(scene, PropModels.Bonfire, At(21, -3).AtHeight(), 0).Root;
        fire.AddChild("Flames", new(0, 0.6f, 0)).Add(Bursts.Flames(radius: 0.55f, rate: 34, lit: true));
        open.Block(At(21, -3), 2);
        AddLamp(lamps, fire.Position + new Vector3(0, 2, 0), range: 19, intensity: 0.9f);
        AddLamp(lamps, At(8, 20).AtHeight(PlateauHeight + 2), range: 9, intensity: 0.6f);

        var plot = Place(scene, HouseModels.Cottage, At(23, -13).AtHeight(), 270, Materials.BuildingPreview).Root;
        plot.Add(
            new Rectangle
            {
                size = new(5.6f, 6),
                cornerRadius = 0.9f,
                thickness = 0.25f,
                color = Color.Hex(0xFFC857),
            }
        );
    }

    /// <summary>A tower at each end; answers the middle, which can be taken away.</summary>
    private static SceneObject AddWall(Scene scene, ScalarField open, SceneObject lamps)
    {
        var middle = At(2, -2).AtHeight();
        var gap = scene.Add("Gap", middle);
        // Must be set before gap.Right is read below, since the outer walls and towers are lined
        // up along it. The -28 given to Place repeats this turn.
        gap.Rotation = Quaternion.Euler(0, -28, 0);
        // Sits on the gap itself, so it goes and comes back with the two wall pieces beneath it.
        gap.Add(new NavCut { size = new(9, 3.2f), graphs = Ground });
        // Measured from the middle, the gap's cut reaches 4.5 to each side, the outer cuts run
        // from 3.5 to 8.5, and the towers block from 7.3 on. The overlaps leave no slit to walk
        // through while the gap is closed.
        foreach (var side in new[] { -1, 1 })
        {
            DefenceModels.Wall.AddTo(gap.AddChild("Piece", new(2 * side, 0, 0)));
            // Added to the scene and not to the gap, so the outer walls stay when the middle is
            // taken away.
            Place(scene, DefenceModels.Wall, middle + gap.Right * 6 * side, -28)
                .Root.Add(new NavCut { size = new(5, 3.2f), graphs = Ground });
            var tower = Place(scene, DefenceModels.Tower, middle + gap.Right * 9.5f * side, 200).Root;
            // Blocked in the field for good, unlike the walls, whose cuts belong to objects.
            open.Block(tower.Position.XZ, 2.2f);
            AddLamp(lamps, tower.Position + new Vector3(-2, 3, -2), range: 12, intensity: 0.7f);
            // Only the tower on the negative side gets the ring.
            if (side < 0)
                tower.Add(
                    new Disc
                    {
                        radius = 9,
                        thickness = 0.22f,
                        dashes = 28,
                        color = Color.White.WithAlpha(0.75f),
                    }
                );
        }
        return gap;
    }

    private static void AddFigures(Scene scene)
    {
        // A copy, so that the bright outline does not spread to every figure that wears
        // Materials.Enemy.
        var elite = Materials.Enemy.Copy();
        elite.OutlineColor = Color.Hex(0xFFEB04);
        for (var i = 0; i < Figures; i++)
        {
            var defends = i < Defenders;
            // The defenders stand in six rows of three, each row shifted by half a unit: i = 4 is
            // column 1 of row 1, at right 10 + 2.1 - 0.5 = 11.6 and up -8 + 2.1 = -5.9. The
            // division i / 3 must stay in whole numbers. The other 382 figures are numbered from 0
            // again for MusterPlace.
            var home = defends ? At(10 + i % 3 * 2.1f - i / 3 * 0.5f, -8 + i / 3 * 2.1f) : MusterPlace(i - Defenders);
            var figure = scene.Add("Figure", home.AtHeight());
            figure.Rotation = Quaternion.Euler(0, 290, 0);
            figure.Add(new PathRequester { graphMask = Ground });
            figure.Add(new AvoidanceAgent { radius = 0.8f });
            // Six figures are elite, 59, 118 and so on up to 354; 0 would be too, but it is a
            // defender.
            var model = SoldierModels.Swordsman.AddTo(
                figure,
                defends ? Materials.Ally
                    : i % 59 == 0 ? elite
                    : Materials.Enemy
            );
            figure.LocalScale = new(0.85f);
            // A defender's goal is its own place, so its Marcher brings it back when it is pushed
            // aside. The others spread over a circle of radius 10, so that they do not crowd one
            // point.
            var away = defends ? home : At(24, 0) + GlobalRandom.InsideUnitCircle * 10;
            figure.Add(
                new Marcher
                {
                    body = model.Root,
                    weapon = model["Weapon"],
                    goal = away.AtHeight(),
                }
            );
        }
    }

    /// <summary>In companies of 25, two abreast, back along the road.</summary>
    private static Vector2 MusterPlace(int index)
    {
        // Index 80 is man 5 of company 3, whose centre lies at right -21 - 7 - 3 = -31 and up -4.
        var (company, man) = Math.DivRem(index, 25);
        // Steps of 2.4 radians, close to the golden angle, with a radius that grows as the square
        // root, fill the circle evenly: man 0 stands in the centre and man 24 about 3.9 units out.
        var (sin, cos) = MathF.SinCos(man * 2.4f);
        var centre = At(-21 - company / 2 * 7 - company % 2 * 3, company % 2 == 0 ? 9 : -4);
        return centre + new Vector2(sin, cos) * MathF.Sqrt(man) * 0.8f;
    }

    /// <summary>
    /// The turn is in degrees about the vertical axis and belongs to a new object, under which the
    /// model hangs; callers reach that object through Root.
    /// </summary>
    private static PlacedModel Place(Scene scene, Model model, Vector3 position, float turn, Material? material = null)
    {
        var stand = scene.Add(model.Name, position);
        stand.Rotation = Quaternion.Euler(0, turn, 0);
        return model.AddTo(stand, material);
    }

    /// <summary>
    /// The position is relative to the lamps' parent. Callers pass places in the world, which holds
    /// as long as that parent is not moved or turned.
    /// </summary>
    private static void AddLamp(SceneObject lamps, Vector3 position, float range, float intensity) =>
        lamps
            .AddChild("Lamp", position)
            .Add(
                new Light
                {
                    color = new(1, 0.7f, 0.13f),
                    range = range,
                    intensity = intensity,
                }
            );

    /// <summary>
    /// Two puffs a second that live about 2.5 seconds keep around five in the air over each
    /// chimney.
    /// </summary>
    private static Particles Smoke() =>
        new()
        {
            look = new()
            {
                Mesh = PropModels.Puff.Mesh,
                Material = PropModels.Puff.Material,
                SizeOverLife = Curve.Arch,
            },
            playOnEnable = true,
            rate = 2,
            lifetime = (2.2f, 2.8f),
            speed = (1.1f, 1.4f),
            size = (0.8f, 1.2f),
            spread = 10,
            spin = 60,
            acceleration = new(0.35f, 0, -0.35f),
        };
}
