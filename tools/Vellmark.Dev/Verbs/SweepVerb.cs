using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev sweep</c>: every stage of every run map, and the endless watch, over many seeds.</summary>
public sealed class SweepVerb : Verb
{
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "How many seeds, from 0 up.",
        DefaultValueFactory = _ => 1000,
    };

    public SweepVerb()
        : base("sweep", "Generates the stages of the run mode and the endless nights, and checks each of them.") =>
        Add(seeds);

    protected override Outcome Run(ParseResult parsed)
    {
        using var game = new TestCampaign();
        var sweep = new StageSweep(game);
        sweep.Run(Enumerable.Range(0, parsed.GetValue(seeds)));

        PrintNights(sweep);
        foreach (var fault in sweep.Faults)
            Console.Error.WriteLine(fault);
        var times = sweep.Milliseconds.Order().ToList();
        return new(
            sweep.FaultCount == 0,
            ("stages", sweep.Stages),
            ("faults", sweep.FaultCount),
            ("short_stages", ShortStages(sweep)),
            ("mean_ms", times.Average()),
            ("p99_ms", times[(int)(times.Count * 0.99)]),
            ("max_ms", times[^1])
        );
    }

    /// <summary>From the fourth stage on, those that started over until they had three nights or fewer.</summary>
    private static int ShortStages(StageSweep sweep) =>
        sweep
            .Nights.Where(entry => entry.Key.Stage >= 3 && entry.Key.Stage <= StageSweep.LastStage)
            .Sum(entry => entry.Value.Count(nights => nights <= 3));

    /// <summary>A row a map: the fewest, the usual and the most nights of each stage.</summary>
    private static void PrintNights(StageSweep sweep)
    {
        int[] stages = [.. Enumerable.Range(0, StageSweep.LastStage + 1), .. StageSweep.FarStages];
        Console.WriteLine($"{"nights", -12}{string.Concat(stages.Select(stage => $"{stage, 10}"))}");
        foreach (var map in sweep.Nights.Keys.Select(key => key.Map).Distinct())
        {
            var cells = stages.Select(stage =>
                sweep.Nights.GetValueOrDefault((map, stage)) is [_, ..] counts ? Cell(counts) : ""
            );
            Console.WriteLine($"{map, -12}{string.Concat(cells.Select(cell => $"{cell, 10}"))}");
        }

        static string Cell(List<int> counts)
        {
            var sorted = counts.Order().ToList();
            return $"{sorted[0]}/{sorted[sorted.Count / 2]}/{sorted[^1]}";
        }
    }
}
