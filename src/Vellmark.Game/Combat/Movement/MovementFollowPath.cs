/*
 * Walks an object through the children of pathParent in order, beginning on the first and stopping
 * on the last. OnStart must run first, since it fetches the agent and reads the waypoints once;
 * OnUpdate then moves by MakeFor and tells the agent which way the object went.
 */
namespace Vellmark.Game.Combat;

/// <summary>Moves along a fixed chain of waypoints, and lets everybody else make way.</summary>
public sealed class MovementFollowPath : Component
{
    /// <summary>Its children are the waypoints.</summary>
    public required SceneObject pathParent;
    public float speed = 5;

    private SceneObject[] pathPoints = [];
    private int currentPointIndex;
    private AvoidanceAgent rvo = null!;

    public bool isMoving { get; set; } = true;

    protected override void OnStart()
    {
        rvo = Get<AvoidanceAgent>();
        if (PerkManager.IsEquipped(PerkManager.instance.falconGodPerk))
            speed *= PerkManager.instance.tauntTheFalcon_speedMultiplyer;
        pathPoints = [.. pathParent.Children];
        if (pathPoints.Length > 0)
            Position = pathPoints[0].Position;
    }

    protected override void OnUpdate()
    {
        var before = Position;
        if (isMoving && currentPointIndex < pathPoints.Length)
            MakeFor(pathPoints[currentPointIndex].Position);
        // Taken from the move just made, so the agent hears of the direction really travelled, at
        // full speed.
        rvo.Velocity = (Position - before).Normalized * speed;
    }

    private void MakeFor(Vector3 waypoint)
    {
        Position = Vector3.MoveTowards(Position, waypoint, speed * Time.Delta);
        // Only an arrival raises the index. On the last waypoint it equals the length, so setting
        // isMoving again starts nothing.
        if (Vector3.Distance(Position, waypoint) < 0.1f && ++currentPointIndex == pathPoints.Length)
            (Position, isMoving) = (waypoint, false);
    }
}
