namespace Vellmark.Dev.Shots;

/// <summary>The game backend's screens from the home panel, worked by keys, with the local backend behind them.</summary>
public static class BackendShots
{
    /// <summary>What the shop sells here, where the edition's tables are not packaged.</summary>
    private const string SampleShop = """
        [{"ProductID": "header"},
         {"ProductID": "hero.warden", "Name": "Warden", "ItemType": "Character", "ItemID": "C_Warden", "Price": 300, "CurrencyID": "gems"},
         {"ProductID": "hero.frostmage", "Name": "Frost Mage", "ItemType": "Character", "ItemID": "C_FrostMage", "Price": 450, "CurrencyID": "gems"},
         {"ProductID": "hero.stormcaller", "Name": "Stormcaller", "ItemType": "Character", "ItemID": "C_Stormcaller", "Price": 600, "CurrencyID": "gems"}]
        """;

    private const string SampleCharacters = """
        [{"ID": "header"},
         {"ID": "C_Warden", "Name": "Warden", "Description": "Holds the gate while others fall back.", "IconPath": "Icons/Characters/C_Warden"},
         {"ID": "C_FrostMage", "Name": "Frost Mage", "Description": "Her ice slows whatever it strikes.", "IconPath": "Icons/Characters/C_FrostMage"},
         {"ID": "C_Stormcaller", "Name": "Stormcaller", "Description": "Calls lightning down on the thickest crowd.", "IconPath": "Icons/Characters/C_Stormcaller"}]
        """;

    private const string SampleItems =
        """[{"ID": "header"}, {"ID": "gems", "Name": "Gems", "IconPath": "Icons/Gems"}]""";

    private static readonly string[] OtherTables =
    [
        "SkillConfig",
        "QuestConfig",
        "LevelConfig",
        "UserLevelExpConfig",
        "LeaderboardConfig",
        "AchievementConfig",
        "EventConfig",
        "RechargeConfig",
        "AnnouncementConfig",
    ];

    private static readonly (string Name, Action<TestGame> Stage)[] Moments =
    [
        ("shop", game => Open(game, "Home/Shop Characters")),
        ("bought", Bought),
        (
            "characters",
            game =>
            {
                Bought(game);
                new Hands(game, DeviceKind.Keyboard).Choose("Characters/Back");
                Open(game, "Home/Characters", atHome: false);
            }
        ),
        (
            "details",
            game =>
            {
                Bought(game);
                new Hands(game, DeviceKind.Keyboard).Choose("Characters/Back");
                Open(game, "Home/Characters", atHome: false);
                new Hands(game, DeviceKind.Keyboard).Choose("Character Entry");
                game.Run(1);
            }
        ),
        ("leaderboard", game => Open(game, "Home/Leaderboard")),
        ("profile", game => Open(game, "Home/Profile")),
        (
            "rename",
            game =>
            {
                Open(game, "Home/Profile");
                new Hands(game, DeviceKind.Keyboard).Choose("Profile/Change");
                game.Run(1);
            }
        ),
        ("redeem", game => Open(game, "Home/Redeem")),
    ];

    public static IEnumerable<Shot> All =>
        from moment in Moments
        select Shot.In($"backend-{moment.Name}", Fresh, moment.Stage);

    private static TestGame Fresh()
    {
        var game = new TestGame();
        Packaged.Texts.TryAdd("config/ShopConfig", () => SampleShop);
        Packaged.Texts.TryAdd("config/CharacterConfig", () => SampleCharacters);
        Packaged.Texts.TryAdd("config/ItemConfig", () => SampleItems);
        foreach (var table in OtherTables)
            Packaged.Texts.TryAdd($"config/{table}", () => "[{}]");
        Launch.Edition();
        return game;
    }

    private static void Open(TestGame game, string button, bool atHome = true)
    {
        if (atHome)
        {
            game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 10);
            game.RunUntil(() => NakamaManager.Instance.GetConnection().Account is not null, seconds: 5);
            game.Run(4);
        }
        new Hands(game, DeviceKind.Keyboard).Choose(button);
        game.Run(1);
    }

    private static void Bought(TestGame game)
    {
        Open(game, "Home/Shop Characters");
        new Hands(game, DeviceKind.Keyboard).Choose("Characters/Buy");
        game.Run(1.5f);
    }
}
