/*
 * Takes pictures of the known shots whose names fit the patterns given, and counts how many came
 * out. The options are parsed first, with the size checked by ParseSize; Run then lists the names,
 * rejects the request, or hands each wanted shot to one Photographer. The verb succeeds only if
 * each wanted shot was taken.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO.Enumeration;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev shot</c>: pictures of named moments, from the real renderer.</summary>
public sealed class ShotVerb : Verb
{
    private readonly Argument<string[]> names = new("name")
    {
        Description = "The shots to take; * stands for anything.",
        Arity = ArgumentArity.ZeroOrMore,
    };
    private readonly Option<bool> all = new("--all") { Description = "Take every shot." };
    private readonly Option<bool> list = new("--list") { Description = "Only list the names." };
    private readonly Option<string> folder = new("--out")
    {
        Description = "The folder to write to.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "shots"),
    };
    private readonly Option<Resolution> size = new("--size")
    {
        Description = "WIDTHxHEIGHT in pixels.",
        DefaultValueFactory = _ => new(1280, 720),
        CustomParser = ParseSize,
    };

    public ShotVerb()
        : base("shot", "Writes PNGs of named moments and screens.")
    {
        Add(names);
        foreach (var option in (Option[])[all, list, folder, size])
            Add(option);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        var known = Shot.All();
        if (parsed.GetValue(list))
        {
            known.ForEach(shot => Console.WriteLine(shot.Name));
            return new(true, ("shots", known.Count));
        }

        // With --all the single pattern * goes through the same matching as typed names, which are
        // then ignored.
        string[] patterns = parsed.GetValue(all) ? ["*"] : parsed.GetValue(names) ?? [];
        // One pattern that fits no shot rejects the whole request before a picture is taken, even
        // if the others fit.
        var unknown = patterns.Where(pattern => !known.Any(shot => Matches(pattern, shot))).ToList();
        if (patterns.Length == 0 || unknown.Count > 0)
        {
            Console.Error.WriteLine(
                unknown.Count > 0
                    ? $"No shot is named {string.Join(" or ", unknown)}; see --list."
                    : "Name a shot, or give --all or --list."
            );
            return new(false, ("shots", 0), ("failed", unknown.Count));
        }

        // Filtering the shots rather than the patterns takes a shot once even if two patterns fit
        // it, and keeps the order of Shot.All.
        var wanted = known.Where(shot => patterns.Any(pattern => Matches(pattern, shot))).ToList();
        using var photographer = new Photographer(parsed.GetValue(size), parsed.GetRequiredValue(folder));
        var taken = wanted.Count(photographer.TryTake);
        return new(taken == wanted.Count, ("shots", taken), ("failed", wanted.Count - taken));
    }

    /// <summary>
    /// Ignores case, and takes ? for a single character as well as * for any run of them.
    /// </summary>
    private static bool Matches(string pattern, Shot shot) =>
        FileSystemName.MatchesSimpleExpression(pattern, shot.Name);

    private static Resolution ParseSize(ArgumentResult given)
    {
        // "1280x720" splits into exactly two parts; "1280", "1280x720x2" and "1280X720" do not,
        // and end in the error below.
        if (
            given.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width)
            && int.TryParse(h, out var height)
            && width is >= 640 and <= 8192
            && height is >= 360 and <= 8192
        )
            return new(width, height);
        given.AddError("A size is written like 1280x720, and lies between 640x360 and 8192x8192.");
        return default;
    }
}
