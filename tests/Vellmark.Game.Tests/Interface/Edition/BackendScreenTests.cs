/*
 * Plays one long session through the backend's screens by keyboard, then restarts the game and
 * checks that the purchase, the selection, the name and the gems were kept. Home packages the
 * tables, launches the edition and waits for an account and the home panel; Open and Type then do
 * the key work. The steps build on each other: the gem count read at the start is the base for
 * each later check of the balance. Home runs again after the restart, so that the account and the
 * panel are back before anything is compared.
 */
using Nakama;

namespace Vellmark.Game.Tests.Interface;

/// <summary>The game backend's screens, reached from the home panel by keys, with the local backend behind them.</summary>
public sealed class BackendScreenTests
{
    /// <summary>
    /// The game reads this table through a variable. The key is in capitals while the test types
    /// "spring", so the redemption also shows that case does not matter, and the 50 is what the
    /// later checks add to the gems.
    /// </summary>
    private const string Codes = """{"SPRING": {"rewardType": "gems", "amount": 50}}""";

    [Fact]
    public void A_bought_character_its_selection_a_new_name_and_a_redeemed_code_are_all_there_after_a_restart()
    {
        using var game = new TestGame(adjust: outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_REDEEM_CODES" ? Codes : null,
            }
        );
        var hands = Home(game);
        // Read before the purchase, so gems + 50 further down holds only if buying the character
        // took no gems.
        var gems = GameDataStatic.Gem;

        Open(game, hands, "Home/Shop Characters");
        hands.Choose("Characters/Buy");
        // The purchase is polled for up to 2 seconds, because the press alone does not mean that
        // the backend has answered.
        Assert.True(game.RunUntil(() => InventoryManager.Instance!.HasCharacter("CHR_ODRIN"), seconds: 2));
        hands.Choose("Characters/Back");

        Open(game, hands, "Home/Characters");
        hands.Choose("Character Entry");
        game.Run(0.5f);
        hands.Choose("Characters/Use");
        game.Run(1);
        hands.Choose("Characters/Back");

        // The profile shows where the keys stand as it opens, though its buttons wait for the service.
        Open(game, hands, "Home/Profile");
        Assert.Equal("Profile/Change", game.FrameInCharge!.CurrentSelection!.Name);
        // The field is ready as the pop-up opens: the first key replaces the old name, and the blanks go. Esc leaves
        // the old name; Enter takes the new one as Done does.
        hands.Choose("Profile/Change");
        game.Run(0.5f);
        // Kept from the panel before a key is typed, to compare with after Esc.
        var name = Scenes.Find<MainMenu_Panel>()!.UserNameText!.Text;
        Type(game, "Thistle", Key.Escape);
        game.Run(1);
        // Esc ends only the renaming: the profile itself must still be in charge, or the next
        // press of Profile/Change would find nothing.
        Assert.NotNull(game.FrameInCharge!.Object.Find<ProfileInfo_Popup>());
        Assert.Equal(name, Scenes.Find<MainMenu_Panel>()!.UserNameText!.Text);
        hands.Choose("Profile/Change");
        game.Run(0.5f);
        Type(game, "  Wrenfield ");
        game.Run(1);
        Assert.Equal("Wrenfield", Scenes.Find<MainMenu_Panel>()!.UserNameText!.Text);
        Assert.Equal("Profile/Change", game.FrameInCharge!.CurrentSelection!.Name);
        hands.Choose("Characters/Close");

        // The code's field likewise: Esc leaves without sending it, and Enter redeems it as the button does.
        Open(game, hands, "Home/Redeem");
        Type(game, "spring", Key.Escape);
        game.Run(1);
        Assert.Empty(Scenes.FindAll<RedeemCode_Popup>());
        Assert.Equal(gems, GameDataStatic.Gem);
        Open(game, hands, "Home/Redeem");
        Type(game, "spring");
        game.Run(1);
        Assert.Equal(gems + 50, GameDataStatic.Gem);
        hands.Choose("Characters/Back");

        // Nothing is pressed after the restart, so the new Hands from Home is not kept. What
        // follows is read from the backend, the panel and the game data.
        game.Restart();
        Home(game);
        var connection = NakamaManager.Instance.GetConnection();
        Assert.Equal("Wrenfield", connection.Account!.User.Username);
        Assert.True(game.RunUntil(() => Scenes.Find<MainMenu_Panel>()!.UserNameText!.Text == "Wrenfield", seconds: 2));
        Assert.True(game.RunUntil(() => InventoryManager.Instance!.HasCharacter("CHR_ODRIN"), seconds: 2));
        Assert.Equal(gems + 50, GameDataStatic.Gem);
        IApiStorageObjects? selection = null;
        // The read is started without being awaited, so that the test can go on stepping the game
        // meanwhile. The selection stays null until the answer is in, and that is what RunUntil
        // polls.
        async void Read() =>
            selection = await connection.Client!.ReadStorageObjectsAsync(
                connection.Session!,
                [
                    new StorageObjectId
                    {
                        Collection = "user_data",
                        Key = "selected_character",
                        UserId = connection.Session!.UserId,
                    },
                ]
            );
        Read();
        Assert.True(game.RunUntil(() => selection is not null, seconds: 1));
        // The stored value holds the character's name from the shop table, not its id CHR_ODRIN.
        // Assert.Single also fails if the key brought back no object or several.
        Assert.Equal("""{"character_id":"Odrin the Marshal"}""", Assert.Single(selection!.Objects).Value);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Serves both the first launch and the one after a restart. The tables must be in place before
    /// the launch, and the panel must be in charge before the returned keyboard is used, since the
    /// keys act on the frame in charge.
    /// </summary>
    private static Hands Home(TestGame game)
    {
        BackendTables.Package();
        Launch.Edition();
        Assert.True(game.RunUntil(() => NakamaManager.Instance.GetConnection().Account is not null, seconds: 10));
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 5
            )
        );
        return new Hands(game, DeviceKind.Keyboard);
    }

    /// <summary>
    /// The half second lets the screen come up before the next key is sent to it.
    /// </summary>
    private static void Open(TestGame game, Hands hands, string button)
    {
        hands.Choose(button);
        game.Run(0.5f);
    }

    /// <summary>
    /// The text and the closing key fall in different frames, with a frame before them for the
    /// field to be ready and two after them for the result. Pass Key.Escape to abandon the text
    /// instead of confirming it.
    /// </summary>
    private static void Type(TestGame game, string text, Key end = Key.Enter)
    {
        game.Step();
        game.Keyboard.Type(text);
        game.Step();
        game.Keyboard.Tap(end);
        game.Step(2);
    }
}

/// <summary>A shop table of three characters, where the edition's own tables are not packaged.</summary>
public static class BackendTables
{
    /// <summary>
    /// TryAdd leaves a table that is already there as it is, so the edition's own tables win and a
    /// second call, as after a restart, changes nothing.
    /// </summary>
    public static void Package()
    {
        // The first row carries only an id, and the characters follow it. The tests rely on the id
        // CHR_ODRIN and on the name beside it.
        Packaged.Texts.TryAdd(
            "config/ShopConfig",
            () =>
                """
                    [{"ProductID": "header"},
                     {"ProductID": "SHOP_CHR_ODRIN", "Name": "Odrin the Marshal", "ItemType": "Character", "ItemID": "CHR_ODRIN", "Price": 600, "CurrencyID": "CUR_CROWN"},
                     {"ProductID": "SHOP_CHR_SABLE", "Name": "Sable of the Lanterns", "ItemType": "Character", "ItemID": "CHR_SABLE", "Price": 900, "CurrencyID": "CUR_CROWN"}]
                    """
        );
        // These tables are only there to be found: each is a list of one empty row.
        foreach (
            var table in new[]
            {
                "CharacterConfig",
                "SkillConfig",
                "ItemConfig",
                "QuestConfig",
                "LevelConfig",
                "UserLevelExpConfig",
                "LeaderboardConfig",
                "AchievementConfig",
                "EventConfig",
                "RechargeConfig",
                "AnnouncementConfig",
            }
        )
            Packaged.Texts.TryAdd($"config/{table}", () => "[{}]");
    }
}
