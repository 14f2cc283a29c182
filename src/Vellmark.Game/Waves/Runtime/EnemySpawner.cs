namespace Vellmark.Game.Waves;

/// <summary>Runs the nights of a match: starts each at dusk, and feeds its enemies in as long as there is room.</summary>
// Late, so that the heroes have registered when it pays them, and every other listener finds the new night's number.
[RunOrder(Order.Late)]
public sealed partial class EnemySpawner : Component, IDaytimeSensitive
{
    public static EnemySpawner instance = null!;

    /// <summary>Since dusk.</summary>
    public static int totalEnemiesSpawnedThisWave;

    /// <summary>The mode that the level is played in when no menu has chosen one.</summary>
    public LocalGamestate.GameMode currentMode;

    public int goldBalanceAtStart = 10;

    /// <summary>Makes the nights in the run mode.</summary>
    public EternalWaveGenerator? waveGeneratorScript;

    public List<Wave> waves = [];
    public int pauseSpawningAtEnemyCount = 275;
    public bool endlessMode;
    public EternalWaveGenerator? endlessModeWaveGeneratorScript;
    public Sprite? difficultySprite;

    private float timeSinceSpaningEnded;

    /// <summary>The night being played, or by day the last one played; counted from 0, and -1 before the first.</summary>
    public int wavenumber { get; private set; } = -1;

    public bool spawningInProgress { get; private set; }
    public int numberOfEnemiesOnTheMap { get; private set; }

    /// <summary>Seconds that the latest night has spent spawning.</summary>
    public float lastSpawnPeriodDuration { get; private set; }

    /// <summary>Seconds since the latest night began; it runs on through the day.</summary>
    public float lastSpawnPeriodClock { get; private set; }

    /// <summary>Repeats the night, without gold, whenever the map is empty.</summary>
    public bool InfinitelySpawning { get; set; }

    public void StopSpawnAfterWaveAndReset() => spawningInProgress = false;

    public void DebugSkipWave()
    {
        if (spawningInProgress)
            return;
        DestroyMarkers();
        wavenumber = wavenumber + 1 < WaveCount ? wavenumber + 1 : -1;
        if (wavenumber + 1 < WaveCount)
            PlaceMarkersForNextWave();
    }

    public void OnDusk()
    {
        loadedFromSave = false;
        timeSinceSpaningEnded = 0;
        totalEnemiesSpawnedThisWave = 0;
        DestroyMarkers();
        if (!spawningInProgress)
            StartSpawning();
    }

    public void OnDawn_AfterSunrise() => BeginDay();

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        lastSpawnPeriodClock += Time.Delta;
        if (!spawningInProgress)
        {
            numberOfEnemiesOnTheMap = CountEnemies();
            timeSinceSpaningEnded += Time.Delta;
            return;
        }

        var tonight = waves[wavenumber];
        lastSpawnPeriodDuration += Time.Delta;
        if (numberOfEnemiesOnTheMap < pauseSpawningAtEnemyCount)
            Advance(tonight);
        numberOfEnemiesOnTheMap = CountEnemies();
        if (numberOfEnemiesOnTheMap <= 0)
            tonight.ReduceMaxDelayTillNextSpawn();
    }

    private static int CountEnemies() => TagManager.instance.CountObjectsWithTag(ETag.EnemyOwned);

    private static void PayHeroes(int gold)
    {
        foreach (var hero in PlayerManager.instance.RegisteredPlayers)
            hero.Get<PlayerInteraction>().AddCoin(gold);
    }

    /// <summary>An enemy that waits in the level may stand in a cut that keeps others from walking through it.</summary>
    private static void FreeGroundAround(SceneObject placedEnemy)
    {
        if (placedEnemy.Parent == null)
        {
            Log.Warning("Enemy was spawned form scene but something went wrong with disabling potential NavmeshCuts.");
            return;
        }
        var cut = placedEnemy.Parent.FindInChildren<NavCut>();
        if (cut != null)
            cut.DestroyComponent();
    }

    private void StartSpawning()
    {
        lastSpawnPeriodDuration = lastSpawnPeriodClock = 0;
        wavenumber = Maths.Clamp(wavenumber + 1, 0, WaveCount - 1);
        waves[wavenumber].Reset(resetGold: true);
        spawningInProgress = true;
        Log.Info($"Night {wavenumber + 1} of {WaveCount} has begun.");
        foreach (var spawn in waves[wavenumber].spawns)
            if (spawn.placedEnemy != null)
                FreeGroundAround(spawn.placedEnemy);
    }

    private void Advance(Wave tonight)
    {
        tonight.Update();
        if (!tonight.HasFinished())
            return;
        if (!InfinitelySpawning)
            spawningInProgress = false;
        else if (CountEnemies() == 0)
            tonight.Reset(resetGold: false);
    }

    private void BeginDay()
    {
        timeSinceSpaningEnded = 0;
        if (wavenumber + 1 >= WaveCount)
            return;
        // A loaded day had its treasure before it was saved.
        if (treasureHunterActive && !loadedFromSave && GetTreasureHunterBonus(wavenumber, out var treasure))
            PayHeroes(treasure);
        PlaceMarkersForNextWave();
        EnemySpawnersHornUnFocussed();
    }
}
