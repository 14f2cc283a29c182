namespace Vellmark.Dev.Damage;

/// <summary>A data folder as a player's looks after some play: every file that the game reads, each of it sound.</summary>
public static class Fixture
{
    public const string Map = "Barleymead";
    public const string SecondMap = "Ironmarch";
    public const int MetaLevel = 5;
    public const int Experience = 140;
    public const int RunHighscore = 5200;
    public const int Gems = 77;
    public const int RunStage = 3;

    /// <summary>The wallet as the sound folder holds it: the defaults, but for the gems.</summary>
    public static readonly (GameDataStatic.StatesType, int)[] Wallet =
    [
        (GameDataStatic.StatesType.gold, 0),
        (GameDataStatic.StatesType.energy, 200),
        (GameDataStatic.StatesType.energy_max, 200),
        (GameDataStatic.StatesType.gem, Gems),
        (GameDataStatic.StatesType.maplevel, 1),
        (GameDataStatic.StatesType.removeads, 0),
    ];
    public static readonly string[] Tips = ["Tip_Walls", "Tip_Night", "Tip_Gate"];

    public static void Make(string folder)
    {
        PlayFirstNight(folder);
        using var game = new TestGame(adjust: outside => outside with { DataFolder = folder });
        Launch.Managers();
        game.Step(3);
        SaveProgressThreeTimes(game);
        SaveRun();
        ControlConfigSaveLoad.SaveControlConfigToJson();
        DataFolder.Write(EditionSettings.FilePath, """{"backend_port": "7350", "redeem_codes": "{}"}""");
        GameDataStatic.LoadData();
        GameDataStatic.Gem = Gems;
        GameDataStatic.SaveData();
        LogIn(game);
        Preferences.SetString(
            WebPayManager.WEBPAY_ORDER_KEY,
            """{"orders":[{"orderId":"20260314090000000123","retryCount":1,"widsubject":"gems","widtotal_fee":"6.00","rewardtype":"gems","rewardamount":60}]}"""
        );
        Preferences.SetString("LocalTitleRedeemedCodes", """["SPRING"]""");
        Preferences.Save();
        game.TakeErrors();
    }

    /// <summary>A run in its fourth stage, with two perks gathered, one of them switched off, and a weapon.</summary>
    private static void SaveRun()
    {
        var perks = PerkManager.instance.allEquippables.OfType<EquippablePerk>().Take(2).ToList();
        var run = new VorerodIvodidRun(Map, seed: 7, stage: RunStage, complete: false)
        {
            score = 1800,
            inGame = true,
            acquiredPerks = perks,
            disabledPerks = [perks[1]],
            currentWeapon = PerkManager.instance.allEquippables.OfType<EquippableWeapon>().First(),
        };
        VorerodIvodidRunManager.SaveRun(run);
    }

    /// <summary>A match of the first map, saved at its first morning.</summary>
    private static void PlayFirstNight(string folder)
    {
        using var match = TestMatch.In(Level.Named(Map), outside => outside with { DataFolder = folder });
        match.SkipNight();
        match.TakeErrors();
    }

    /// <summary>Each save holds more than the one before, and leaves its backup: the older backups are poorer.</summary>
    private static void SaveProgressThreeTimes(TestGame game)
    {
        var (progress, perks) = (LevelProgressManager.instance, PerkManager.instance);
        for (var save = 0; save < 3; save++)
        {
            (perks.level, perks.xp) = (MetaLevel - 2 + save, Experience);
            progress.VorerodIvodidHighscore = RunHighscore - 1000 * (2 - save);
            progress.tipsShown.Add(Tips[save]);
            if (save == 1)
                Win(progress, Map, 900);
            if (save == 2)
                Win(progress, SecondMap, 400, beaten: false);
            SaveLoadManager.instance.SaveGame();
            game.SkipAhead(TimeSpan.FromMinutes(1));
        }
    }

    private static void Win(LevelProgressManager progress, string map, int score, bool beaten = true)
    {
        var record = progress.GetLevelDataForScene(map)!;
        (record.beaten, record.highscore) = (beaten, score);
        (record.dayToDayScore, record.dayToDayNetworth) = ([0, score / 2, score], [10, 40, 80]);
        PerkManager.EquipOnly([WeaponItems.Sword]);
        record.SaveScoreAndStatsToBestIfBest(endOfMatch: true);
    }

    /// <summary>The device's first login makes its account in the local backend, and keeps the device id.</summary>
    private static void LogIn(TestGame game)
    {
        var managers = Scenes.Active.Add("Backend");
        managers.Add<NakamaManager>();
        managers.Add<InventoryManager>();
        if (!game.RunUntil(() => NakamaManager.Instance.GetConnection().Account is not null, seconds: 5))
            throw new InvalidOperationException("The local backend did not log the device in.");
        game.Step(3);
    }
}
