/*
 * Lets walkers loose on a WalledField and checks how they avoid each other. Each test sets them
 * off with Walk, steps the field, and measures distances, reversals or speed. The limits are
 * ranges, since the exact tracks are not what matters.
 */
namespace Vellmark.Engine.Tests.Navigation;

public sealed class AvoidanceTests : IDisposable
{
    private readonly WalledField field = new();

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(false, 0.7f, 2f)]
    [InlineData(true, 0f, 0.1f)]
    public void Walkers_pass_each_other_head_on_but_go_straight_under_a_flyer(bool flyer, float least, float most)
    {
        // Both follow the same line in opposite directions, so without swerving they would meet at
        // a distance of about 0, as they do when one flies.
        var (one, other) = (field.Walk(new(0, -10), new(0, 10)), field.Walk(new(0, 10), new(0, -10), flyer));
        var closest = float.MaxValue;
        for (var frame = 0; frame < 480; frame++)
        {
            field.Step();
            closest = MathF.Min(closest, Vector3.Distance(one.Position, other.Position));
        }
        Assert.InRange(closest, least, most);
        Assert.InRange(Vector3.Distance(one.Position, one.goal), 0, 0.05f);
    }

    [Fact]
    public void A_walker_gives_way_to_giants_that_stand_in_the_next_cell_of_their_grid()
    {
        List<SceneObject> giants = [];
        foreach (var z in (float[])[-3, 3])
        {
            giants.Add(Scenes.Active.Add("Giant", new(8.4f, 0, z)));
            // The giants are agents without a cut in the graph, so the path leads straight through
            // them and avoidance alone must steer round. They reach 1.5 from x = 8.4, and the
            // walker's line at 7.6 is just 0.8 from their centres.
            giants[^1].Add(new AvoidanceAgent { radius = 1.5f });
        }
        var walker = field.Walk(new(7.6f, -12), new(7.6f, 12));
        var closest = float.MaxValue;
        for (var frame = 0; frame < 480; frame++)
        {
            field.Step();
            closest = MathF.Min(closest, giants.Min(giant => Vector3.Distance(giant.Position, walker.Position)));
        }
        Assert.InRange(closest, 1.6f, 2.5f);
        Assert.InRange(walker.Position.Z, 10, 12.5f);
    }

    [Theory]
    [InlineData(false, 28)]
    [InlineData(true, 35)]
    public void A_hundred_pass_a_gate_without_jamming_or_shivering(bool bothWays, float seconds)
    {
        // The walls end at x = -1.5 and 1.5 and run past the field's edges, so a gate 3 wide is
        // the one way through.
        field.Wall(-31.5f, 0, 60, 3);
        field.Wall(31.5f, 0, 60, 3);
        var walkers = Enumerable
            .Range(0, 100)
            .Select(i => (Spot: new Vector2(i % 10 * 2 - 9, i / 10 * 2 + 8), Side: bothWays && i % 2 == 0 ? -1 : 1))
            .Select(unit => field.Walk(unit.Spot * new Vector2(1, -unit.Side), unit.Spot * unit.Side))
            .ToList();

        Assert.True(field.RunUntil(() => walkers.All(w => Vector2.Distance(w.Position.XZ, w.goal.XZ) < 0.5f), seconds));
        Assert.InRange(walkers.Max(walker => walker.Reversals), 0, 2);
    }

    [Fact]
    public void A_crowd_with_one_goal_gathers_round_it_and_comes_to_rest()
    {
        var walkers = Enumerable
            .Range(0, 100)
            .Select(i => field.Walk(new(i % 10 * 2, i / 10 * 2), new(-15, 0)))
            .ToList();
        field.Run(seconds: 20);
        Assert.InRange(walkers.Max(walker => walker.Get<AvoidanceAgent>().Velocity.Length()), 0, 0.3f);
        // A hundred walkers cannot all stand on one point, so the outermost must be some way off,
        // but not scattered.
        Assert.InRange(walkers.Max(walker => Vector3.Distance(walker.Position, walker.goal)), 4, 14);
    }
}
