namespace Vellmark.Game.Waves;

/// <summary>
/// The run mode's chief generator. Twelve settings, drawn for each stage, give it a character of its own; its nights
/// are then sized to the defence that a simulated player would have. A seed depends on the order of every draw here.
/// </summary>
public sealed partial class SuperWaveGen : EternalWaveGenerator
{
    public required VorerodIvodidEnemySet enemySet;
    public int maxAmountOfUnitsPerWave = 200;

    /// <summary>The player is taken to build against these, so kinds that have them count for less as the stage goes on.</summary>
    public List<ETag> counterableTags = [];

    // Nothing reads these two: every setting is drawn for every stage.
    public bool randomizeEconomySettings;
    public bool randomizeEnemiesAndSpanws;

    private List<VorerodIvodidEnemy> shuffledEnemies = [];
    private List<VorerodIvodidEnemy> removedEnemies = [];
    private List<EnemySpawnLine> shuffledSpawns = [];
    private float[] tagsCountered = [];
    private List<string>[] difficultyContributionsInNight = [];

    // Of the last stage that was generated.
    public EconomyForecast Economy { get; private set; } = new();
    public float[] targetDifficultyInNight { get; private set; } = [];

    public static bool IsPossibleSpawnLineFor(VorerodIvodidEnemy _enemy, EnemySpawnLine _line) =>
        _enemy.CanEnterOn(_line);

    /// <summary>Never the last entry.</summary>
    public static void RemoveRandomInstances<T>(List<T> list, Random rng)
    {
        for (var left = rng.Next(list.Count); left > 0 && list.Count >= 2; left--)
            list.RemoveAt(rng.Next(list.Count));
    }

    public override List<Wave> GenerateWaves(
        EnemySpawnLine[] _spawns,
        LevelInfo? _levelInfo,
        int stage,
        out int startingGold,
        int seed,
        int waveCountOverride = -1
    )
    {
        var random = SeedBoth(seed);
        RandomizeAllMetaParameters(stage);
        ForgetCounters();
        var nightsAsked = DrawNightCount(stage);
        startingGold = 8 + 5 * (int)settingEStartingGold + GlobalRandom.Range(-2, 3);
        Forecast(_levelInfo!.virtualBuildings, startingGold, waveCountOverride > 0 ? waveCountOverride : nightsAsked);
        shuffledEnemies = [.. enemySet.enemies];
        RemoveInvalidEnemiesFromShuffeledEnemeisAndShuffle(random);
        shuffledSpawns = [.. _spawns];
        shuffledSpawns.ETShuffle(random);

        List<Wave> nights = [];
        for (var i = 0; i < Economy.Nights; i++)
        {
            nights.Add(GenerateWave(i, nights, stage, out var success, _finalWave: i == Economy.Nights - 1, random));
            // A night that cannot be kept under the cap starts the stage over, to end two nights before it.
            if (!success && i >= 2)
                return GenerateWaves(_spawns, _levelInfo, stage, out startingGold, seed, waveCountOverride: i - 1);
        }
        return nights;
    }

    /// <param name="_outPutWavesLookup">The stage's nights so far; a night is made without looking back at them.</param>
    /// <param name="_success">False if the night stays above the unit cap.</param>
    public Wave GenerateWave(
        int _waveNr,
        List<Wave> _outPutWavesLookup,
        int _stage,
        out bool _success,
        bool _finalWave,
        Random randomGenerator
    )
    {
        var night = new Night(
            _waveNr,
            _stage,
            _finalWave,
            _finalWave ? settingEFinalWaveBonus : EFinalWaveBonus.None,
            randomGenerator
        )
        {
            Gold = Economy._OUTgoldDroppedInNight[_waveNr],
            Reasons = difficultyContributionsInNight[_waveNr],
        };
        ChooseKinds(night);
        ChooseLines(night);
        SetTarget(night);
        CountUnits(night);
        BuildCounters(night);

        var wave = FormGroups(night);
        var units = wave.spawns.Sum(group => group.count);
        PromoteByMode(wave.spawns);
        _success = PromoteToFitCap(wave.spawns, units);
        SetRhythm(wave.spawns, night);
        CheckGold(night);
        return wave;
    }

    public override string ReturnDebugInfoAboutWave(int _wave) =>
        string.Concat(difficultyContributionsInNight.ElementAtOrDefault(_wave)?.Select(line => $"{line}\n") ?? []);

    /// <summary>Narrows the stage's kinds by its preselection. If that leaves only flyers, one walker comes back.</summary>
    public void RemoveInvalidEnemiesFromShuffeledEnemeisAndShuffle(Random randomGenerator)
    {
        shuffledEnemies.ETShuffle(randomGenerator);
        removedEnemies = [.. shuffledEnemies.Where(kind => !IsPreselected(kind)).Reverse()];
        shuffledEnemies.RemoveAll(removedEnemies.Contains);
        if (settingEnemyPreselection == EEnemyPreselection.RemoveRandoms_10)
            RemoveRandomInstances(shuffledEnemies, randomGenerator);

        if (shuffledEnemies.Exists(Walks) || removedEnemies.Find(Walks) is not { } walker)
            return;
        shuffledEnemies.Add(walker);
        shuffledEnemies.ETShuffle(randomGenerator);
    }

    public VorerodIvodidEnemy FirstPossibleEnemyForWave(int _waveNr, int _startIndex, out int _foundIndex) =>
        FirstFrom(
            shuffledEnemies,
            _startIndex,
            kind => kind.minDefenseInvestment <= Economy._OUTDefensePower[_waveNr],
            out _foundIndex
        );

    public EnemySpawnLine FirstPossibleSpawnFor(VorerodIvodidEnemy _enemy, int _startIndex, out int _foundIndex) =>
        FirstFrom(shuffledSpawns, _startIndex, _enemy.CanEnterOn, out _foundIndex);

    private static List<ETag> TagsOf(VorerodIvodidEnemy kind) => kind.enemyPrefab.Sample.Get<TaggedObject>().Tags;

    /// <summary>Counters look for the tags anywhere in the template, where the preselection reads its root alone.</summary>
    private static List<ETag> TagsInTreeOf(VorerodIvodidEnemy kind)
    {
        var tagged = kind.enemyPrefab.Sample.FindInChildren<TaggedObject>();
        return tagged != null ? tagged.Tags : [];
    }

    private static bool Walks(VorerodIvodidEnemy kind) => !TagsOf(kind).Contains(ETag.Flying);

    /// <summary>Searches round the list once; with no match it makes do with the entry it began at.</summary>
    private static T FirstFrom<T>(List<T> list, int start, Func<T, bool> fits, out int found)
    {
        found = Enumerable
            .Range(start, list.Count)
            .Select(i => i % list.Count)
            .FirstOrDefault(i => fits(list[i]), start % list.Count);
        return list[found];
    }

    private static int DrawNightCount(int stage) =>
        stage is >= 0 and <= 2 ? 2 * stage + (GlobalRandom.Value <= 0.5f ? 4 : 3) : stage + 6;

    private void Forecast(List<VirtualBuilding> buildings, int startingGold, int nights)
    {
        var dropRate = ((float[])[0, 0.05625f, 0.1125f, 0.225f])[(int)settingEEnemyGoldDropRate];
        var least =
            ((int[])[2, 4, 6, 8, 11])[(int)settingEMinimumGoldGainPerNight] + (GlobalRandom.Value <= 0.5f ? 1 : 0);
        var most =
            settingEMaximumGoldGainPerNight == EMaximumGoldGainPerNight.MaxGoldUnlimited
                ? 10_000_000
                : least * (1 + (int)settingEMaximumGoldGainPerNight);
        Economy = EconomyForecast.Of(buildings, startingGold, dropRate, least, most, nights);
        targetDifficultyInNight = new float[Economy.Nights];
        difficultyContributionsInNight = [.. targetDifficultyInNight.Select(_ => new List<string>())];
    }

    private bool IsPreselected(VorerodIvodidEnemy kind)
    {
        var tags = TagsOf(kind);
        return settingEnemyPreselection switch
        {
            EEnemyPreselection.NoFlying => !tags.Contains(ETag.Flying),
            EEnemyPreselection.FlyingOnly => tags.Contains(ETag.Flying),
            EEnemyPreselection.MonstersOnly => tags.Contains(ETag.Monster),
            EEnemyPreselection.NoMonsters => !tags.Contains(ETag.Monster),
            EEnemyPreselection.MeleeOnly => tags.Contains(ETag.MeeleFighter),
            EEnemyPreselection.RangedOnly => tags.Contains(ETag.RangedFighter),
            EEnemyPreselection.NoSiege => !tags.Contains(ETag.SiegeWeapon),
            EEnemyPreselection.FastOnly => tags.Contains(ETag.FastMoving),
            EEnemyPreselection.NoFast => !tags.Contains(ETag.FastMoving),
            EEnemyPreselection.VulnerableToSplashOnly => tags.Contains(ETag.NaturallyVulnerableToSplash),
            EEnemyPreselection.NoVulnerableToSplash => !tags.Contains(ETag.NaturallyVulnerableToSplash),
            _ => true,
        };
    }

    /// <summary>One night in the making.</summary>
    private sealed record Night(int Index, int Stage, bool IsFinal, EFinalWaveBonus Bonus, Random Random)
    {
        public required int Gold { get; init; }

        /// <summary>How its target and kinds came about, line by line.</summary>
        public required List<string> Reasons { get; init; }

        public List<VorerodIvodidEnemy> Kinds { get; set; } = [];
        public float Target { get; set; }

        /// <summary>Seconds over which its units arrive.</summary>
        public float Duration { get; set; }

        public int GoldAllocated { get; set; }

        /// <summary>The part of a coin that rounding has left over so far.</summary>
        public float GoldCarry { get; set; }

        public bool IsVeryLong =>
            Bonus
                is EFinalWaveBonus.VeryLongWave
                    or EFinalWaveBonus.VeryLongWaveWithAllSpawns
                    or EFinalWaveBonus.VeryLongWavePlusNewEnemyType
                    or EFinalWaveBonus.VeryLongWaveWithAllSpawnsPlusNewEnemyType;

        public bool RedrawsLines =>
            Bonus
                is EFinalWaveBonus.AllSpawnsActive
                    or EFinalWaveBonus.VeryLongWaveWithAllSpawns
                    or EFinalWaveBonus.AllSpawnsActivePlusNewEnemyType
                    or EFinalWaveBonus.VeryLongWaveWithAllSpawnsPlusNewEnemyType;

        public bool HasExtraKind => Bonus >= EFinalWaveBonus.AllSpawnsActivePlusNewEnemyType;

        public void ScaleTarget(float factor, string reason)
        {
            Target *= factor;
            Reasons.Add($"{factor}x From {reason}");
        }
    }
}
