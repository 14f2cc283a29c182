namespace Vellmark.Game.Interface;

// The lessons from the fifth day on: previews, the barracks, commanding units and locking a target.
public sealed partial class TutorialManager
{
    private const int BarracksCost = 4;

    /// <summary>Gather, drop, gather again, drop again: a header and a body for each.</summary>
    private static readonly (string Header, string Body)[] CommandTips =
    [
        ("NewTutorial/unitCommandA", "NewTutorial/unitCommandB"),
        ("NewTutorial/unitCommandC", "NewTutorial/unitCommandD"),
        ("NewTutorial/unitCommandE", "NewTutorial/unitCommandF"),
        ("NewTutorial/unitCommandG", "NewTutorial/unitCommandH"),
    ];

    private bool previewBuildingsUsed;
    private bool lockTargetTried;
    private int unitSelectionTutorialProgress;

    private bool BarracksBuilt => barracks.State == BuildSlot.BuildingState.Built;

    private bool TeachCommanding()
    {
        if (!BarracksBuilt || IsNight)
            return false;
        if (!dayNightCycle.AfterSunrise)
            return true;

        allowStartingTheNight = false;
        var commands = command.PlayerUnitsCommanding.Count > 0;
        var gathered = commands && !TouchUIManager.GetKeyPress(InputKey.CommandUnits);
        for (; unitSelectionTutorialProgress < CommandTips.Length; unitSelectionTutorialProgress++)
        {
            var (header, body) = CommandTips[unitSelectionTutorialProgress];
            var done = unitSelectionTutorialProgress % 2 == 0 ? gathered : !commands;
            if (!done)
                return Say(header, body);
        }
        if (unitSelectionTutorialProgress == CommandTips.Length && !PlayerUnits.AnyHoldsPosition())
            return Say("", "NewTutorial/unitCommandI");

        unitSelectionTutorialProgress = CommandTips.Length + 1;
        allowStartingTheNight = true;
        return false;
    }

    private bool ExplainRegeneration() =>
        Wave == 4 && IsNight && Say("", NightIsUnderWay ? "NewTutorial/healthRegen" : "");

    private bool TeachPreviewing()
    {
        if (Wave != 3 || IsNight)
            return false;
        if (!dayNightCycle.AfterSunrise)
            return true;

        allowStartingTheNight = previewBuildingsUsed;
        if (!previewBuildingsUsed)
        {
            previewBuildingsUsed = TouchUIManager.GetKeyDown(InputKey.LockTarget);
            return Say("NewTutorial/previewBuildOptionsA", "NewTutorial/previewBuildOptionsB");
        }
        return Say("", playerInteraction.Balance < 2 ? "NewTutorial/lateStartNightTip" : "NewTutorial/upToYouNow");
    }

    private bool TeachBarracks()
    {
        allowStartingTheNight = false;
        if (Wave < 4 || IsNight || BarracksBuilt || Gold < BarracksCost)
            return false;
        if (!dayNightCycle.AfterSunrise)
            return true;
        SetArrowMarker(Focus == null, barracks.Position + Vector3.Up * 3f);
        return Say("", "NewTutorial/buildBarracks");
    }

    /// <summary>Every day and every night still has its word, down to the last.</summary>
    private void LetThePlayerPlay()
    {
        allowStartingTheNight = true;
        if (!IsNight)
        {
            if (!enemySpawner.FinalWaveComingUp(Wave))
                Say("", "NewTutorial/upToYouNow");
            else if (MarkNearestHelpForTheLastNight())
                Say("", "NewTutorial/lastDay");
            else
                Say("", "NewTutorial/lastNight");
            return;
        }
        var lastNight = Wave == 7;
        lockTargetTried |= lastNight && TouchUIManager.GetKeyDown(InputKey.LockTarget);
        // The night's own banner has the screen's top to itself for a moment.
        if (!NightIsUnderWay)
            return;
        if (lastNight && !lockTargetTried)
            Say("NewTutorial/lockTarget", "");
        else
            Say("", "NewTutorial/holdOut");
    }

    /// <summary>
    /// Points at the nearest step that the purse can pay and that helps to hold the last night, and says whether
    /// there is one. A step that only adds to the income helps no more: the next morning's gold comes after the end.
    /// </summary>
    private bool MarkNearestHelpForTheLastNight()
    {
        var found = false;
        var shortest = float.PositiveInfinity;
        foreach (var slot in plots)
        {
            if (!HelpsTonight(slot) || slot.NextUpgradeOrBuildCost > Gold || !slot.Object.ActiveInHierarchy)
                continue;
            found = true;
            var distance = Vector3.Distance(slot.Position, player.Position);
            if (distance >= shortest)
                continue;
            shortest = distance;
            SetArrowMarker(!SlotIsFocused, slot.Position);
        }
        return found;
    }

    private static bool HelpsTonight(BuildSlot slot)
    {
        if (slot.TopSlot != slot || !slot.CanBeUpgraded)
            return false;
        foreach (var branch in slot.Upgrades[slot.Level].upgradeBranches)
            if (branch.goldIncomeChange <= 0 && !branch.choiceDetails.disabledInThisMode)
                return true;
        return false;
    }
}
