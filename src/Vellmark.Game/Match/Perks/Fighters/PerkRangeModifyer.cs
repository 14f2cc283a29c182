/*
 * Multiplies every target priority's range once, when the base class finds the perk equipped. The
 * unit's distance grows by the same factor, which keeps it in proportion to the new reach.
 */
namespace Vellmark.Game.Match;

/// <summary>Scales the range of an automatic attack, and the distance that its unit keeps.</summary>
public sealed class PerkRangeModifyer : OneShotPerk
{
    public required Equippable requiredPerk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float rangeMultiplyer = 1;

    public required AutoAttack autoAttack;
    public PathfindMovementPlayerunit? pathfindMovement;

    /// <summary>
    /// Asks the perk manager directly, so the answer does not depend on whether the change has been
    /// made yet.
    /// </summary>
    public bool IsActive => PerkManager.IsEquipped(requiredPerk);

    protected override Equippable Perk => requiredPerk;

    protected override void Apply()
    {
        foreach (var priority in autoAttack.targetPriorities)
            priority.range *= rangeMultiplyer;
        if (pathfindMovement != null)
            pathfindMovement.keepDistanceOf *= rangeMultiplyer;
    }
}
