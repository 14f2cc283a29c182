/*
 * Works out whether a build slot offers the hero nothing, a harvest or an upgrade, and shows the
 * cues and price to match. Fields such as harvestedToday and knockedOutTonight are the inputs;
 * UpdateInteractionState turns them into currentState, and ShowCues turns that into what is seen,
 * so a changed flag shows only after a refresh. PlayerInteraction picks the slot through
 * CanBeInteractedWith, then calls Focus and Unfocus. Dawn income needs OnDawn_BeforeSunrise to
 * clear harvestedToday before OnDawn_AfterSunrise calls Harvest.
 */
namespace Vellmark.Game.Economy;

/// <summary>The side of a build slot that faces the hero: its cues, its daily income and its price.</summary>
public sealed partial class BuildingInteractor : InteractorBase, IDaytimeSensitive, ISaveLoad
{
    public enum InteractionState
    {
        None = 0,
        Harvest = 1,
        Upgrade = 2,
    }

    private const string SaveKey = "knockedOutTonight";

    public required BuildSlot targetBuilding;
    public Hp? buildingHP;
    public required CoinSpawner coinSpawner;
    public required SceneObject harvestCue;
    public required SceneObject harvestDeniedCue;
    public required SceneObject upgradeCue;
    public required CostDisplay costDisplay;
    public bool showsHarvestDeniedCueEvenWithNoIncome;
    public readonly List<IncomeModifyer> incomeModifiers = [];

    /// <summary>Set from the knock-out until the next dusk; such a building pays nothing at dawn.</summary>
    public bool knockedOutTonight;
    public bool harvestedToday;
    public bool buildingIsCurrentlyBusyAndCantBeUpgraded;
    public bool neverDenyHarvest;

    private InteractionState currentState;
    private bool focussed;

    public override bool CanBeInteractedWith => currentState != InteractionState.None;
    public bool canBeHarvested => targetBuilding.level > 0 && !harvestedToday && GoldIncome > 0 && !knockedOutTonight;
    /// <summary>
    /// Independent of currentState. With level 1, no income and a knock-out it is true only if
    /// showsHarvestDeniedCueEvenWithNoIncome is set.
    /// </summary>
    public bool harvestIsDenied =>
        targetBuilding.level > 0 && (GoldIncome > 0 || showsHarvestDeniedCueEvenWithNoIncome) && knockedOutTonight;
    public int GoldIncome => targetBuilding.goldIncome;
    public List<IncomeModifyer> IncomeModifiers => incomeModifiers;
    public bool KnockedOutTonight => knockedOutTonight;
    public bool Focussed => focussed;
    public bool HarvestCueVisible => harvestCue.ActiveSelf;
    public bool UpgradeCueVisible => upgradeCue.ActiveSelf;

    /// <summary>The player is holding to pay, and has not the gold for it.</summary>
    public bool PaymentDenied => costDisplay.Denied;

    private static bool IsNight => DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Night;

    /// <summary>
    /// The order matters: income waiting by day comes before an upgrade, so the price appears only
    /// once the harvest is taken. Harvest sets harvestedToday, and the next evaluation then falls
    /// through to Upgrade if the slot allows one.
    /// </summary>
    private InteractionState NaturalState =>
        IsNight ? InteractionState.None
        : canBeHarvested ? InteractionState.Harvest
        : targetBuilding.CanBeUpgraded ? InteractionState.Upgrade
        : InteractionState.None;

    protected override void OnStart()
    {
        targetBuilding.buildingInteractor = this;
        if (buildingHP != null)
            buildingHP.OnKillOrKnockout.AddListener(OnKnockOut);
        targetBuilding.OnUpgrade.AddListener(OnTargetUpgrade);
        targetBuilding.OnUpgradeCancel.AddListener(OnTargetUpgradeCanceled);
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        UpdateInteractionState();
        TagManager.instance.playerBuildingInteractors.Add(this);
    }

    protected override void OnUpdate()
    {
        AwaitTheStepKey();
        if ((focussed || displayAllBuildPreviews) && currentState == InteractionState.Upgrade)
            PreviewNextStep();
        if (!focussed)
            DisableCostDisplay();
    }

    protected override void OnDestroy()
    {
        if (DayNightCycle.instance != null)
            DayNightCycle.instance.UnregisterDaytimeSensitiveObject(this);
        if (TagManager.instance != null)
            TagManager.instance.playerBuildingInteractors.Remove(this);
    }

    public override string ReturnTooltip() => targetBuilding.ReturnTooltip();

    public override void Focus(PlayerInteraction player)
    {
        // Set before the refresh, because ShowCues reads it to choose between the price and the
        // upgrade cue.
        focussed = true;
        UpdateInteractionState();
        // Coming into focus is enough to collect; no key press is needed. Harvest refreshes again,
        // so the price can follow at once.
        if (currentState == InteractionState.Harvest)
            Harvest(player);
    }

    public override void Unfocus(PlayerInteraction player)
    {
        focussed = false;
        // Coins go back before the refresh below hides the display. With three slots full and a
        // fourth half full, three coins return.
        if (!costDisplay.CompletelyEmpty)
            costDisplay.CancelFill(player);
        UpdateInteractionState();
        CostDisplay.StopFillSound();
    }

    public void UpdateInteractionState(bool forceState = false, InteractionState forcedState = InteractionState.None)
    {
        // While a choice is open, state and cues stay frozen, and even a forced state is dropped.
        if (isWaitingForChoice)
            return;
        Object.SetActive(true);
        // Busy beats a forced state, which in turn beats the natural one. A forced state is not
        // remembered: the next plain call works it out afresh.
        currentState =
            buildingIsCurrentlyBusyAndCantBeUpgraded ? InteractionState.None
            : forceState ? forcedState
            : NaturalState;
        ShowCues();
    }

    public void Harvest(PlayerInteraction player)
    {
        // Makes repeated calls harmless: a second one on the same day finds harvestedToday set and
        // pays nothing.
        if (!canBeHarvested)
            return;
        coinSpawner.TriggerCoinSpawn(GoldIncome, player);
        harvestedToday = true;
        UpdateInteractionState();
    }

    public void SetHarvested(bool harvested) => harvestedToday = harvested;

    /// <summary>
    /// Changes the flag only; cues and state follow at the next UpdateInteractionState.
    /// </summary>
    public void MarkAsHarvested() => harvestedToday = true;

    public void SetNeverDenyHarvest(bool never) => neverDenyHarvest = never;

    /// <summary>A building that is busy with research or a rite cannot be upgraded.</summary>
    public void SetBusy(bool busy)
    {
        buildingIsCurrentlyBusyAndCantBeUpgraded = busy;
        UpdateInteractionState();
    }

    public void OnKnockOut()
    {
        // The exemption is checked at the moment of the knock-out, so setting neverDenyHarvest
        // later does not lift one already recorded.
        if (!neverDenyHarvest)
            knockedOutTonight = true;
    }

    public void OnDusk()
    {
        // Cleared before the refresh, so that ShowCues also puts out the denied cue.
        knockedOutTonight = false;
        UpdateInteractionState(forceState: true, InteractionState.None);
    }

    public void OnDawn_BeforeSunrise() => harvestedToday = false;

    public void OnDawn_AfterSunrise()
    {
        // The refresh below empties the cost display, and with it whatever was paid in during the sunrise.
        if (!costDisplay.CompletelyEmpty && !isWaitingForChoice)
            CancelBuild();
        // Pays the first player wherever he stands, so the player list must not be empty here. A
        // building knocked out in the night is turned away inside Harvest, and stays so until dusk
        // clears the flag.
        Harvest(TagManager.instance.Players[0].Get<PlayerInteraction>());
        foreach (var modifier in incomeModifiers)
            modifier.OnDawn();
        UpdateInteractionState();
    }

    public void OnSave(string guid) => MatchSaveLoadHandler.SaveValue(guid, SaveKey, knockedOutTonight);

    public void OnLoad(string guid)
    {
        MatchSaveLoadHandler.TryLoadValue(guid, SaveKey, ref knockedOutTonight);
        // This mark is not saved, so without setting it a loaded game could offer the day's income
        // again.
        harvestedToday = true;
        StartRoutine(RefreshAfterTheSlotHasLoaded());
    }

    private IEnumerator<Wait> RefreshAfterTheSlotHasLoaded()
    {
        yield return Wait.Frames(2);
        UpdateInteractionState();
    }

    private void ShowCues()
    {
        // Until the key of the last step is let go, the building looks as if the hero only passed by.
        var showsPrice = focussed && !stepKeyStillHeld;
        harvestDeniedCue.SetActive(harvestIsDenied);
        harvestCue.SetActive(currentState == InteractionState.Harvest);
        // A slot at level 0 gets no cue in the Upgrade state, only its price when focussed. In the
        // Harvest state the cue shows beside the harvest cue if an upgrade is possible too.
        upgradeCue.SetActive(
            currentState switch
            {
                InteractionState.Upgrade => !showsPrice && targetBuilding.level > 0,
                InteractionState.Harvest => targetBuilding.CanBeUpgraded,
                _ => false,
            }
        );
        if (currentState == InteractionState.Upgrade && showsPrice)
            ActivateCostDisplay();
        else
            DisableCostDisplay();
    }
}
