using System.Diagnostics;

namespace Vellmark.Playtest;

/// <summary>
/// Generates the stages of every map of the run mode, and of the endless watch, for many seeds, and writes down what
/// is wrong with any of them: no nights, an empty night, an enemy on a line that cannot take it, a logged error, or a
/// second generation of the same stage that differs from the first.
/// </summary>
public sealed class StageSweep(TestGame game)
{
    public const int LastStage = 12;

    /// <summary>Stages that a run reaches rarely, up to where its counter stops, each for one seed in ten.</summary>
    public static readonly int[] FarStages = [20, 50, 90, 200, 500, VorerodIvodidRun.LastStage];

    private const int FaultsKeptPerMap = 5;

    /// <summary>The faults found, each with its map, stage and seed; only the first few of each map are kept.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Beyond those kept.</summary>
    public int ElidedFaults { get; private set; }

    public int FaultCount => Faults.Count + ElidedFaults;

    public int Stages { get; private set; }

    /// <summary>Of each generation alone, the repeat that checks it not counted.</summary>
    public List<double> Milliseconds { get; } = [];

    /// <summary>How many nights each map's stages had, by stage.</summary>
    public Dictionary<(string Map, int Stage), List<int>> Nights { get; } = [];

    /// <summary>The maps of the rotation that are in the game, with the generator each brings.</summary>
    public static IEnumerable<LevelInfo> RunMaps =>
        VorerodIvodidRunManager.mapRotation.Where(Scenes.Exists).Select(Catalogue.Named);

    public static IEnumerable<LevelInfo> EndlessLevels =>
        Catalogue.Bonuses.Where(level => Scenes.Exists(level.sceneName) && level.enemySpawner.endlessMode);

    public void Run(IEnumerable<int> seeds)
    {
        List<int> all = [.. seeds];
        foreach (var map in RunMaps)
        foreach (var stage in Enumerable.Range(0, LastStage + 1))
        foreach (var seed in all)
            Generate(map, map.enemySpawner.waveGeneratorScript!, stage, seed);
        foreach (var map in RunMaps)
        foreach (var stage in FarStages)
        foreach (var seed in all.Where((_, index) => index % 10 == 0))
            Generate(map, map.enemySpawner.waveGeneratorScript!, stage, seed);
        foreach (var level in EndlessLevels)
        foreach (var seed in all)
            Generate(level, level.enemySpawner.endlessModeWaveGeneratorScript!, EnemySpawner.EndlessStage, seed);
    }

    /// <summary>What a preview and a match must agree on. One generator leaves the lines and the coins to chance.</summary>
    public static string Fingerprint(EternalWaveGenerator generator, IEnumerable<Wave> nights) =>
        string.Join(
            "\n",
            nights.Select(night =>
                generator is OstrinsWaveGenerator
                    ? $"{night.spawns.Sum(group => group.goldCoins)} coins: "
                        + string.Join(", ", night.spawns.Select(group => $"{Group(group)}"))
                    : $"x{night.difficultyMulti:R}: "
                        + string.Join(
                            ", ",
                            night.spawns.Select(group =>
                                $"{Group(group)} on {group.spawnLine.Name} with {group.goldCoins}"
                            )
                        )
            )
        );

    private static string Group(Spawn group) =>
        $"{group.count}{(group.eliteEnemies ? " elite" : "")} {group.enemyPrefab!.Name} "
        + $"at {group.delay:R} every {group.interval:R}";

    private void Generate(LevelInfo map, EternalWaveGenerator generator, int stage, int seed)
    {
        var lines = map.enemySpawner.SpawnLines;
        // One generator reads the stage from the run, as it does in a match.
        VorerodIvodidRunManager.CurrentRun.stage = stage;
        Stages++;
        try
        {
            var start = Stopwatch.GetTimestamp();
            var nights = generator.GenerateWaves(lines, map, stage, out var gold, seed);
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (!Nights.TryGetValue((map.sceneName, stage), out var counts))
                Nights[(map.sceneName, stage)] = counts = [];
            counts.Add(nights.Count);

            var first = Fingerprint(generator, nights);
            // A match draws from the global generator before it asks for its nights; that must change nothing.
            GlobalRandom.Seed(seed ^ 0x5EED);
            GlobalRandom.Range(0, 1000);
            var again = Fingerprint(generator, generator.GenerateWaves(lines, map, stage, out var goldAgain, seed));

            foreach (var problem in Problems(nights, gold))
                Report(map, stage, seed, problem);
            if (again != first || goldAgain != gold)
                Report(map, stage, seed, "the same seed gave other nights");
        }
        catch (Exception error)
        {
            Report(map, stage, seed, $"{error.GetType().Name}: {error.Message}");
        }
        foreach (var error in game.TakeErrors())
            Report(map, stage, seed, error);
    }

    private static IEnumerable<string> Problems(List<Wave> nights, int gold)
    {
        if (gold <= 0)
            yield return $"{gold} gold at the start";
        if (nights.Count == 0)
            yield return "no nights";
        foreach (var (index, night) in nights.Index())
        {
            if (night.spawns.Sum(group => group.count) <= 0)
                yield return $"night {index + 1} is empty";
            foreach (var group in night.spawns)
            {
                var kind = new VorerodIvodidEnemy { enemyPrefab = group.enemyPrefab! };
                if (!kind.CanEnterOn(group.spawnLine.Get<EnemySpawnLine>()))
                    yield return $"night {index + 1} sends {group.enemyPrefab!.Name} along {group.spawnLine.Name}";
            }
        }
    }

    private void Report(LevelInfo map, int stage, int seed, string problem)
    {
        if (Faults.Count(fault => fault.StartsWith($"{map.sceneName} ")) < FaultsKeptPerMap)
            Faults.Add($"{map.sceneName} stage {stage} seed {seed}: {problem}");
        else
            ElidedFaults++;
    }
}
