/*
 * Buys gems through WebPayManager while a local CheckoutServer answers the queries about orders,
 * and checks when an order stays pending, is dropped or is granted. A test usually buys, sets the
 * server's Answer, and sets off a query by closing the checkout, relaunching the game or starting
 * CheckOrderStatus itself. It then pumps frames until the reply has been handled. The outcome is
 * read from the pending list, the logged errors and the gems, which start at 300. The refused
 * field makes writes to one file fail, to stop a grant halfway.
 */
namespace Vellmark.Edition.Tests.Services;

public sealed class WebPayTests : IDisposable
{
    private readonly CheckoutServer server = new();
    private readonly List<Uri> opened = [];
    private readonly EditionGame game;

    public WebPayTests()
    {
        // The lambda looks at the refused field on each write, so a test can switch the refusal on
        // and off while the game runs. The field holds a bare file name, without its folder.
        game = new(outside =>
            outside with
            {
                Web = new SocketsHttpHandler(),
                OpenLink = opened.Add,
                RefusedWrite = path =>
                    Path.GetFileName(path) == refused ? new IOException("The game died before this write.") : null,
            }
        );
        game.Set("checkout_url", server.Address);
        game.Start();
    }

    public void Dispose()
    {
        // Errors still unread are dropped here, so a test that cares about them has to take them
        // before it ends.
        game.TakeErrors();
        game.Dispose();
        server.Dispose();
    }

    /// <summary>Frames as they come in the window: the server answers in real time, however fast frames run here.</summary>
    private void Pump(float seconds)
    {
        // Pump(4) makes 240 frames with at least 2 ms between them, so the server gets about half
        // a real second or more for what the game sees as four.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            Thread.Sleep(2);
        }
    }

    private static List<WebPayManager.OrderEntry> Pending => WebPayManager.Instance.GetPendingOrders();

    /// <summary>
    /// When Pay turns the purchase down because a checkout is still open, currOrderId is still the
    /// earlier order's, so the result need not be a new id.
    /// </summary>
    private static string BuyGems()
    {
        WebPayManager.Instance.Pay("60 gems", "6", "gems", 60);
        return WebPayManager.Instance.currOrderId;
    }

    [Fact]
    public void A_paid_order_is_granted_once_also_when_the_program_ends_before_the_answer()
    {
        var order = BuyGems();
        Assert.Matches("^[0-9]{21}$", order);
        // The "&" after the id makes sure that the link carries the whole number and not a longer
        // one that begins with it.
        Assert.Contains($"widout_trade_no={order}&", Assert.Single(opened).OriginalString);
        Assert.True(WebPayManager.Instance.CheckApplicationPause());

        // The game ends before any answer, so the order can come back just from what was stored.
        // The new run asks about it without being told to.
        game.Relaunch();
        server.Answer = ids => (200, CheckoutServer.PaidReply(ids));
        Pump(seconds: 4);
        Assert.Empty(Pending);
        Pump(seconds: 1);
        Assert.Equal(360, GameDataStatic.Gem);

        // With nothing pending, this start must send no query: the count stays at 1 and the gems
        // at 300 + 60.
        game.Relaunch();
        Pump(seconds: 4);
        Assert.Equal((360, 1), (GameDataStatic.Gem, server.Queries.Count));
    }

    [Theory]
    [InlineData(200, "<html>busy</html>")]
    [InlineData(200, """{"status":"success","orders":[{"out_trade_no":1}]}""")]
    [InlineData(502, """{"status":"success","orders":[]}""")]
    [InlineData(200, null)]
    public void Failed_queries_keep_the_order_as_it_was(int status, string? body)
    {
        var order = BuyGems();
        server.Answer = _ => (status, body);
        WebPayManager.Instance.webView!.RequestClose();
        Assert.False(WebPayManager.Instance.CheckApplicationPause());
        // Twenty seconds leave ample room for a repeated query, and the single entry in Queries
        // shows that none is sent by itself.
        Pump(seconds: 20);

        Assert.Single(server.Queries);
        // A failed query says nothing about the order, so it uses up none of its tries. An answer
        // that refuses does, as in Three_refusals_drop_the_order_without_a_grant.
        Assert.Equal((order, 0), (Assert.Single(Pending).orderId, Pending[0].retryCount));
        Assert.Equal(300, GameDataStatic.Gem);
        Assert.Single(game.TakeErrors());
    }

    /// <summary>
    /// A null entry and one without an id are left out, while one that merely lacks its amount is
    /// kept. A value of the wrong type, as in "two", costs the whole list, and so does a document
    /// of another shape.
    /// </summary>
    [Theory]
    [InlineData("""{"orders":[null,{"orderId":"1","retryCount":0,"rewardtype":"gems","rewardamount":60}]}""", 1)]
    [InlineData("""{"orders":[{"retryCount":2},{"orderId":"1","retryCount":0,"rewardtype":"gems"}]}""", 1)]
    [InlineData("""{"orders":[{"orderId":"1","retryCount":"two"}]}""", 0)]
    [InlineData("""{"orders":null}""", 0)]
    [InlineData("[1,2]", 0)]
    public void A_damaged_list_of_orders_keeps_its_sound_entries_and_takes_new_ones(string stored, int sound)
    {
        // The game is already running, so this text counts only because the list is read from
        // Preferences again when the order is added.
        Preferences.SetString(WebPayManager.WEBPAY_ORDER_KEY, stored);
        var order = BuyGems();
        Assert.Equal(sound + 1, Pending.Count);
        Assert.Equal(order, Pending[^1].orderId);
        Assert.True(WebPayManager.Instance.CheckApplicationPause());
    }

    [Fact]
    public void A_second_payment_waits_a_minute_unless_the_checkout_was_closed_and_an_order_is_stored_once()
    {
        var first = BuyGems();
        // 50 seconds are within the minute, so the next purchase returns the first id and opens no
        // second link. BuyGemsLater closes the checkout first and so need not wait.
        game.Run(seconds: 50);
        Assert.Equal(first, BuyGems());
        Assert.Single(opened);

        var second = BuyGemsLater();
        Assert.NotEqual(first, second);
        // Saving under an id that is already listed changes nothing: the entry keeps its 60 gems
        // and does not become one coin.
        WebPayManager.Instance.SaveOrder(first, "other", "1", "coins", 1);
        Assert.Equal([first, second], Pending.ConvertAll(order => order.orderId));
        Assert.Equal(("gems", 60), (Pending[0].rewardtype, Pending[0].rewardamount));
        Assert.Equal(2, opened.Count);
    }

    [Fact]
    public void A_closed_server_keeps_the_order()
    {
        BuyGems();
        // Dispose runs once more after the test, so the server must bear being disposed twice.
        server.Dispose();
        WebPayManager.Instance.webView!.RequestClose();
        Pump(seconds: 4);
        Assert.Equal(0, Assert.Single(Pending).retryCount);
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void Three_refusals_drop_the_order_without_a_grant()
    {
        var order = BuyGems();
        server.Answer = _ => (200, """{"status":"fail","message":"busy"}""");
        for (var tries = 0; tries < 3; tries++)
        {
            // The count is checked before each try and reads 0, 1 and 2. The third refusal removes
            // the order, and each refusal logs one error.
            Assert.Equal(tries, Assert.Single(Pending).retryCount);
            WebPayManager.Instance.CheckOrder();
            Pump(seconds: 3);
        }
        Assert.Empty(Pending);
        Assert.Equal((3, 300), (game.TakeErrors().Count, GameDataStatic.Gem));
    }

    /// <summary>How the service lists one order, once or twice in the same reply; what becomes of it.</summary>
    [Theory]
    [InlineData("WAIT_BUYER_PAY", null, 1, 300)]
    [InlineData("WAIT_BUYER_PAY", "WAIT_BUYER_PAY", 1, 300)]
    [InlineData("TRADE_CLOSED", null, null, 300)]
    [InlineData("TRADE_SUCCESS/1", null, null, 300)]
    [InlineData("WAIT_BUYER_PAY", "TRADE_SUCCESS", null, 360)]
    [InlineData("TRADE_CLOSED", "TRADE_SUCCESS", null, 360)]
    [InlineData("TRADE_SUCCESS", "TRADE_SUCCESS", null, 360)]
    public void An_order_waits_until_it_is_paid_or_closed_and_is_granted_once_however_often_it_is_listed(
        string first,
        string? second,
        int? triesCounted,
        int gems
    )
    {
        var order = BuyGems();
        // This order is asked about but never listed in the reply, so it must stay with no try
        // counted, whatever happens to the first.
        var other = BuyGemsLater();
        server.Answer = _ => (200, Listing(second is null ? [(order, first)] : [(order, first), (order, second)]));
        WebPayManager.Instance.StartRoutine(WebPayManager.Instance.CheckOrderStatus([order, other]));
        Pump(seconds: 4);

        // Null stands for an order that has left the list. Two waiting entries for one order count
        // as one try, not two, and a paid entry outweighs a waiting or closed one beside it.
        Assert.Equal(
            triesCounted is { } tries ? [(order, tries), (other, 0)] : [(other, 0)],
            Pending.ConvertAll(each => (each.orderId, each.retryCount))
        );
        Pump(seconds: 1);
        Assert.Equal(gems, GameDataStatic.Gem);
    }

    [Fact]
    public void A_payment_that_completes_after_the_first_query_is_granted_and_one_never_paid_runs_out_of_tries()
    {
        var late = BuyGems();
        var never = BuyGemsLater();
        server.Answer = _ => (200, Listing((late, "WAIT_BUYER_PAY"), (never, "WAIT_BUYER_PAY")));
        WebPayManager.Instance.StartRoutine(WebPayManager.Instance.CheckOrderStatus([late, never]));
        Pump(seconds: 4);

        // The first query left both orders with one try used. The count is stored with the order,
        // so the second run raises the unpaid one to 2 and the third run reaches 3 and drops it.
        game.Relaunch();
        server.Answer = _ => (200, Listing((late, "TRADE_SUCCESS"), (never, "WAIT_BUYER_PAY")));
        Pump(seconds: 5);
        Assert.Equal(360, GameDataStatic.Gem);
        Assert.Equal((never, 2), (Assert.Single(Pending).orderId, Pending[0].retryCount));

        game.Relaunch();
        Pump(seconds: 4);
        Assert.Empty(Pending);
        Assert.Equal(360, GameDataStatic.Gem);
    }

    /// <summary>
    /// The two saves of a grant, the wallet's and the settings', each refused in turn as a crash between them would
    /// leave things: the payment is never lost, and never granted twice.
    /// </summary>
    [Theory]
    [InlineData(GameDataStatic.FileName)]
    [InlineData(Preferences.FileName)]
    public void A_grant_that_only_half_reached_the_disk_is_granted_once_after_the_next_start(string refusedFile)
    {
        var order = BuyGems();
        server.Answer = _ => (200, CheckoutServer.PaidReply(order));
        // The refusal begins after the purchase, so the order itself is safely stored, and just
        // the saves that belong to the grant fail.
        refused = refusedFile;
        WebPayManager.Instance.webView!.RequestClose();
        Pump(seconds: 4);
        // The refusal lasts through the relaunch. Lifted sooner, the save on quitting could
        // complete the half-written grant and leave nothing to test.
        game.Relaunch();
        refused = null;
        game.TakeErrors();

        Assert.Equal(order, Assert.Single(Pending).orderId);
        // With the wallet's write refused, the goods are missing and the next answer has to grant
        // them. With the settings' write refused, the 60 gems are there already, and the next
        // answer must only take the order off the list.
        Assert.Equal(refusedFile == GameDataStatic.FileName ? 300 : 360, GameDataStatic.Gem);
        Pump(seconds: 4);
        Assert.Empty(Pending);

        // One more start shows that the result was written to the disk and that nothing is granted
        // again.
        game.Relaunch();
        Pump(seconds: 4);
        Assert.Equal(360, GameDataStatic.Gem);
        Assert.Empty(Pending);
    }

    /// <summary>
    /// The wallet holds the goods and the order's id, and the list of orders still holds the order, when the wallet's
    /// file is damaged: its spare copy still knows the order, which is dropped without a second grant.
    /// </summary>
    [Fact]
    public void A_granted_order_is_known_from_the_wallet_s_spare_when_its_file_is_damaged()
    {
        var order = BuyGems();
        server.Answer = _ => (200, CheckoutServer.PaidReply(order));
        // Refusing the settings lets the wallet be saved with the 60 gems while the stored list
        // keeps the order.
        refused = Preferences.FileName;
        WebPayManager.Instance.webView!.RequestClose();
        Pump(seconds: 4);
        // Restart and Start are called apart, so that the file can be overwritten while no run has
        // it loaded.
        game.Restart();
        refused = null;
        File.WriteAllBytes(GameDataStatic.saveSettings.Path, "not a sealed save"u8.ToArray());
        game.Start();
        game.TakeErrors();

        Assert.Equal((order, 360), (Assert.Single(Pending).orderId, GameDataStatic.Gem));
        Pump(seconds: 4);
        Assert.Empty(Pending);
        Assert.Equal(360, GameDataStatic.Gem);
    }

    /// <summary>The file whose writes the disk refuses, as if the game had died there.</summary>
    private string? refused;

    /// <summary>
    /// The entries keep the order given, and an id may come twice, which is how the tests let the
    /// service repeat an order.
    /// </summary>
    private static string Listing(params (string orderId, string status)[] listed) =>
        $$"""{"status":"success","orders":[{{string.Join(",", listed.Select(each => Listed(each.orderId, each.status)))}}]}""";

    /// <summary>An order as the service lists it; a status such as "TRADE_SUCCESS/1" was handed out already.</summary>
    private static string Listed(string orderId, string status) =>
        $$"""{"out_trade_no":"{{orderId}}","trade_status":"{{status.Split('/')[0]}}","money":"6.00","get":"{{(
            status.EndsWith("/1") ? "1" : "0"
        )}}"}""";

    [Fact]
    public void A_gap_in_the_listed_orders_passes_over_to_the_paid_one()
    {
        var order = BuyGems();
        // The replacement depends on the exact text of PaidReply. Were its spacing to change,
        // nothing would be inserted and the test would pass without a gap.
        server.Answer = _ => (200, CheckoutServer.PaidReply(order).Replace("\"orders\":[", "\"orders\":[null,"));
        WebPayManager.Instance.webView!.RequestClose();
        Pump(seconds: 4);
        Assert.Empty(Pending);
        Assert.Equal(360, GameDataStatic.Gem);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>The stored entry of an order, as anyone may edit it, and the sum that the service says was paid.</summary>
    [Theory]
    [InlineData("gems", 60, "6", "\"6.00\"", 360, null)]
    [InlineData("gems", 4280, "328", "328", 4580, null)]
    [InlineData("gems", 100000, "1", "\"1.00\"", 300, "names no product sold for money")]
    [InlineData("gems", 4280, "328", "\"1.00\"", 300, "was paid 1.00 yuan, not the 328 of com.wrenlo.pay304")]
    [InlineData("gems", 60, "6", null, 300, "was paid an unknown sum")]
    [InlineData("gems", 60, "6", "\"six\"", 300, "was paid an unknown sum")]
    [InlineData("gems", 60, "1", "\"1.00\"", 300, "names no product sold for money")]
    [InlineData("energys", 200, "40", "\"40.00\"", 300, "names no product sold for money")]
    public void A_paid_order_grants_its_product_and_only_for_that_product_s_price(
        string rewardType,
        int amount,
        string fee,
        string? money,
        int gems,
        string? refusal
    )
    {
        // SaveOrder stores the entry without going through Pay, so amount and fee may contradict
        // what is sold.
        WebPayManager.Instance.SaveOrder("1", "pack", fee, rewardType, amount);
        server.Answer = _ => (200, CheckoutServer.PaidReply("1", money: money));
        WebPayManager.Instance.StartRoutine(WebPayManager.Instance.CheckOrderStatus(["1"]));
        Pump(seconds: 4);

        // A paid order that is refused leaves the list too, so it is not asked about again. The
        // refusal shows only as one error that gives the reason.
        Assert.Empty(Pending);
        Assert.Equal(gems, GameDataStatic.Gem);
        var errors = game.TakeErrors();
        if (refusal is null)
            Assert.Empty(errors);
        else
            Assert.Contains(refusal, Assert.Single(errors));
    }

    /// <summary>
    /// Closing the checkout lifts the wait of a minute, so this purchase gets an order of its own.
    /// </summary>
    private string BuyGemsLater()
    {
        WebPayManager.Instance.CloseWebView();
        return BuyGems();
    }

    [Fact]
    public void No_advertisement_counts_down_over_the_checkout_and_its_exit_link_closes_it()
    {
        game.TitleData = """{"AdsLevel": "1"}""";
        // The title data takes effect with a new start. After the 130 seconds an advertisement is
        // due on the next return from the background, as the last lines show, so until then only
        // the open checkout holds it back.
        game.Relaunch();
        game.Run(seconds: 130);
        Assert.Equal("", LocalAds.Playing);

        var order = BuyGems();
        ComeBackFromTheBackground();
        Assert.Equal("", LocalAds.Playing);

        WebPayManager.Instance.webView!.Receive("uniwebview://exit");
        Assert.False(WebPayManager.Instance.CheckApplicationPause());
        // Leaving by the exit link closes the page but does not cancel: the order stays pending.
        Assert.Equal(order, Assert.Single(Pending).orderId);
        ComeBackFromTheBackground();
        Assert.Equal("Interstitial", LocalAds.Playing);
    }

    private void ComeBackFromTheBackground()
    {
        App.InBackground = true;
        // One frame has to run in the background, or the game would not see the change. The three
        // seconds afterwards give the countdown time to end.
        game.Step();
        App.InBackground = false;
        game.Run(seconds: 3);
    }
}
