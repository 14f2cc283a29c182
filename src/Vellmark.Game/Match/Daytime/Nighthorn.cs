/*
 * Makes the horn work in two steps, chosen by AllCoinsHarvested: while gold is left, a use
 * harvests the player's buildings and sends the free coins to the user; once none is left, a use
 * plays the feedback and switches the cycle to night. The same property picks the tooltip and the
 * cue, and is worked out afresh at each read. The horn registers with DayNightCycle at start, goes
 * inactive at dusk and returns after sunrise.
 */
namespace Vellmark.Game.Match;

/// <summary>The horn in the level: using it collects the day's gold, and once that is done it calls the night.</summary>
public sealed class Nighthorn : InteractorBase, IDaytimeSensitive
{
    public static Nighthorn instance = null!;

    public required SceneObject nightCue;
    public required SceneObject harvestCue;
    public string autoCollectGoldTooltip = "";
    public string startNightTooltip = "";
    public string startPreFinalNightTooltip = "";
    public string startFinalNightTooltip = "";
    public required Feedback onBlowFeedback;

    /// <summary>
    /// With no buildings and no coins both searches find nothing, so this is true and the first use
    /// calls the night.
    /// </summary>
    public bool AllCoinsHarvested =>
        !TagManager.instance.playerBuildingInteractors.Exists(static building => building.canBeHarvested)
        && !TagManager.instance.freeCoins.Exists(static coin => coin.IsFree);

    public int CoinCountToBeHarvested => DayNightCycle.instance.CoinCountToBeHarvested;

    public override string ReturnTooltip() => TextTranslator.Translate(TooltipKey());

    /// <summary>
    /// Uncollected gold outranks the wave texts, and the pre-final night is tested before the final
    /// one.
    /// </summary>
    private string TooltipKey()
    {
        var spawner = EnemySpawner.instance;
        if (!AllCoinsHarvested)
            return autoCollectGoldTooltip;
        if (spawner.PreFinalWaveComingUp)
            return startPreFinalNightTooltip;
        return spawner.FinalWaveComingUp(spawner.wavenumber) ? startFinalNightTooltip : startNightTooltip;
    }

    public override void InteractionBegin(PlayerInteraction player)
    {
        // Holds back the collecting as well as the night.
        if (!TutorialManager.AllowStartingTheNight)
            return;
        if (AllCoinsHarvested)
        {
            onBlowFeedback.Play();
            DayNightCycle.instance.SwitchToNight();
            return;
        }
        foreach (var building in TagManager.instance.playerBuildingInteractors)
            building.Harvest(player);
        TagManager.instance.SendFreeCoinsTo(player);
        // The harvest may have changed what is left, so the cue is judged again without waiting
        // for a new focus.
        RefreshCues();
    }

    public override void Focus(PlayerInteraction player) => RefreshCues();

    public override void Unfocus(PlayerInteraction player)
    {
        HideCues();
        // Sent even when gold was still uncollected and the spawner was therefore not told of a
        // focus.
        EnemySpawner.instance.EnemySpawnersHornUnFocussed();
    }

    public void OnDusk()
    {
        Object.SetActive(false);
        HideCues();
    }

    public void OnDawn_AfterSunrise() => Object.SetActive(true);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

    private void RefreshCues()
    {
        // Read once, so that the two cues cannot disagree.
        var readyForNight = AllCoinsHarvested;
        nightCue.SetActive(readyForNight);
        harvestCue.SetActive(!readyForNight);
        if (readyForNight)
            EnemySpawner.instance.EnemySpawnersHornFocussed();
    }

    private void HideCues()
    {
        nightCue.SetActive(false);
        harvestCue.SetActive(false);
    }
}
