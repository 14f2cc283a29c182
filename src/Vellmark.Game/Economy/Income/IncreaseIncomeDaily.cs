/*
 * Adds 1 to the slot's income each dawn and counts the additions, so that a load can put them back
 * in one sum after the slot's own loading.
 */
namespace Vellmark.Game.Economy;

/// <summary>Earns its building one more gold with every dawn.</summary>
public sealed class IncreaseIncomeDaily : SlotIncomeModifyer, ISaveLoad
{
    private const string SaveKey = "incomeIncrease";

    private int incomeIncrease;

    public override void OnDawn()
    {
        myBuildSlot.goldIncome++;
        incomeIncrease++;
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveKey, incomeIncrease);

    public void OnLoad(string guid)
    {
        // Loading may come before OnStart, and myBuildSlot is null until this has run.
        Initialize();
        MatchSaveLoadHandler.TryLoadValue(guid, SaveKey, ref incomeIncrease);
        myBuildSlot.OnAfterDelayedLoadFinished.AddListener(RestoreIncrease);
    }

    private void RestoreIncrease() => myBuildSlot.goldIncome += incomeIncrease;
}
