/*
 * Builds a stage from its table row: starting gold and kinds are drawn, the economy is fitted to
 * the row's nights, and each night is then drafted, shared out, counted and sent along its lines.
 * Plan reads the Economy property, so that has to be set before the first night is planned. The
 * passes fill the drafts' lists by matching index and cannot change places. Level info is required
 * here, although the parameter allows null.
 */
namespace Vellmark.Game.Waves;

/// <summary>A run's stage by a table: a handful of kinds that come back night after night, each time on more lines.</summary>
public sealed class SeasonTwoWaveGen : EternalWaveGenerator
{
    private const int MostKindsANight = 5;

    public required VorerodIvodidEnemySet enemySet;
    public int maxAmountOfUnitsPerWave = 200;

    /// <summary>Of the last stage that was generated.</summary>
    public EconomyForecast Economy { get; private set; } = new();

    /// <param name="_waveCountOverride">Not used: the stage's table and its economy decide how many nights it has.</param>
    public override List<Wave> GenerateWaves(
        EnemySpawnLine[] _spawns,
        LevelInfo? _levelInfo,
        int _stage,
        out int _startingGold,
        int _seed,
        int _waveCountOverride = -1
    )
    {
        var random = SeedBoth(_seed);
        var row = StageRow.Of(_stage);
        _startingGold = DrawStartingGold(_stage, random);
        var kinds = DrawKinds(row.Kinds, random);
        Economy = FitEconomy(_levelInfo!.virtualBuildings, row.Nights, ref _startingGold);
        var drafter = new NightDrafter(kinds);

        List<WaveDraft> nights = [];
        // The forecast's own count is used, not the row's, because the fitting can give up without
        // a match and Plan indexes the forecast's lists.
        for (var i = 0; i < Economy.Nights; i++)
        {
            nights.Add(Plan(i, _stage, row));
            drafter.ChooseKinds(nights[i], DrawKindCount(i, _stage, kinds.Count, random));
        }
        var linesOf = drafter.DealLines(_spawns, random);
        nights.ForEach(night =>
            NightDrafter.ShareOut(night, flyingCap: _stage <= 3 ? 0.65f : 0.5f, flavourCap: _stage <= 3 ? 0.65f : 0.4f)
        );
        nights.ForEach(CountWithinCap);
        SendReturningKindsWider(nights, linesOf);
        return nights.ConvertAll(night => night.ToWave());
    }

    private static int DrawStartingGold(int stage, Random random)
    {
        // The usual range is 8 to 25. Up to stage 2 there is an even chance of a second draw from
        // 8 to 55, and from stage 7 on the range is 13 to 25.
        var gold = random.Next(8, 26);
        return stage <= 2 && GlobalRandom.Value > 0.5f ? random.Next(8, 56)
            : stage >= 7 ? random.Next(13, 26)
            : gold;
    }

    /// <summary>Makes the player poorer until the level's buildings last for all the nights.</summary>
    private static EconomyForecast FitEconomy(List<VirtualBuilding> buildings, int nights, ref int gold)
    {
        var forecast = new EconomyForecast();
        var dropRate = 0.2f;
        // Each miss takes one gold, down to 10, and a tenth of the drop rate: 12 gold at 0.2
        // becomes 11 at 0.18, then 10 at 0.162, and after that only the rate falls. The break
        // comes before the cuts, so on a match the gold handed back is the gold that was forecast.
        // After 100 misses the last forecast stands.
        for (var attempt = 0; attempt < 100; attempt++)
        {
            forecast = EconomyForecast.Of(buildings, gold, dropRate, minGoldDrops: 3, maxGoldDrops: 40, nights);
            if (forecast.Nights == nights)
                break;
            gold -= gold > 10 ? 1 : 0;
            dropRate *= 0.9f;
        }
        return forecast;
    }

    private static int DrawKindCount(int night, int stage, int stageKinds, Random random)
    {
        // The limit grows with the nights: 1 kind on the first, up to 5 on the fifth if the stage
        // has at least 6. From stage 3 on the first night draws 1 or 2 instead, and from stage 6
        // on the first two nights draw 1 to 3.
        var count = Math.Clamp(GlobalRandom.Range(1, Math.Min(night + 1, stageKinds - 1) + 1), 1, MostKindsANight);
        if (stage >= 3 && night == 0)
            count = GlobalRandom.Range(1, 3);
        if (stage >= 6 && night <= 1)
            count = GlobalRandom.Range(1, 4);
        return stage >= 1 && random.NextDouble() < 0.5 ? Math.Max(count, 2) : count;
    }

    private static void SendReturningKindsWider(
        List<WaveDraft> nights,
        Dictionary<VorerodIvodidEnemy, List<EnemySpawnLine>> linesOf
    )
    {
        // Counted across nights, so a kind comes on one line the first time, two the second, and
        // so on until its usable lines run out.
        Dictionary<VorerodIvodidEnemy, int> appearances = [];
        foreach (var night in nights)
        foreach (var kind in night.enemiesToEncounter)
            NightDrafter.SendAlong(
                night,
                [.. linesOf[kind].Take(appearances[kind] = appearances.GetValueOrDefault(kind) + 1)]
            );
    }

    /// <summary>Draws again until there is a kind that the first night can bring.</summary>
    private List<VorerodIvodidEnemy> DrawKinds(int count, Random random)
    {
        List<VorerodIvodidEnemy> kinds = [];
        // Without such a kind, a first night with nothing yet spent on defence could have no
        // mainstay. The list starts empty, so there is at least one draw; after 2000 the last one
        // is kept as it is.
        for (
            var draw = 0;
            draw < 2000
                && !kinds.Exists(kind =>
                    kind is { group: VorerodIvodidEnemy.EGroup.BreadAndButter, minDefenseInvestment: <= 0 }
                );
            draw++
        )
            kinds = WaveGenUtility.GetRandomElements(enemySet.enemies, count, random);
        kinds.ETShuffle(random);
        Log.Info($"LEVEL ENEMIES: {string.Concat(kinds.Select(kind => $"{kind.enemyPrefab.Name}, "))}");
        return kinds;
    }

    private WaveDraft Plan(int night, int stage, StageRow row)
    {
        // The floor is 11 below strength 1, 13.2 at 1.2, and at most 19.25. On stage 3, the night
        // at index 2 with a defence power of 10 gets (13.2 + 24) times 1.02 squared, about 38.7.
        var floor = row.Strength < 1 ? 11 : 11 * MathF.Min(row.Strength, 1.75f);
        var difficulty =
            (floor + row.Strength * 2 * Economy._OUTDefensePower[night])
            * (stage == 0 ? 0.9f : MathF.Pow(row.NightlyGrowth, night));
        if (night == Economy.Nights - 1)
            difficulty *= 1.15f;
        // From about stage 490 on this passes the largest float, and the night's length would be no number at all.
        difficulty = MathF.Min(difficulty, float.MaxValue);
        return new WaveDraft
        {
            targetDifficulty = difficulty,
            defenseGoldSpent = Economy._OUTgoldSpentOnDefenseBeforeNight[night],
            goldToDropAtNight = Economy._OUTgoldDroppedInNight[night],
            waveDuration = MathF.Sqrt(difficulty),
        };
    }

    /// <summary>Too many units become elites, and if they are still too many, fewer that come faster.</summary>
    private void CountWithinCap(WaveDraft night)
    {
        NightDrafter.CountUnits(night);
        var counts = night.enemyCountForEnemy;
        NightDrafter.Promote(night, Enumerable.Range(0, counts.Count), maxAmountOfUnitsPerWave);
        // Each cut keeps three quarters of a kind and doubles its speed: 1440 units promoted to
        // 240 elites become 180, within a cap of 200. Kinds below 20 are left alone, and after ten
        // passes it stops whatever the sum.
        for (var pass = 0; pass < 10; pass++)
        for (var i = 0; i < counts.Count && counts.Sum() > maxAmountOfUnitsPerWave; i++)
        {
            if (counts[i] < 20)
                continue;
            counts[i] = Maths.RoundToInt(counts[i] * 0.75f);
            night.spawnInSpeedForEnemy[i] *= 2;
        }
    }

    private readonly record struct StageRow(int Nights, int Kinds, float Strength, float NightlyGrowth)
    {
        public static StageRow Of(int stage) =>
            stage switch
            {
                0 => new(3, 4, 0.7f, 1),
                1 => new(4, 4, 0.85f, 1),
                2 => new(5, 5, 1, 1.01f),
                3 => new(7, 6, 1.2f, 1.02f),
                4 => new(8, 7, 1.44f, 1.03f),
                _ => new(
                    10,
                    8,
                    MathF.Min(MathF.Pow(1.2f, stage - 2), float.MaxValue),
                    stage < 0 ? 1
                        : stage == 5 ? 1.04f
                        : 1.05f
                ),
            };
    }
}
