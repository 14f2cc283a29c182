/*
 * Plays through the shop as a player would: product buttons, gem exchanges, rewarded ads, the
 * interstitial countdown, the shop gate and the paid checkout. Start sets the title data and
 * brings up the game, Button puts a product on sale, and the tests then click it and compare the
 * wallet and the managers' counters. xUnit builds the class anew for each case, so each begins
 * with a fresh game and a wallet of 300 gems. The expected sums rest on that starting balance.
 */
namespace Vellmark.Edition.Tests.Services;

public sealed class ShopTests : IDisposable
{
    private readonly EditionGame game = new();

    public void Dispose() => game.Dispose();

    private void Start(string title = "{}")
    {
        // The title data has to be set first, because the game reads it while starting.
        game.TitleData = title;
        game.Start();
    }

    private static IAPPayItem Button(string product)
    {
        // The product id is set before the button joins the scene. The labels follow, so tests let
        // the game step before they read or click.
        var button = Scenes.Persistent.Add(product).Add(new IAPPayItem { PayProductID = product });
        button.nameText = button.Object.Add<Label>();
        button.moneyText = button.Object.AddChild("Price").Add<Label>();
        return button;
    }

    /// <param name="language">Chosen after the start, when the table is made already.</param>
    [Theory]
    [InlineData("com.wrenlo.pay1000", "No advertisements", "¥29", null)]
    [InlineData("com.wrenlo.pay1", "50 energy", "Free", null)]
    [InlineData("com.wrenlo.pay101", "80 energy", "25", null)]
    [InlineData("com.wrenlo.pay1", "50 Energie", "Gratis", "Deutsch")]
    [InlineData("com.wrenlo.pay102", "Volle Energie", "40", "Deutsch")]
    public void A_product_button_shows_its_name_and_price(string product, string name, string price, string? language)
    {
        Start();
        if (language != null)
            Localisation.CurrentLanguage = language;
        var button = Button(product);
        game.Step();
        Assert.Equal((name, price), (button.nameText!.Text, button.moneyText!.Text));
        Assert.Equal(11, IAPManager.Instance.PayItemSOList.Count);
    }

    [Fact]
    public void A_gem_exchange_asks_first_and_takes_the_price_only_when_confirmed()
    {
        Start();
        GameDataStatic.Energy = 150;
        var button = Button("com.wrenlo.pay102");
        game.Step();
        // The first click is turned down by hiding the popup, which must leave both balances
        // alone.
        button.ClickPay();
        TopCanvasManager.Instance.HidePopupTip();
        Assert.Equal((300, 150), (GameDataStatic.Gem, GameDataStatic.Energy));

        button.ClickPay();
        TopCanvasManager.Instance.ClickPopupOkHandler();
        // The price is 40 gems: 300 - 40 = 260, and energy fills up from 150 to 200.
        Assert.Equal((260, 200), (GameDataStatic.Gem, GameDataStatic.Energy));

        // One gem short of the price: even a confirmed exchange takes nothing, so the balance
        // can't fall below zero.
        GameDataStatic.Gem = 39;
        button.ClickPay();
        TopCanvasManager.Instance.ClickPopupOkHandler();
        Assert.Equal((39, 200), (GameDataStatic.Gem, GameDataStatic.Energy));
    }

    [Fact]
    public void Five_ads_a_day_give_their_reward_and_the_sixth_gives_nothing_until_midnight()
    {
        Start();
        var gems = Button("com.wrenlo.pay2");
        game.Step();
        var remaining = new List<int>();
        EventManager.AddListener<int>(GameEvent.UpdateAdsRemaining, remaining.Add);
        for (var ad = 0; ad < 6; ad++)
        {
            gems.ClickPay();
            // Runs past the end of the ad, with about a second more for the reward to arrive.
            game.Run(seconds: LocalAds.PlaySeconds + 1.1f);
        }
        // Five rewards of 5 gems make 300 + 25 = 325. The sixth click adds nothing and sends no
        // further update, so the list below ends at its first 0.
        Assert.Equal((325, 0), (GameDataStatic.Gem, AdsManager.Instance.GetRemainAdCount()));
        Assert.Equal([4, 3, 2, 1, 0], remaining);

        // The relaunch comes before the clock moves, so the game starts with the day's ads used up
        // and must notice the new day while running.
        game.Relaunch();
        game.SkipAhead(TimeSpan.FromDays(1));
        Button("com.wrenlo.pay2");
        game.Step();
        // The earlier button belongs to the game that was quit, so the new one is looked up in the
        // scenes.
        Scenes.Find<IAPPayItem>()!.ClickPay();
        game.Run(seconds: LocalAds.PlaySeconds + 1.1f);
        Assert.Equal((330, 4), (GameDataStatic.Gem, AdsManager.Instance.GetRemainAdCount()));
    }

    [Fact]
    public void Without_ads_a_rewarded_product_is_granted_at_once_and_still_counted()
    {
        Start();
        IAPMoneyManager.Instance.UpdateReward("removeads", 1);
        var energy = Button("com.wrenlo.pay1");
        GameDataStatic.Energy = 10;
        game.Step();
        energy.ClickPay();
        // The ad is counted within the click itself, before any time passes. The reward is checked
        // only after the run below: 10 + 50 = 60.
        Assert.Equal(4, AdsManager.Instance.GetRemainAdCount());
        game.Run(seconds: 1.1f);
        Assert.Equal(60, GameDataStatic.Energy);

        game.Relaunch();
        Assert.True(AdsManager.Instance.isRemoveAds);
    }

    /// <summary>
    /// A level that is no number counts as no level. In the last case the level is good, but
    /// another entry holds half a surrogate pair, and that costs the level as well.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"AdsLevel": "1"}""", true)]
    [InlineData("""{"AdsLevel": "one"}""", false)]
    [InlineData("""{"AdsLevel": "1", "Motto": "\ud800"}""", false)]
    public void The_interstitial_countdown_waits_for_the_level_in_the_title_data(string title, bool shown)
    {
        Start(title);
        game.Run(seconds: 3);
        Assert.Equal(shown, AdsManager.Instance.m_InterstitialAd > 0);
        Assert.Equal(shown, LocalAds.Playing == "Interstitial");
    }

    /// <summary>
    /// The gate is shut by default. A threshold of "0" opens it, while one that is no number falls
    /// back to the default.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"shieldLevel_LinuxPlayer": "0"}""", false)]
    [InlineData("""{"shieldLevel_LinuxPlayer": "many"}""", true)]
    public void The_shop_gate_follows_the_level_threshold(string title, bool shielded)
    {
        Start(title);
        GameShieldManager.Instance.CheckShield();
        Assert.Equal(shielded, GameShieldManager.Instance.IsShield);
    }

    [Fact]
    public void The_eleventh_tap_opens_the_gate_and_the_console_grants_currency()
    {
        Start();
        // Ten taps must leave the gate shut, so that the next one alone opens it.
        for (var tap = 0; tap < 10; tap++)
            GameShieldManager.Instance.OpenShield();
        Assert.True(GameShieldManager.Instance.IsShield);
        GameShieldManager.Instance.OpenShield();
        Assert.False(GameShieldManager.Instance.IsShield);

        GameDataStatic.Energy = 100;
        foreach (var command in new[] { "gold", "gem", "energy", "energy", "energy", "nonsense" })
            GameShieldManager.Instance.OnInputEndEdit(command);
        // Gems go from 300 to 400. Three grants of energy from 100 stop at the maximum of 200, and
        // the unknown command changes nothing.
        Assert.Equal((100, 400, 200), (GameDataStatic.Gold, GameDataStatic.Gem, GameDataStatic.Energy));
    }

    [Fact]
    public void Without_a_checkout_address_nothing_is_bought()
    {
        Start();
        Button("com.wrenlo.pay300");
        game.Step();
        Scenes.Find<IAPPayItem>()!.ClickPay();
        // No order may be left waiting, or the game would go on asking after a payment that never
        // began.
        Assert.Empty(WebPayManager.Instance.GetPendingOrders());
        Assert.False(WebPayManager.Instance.CheckApplicationPause());
        Assert.Equal(300, GameDataStatic.Gem);
    }
}
