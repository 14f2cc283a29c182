/*
 * Holds the day or night state and drives each change between the two. During a match OnUpdate
 * ends the night once the enemies are beaten, and runs the optional day and night timers.
 * SwitchToNight announces both dusk phases in one go; SwithToDay starts Dawn, which calls
 * EndTheNight, waits for sunriseTime and then calls RaiseTheSun. During that wait the state is
 * already Day while afterSunrise is still false. Each change sets the state before it broadcasts,
 * so listeners read the new values.
 */
namespace Vellmark.Game.Match;

/// <summary>The level's time of day. It ends the nights, and tells its listeners of each phase of dusk and dawn.</summary>
[RunOrder(Order.Managers)]
public sealed class DayNightCycle : Component
{
    public static DayNightCycle instance = null!;

    /// <summary>Seconds between the two phases of the dawn.</summary>
    public float sunriseTime = 2.5f;

    private readonly List<IDaytimeSensitive?> daytimeSensitiveObjects = [];
    private float currentNightLength;
    private float autoDayCycleLength;
    private float autoNightCycleLength;
    /// <summary>
    /// Set while Dawn runs, its wait included. It keeps a second Dawn from starting if night is
    /// called again before the first has finished.
    /// </summary>
    private bool currentlySwitchingToDay;

    public enum Timestate
    {
        Day,
        Night,
    }

    public static DayNightCycle Instance => instance;

    public Timestate currentTimestate { get; private set; }

    /// <summary>False from dusk until the sun is up, which is a little after the day has begun.</summary>
    public bool afterSunrise { get; private set; } = true;

    public bool automatedDaytime { get; private set; }
    public float remainingAutoDayTime { get; private set; }
    public bool automatedNighttime { get; private set; }
    public float remainingAutoNightTime { get; private set; }

    public Timestate CurrentTimestate => currentTimestate;
    public float CurrentNightLength => currentNightLength;
    public bool AfterSunrise => afterSunrise;
    public bool AutomatedDaytime => automatedDaytime;
    public float RemainingAutoDayTime => remainingAutoDayTime;
    public bool AutomatedNighttime => automatedNighttime;
    public float RemainingAutoNightTime => remainingAutoNightTime;
    public bool IsNight => currentTimestate == Timestate.Night;

    /// <summary>The gold that the buildings hold or are still paying out.</summary>
    public int CoinCountToBeHarvested
    {
        get
        {
            // A building can count twice over: with 3 coins left in its spawner and a harvest of 5
            // ready, it adds 8.
            var coins = 0;
            foreach (var building in TagManager.instance.playerBuildingInteractors)
            {
                if (building.coinSpawner != null)
                    coins += building.coinSpawner.coinsLeft;
                if (building.canBeHarvested)
                    coins += building.GoldIncome;
            }
            return coins;
        }
    }

    /// <summary>
    /// An empty map is not enough: between two spawns of a running wave the count can be 0, and the
    /// night must not end there.
    /// </summary>
    private static bool EnemiesAreBeaten =>
        TagManager.instance != null
        && EnemySpawner.instance != null
        && !EnemySpawner.instance.spawningInProgress
        && EnemySpawner.instance.numberOfEnemiesOnTheMap <= 0;

    /// <summary>Listeners are called last registered first, and stay listed even once they are destroyed.</summary>
    public void RegisterDaytimeSensitiveObject(IDaytimeSensitive listener) => daytimeSensitiveObjects.Add(listener);

    public void UnregisterDaytimeSensitiveObject(IDaytimeSensitive listener) =>
        daytimeSensitiveObjects.Remove(listener);

    /// <summary>
    /// Fills the running timer as well as the stored length, so a call in the middle of a day
    /// restarts that day's countdown in full.
    /// </summary>
    public void SetToAutoDayLength(float cycleLength)
    {
        autoDayCycleLength = remainingAutoDayTime = cycleLength;
        automatedDaytime = true;
    }

    public void SetToAutoNightLength(float cycleLength)
    {
        autoNightCycleLength = remainingAutoNightTime = cycleLength;
        automatedNighttime = true;
    }

    public void SwitchToNight()
    {
        // A repeated call during the night must not reset the timers or announce dusk again.
        if (IsNight)
            return;
        currentTimestate = Timestate.Night;
        afterSunrise = false;
        currentNightLength = 0;
        remainingAutoNightTime = autoNightCycleLength;
        Hp.SetAllUnitsWithTagInvulnerable([ETag.PlayerOwned], [ETag.AUTO_NoReviveNextMorning], false);
        Broadcast(static listener => listener.OnDuskEarly());
        Broadcast(static listener => listener.OnDusk());
    }

    public void SwithToDay()
    {
        // OnUpdate may ask for the day frame after frame while the enemies stay beaten, so further
        // requests are dropped here.
        if (IsNight && !currentlySwitchingToDay)
            StartRoutine(Dawn());
    }

    /// <summary>Skips the wait for the sunrise, and never wins the match.</summary>
    public void ToggleDaytime()
    {
        if (!IsNight)
        {
            SwitchToNight();
            return;
        }
        EndTheNight();
        RaiseTheSun();
    }

    protected override void OnCreate()
    {
        // The first cycle keeps the static instance; a later one removes itself.
        if (instance != null)
            DestroyComponent();
        else
            instance = this;
    }

    protected override void OnUpdate()
    {
        if (LocalGamestate.instance.currentState != LocalGamestate.State.InMatch)
            return;
        if (IsNight)
        {
            currentNightLength += Time.Delta;
            if (EnemiesAreBeaten)
                SwithToDay();
        }
        // The day timer stands still until an object tagged as castle centre exists.
        if (automatedDaytime && !IsNight && TagManager.instance.CountObjectsWithTag(ETag.CastleCenter) > 0)
            RunDayTimer();
        if (automatedNighttime && IsNight)
            RunNightTimer();
    }

    private void RunDayTimer()
    {
        remainingAutoDayTime = MathF.Max(0, remainingAutoDayTime - Time.Delta);
        if (remainingAutoDayTime > 0)
            return;
        // Done before the night falls, so that an open choice is closed by the time the dusk
        // listeners are called.
        CancelOpenChoice();
        SwitchToNight();
    }

    private static void CancelOpenChoice()
    {
        var choices = ChoiceManager.instance;
        // A choice that is already cancelled or answered is left alone, and its frames stay open.
        if (choices == null || choices.choiceCanceled || choices.choiceToReturn != null)
            return;
        choices.choiceCanceled = true;
        if (UIFrameManager.instance != null)
            UIFrameManager.instance.CloseAllFrames();
    }

    private void RunNightTimer()
    {
        remainingAutoNightTime = MathF.Max(0, remainingAutoNightTime - Time.Delta);
        // The exact comparison works because MathF.Max stops the timer at 0 and never lets it go
        // below.
        if (remainingAutoNightTime == 0)
            SwithToDay();
    }

    private IEnumerator<Wait> Dawn()
    {
        currentlySwitchingToDay = true;
        EndTheNight();
        yield return Wait.Seconds(sunriseTime);
        RaiseTheSun();
        // Victory comes after RaiseTheSun, so the last night's net worth is recorded before the
        // match state changes.
        if (EnemySpawner.instance != null && EnemySpawner.instance.LevelBeatenAsSoonAsWaveFinished)
            LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchVictory);
        currentlySwitchingToDay = false;
    }

    private void EndTheNight()
    {
        currentTimestate = Timestate.Day;
        afterSunrise = false;
        // Refilled here, since RunDayTimer left it at 0 and would otherwise bring the next night
        // at once.
        remainingAutoDayTime = autoDayCycleLength;
        Broadcast(static listener => listener.OnDawn_BeforeSunrise());
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.NightSurvived);
    }

    private void RaiseTheSun()
    {
        afterSunrise = true;
        // Revives before the broadcast, because OnDawn_AfterSunrise promises its listeners a
        // restored side.
        Hp.ReviveAllKnockedOutPlayerUnitsAndBuildings();
        Broadcast(static listener => listener.OnDawn_AfterSunrise());
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.BuildingRepair);

        var registry = TagManager.instance;
        if (registry.Players.Count == 0)
            return;
        var hero = registry.Players[0].Get<PlayerInteraction>();
        // Recorded before the free coins are sent off, while they still count as free: a hero
        // worth 20, 3 free coins and 12 to be harvested give 35. Without an active record nothing
        // is added, but the coins are still sent.
        LevelProgressManager.ActiveRecord?.dayToDayNetworth.Add(
            hero.Networth + registry.freeCoins.Count + CoinCountToBeHarvested
        );
        registry.SendFreeCoinsTo(hero);
    }

    /// <summary>Walks backwards through the live list, so that a listener may leave it while it is called.</summary>
    private void Broadcast(Action<IDaytimeSensitive> phase)
    {
        // The next index is capped by the current count, as one call may remove several listeners:
        // if the list shrinks from 6 to 3 during the call at 5, the walk goes on at 2. A listener
        // added meanwhile goes to the end, behind the walk.
        for (var i = daytimeSensitiveObjects.Count - 1; i >= 0; i = Math.Min(i, daytimeSensitiveObjects.Count) - 1)
        {
            if (daytimeSensitiveObjects[i] is not { } listener)
            {
                daytimeSensitiveObjects.RemoveAt(i);
                continue;
            }
            // Caught per listener, so that one failure is logged and the others still hear the
            // phase.
            try
            {
                phase(listener);
            }
            catch (Exception error)
            {
                Log.Error(error, listener);
            }
        }
    }
}
