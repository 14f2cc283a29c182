/*
 * Builds the ground for the navigation tests and the walkers that cross it. WalledField is a
 * Sandbox with a Pathfinder in its scene, so stepping it moves everything placed with Wall and
 * Walk. Each frame a Walker asks its PathRequester for a path when one is due, gives the next
 * corner to its AvoidanceAgent, and takes the movement it gets back.
 */
namespace Vellmark.Engine.Tests.Navigation;

/// <summary>A square of 100 rising to the east, with a primary and a backup graph, to put walls and walkers on.</summary>
internal sealed class WalledField : Sandbox
{
    /// <summary>
    /// These numbers are places in the constructor's array of graphs, so the two must be kept in
    /// the same order.
    /// </summary>
    public static readonly GraphMask Backup = GraphMask.Of(0);
    public static readonly GraphMask Primary = GraphMask.Of(1);

    public WalledField()
    {
        var open = Clearance.Inside([new Vector2(-50, -50), new(-50, 50), new(50, 50), new(50, -50)]);
        var heights = new ScalarField(new(-60), new(60));
        for (var row = 0; row < heights.Rows; row++)
        for (var column = 0; column < heights.Columns; column++)
            heights[column, row] = heights.PositionOf(column, row).X / 10;
        NavGraph[] graphs = [new("Backup", open, heights, 0.5f), new("Primary", open, heights, 0.5f)];
        Scenes.Active.Add("Navigation").Add(new Pathfinder { graphs = graphs });
    }

    public NavCut Wall(float x, float z, float width, float depth, float turn = 0)
    {
        var wall = Scenes.Active.Add("Wall", new(x, 0, z));
        wall.Rotation = Quaternion.Euler(0, turn, 0);
        return wall.Add(new NavCut { size = new(width, depth), graphs = Primary });
    }

    public Walker Walk(Vector2 from, Vector2 to, bool flying = false)
    {
        // Walker looks up the requester and the agent on its own object, so both must be there
        // before its first update.
        var unit = Scenes.Active.Add("Walker", from.AtHeight());
        unit.Add(new PathRequester { graphMask = Primary });
        unit.Add(new AvoidanceAgent { flying = flying });
        return unit.Add(new Walker { goal = to.AtHeight() });
    }
}

/// <summary>Follows its path the way units do, and keeps count of how often it doubles back.</summary>
internal sealed class Walker : Component
{
    private const float Speed = 4f;

    public Vector3 goal;

    private List<Vector3> path = [];
    private int next;
    /// <summary>
    /// A random first wait spreads the requests of a crowd over a second.
    /// </summary>
    private float untilRequest = GlobalRandom.Value;
    private Vector2 lastStep;

    public int Reversals { get; private set; }

    protected override void OnUpdate()
    {
        if ((untilRequest -= Time.Delta) <= 0)
        {
            untilRequest = 1;
            // The list and the index change together, as an old index could lie beyond the end of
            // a shorter path.
            Get<PathRequester>().Request(Position, goal, result => (path, next) = (result.TakeCorners(), 0));
        }
        if (path.Count == 0)
            return;
        // Corners within 1 are passed over, but never the last, so the index stays valid and the
        // walker goes right up to its goal.
        while (next < path.Count - 1 && Vector3.Distance(path[next], Position) <= 1)
            next++;
        var agent = Get<AvoidanceAgent>();
        agent.priority = Vector3.Distance(path[next], Position);
        // The speed is capped at what covers the remaining distance in one frame, so the walker
        // does not overshoot.
        agent.SetTarget(path[next], MathF.Min(Speed, agent.priority / Time.Delta), Speed * 1.15f, path[^1]);
        var from = Position;
        // Avoidance may push a walker off the surface, and this brings it back and sets its
        // height.
        Position = Pathfinder.Nearest(Position + agent.Movement(Time.Delta), WalledField.Primary);

        var step = (Position - from).XZ / Time.Delta;
        // Both steps are speeds per second. Going from 0.5 forward to 0.2 back gives -0.1 and
        // counts, while 0.2 each way gives -0.04 and does not.
        if (Vector2.Dot(step, lastStep) < -0.05f)
            Reversals++;
        lastStep = step;
    }
}
