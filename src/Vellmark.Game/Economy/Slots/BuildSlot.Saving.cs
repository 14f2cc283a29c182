/*
 * Writes the slot's progress to the save and restores it in two stages. OnLoad sets level,
 * branches and cost at once; a frame later a routine applies the effects of the loaded branches to
 * the building and raises OnAfterDelayedLoadFinished. Levels and branches that do not fit the
 * ladder are moved to the nearest that do, with a warning.
 */
namespace Vellmark.Game.Economy;

// The slot in the match save: its level, the branches it took and the price of its next step.
public sealed partial class BuildSlot : ISaveLoad
{
    private const string LevelKey = "level";
    private const string BranchesKey = "appliedUpgrades";
    private const string CostKey = "NextUpgradeOrBuildCost";

    public readonly Signal OnAfterDelayedLoadFinished = new();

    private readonly List<Upgrade> upgradesWithCostsLoadedFromSave = [];

    /// <summary>Steps whose saved cost already includes every perk and discount.</summary>
    public IReadOnlyList<Upgrade> UpgradesWithCostsLoadedFromSave => upgradesWithCostsLoadedFromSave;

    public void OnSave(string guid)
    {
        MatchSaveLoadHandler.SaveValue(guid, LevelKey, level);
        MatchSaveLoadHandler.SaveValue(guid, BranchesKey, appliedUpgrades);
        // A finished ladder has no next step, so no cost is written.
        if (OwnNextStep is { } step)
            MatchSaveLoadHandler.SaveValue(guid, CostKey, step.cost);
    }

    public void OnLoad(string guid)
    {
        LoadLevel(guid);
        LoadBranches(guid);
        // Comes after the level, because the cost belongs to the step that the loaded level points
        // at.
        LoadCost(guid);
        StartRoutine(ApplyLoadedUpgradesDelayed());
    }

    private void LoadLevel(string guid)
    {
        var saved = 0;
        if (!MatchSaveLoadHandler.TryLoadValue(guid, LevelKey, ref saved))
            return;
        startDeactivated = false;
        // upgrades.Count is itself valid and means a finished ladder: with three steps, a saved 5
        // becomes 3.
        level = Math.Clamp(saved, 0, upgrades.Count);
        if (level != saved)
            Log.Warning($"The saved level {saved} of {Name} is not on its ladder; using {level}.");
    }

    private void LoadBranches(string guid)
    {
        List<int> saved = [];
        if (!MatchSaveLoadHandler.TryLoadValue(guid, BranchesKey, ref saved) || saved.Count == 0)
            return;
        appliedUpgrades = [.. saved.Take(upgrades.Count).Select(NearestBranchOfStep)];
        if (!appliedUpgrades.SequenceEqual(saved))
            Log.Warning($"The saved branches of {Name} are not all on its ladder; using the nearest that are.");
    }

    /// <summary>
    /// Select passes the position in the list as the step, so each branch is limited by its own
    /// step: where there are two branches, a saved 4 becomes 1.
    /// </summary>
    private int NearestBranchOfStep(int branch, int step) =>
        Math.Clamp(branch, 0, upgrades[step].upgradeBranches.Count - 1);

    private void LoadCost(string guid)
    {
        var cost = 0;
        MatchSaveLoadHandler.TryLoadValue(guid, CostKey, ref cost);
        // The cost is still 0 when nothing was saved, and then the step keeps its own price.
        if (cost == 0 || OwnNextStep is not { } step)
            return;
        step.cost = cost;
        upgradesWithCostsLoadedFromSave.Add(step);
    }

    private IEnumerator<Wait> ApplyLoadedUpgradesDelayed()
    {
        yield return Wait.NextFrame;
        // Each branch adds its changes to the hit points and income already there, so this loop
        // must run only once for a load.
        for (var step = 0; step < appliedUpgrades.Count; step++)
        {
            var branch = upgrades[step].upgradeBranches[appliedUpgrades[step]];
            ApplyLocalUpgradeChanges(branch, isLoadingFromSavedata: true);
        }
        OnAfterDelayedLoadFinished.Raise();
    }
}
