/*
 * Boots the edition with chosen title data and checks what appears over the home panel: the update
 * and rating prompts, the overlay's notices and the offer of gold for an advertisement. Booted
 * hands the title data to the game as a variable and collects the links that the game opens in the
 * caller's list. It waits only for the start menu's scene, so each test then waits for its own
 * prompt or panel before it sends a key.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The prompts that the title data brings up over the home panel.</summary>
public sealed class PromptTests
{
    /// <summary>
    /// The parts are compared as numbers, not as text: 1.10.0 is not below 1.9.0, because 10 is
    /// more than 9. A missing part counts as lower than a zero, so 1.2 is below 1.2.0, and a
    /// version that cannot be read, such as "soon", never makes the app older.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.2.0", false)]
    [InlineData("1.1.9", "1.2.0", true)]
    [InlineData("1.2", "1.2.0", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.2.0", "soon", false)]
    [InlineData("1.2.0", "1.2.0.1", true)]
    public void Versions_compare_part_by_part(string version, string than, bool lower) =>
        Assert.Equal(lower, VersionManager.IsLower(version, than));

    /// <summary>
    /// The title data joins the minimum version, the newest version and the link with bars. The
    /// app's own version lies below 2.0.0 but not below 0.9.0, so only a minimum of 2.0.0 takes the
    /// cancel button away. A file address is not opened, hence the null.
    /// </summary>
    [Theory]
    [InlineData("0.9.0|2.0.0|https://example.org/store", true, "https://example.org/store")]
    [InlineData("2.0.0|2.0.0|https://example.org/store", false, "https://example.org/store")]
    [InlineData("2.0.0|2.0.0|file:///etc/passwd", false, null)]
    public void An_older_app_is_asked_to_update_and_may_wait_only_when_it_is_not_below_the_minimum(
        string versions,
        bool mayWait,
        string? opened
    )
    {
        var links = new List<Uri>();
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        var titleData = $$"""{"version_taptap": "{{versions}}"}""";
        using var game = Booted(titleData, links);
        var prompt = Scenes.Find<VersionManager>()!;
        Assert.True(game.RunUntil(() => prompt.Popup_Update.ActiveSelf, seconds: 5));
        Assert.Equal(mayWait, prompt.Button_Cancel.ActiveSelf);
        Assert.Same(prompt.Popup_Update.Get<UIFrame>(), game.FrameInCharge);

        new Hands(game, DeviceKind.Keyboard).Choose("Update/Update");
        // SingleOrDefault gives null when nothing was opened and throws when more than one link
        // was, so a link opened twice fails too.
        Assert.Equal(opened, links.SingleOrDefault()?.ToString());
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Three and four stars are the two sides of the limit. Both close the prompt, and only the
    /// logged message about the review page tells them apart.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_rating_prompt_comes_once_at_its_level_and_only_four_stars_or_more_lead_to_the_store(
        int stars,
        bool reviewed
    )
    {
        using var game = Booted("""{"ratelevel": "1"}""", []);
        Assert.True(game.RunUntil(() => Scenes.FindAll<RateStar_Popup>().Count == 1, seconds: 6));
        var hands = new Hands(game, DeviceKind.Gamepad);
        hands.Choose($"Star {stars}");
        hands.Choose("Rate/Rate");
        game.Step(2);
        Assert.Empty(Scenes.FindAll<RateStar_Popup>());
        Assert.Equal(reviewed, game.Messages.Any(line => line.Contains("review page")));

        // Coming home again would be the next occasion for the prompt; the stored "rate" marks
        // that it has been shown.
        GameCanvasManager.Instance.BackHome();
        game.Run(1);
        Assert.Empty(Scenes.FindAll<RateStar_Popup>());
        Assert.Equal(1, Preferences.GetInt("rate"));
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void A_prompt_goes_back_to_the_home_panel_by_cancel_without_pausing(DeviceKind device)
    {
        using var game = Booted("""{"ratelevel": "1"}""", []);
        Assert.True(game.RunUntil(() => Scenes.FindAll<RateStar_Popup>().Count == 1, seconds: 6));
        new Hands(game, device).GoBack();
        game.Step(2);
        Assert.Empty(Scenes.FindAll<RateStar_Popup>());
        // No open frame means that the same press was not also taken as a pause.
        Assert.Null(game.OpenFrame);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void Cancel_over_a_notice_dismisses_it_without_its_action_and_never_pauses(DeviceKind device)
    {
        using var game = Booted("{}", []);
        Assert.True(game.RunUntil(() => Scenes.FindAll<MainMenu_Panel>().Count == 1, seconds: 6));
        var overlay = TopCanvasManager.Instance;
        var hands = new Hands(game, device);
        // Shared by the actions of both notices, and still 0 at the end only if cancel ran
        // neither.
        var acted = 0;
        foreach (
            var (notice, show) in new (SceneObject, Action)[]
            {
                (overlay.Popup_Error, () => overlay.ShowPopupError("Not enough gems", () => acted++)),
                (overlay.Popup_Tip, () => overlay.ShowPopupTip("Buy this?", () => acted++)),
            }
        )
        {
            show();
            game.Step();
            Assert.Same(notice.Get<UIFrame>(), game.FrameInCharge);
            hands.GoBack();
            game.Step(2);
            Assert.False(notice.ActiveSelf);
            Assert.Null(game.OpenFrame);
            Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        }

        // Unlike the two notices above, this one must outlast cancel. Its 5 seconds are far longer
        // than the few frames stepped here, so it cannot have closed by its time.
        overlay.ShowPopupConnection("Processing purchase...", 5f);
        game.Step();
        hands.GoBack();
        game.Step(2);
        Assert.True(overlay.Popup_Connection.ActiveSelf);
        Assert.Null(game.OpenFrame);
        Assert.Equal(0, acted);
    }

    [Fact]
    public void The_offer_of_gold_names_its_purse_counts_down_and_pays_it_once_through_the_advertisement()
    {
        using var game = Booted("{}", []);
        Assert.True(game.RunUntil(() => Scenes.FindAll<MainMenu_Panel>().Count == 1, seconds: 6));
        var before = GameDataStatic.Gold;
        // Listening starts after the balance is read, so the list holds one entry for each change
        // of gold that the offer causes.
        var shown = new List<int>();
        EventManager.AddListener<int>(GameEvent.UpdateGolds, shown.Add);
        new Hands(game, DeviceKind.Mouse).Choose("Home/Gold for an Ad");
        var offer = Scenes.Find<GameTipAds_Popup>()!;
        game.Run(1.5f);
        Assert.Equal(("9", "Watch for 100 gold"), (offer.countdownText!.Text, offer.adsButtonText!.Text));

        // Two clicks in the same frame must still pay once.
        offer.adsButton.Click();
        offer.adsButton.Click();
        // The run is longer than the 9 seconds left on the countdown, so a second payment would
        // have had time to show up in the list.
        game.Run(15);
        Assert.Empty(Scenes.FindAll<GameTipAds_Popup>());
        Assert.Equal(before + 100, GameDataStatic.Gold);
        Assert.Equal([before + 100], shown);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// The caller owns the game and disposes of it. The links list is filled while the game runs,
    /// so a test that checks links must keep its own reference to it.
    /// </summary>
    private static TestGame Booted(string titleData, List<Uri> links)
    {
        var game = new TestGame(adjust: outside =>
            outside with
            {
                Variable = name => name == "VELLMARK_TITLE_DATA" ? titleData : null,
                OpenLink = links.Add,
            }
        );
        Launch.Edition();
        game.RunUntil(() => Scenes.FindLoaded("_StartMenu") != null, seconds: 5);
        return game;
    }
}
