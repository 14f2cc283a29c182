/*
 * Drives the screens that depend on the backend inside a running BackendGame: shop, character
 * list, leaderboard, profile, renaming, code redemption, inventory and wallet. xUnit makes a new
 * class instance for every test case, so the two classes with constructors start from a fresh game
 * with launched managers, a login and an overlay, and Dispose ends that game. A test opens a panel
 * from its template, clicks or calls it, steps frames so that answers can arrive, and then reads
 * the panel's fields, the overlay or the logged messages. The last class leaves out the login to
 * check the same kind of screens without a session.
 */
namespace Vellmark.Edition.Tests.Backend;

public sealed class BackendPanelTests : IDisposable
{
    private readonly BackendGame game = new();
    /// <summary>
    /// Taken from the game after the login and shared by the tests that check the waiting popup,
    /// the error popup or the tips.
    /// </summary>
    private readonly TopCanvasManager overlay;

    /// <summary>
    /// The managers are launched and given two frames before the login, and the overlay comes last,
    /// so a test body can open panels that need a session straight away.
    /// </summary>
    public BackendPanelTests()
    {
        Launch.Managers();
        game.Step(2);
        game.LogIn();
        overlay = game.Overlay();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The balance starts at 300 and the knight takes it to 0, so the archer is a purchase beyond
    /// the balance. The inventory must hold the knight alone at the end.
    /// </summary>
    [Fact]
    public void A_purchase_replaces_the_inventory_and_one_beyond_the_balance_shows_the_service_message()
    {
        var shop = game.Open<ShopCharacter_Panel>(CharacterShopPanel.Template);
        var tiles = shop.shopItemContainer!.FindAllInChildren<ShopCharacterItem>();
        Assert.Equal("Gems: 300", shop.balanceText!.Text);
        Assert.Equal(["knight", "archer", "potion"], tiles.Select(tile => tile.shopConfig!.ProductID));

        tiles[0].purchaseButton!.Click();
        // No frame has run since the click, so the waiting popup has to appear within the click
        // itself.
        Assert.True(overlay.Popup_Connection.ActiveSelf);
        Assert.True(game.RunUntil(() => InventoryManager.Instance!.HasCharacter("C_Knight"), seconds: 1));
        // The inventory can hold the knight before the panel has caught up, so two more frames
        // pass before the popup, the button and the balance are read.
        game.Step(2);
        Assert.False(overlay.Popup_Connection.ActiveSelf);
        Assert.False(tiles[0].purchaseButton!.Object.ActiveSelf);
        Assert.Equal("Gems: 0", shop.balanceText.Text);

        tiles[1].purchaseButton!.Click();
        game.Run(0.5f);
        Assert.True(overlay.Popup_Error.ActiveSelf);
        Assert.Equal(LocalizeManager.GetLocalizeStringByKey("Not enough currency."), overlay.Text_ErrorContent.Text);
        Assert.Equal(["C_Knight"], InventoryManager.Instance!.CurrentInventory.characters);
    }

    /// <summary>
    /// Gold is in the item table, so a bundle of 500 reads "500 Gold". Silver is not, so the tile
    /// falls back to the row's own name, "Row". A single item of gold reads "Gold" without a
    /// number. The price is written as plain digits, 1200, and the icon is hidden for rubies, which
    /// is no known currency.
    /// </summary>
    [Theory]
    [InlineData("CurrencyBundle", "gold", 500, "gems", "500 Gold", true)]
    [InlineData("CurrencyBundle", "silver", 500, "gems", "Row", true)]
    [InlineData("Item", "gold", 1, "rubies", "Gold", false)]
    public void A_tile_takes_its_name_from_the_item_table_and_hides_a_currency_it_does_not_know(
        string type,
        string item,
        int amount,
        string currency,
        string name,
        bool currencyShown
    )
    {
        // The tile is instantiated on its own, without a shop panel around it, so Setup is tested
        // with nothing but the row and an empty purchase callback.
        var tile = CharacterShopPanel.Tile.Instantiate(Scenes.Active.Add("Tiles")).Get<ShopCharacterItem>();
        var row = new ShopConfig
        {
            ProductID = "p",
            Name = "Row",
            ItemType = type,
            ItemID = item,
            ItemAmount = amount,
            Price = 1200,
            CurrencyID = currency,
        };
        tile.Setup(row, _ => { });
        Assert.Equal(
            (name, "1200", currencyShown),
            (tile.itemNameText!.Text, tile.priceText!.Text, tile.currencyIcon!.Object.ActiveSelf)
        );
    }

    [Fact]
    public void A_skin_shows_its_own_picture()
    {
        var tile = CharacterShopPanel.Tile.Instantiate(Scenes.Active.Add("Tiles")).Get<ShopCharacterItem>();
        // The sprite is registered under the same path that the row gives as IconPath, and this
        // has to happen before Setup looks it up.
        Packaged.Sprites["Icons/Winter"] = Icons.Horseshoe;
        var row = new ShopConfig
        {
            ProductID = "p",
            ItemType = "Skin",
            ItemID = "winter",
            IconPath = "Icons/Winter",
        };
        tile.Setup(row, _ => { });
        Assert.Same(Icons.Horseshoe, tile.itemIcon!.Sprite);
    }

    /// <summary>
    /// Follows one list through three states: filled with an unknown id among known ones, a choice
    /// made in the details, and emptied again.
    /// </summary>
    [Fact]
    public void The_list_shows_the_owned_characters_it_knows_and_the_details_store_the_choice_once()
    {
        var list = game.Open<CharacterListUI>(CharacterListPanel.Template);
        // Three ids go in and two entries come out: the unknown one is skipped with a log line
        // instead of stopping the rest of the list.
        InventoryManager.Instance!.UpdateInventory(new() { characters = ["C_Unknown", "CHR_ODRIN", "CHR_SABLE"] });
        game.Step();
        var entries = list.listContentParent!.FindAllInChildren<CharacterListItemUI>();
        Assert.Equal(2, entries.Count);
        Assert.Contains(game.Messages, line => line.StartsWith("CharacterData not found for ID: C_Unknown"));

        entries[0].OnSelect();
        var details = list.detailsPanel!;
        game.Step(2);
        // Both clicks fall in the same frame, before the panel has closed. The first must switch
        // the button off at once, or the selection would be stored and logged twice.
        details.useCharacterButton!.Click();
        details.useCharacterButton.Click();
        Assert.False(details.useCharacterButton.Interactable);
        Assert.True(game.RunUntil(() => !details.Object.ActiveSelf, seconds: 1));
        Assert.Single(game.Messages, line => line.Contains("Odrin the Marshal is now the selected character"));
        // Checked again after the panel has hidden itself, because closing must not switch the
        // button back on for a character that is already selected.
        Assert.False(details.useCharacterButton.Interactable);

        InventoryManager.Instance.UpdateInventory(new());
        game.Step();
        // Removed entries may still hang under the container while they wait to be destroyed, so
        // the check is for children that are not doomed, not for an empty container.
        Assert.DoesNotContain(list.listContentParent.Children, entry => !entry.IsDoomed);
        Assert.True(list.emptyNotice!.ActiveSelf);
    }

    /// <summary>
    /// The first page holds 8 rows, so the second has to start at rank 8 + 1 = 9. The player is the
    /// last row of the second page, which is also the end of the list, so the next button goes dead
    /// there.
    /// </summary>
    [Fact]
    public void The_board_numbers_its_pages_on_from_the_first_marks_the_player_and_pages_by_the_cursors()
    {
        var board = game.Open<Leaderboard_Panel>(LeaderboardPanel.Template);
        game.Run(0.5f);
        var rows = Rows(board);
        Assert.Equal(8, rows.Count);
        Assert.Equal(("1.", "Marrowfen"), (rows[0].rankText!.Text, rows[0].userNameText!.Text));
        Assert.False(board.previousPageButton!.Interactable);
        Assert.False(board.showClanButton!.Object.ActiveSelf);

        board.nextPageButton!.Click();
        game.Run(0.5f);
        // Paging replaces the rows, so the list has to be fetched again. The old references would
        // still point at rows of the first page.
        rows = Rows(board);
        Assert.Equal("9.", rows[0].rankText!.Text);
        Assert.EndsWith(" (You)", rows[^1].userNameText!.Text);
        Assert.True(board.previousPageButton.Interactable);
        Assert.False(board.nextPageButton.Interactable);
    }

    [Fact]
    public void Without_an_account_the_board_marks_the_player_by_the_session()
    {
        // With the account gone, the session is what remains to tell which row is the player's.
        game.Connection.Account = null;
        var board = game.Open<Leaderboard_Panel>(LeaderboardPanel.Template);
        // The player stands beyond the first 8 rows, so a page of 20 is needed to have that row on
        // the first page. The null cursor asks for the list from its start.
        board.recordsPerPage = 20;
        board.ShowGlobalLeaderboards(null);
        game.Run(0.5f);
        Assert.Single(Rows(board), row => row.userNameText!.Text.EndsWith(" (You)"));
    }

    [Fact]
    public void Ones_own_profile_offers_a_new_name_and_a_stranger_is_offered_as_a_friend_until_befriended()
    {
        // The popup takes the user to show from this static field, so it has to be set before the
        // popup is opened.
        ProfileInfo_Popup.UserID = game.Connection.Session!.UserId;
        var own = game.Open<ProfileInfo_Popup>(ProfilePopup.Template);
        game.Run(0.5f);
        Assert.Equal(
            (true, false),
            (own.profileUpdateButton!.Object.ActiveSelf, own.befriendButton!.Object.ActiveSelf)
        );

        var board = game.Open<Leaderboard_Panel>(LeaderboardPanel.Template);
        game.Run(0.5f);
        var stranger = Rows(board)[0];
        // The click puts the stranger's id into ProfileInfo_Popup.UserID. The next two popups are
        // opened without setting it here, and both show that stranger.
        stranger.profileButton!.Click();
        var rival = game.Open<ProfileInfo_Popup>(ProfilePopup.Template);
        game.Run(0.5f);
        Assert.Equal(
            (false, true),
            (rival.profileUpdateButton!.Object.ActiveSelf, rival.befriendButton!.Object.ActiveSelf)
        );
        rival.befriendButton.Click();
        game.Run(0.5f);
        // A new popup is opened so that the friendship is read back from the service, not from
        // what the earlier popup remembered.
        var again = game.Open<ProfileInfo_Popup>(ProfilePopup.Template);
        game.Run(0.5f);
        Assert.False(again.befriendButton!.Object.ActiveSelf);
    }

    /// <summary>
    /// A fresh GUID belongs to no user, so the lookup finds nobody. Both buttons then stay hidden,
    /// since neither renaming nor befriending makes sense without a user.
    /// </summary>
    [Fact]
    public void A_profile_of_nobody_known_keeps_its_buttons_and_logs_one_warning()
    {
        ProfileInfo_Popup.UserID = Guid.NewGuid().ToString();
        var nobody = game.Open<ProfileInfo_Popup>(ProfilePopup.Template);
        game.Run(0.5f);
        Assert.Equal(
            (false, false),
            (nobody.profileUpdateButton!.Object.ActiveSelf, nobody.befriendButton!.Object.ActiveSelf)
        );
        Assert.Single(game.Messages, line => line.StartsWith("Couldn't find user with id: "));
    }

    [Fact]
    public void A_name_is_cleaned_then_cut_announced_before_the_service_answers_and_a_taken_one_keeps_the_old()
    {
        // The word list is one word per line. With "ogre" on it, the 12 characters of
        // "ogreslayer99" become four asterisks and "slayer", 10 characters in all.
        SensitiveWordUtil.InitSensitiveWordMap("ogre\r\n");
        var rename = game.Open<ChangeName_Popup>(RenamePopup.Template);
        var field = rename.userNameInput!;
        field.BeginEdit();
        field.Text = "ogreslayer99";
        field.EndEdit();
        Assert.Equal("****slayer", field.Text);

        List<string> announced = [];
        // The listener is added after the first edit and collects what Done announces. The checks
        // that follow run before any frame, so the event and the closing cannot have waited for
        // the service.
        EventManager.AddListener<string>(GameEvent.UserNameEvent, announced.Add);
        field.Text = "Marrowfen";
        rename.Done();
        Assert.Equal(["Marrowfen"], announced);
        Assert.True(rename.IsDoomed);
        game.Run(0.5f);
        // Marrowfen is the name in the first row of the leaderboard, so the service refuses it.
        // The account keeps its old name although the new one was already announced.
        Assert.Contains("Error updating username: Username is already in use.", game.Messages);
        Assert.NotEqual("Marrowfen", game.Connection.Account!.User.Username);
    }

    [Fact]
    public void An_empty_name_keeps_the_popup_and_says_why()
    {
        var rename = game.Open<ChangeName_Popup>(RenamePopup.Template);
        rename.userNameInput!.Text = "";
        rename.Done();
        game.Step();
        // The popup has to survive the frame, so that the player can type another name.
        Assert.False(rename.IsDoomed);
        Assert.Contains(
            overlay.tipPool,
            tip =>
                tip.Object.ActiveSelf
                && tip.tipText.Text == LocalizeManager.GetLocalizeStringByKey("The user name cannot be empty!")
        );
    }

    /// <summary>
    /// Leaves out rows that are doomed but not yet gone, which would otherwise be counted along
    /// with those of the new page.
    /// </summary>
    private static List<Leaderboard_PlayerItem> Rows(Leaderboard_Panel board) =>
        board.userList!.FindAllInChildren<Leaderboard_PlayerItem>().FindAll(row => !row.Object.IsDoomed);
}

public sealed class RedeemAndInventoryTests : IDisposable
{
    /// <summary>
    /// SPRING is the valid code. The other three each break one rule: ODD has text for its amount,
    /// BENT has a number for its reward type, and HALF has an amount that is not whole.
    /// </summary>
    private const string Codes = """
        {"SPRING": {"rewardType": "gems", "amount": 50}, "ODD": {"rewardType": "gems", "amount": "lots"},
         "BENT": {"rewardType": 7, "amount": 5}, "HALF": {"rewardType": "gems", "amount": 2.5}}
        """;

    /// <summary>
    /// The codes reach the game through its variable lookup. Every other name answers null, so real
    /// variables on the machine running the tests cannot change the outcome.
    /// </summary>
    private readonly BackendGame game = new(outside =>
        outside with
        {
            Variable = name => name == "VELLMARK_REDEEM_CODES" ? Codes : null,
        }
    );

    public RedeemAndInventoryTests()
    {
        Launch.Managers();
        game.Step(2);
        game.LogIn();
        game.Overlay();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_code_typed_in_lower_case_is_redeemed_once_and_a_second_tap_meanwhile_sends_nothing()
    {
        var redeem = game.Open<RedeemCode_Popup>(RedeemCodePopup.Template);
        var gems = GameDataStatic.Gem;
        redeem.CodeInput!.Text = "spring";
        redeem.ExchangeCode();
        // The second call comes before any frame has run, while the first is still under way. It
        // must be dropped, or the code would be sent twice and the second answer would log an
        // error.
        redeem.ExchangeCode();
        game.Run(0.5f);
        Assert.Equal(gems + 50, GameDataStatic.Gem);
        Assert.False(redeem.isExchanging);

        redeem.ExchangeCode();
        game.Run(0.5f);
        Assert.Equal(gems + 50, GameDataStatic.Gem);
        Assert.Equal(["Redeem Failed: This code has been used already."], game.TakeErrors());

        // An empty field has to end the call without raising isExchanging, because a flag left up
        // would block later attempts.
        redeem.CodeInput.Text = "";
        redeem.ExchangeCode();
        Assert.False(redeem.isExchanging);
    }

    /// <summary>A folder where the wallet's file should be: the player hears that the save failed, and keeps the code.</summary>
    [Fact]
    public void A_code_whose_goods_cannot_be_kept_is_told_and_stays_unused()
    {
        var redeem = game.Open<RedeemCode_Popup>(RedeemCodePopup.Template);
        var gems = GameDataStatic.Gem;
        var wallet = GameDataStatic.saveSettings.Path;
        // The file has to go first, since a directory cannot be created where a file of that name
        // exists. The directory then makes writing the wallet fail.
        File.Delete(wallet);
        Directory.CreateDirectory(wallet);
        redeem.CodeInput!.Text = "spring";
        redeem.ExchangeCode();
        game.Run(1);

        var overlay = TopCanvasManager.Instance;
        Assert.Equal(Localisation.Find("InGame/A save failed"), overlay.Text_ErrorContent.Text);
        Assert.True(overlay.Popup_Error.ActiveSelf);
        Assert.DoesNotContain(overlay.tipPool, tip => tip.Object.ActiveSelf);
        Assert.Equal(gems, GameDataStatic.Gem);
        // TakeErrors empties the list as it returns it, so the check for no errors at the end
        // covers the second attempt alone.
        Assert.NotEmpty(game.TakeErrors());

        // The popup is closed and the folder removed before the retry, so an open popup afterwards
        // would mean a new failure. The code is still in the input field.
        overlay.HidePopupError();
        Directory.Delete(wallet);
        redeem.ExchangeCode();
        game.Run(1);
        Assert.Equal(gems + 50, GameDataStatic.Gem);
        Assert.Contains(
            overlay.tipPool,
            tip => tip.tipText.Text == Localisation.Find("InGame/The props have been distributed.")
        );
        Assert.False(overlay.Popup_Error.ActiveSelf);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// A malformed reward gives the player the same answer as an unknown code and adds no gems,
    /// while the log names redeem_codes so that the setting can be corrected.
    /// </summary>
    [Theory]
    [InlineData("odd")]
    [InlineData("bent")]
    [InlineData("half")]
    public void A_code_whose_reward_is_of_the_wrong_kind_is_refused_with_a_line_in_the_log(string code)
    {
        var redeem = game.Open<RedeemCode_Popup>(RedeemCodePopup.Template);
        var gems = GameDataStatic.Gem;
        redeem.CodeInput!.Text = code;
        redeem.ExchangeCode();
        game.Run(0.5f);
        Assert.Equal(gems, GameDataStatic.Gem);
        Assert.False(redeem.isExchanging);
        Assert.Equal(["Redeem Failed: This code is not valid."], game.TakeErrors());
        Assert.Contains(game.Messages, line => line.Contains("redeem_codes has a reward that is not"));
    }

    [Fact]
    public void A_player_with_nothing_stored_gets_an_empty_inventory_and_a_second_manager_removes_itself()
    {
        var inventory = InventoryManager.Instance!;
        Assert.Contains("No inventory data found on server for user, using default.", game.Messages);
        Assert.Equal((0, false), (inventory.GetItemCount("I_Potion"), inventory.HasCharacter("C_Knight")));

        var updates = 0;
        inventory.OnInventoryUpdated.AddListener(() => updates++);
        // The null update must neither raise the event nor clear anything, so the counter ends at
        // 1 after two calls. C_Knight is given as a skin here, which HasCharacter must not count
        // as a character.
        inventory.UpdateInventory(null);
        inventory.UpdateInventory(new() { items = { ["I_Potion"] = 2 }, skins = ["C_Knight"] });
        Assert.Equal((1, 2, false), (updates, inventory.GetItemCount("I_Potion"), inventory.HasCharacter("C_Knight")));

        // The later manager has to go within a frame and leave Instance, with its two potions, as
        // it was.
        var second = Scenes.Active.Add("Later").Add<InventoryManager>();
        game.Step();
        Assert.True(second == null);
        Assert.Same(inventory, InventoryManager.Instance);
        Assert.Equal(2, inventory.GetItemCount("I_Potion"));
    }

    [Fact]
    public void The_wallet_of_the_account_answers_its_entries_and_nothing_for_the_rest()
    {
        // Null means not answered yet, which keeps a real answer of 0 for "stones" apart from no
        // answer. Stones are asked for second, so once they are in, the gems are too.
        long? gems = null,
            stones = null;
        async void Ask()
        {
            gems = await InventoryManager.Instance!.GetWalletAmount("gems");
            stones = await InventoryManager.Instance.GetWalletAmount("stones");
        }
        Ask();
        Assert.True(game.RunUntil(() => stones is not null, seconds: 1));
        Assert.Equal((300L, 0L), (gems, stones));
    }
}

/// <summary>
/// Builds its game inside the test, because it needs a host to be set and no login to take place.
/// </summary>
public sealed class OfflineScreenTests
{
    [Fact]
    public void Without_a_session_the_screens_stay_empty_and_close()
    {
        using var game = new BackendGame(outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_BACKEND_HOST" ? "backend.example" : null,
            }
        );
        Launch.Managers();
        game.Step(2);
        var overlay = game.Overlay();
        var board = game.Open<Leaderboard_Panel>(LeaderboardPanel.Template);
        var profile = game.Open<ProfileInfo_Popup>(ProfilePopup.Template);
        var shop = game.Open<ShopCharacter_Panel>(CharacterShopPanel.Template);
        game.Run(0.5f);
        // The errors are taken once and kept, since a second call would no longer return them.
        var errors = game.TakeErrors();
        Assert.Single(errors, error => error.StartsWith("Could not log in to the game backend"));
        Assert.Contains("The leaderboards have no session of the game backend yet, so they stay empty.", errors);
        Assert.Contains("The shop has no session or client of the game backend yet.", errors);
        Assert.Empty(board.userList!.Children);
        Assert.True(overlay.Popup_Error.ActiveSelf);
        foreach (var screen in new PanelController[] { board, profile, shop })
            screen.Hide();
        game.Step();
        // The variables still hold their references after Hide and a frame. They compare equal to
        // null because the screens' equality treats a destroyed object as null, so Assert.Null
        // would not do here.
        Assert.True(board == null && profile == null && shop == null);
    }
}
