namespace Vellmark.Game.Match;

/// <summary>Changes the price of each step of its slot's ladder. A price from a save has had the change already.</summary>
public sealed class PerkCostModifyer : OneShotPerk
{
    public required Equippable requiredPerk;

    [BalancingParameter]
    public List<int> upgradeCostChange = [];

    protected override Equippable Perk => requiredPerk;

    protected override void Apply()
    {
        var slot = Object.FindInParents<BuildSlot>()!;
        foreach (var (upgrade, change) in slot.OwnUpgrades.Zip(upgradeCostChange))
            if (!slot.UpgradesWithCostsLoadedFromSave.Contains(upgrade))
                upgrade.cost += change;
    }
}
