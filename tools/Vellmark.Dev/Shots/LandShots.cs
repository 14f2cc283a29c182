/*
 * Shows each level's land without a match: whole, as a map from above, from six parts and at each
 * built bridge. ShotsOf lists the shots for a level; each one calls Stage when it is taken, which
 * puts land and sun into the active scene and returns the bounds. A framing method then places the
 * camera from those bounds, so Stage has to run first, as it does by being the argument.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Each level's bare land, for whoever shapes it: whole, as a map of where one can walk, and close up.</summary>
public static class LandShots
{
    /// <summary>
    /// Directions from the land's centre, with x to the east and y to the north. FramePart scales
    /// them by half the extents.
    /// </summary>
    private static readonly (string Name, Vector2 Towards)[] Views =
    [
        ("middle", new(0, 0)),
        ("north", new(0, 1)),
        ("north-east", new(1, 1)),
        ("south-east", new(1, -1)),
        ("south-west", new(-1, -1)),
        ("west", new(-1, 0)),
    ];

    public static IEnumerable<Shot> All => DataFiles.NamesIn("levels").SelectMany(ShotsOf);

    /// <summary>
    /// The bridges are read from the plan as the list is made, before any shot is taken. Numbers
    /// count only built ones: if the second of three is unbuilt, the third becomes "bridge-2".
    /// </summary>
    private static IEnumerable<Shot> ShotsOf(string level) =>
        [
            new($"land-{level}", _ => FrameAll(Stage(level))),
            new($"land-{level}-map", _ => DrawMap(Stage(level))),
            .. Views.Select(view => new Shot($"land-{level}-{view.Name}", _ => FramePart(Stage(level), view.Towards))),
            .. Land.Of(level)
                .Plan.Bridges.Where(bridge => bridge.Built)
                .Select(
                    (bridge, index) =>
                        new Shot($"land-{level}-bridge-{index + 1}", _ => FrameBridge(Stage(level), bridge))
                ),
        ];

    /// <summary>Close enough to see where its parapets meet the banks.</summary>
    private static void FrameBridge(Bounds land, BridgePlan bridge) =>
        Backdrop.AddCamera(Scenes.Active, bridge.Middle.AtHeight(land.Min.Y), bridge.Length * 0.6f + 4f);

    private static Bounds Stage(string level)
    {
        var land = Land.Of(level);
        land.AddTo(Scenes.Active);
        Backdrop.AddSun(Scenes.Active);
        return land.Bounds;
    }

    private static void FrameAll(Bounds land) =>
        Backdrop.AddCamera(Scenes.Active, land.Center.Flat, land.Size.XZ.Length() * 0.29f);

    /// <summary>
    /// Goes halfway from the centre to the edge: with extents of 100 around the origin, (1, -1)
    /// aims at (50, -50).
    /// </summary>
    private static void FramePart(Bounds land, Vector2 towards) =>
        Backdrop.AddCamera(Scenes.Active, (land.Center.XZ + land.Extents.XZ * towards * 0.5f).AtHeight());

    /// <summary>North is up. Walkable ground is tinted, and lines run every ten units, the axes darker.</summary>
    private static void DrawMap(Bounds land)
    {
        // The size is half the view's height, so z counts in full and x only by 0.6, the screen
        // being wider than it is high. Extents of 100 by 50 give 60 + 3 = 63.
        var camera = Backdrop.AddCamera(Scenes.Active, default, MathF.Max(land.Extents.X * 0.6f, land.Extents.Z) + 3);
        (camera.Position, camera.Rotation) = (land.Center with { Y = 80 }, Quaternion.Euler(90, 0, 0));

        // The corners come in threes, one triangle after another, with none shared, so the indices
        // are simply 0, 1, 2 and onward.
        var corners = Pathfinder.Active.graphs[0].Triangles();
        var walkable = new Mesh
        {
            Vertices = [.. corners],
            SubMeshes =
            [
                [.. Enumerable.Range(0, corners.Count)],
            ],
        };
        var tint = new Material("Walkable") { BaseColor = Color.Hex(0xFF60C0, 0.25f), Unlit = true };
        Scenes.Active.Add("Walkable", Vector3.Up * 20).Add(new MeshRenderer { mesh = walkable, material = tint });

        var grid = Scenes.Active.Add("Grid", Vector3.Up * 40);
        // Makes 41 lines each way. The two through zero get the stronger colour, so coordinates
        // can be counted off from them.
        for (var at = -200; at <= 200; at += 10)
        {
            var colour = Color.Black.WithAlpha(at == 0 ? 0.6f : 0.2f);
            grid.Add(
                new Line
                {
                    start = new(at, 0, -200),
                    end = new(at, 0, 200),
                    color = colour,
                }
            );
            grid.Add(
                new Line
                {
                    start = new(-200, 0, at),
                    end = new(200, 0, at),
                    color = colour,
                }
            );
        }
    }
}
