namespace Vellmark.Dev.Shots;

/// <summary>The edition's shop and what it opens: the checkout, the advertisement, the notices and the console.</summary>
public static class ShopShots
{
    private static readonly (string Name, Action<TestGame> Stage)[] Moments =
    [
        ("shop", _ => { }),
        ("shop-open", OpenTheGate),
        ("shop-exchange", game => Press(game, "com.wrenlo.pay101")),
        ("shop-short", Short),
        ("shop-advertisement", game => Press(game, "com.wrenlo.pay1", seconds: 1.2f)),
        ("shop-checkout", Checkout),
        ("shop-web-page", WebPage),
        ("shop-console", Console),
    ];

    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        select Shot.In(
            $"edition-{moment.Name}-{language.Code}",
            () => new TestGame(adjust: outside => outside with { Variable = Setting }),
            game =>
            {
                EnterTheShop(game, language.Name);
                moment.Stage(game);
            }
        );

    /// <summary>A checkout that is set up, so that the modal shows; nothing reaches it during a shot.</summary>
    private static string? Setting(string name) => name == "VELLMARK_CHECKOUT_URL" ? "https://checkout.invalid" : null;

    /// <summary>Through the boot and the home panel into the shop.</summary>
    private static void EnterTheShop(TestGame game, string language)
    {
        // Read as the texts are first installed, so that the shop's names are made in it too.
        Preferences.SetString("Language", language);
        Launch.Edition();
        game.RunUntil(
            () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
            seconds: 20
        );
        new Hands(game, DeviceKind.Mouse).Choose("Shop/Title");
        game.Run(1);
    }

    private static void Press(TestGame game, string product, float seconds = 0.6f)
    {
        Scenes.FindAll<IAPPayItem>().First(item => item.PayProductID == product).ClickPay();
        game.Run(seconds);
    }

    private static void OpenTheGate(TestGame game)
    {
        GameShieldManager.Instance.isForceOpenShield = true;
        Scenes.Find<ShopUI_Popup>()!.Hide();
        IAPMoneyManager.Instance.OpenShopUI();
        game.Run(1);
    }

    private static void Short(TestGame game)
    {
        GameDataStatic.Gem = 12;
        Press(game, "com.wrenlo.pay102");
        TopCanvasManager.Instance.ClickPopupOkHandler();
        game.Run(0.6f);
    }

    private static void Checkout(TestGame game)
    {
        OpenTheGate(game);
        Press(game, "com.wrenlo.pay301");
    }

    private static void WebPage(TestGame game)
    {
        WebViewManager.Instance!.OpenView("https://page.invalid", isPortrait: false);
        game.Run(0.8f);
    }

    private static void Console(TestGame game)
    {
        for (var tap = 0; tap < 11; tap++)
            GameShieldManager.Instance.OpenShield();
        game.Run(0.8f);
    }
}
