using System.CommandLine;

namespace Vellmark.Dev.Verbs;

/// <summary><c>./dev play</c>: a whole match by the autoplayer, without a window and as fast as it goes.</summary>
public sealed class PlayVerb : Verb
{
    private readonly Argument<string> scene = new("scene")
    {
        Description = "The level to play, or \"run\" for the run mode.",
    };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same match." };
    private readonly Option<PlayStyle> player = new("--player") { Description = "How well it plays." };
    private readonly Option<string> loadout = new("--loadout")
    {
        Description = "Items, with commas between them; the sword unless a weapon is named.",
    };

    public PlayVerb()
        : base("play", "Plays a level without a window, through the controls a person has.")
    {
        Add(scene);
        Add(seed);
        Add(player);
        Add(loadout);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        if (parsed.GetValue(scene) == "run")
            return PlayRun(parsed.GetValue(player));

        var names = (parsed.GetValue(loadout) ?? "").Split(
            ',',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        using var match = TestMatch.In(
            Pick("level", [.. Level.All, ProvingGround.Level], level => level.Name, parsed.GetRequiredValue(scene)),
            parsed.GetValue(seed),
            [.. names.Select(name => Pick("item", Items.All, item => item.displayName, name))]
        );
        var autoplayer = new Autoplayer(match, parsed.GetValue(player)) { Narrate = Console.WriteLine };
        var ending = match.Level.Plan.Tutorial is null
            ? autoplayer.Play()
            : new Pupil(match) { Narrate = Console.WriteLine }.Play();
        // The end screen is part of the match.
        match.Run(seconds: 15);

        var errors = match.TakeErrors();
        foreach (var error in errors.Distinct().Take(5))
            Console.Error.WriteLine(error);
        var losses = match.Level.Plan.Tutorial is null ? $", {autoplayer.BuildingsLost} buildings lost" : "";
        Console.WriteLine($"score {ScoreManager.Instance.CurrentScore}{losses}");
        return new(
            ending != Ending.Stuck && errors.Count == 0,
            ("result", $"{ending}".ToLowerInvariant()),
            ("nights", autoplayer.NightsBegun),
            ("errors", errors.Count)
        );
    }

    /// <summary>Quits after the first victory, goes on with the same run, and plays until it is lost.</summary>
    private static Outcome PlayRun(PlayStyle style)
    {
        using var game = new TestCampaign();
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        var campaign = CampaignRecords();
        var ending = Ending.Victory;
        for (var stage = 1; ending == Ending.Victory; stage++)
        {
            runner.TakeStage();
            ending = new Autoplayer(game, style) { Narrate = Console.WriteLine }.Play();
            runner.AwaitResults();
            Console.WriteLine($"stage {stage}: {ending}, score {VorerodIvodidRunManager.CurrentRun.score}");
            if (ending != Ending.Victory)
                break;
            if (stage == 1)
            {
                game.Restart();
                runner.OpenMenu();
            }
            runner.Press("Menu/Continue");
        }

        var errors = game.TakeErrors();
        foreach (var error in errors.Distinct().Take(5))
            Console.Error.WriteLine(error);
        var campaignTouched = CampaignRecords() != campaign;
        if (campaignTouched)
            Console.Error.WriteLine($"The campaign's records changed:\n{campaign}\n{CampaignRecords()}");
        Console.WriteLine(
            $"highscore {LevelProgressManager.instance.VorerodIvodidHighscore}, level {PerkManager.instance.level}, "
                + $"{PerkManager.instance.xp} experience"
        );
        return new(
            ending == Ending.Defeat
                && VorerodIvodidRunManager.CurrentRun.stage > 0
                && errors.Count == 0
                && !campaignTouched,
            ("stages", VorerodIvodidRunManager.CurrentRun.stage),
            ("errors", errors.Count)
        );
    }

    /// <summary>What a run must leave alone: the best of every map, and the loadouts it was beaten with.</summary>
    private static string CampaignRecords() =>
        string.Join(
            "\n",
            Catalogue
                .Campaign.Where(map => Scenes.Exists(map.sceneName))
                .Select(map => map.LevelData)
                .Select(record =>
                    $"{record.beatenBest} {record.highscoreBest} {string.Join(',', record.dayToDayScoreBest)} "
                    + $"{record.levelHasBeenBeatenWith.Count}"
                )
        );

    /// <summary>Case and blanks do not count, which spares the quotes.</summary>
    private static T Pick<T>(string what, IEnumerable<T> things, Func<T, string> nameOf, string name) =>
        things.FirstOrDefault(thing =>
            nameOf(thing).Replace(" ", "").Equals(name.Replace(" ", ""), StringComparison.OrdinalIgnoreCase)
        ) ?? throw new UsageException(what, name, things.Select(nameOf));
}
