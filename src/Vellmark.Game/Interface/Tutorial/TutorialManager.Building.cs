/*
 * Leads from the second day's houses through towers and the castle's upgrade to the fourth night.
 * Teach calls these lessons in a fixed order each frame, and the first to answer true takes the
 * frame, even with an empty tip. Each building task sets a flag when done; from then on AwaitNight
 * permits the night and shows its tip until night falls, after which the lesson steps aside. The
 * flags are saved, so a reloaded morning resumes at the right lesson.
 */
namespace Vellmark.Game.Interface;

// The lessons from the second day to the fourth night: houses, towers and the castle's upgrade.
public sealed partial class TutorialManager
{
    private const int HousesToBuild = 3;
    private const int TowersToBuild = 2;

    /// <summary>Seconds after sunrise, or after a choice, before the castle's upgrade is brought up.</summary>
    private const float CastleTipDelay = 0.5f;

    private bool housesBuilt;
    private bool secondNightStarted;
    private bool towersBuilt;
    private bool thirdNightStarted;
    private bool castleCenterUpgraded;
    private bool fourthNightStarted;
    private float showCastleCenterTimer;

    private bool SlotIsFocused => Focus is BuildingInteractor;

    private bool IsFocused(List<BuildSlot> slots) =>
        Focus is BuildingInteractor plot && slots.Contains(plot.targetBuilding);

    private bool TeachHouses()
    {
        if (housesBuilt)
            return AwaitNight(ref secondNightStarted, "NewTutorial/startNightAfterHouses");
        if (IsNight)
            return false;

        // The castle is taken off: with it and two houses the count is 3, which reads 2/3. Any
        // other building counts as well.
        var built = BuildingCount - 1;
        var header = "";
        if (!SlotIsFocused)
            MarkNearestUnbuiltBuilding(houses);
        else if (built == 0 && IsFocused(houses))
        {
            tooltipManager.SetTutorialOverrideToNone();
            header = phrases.Translate("NewTutorial/build");
        }
        SetTutorialTip(header, phrases.Tally(HouseTally, built));
        housesBuilt = built >= HousesToBuild;
        return true;
    }

    /// <summary>
    /// Translates here because the tip is shown as raw text. Phrasebook keeps the result for each
    /// count, so this does not run every frame.
    /// </summary>
    private static string HouseTally(int built)
    {
        var tally = $"{built}/{HousesToBuild} {TextTranslator.Translate("NewTutorial/buildHousesB")}";
        return $"{TextTranslator.Translate("NewTutorial/buildHousesA")}\n<style=highlighted>{tally}</style>";
    }

    private bool RecallStabbing()
    {
        if (Wave != 1 || !IsNight)
            return false;
        MarkNearestObjectWithTag(ETag.EnemyOwned, offScreenOnly: true);
        allowStartingTheNight = false;
        // Before the night is under way the tip is empty, but the frame is still taken, so no
        // later lesson speaks.
        return Say("", NightIsUnderWay ? "NewTutorial/rememberMeleeAttack" : "");
    }

    private bool TeachTowers()
    {
        if (towersBuilt)
            return AwaitNight(ref thirdNightStarted, "NewTutorial/defensesDone");
        if (IsNight)
            return false;
        if (!dayNightCycle.AfterSunrise)
            return true;

        if (!SlotIsFocused)
            MarkNearestUnbuiltBuilding(towers);
        // Takes off the castle and the three houses: five buildings in all make one tower.
        var built = BuildingCount - 1 - HousesToBuild;
        SetTutorialTip("", phrases.Tally(TowerTally, built));
        towersBuilt = built >= TowersToBuild;
        return true;
    }

    private static string TowerTally(int built) =>
        $"{TextTranslator.Translate("NewTutorial/buildDefenses")} <style=highlighted>({built}/{TowersToBuild})</style>";

    private bool ExplainChoice()
    {
        if (!ChoiceManager.instance.ChoiceCoroutineRunning || !ChoiceManager.instance.ChoiceCoroutineWaiting)
            return false;
        // Starts the delay afresh, so the castle's tip does not follow straight on the choice.
        showCastleCenterTimer = 0f;
        return Say("", "NewTutorial/chooseAnUpgrade");
    }

    private bool TeachUpgradingTheCastle()
    {
        if (!towersBuilt || !thirdNightStarted || castleCenterUpgraded || IsNight)
            return false;
        allowStartingTheNight = false;
        // The timer runs only after sunrise, because the first test cuts the second short. Until
        // it passes CastleTipDelay, the frame is taken without a tip.
        if (!dayNightCycle.AfterSunrise || (showCastleCenterTimer += Time.Delta) <= CastleTipDelay)
            return true;

        SetArrowMarker(!CastleIsFocused, caslteBuildInteractor.Position);
        Say(CastleIsFocused ? "NewTutorial/howToUpgrade" : "", "NewTutorial/letsUpgradeCastleCenter");
        castleCenterUpgraded = allowStartingTheNight = caslteBuilSlot.Level >= 2;
        // Answers false in the very frame the castle reaches level 2, so ExplainCastleBranch can
        // replace the tip at once.
        return !castleCenterUpgraded;
    }

    private bool ExplainCastleBranch()
    {
        // The first active branch decides; the third text serves when neither object is active.
        var tip =
            royalTraining.ActiveInHierarchy ? "NewTutorial/ccUpgrade1"
            : buildersGuild.ActiveInHierarchy ? "NewTutorial/ccUpgrade2"
            : "NewTutorial/ccUpgrade3";
        return castleCenterUpgraded && AwaitNight(ref fourthNightStarted, tip);
    }

    /// <summary>Tooltips are held back until this night is over.</summary>
    private bool WaitOutFourthNight()
    {
        if (Wave == 3 && IsNight)
        {
            allowStartingTheNight = false;
            return Say("", NightIsUnderWay ? "NewTutorial/holdOut" : "");
        }
        // OnUpdate hides tooltips at the start of each frame, so they must be released here each
        // time, from wave 3 on.
        tooltipManager.hideAllTooltips = Wave < 3;
        return false;
    }

    private bool AwaitNight(ref bool nightStarted, string tipKey)
    {
        if (nightStarted)
            return false;
        allowStartingTheNight = true;
        // The tip still shows in the frame in which night falls; from the next one on this answers
        // false and later lessons get their turn.
        nightStarted = IsNight;
        return Say("", tipKey);
    }
}
