namespace Vellmark.Game.Interface;

// The order of the lessons, and those up to the end of the first night. A lesson answers true when it takes the frame.
public sealed partial class TutorialManager
{
    /// <summary>Seconds into a night before its tip appears.</summary>
    private const float NightTipDelay = 4.5f;

    private const int StabsToLand = 3;

    /// <summary>Seconds; at the weapon's own pace three stabs at whole enemies took the better part of a minute.</summary>
    private const float StabCooldownInLesson = 1.5f;

    private bool playerHasLearnedHowToMove;
    private bool destroyedPracticeTargets;
    private bool playerDidSprint;
    private bool castleCenterBuilt;
    private bool firstNightStarted;
    private bool timeToShowSpecialAttackPrompt;

    /// <summary>The plot in focus, once the player has held to pay there without the gold for it.</summary>
    private BuildingInteractor? triedToPayAt;

    private int Wave => enemySpawner.Wavenumber;
    private bool IsNight => dayNightCycle.IsNight;

    /// <summary>The night's tip waits for its announcement, which has the top of the screen to itself.</summary>
    private bool NightIsUnderWay =>
        enemySpawner.LastSpawnPeriodClock > NightTipDelay
        && (WaveCountPopUp.instance == null || !WaveCountPopUp.instance.Announcing);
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
            || KeepQuietOnceWon()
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

    /// <summary>After the last night, and once the match is over, there is nothing left to ask of the player.</summary>
    private bool KeepQuietOnceWon() =>
        LocalGamestate.instance.IsOver || (!IsNight && enemySpawner.LevelBeatenAsSoonAsWaveFinished);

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
        return Say("", "NewTutorial/shootTargets");
    }

    private bool TeachCollecting()
    {
        if (tagManager.freeCoins.Count == 0 || IsNight || Wave != -1)
            return false;
        MarkNearestGoldCoin();
        return Say("", "NewTutorial/collectCoins");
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

    /// <summary>
    /// Says so under the lesson, in the tooltip, and lets the lesson go on: riding past a plot must not take the
    /// player's task off the screen. A want of gold is told only to a player who has tried to pay at this plot, not
    /// to one who has just paid there and finds the next price out of reach.
    /// </summary>
    private bool ExplainLackOfGold()
    {
        if (triedToPayAt != Focus)
            triedToPayAt = null;
        if (Focus is not BuildingInteractor interactor || interactor.UpgradeCueVisible)
            return false;
        if (interactor.PaymentDenied)
            triedToPayAt = interactor;
        var slot = interactor.targetBuilding;
        if (!slot.CanBeUpgraded || Gold >= slot.NextUpgradeOrBuildCost)
            return false;
        var building = slot.Object.FindInChildren<TaggedObject>();
        var castle = slot.State == BuildSlot.BuildingState.Built && building != null && building.Has(ETag.CastleCenter);
        var note =
            castle ? (Wave == 2 ? "" : "NewTutorial/castleCenter")
            : triedToPayAt != interactor ? ""
            : slot.State != BuildSlot.BuildingState.Built ? "NewTutorial/noGoldToBuild"
            : "NewTutorial/noGoldToUpgrade";
        Note(note);
        return false;
    }

    private bool TeachCallingTheNight()
    {
        if (firstNightStarted)
            return false;
        firstNightStarted = IsNight;
        return Say("NewTutorial/callNight", "NewTutorial/enemiesAttack");
    }

    /// <summary>
    /// Enemies keep coming until enough stabs have landed. While the lesson asks for stabs, the bow holds off, so that
    /// it leaves someone to stab, and the stab is soon ready again.
    /// </summary>
    private bool TeachStabbing()
    {
        if (Wave != 0 || !IsNight)
            return false;
        var stabs = activeStabAttack.TargetsStabeed;
        timeToShowSpecialAttackPrompt |= tagManager.CountObjectsWithTag(ETag.EnemyOwned) <= 2 && NightIsUnderWay;
        enemySpawner.InfinitelySpawning = stabs < StabsToLand;
        MarkNearestObjectWithTag(ETag.EnemyOwned, offScreenOnly: true);
        allowStartingTheNight = false;

        var practising = timeToShowSpecialAttackPrompt && stabs < StabsToLand;
        HoldTheBow(practising);
        showsStabReach = practising;
        if (practising && activeStabAttack.Cooldown > StabCooldownInLesson)
            activeStabAttack.Cooldown = StabCooldownInLesson;
        if (!timeToShowSpecialAttackPrompt)
            return true;
        if (stabs >= StabsToLand)
            return Say("", "NewTutorial/wellDone");
        SetTutorialTip(phrases.Translate("NewTutorial/attack"), phrases.Tally(StabTally, stabs));
        return true;
    }

    private void HoldTheBow(bool held)
    {
        var bow = playerInteraction.AutoAttack;
        if (bow == null || bow.Enabled != held)
            return;
        bow.Enabled = !held;
        bow.attackMarkerPosition.SetActiveIfPresent(false);
    }

    private static string StabTally(int stabs) =>
        $"<style=highlighted>{stabs}/{StabsToLand}</style> {TextTranslator.Translate("NewTutorial/attackCount")}";
}
