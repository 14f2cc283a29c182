namespace Vellmark.Game.Waves;

/// <summary>One level of one building, as the economy simulation buys it. The "reset" values are the authored ones.</summary>
public sealed class VirtualBuilding
{
    /// <summary>The same on every level of one building.</summary>
    public string name = "";

    public bool built;
    public bool builtReset;
    public int cost;
    public int costReset;

    /// <summary>Places in the level's list of what must be built first.</summary>
    public List<int> requirementIndexes = [];

    public int income;
    public int incomeReset;

    /// <summary>Raised after each night's income while the building stands; an income modifier is bound to it.</summary>
    public readonly Signal callAfterIncome = new();

    /// <summary>The highest is bought first, and 0 never.</summary>
    public float priority;

    public float priorityReset;
    public bool economicBuilding;
    public int defensePower;
    public int representingLevel;

    public readonly Action ActionMillLowerIncome;
    public readonly Action ActionSetIncomToZero;
    public readonly Action ActionShrineActivate;
    public readonly Action ActionHarborIncreaseIncomeLvl1;

    /// <summary>The modifiers are bound once, so that a listener added with one can be taken off with it.</summary>
    public VirtualBuilding()
    {
        ActionMillLowerIncome = MillLowerIncome;
        ActionSetIncomToZero = SetIncomToZero;
        ActionShrineActivate = ShrineActivate;
        ActionHarborIncreaseIncomeLvl1 = HarborIncreaseIncomeLvl1;
    }

    public BuildSlot? RepresentingBuildSlot { get; set; }

    public void Reset() => (built, cost, income, priority) = (builtReset, costReset, incomeReset, priorityReset);

    public bool IsBuildable(int _withBudget, List<VirtualBuilding> _virtualBuildings)
    {
        if (built || _withBudget < cost)
            return false;
        foreach (var index in requirementIndexes)
        {
            if (index < 0 || index >= _virtualBuildings.Count)
                Log.Error($"inx: {index}\n_virtualBuildings.Count: {_virtualBuildings.Count}");
            else if (!_virtualBuildings[index].built)
                return false;
        }
        return true;
    }

    public void MillLowerIncome() => income = Math.Max(income - 1, 1);

    public void SetIncomToZero() => income = 0;

    public void ShrineActivate() => income = Math.Min(income + 1, 2);

    /// <summary>One more boat. The upgrade brings as much again, so it becomes urgent as the harbour fills.</summary>
    public void HarborIncreaseIncomeLvl1()
    {
        income = Math.Min(income + 1, 5);
        var buildings = EconomySimulator.VirtualBuildings;
        var ownIndex = buildings.IndexOf(this);
        var upgrade = buildings.Find(other =>
            other.name == name
            && other.representingLevel == representingLevel + 1
            && other.requirementIndexes.Contains(ownIndex)
        );
        if (upgrade is null)
            return;
        upgrade.income = income;
        if (income > 3)
            upgrade.priority = 90;
    }
}
