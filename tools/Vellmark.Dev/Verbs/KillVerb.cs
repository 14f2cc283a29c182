using System.CommandLine;
using System.Diagnostics;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev kill</c>: starts a game that saves without pause, kills it at a random moment, and checks that every file it
/// was writing reads back as it was before that save or as it was after it.
/// </summary>
public sealed class KillVerb : Verb
{
    private readonly Option<int> times = new("--times")
    {
        Description = "How many kills.",
        DefaultValueFactory = _ => 300,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Decides the moments.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<string?> saver = new("--saver")
    {
        Description = "Saves into this folder until killed.",
        Hidden = true,
    };

    public KillVerb()
        : base("kill", "Kills the game while it saves, and checks what it left.")
    {
        Add(times);
        Add(seed);
        Add(saver);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        if (parsed.GetValue(saver) is { } folder)
        {
            SaveForever(folder);
            return new(true);
        }

        var random = new Random(parsed.GetValue(seed));
        var (kills, torn) = (parsed.GetValue(times), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var scratch = Directory.CreateTempSubdirectory("vellmark-kill-").FullName;
            try
            {
                KillWhileSaving(scratch, TimeSpan.FromMilliseconds(random.Next(0, 400)));
                foreach (var problem in Check(scratch))
                {
                    Console.Error.WriteLine($"After kill {kill + 1}: {problem}");
                    torn++;
                }
            }
            finally
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
        return new(torn == 0, ("kills", kills), ("torn", torn));
    }

    /// <summary>The two states that the saver swaps between, and how each file shows which one it holds.</summary>
    private static void Write(int state)
    {
        PerkManager.instance.level = 2 + state;
        SaveLoadManager.instance.SaveGame();

        VorerodIvodidRunManager.SaveRun(new("Barleymead", seed: 7, stage: 1 + state, complete: false));

        MatchSaveLoadHandler.InitializeCurrentSave();
        MatchSaveLoadHandler.SaveValue("kill", "state", state);
        MatchSaveLoadHandler.SaveRun();

        Preferences.SetInt("Kill_State", state);
        Preferences.Save();
    }

    private static IEnumerable<string> Check(string folder)
    {
        using var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        Launch.Managers();
        game.Step(2);

        if (PerkManager.instance.level is not (2 or 3))
            yield return $"the progress file gave the level {PerkManager.instance.level}";
        if (VorerodIvodidRunManager.TryLoadRun() is not { stage: 1 or 2 } run)
            yield return "the run file could not be read";
        MatchSaveLoadHandler.TryLoadRun("Barleymead");
        var state = -1;
        if (!MatchSaveLoadHandler.TryLoadValue("kill", "state", ref state) || state is not (0 or 1))
            yield return "the match save could not be read";
        if (Preferences.GetInt("Kill_State", -1) is not (0 or 1))
            yield return "the settings could not be read";
        foreach (var error in game.TakeErrors())
            yield return $"it logged: {error}";
    }

    /// <summary>Starts a saver, lets it write both states once, and kills it after the delay.</summary>
    private static void KillWhileSaving(string folder, TimeSpan delay)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A killed saver cannot tidy up its own scratch folder, so it makes it inside the one that is deleted after.
        start.Environment["TMPDIR"] = folder;
        // Run as `dotnet tool.dll`, the tool's own file comes first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(KillVerb).Assembly.Location);
        foreach (var argument in (string[])["kill", "--saver", folder])
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line && line != Ready) { }
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
    }

    private const string Ready = "saving";

    private static void SaveForever(string folder)
    {
        using var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        Launch.Managers();
        game.Step(2);
        MatchSaveLoadHandler.TryLoadRun("Barleymead");
        Write(0);
        Write(1);
        Console.WriteLine(Ready);
        for (var state = 0; ; state = 1 - state)
            Write(state);
    }
}
