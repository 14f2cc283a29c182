namespace Vellmark.Game.Combat;

/// <summary>
/// How a fighter gets about: it picks a target, asks for a path to it at intervals, and steers from corner to corner
/// through the crowd. Where the primary graphs offer no way, it takes the backup graph's, on which walls do not count,
/// and is held up by the first wall on it.
/// </summary>
public abstract class PathfindMovement : Component, IRecyclable
{
    private const float CornerReached = 1;
    private const int MostCornersSkipped = 100;

    /// <summary>Lets a unit hurry a little to dodge.</summary>
    private const float TopSpeedFactor = 1.15f;

    public List<TargetPriority> targetPriorities = [];
    public float keepDistanceOf = 2;
    public float maximumDistanceFromHome = 100000;

    [BalancingParameter]
    public float movementSpeed = 2;
    public float recalculatePathInterval = 1;

    /// <summary>Empty for none.</summary>
    public string backupMovementGraph = "";

    protected TaggedObject? seekToTaggedObj;
    protected Vector3 seekToTargetPos;
    protected Vector3 seekToTargetPosSnappedtoNavmesh;
    protected Vector3 homePosition;
    protected bool currentlyWalkingHome = true;
    protected Vector3 nextPathPoint;
    protected float distanceToTarget;
    protected GraphMask graphMaskOriginal;
    protected GraphMask graphMaskBackup;

    private readonly Action<PathResult> originalOnPathComplete;
    private readonly Action<PathResult> backupOnPathComplete;
    private PathRequester? seeker;
    private AvoidanceAgent? rvo;
    private List<Vector3> path = [];
    private int nextPathPointIndex;
    private float recalculatePathCooldown;
    private Vector3 storeRequestedTargetPos;

    // What a spawner, a perk or an upgrade may change in it.
    private PathfindMovement? made;
    private (float Range, int Must, int MayNot)[] madePriorities = [];

    public virtual void Made()
    {
        made = (PathfindMovement)MemberwiseClone();
        madePriorities = TargetPriority.Note(targetPriorities);
    }

    /// <summary>A kind with fields of its own puts those back too, and calls this.</summary>
    public virtual void Recycle()
    {
        var asMade = made!;
        (targetPriorities, keepDistanceOf, maximumDistanceFromHome) = (
            asMade.targetPriorities,
            asMade.keepDistanceOf,
            asMade.maximumDistanceFromHome
        );
        (movementSpeed, recalculatePathInterval, backupMovementGraph) = (
            asMade.movementSpeed,
            asMade.recalculatePathInterval,
            asMade.backupMovementGraph
        );
        TargetPriority.PutBack(targetPriorities, madePriorities);
        (seekToTaggedObj, seekToTargetPos, seekToTargetPosSnappedtoNavmesh, homePosition) = (
            null,
            default,
            default,
            default
        );
        (currentlyWalkingHome, nextPathPoint, distanceToTarget) = (true, default, 0);
        (graphMaskOriginal, graphMaskBackup) = (default, default);
        path.Clear();
        (nextPathPointIndex, recalculatePathCooldown, storeRequestedTargetPos) = (0, 0, default);
    }

    protected PathfindMovement() =>
        (originalOnPathComplete, backupOnPathComplete) = (OriginalOnPathComplete, BackupOnPathComplete);

    public virtual bool IsSlowed => false;
    public AvoidanceAgent RVO => rvo != null ? rvo : rvo = Get<AvoidanceAgent>();
    public List<Vector3> Path => path;
    public Vector3 NextPathPoint => nextPathPoint;
    public Vector3 SeekToTargetPosSnappedtoNavmesh => seekToTargetPosSnappedtoNavmesh;

    protected bool HasBackupGraph => backupMovementGraph.Length > 0;

    /// <summary>How far short of its goal a primary path may end before the backup graph is asked.</summary>
    protected abstract float ShortfallTolerated { get; }

    private PathRequester Seeker => seeker != null ? seeker : seeker = Get<PathRequester>();

    public abstract void Slow(float duration);

    public abstract void GetAgroFromObject(TaggedObject? agroTarget);

    public abstract Vector3 FindMoveToTarget();

    public abstract void FollowPathUpdate();

    public void ClearCurrentPath() => path.Clear();

    /// <summary>Always on the requester's own graphs, whichever graph the path is on.</summary>
    public Vector3 GetNearestGroundPosition(Vector3 point) => Pathfinder.Nearest(point, Seeker.graphMask);

    public void SnapToNavmesh() => Position = GetNearestGroundPosition(Position);

    public void OriginalPathRequest() => RequestPath(graphMaskOriginal, originalOnPathComplete);

    public void BackupPathRequest() => RequestPath(graphMaskBackup, backupOnPathComplete);

    public void OriginalOnPathComplete(PathResult result)
    {
        if (
            HasBackupGraph
            && (result.Error || Vector3.Distance(result.End, storeRequestedTargetPos) > ShortfallTolerated)
        )
            BackupPathRequest();
        else
            BackupOnPathComplete(result);
    }

    public void BackupOnPathComplete(PathResult result)
    {
        if (!result.Error)
            (path, nextPathPointIndex) = (result.TakeCorners(), 0);
    }

    protected override void OnCreate() => graphMaskOriginal = Seeker.graphMask;

    protected override void OnStart()
    {
        // Units that were made together must not all ask in the same frame.
        recalculatePathCooldown = recalculatePathInterval * GlobalRandom.Value;
        homePosition = Position;
        if (HasBackupGraph)
            graphMaskBackup = GraphMask.Named(backupMovementGraph);
    }

    protected void RenewPathWhenDue()
    {
        recalculatePathCooldown -= Time.Delta;
        if (recalculatePathCooldown > 0)
            return;
        recalculatePathCooldown = recalculatePathInterval;
        OriginalPathRequest();
    }

    /// <summary>Keeps the path's end on something that moves between two requests.</summary>
    protected void DragPathEndTo(Vector3 point)
    {
        seekToTargetPos = point;
        if (path.Count > 0)
            path[^1] = point;
    }

    /// <summary>
    /// Sets <see cref="nextPathPoint"/> to the corner to make for, or to the unit's own place once it is near enough.
    /// False if there is no path, or no time to follow it in.
    /// </summary>
    protected bool ChooseNextPoint()
    {
        if (path.Count == 0 || Time.Delta <= 0)
            return false;
        var position = Position;
        distanceToTarget = Vector3.Distance(position, seekToTargetPos);
        if (distanceToTarget < keepDistanceOf && !currentlyWalkingHome)
        {
            nextPathPoint = position;
            return true;
        }
        var farthest = Math.Min(path.Count - 1, nextPathPointIndex + MostCornersSkipped);
        while (nextPathPointIndex < farthest && Vector3.Distance(position, path[nextPathPointIndex]) <= CornerReached)
            nextPathPointIndex++;
        nextPathPoint = path[nextPathPointIndex];
        return true;
    }

    /// <summary>Where this frame's step towards <see cref="nextPathPoint"/> ends, on the ground.</summary>
    protected Vector3 Step(float speedFactor = 1)
    {
        var remaining = Vector3.Distance(Position, nextPathPoint);
        var speed = MathF.Min(movementSpeed, remaining / Time.Delta);
        RVO.priority = remaining;
        RVO.SetTarget(nextPathPoint, speed * speedFactor, movementSpeed * TopSpeedFactor, path[^1]);
        return GetNearestGroundPosition(Position + RVO.Movement(Time.Delta));
    }

    private void RequestPath(GraphMask graphs, Action<PathResult> whenDone)
    {
        seekToTargetPos = FindMoveToTarget();
        storeRequestedTargetPos = seekToTargetPosSnappedtoNavmesh = GetNearestGroundPosition(seekToTargetPos);
        Seeker.Request(Position, storeRequestedTargetPos, whenDone, graphs);
    }
}
