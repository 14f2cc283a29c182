/*
 * Builds the list of virtual buildings on which the simulation runs. Of first lists each pair of
 * slot and level, then has Describe turn each pair into a building and Needs name the pairs it
 * depends on. Requirements are stored as positions in that list, so its order must not change
 * afterwards.
 */
namespace Vellmark.Game.Waves;

/// <summary>Turns a level's slots into what the economy simulation buys: an entry for each level of each building.</summary>
public static class VirtualSettlement
{
    private const float DefencePriority = 50;
    private const float PriorityOfFullReturn = 100;

    /// <summary>For buildings whose income is not in their ladder: what they yield once they are under way.</summary>
    private const int GrowingIncome = 2;

    public static List<VirtualBuilding> Of(IEnumerable<BuildSlot> slots)
    {
        // Levels count from 1 and stop at the first upgrade disabled in this mode, even if later
        // ones are enabled.
        List<(BuildSlot Slot, int Level)> steps =
        [
            .. from slot in slots
            where slot.TopSlot == slot
            from level in Enumerable.Range(1, slot.upgrades.TakeWhile(step => !step.disableInThisMode).Count())
            select (slot, level),
        ];
        return steps.ConvertAll(step =>
        {
            var building = Describe(step.Slot, step.Level);
            // A need that is not in the list is dropped. That is how level 1, whose need is a
            // level 0, comes to have no predecessor.
            building.requirementIndexes =
            [
                .. Needs(step.Slot, step.Level).Select(need => steps.IndexOf(need)).Where(i => i >= 0),
            ];
            return building;
        });
    }

    private static IEnumerable<(BuildSlot, int)> Needs(BuildSlot slot, int level)
    {
        yield return (slot, level - 1);
        // The activator's level counts from 0 and the steps from 1, hence the added 1.
        if (slot.startDeactivated && slot.activatorBuilding != null)
            yield return (slot.activatorBuilding.TopSlot, slot.activatorLevel + 1);
        var root = slot;
        while (root.activatorBuilding != null)
            root = root.activatorBuilding;
        // The slot at the top of the activator chain has to keep ahead by the given difference:
        // with a difference of 1, level 2 here needs level 3 there.
        if (root != slot)
            yield return (root, level + slot.requiredRootLevelDifference);
    }

    private static VirtualBuilding Describe(BuildSlot slot, int level)
    {
        var step = slot.upgrades[level - 1];
        var start = slot.Find<AutoUpgradeBuildingOnStart>();
        // Levels that stand from the start cost 0, so they add nothing to the gold spent or to the
        // defence power.
        var stands = start != null && start.upgradePaths.Count() >= level;
        var building = new VirtualBuilding
        {
            name = slot.buildingName,
            RepresentingBuildSlot = slot,
            representingLevel = level,
            builtReset = stands,
            costReset = stands ? 0 : step.cost,
            incomeReset = step.upgradeBranches.Select(branch => branch.goldIncomeChange).FirstOrDefault(),
        };
        if (IncomeModifier(building) is { } modifier)
            building.callAfterIncome.AddListener(modifier);

        var yield = building.name is "Harbour" or "Shrine" ? GrowingIncome : building.incomeReset;
        building.economicBuilding = yield > 0;
        building.defensePower = yield > 0 ? 0 : building.costReset;
        // Income is rated by its return: a yield of 2 for a cost of 10 gives 20. Defence gets 50
        // at level 1 and 25 at level 2, so low levels come first. The two scales do not compete,
        // as each purchase looks at one side only.
        building.priorityReset =
            yield > 0 ? PriorityOfFullReturn * yield / Math.Max(step.cost, 1) : DefencePriority / level;
        // Only the authored values have been set so far; this copies them into the working ones.
        building.Reset();
        return building;
    }

    private static Action? IncomeModifier(VirtualBuilding building) =>
        (building.name, building.representingLevel) switch
        {
            ("Mine Shaft", 1) => building.ActionMillLowerIncome,
            ("Harbour", 1) => building.ActionHarborIncreaseIncomeLvl1,
            ("Shrine", 1) => building.ActionShrineActivate,
            // A rite is one night's defence and never an income, which this keeps at nothing.
            ("Temple", _) => building.ActionSetIncomToZero,
            _ => null,
        };
}
