/*
 * Checks at intervals whether a tip suits the moment and runs it as a routine, one at a time.
 * OnUpdate counts down, CheckForAvailableTips asks for a tip about the coming night, then the
 * first day, then the army, and the first answer is started. That sets tipSequenceRunning, which
 * the routine clears at its end. Keys of finished tips go into the saved progress, and once enough
 * are there the component switches itself off.
 */
namespace Vellmark.Game.Interface;

/// <summary>Teaches, in ordinary levels, what the tutorial left out: one tip at a time, each once for good.</summary>
public sealed partial class AfterTutorialTipManager : Component, IDaytimeSensitive
{
    /// <summary>Ten tips, and the four keys that the army selection adds.</summary>
    private const int TipCount = 14;

    private const int SmartCommandArmy = 8;

    public static AfterTutorialTipManager instance = null!;

    /// <summary>Seconds of real time between checks.</summary>
    public float updateRate = 1.5f;

    public float nextUpdateIn = 3f;

    private bool tipSequenceRunning;
    /// <summary>
    /// Never reset here, so one component offers at most one first-day tip.
    /// </summary>
    private bool dontShowAnotherStartupTip;

    /// <summary>The player's progress itself, so what is added here is saved.</summary>
    private static List<string> tipsShown => LevelProgressManager.instance.tipsShown;

    private static List<PathfindMovementPlayerunit> Commanded => CommandUnits.instance.PlayerUnitsCommanding;

    /// <summary>
    /// Does nothing without an instance or for a key already listed. A duplicate would raise the
    /// count that is compared with TipCount and end the tips too early.
    /// </summary>
    public static void AddPostTutorialTipAsComplete(string key)
    {
        if (instance != null && IsNew(key))
            tipsShown.Add(key);
    }

    public void OnDusk() => SaveLoadManager.instance.TrySaveGame();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        ClearTip();
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        // The countdown stands still while a tip is up, since the flag is tested first. With the
        // default values the first check comes after 3 seconds and later ones 1.5 seconds apart.
        if (tipSequenceRunning || (nextUpdateIn -= Time.RealDelta) > 0f)
            return;
        nextUpdateIn = updateRate;
        if (CheckForAvailableTips() is { } tipSequence)
        {
            // Set before the start, so that it cannot overwrite the reset made by a routine that
            // ends at once.
            tipSequenceRunning = true;
            StartRoutine(tipSequence);
        }
    }

    protected override void OnDisable()
    {
        ClearTip();
        if (DayNightCycle.instance != null)
            DayNightCycle.instance.UnregisterDaytimeSensitiveObject(this);
    }

    private static bool IsNew(string key) => !tipsShown.Contains(key);

    private IEnumerator<Wait>? CheckForAvailableTips()
    {
        if (tipsShown.Count >= TipCount)
        {
            Enabled = false;
            return null;
        }

        // Night or an open menu ends a tip at once, which would record it as shown though nobody saw it.
        return PlayerCanAct ? ComingNightTip() ?? FirstDayTip() ?? UnitTip() : null;
    }

    /// <summary>
    /// The warning of the last wave goes first; the one about unusual enemies needs a wave number
    /// above 1.
    /// </summary>
    private IEnumerator<Wait>? ComingNightTip()
    {
        var spawner = EnemySpawner.instance;
        if (CastleCenter.instance != null && spawner.WaveBeforeFinalWaveComingUp(spawner.Wavenumber) && IsNew("finale"))
            return DisplayUntilBuild("", "NewTutorial/almostLastWave", "finale");
        if (spawner.Wavenumber > 1 && IsNew("edescri") && EnemySpawner.GetNextWave().spawns.Exists(IsUnusual))
            return DisplayUntilBuild("", "NewTutorial/getEnemyInfo", "edescri");
        return null;
    }

    private static bool IsUnusual(Spawn group)
    {
        // A group without a prefab or without tags counts as ordinary.
        var enemy = group.enemyPrefab?.Sample.Find<TaggedObject>();
        return enemy != null && (enemy.Has(ETag.Flying) || enemy.Has(ETag.Boss) || enemy.Has(ETag.FastMoving));
    }

    private IEnumerator<Wait>? FirstDayTip()
    {
        if (dontShowAnotherStartupTip || EnemySpawner.instance.Wavenumber != -1 || CastleCenter.instance == null)
            return null;
        // Set before a tip is picked, so even a day with nothing to offer uses up the chance. Once
        // "prev" is recorded, a later level offers "mines" if both plots are there, otherwise
        // "sprnt".
        dontShowAnotherStartupTip = true;
        if (IsNew("prev"))
            return DisplayBuildOptionsTipDay();
        if (IsNew("mines") && IsOnOffer("House") && IsOnOffer("Mine Shaft"))
            return DisplayUntilBuild("", "NewTutorial/goldMines", "mines");
        if (IsNew("sprnt"))
            return DisplayToggleSprintTip();
        if (IsNew("mills") && IsOnOffer("House") && IsOnOffer("Mill"))
            return DisplayUntilBuild("", "NewTutorial/mills", "mills");
        if (IsNew("towrs") && IsOnOffer("Defense Tower") && (IsOnOffer("Archer Hut") || IsOnOffer("Swordsmen Hut")))
            return DisplayUntilBuild("", "NewTutorial/towers", "towrs");
        return IsNew("alone") ? DisplayUntilBuild("", "NewTutorial/defendAlone", "alone") : null;
    }

    /// <summary>
    /// Call only while the castle stands and has a build slot among its parents. The name needs
    /// only to contain the text, and the slot must be one that the castle's slot activates at level
    /// 0 or below.
    /// </summary>
    private static bool IsOnOffer(string slotName) =>
        CastleCenter
            .instance.Object.FindInParents<BuildSlot>()!
            .isActivatorOf.Exists(slot =>
                slot != null && slot.CanBeUpgraded && slot.activatorLevel <= 0 && slot.Name.Contains(slotName)
            );

    private IEnumerator<Wait>? UnitTip()
    {
        if (Commanded.Count <= 2)
            return null;
        var melee = Commanded.Exists(static unit => Is(unit, ETag.MeeleFighter));
        // A unit with both tags counts as melee. Three archers alone bring "holdp", five archers
        // with three fighters make 8 and bring "smrtc", and a mixed army of seven brings nothing.
        var ranged = Commanded.Exists(static unit => !Is(unit, ETag.MeeleFighter) && Is(unit, ETag.RangedFighter));
        if (ranged && !melee && IsNew("holdp"))
            return DisplayRangedHoldPositionTip();
        return ranged && melee && IsNew("smrtc") && Commanded.Count >= SmartCommandArmy
            ? DisplaySmartCommandTip()
            : null;
    }

    private static bool Is(PathfindMovementPlayerunit unit, ETag tag) =>
        unit != null && unit.Get<TaggedObject>().Has(tag);
}
