/*
 * Builds lands in a sandbox and checks where heroes, walkers and flyers can go. The tests of
 * bridges, ramps and obstacles lay out Highlands through Build, while those of chance and walls
 * load Barleymead by name. Ride steers a hero blindly for a set number of steps, so where it ends
 * shows what held it back; the pathfinder is asked for reachability on one graph at a time. The
 * land must be in the active scene before either is used.
 */
namespace Vellmark.Content.Tests.Lands;

public sealed class LandTests : IDisposable
{
    /// <summary>A gorge splits the ground; east of it two terraces, a crag without a ramp and a mesa over a bridge.</summary>
    private const string Highlands = """
        surround: lowland
        ground: [{ outline: [[-60, -50], [-60, 50], [70, 50], [70, -50]] }]
        rivers: [{ width: 6, along: [[-30, 80], [-30, 0], [-30, -80]] }]
        bridges:
          - { from: [-37, 0], to: [-23, 0] }
          - { from: [30, -14], to: [30, -34] }
        plateaus:
          - { height: 3, at: [30, 10], radius: 30, ramps: [{ at: [0, 10] }] }
          - { height: 6, at: [42, 14], radius: 10, ramps: [{ at: [30, 14] }] }
          - { height: 3, at: [30, -40], radius: 10 }
          - { height: 8, at: [-8, -35], radius: 8 }
        clumps: [{ of: [pine], at: [-48, 30], radius: 8 }]
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case builds in a sandbox
    /// of its own, disposed of afterwards.
    /// </summary>
    private readonly Sandbox sandbox = new(layers: [typeof(PathMesher).Assembly, typeof(Land).Assembly]);

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Walkers_and_the_hero_cross_the_bridge_and_climb_both_ramps_without_a_jump()
    {
        Build(Highlands);
        List<Vector3> path = [];
        // The result is not checked here: if the list stays empty, path[0] below throws and the
        // test fails there.
        Pathfinder.Active.TryFindPath(new(-50, 0, -20), new(42, 0, 14), Graphs.Large, path);
        var hero = Scenes.Active.Add("Hero", path[0]).Add(new CapsuleMover { Center = Vector3.Up });
        // Steers for one corner after another on the flat, leaving height to the mover. The cap of
        // 500 steps, up to 125 units a corner, ends the loop for a hero that is stuck, and the
        // distance check at the end then fails.
        foreach (var corner in path)
            for (var step = 0; step < 500 && (corner - hero.Position).Flat.Length() > 0.01f; step++)
            {
                // Taken anew before each step, so the limit of 0.15 holds for a single step of at
                // most a quarter unit and not for the whole climb from 0 to 6.
                var height = hero.Position.Y;
                hero.Move((corner - hero.Position).Flat.NoLongerThan(0.25f));
                Assert.InRange(hero.Position.Y - height, -0.15f, 0.15f);
            }
        // Height counts here too: the goal lies on the upper terrace, at 6, which takes both ramps
        // to reach.
        Assert.InRange(Vector3.Distance(hero.Position, new(42, 6, 14)), 0, 0.05f);
    }

    [Theory]
    [InlineData(-34.6f, -12, 1)]
    [InlineData(-34.6f, 12, -1)]
    [InlineData(-25.4f, 12, -1)]
    public void A_hero_riding_along_a_bank_passes_a_bridges_end(float x, float z, float along)
    {
        Build(Highlands);
        // 24 units in quarter steps make 96 moves, from 12 before the bridge's line at z = 0 to 12
        // past it. A hero caught on the bridge's end would stop near 0, outside the range below.
        var hero = Ride(new(x, 0, z), new(0, 0, along), 24f / 0.25f);
        Assert.InRange(hero.Position.Z * along, 11, 13);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Nobody_rides_off_a_bridges_side(float side)
    {
        Build(Highlands);
        // 40 steps would carry the hero 10 units if nothing stopped it. Multiplying by the side
        // folds both directions into one range, so -3 on side -1 is checked as 3.
        Assert.InRange(Ride(new(-30, 0, 0), new(0, 0, side), 40).Position.Z * side, 2, 3.5f);
        var overGorge = Ride(new(30, 3, -24), new(side, 0, 0), 40).Position;
        Assert.InRange((overGorge.X - 30) * side, 2, 3.5f);
        // The bridge joins two plateaus of height 3, so a hero still at 3 has not dropped into the
        // gap between them.
        Assert.Equal(3, overGorge.Y, 0.1f);
    }

    /// <summary>
    /// Flyers keep 5 above what lies below: 5 over the river and the wood, 8 + 5 = 13 over the
    /// crag, 3 + 5 = 8 over the mesa. The mesa alone can be reached on foot, by its bridge.
    /// </summary>
    [Theory]
    [InlineData(-30, 25, false, 5)]
    [InlineData(-48, 30, false, 5)]
    [InlineData(-8, -35, false, 13)]
    [InlineData(30, -41, true, 8)]
    public void Water_woods_and_crags_stop_walkers_but_not_flyers(float x, float z, bool onFoot, float flightHeight)
    {
        Build(Highlands);
        var (start, goal) = (new Vector3(-15, 0, 0), new Vector3(x, 0, z));
        Assert.Equal(onFoot, Pathfinder.CanReach(start, goal, Graphs.Small));
        Assert.True(Pathfinder.CanReach(start, goal, Graphs.Air));
        Assert.Equal(flightHeight, Pathfinder.Nearest(goal, Graphs.Air).Y, 0.01f);
    }

    [Fact]
    public void Building_a_land_leaves_the_games_chance_alone()
    {
        // Read before the land is built, so a single draw from the shared generator during
        // building would make the two states differ.
        var chance = GlobalRandom.State;
        Land.Of("Barleymead").AddTo(Scenes.Active);
        Assert.Equal(chance, GlobalRandom.State);
    }

    [Fact]
    public void Three_walls_close_Barleymeads_three_approaches()
    {
        Land.Of("Barleymead").AddTo(Scenes.Active);
        // Paired by position with the walls below: the first wall closes the first spawn's
        // approach, and so on. Keep both lists in the same order.
        Vector3[] spawns = [new(-74, 0, 6), new(17, 0, 68), new(69, 0, -52)];
        SceneObject[] walls =
        [
            Wall(new(-30, 6), new(-30, -8)),
            Wall(new(0, 40), new(16, 40)),
            Wall(new(36, -31), new(46, -19)),
        ];
        // The walls cut the graphs for enemies, yet the player's ground must stay connected while
        // all three stand.
        Assert.True(Pathfinder.CanReach(Vector3.Zero, new(44, 0, 32), Graphs.PlayerGround));

        // A wall that is switched off stays off. The second and third spawns are therefore tested
        // with earlier approaches already open, which shows that no approach leads into another.
        foreach (var (spawn, wall) in spawns.Zip(walls))
        {
            Assert.False(Pathfinder.CanReach(spawn, Vector3.Zero, Graphs.Small));
            Assert.True(Pathfinder.CanReach(spawn, Vector3.Zero, Graphs.LargeBackup));
            wall.SetActive(false);
            Assert.True(Pathfinder.CanReach(spawn, Vector3.Zero, Graphs.Large));
        }
    }

    /// <summary>A hero on the given spot, steered the same way for so many steps of a quarter unit.</summary>
    private static CapsuleMover Ride(Vector3 from, Vector3 steering, float steps)
    {
        // The capsule's centre is raised by one so that the object's own position is at the feet,
        // where the heights are compared.
        var hero = Scenes.Active.Add("Hero", from).Add(new CapsuleMover { Center = Vector3.Up });
        hero.Move(Vector3.Zero);
        for (var step = 0; step < steps; step++)
            hero.Move(steering.Normalized * 0.25f);
        return hero;
    }

    private static void Build(string land) =>
        new Land(DataFiles.Parse("land", land).As<LandPlan>()).AddTo(Scenes.Active);

    /// <summary>
    /// Stands midway between the ends and faces along the line, so the cut's second size is its
    /// length. The extra 2 reaches one unit past each end: from (0, 40) to (16, 40) gives a cut of
    /// 3 by 18 around (8, 40).
    /// </summary>
    private static SceneObject Wall(Vector2 start, Vector2 end)
    {
        var wall = Scenes.Active.Add("Wall", ((start + end) / 2).AtHeight());
        wall.Forward = (end - start).AtHeight();
        return wall.Add(
            new NavCut { size = new(3, Vector2.Distance(start, end) + 2), graphs = Graphs.CutByWalls }
        ).Object;
    }
}
