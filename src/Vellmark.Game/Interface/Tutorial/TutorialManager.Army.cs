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
            Say("", Wave == 6 ? "NewTutorial/lastDay" : "NewTutorial/upToYouNow");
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
}
