namespace Vellmark.Game.Waves;

/// <summary>Chooses what the king goes for by whether he or the castle is the worse for wear.</summary>
public sealed class CorruptKingGround : Component
{
    /// <summary>The share of health by which he may be behind and still think himself the stronger.</summary>
    private const float Pride = 0.15f;

    public required Hp hp;
    public required PathfindMovementEnemy pathfindMovement;
    public List<TargetPriority> attackIfOwnHealthHigherThanCastleCenter = [];
    public List<TargetPriority> attackIfOwnHealthLowerThanCastleCenter = [];
    public required UnitDashJumpEnemy dashJump;
    public List<TargetPriority> jumpIfOwnHealthHigherThanCastleCenter = [];
    public List<TargetPriority> jumpIfOwnHealthLowerThanCastleCenter = [];

    private Hp castleCenterHp = null!;

    protected override void OnStart() => castleCenterHp = CastleCenter.instance.Hp;

    protected override void OnUpdate()
    {
        var (own, castle) = (hp.HpPercentage + Pride, castleCenterHp.HpPercentage);
        if (own > castle)
            Want(attackIfOwnHealthHigherThanCastleCenter, jumpIfOwnHealthHigherThanCastleCenter);
        else if (own < castle)
            Want(attackIfOwnHealthLowerThanCastleCenter, jumpIfOwnHealthLowerThanCastleCenter);
    }

    private void Want(List<TargetPriority> onFoot, List<TargetPriority> byLeap) =>
        (pathfindMovement.targetPriorities, dashJump.targetPriorities) = (onFoot, byLeap);
}
