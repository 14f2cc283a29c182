/*
 * Steers an enemy by choosing a target at each path request and following the path between
 * requests. The base class calls FindMoveToTarget when it requests a path, and the flags set there
 * decide how OnUpdate and the base behave until the next request. A hit from the hero can bring
 * that request forward. FollowPathUpdate then turns the path into one step a frame, slowed or
 * diverted where needed.
 */
namespace Vellmark.Game.Combat;

/// <summary>An enemy's march: after the hero who has just hit it, else on what it wants most, else back home.</summary>
public sealed class PathfindMovementEnemy : PathfindMovement
{
    private const float SecondsUntilStuck = 3;
    private const float EscapeSeconds = 5;
    private const float EscapeTurnRate = 30;

    /// <summary>A longer step is no step but a jump to another piece of ground.</summary>
    private const float LongestStep = 2;

    public float agroTimeWhenAttackedByPlayer = 5;
    public bool eneableStuckDetection;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float speedWhenSlowed = 0.33f;

    private TaggedObject? agroPlayerTarget;
    private float remainingPlayerAgroTime;
    private bool currentlyChasingPlayer;
    private Vector3 homeOffset;
    private float slowDurationMulti = 1;
    private float slowedFor;
    private float stuckDetectionTimer;
    private float solveStuckTimer;
    private Vector3 escapeVector = Vector3.Right;

    /// <summary>
    /// Noted by Made and put back by Recycle, so that the perk factor OnStart puts on
    /// speedWhenSlowed does not pile up over several lives.
    /// </summary>
    private (float AgroTime, bool StuckDetection, float SpeedWhenSlowed) madeHere;

    public override void Made()
    {
        base.Made();
        madeHere = (agroTimeWhenAttackedByPlayer, eneableStuckDetection, speedWhenSlowed);
    }

    public override void Recycle()
    {
        base.Recycle();
        (agroTimeWhenAttackedByPlayer, eneableStuckDetection, speedWhenSlowed) = madeHere;
        (agroPlayerTarget, remainingPlayerAgroTime, currentlyChasingPlayer, homeOffset) = (null, 0, false, default);
        (slowDurationMulti, slowedFor, stuckDetectionTimer, solveStuckTimer) = (1, 0, 0, 0);
        escapeVector = Vector3.Right;
    }

    public override bool IsSlowed => slowedFor > 0;
    public Vector3 HomePosition => homePosition;

    protected override float ShortfallTolerated => 1;

    /// <summary>
    /// The longer slow wins and they do not add up: with 2 seconds left, a new slow of 3 gives 3,
    /// not 5.
    /// </summary>
    public override void Slow(float duration) => slowedFor = MathF.Max(slowedFor, duration);

    public override void GetAgroFromObject(TaggedObject? agroTarget)
    {
        if (agroTarget == null || !agroTarget.Has(ETag.Player))
            return;
        (agroPlayerTarget, remainingPlayerAgroTime) = (agroTarget, agroTimeWhenAttackedByPlayer);
        // An enemy already chasing only has its time renewed. Otherwise it asks at once, without
        // waiting for the interval, and the request itself sets currentlyChasingPlayer.
        if (remainingPlayerAgroTime > 0 && !currentlyChasingPlayer)
            OriginalPathRequest();
    }

    public override Vector3 FindMoveToTarget()
    {
        var (target, point) = ChooseTarget();
        seekToTaggedObj = target;
        currentlyWalkingHome = target == null;
        currentlyChasingPlayer = target != null && target.Has(ETag.Player);
        return point;
    }

    public override void FollowPathUpdate()
    {
        if (!ChooseNextPoint())
            return;
        // Has to come between ChooseNextPoint, which would overwrite the escape point, and Step,
        // which walks towards it.
        if (solveStuckTimer > 0)
            Escape();

        var destination = Step(IsSlowed ? speedWhenSlowed : 1);
        // Dividing stretches the slow: with a multiplier of 2, a slow of 3 seconds lasts 6.
        if (IsSlowed)
            slowedFor -= Time.Delta / slowDurationMulti;
        var step = Vector2.Distance(Position.XZ, destination.XZ);
        if (eneableStuckDetection && solveStuckTimer <= 0)
            WatchForBeingStuck(step);
        // A destination too far off is dropped, and the enemy stays where it is for this frame.
        if (step < LongestStep)
            Position = destination;
    }

    protected override void OnStart()
    {
        // Goes first because it fills graphMaskBackup, which may be copied over the original mask
        // below.
        base.OnStart();
        homeOffset = new Vector3(GlobalRandom.Value - 0.5f, 0, GlobalRandom.Value - 0.5f);
        foreach (var priority in targetPriorities)
            priority.mayNotHaveTags.Add(ETag.AUTO_Commanded);
        if (PerkManager.instance.IceMagicActive)
        {
            speedWhenSlowed *= PerkManager.instance.iceMagic_AdditionalsSlowMutli;
            slowDurationMulti *= PerkManager.instance.iceMagic_SlowDurationMulti;
        }
        // Every other melee fighter goes straight for the walls instead of round them.
        if (
            HasBackupGraph
            && Get<TaggedObject>().Has(ETag.MeeleFighter)
            && EnemySpawner.totalEnemiesSpawnedThisWave % 2 == 1
        )
            graphMaskOriginal = graphMaskBackup;
        SnapToNavmesh();
    }

    protected override void OnUpdate()
    {
        if (remainingPlayerAgroTime > 0)
            remainingPlayerAgroTime -= Time.Delta;
        // May change the target, so it precedes the chase check. FindMoveToTarget sets target and
        // flag together, which is why the target is not null while the flag is set.
        RenewPathWhenDue();
        if (currentlyChasingPlayer)
            DragPathEndTo(seekToTargetPosSnappedtoNavmesh = seekToTaggedObj!.Position);
        FollowPathUpdate();
    }

    /// <summary>
    /// The hero comes first while the chase time lasts and he is not knocked out. After him the
    /// order of targetPriorities decides: the first entry with a match wins, even if a later one
    /// has something nearer.
    /// </summary>
    private (TaggedObject? Target, Vector3 Point) ChooseTarget()
    {
        if (remainingPlayerAgroTime > 0 && agroPlayerTarget != null && !agroPlayerTarget.Hp.KnockedOut)
            return (agroPlayerTarget, agroPlayerTarget.Position);
        // Home does not narrow the search, and the point counts only with a match.
        foreach (var priority in targetPriorities)
        {
            var match = priority.FindTaggedObjectInRange(Position, out var point);
            if (match != null)
                return (match, point);
        }
        return (null, homePosition + homeOffset);
    }

    /// <summary>
    /// Makes for a point 10 units away in a direction that turns by 30 degrees a second, so 5
    /// seconds sweep about 150 degrees. The direction is kept, and the next escape goes on from
    /// there.
    /// </summary>
    private void Escape()
    {
        solveStuckTimer -= Time.Delta;
        nextPathPoint = Position + escapeVector * 10;
        escapeVector = Quaternion.Euler(0, EscapeTurnRate * Time.Delta, 0) * escapeVector;
    }

    private void WatchForBeingStuck(float step)
    {
        // Standing still within keepDistanceOf of the target is not being stuck. Time spent moving
        // is taken off again rather than clearing the count: 2 seconds stuck and 1 moving leave 1.
        var stuck = step < 0.001f && distanceToTarget > keepDistanceOf;
        stuckDetectionTimer = MathF.Max(0, stuckDetectionTimer + (stuck ? Time.Delta : -Time.Delta));
        if (stuckDetectionTimer > SecondsUntilStuck)
            (stuckDetectionTimer, solveStuckTimer) = (0, EscapeSeconds);
    }
}
