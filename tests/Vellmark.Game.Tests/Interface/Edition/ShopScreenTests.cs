/*
 * Plays the shop, the checkout and other web pages through the whole edition, from launch to the
 * return to the menu. The tests wait until the main menu's frame is in charge, because Hands can
 * only choose among widgets that are up. Results are read from the game's own state (gems, energy,
 * remaining advertisements, pending orders) and from the errors taken at the end. The web tests
 * put a list's Add in place of the link opener, so the links asked for can be read back.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The edition's shop, reached from the home panel and worked with one device alone.</summary>
public sealed class ShopScreenTests
{
    public static readonly TheoryData<DeviceKind> Devices = [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Gems_are_traded_and_an_advertisement_is_watched_in_the_shop(DeviceKind device)
    {
        using var game = new TestGame();
        var hands = new Hands(game, device);
        Launch.Edition();
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 20
            )
        );

        hands.Choose("Shop/Title");
        Assert.NotNull(game.FrameInCharge!.Object.Find<ShopUI_Popup>());
        // At full energy neither an exchange nor an advertisement for more is taken, and the player is told why.
        var full = Localisation.Find("InGame/" + IAPPayItem.EnergyFullTip);
        // The first product is the exchange of gems for energy, the second the advertisement for
        // energy.
        foreach (var product in (string[])["com.wrenlo.pay100", "com.wrenlo.pay1"])
        {
            hands.Choose(product);
            game.Step(2);
            Assert.Contains(Scenes.FindAll<FloatingTipItem>(), tip => tip.tipText.Text == full);
            // The wait outlasts an advertisement, so one started by mistake would have ended and
            // changed the figures below.
            game.Run(LocalAds.PlaySeconds + 1.5f);
            Assert.False(TopCanvasManager.Instance.Popup_Tip.ActiveSelf, product);
            Assert.Equal(
                (300, 200, 5),
                (GameDataStatic.Gem, GameDataStatic.Energy, AdsManager.Instance.GetRemainAdCount())
            );
        }

        // Below the full 200 the exchange is open again, but it waits for the pop-up to be
        // confirmed. It then costs 10 gems and brings 30 energy: 300 to 290, and 150 to 180.
        GameDataStatic.Energy = 150;
        hands.Choose("com.wrenlo.pay100");
        Assert.True(TopCanvasManager.Instance.Popup_Tip.ActiveSelf);
        TopCanvasManager.Instance.ClickPopupOkHandler();
        Assert.Equal((290, 180), (GameDataStatic.Gem, GameDataStatic.Energy));

        // This advertisement pays in gems: 5 are added to the 290, and the remaining count falls
        // from 5 to 4.
        hands.Choose("com.wrenlo.pay2");
        game.Run(LocalAds.PlaySeconds + 1.5f);
        Assert.Equal((295, 4), (GameDataStatic.Gem, AdsManager.Instance.GetRemainAdCount()));

        hands.Choose("Menu/Back");
        game.Step(2);
        Assert.Empty(Scenes.FindAll<ShopUI_Popup>());
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_checkout_stands_over_the_shop_until_it_is_closed(DeviceKind device)
    {
        // Opened links land in this list, and only the checkout variable has a value; other names
        // give null.
        var opened = new List<Uri>();
        using var game = new TestGame(adjust: outside =>
            outside with
            {
                OpenLink = opened.Add,
                Variable = name => name == "VELLMARK_CHECKOUT_URL" ? "https://checkout.invalid" : null,
            }
        );
        var hands = new Hands(game, device);
        Launch.Edition();
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 20
            )
        );
        hands.Choose("Shop/Title");
        // The shop is left and entered again with the flag already set, so the product below is
        // chosen in a shop opened under it.
        GameShieldManager.Instance.isForceOpenShield = true;
        hands.Choose("Menu/Back");
        hands.Choose("Shop/Title");

        hands.Choose("com.wrenlo.pay300");
        // Only the start is compared, since the order's number follows it. Assert.Single also
        // proves that one link was opened.
        Assert.StartsWith("https://checkout.invalid/?widout_trade_no=", Assert.Single(opened).OriginalString);
        Assert.NotNull(game.FrameInCharge!.Object.FindInParents<WebView>());
        hands.Choose("Checkout/Close");
        // Closing the checkout sets off a query about the order, which needs time to fail.
        game.Run(3);
        Assert.False(WebPayManager.Instance.CheckApplicationPause());
        // The failed query settles nothing, so the order stays pending, and its message is the one
        // error expected below.
        Assert.Single(WebPayManager.Instance.GetPendingOrders());
        Assert.NotNull(game.FrameInCharge!.Object.Find<ShopUI_Popup>());
        Assert.Equal(["查询订单失败: offline"], game.TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_page_stands_over_the_menu_until_it_is_closed_and_asks_about_no_order(bool portrait)
    {
        var opened = new List<Uri>();
        using var game = new TestGame(adjust: outside => outside with { OpenLink = opened.Add });
        var hands = new Hands(game, DeviceKind.Keyboard);
        Launch.Edition();
        Assert.True(
            game.RunUntil(
                () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                seconds: 20
            )
        );
        var pages = WebViewManager.Instance!;
        // Both links reach the opener, yet the second page takes the place of the first: one view
        // is shown, not two.
        pages.OpenView("https://first.invalid/news", portrait);
        pages.OpenView("https://second.invalid/news", portrait);
        game.Step(2);
        Assert.Equal(
            ["https://first.invalid/news", "https://second.invalid/news"],
            opened.ConvertAll(link => link.OriginalString)
        );
        Assert.Single(Scenes.FindAll<WebView>(), view => view.IsShown);
        Assert.Equal(
            portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft,
            WebPayManager.Orientation
        );

        hands.Choose("WebPage/Close");
        game.Run(3);
        Assert.False(pages.CheckApplicationPause());
        // Landscape comes back whichever way the page was held.
        Assert.Equal(ScreenOrientation.LandscapeLeft, WebPayManager.Orientation);
        Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        // A query about an order would have left an error, as it does after the checkout.
        Assert.Empty(WebPayManager.Instance.GetPendingOrders());
        Assert.Empty(game.TakeErrors());
    }
}
