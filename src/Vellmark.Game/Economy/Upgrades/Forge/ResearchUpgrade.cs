/*
 * Counts down nights and calls the subclass's ApplyUpgrade when none are left. OnEnable either
 * restores the remaining nights from the save or starts a new count, and marks the forge busy
 * while any remain. OnStart then registers for the day cycle, and each dawn takes one night off
 * unless the building was knocked out. Loading a finished research calls ApplyUpgrade again, so a
 * subclass must be able to rebuild its effect there.
 */
namespace Vellmark.Game.Economy;

/// <summary>Research that keeps its forge busy until it has stood through enough nights, and then pays off.</summary>
public abstract class ResearchUpgrade : Component, IDaytimeSensitive, ISaveLoad
{
    /// <summary>
    /// Any count of 0 or less means finished, so this negative value also keeps OnStart from
    /// registering.
    /// </summary>
    private const int CompletedInSave = -10;

    /// <summary>Keeps a sliver of the bar in view from the first day.</summary>
    private const float BarHeadStart = 0.075f;

    public required BuildingInteractor buildingInteractor;
    public required ProductionBar productionBar;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float multiplyer = 1.2f;

    /// <summary>In nights.</summary>
    [BalancingParameter]
    public int researchTime = 2;
    public Equippable? researchSpeedPerk;

    private int researchTimeLeft;
    private bool isInitializedForSaving;
    private bool hasLoadedDataFromSave;
    private bool bumpedResearchThisDawn;

    private string Key => this.SaveKey("researchTimeLeft");

    public abstract void ApplyUpgrade();

    protected override void OnEnable()
    {
        ManualLoad(this.GuidAbove());
        if (hasLoadedDataFromSave)
            return;
        // The perk saves one night, so 2 becomes 1 and the bar starts half full plus the head
        // start.
        researchTimeLeft = PerkManager.IsEquipped(researchSpeedPerk) ? researchTime - 1 : researchTime;
        OccupyForge();
    }

    protected override void OnStart()
    {
        if (!hasLoadedDataFromSave || researchTimeLeft > 0)
            DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    public void OnDusk() => bumpedResearchThisDawn = false;

    public void OnDawn_AfterSunrise()
    {
        if (!Object.ActiveInHierarchy || bumpedResearchThisDawn)
            return;
        // Set before the knock-out check, so a lost night uses up its dawn too; OnDusk clears it
        // for the next one.
        bumpedResearchThisDawn = true;
        isInitializedForSaving = true;
        if (buildingInteractor.knockedOutTonight)
            return;
        researchTimeLeft--;
        UpdateProgressBar();
        // Not a test for exactly 0: a one-night research with the perk starts at 0 and reaches -1
        // here.
        if (researchTimeLeft <= 0)
            Complete();
    }

    public void UpdateProgressBar()
    {
        productionBar.Object.SetActive(true);
        // The cast avoids integer division: with 1 of 2 nights left, this gives 1 - 0.5 + 0.075 =
        // 0.575.
        productionBar.UpdateVisual(1f - (float)researchTimeLeft / researchTime + BarHeadStart);
        buildingInteractor.showsHarvestDeniedCueEvenWithNoIncome = true;
    }

    public void OnSave(string guid)
    {
        if (isInitializedForSaving)
            MatchSaveLoadHandler.SaveValue(guid, Key, researchTimeLeft);
    }

    public void ManualLoad(string guid)
    {
        if (!MatchSaveLoadHandler.IsLoadingPermitted)
            return;
        hasLoadedDataFromSave = MatchSaveLoadHandler.TryLoadValue(guid, Key, ref researchTimeLeft);
        if (!hasLoadedDataFromSave)
            return;

        if (researchTimeLeft > 0)
        {
            OccupyForge();
            return;
        }
        ApplyUpgrade();
        buildingInteractor.UpdateInteractionState();
        researchTimeLeft = CompletedInSave;
    }

    private void OccupyForge()
    {
        UpdateProgressBar();
        buildingInteractor.SetBusy(true);
    }

    private void Complete()
    {
        productionBar.Object.SetActive(false);
        buildingInteractor.showsHarvestDeniedCueEvenWithNoIncome = false;
        ApplyUpgrade();
        buildingInteractor.SetBusy(false);
        DayNightCycle.instance.UnregisterDaytimeSensitiveObject(this);
    }
}
