/*
 * Adds a fixed amount of gold income to the upgrades of the slot on its own object. It runs before
 * a saved match is loaded or at the start, whichever comes first, and the base class prevents a
 * second addition.
 */
namespace Vellmark.Game.Match;

/// <summary>Changes the income that each step of its slot's ladder adds.</summary>
public sealed class PerkIncomeModifyer : OneShotPerk, ISaveLoad
{
    public required Equippable requiredPerk;

    [BalancingParameter]
    public List<int> upgradeIncomeChange = [];

    protected override Equippable Perk => requiredPerk;

    public void OnBeforeMainLoadPass(string guid) => Execute();

    protected override void Apply()
    {
        // Changes are paired with upgrades by position and the shorter list ends the pairing, so
        // two changes on three upgrades leave the third alone. Every branch of an upgrade gets the
        // same change.
        foreach (var (upgrade, change) in Get<BuildSlot>().OwnUpgrades.Zip(upgradeIncomeChange))
            upgrade.upgradeBranches.ForEach(branch => branch.goldIncomeChange += change);
    }
}
