/*
 * Turns lists of levels, players and seeds into every combination of them, plays the combinations
 * side by side, and sums up the seeds of each level and player in one row. Run resolves the names
 * first, then fills an array of results by match index from several threads, and only afterwards
 * groups and prints them. Row reads its figures out of each match's result by name and leaves out
 * those that are missing. Progress and the table go to standard output, the complaints of failed
 * matches to standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Globalization;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev table</c>: plays levels over a range of seeds for each player, each match by <c>./dev play</c> in a process
/// of its own, and prints a row for each level and player. Balance is read from such a table, never from one seed.
/// </summary>
public sealed class TableVerb : Verb
{
    /// <summary>
    /// These two words are compared before the level names, so a level with such a name could not
    /// be picked by it.
    /// </summary>
    private const string Campaign = "campaign";
    private const string Bonus = "bonus";

    private readonly Option<string> levels = new("--levels")
    {
        Description =
            $"Levels with commas between them; \"{Campaign}\" for the maps of the campaign, \"{Bonus}\" for the bonus levels.",
        DefaultValueFactory = _ => Campaign,
    };
    private readonly Option<int[]> seeds = new("--seeds")
    {
        Description = "Seeds and ranges of them, such as 1-10 or 1,4,9-12.",
        DefaultValueFactory = _ => [1, 2, 3, 4],
        CustomParser = ParseSeeds,
    };
    private readonly Option<string> players = new("--players")
    {
        Description = $"Players with commas between them, of {string.Join(", ", Enum.GetNames<PlayStyle>())}.",
        DefaultValueFactory = _ => $"{PlayStyle.Good}",
    };
    /// <summary>
    /// Passed on to a match only if it is not empty.
    /// </summary>
    private readonly Option<string> loadout = new("--loadout")
    {
        Description = "Items for every match, as for ./dev play.",
    };
    /// <summary>
    /// Without the option this is 0, and it is passed on to each match even then.
    /// </summary>
    private readonly Option<int> nights = new("--nights")
    {
        Description = "Stops each match once this many nights are over; 0 plays to the end.",
    };
    /// <summary>
    /// Half the logical processors, but at least one: on a single processor 1 / 2 gives 0, which
    /// Max raises to 1.
    /// </summary>
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many matches are played at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public TableVerb()
        : base("table", "Plays levels over many seeds for each player, side by side, and prints how they came out.")
    {
        foreach (var option in (Option[])[levels, seeds, players, loadout, nights, jobs])
            Add(option);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        var scenes = LevelsNamed(parsed.GetRequiredValue(levels));
        // ToList resolves the names at once, so an unknown player throws UsageException before any
        // match has started, and Verb turns that into one line and a failed outcome. Naming a
        // player twice adds no matches.
        var styles = List(parsed.GetRequiredValue(players)).Select(PlayerNamed).Distinct().ToList();
        var chosenSeeds = parsed.GetRequiredValue(seeds);
        // Seeds vary fastest, then players, then levels: two levels, one player and four seeds
        // make 8 matches and later 2 rows. A match's index in this list is also its index in
        // played.
        List<(string Level, PlayStyle Player, int Seed)> matches =
        [
            .. from level in scenes from style in styles from seed in chosenSeeds select (level, style, seed),
        ];

        var clock = Stopwatch.StartNew();
        var played = new Played[matches.Count];
        var done = 0;
        // Returns only when all matches are over, so the code below can read played without a
        // lock. Zero or fewer jobs count as one, since ParallelOptions refuses 0 and takes -1 for
        // no limit.
        Parallel.For(
            0,
            matches.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, parsed.GetValue(jobs)) },
            at =>
            {
                var (level, style, seed) = matches[at];
                // Each index is written by one thread only, so this needs no lock, and the long
                // wait for the match stays outside it.
                played[at] = Played.By(level, PassedOn(parsed, style, seed));
                // Keeps the counter and its line together: the numbers rise by one from line to
                // line, though the matches finish in any order.
                lock (played)
                    Console.WriteLine(
                        $"{++done, 4}/{matches.Count} {level} {style} seed {seed}: "
                            + $"{(played[at].Passed ? "" : "FAILED ")}{played[at].Figure("result")}, "
                            + $"{played[at].Figure("nights")} nights, {played[at].Seconds:0} s"
                    );
            }
        );

        // The index ties each result back to its match. GroupBy keeps groups in the order they
        // first appear, so rows follow the order asked for and not the order of finishing.
        var rows = matches
            .Select((match, at) => (match.Level, match.Player, Played: played[at]))
            .GroupBy(match => (match.Level, match.Player))
            .Select(group => new Row(group.Key.Level, group.Key.Player, [.. group.Select(match => match.Played)]))
            .ToList();
        Print(rows);
        // Comes after the table, so that it is not broken up by complaints; TrimEnd drops the line
        // break when a match has none.
        foreach (var (match, at) in matches.Select((match, at) => (match, at)).Where(each => !played[each.at].Passed))
            Console.Error.WriteLine(
                $"{match.Level} {match.Player} seed {match.Seed}:\n{played[at].Complaints}".TrimEnd()
            );
        // Success rests on Passed alone; the number won is only reported.
        return new(
            played.All(match => match.Passed),
            ("matches", matches.Count),
            ("failed", played.Count(match => !match.Passed)),
            ("won", played.Count(match => match.Figure("result") == "victory")),
            ("wall_s", clock.Elapsed.TotalSeconds)
        );
    }

    /// <summary>The options of one match, as <c>./dev play</c> takes them.</summary>
    private string[] PassedOn(ParseResult parsed, PlayStyle style, int seed) =>
        [
            "--seed",
            $"{seed}",
            "--player",
            $"{style}",
            "--nights",
            $"{parsed.GetValue(nights)}",
            .. parsed.GetValue(loadout) is { Length: > 0 } items ? (string[])["--loadout", items] : [],
        ];

    /// <summary>The matches of one level by one player.</summary>
    private sealed record Row(string Level, PlayStyle Player, List<Played> Matches)
    {
        /// <summary>
        /// Counted over all matches of the row, failed ones included, as is the average in Bought.
        /// </summary>
        public int Won => Matches.Count(match => match.Figure("result") == "victory");
        public int Failed => Matches.Count(match => !match.Passed);

        /// <summary>
        /// Null when no match gave the figure; Cell then prints "-" instead of a misleading 0.
        /// </summary>
        public double? MedianCastleLow => Median(Numbers("castle_low"));
        public double? LostPerNight => Mean(Numbers("lost_per_night"));
        public double? HeroFalls => Mean(Numbers("hero_falls"));
        /// <summary>
        /// The pattern only gives the list a name; the count is checked because Max throws on an
        /// empty list of doubles.
        /// </summary>
        public double? MostFallsInANight =>
            Numbers("most_falls_a_night") is var most && most.Count > 0 ? most.Max() : null;

        /// <summary>Purchases of each kind, a match on average, the most bought first.</summary>
        public string Bought =>
            string.Join(
                ", ",
                Matches
                    .SelectMany(match => match.Figure("bought").Split(',', StringSplitOptions.RemoveEmptyEntries))
                    .Select(entry => entry.Split(':'))
                    .Where(entry => entry.Length == 2 && int.TryParse(entry[1], out _))
                    .GroupBy(entry => entry[0].Replace('_', ' '))
                    .Select(kind => (Kind: kind.Key, Count: kind.Sum(entry => int.Parse(entry[1]))))
                    .OrderByDescending(kind => kind.Count)
                    .ThenBy(kind => kind.Kind, StringComparer.Ordinal)
                    .Select(kind => $"{kind.Kind} {(double)kind.Count / Matches.Count:0.#}")
            );

        /// <summary>Only matches that said it: a match that broke off early may not have.</summary>
        private List<double> Numbers(string figure) =>
            [
                .. Matches
                    .Select(match => match.Figure(figure))
                    .Where(text => double.TryParse(text, CultureInfo.InvariantCulture, out _))
                    .Select(text => double.Parse(text, CultureInfo.InvariantCulture)),
            ];

        /// <summary>
        /// Average would throw on an empty list, so that case becomes null.
        /// </summary>
        private static double? Mean(List<double> values) => values.Count == 0 ? null : values.Average();

        private static double? Median(List<double> values)
        {
            // Sorts in place, which is harmless to the row because Numbers builds a new list at
            // each call.
            values.Sort();
            // An even count takes the mean of the middle two: 0.2, 0.4, 0.6, 0.9 gives (0.4 + 0.6)
            // / 2 = 0.5.
            return values.Count == 0 ? null
                : values.Count % 2 == 1 ? values[values.Count / 2]
                : (values[values.Count / 2 - 1] + values[values.Count / 2]) / 2;
        }
    }

    /// <summary>
    /// The widths in the header and in the rows must be changed together, or the columns no longer
    /// line up. A negative width aligns to the left.
    /// </summary>
    private static void Print(List<Row> rows)
    {
        Console.WriteLine();
        Console.WriteLine(
            $"{"level", -20}{"player", -10}{"won", 10}{"failed", 8}{"castle_low", 12}{"lost/night", 12}"
                + $"{"hero_falls", 12}{"night_most", 12}  bought a match"
        );
        foreach (var row in rows)
            Console.WriteLine(
                $"{row.Level, -20}{row.Player, -10}{$"{row.Won} of {row.Matches.Count}", 10}{row.Failed, 8}"
                    + $"{Cell(row.MedianCastleLow), 12}{Cell(row.LostPerNight), 12}{Cell(row.HeroFalls, "0.0"), 12}"
                    + $"{Cell(row.MostFallsInANight, "0"), 12}"
                    + $"  {row.Bought}"
            );

        // The invariant culture keeps the decimal point the same on every machine: 0.5 prints as
        // "0.50" by default and "0.5" with "0.0".
        static string Cell(double? value, string format = "0.00") =>
            value is { } known ? known.ToString(format, CultureInfo.InvariantCulture) : "-";
    }

    /// <summary>The levels that the names ask for, each once, in the order asked.</summary>
    private static List<string> LevelsNamed(string given)
    {
        // Campaign maps without an entry in Level.All are left out silently, while any name other
        // than the two words goes to PlayVerb.Pick.
        List<string> named = [];
        foreach (var name in List(given))
            named.AddRange(
                name.Equals(Campaign, StringComparison.OrdinalIgnoreCase)
                    ? Catalogue
                        .Campaign.Select(map => map.sceneName)
                        .Where(map => Level.All.Any(level => level.Name == map))
                : name.Equals(Bonus, StringComparison.OrdinalIgnoreCase)
                    ? Catalogue.Bonuses.Select(level => level.sceneName)
                : [PlayVerb.Pick("level", Level.All, level => level.Name, name).Name]
            );
        // Asking for the campaign and one of its maps plays that map once, at its first place in
        // the list.
        return [.. named.Distinct()];
    }

    /// <summary>
    /// Spaces and empty entries fall away: "a, ,b" gives a and b, and "," gives nothing.
    /// </summary>
    private static string[] List(string given) =>
        given.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>Any style that the autoplayer knows, under its own name in any case.</summary>
    private static PlayStyle PlayerNamed(string name) =>
        Enum.GetValues<PlayStyle>()
            .Where(style => $"{style}".Equals(name, StringComparison.OrdinalIgnoreCase))
            .Select(style => (PlayStyle?)style)
            .FirstOrDefault()
        ?? throw new UsageException("player", name, Enum.GetNames<PlayStyle>());

    /// <summary>
    /// Accepts several tokens, each with several parts. The first bad part ends the parse with an
    /// error.
    /// </summary>
    private static int[] ParseSeeds(ArgumentResult given)
    {
        List<int> found = [];
        foreach (var part in given.Tokens.SelectMany(token => List(token.Value)))
        {
            // A single seed has no dash, so ends[0] and ends[^1] are the same text and "7" becomes
            // the range 7 to 7. "1-10" gives ten seeds. A leading minus leaves an empty start,
            // which does not parse, so first is never negative and last - first cannot overflow.
            var ends = part.Split('-', 2);
            if (
                int.TryParse(ends[0], CultureInfo.InvariantCulture, out var first)
                && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out var last)
                && first <= last
                && last - first < 100_000
            )
                found.AddRange(Enumerable.Range(first, last - first + 1));
            else
            {
                given.AddError($"\"{part}\" is no seed; seeds are written like 1-10 or 1,4,9-12.");
                return [];
            }
        }
        // Reached by input such as ",", which holds no part that the loop could have rejected.
        if (found.Count == 0)
            given.AddError("Name at least one seed.");
        // Overlapping ranges such as 1-4,3-6 give each seed once.
        return [.. found.Distinct()];
    }
}
