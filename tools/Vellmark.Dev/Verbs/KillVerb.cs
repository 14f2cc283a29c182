using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmark.Dev.Verbs;

/// <summary>
/// <c>./dev kill</c>: starts a game that saves without pause, kills it at a random moment, and checks that every file it
/// was writing reads back as it was before that save or as it was after it. Meanwhile a second copy must be turned
/// away from the folder, and after the kill the next start must have it and find no half-written file left.
/// </summary>
public sealed partial class KillVerb : Verb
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
    private readonly Option<bool> grants = new("--grants")
    {
        Description = "Kills at each write of a paid order, a redeemed code and a reward, and checks every grant.",
    };
    private readonly Option<string?> granter = new("--granter") { Hidden = true };
    private readonly Option<string> checkout = new("--checkout") { Hidden = true };
    private readonly Option<string> order = new("--order") { Hidden = true };
    private readonly Option<int> dieAt = new("--die-at") { Hidden = true };

    public KillVerb()
        : base("kill", "Kills the game while it saves, and checks what it left.")
    {
        Add(times);
        Add(seed);
        Add(saver);
        Add(grants);
        Add(granter);
        Add(checkout);
        Add(order);
        Add(dieAt);
    }

    protected override Outcome Run(ParseResult parsed)
    {
        if (parsed.GetValue(saver) is { } folder)
        {
            SaveForever(folder);
            return new(true);
        }

        if (parsed.GetValue(granter) is { } granting)
        {
            Grant(granting, parsed.GetValue(checkout)!, parsed.GetValue(order)!, parsed.GetValue(dieAt));
            return new(true);
        }
        if (parsed.GetValue(grants))
        {
            var (done, broken, paid, lost, twice) = KillWhileGranting(parsed.GetValue(times));
            return new(
                broken + lost + twice == 0,
                ("kills", done),
                ("torn", broken),
                ("paid", paid),
                ("lost", lost),
                ("twice", twice)
            );
        }

        var random = new Random(parsed.GetValue(seed));
        var (kills, torn) = (parsed.GetValue(times), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var scratch = Directory.CreateTempSubdirectory("vellmark-kill-").FullName;
            try
            {
                if (!KillWhileSaving(scratch, TimeSpan.FromMilliseconds(random.Next(0, 400))))
                {
                    Console.Error.WriteLine($"During kill {kill + 1}: a second copy had the folder too");
                    torn++;
                }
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

        GameDataStatic.SetPlayerStates(GameDataStatic.StatesType.gem, WalletGems + state);
        GameDataStatic.SaveData();

        ControlConfigSaveLoad.SaveControlConfigToJson();

        Backend("PUT", "/v2/account", $"Bearer {backendToken}", $$"""{"username":"Kill{{state}}"}""");

        // As the settings store makes it when there is none.
        DataFolder.Write(SealedValues.KeyPath, RandomNumberGenerator.GetBytes(InstallKeyBytes), ownerOnly: true);
    }

    private const int WalletGems = 100;
    private const int InstallKeyBytes = 32;

    private static string backendToken = "";

    /// <summary>A request to the backend's stand-in, as its client would send it.</summary>
    private static string Backend(string method, string path, string authorization, string body) =>
        LocalBackend.Running.Answer(
            method,
            new Uri($"http://127.0.0.1:7350{path}"),
            new Dictionary<string, string> { ["Authorization"] = authorization },
            Encoding.UTF8.GetBytes(body)
        );

    private static void LogInToBackend()
    {
        var key = Convert.ToBase64String(Encoding.UTF8.GetBytes($"{NakamaManager.ServerKey}:"));
        var tokens = Backend(
            "POST",
            "/v2/account/authenticate/device?create=true",
            $"Basic {key}",
            """{"id":"kill-verb-device"}"""
        );
        backendToken = (string)JsonNode.Parse(tokens)!["token"]!;
    }

    private static IEnumerable<string> Check(string folder)
    {
        // Taken as the game takes it as it starts, which also clears away what the killed writes left.
        using var claim = DataFolderClaim.TryTake(folder);
        if (claim == null)
            yield return "the killed copy kept the folder from the next";
        foreach (var left in Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories))
            yield return $"{Path.GetRelativePath(folder, left)} was left";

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
        GameDataStatic.LoadData();
        if (GameDataStatic.GetPlayerStates(GameDataStatic.StatesType.gem) - WalletGems is not (0 or 1))
            yield return "the wallet could not be read";
        if (ControlConfigSaveLoad.SavePath is var controls && !ReadsWhole<ControlConfig>(controls))
            yield return "the controls could not be read";
        if (
            !ReadsWhole<LocalBackendState>(LocalBackend.FilePath)
            || !Json.Read<LocalBackendState>(File.ReadAllText(LocalBackend.FilePath))
                .accounts.Exists(account => account.username is "Kill0" or "Kill1")
        )
            yield return "the backend's records could not be read";
        if (!File.Exists(SealedValues.KeyPath) || File.ReadAllBytes(SealedValues.KeyPath).Length != InstallKeyBytes)
            yield return "the installation key could not be read";
        foreach (var error in game.TakeErrors())
            yield return $"it logged: {error}";
    }

    private static bool ReadsWhole<T>(string path)
    {
        try
        {
            return Json.Read<T>(File.ReadAllText(path)) is not null;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Starts a saver, lets it write both states once, and kills it after the delay. False if a second copy could have
    /// the folder meanwhile.
    /// </summary>
    private static bool KillWhileSaving(string folder, TimeSpan delay)
    {
        using var child = Process.Start(ThisTool(folder, "kill", "--saver", folder))!;
        while (child.StandardOutput.ReadLine() is { } line && line != Ready) { }
        using var second = DataFolderClaim.TryTake(folder);
        Thread.Sleep(delay);
        child.Kill();
        child.WaitForExit();
        return second == null;
    }

    private const string Ready = "saving";

    /// <summary>This tool again, with its output taken, to run in the scratch folder given.</summary>
    private static ProcessStartInfo ThisTool(string folder, params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A killed copy cannot tidy up its own scratch folder, so it makes it inside the one that is deleted after.
        start.Environment["TMPDIR"] = folder;
        // Run as `dotnet tool.dll`, the tool's own file comes first.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(KillVerb).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }

    private static void SaveForever(string folder)
    {
        using var claim =
            DataFolderClaim.TryTake(folder) ?? throw new InvalidOperationException("The folder is taken.");
        using var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        Launch.Managers();
        game.Step(2);
        MatchSaveLoadHandler.TryLoadRun("Barleymead");
        GameDataStatic.LoadData();
        LogInToBackend();
        Write(0);
        Write(1);
        Console.WriteLine(Ready);
        for (var state = 0; ; state = 1 - state)
            Write(state);
    }
}
