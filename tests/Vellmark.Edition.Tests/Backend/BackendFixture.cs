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
    public GameConnection LogIn()
    {
        var managers = Scenes.Active.Add("Backend");
        managers.Add<NakamaManager>();
        managers.Add<InventoryManager>();
        Assert.True(RunUntil(() => Connection.Account is not null, seconds: 2));
        Step(3);
        return Connection;
    }

    private static void Table() => Packaged.Texts["config/ShopConfig"] = () => ShopTable;
}
