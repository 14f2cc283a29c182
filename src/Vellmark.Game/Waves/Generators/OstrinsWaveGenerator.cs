/*
 * Turns curves for strength, coins and kind limits into a list of waves, one for each of wavecount
 * nights. GenerateWaves first refreshes the spawn lists and the arrays that hold one value a
 * night, then sends each night through two steps. Muster spends the strength on units and packs
 * them into groups, and Release gives each group a line, coins and a delay. The lists and arrays
 * are instance state, so they have to be filled before the first night is made.
 */
namespace Vellmark.Game.Waves;

/// <summary>
/// Fills each night with small groups until a strength that follows a curve is spent. It leaves the global generator
/// unseeded, so a seed fixes the kinds, counts and timing, but not the lines or who carries the gold.
/// </summary>
public sealed class OstrinsWaveGenerator : EternalWaveGenerator
{
    private const float SecondsBetweenUnits = 0.15f;

    public int startGold = 10;
    public int wavecount = 13;
    public int maxNumberOfGroupsToSpawnSimultaneously = 2;
    public float delayBetweenGroups = 5;

    public float initialWaveStrength = 6;
    public float targetWaveStrength = 300;
    public float waveStrengthPerStageMultiplier = 0.15f;
    public Curve strengthProgression = Curve.Linear;

    public int minGoldPerWave = 3;
    public int maxGoldPerWave = 20;
    public Curve goldProgression = Curve.Linear;

    public int minEnemyTypeLimitPerWave = 2;
    public int maxEnemyTypeLimitPerWave = 5;
    public Curve enemyTypeLimitProgression = Curve.Linear;

    public required VorerodIvodidEnemySet enemySet;

    private List<SceneObject> flyingSpawns = [];
    private List<SceneObject> groundedSpawns = [];
    private float[] strengthPerWave = [];
    private int[] goldPerWave = [];
    private int[] enemyTypeLimitPerWave = [];

    public readonly record struct EnemySpawnGroup(VorerodIvodidEnemy enemy, int count);

    /// <summary>Adds one unit to its kind's open group, and closes that when it is full.</summary>
    public static void TryAddEnemyToGroup(
        VorerodIvodidEnemy kind,
        OrderedDictionary<VorerodIvodidEnemy, int> open,
        List<EnemySpawnGroup> closed
    )
    {
        // A kind without an open group counts from 0. With a desiredGroupSize of 3, the third unit
        // moves a group of 3 to the closed list, and a fourth opens a new group.
        open[kind] = open.GetValueOrDefault(kind) + 1;
        if (open[kind] >= kind.desiredGroupSize && open.Remove(kind, out var count))
            closed.Add(new(kind, count));
    }

    /// <summary>The stage is that of the current run, whatever is passed.</summary>
    public override List<Wave> GenerateWaves(
        EnemySpawnLine[] spawnLines,
        LevelInfo? level,
        int stage,
        out int goldAtStart,
        int seed,
        int waveCountOverride = -1
    )
    {
        var random = new Random(seed);
        goldAtStart = startGold;
        flyingSpawns = [.. spawnLines.Where(line => line.canSpawnFlying).Select(line => line.SpawnLine)];
        groundedSpawns = [.. spawnLines.Where(line => line.canSpawnSmallGround).Select(line => line.SpawnLine)];
        RecalculateWaveParameters();

        // A copy, because Muster shuffles it in place and the enemy set has to keep its own order.
        // The shuffled order carries over to the next night.
        List<VorerodIvodidEnemy> candidates = [.. enemySet.enemies];
        // Grows in a straight line: with 0.15, stage 0 gives 1 and stage 2 gives 1.3, so a
        // strength of 100 becomes 130.
        var stageFactor = waveStrengthPerStageMultiplier * VorerodIvodidRunManager.CurrentRun.stage + 1;
        List<Wave> nights = [];
        for (var i = 0; i < wavecount; i++)
            nights.Add(
                Release(
                    Muster(candidates, stageFactor * strengthPerWave[i], enemyTypeLimitPerWave[i], random),
                    goldPerWave[i]
                )
            );
        return nights;
    }

    public void RecalculateWaveParameters()
    {
        RecalculateStrengthPerWave();
        RecalculateGoldPerWave();
        RecalculateEnemyTypeLimitPerWave();
    }

    private static List<EnemySpawnGroup> Muster(
        List<VorerodIvodidEnemy> candidates,
        float strength,
        int kindLimit,
        Random random
    )
    {
        List<VorerodIvodidEnemy> chosen = [];
        OrderedDictionary<VorerodIvodidEnemy, int> open = [];
        List<EnemySpawnGroup> closed = [];
        while (strength > 0)
        {
            // Below the limit a new kind may still join the night; once it is reached, only the
            // kinds already chosen are drawn again.
            var pool = chosen.Count < kindLimit ? candidates : chosen;
            pool.ETShuffle(random);
            // The first affordable kind in shuffled order is taken. When none is affordable the
            // rest stays unspent: with 4 left and the cheapest kind at 5, the night is complete.
            if (pool.Find(kind => kind.difficultyValue <= strength) is not { } kind)
                break;
            if (!chosen.Contains(kind))
                chosen.Add(kind);
            strength -= kind.difficultyValue;
            TryAddEnemyToGroup(kind, open, closed);
        }
        // Groups still open are short of their desired size, but their units are paid for, so they
        // follow the full groups in the order they were opened.
        return [.. closed, .. open.Select(group => new EnemySpawnGroup(group.Key, group.Value))];
    }

    /// <summary>In batches; every batch after the first holds one group more than the maximum.</summary>
    private Wave Release(List<EnemySpawnGroup> groups, int gold)
    {
        var wave = new Wave();
        var (inBatch, delay) = (0, 0f);
        foreach (var (kind, count) in groups)
        {
            // With a maximum of 2 and 5 seconds between batches, six groups get the delays 0, 0,
            // 5, 5, 5 and 10.
            if (++inBatch > maxNumberOfGroupsToSpawnSimultaneously)
                (inBatch, delay) = (0, delay + delayBetweenGroups);
            var coins = gold > 0 ? GlobalRandom.Range(1, gold + 1) : 0;
            gold -= coins;
            var line = GlobalRandom.Pick(kind.flying ? flyingSpawns : groundedSpawns);
            wave.spawns.Add(new Spawn(kind.enemyPrefab, line, count, SecondsBetweenUnits, coins, delay));
        }
        // Coins that no group drew go to the first spawn, so the night pays out its full amount.
        if (gold > 0)
            wave.spawns[0].goldCoins += gold;
        return wave;
    }

    private void RecalculateStrengthPerWave() =>
        strengthPerWave = [.. Along(strengthProgression, initialWaveStrength, targetWaveStrength)];

    private void RecalculateGoldPerWave() =>
        goldPerWave = [.. Along(goldProgression, minGoldPerWave, maxGoldPerWave).Select(Maths.RoundToInt)];

    private void RecalculateEnemyTypeLimitPerWave() =>
        enemyTypeLimitPerWave = [
            .. Along(enemyTypeLimitProgression, minEnemyTypeLimitPerWave, maxEnemyTypeLimitPerWave)
                .Select(Maths.RoundToInt),
        ];

    /// <summary>
    /// Spreads the nights evenly over the curve's input from 0 to 1. Of 13 nights, night 6 sits at
    /// 0.5; where the curve also gives 0.5 there, a range from 6 to 300 yields 153.
    /// </summary>
    private IEnumerable<float> Along(Curve progression, float first, float last) =>
        Enumerable
            .Range(0, wavecount)
            .Select(night => Maths.Lerp(first, last, progression.Evaluate(Maths.InverseLerp(0, wavecount - 1, night))));
}
