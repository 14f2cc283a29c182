namespace Vellmark.Game.Match;

/// <summary>The run being played: its file, the choices of its next stage, and what victory and defeat do to it.</summary>
public static class VorerodIvodidRunManager
{
    public const int STAGE_SCORE_MULTIPLIER = 1000;

    private const string FreshRunSeedKey = "VorerodIvodid_FreshRunSeed";
    private const int ChoicesPerStage = 3;
    private const int PerksPerChoice = 2;

    public static readonly IReadOnlyList<string> mapRotation =
    [
        "Barleymead",
        "Gullhaven",
        "Thornwold",
        "Emberdune",
        "Mirefen",
        "Rimecrag",
        "Larkspire",
        "Ironmarch",
        "Duskmaw",
    ];

    private static VorerodIvodidRun? currentRun;
    private static VorerodIvodidRun? lastDiscardedRun;

    /// <summary>Kept until a choice is confirmed, so that starting over does not deal new first choices.</summary>
    private static int freshRunSeed;

    private static Random? unpredictable;

    public static VorerodIvodidRun CurrentRun => currentRun ??= TryLoadRun() ?? FreshRun();
    public static VorerodIvodidRun? LastDiscardedRun => lastDiscardedRun;
    public static bool HasOngoingRun => (CurrentRun.stage > 0 || CurrentRun.inGame) && !CurrentRun.runComplete;
    public static string SavePath => DataFolder.PathOf("VorerodIvodid_V4.json");

    /// <summary>Bytes; a run of the last stage with every perk takes a few thousand.</summary>
    private const long LargestFile = 1 << 20;

    private static SparedFile File => new(SavePath, LargestFile);

    /// <summary>
    /// Every value that reads is kept, and one that is lost, of the wrong type or out of its range comes from the
    /// spare copy, or else takes its default or is brought into its range. A file that cannot be read to its end is
    /// kept aside under another name, or the next save would write over it.
    /// </summary>
    public static VorerodIvodidRun? TryLoadRun()
    {
        ReadFreshRunSeed();
        var read = File.Read<VorerodIvodidRun>();
        if (read.Fault is not null)
        {
            Log.Info("There has been an error while trying to load the Vorerod Ivodid Run.");
            File.SetAside();
        }
        if (read.Value is not { } run)
            return null;
        if (read.Mended.Count > 0)
            Log.Warning(
                $"The run file lost or mistook {string.Join(", ", read.Mended)}, so these came from its spare copy or their defaults."
            );
        run.SavedStringsToLoadout();
        Log.Info("Vorerod Ivodid run loaded.");
        if (read.Stale)
            SaveRun(run);
        return run;
    }

    public static void SaveRun(VorerodIvodidRun run)
    {
        try
        {
            run.LoadoutToStringsForSaving();
            File.Write(Json.Write(run));
        }
        catch (Exception)
        {
            Log.Error("There has been an error while trying to save the Vorerod Ivodid run config.");
        }
    }

    public static void CreateFreshRun() => currentRun = FreshRun();

    public static void GenerateNewFreshRunSeed()
    {
        freshRunSeed = UnpredictableSeed();
        Preferences.SetInt(FreshRunSeedKey, freshRunSeed);
    }

    /// <summary>Remembers an ongoing run, in case the player backs out of the fresh one that follows.</summary>
    public static void DiscardActiveRun()
    {
        if (HasOngoingRun)
            lastDiscardedRun = CurrentRun;
    }

    public static void TurnLastDiscardedRunIntoCurrentRun()
    {
        if (lastDiscardedRun is not null && !SceneTransitionManager.instance.sceneTransitionIsRunning)
            currentRun = lastDiscardedRun;
    }

    /// <summary>Three maps, different while there are enough; the same state of the run gives the same offers.</summary>
    public static MapChoice[] GetMapChoices()
    {
        var generator = new Random(CurrentRun.currentStageSeed);
        var maps = mapRotation.Where(Scenes.Exists).ToList();
        maps.ETShuffle(generator);
        return
        [
            .. Enumerable
                .Range(0, ChoicesPerStage)
                .Select(id => MapChoice.GenerateNewMapChoice(PerksPerChoice, maps[id % maps.Count], generator, id)),
        ];
    }

    public static void ConfirmChoice(MapChoice choice)
    {
        var run = CurrentRun;
        run.currentMap = choice.mapName;
        run.acquiredPerks.AddRange(choice.containedPerks);
        run.currentWeapon = choice.containedWeapon;
        run.inGame = true;
        run.currentStageSeed += choice.id;
        lastDiscardedRun = null;
        SaveRun(run);
        GenerateNewFreshRunSeed();
    }

    /// <summary>Equips the run's loadout and goes to its map.</summary>
    public static void LoadNextMap(VorerodIvodidRun? run = null)
    {
        run ??= CurrentRun;
        PerkManager.EquipOnly(run.acquiredPerks.Except(run.disabledPerks));
        if (run.currentWeapon is not null)
            PerkManager.SetEquipped(run.currentWeapon, true);
        if (!Scenes.Exists(run.currentMap))
        {
            Log.Warning($"The run's map \"{run.currentMap}\" does not exist, so it goes on at {mapRotation[0]}.");
            run.currentMap = mapRotation[0];
        }
        SceneTransitionManager.instance.TransitionFromNullToLevel(run.currentMap);
    }

    public static void OnVictory()
    {
        var run = CurrentRun;
        run.stage = (int)Math.Min(run.stage + 1L, VorerodIvodidRun.LastStage);
        AchievementManager.UnlockVorerodIvodidAchievementForBeating(run.stage);
        run.currentMap = MapAfter(run.currentMap);
        run.currentStageSeed = UnpredictableSeed();
        EndStage(run);
    }

    public static void OnDefeat()
    {
        CurrentRun.runComplete = true;
        EndStage(CurrentRun);
    }

    public static void AddScore(int amount)
    {
        CurrentRun.score = (int)Math.Clamp(CurrentRun.score + (long)amount, 0, int.MaxValue);
        SaveRun(CurrentRun);
    }

    private static VorerodIvodidRun FreshRun()
    {
        ReadFreshRunSeed();
        return new(mapRotation[0], freshRunSeed, stage: 0, complete: false);
    }

    private static void ReadFreshRunSeed()
    {
        freshRunSeed = Preferences.GetInt(FreshRunSeedKey);
        if (freshRunSeed == 0)
            GenerateNewFreshRunSeed();
    }

    private static void EndStage(VorerodIvodidRun run)
    {
        run.inGame = run.inNight = false;
        SaveRun(run);
        GenerateNewFreshRunSeed();
    }

    private static string MapAfter(string map)
    {
        var place = mapRotation.ToList().IndexOf(map);
        if (place < 0)
            Log.Info("Current map not found in map rotation. Loading first map in rotation");
        return mapRotation[(place + 1) % mapRotation.Count];
    }

    /// <summary>
    /// From the clock, and from the outside's own seed, which a launch draws at random: where the clock is worked by
    /// script and always reads the same, as in a seeded test, the seed still tells one run from another.
    /// </summary>
    private static int UnpredictableSeed() =>
        (unpredictable ??= new Random(unchecked((int)Time.UtcDate.Ticks ^ Outside.Current.RandomSeed))).Next(
            int.MinValue,
            int.MaxValue
        );
}
