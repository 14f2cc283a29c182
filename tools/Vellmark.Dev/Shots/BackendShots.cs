namespace Vellmark.Dev.Shots;

/// <summary>The game backend's screens from the home panel, worked by keys, with the local backend behind them.</summary>
public static class BackendShots
{
    /// <summary>What the shop sells here, where the edition's tables are not packaged.</summary>
    private const string SampleShop = """
        [{"ProductID": "header"},
         {"ProductID": "SHOP_CHR_ODRIN", "Name": "Odrin the Marshal", "ItemType": "Character", "ItemID": "CHR_ODRIN", "Price": 600, "CurrencyID": "CUR_CROWN"},
         {"ProductID": "SHOP_CHR_SABLE", "Name": "Sable of the Lanterns", "ItemType": "Character", "ItemID": "CHR_SABLE", "Price": 900, "CurrencyID": "CUR_CROWN"},
         {"ProductID": "SHOP_CHR_BRANNOC", "Name": "Brannoc Reedhand", "ItemType": "Character", "ItemID": "CHR_BRANNOC", "Price": 1200, "CurrencyID": "CUR_CROWN"}]
        """;

    private const string SampleCharacters = """
        [{"ID": "header"},
         {"ID": "CHR_ODRIN", "Name": "Odrin the Marshal", "Description": "A steady old rider, whose banner keeps the militia in line.", "IconPath": "Icons/Odrin"},
         {"ID": "CHR_SABLE", "Name": "Sable of the Lanterns", "Description": "Rides out at dusk and lights the lamps ahead of the first wave.", "IconPath": "Icons/Sable"},
         {"ID": "CHR_BRANNOC", "Name": "Brannoc Reedhand", "Description": "Knows every ford, and pays his builders in eels.", "IconPath": "Icons/Brannoc"}]
        """;

    private const string SampleItems =
        """[{"ID": "header"}, {"ID": "CUR_CROWN", "Name": "Crowns", "IconPath": "Icons/Crown"}]""";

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
