/*
 * Raises its slot's income and shows another boat after each night in which the building was not
 * knocked out. Dawn and loading both go through Grow, once for a quiet night and as many times as
 * the save says after a load.
 */
namespace Vellmark.Game.Economy;

/// <summary>A harbour, which launches another boat and earns more gold with every quiet night, up to a cap.</summary>
public sealed class FishingHarbour : IncomeModifyer, ISaveLoad
{
    private const string SaveKey = "shipsBuilt";

    [BalancingParameter]
    public int incomeIncreasePerTurn = 1;

    [BalancingParameter]
    public int maximumIncome = 5;

    /// <summary>Its children are the boats, in the order of their launch.</summary>
    public required SceneObject activeChildOnIncomeIncrease;
    public Equippable? perk;

    [BalancingParameter]
    public int additionalBoatCapacity;

    private int maximumBoats;
    /// <summary>
    /// The index of the next boat to show. The perk starts it at 1, because boat 0 then comes with
    /// the slot's first upgrade.
    /// </summary>
    private int activationNr;
    private int shipsBuilt;

    private IReadOnlyList<SceneObject> Boats => activeChildOnIncomeIncrease.Children;

    protected override void OnStart()
    {
        base.OnStart();
        Boats.SetAllActive(false);
        if (PerkManager.IsEquipped(perk))
            GrantHeadStart();
        // Read after the perk's bonus, so a cap of 5 with 2 extra gives 7. Raising maximumIncome
        // later leaves it alone; the harbour needs a child for each boat up to this number.
        maximumBoats = maximumIncome;
    }

    public override void OnDawn()
    {
        if (buildSlot.Level > 0 && !buildingInteractor.knockedOutTonight)
            StartRoutine(Grow(times: 1));
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveKey, shipsBuilt);

    public void OnLoad(string guid)
    {
        var saved = 0;
        // Grow counts shipsBuilt up again from 0; setting it here as well would count the saved
        // boats twice.
        if (MatchSaveLoadHandler.TryLoadValue(guid, SaveKey, ref saved))
            StartRoutine(Grow(saved));
    }

    private void GrantHeadStart()
    {
        foreach (var branch in buildSlot.Upgrades[0].upgradeBranches)
            branch.objectsToActivate.Add(Boats[0]);
        activationNr = 1;
        maximumIncome += additionalBoatCapacity;
    }

    private IEnumerator<Wait> Grow(int times)
    {
        for (var i = 0; i < times; i++)
        {
            yield return Wait.Frames(2);
            LaunchBoat();
            RaiseIncome();
        }
    }

    private void LaunchBoat()
    {
        if (activationNr < maximumBoats)
            Boats[activationNr].SetActive(true);
        activationNr++;
        shipsBuilt++;
    }

    private void RaiseIncome()
    {
        // An income of 4 with a growth of 2 and a cap of 5 becomes 5.
        buildSlot.goldIncome = Math.Min(buildSlot.goldIncome + incomeIncreasePerTurn, maximumIncome);

        // The harbour's upgrade doubles whatever it earns at the time.
        buildSlot.Upgrades[1].upgradeBranches[0].goldIncomeChange = buildSlot.goldIncome;
        buildSlot.interactor.MarkAsHarvested();
    }
}
