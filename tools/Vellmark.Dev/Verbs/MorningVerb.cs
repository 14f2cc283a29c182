using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev morning FOLDER</c>: the newcomer plays the tutorial into a data folder up to the morning before its last
/// night, and leaves there what the game itself saved on the way: the progress, the settings and the tutorial's match.
/// A game started on that folder goes on from that morning, so the window's check meets the last night in a minute.
/// </summary>
public sealed class MorningVerb : Verb
{
    private readonly Argument<string> folder = new("folder")
    {
        Description = "The data folder; made if it is missing.",
    };

    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the match.",
        DefaultValueFactory = _ => 1,
    };

    public MorningVerb()
        : base("morning", "Plays the tutorial into a data folder up to the morning before its last night.")
    {
        Add(folder);
        Add(seed);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        var path = Path.GetFullPath(parsed.GetValue(folder)!);
        Directory.CreateDirectory(path);
        using var claim = DataFolderClaim.TryTake(path);
        if (claim == null)
        {
            Console.Error.WriteLine($"Another copy of the game has {path}.");
            return new(false);
        }

        var level = Level.Named(MatchSaveLoadHandler.TutorialMap);
        using var match = TestMatch.In(
            level,
            outside => outside with { DataFolder = path, RandomSeed = parsed.GetValue(seed) }
        );
        var lastNight = EnemySpawner.instance.WaveCount - 1;
        var pupil = new Pupil(match)
        {
            StopWhen = () => EnemySpawner.instance.Wavenumber == lastNight - 1 && DayNightCycle.instance.AfterSunrise,
        };
        pupil.Play();
        // The morning's save is written a few frames after the sun is up.
        match.Run(1);

        var errors = match.TakeErrors();
        errors.ForEach(Console.Error.WriteLine);
        var saved = File.Exists(MatchSaveLoadHandler.SavePath);
        var night = EnemySpawner.instance.Wavenumber + 2;
        return new(saved && night == lastNight + 1 && errors.Count == 0, ("night", night), ("saved", saved));
    }
}
