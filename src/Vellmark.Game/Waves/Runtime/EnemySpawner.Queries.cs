namespace Vellmark.Game.Waves;

// What the rest of the game asks about the nights.
public sealed partial class EnemySpawner
{
    public bool SpawningInProgress => spawningInProgress;
    public int Wavenumber => wavenumber;
    public int NumberOfEnemiesOnTheMap => numberOfEnemiesOnTheMap;
    public float LastSpawnPeriodDuration => lastSpawnPeriodDuration;
    public float LastSpawnPeriodClock => lastSpawnPeriodClock;
    public float TimeSinceSpawningEnded => timeSinceSpaningEnded;
    public int WaveCount => waves.Count;
    public bool isInClassicMode => currentMode == LocalGamestate.GameMode.Classic;
    public bool isInVorerodIvodidMode => currentMode == LocalGamestate.GameMode.VorerodIvodid;

    /// <summary>The last night has begun.</summary>
    public bool LevelBeatenAsSoonAsWaveFinished => wavenumber >= WaveCount - 1;

    /// <summary>No further night may be called.</summary>
    public bool MatchOver => LevelBeatenAsSoonAsWaveFinished && !spawningInProgress;

    public bool PreFinalWaveComingUp => WaveBeforeFinalWaveComingUp(wavenumber);

    /// <summary>Tonight's; by day that is the night to come.</summary>
    private int NextWaveIndex => DayNightCycle.instance.IsNight ? wavenumber : wavenumber + 1;

    public static WaveInfo GetWaveInfoByNumber(int number) => instance != null ? instance.GetWaveInfo(number) : new();

    public static WaveInfo GetWaveInfoForNextWave() =>
        instance != null ? instance.GetWaveInfo(instance.NextWaveIndex) : new();

    /// <summary>The live record: groups added to it are spawned and marked like the rest.</summary>
    public static Wave GetNextWave() =>
        instance != null ? instance.waves[Math.Min(instance.NextWaveIndex, instance.WaveCount - 1)] : new();

    public static Vector3 GetValidSpawnPointForEnemy(bool large, bool flying, Vector3 position) =>
        Pathfinder.Nearest(
            position,
            GraphMask.Named(
                large ? "Enemy Units L"
                : flying ? "Enemy Units Air"
                : "Enemy Units S"
            )
        );

    public bool TwoWavesBeforeFinalWaveComingUp(int lastPlayed) => WaveCount == lastPlayed + 4;

    public bool WaveBeforeFinalWaveComingUp(int lastPlayed) => WaveCount == lastPlayed + 3;

    public bool FinalWaveComingUp(int lastPlayed) => WaveCount == lastPlayed + 2;

    /// <summary>The treasure of the day after a night; there is one before each of the last three.</summary>
    public bool GetTreasureHunterBonus(int wave, out int amount)
    {
        var perks = PerkManager.instance;
        int? treasure =
            TwoWavesBeforeFinalWaveComingUp(wave) ? perks.treasureHunterGoldAmountWave1
            : WaveBeforeFinalWaveComingUp(wave) ? perks.treasureHunterGoldAmountWave2
            : FinalWaveComingUp(wave) ? perks.treasureHunterGoldAmountWave3
            : null;
        amount = treasure ?? 0;
        return treasure.HasValue;
    }

    /// <summary>Counted from 0; empty for a night that the match does not have.</summary>
    public WaveInfo GetWaveInfo(int number)
    {
        if (number < 0 || number >= WaveCount)
            return new();
        var info = new WaveInfo
        {
            waveNumber = number + 1,
            outOfWaves = WaveCount,
            difficultyMulti = waves[number].difficultyMulti,
        };
        waves[number].AddInfoToExisting(info);
        return info;
    }
}
