/*
 * Splits the asked-for game time into games of equal length, plays them one after another on
 * consecutive seeds, and adds up what they found. Run holds the totals; Play builds one game, lets
 * a monkey work it and hands back the monkey with its faults and visited places. A crash in play
 * becomes a fault of its seed, so the later seeds still get their turn, and one faulty seed fails
 * the verb.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev monkey</c>: games from the boot screen on, or from a level, each worked by random input for a while, one seed after another,
/// with a report of every fault found and of the scenes and frames that were reached.
/// </summary>
public sealed class MonkeyVerb : Verb
{
    private readonly Option<float> hours = new("--hours")
    {
        Description = "Game time in all.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<float> minutes = new("--minutes")
    {
        Description = "Game time of each game, before the next seed begins a fresh one.",
        DefaultValueFactory = _ => 20,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The first game's seed; the others follow it.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string?> level = new("--level")
    {
        Description = "Begins each game in this level, with its base built up, rather than at the boot screen.",
    };

    public MonkeyVerb()
        : base("monkey", "Works the whole game by random input, and reports what came to harm.")
    {
        Add(hours);
        Add(minutes);
        Add(seed);
        Add(level);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        var slice = parsed.GetValue(minutes) * 60;
        // Rounds up, and each game gets the full slice, so the total can pass what was asked: 1
        // hour in slices of 25 minutes makes 2.4, hence 3 games and 75 minutes. Even 0 hours plays
        // one game.
        var games = Math.Max(1, (int)MathF.Ceiling(parsed.GetValue(hours) * 3600 / slice));
        var watch = Stopwatch.StartNew();
        Dictionary<string, float> visited = [];
        var (faulty, played) = (0, 0f);
        for (var next = parsed.GetValue(seed); games-- > 0; next++)
        {
            var monkey = Play(parsed.GetValue(level), next, slice, out var seconds);
            played += seconds;
            foreach (var (place, time) in monkey.Visited)
                visited[place] = visited.GetValueOrDefault(place) + time;
            foreach (var fault in monkey.Faults)
                Console.Error.WriteLine($"seed {next} after {seconds / 60:0.#} min: {fault}");
            // Counts seeds, not faults: three faults in one game add 1.
            faulty += monkey.Faults.Count > 0 ? 1 : 0;
            Console.WriteLine(
                $"seed {next}: {(monkey.Faults.Count > 0 ? "fault" : "fine")}, {monkey.Visited.Count} places"
            );
        }
        // The shares are of the time really played, which falls short of games times slice when a
        // game crashed early.
        foreach (var (place, time) in visited.OrderBy(pair => pair.Key))
            Console.WriteLine($"  {place}: {time / played:0.0%}");
        return new(
            faulty == 0,
            ("game_hours", played / 3600),
            ("faulty_seeds", faulty),
            ("places", visited.Count),
            ("wall_minutes", watch.Elapsed.TotalMinutes)
        );
    }

    private static Monkey Play(string? level, int seed, float seconds, out float played)
    {
        using var game = level == null ? new TestGame(seed) : Monkey.RichMatch(Level.Named(level), seed);
        var monkey = level == null ? Monkey.FromBoot(game, seed) : new Monkey(game, seed);
        var start = Time.RealNow;
        try
        {
            monkey.Play(seconds);
        }
        catch (Exception crash)
        {
            monkey.Faults.Add($"crashed: {crash}");
        }
        // Reached after a crash too, so the report tells how much game time passed before it.
        played = Time.RealNow - start;
        // What the monkey saw it has reported; the rest need not fail the sandbox.
        game.TakeErrors();
        return monkey;
    }
}
