namespace Vellmark.Game.Interface;

// The order of the lessons, and those up to the end of the first night. A lesson answers true when it takes the frame.
public sealed partial class TutorialManager
{
    /// <summary>Seconds into a night before its tip appears.</summary>
    private const float NightTipDelay = 4.5f;

    private const int StabsToLand = 3;

    private bool playerHasLearnedHowToMove;
    private bool destroyedPracticeTargets;
    private bool playerDidSprint;
    private bool castleCenterBuilt;
    private bool firstNightStarted;
    private bool timeToShowSpecialAttackPrompt;

    private int Wave => enemySpawner.Wavenumber;
    private bool IsNight => dayNightCycle.IsNight;
    private bool NightIsUnderWay => enemySpawner.LastSpawnPeriodClock > NightTipDelay;
    private int BuildingCount => tagManager.CountObjectsWithTag(ETag.Building);
    private InteractorBase? Focus => playerInteraction.FocussedInteractor;
    private bool CastleIsFocused => Focus == caslteBuildInteractor;

    /// <summary>Coins already paid into a cost display come back if the payment is broken off, so they count.</summary>
    private int Gold => playerInteraction.Balance + CostDisplay.currentlyFilledCoinsFromLastActiveDisplay;

    private void Teach()
    {
        if (playerInteraction.Balance > 0 && !treasureChest.ActiveSelf)
            ShowTreasury(true);

        var taught =
            ExplainKnockout()
            || TeachRiding()
            || TeachStriking()
            || TeachCollecting()
            || TeachBuildingTheCastle()
            || ExplainLackOfGold()
            || TeachCallingTheNight()
            || TeachStabbing()
            || TeachHouses()
            || RecallStabbing()
            || TeachTowers()
            || ExplainChoice()
            || TeachUpgradingTheCastle()
            || ExplainCastleBranch()
            || WaitOutFourthNight()
            || TeachCommanding()
            || ExplainRegeneration()
            || TeachPreviewing()
            || TeachBarracks();
        if (!taught)
            LetThePlayerPlay();
    }

    private bool Say(string headerKey, string bodyKey)
    {
        SetTutorialTipLocalize(headerKey, bodyKey);
        return true;
    }

    private bool ExplainKnockout() => playerHp.KnockedOut && Say("", "NewTutorial/dead");

    private bool TeachRiding()
    {
        if (playerHasLearnedHowToMove)
            return false;
        MarkNearestObjectWithTag(ETag.PracticeTargets);
        requiredMoveDist -= playerRvo.Velocity.Length() * Time.Delta;
        playerHasLearnedHowToMove = requiredMoveDist < 0f;
        return Say("NewTutorial/move", "");
    }

    private bool TeachStriking()
    {
        if (destroyedPracticeTargets)
            return false;
        MarkNearestObjectWithTag(ETag.PracticeTargets);
        destroyedPracticeTargets = tagManager.CountObjectsWithTag(ETag.PracticeTargets) == 0;
        return true;
    }

    private bool TeachCollecting()
    {
        if (tagManager.freeCoins.Count == 0 || IsNight || Wave != -1)
            return false;
        MarkNearestGoldCoin();
        return true;
    }

    private bool TeachBuildingTheCastle()
    {
        if (castleCenterBuilt)
            return false;
        playerDidSprint |= PlayerMovement.instance.Sprinting;
        if (CastleIsFocused)
        {
            tooltipManager.SetTutorialOverrideToNone();
            Say("NewTutorial/build", "");
        }
        else
        {
            SetArrowMarker(playerDidSprint, caslteBuildInteractor.Position);
            Say(playerDidSprint ? "" : "NewTutorial/sprintA", "NewTutorial/sprintB");
        }

        if (BuildingCount > 0)
        {
            castleCenterBuilt = mayShowEnemySpawn = true;
            enemySpawner.EnemySpawnersHornUnFocussed();
        }
        return true;
    }

    private bool ExplainLackOfGold()
    {
        if (Focus is not BuildingInteractor interactor || interactor.UpgradeCueVisible)
            return false;
        var slot = interactor.targetBuilding;
        if (!slot.CanBeUpgraded || Gold >= slot.NextUpgradeOrBuildCost)
            return false;
        if (slot.State != BuildSlot.BuildingState.Built)
            return Say("", "NewTutorial/noGoldToBuild");

        var building = slot.Object.FindInChildren<TaggedObject>();
        if (building == null || !building.Has(ETag.CastleCenter))
            return Say("", "NewTutorial/noGoldToUpgrade");
        tooltipManager.SetTutorialOverrideToNone();
        return Say("", Wave == 2 ? "" : "NewTutorial/castleCenter");
    }

    private bool TeachCallingTheNight()
    {
        if (firstNightStarted)
            return false;
        firstNightStarted = IsNight;
        return Say("NewTutorial/callNight", "NewTutorial/enemiesAttack");
    }

    /// <summary>Enemies keep coming until enough stabs have landed.</summary>
    private bool TeachStabbing()
    {
        if (Wave != 0 || !IsNight)
            return false;
        var stabs = activeStabAttack.TargetsStabeed;
        timeToShowSpecialAttackPrompt |= tagManager.CountObjectsWithTag(ETag.EnemyOwned) <= 2 && NightIsUnderWay;
        enemySpawner.InfinitelySpawning = stabs < StabsToLand;
        MarkNearestObjectWithTag(ETag.EnemyOwned, offScreenOnly: true);
        allowStartingTheNight = false;

        if (!timeToShowSpecialAttackPrompt)
            return true;
        if (stabs >= StabsToLand)
            return Say("", "NewTutorial/wellDone");
        SetTutorialTip(phrases.Translate("NewTutorial/attack"), phrases.Tally(StabTally, stabs));
        return true;
    }

    private static string StabTally(int stabs) =>
        $"<style=highlighted>{stabs}/{StabsToLand}</style> {TextTranslator.Translate("NewTutorial/attackCount")}";
}
