/*
 * Carries a step from the request to its effects. TryToBuildOrUpgradeAndPay turns to the top slot,
 * steps its sub-parts and then the slot itself; ExecuteUpgrade notes the step and the hero in
 * fields and gets a choice. OnUpgradeChoiceComplete, which may run much later, raises the level,
 * applies the chosen branch and raises the events. ForceManualUpgradeWithoutFeedbackEffects is
 * given its branch and skips the choice. Both ways, and loading, share ApplyLocalUpgradeChanges.
 */
namespace Vellmark.Game.Economy;

// Taking a step. The slot never touches gold: its interactor has collected the cost by now.
public sealed partial class BuildSlot
{
    /// <summary>
    /// Kept from ExecuteUpgrade until the choice is made, because the callback receives only the
    /// choice and not the step it belongs to.
    /// </summary>
    private Upgrade? upgradeSelected;

    /// <summary>The hero who paid for the latest step; none when it was free.</summary>
    public PlayerInteraction? playerInteractionSelected { get; private set; }

    public void TryToBuildOrUpgradeAndPay(PlayerInteraction? player, bool presentChoice = true)
    {
        if (!CanBeUpgraded)
            return;
        var top = TopSlot;
        // Sub-parts must go first, while this slot still has its old level. Once it had risen, a
        // part that is already one step ahead would pass the level check and take a second step.
        top.UpgradeSubParts(player);
        top.ExecuteBuildOrUpgrade(player, presentChoice);
        foreach (var dependant in top.builtSlotsThatRelyOnThisBuilding)
            dependant.RefreshStartedInteractor();
        top.RefreshStartedInteractor();
    }

    public void ExecuteBuildOrUpgrade(PlayerInteraction? player, bool presentChoice = true)
    {
        if (CanBeUpgraded && OwnNextStep is { } step)
            ExecuteUpgrade(step, player, presentChoice);
    }

    public void ExecuteUpgrade(Upgrade upgrade, PlayerInteraction? player, bool presentChoice = true)
    {
        // Leaves before the fields are written, since the running choice may still need them.
        if (ChoiceManager.instance.ChoiceCoroutineRunning)
            return;
        var choices = upgrade.upgradeBranches.ConvertAll(branch => branch.choiceDetails);
        upgradeSelected = upgrade;
        playerInteractionSelected = player;
        if (presentChoice)
            ChoiceManager.instance.PresentChoices(choices, this, OnUpgradeChoiceComplete);
        else
            OnUpgradeChoiceComplete(GlobalRandom.Pick(choices));
    }

    public void OnUpgradeChoiceComplete(Choice? choice)
    {
        // A cancelled choice ends here, with level and appliedUpgrades as they were.
        if (choice is null)
        {
            OnUpgradeCancel.Raise();
            return;
        }
        // The level must rise before the branch is applied, because Reinforce tells an upgrade
        // from the first build by it.
        RaiseLevel();
        Log.Info(level == 1 ? $"The {buildingName} is built." : $"The {buildingName} has risen to level {level}.");
        ApplyLocalUpgradeChanges(RecordBranchOf(choice), isLoadingFromSavedata: false);
        RefreshInteractorsUnderThisRoot();
        AnnounceUpgrade();
    }

    /// <summary>Takes a step in silence: no payment, no choice and no upgrade events.</summary>
    public void ForceManualUpgradeWithoutFeedbackEffects(UpgradeBranch? branch)
    {
        if (branch is null)
        {
            OnUpgradeEarly.Raise();
            OnUpgradeCancel.Raise();
            return;
        }
        RaiseLevel();
        ApplyLocalUpgradeChanges(branch, isLoadingFromSavedata: false);
        RefreshInteractorsUnderThisRoot();
        foreach (var dependant in isActivatorOf)
        {
            if (dependant != null)
                dependant.Activate();
        }
        // The level has risen by now, so the step just taken is at level - 1: after the build,
        // step 0. A branch that is not found there gives -1 and is recorded as 0.
        appliedUpgrades.Add(Math.Max(upgrades[level - 1].upgradeBranches.IndexOf(branch), 0));
        if (!activatorUpgradesThis)
            RefreshTooltip();
    }

    public void DEBUGUpgradeToMax()
    {
        // No step is taken while a choice runs, so the loop would never end.
        while (CanBeUpgraded && !ChoiceManager.instance.ChoiceCoroutineRunning)
            TryToBuildOrUpgradeAndPay(null, presentChoice: false);
        if (interactor != null)
            interactor.UpdateInteractionState();
    }

    private void UpgradeSubParts(PlayerInteraction? player)
    {
        foreach (var part in builtSlotsThatRelyOnThisBuilding)
        {
            // After a cancelled choice a sub-part is already one step ahead, and waits there for its activator.
            if (part == null || !part.IsSubPartOf(this) || part.level > level || part.OwnNextStep is null)
                continue;
            // A hidden part must be active before its step, since components such as
            // BuildingFXProcessor add their listeners in OnCreate and the step raises
            // OnParentUpgrade.
            part.Object.SetActive(true);
            part.ExecuteBuildOrUpgrade(player, presentChoice: false);
        }
    }

    private void RaiseLevel()
    {
        if (level == 0)
            ActivateOrDeactivateBuliding(BuildingState.Built);
        level++;
    }

    /// <summary>
    /// Finds the branch by the very Choice object that ExecuteUpgrade handed out. If none matches,
    /// nothing is recorded and null is returned, which ApplyLocalUpgradeChanges ignores.
    /// </summary>
    private UpgradeBranch? RecordBranchOf(Choice choice)
    {
        UpgradeBranch? chosen = null;
        var branches = upgradeSelected!.upgradeBranches;
        for (var i = 0; i < branches.Count; i++)
        {
            if (!ReferenceEquals(branches[i].choiceDetails, choice))
                continue;
            appliedUpgrades.Add(i);
            chosen = branches[i];
        }
        return chosen;
    }

    private void ApplyLocalUpgradeChanges(UpgradeBranch? branch, bool isLoadingFromSavedata)
    {
        if (branch is null)
            return;
        UnfreezeMeshForAWhile();
        if (branch.replacementMesh != null)
            mainMesh.mesh = branch.replacementMesh;
        goldIncome += branch.goldIncomeChange;
        var hp = HpParent;
        if (hp != null && isLoadingFromSavedata)
            RestoreMaximumHp(hp, branch.hpChange);
        else if (hp != null)
            Reinforce(hp, branch.hpChange);
        branch.objectsToActivate.SetAllActive(true);
        branch.objectsToDisable.SetAllActive(false);
    }

    private static void RestoreMaximumHp(Hp hp, int hpChange)
    {
        // On loading only the maximum grows; nothing is healed or revived.
        hp.maxHp += hpChange;
        hp.OnHpChange.Raise();
    }

    private void Reinforce(Hp hp, int hpChange)
    {
        // A ruin is revived but set to 1 hit point, so that it gains from the step only what the
        // step adds: an hpChange of 50 means healing 50 from 1. The first build, at level 1, skips
        // this.
        if (hp.KnockedOut && level > 1)
        {
            hp.Revive(true, 1f);
            hp.SetHpTo(1f);
        }
        hp.maxHp += hpChange;
        hp.Heal(hpChange);
        if (hp.TaggedObj != null)
            hp.TaggedObj.RemoveTag(ETag.AUTO_NoReviveNextMorning);
    }

    private void AnnounceUpgrade()
    {
        // A slot that its activator upgrades raises this event in place of the other two, which
        // lets listeners play different effects for a sub-part.
        if (activatorUpgradesThis)
        {
            OnParentUpgrade.Raise();
            return;
        }
        OnUpgradeEarly.Raise();
        OnUpgrade.Raise();
        RefreshTooltip();
    }

    private void RefreshStartedInteractor()
    {
        if (buildingInteractor != null)
            buildingInteractor.UpdateInteractionState();
    }

    /// <summary>
    /// Slots under this root may be able to rise now, as CanBeUpgraded compares their level with
    /// this one: at level 2 with a difference of 0, they need the root at 3.
    /// </summary>
    private void RefreshInteractorsUnderThisRoot()
    {
        foreach (var slot in isRootOf)
        {
            if (slot == null)
                continue;
            foreach (var slotInteractor in slot.Object.FindAllInChildren<BuildingInteractor>())
                slotInteractor.UpdateInteractionState();
        }
    }

    private static void RefreshTooltip()
    {
        if (TooltipManager.instance != null)
            TooltipManager.instance.SetInteractorRefreshFlag();
    }
}
