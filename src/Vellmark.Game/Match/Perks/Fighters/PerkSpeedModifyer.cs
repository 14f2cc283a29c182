/*
 * Multiplies the movement speed once through the base class, so 1.2 makes a speed of 5 into 6.
 * With no movement assigned, nothing changes, yet the component still counts as used.
 */
namespace Vellmark.Game.Match;

/// <summary>Scales a unit's walking speed.</summary>
public sealed class PerkSpeedModifyer : OneShotPerk
{
    public required Equippable requiredPerk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float speedMultiplyer = 1;

    public PathfindMovementPlayerunit? pathfindMovement;

    protected override Equippable Perk => requiredPerk;

    protected override void Apply()
    {
        if (pathfindMovement != null)
            pathfindMovement.movementSpeed *= speedMultiplyer;
    }
}
