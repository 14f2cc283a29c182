/*
 * Plays matches without a window and turns how they went into an Outcome. Run sends the scene one
 * of three ways: a single level is played here by the autoplayer, the pupil or the person; the run
 * mode goes to PlayRun, which plays stage after stage until one isn't won; and "all" goes to
 * PlayEvery, which starts this same verb in child processes and reads their figures back through
 * Played. For matches played in this process a Watch is the players' stop condition, looks for
 * strays on the way, and judges the result.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev play</c>: a whole match by the autoplayer, without a window and as fast as it goes; or every level and the
/// run mode at once, each in a process of its own.
/// </summary>
public sealed class PlayVerb : Verb
{
    /// <summary>
    /// Both words are matched exactly, case included, before a level name is looked up; level names
    /// go through Pick, which is laxer.
    /// </summary>
    private const string Every = "all";
    private const string RunMode = "run";

    private readonly Argument<string> scene = new("scene")
    {
        Description =
            $"The level to play, \"{RunMode}\" for the run mode, or \"{Every}\" for every level and the run mode.",
    };
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same match." };
    private readonly Option<PlayStyle> player = new("--player") { Description = "How well it plays." };
    private readonly Option<string> loadout = new("--loadout")
    {
        Description = "Items, with commas between them; the sword unless a weapon is named.",
    };
    private readonly Option<int> nights = new("--nights")
    {
        Description = "Stops once this many nights are over; 0 plays to the end.",
    };
    private readonly Option<int> jobs = new("--jobs")
    {
        Description = $"With \"{Every}\", how many levels are played at once.",
        DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
    };

    public PlayVerb()
        : base("play", "Plays a level without a window, through the controls a person has.")
    {
        Add(scene);
        Add(seed);
        Add(player);
        Add(loadout);
        Add(nights);
        Add(jobs);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        if (parsed.GetValue(scene) == Every)
            return PlayEvery(parsed);
        if (parsed.GetValue(scene) == RunMode && parsed.GetValue(player) == PlayStyle.Person)
            throw new UsageException("level with lessons", RunMode, [MatchSaveLoadHandler.TutorialMap]);
        if (parsed.GetValue(scene) == RunMode)
            return PlayRun(parsed.GetValue(seed), parsed.GetValue(player), parsed.GetValue(nights));

        var names = (parsed.GetValue(loadout) ?? "").Split(
            ',',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        // The proving ground is added by hand here, while PlayEvery goes by Level.All alone. An
        // unknown name ends in a UsageException that carries the valid ones.
        var level = Pick(
            "level",
            [.. Level.All, ProvingGround.Level],
            level => level.Name,
            parsed.GetRequiredValue(scene)
        );
        // The person does what the lessons say, and only the tutorial has lessons.
        if (parsed.GetValue(player) == PlayStyle.Person && level.Plan.Tutorial is null)
            throw new UsageException("level with lessons", level.Name, [MatchSaveLoadHandler.TutorialMap]);
        using var match = TestMatch.In(
            level,
            parsed.GetValue(seed),
            [.. names.Select(name => Pick("item", Items.All, item => item.displayName, name))]
        );
        var watch = new Watch(parsed.GetValue(nights));
        var autoplayer = new Autoplayer(match, parsed.GetValue(player))
        {
            Narrate = Console.WriteLine,
            StopWhen = watch.Enough,
        };
        // All three players are set up on the same match, but only the one chosen below has its
        // Play called. They share the watch, so nights and strays are judged alike whoever plays.
        var pupil = new Pupil(match)
        {
            Narrate = Console.WriteLine,
            StopWhen = watch.Enough,
            Style = parsed.GetValue(player),
        };
        var tutorial = match.Level.Plan.Tutorial is not null;
        var person = new Person(match, parsed.GetValue(seed)) { Narrate = Console.WriteLine, StopWhen = watch.Enough };
        var ending =
            !tutorial ? autoplayer.Play()
            : parsed.GetValue(player) == PlayStyle.Person ? person.Play()
            : pupil.Play();
        // The end screen is part of the match.
        if (ending != Ending.Stuck)
            match.Run(seconds: 15);
        // Looks without regard to the one-second interval, so that strays at the very end count.
        watch.Look();

        // Taken after the end screen so that its errors count as well. Only five different ones
        // are printed, yet the full number goes into the outcome, where one is enough to fail.
        var errors = match.TakeErrors();
        foreach (var error in errors.Distinct().Take(5))
            Console.Error.WriteLine(error);
        var losses = tutorial ? "" : $", {autoplayer.BuildingsLost} buildings lost";
        Console.WriteLine($"score {ScoreManager.Instance.CurrentScore}{losses}");
        var played = watch.Outcome(ending, autoplayer.NightsBegun, errors.Count);
        var tally =
            !tutorial ? autoplayer.Tally
            : parsed.GetValue(player) == PlayStyle.Person ? person.Tally
            : pupil.Tally;
        // Played.By reads these pairs back with ToDictionary, which throws on a repeated name, so
        // a tally figure must not be called result, nights, errors or strays.
        return played with { Figures = [.. played.Figures, .. tally.Figures()] };
    }

    /// <summary>
    /// Plays every level and the run mode side by side, each by <c>./dev play</c> in a process of its own (a process holds
    /// one game), and prints a row for each.
    /// </summary>
    private Outcome PlayEvery(ParseResult parsed)
    {
        // Options that weren't given go along as their defaults, such as 0 for the nights. The
        // scene is not among them because Played.By puts it in front.
        string[] passed =
        [
            "--seed",
            $"{parsed.GetValue(seed)}",
            "--player",
            $"{parsed.GetValue(player)}",
            "--nights",
            $"{parsed.GetValue(nights)}",
        ];
        var clock = Stopwatch.StartNew();
        // One slot for each level and one for the run mode. Each worker writes only the slot of
        // its own index, so no lock is needed and the table keeps the order of the list, whichever
        // finishes first.
        var rows = new (string Scene, Played Played)[Level.All.Count + 1];
        Parallel.ForEach(
            [.. Level.All.Select(level => level.Name), RunMode],
            new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(jobs) },
            (name, _, at) => rows[at] = (name, Played.By(name, passed))
        );

        Console.WriteLine($"{"scene", -20}{"", -10}{"result", -10}{"nights", 8}{"errors", 8}{"strays", 8}{"s", 8}");
        foreach (var (name, played) in rows)
            Console.WriteLine(
                $"{name, -20}{(played.Passed ? "" : "FAILED"), -10}{played.Figure("result"), -10}"
                    + $"{played.Figure("nights"), 8}{played.Figure("errors"), 8}{played.Figure("strays"), 8}"
                    + $"{played.Seconds, 8:0.0}"
            );
        foreach (var (name, played) in rows.Where(row => !row.Played.Passed))
            Console.Error.WriteLine($"{name}:\n{played.Complaints}");
        // The words compared are those that Watch.Outcome writes. A scene that got stuck, or broke
        // off without figures, is none of the three, so won, lost and stopped may add up to less
        // than scenes.
        return new(
            rows.All(row => row.Played.Passed),
            ("scenes", rows.Length),
            ("failed", rows.Count(row => !row.Played.Passed)),
            ("won", rows.Count(row => row.Played.Figure("result") == "victory")),
            ("lost", rows.Count(row => row.Played.Figure("result") == "defeat")),
            ("stopped", rows.Count(row => row.Played.Figure("result") == "stopped")),
            ("longest_s", rows.Max(row => row.Played.Seconds)),
            ("wall_s", clock.Elapsed.TotalSeconds)
        );
    }

    /// <summary>
    /// Looks at the match about once a second of game time for anybody who has strayed, and says when enough nights
    /// are over.
    /// </summary>
    private sealed class Watch(int nights)
    {
        private readonly List<string> strays = [];
        private float lastLook = float.NegativeInfinity;

        /// <summary>
        /// Serves the players as their stop condition, and so is also where the regular look
        /// happens, even when no number of nights was given.
        /// </summary>
        public bool Enough()
        {
            // A new world, as the run mode makes after its first stage, starts its clock again.
            if (Time.Now >= lastLook + 1 || Time.Now < lastLook)
                Look();
            // With 2 nights asked, this holds once wavenumber is at least 1 and it is day, so a
            // night under way is played out first. With 0 it never holds and the match goes to its
            // end.
            return nights > 0 && EnemySpawner.instance.wavenumber + 1 >= nights && !DayNightCycle.instance.IsNight;
        }

        public void Look()
        {
            lastLook = Time.Now;
            // The same stray may be added at several looks, so the figure counts sightings, and it
            // stops at 100.
            foreach (var stray in Strays.Now())
                if (strays.Count < 100)
                    strays.Add(stray);
        }

        /// <summary>Stopped after the nights that were asked for counts as played, stuck before them does not.</summary>
        public Outcome Outcome(Ending ending, int nightsBegun, int errors)
        {
            foreach (var stray in strays.Distinct().Take(5))
                Console.Error.WriteLine(stray);
            // A player halted by StopWhen ends as Stuck, like one that can't get on; the nights
            // begun tell them apart. With 3 nights asked, Stuck after 3 is "stopped" and can pass,
            // while after 2 it is "stuck" and fails.
            var stopped = ending == Ending.Stuck && nights > 0 && nightsBegun >= nights;
            return new(
                (ending != Ending.Stuck || stopped) && errors == 0 && strays.Count == 0,
                ("result", stopped ? "stopped" : $"{ending}".ToLowerInvariant()),
                ("nights", nightsBegun),
                ("errors", errors),
                ("strays", strays.Count)
            );
        }
    }

    /// <summary>
    /// Quits after the first victory, goes on with the same run, and plays until it is lost, however early; or, given a
    /// number of nights, plays that many of the first stage.
    /// </summary>
    private static Outcome PlayRun(int seed, PlayStyle style, int nights)
    {
        // The watch and the tally are made once and span all stages, while each stage gets an
        // autoplayer of its own.
        var watch = new Watch(nights);
        var tally = new Tally();
        using var game = new TestCampaign(seed: seed);
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        // Taken before the first stage, to be compared as text with the records after the last.
        var campaign = CampaignRecords();
        var (ending, nightsBegun) = (Ending.Victory, 0);
        for (var stage = 1; ending == Ending.Victory; stage++)
        {
            runner.TakeStage();
            var autoplayer = new Autoplayer(game, style)
            {
                Narrate = Console.WriteLine,
                StopWhen = watch.Enough,
                Tally = tally,
            };
            ending = autoplayer.Play();
            nightsBegun += autoplayer.NightsBegun;
            if (ending == Ending.Stuck)
                break;
            runner.AwaitResults();
            Console.WriteLine($"stage {stage}: {ending}, score {VorerodIvodidRunManager.CurrentRun.score}");
            if (ending != Ending.Victory)
                break;
            if (stage == 1)
            {
                // After the restart the menu has to be opened anew before Continue can be pressed;
                // later stages press it straight after the results.
                game.Restart();
                runner.OpenMenu();
            }
            runner.Press("Menu/Continue");
        }

        watch.Look();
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
        var played = watch.Outcome(ending, nightsBegun, errors.Count);
        // The loop never ends on Victory, so without a number of nights only a defeat passes,
        // since a run goes on until it is lost. With one, stopping after those nights passes too.
        // Changed campaign records fail it either way.
        return played with
        {
            Succeeded = played.Succeeded && (nights > 0 || ending == Ending.Defeat) && !campaignTouched,
            Figures = [.. played.Figures, ("stages", VorerodIvodidRunManager.CurrentRun.stage), .. tally.Figures()],
        };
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
    internal static T Pick<T>(string what, IEnumerable<T> things, Func<T, string> nameOf, string name) =>
        things.FirstOrDefault(thing =>
            nameOf(thing).Replace(" ", "").Equals(name.Replace(" ", ""), StringComparison.OrdinalIgnoreCase)
        ) ?? throw new UsageException(what, name, things.Select(nameOf));
}
