/*
 * Picks the declared benchmarks that match the patterns given, measures them in turn, prints each
 * figure as it comes, and succeeds only if none is over its limit. All patterns are checked first,
 * so a misspelt name fails before anything is measured.
 */
using System.CommandLine;
using System.IO.Enumeration;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev bench</c>: measures, and fails if a figure is over its limit.</summary>
public sealed class BenchVerb : Verb
{
    private readonly Argument<string[]> names = new("name")
    {
        Description = "The benchmarks to run, or all; * stands for anything.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public BenchVerb()
        : base("bench", "Measures speed and allocation in a release build.") => Add(names);

    protected override Outcome Run(ParseResult parsed)
    {
        var patterns = parsed.GetValue(names) is [_, ..] given ? given : ["*"];
        var known = Declarations.Of<Bench>().OrderBy(bench => bench.Name).ToList();
        if (patterns.FirstOrDefault(pattern => !known.Any(bench => Matches(pattern, bench))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No benchmark is named {unknown}; there are {string.Join(", ", known.Select(bench => bench.Name))}."
            );
            return new(false, ("benchmarks", 0));
        }

        List<Figure> figures = [];
        // False sorts before true, so benchmarks with RunsFirst lead, and the stable sort keeps
        // name order within both groups. A benchmark that two patterns match still runs once.
        var chosen = known.Where(bench => patterns.Any(pattern => Matches(pattern, bench))).OrderBy(b => !b.RunsFirst);
        foreach (var bench in chosen)
        foreach (var figure in bench.Measure())
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }
        var over = figures.Count(figure => figure.IsOverLimit);
        return new(over == 0, [.. figures.Select(figure => (figure.Name, (object)figure.Value)), ("over_limit", over)]);
    }

    /// <summary>
    /// Case is ignored by default, and ? stands for a single character.
    /// </summary>
    private static bool Matches(string pattern, Bench bench) =>
        FileSystemName.MatchesSimpleExpression(pattern, bench.Name);
}
