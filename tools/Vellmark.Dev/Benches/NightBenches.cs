/*
 * Measures the rules, the growth with crowd size, the drawing and the level loading of a real
 * match. Fight stages the night and steps it through several runs, from which Rules and MeanMs
 * take their figures. Drawing passes the same night to DrawingCost as a shot, and Loading times
 * fresh copies of the levels.
 */
using System.Diagnostics;

namespace Vellmark.Dev.Benches;

/// <summary>What the <see cref="BenchmarkNight"/> costs. Of several runs the best counts: the rest met other work.</summary>
public static class NightBenches
{
    private const int Runs = 3;

    public static readonly Shot Picture = Shot.In("benchmark-night", Begin, match => BenchmarkNight.Stage(match));

    public static readonly Bench Rules = new(
        "night",
        () =>
        {
            // The lowest mean and the lowest p99 may come from different runs. Full collections
            // are summed instead, so a single one in any run breaks the limit of 0.
            var night = Fight(scale: 1);
            return
            [
                new("night_enemies", night.Enemies),
                new("night_step_mean_ms", night.Costs.Min(run => run.MeanMs), AtMost: 1.5),
                new("night_step_p99_ms", night.Costs.Min(run => run.P99Ms), AtMost: 3),
                new("night_alloc_bytes_per_frame", night.Costs.Average(run => run.BytesPerFrame), AtMost: 2000),
                new("night_full_collections", night.Costs.Sum(run => run.FullCollections), AtMost: 0),
            ];
        }
    );

    public static readonly Bench Scaling = new(
        "scale",
        () =>
        {
            var (crowded, usual) = (MeanMs(scale: 4), MeanMs(scale: 1));
            return
            [
                new("scale_4x_step_mean_ms", crowded),
                new("scale_1x_step_mean_ms", usual),
                new("scale_4x_ratio", crowded / usual, AtMost: 6),
            ];
        }
    );

    public static readonly Bench Drawing = new("drawing", () => DrawingCost.Of(Picture, mostFrameMs: 80));

    /// <summary>The slowest level of all, once the code is compiled.</summary>
    public static readonly Bench Loading = new(
        "load",
        () =>
            [
                new(
                    "level_load_ms",
                    Level.All.Max(level => Enumerable.Range(0, Runs).Min(_ => LoadMs(level))),
                    AtMost: 700
                ),
            ]
    );

    private static TestMatch Begin() => TestMatch.In(BenchmarkNight.LevelName);

    private static double MeanMs(int scale) => Fight(scale).Costs.Min(run => run.MeanMs);

    private static (FrameCosts[] Costs, int Enemies) Fight(int scale)
    {
        using var match = Begin();
        BenchmarkNight.Stage(match, scale);
        // Clears away what the staging left, so that it does not weigh on the runs.
        GC.Collect();
        // The runs follow one another in the same match, so they cover 60 seconds of one night.
        // The spread carries them out at once, before the enemies are counted and the match is
        // disposed.
        FrameCosts[] costs = [.. Enumerable.Range(0, Runs).Select(_ => FrameCosts.Of(match, seconds: 20))];
        return (costs, EnemySpawner.instance.numberOfEnemiesOnTheMap);
    }

    /// <summary>From the level's file, with nothing kept of an earlier visit, until the clouds have parted.</summary>
    private static double LoadMs(Level level)
    {
        // A new Level holds nothing loaded before, so each try reads the file again.
        var unvisited = new Level(level.Name, () => DataFiles.Open($"levels/{level.Name}"));
        var start = Stopwatch.GetTimestamp();
        using var match = TestMatch.In(unvisited);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
