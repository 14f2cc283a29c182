namespace Vellmark.Edition.Tests.Backend;

/// <summary>A game with the local game backend and a small shop table: one knight for 300 gems, a gem pack, a potion.</summary>
public sealed class BackendGame : Sandbox
{
    public const string ShopTable = """
        [{"ProductID": "header"},
         {"ProductID": "knight", "Name": "Knight", "ItemType": "Character", "ItemID": "C_Knight", "Price": 300, "CurrencyID": "gems"},
         {"ProductID": "archer", "Name": "Archer", "ItemType": "Character", "ItemID": "C_Archer", "Price": 450, "CurrencyID": "gems"},
         {"ProductID": "potion", "Name": "Potion", "ItemType": "Item", "ItemID": "I_Potion", "ItemAmount": 2, "Price": 0, "CurrencyID": "gems"}]
        """;

    public BackendGame(Func<Outside, Outside>? adjust = null)
        : base(adjust, typeof(EventManager).Assembly) => Table();

    public GameConnection Connection => NakamaManager.Instance.GetConnection();

    public override void Restart()
    {
        base.Restart();
        Table();
    }

    /// <summary>Puts the two managers in a scene, as the title has them, and waits for the login.</summary>
    /// <remarks>The game's own managers pack the real tables when they start, so the small ones go in again here,
    /// before the account is made and the tables are read.</remarks>
    public GameConnection LogIn()
    {
        StartManagers();
        Assert.True(RunUntil(() => Connection.Account is not null, seconds: 2));
        Step(3);
        return Connection;
    }

    public void StartManagers()
    {
        Table();
        var managers = Scenes.Active.Add("Backend");
        managers.Add<NakamaManager>();
        managers.Add<InventoryManager>();
    }

    /// <summary>The overlay of notices, which the screens speak through.</summary>
    public TopCanvasManager Overlay()
    {
        Scenes.Active.Add(OverlayView.Build().Object);
        Step(2);
        return TopCanvasManager.Instance;
    }

    /// <summary>A screen on a canvas of its own, started.</summary>
    public T Open<T>(Template template)
        where T : Component
    {
        var copy = template.Build();
        Scenes.Active.Add(Ui.Screen(template.Name, 0, new Widget(copy)).Object);
        Step(2);
        return copy.Get<T>();
    }

    private static void Table()
    {
        Packaged.Texts["config/ShopConfig"] = () => ShopTable;
        Packaged.Texts["config/ItemConfig"] = () =>
            """[{"ID": "header"}, {"ID": "gold", "Name": "Gold", "IconPath": "Icons/Gold"}, {"ID": "gems", "Name": "Gems"}]""";
        foreach (var table in OtherTables)
            Packaged.Texts[$"config/{table}"] = () => "[{}]";
    }

    private static readonly string[] OtherTables =
    [
        "CharacterConfig",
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
}
