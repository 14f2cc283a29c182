/*
 * Builds all the nights in passes over a list of drafts: kinds and budgets first, then shares,
 * counts, elites and spawn lines, and last the waves themselves. Each pass reads lists that an
 * earlier one filled, matched by index, so their order has to stay. The level, the stage and the
 * count override do not change the result, as the two tables fix the number of nights.
 */
namespace Vellmark.Game.Waves;

/// <summary>The endless mode's nights: their budgets grow by one table, and after it their strength by another.</summary>
public sealed class EndlessModeWaveGen : EternalWaveGenerator
{
    private const int MostKinds = 8;
    private const float SpawnSeconds = 7;

    public required VorerodIvodidEnemySet enemySet;
    public int maxAmountOfUnitsPerWave = 200;
    public int startingGold = 20;

    // There is a night for each entry of the two.
    public required float[] waveDifficulties;
    public required float[] difficultyMultiplayersAfterwards;

    // The largest shares of a night's budget.
    public float maxFlavourUnits = 0.4f;
    public float maxFlyingUnits = 0.5f;

    public override List<Wave> GenerateWaves(
        EnemySpawnLine[] spawnLines,
        LevelInfo? level,
        int stage,
        out int goldAtStart,
        int seed,
        int waveCountOverride = -1
    )
    {
        var random = SeedBoth(seed);
        goldAtStart = startingGold;
        List<VorerodIvodidEnemy> kinds = [.. enemySet.enemies];
        kinds.ETShuffle(random);
        var drafter = new NightDrafter(kinds);

        // The list is built at once and in order, since each Plan moves the drafter's cursors on
        // and the next night goes on from there.
        List<WaveDraft> nights =
        [
            .. Enumerable
                .Range(0, waveDifficulties.Length + difficultyMultiplayersAfterwards.Length)
                .Select(i => Plan(i, drafter)),
        ];
        var linesOf = drafter.DealLines(spawnLines, random);
        nights.ForEach(night => NightDrafter.ShareOut(night, maxFlyingUnits, maxFlavourUnits));
        nights.ForEach(NightDrafter.CountUnits);
        nights.ForEach(PromoteTheLargest);
        foreach (var (i, night) in nights.Index())
        {
            if (i % 2 == 1)
                SendAllOneWay(night, spawnLines);
            else
                SendEachItsOwnWays(night, linesOf, isFirst: i == 0);
        }
        return [.. nights.Select(ToWave)];
    }

    private static void SendAllOneWay(WaveDraft night, EnemySpawnLine[] lines)
    {
        var line = GlobalRandom.Pick(
            Array.FindAll(lines, line => line.canSpawnFlying && line.canSpawnSmallGround && line.canSpawnBigGround)
        );
        night.enemiesToEncounter.ForEach(_ => NightDrafter.SendAlong(night, [line]));
    }

    private static void SendEachItsOwnWays(
        WaveDraft night,
        Dictionary<VorerodIvodidEnemy, List<EnemySpawnLine>> linesOf,
        bool isFirst
    )
    {
        foreach (var kind in night.enemiesToEncounter)
        {
            // One or two lines, and one on the first night. The lines were shuffled once for the
            // whole run, so a kind's first line is the same on each of these nights.
            var ways = GlobalRandom.Range(1, 3);
            NightDrafter.SendAlong(night, [.. linesOf[kind].Take(isFirst ? 1 : ways)]);
        }
    }

    private WaveDraft Plan(int index, NightDrafter drafter)
    {
        var night = new WaveDraft
        {
            targetDifficulty = waveDifficulties[Math.Min(index, waveDifficulties.Length - 1)],
            defenseGoldSpent = 4 * index + 4,
            goldToDropAtNight = Math.Min(index + 4, 50),
            waveDuration = SpawnSeconds,
        };
        // The first night may have at most 1 or 2 kinds; from index 7 on the limit is 8. The
        // number asked for is then drawn from 1 up to that limit.
        var mostKinds = Math.Min(index + GlobalRandom.Range(1, 3), MostKinds);
        drafter.ChooseKinds(night, GlobalRandom.Range(1, mostKinds + 1));
        return night;
    }

    /// <summary>
    /// The largest groups go first, so that few kinds have to change. With a cap of 200, counts of
    /// 150 and 90 become 25 elites and 90 plain units.
    /// </summary>
    private void PromoteTheLargest(WaveDraft night) =>
        NightDrafter.Promote(
            night,
            [.. night.enemyCountForEnemy.Index().OrderByDescending(entry => entry.Item).Select(entry => entry.Index)],
            maxAmountOfUnitsPerWave
        );

    private Wave ToWave(WaveDraft night, int index)
    {
        var wave = night.ToWave();
        // With 10 budgets, the nights up to index 9 are held at entry 0 and index 10 takes entry
        // 1. Entry 0 therefore also scales the nights that have a budget of their own.
        wave.difficultyMulti = difficultyMultiplayersAfterwards[
            Math.Clamp(index + 1 - waveDifficulties.Length, 0, difficultyMultiplayersAfterwards.Length - 1)
        ];
        return wave;
    }
}
