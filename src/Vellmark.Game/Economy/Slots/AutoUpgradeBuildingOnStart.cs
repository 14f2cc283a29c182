namespace Vellmark.Game.Economy;

/// <summary>Has the slot on its object begin the match already built, a silent step per frame.</summary>
// Early, or a slot that begins hidden would switch the object off before this has started.
[RunOrder(Order.Early)]
public sealed class AutoUpgradeBuildingOnStart : Component
{
    /// <summary>The branch to take at each step.</summary>
    public List<int> upgradePaths = [];

    protected override void OnStart() => StartRoutine(ClimbLadder(Get<BuildSlot>()));

    private IEnumerator<Wait> ClimbLadder(BuildSlot slot)
    {
        slot.Activate();
        slot.startDeactivated = false;
        slot.interactor.MarkAsHarvested();
        yield return Wait.NextFrame;

        for (var step = 0; step < upgradePaths.Count; step++)
        {
            if (step < slot.Level)
                continue;
            slot.ForceManualUpgradeWithoutFeedbackEffects(
                slot.upgrades[slot.Level].upgradeBranches[upgradePaths[step]]
            );
            yield return Wait.NextFrame;
        }
        if (slot.appliedUpgrades.Count < upgradePaths.Count)
            slot.appliedUpgrades = [.. upgradePaths];

        // Silent steps raise no event, so the cues are still those of an empty plot.
        slot.interactor.UpdateInteractionState();
    }
}
