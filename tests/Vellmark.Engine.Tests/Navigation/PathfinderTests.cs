/*
 * Checks nearest points, cuts, requested paths and direct path searches on a WalledField. Cuts
 * show up in the next query, with no frame between, while a PathRequester answers when the field
 * is stepped. Heights follow the slope, a tenth of x, so most distances are measured on the ground
 * plane alone.
 */
using static Vellmark.Engine.Tests.Navigation.WalledField;

namespace Vellmark.Engine.Tests.Navigation;

public sealed class PathfinderTests : IDisposable
{
    private readonly WalledField field = new();

    public void Dispose() => field.Dispose();

    /// <summary>
    /// The surface ends 0.5 inside the border at 50, so points outside land on 49.5. A point
    /// already inside stays where it is.
    /// </summary>
    [Theory]
    [InlineData(12.34f, -5.67f, 12.34f, -5.67f, 0f)]
    [InlineData(51f, 3f, 49.5f, 3f, 0.02f)]
    [InlineData(900f, -900f, 49.5f, -49.5f, 0.3f)]
    public void The_nearest_point_lies_on_the_surface(float x, float z, float nearX, float nearZ, float tolerance)
    {
        var nearest = Pathfinder.Nearest(new(x, 30, z), Primary);
        Assert.InRange(Vector2.Distance(nearest.XZ, new(nearX, nearZ)), 0, tolerance);
        Assert.Equal(nearest.X / 10, nearest.Y, 0.001f);
    }

    [Fact]
    public void A_cut_counts_at_once_on_its_own_graphs_and_leaves_its_neighbour_whole_when_it_goes()
    {
        var wall = field.Wall(0, 0, 20, 3);
        field.Wall(8, 0, 6, 3);
        // The wall is 3 deep, so its edge is at z = -1.5. The point at -1 is pushed out to there
        // on the primary graph and stays put on the backup, which walls do not cut.
        Assert.Equal(-1.5f, Pathfinder.Nearest(new(0, 0, -1), Primary).Z, 0.02f);
        Assert.Equal(-1f, Pathfinder.Nearest(new(0, 0, -1), Backup).Z);

        wall.Enabled = false;
        Assert.Equal(-1f, Pathfinder.Nearest(new(0, 0, -1), Primary).Z);
        // The second wall spans x = 5 to 11 and overlapped the first, which reached 10. Removing
        // the first must not reopen the ground they shared.
        Assert.Equal(-1.5f, Pathfinder.Nearest(new(8, 0, -1), Primary).Z, 0.02f);
    }

    [Fact]
    public void A_path_comes_on_a_later_frame_and_only_for_the_latest_request()
    {
        field.Wall(0, 0, 40, 3);
        var requester = Scenes.Active.Add("Unit").Add(new PathRequester { graphMask = GraphMask.Named("Primary") });
        List<List<Vector3>> answers = [];
        var goal = Pathfinder.Nearest(new(1.23f, 0, 20), Primary);
        requester.Request(default, default, _ => Assert.Fail("This request was replaced."));
        requester.Request(new(0, 0, -20), goal, result => answers.Add(result.TakeCorners()));
        Assert.Empty(answers);

        field.Step();
        var path = Assert.Single(answers);
        Assert.Equal(goal, path[^1]);
        // The way leads round an end of the wall at x = 20 or -20. By the nearer end that is about
        // 27 + 3 + 26, where a straight line would be 40.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 56, 64);

        requester.Request(default, new(40, 0, 40), _ => { });
        field.Step();
        // TakeCorners hands over the list, so a later request must not write into it.
        Assert.Equal(goal, path[^1]);
        Assert.Throws<ArgumentException>(() => GraphMask.Named("Missing"));
    }

    [Fact]
    public void A_goal_behind_a_wall_gives_a_path_that_ends_at_the_wall_until_it_falls()
    {
        var wall = field.Wall(0, 0, 110, 3);
        List<Vector3> path = [];
        // The wall spans the whole field, yet the search succeeds with a path to the reachable
        // point nearest the goal, (10, -1.5).
        Assert.True(Pathfinder.Active.TryFindPath(new(-30, 0, -20), new(10, 0, 20), Primary, path));
        Assert.InRange(Vector2.Distance(path[^1].XZ, new(10, -1.5f)), 0, 0.5f);

        wall.Object.SetActive(false);
        Assert.True(Pathfinder.CanReach(new(-30, 0, -20), new(10, 0, 20), Primary));
    }

    [Fact]
    public void In_a_maze_of_turned_walls_every_path_keeps_to_walkable_ground()
    {
        for (var i = 0; i < 70; i++)
            field.Wall(Anywhere().X, Anywhere().Z, GlobalRandom.Range(3f, 18f), 2.2f, GlobalRandom.Range(0f, 180f));
        List<Vector3> path = [];
        for (var i = 0; i < 300; i++)
        {
            // The result is not checked, since a search may fail in the maze. A path without legs
            // leaves nothing to test.
            Pathfinder.Active.TryFindPath(Anywhere(), Anywhere(), Primary, path);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
                for (var share = 0f; share <= 1; share += 0.02f)
                {
                    var point = Vector3.Lerp(from, to, share);
                    Assert.InRange(Vector2.Distance(point.XZ, Pathfinder.Nearest(point, Primary).XZ), 0, 0.35f);
                }
        }

        // The range goes 5 beyond the field, so starts and goals off the surface are tried too.
        static Vector3 Anywhere() => new(GlobalRandom.Range(-55f, 55f), 0, GlobalRandom.Range(-55f, 55f));
    }
}
