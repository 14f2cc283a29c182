using System.Diagnostics;

namespace Vellmark.Dev.Benches;

/// <summary>
/// What it costs to generate a stage of the run mode, which the choice screen does three times over. Of a few tries at
/// each stage the best counts: the rest met other work.
/// </summary>
public static class StageBenches
{
    private const int Seeds = 10;
    private const int Runs = 3;

    public static readonly Bench Generation = new(
        "stage",
        () =>
        {
            using var game = new TestCampaign();
            // Once round everything first, so that no stage pays for compiling.
            new StageSweep(game).Run([-1]);
            List<double> costs =
            [
                .. from map in StageSweep.RunMaps
                from stage in Enumerable.Range(0, StageSweep.LastStage + 1)
                from seed in Enumerable.Range(0, Seeds)
                select Enumerable.Range(0, Runs).Min(_ => Milliseconds(map, stage, seed)),
            ];
            return
            [
                new("stage_generation_ms", costs.Max(), AtMost: 20),
                new("stage_generation_mean_ms", costs.Average()),
            ];
        }
    );

    /// <summary>One generation, with the stage on the run as a match has it.</summary>
    private static double Milliseconds(LevelInfo map, int stage, int seed)
    {
        VorerodIvodidRunManager.CurrentRun.stage = stage;
        var lines = map.enemySpawner.SpawnLines;
        var start = Stopwatch.GetTimestamp();
        map.enemySpawner.waveGeneratorScript!.GenerateWaves(lines, map, stage, out _, seed);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
