namespace Vellmark.Game.Combat;

/// <summary>An enemy's leap. It lands where its target stood, so it can be seen coming and dodged.</summary>
public sealed class UnitDashJumpEnemy : DashJump<PathfindMovementEnemy>
{
    [BalancingParameter]
    public float snapRange = 1;

    /// <summary>Gives the landing point.</summary>
    public readonly Signal<Vector3> onStartJump = new();

    protected override bool TakeOff(Vector3 landing, float offTheGround)
    {
        if (offTheGround >= snapRange)
            return false;
        onStartJump.Raise(landing);
        return true;
    }
}
