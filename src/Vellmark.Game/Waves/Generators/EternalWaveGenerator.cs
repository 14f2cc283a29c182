namespace Vellmark.Game.Waves;

/// <summary>
/// Makes the nights of a stage. The same arguments give the same nights, so a preview matches the match. Each call
/// makes its own <see cref="Random"/> from the seed: seeded, that is Knuth's subtractive generator, on every platform.
/// </summary>
public class EternalWaveGenerator
{
    /// <param name="stage">Counted from 0.</param>
    /// <param name="waveCountOverride">-1 for none; a generator passes a count when it starts itself over.</param>
    public virtual List<Wave> GenerateWaves(
        EnemySpawnLine[] spawnLines,
        LevelInfo? level,
        int stage,
        out int goldAtStart,
        int seed,
        int waveCountOverride = -1
    )
    {
        goldAtStart = 10;
        return [];
    }

    public virtual string ReturnDebugInfoAboutWave(int night) => "";

    /// <summary>Seeds the global generator, and makes the call's own.</summary>
    protected static Random SeedBoth(int seed)
    {
        GlobalRandom.Seed(seed);
        return new Random(seed);
    }
}
