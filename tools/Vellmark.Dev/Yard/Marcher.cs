/*
 * Walks a figure between two places along paths that it requests anew each second. The answer
 * arrives through a callback that replaces the path; each update then steers the AvoidanceAgent to
 * the next corner, snaps the position to the walkable ground and sways the model by the speed
 * reached.
 */
namespace Vellmark.Dev.Yard;

/// <summary>A figure of the test yard: it walks to its goal and back for ever, asking for a path once a second.</summary>
internal sealed class Marcher : Component
{
    private const float Speed = 3.4f;

    public required SceneObject body;
    public required SceneObject weapon;
    public Vector3 goal;

    private AvoidanceAgent agent = null!;
    private Action<PathResult> takePath = null!;
    private List<Vector3> path = [];
    private Vector3 home;
    private int next;
    private float untilRequest,
        stride;

    protected override void OnStart()
    {
        (agent, home) = (Get<AvoidanceAgent>(), Position);
        // Made once and reused for each request. The index returns to 0 together with the new
        // path, as the old one could lie beyond its end.
        takePath = result => (path, next) = (result.TakeCorners(), 0);
        (untilRequest, stride) = (GlobalRandom.Value, GlobalRandom.Range(0, MathF.Tau));
    }

    protected override void OnUpdate()
    {
        // Starts at a random value, so that the figures do not all ask in the same frame.
        if ((untilRequest -= Time.Delta) <= 0)
            AskTheWay();
        if (path.Count == 0)
            return;
        // Stops at the last corner, so next stays a valid index.
        while (next < path.Count - 1 && Vector3.Distance(path[next], Position) <= 1.5f)
            next++;
        agent.SetTarget(path[next], Speed, Speed * 1.15f, path[^1]);
        Position = Pathfinder.Nearest(Position + agent.Movement(Time.Delta), TestYard.Ground);
        Bob(agent.Velocity);
    }

    private void AskTheWay()
    {
        untilRequest = 1;
        // Checked only when a path is due. If home and goal are the same place, the swap changes
        // nothing and the figure holds its post.
        if (Vector3.Distance(Position, goal) < 3)
            (goal, home) = (home, goal);
        Get<PathRequester>().Request(Position, goal, takePath);
    }

    private void Bob(Vector3 velocity)
    {
        var pace = Math.Min(1, velocity.Length() / Speed);
        // Below about 1 unit a second (0.3 * 3.4) the figure keeps its heading, as the direction
        // of so small a velocity means little.
        if (pace > 0.3f)
            Rotation = Quaternion.RotateTowards(Rotation, Quaternion.Looking(velocity), 360 * Time.Delta);
        // The phase runs on while standing, but pace scales the sway down to nothing. Abs lifts
        // the body twice in each cycle.
        var sway = MathF.Sin(stride += 9 * Time.Delta) * pace;
        body.LocalPosition = new(0, 0.25f * MathF.Abs(sway), 0);
        body.LocalRotation = Quaternion.Euler(6 * pace, 0, 7 * sway);
        weapon.LocalRotation = Quaternion.Euler(18 * sway, 0, 0);
    }
}
