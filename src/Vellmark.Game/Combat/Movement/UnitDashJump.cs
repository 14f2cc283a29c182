namespace Vellmark.Game.Combat;

/// <summary>A recruit's leap, which follows its target through the air.</summary>
public sealed class UnitDashJump : DashJump<PathfindMovementPlayerunit>
{
    private bool wasHolding;

    protected override bool MayJump => !unitMovement.FollowingPlayer;

    protected override bool TakeOff(Vector3 landing, float offTheGround) => offTheGround < 1;

    protected override Vector3 Aim(Vector3 landing, TaggedObject? target) => target != null ? target.Position : landing;

    /// <summary>Switching the movement on again cancels the order to hold, so it is given anew.</summary>
    protected override void SetAirborne(bool airborne)
    {
        if (airborne)
            wasHolding = unitMovement.HoldPosition;
        base.SetAirborne(airborne);
        unitMovement.HoldPosition = wasHolding;
    }
}
