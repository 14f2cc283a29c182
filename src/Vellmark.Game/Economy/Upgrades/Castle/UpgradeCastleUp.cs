/*
 * On enabling, takes the discount off the next step of the walls and towers that stand at level 1
 * or 2. Those that reach such a level later get it through CaslteUpReciever, which calls
 * DecreasePriceOfWallOrTower by way of the static instance.
 */
namespace Vellmark.Game.Economy;

/// <summary>Makes the upgrades of walls and towers cheaper.</summary>
public sealed class UpgradeCastleUp : Component, IDaytimeSensitive
{
    public static UpgradeCastleUp instance = null!;

    /// <summary>Gold off the step to level 2.</summary>
    [BalancingParameter]
    public int immediateWallAndTowerDiscount2 = 2;

    /// <summary>Gold off the step to level 3.</summary>
    [BalancingParameter]
    public int immediateWallAndTowerDiscount3 = 4;
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private readonly List<TaggedObject> allWallsAndTowers = [];

    protected override void OnEnable()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        // Set before the return below, because a loaded match needs the instance for later level
        // gains.
        instance = this;

        // Saved costs are already discounted.
        if (LocalMatchSaveLoad.CurrentlyLoadingMatch)
            return;
        mustHaveTags.Add(ETag.WallOrTower);
        DecreasePriceOfWallsAndTowers();
    }

    public void DecreasePriceOfWallsAndTowers()
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(allWallsAndTowers, mustHaveTags, mayNotHaveTags);
        foreach (var building in allWallsAndTowers)
            DecreasePriceOfWallOrTower(building.Object.FindInParents<BuildSlot>()!);
    }

    /// <summary>
    /// Subtracts from the current cost on every call, so it must run only once for each level a
    /// slot reaches.
    /// </summary>
    public void DecreasePriceOfWallOrTower(BuildSlot slot)
    {
        if (slot.activatorUpgradesThis || slot.Level is not (1 or 2))
            return;
        var discount = slot.Level == 1 ? immediateWallAndTowerDiscount2 : immediateWallAndTowerDiscount3;
        // The price never falls below 1: a step costing 3 with a discount of 4 costs 1.
        slot.NextUpgradeOrBuildCost = Math.Max(slot.NextUpgradeOrBuildCost - discount, 1);
    }
}
