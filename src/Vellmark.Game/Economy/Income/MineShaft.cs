/*
 * Lowers the slot's income at dawn after a night the mine came through, down to a floor that
 * depends on the perk. With the perk, a night in which it was knocked out refills the income
 * instead. The save holds the number of decreases, and a load runs them again once the slot has
 * finished loading.
 */
namespace Vellmark.Game.Economy;

/// <summary>A mine, whose yield shrinks with every day it is worked.</summary>
public sealed partial class MineShaft : SlotIncomeModifyer, ISaveLoad
{
    private const string SaveKey = "currentIncomeDecreaseLevel";

    [BalancingParameter]
    public int incomeReductionPerTurn = 1;

    [BalancingParameter]
    public int minimumIncome = 1;
    public Equippable? sustainableMiningPerk;

    [BalancingParameter]
    public int minimumIncomeWithSustainableMining = 3;

    [BalancingParameter]
    public int resetIncomeSustainableMining = 6;

    /// <summary>
    /// Kept apart from the current level, which ForceDecreaseIncome raises on each replayed step.
    /// With a single field the loop in ReplayDecreases would push its own limit ahead and not end.
    /// </summary>
    private int loadedIncomeDecreaseLevel;
    private int currentIncomeDecreaseLevel;

    public BuildSlot MyBuildSlot => myBuildSlot;

    private bool MinesSustainably => PerkManager.IsEquipped(sustainableMiningPerk);

    protected override void OnStart()
    {
        Initialize();
        JoinTunnels();
    }

    public override void OnDawn()
    {
        if (myBuildSlot.Level == 0)
            return;
        if (!buildingInteractor.knockedOutTonight)
            ForceDecreaseIncome();
        else if (MinesSustainably)
            Replenish();
    }

    public void ForceDecreaseIncome()
    {
        currentIncomeDecreaseLevel++;
        var minimum = MinesSustainably ? minimumIncomeWithSustainableMining : minimumIncome;
        // An income of 4 less 1 gives 3. With a minimum of 3 it then stays at 3, though the level
        // still counts up.
        myBuildSlot.goldIncome = Math.Max(myBuildSlot.goldIncome - incomeReductionPerTurn, minimum);
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveKey, currentIncomeDecreaseLevel);

    public void OnLoad(string guid)
    {
        Initialize();
        MatchSaveLoadHandler.TryLoadValue(guid, SaveKey, ref loadedIncomeDecreaseLevel);
        myBuildSlot.OnAfterDelayedLoadFinished.AddListener(ReplayDecreases);
    }

    private void Replenish()
    {
        loadedIncomeDecreaseLevel = 0;
        currentIncomeDecreaseLevel = 0;
        myBuildSlot.goldIncome = resetIncomeSustainableMining;
    }

    private void ReplayDecreases()
    {
        for (var i = 0; i < loadedIncomeDecreaseLevel; i++)
            ForceDecreaseIncome();
    }
}
