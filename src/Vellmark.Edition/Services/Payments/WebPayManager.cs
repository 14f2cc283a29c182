using System.Globalization;
using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>
/// Pays for goods on the checkout service's page. An order is remembered as pending before the page opens, and
/// granted once the service lists it as paid; pending orders are asked about again at every start.
/// </summary>
public sealed class WebPayManager : YSingleton<WebPayManager>
{
    public const string WEBPAY_ORDER_KEY = "WebPayPendingOrders";
    public const int MAX_RETRY_COUNT = 3;
    public const float PAY_COOLDOWN_TIME = 60;

    /// <summary>Game seconds of the last payment; so far back that the first is not held.</summary>
    public float lastPayTime = -PAY_COOLDOWN_TIME;

    public string currOrderId = "";
    public WebView? webView;

    /// <summary>The service's address, a setting. Only https will do, but for a server on this machine.</summary>
    public static string CheckoutAddress => EditionSettings.Get("checkout_url").TrimEnd('/');

    public void Init() => Log.Info("WebPayManager Init");

    protected override void OnStart()
    {
        var pending = GetPendingOrders().ConvertAll(order => order.orderId);
        StartRoutine(CheckOrderStatus(pending));
    }

    public void Pay(string widsubject, string widtotal_fee, string rewardtype, int rewardamount)
    {
        if (!IsUsable(CheckoutAddress))
        {
            Log.Warning("No checkout service is set up, so nothing can be bought with money.");
            TopCanvasManager.Instance.ShowTip("Payments are not available in this edition");
            return;
        }
        if (Time.Now - lastPayTime < PAY_COOLDOWN_TIME)
        {
            Log.Warning("支付冷却中，1 分钟之后再试");
            TopCanvasManager.Instance.ShowTip("Pay to cool and try again after 1 minute");
            return;
        }
        lastPayTime = Time.Now;

        var subject = $"{widsubject}_{PlayFabStatic.playFabId}_tqzn_{RunningPlatform.Name}";
        var orderId = GenerateUniqueOrderId();
        SaveOrder(orderId, subject, widtotal_fee, rewardtype, rewardamount);
        currOrderId = orderId;
        Log.Info($"orderId: {orderId}");
        OpenCheckout($"{CheckoutAddress}/?widout_trade_no={orderId}&widsubject={subject}&widtotal_fee={widtotal_fee}");
    }

    /// <summary>True while the checkout's view is open.</summary>
    public bool CheckApplicationPause() => webView != null;

    public void CloseWebView()
    {
        lastPayTime = -PAY_COOLDOWN_TIME;
        if (webView != null)
            webView.Hide(0.4f);
        webView = null;
        SetScreenOrientation(ScreenOrientation.LandscapeLeft);
    }

    public void CheckOrder() => StartRoutine(CheckOrderStatus([currOrderId]));

    /// <summary>Asks the service about the orders, 2 s from now, and grants those it lists as paid.</summary>
    public IEnumerator<Wait> CheckOrderStatus(List<string>? orderIds)
    {
        if (orderIds is not { Count: > 0 })
            yield break;
        yield return Wait.Seconds(2);
        var joined = string.Join(",", orderIds);
        Log.Info($"joinedOrderIds: {joined}");
        if (!IsUsable(CheckoutAddress))
        {
            Log.Error("查询订单失败: no checkout service is set up");
            yield break;
        }
        var request = WebRequests.Get($"{CheckoutAddress}/query_order.php?out_trade_no={joined}");
        yield return Wait.For(request);
        var reply = request.Result;
        if (reply.Error != null)
        {
            Log.Error($"查询订单失败: {reply.Error}");
            yield break;
        }
        Log.Info($"订单查询结果: {reply.Text}");
        if (QueryReply.Read(reply.Text) is not { } answer)
        {
            // A reply that is no answer says as little as no reply: the orders stay as they were.
            Log.Error("查询订单失败: the reply could not be read");
            yield break;
        }
        Apply(answer, orderIds);
    }

    /// <summary>The stored orders; an entry without its id is no order, and is left out.</summary>
    public List<OrderEntry> GetPendingOrders()
    {
        try
        {
            return Preferences.GetString(WEBPAY_ORDER_KEY) is { Length: > 0 } text
                ? JsonSerializer
                    .Deserialize<OrderData>(text, OrderData.Options)
                    ?.orders?.FindAll(order => order is { orderId: not null })
                    ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public void SaveOrder(string orderId, string widsubject, string widtotal_fee, string rewardtype, int rewardamount)
    {
        var orders = GetPendingOrders();
        if (orders.Exists(order => order.orderId == orderId))
            return;
        orders.Add(new(orderId, 0, widsubject, widtotal_fee, rewardtype, rewardamount));
        Store(orders);
    }

    /// <summary>The time to the millisecond and four random digits: 21 digits.</summary>
    public static string GenerateUniqueOrderId() =>
        Time.UtcDate.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture)
        + Random.Shared.Next(1000, 9999).ToString(CultureInfo.InvariantCulture);

    /// <summary>A desktop window keeps its shape; the request is only noted.</summary>
    public static void SetScreenOrientation(ScreenOrientation orientation) => screenOrientation = orientation;

    public void TestPay() => Pay("测试商品", "1", "coin", 10);

    private static ScreenOrientation screenOrientation = ScreenOrientation.LandscapeLeft;

    public static ScreenOrientation Orientation => screenOrientation;

    private void OpenCheckout(string page)
    {
        webView = ShowPage(Object, WebView.LookPath, page, navigationButtons: false, OnClosed);
        SetScreenOrientation(ScreenOrientation.Portrait);
    }

    private void OnClosed()
    {
        CloseWebView();
        CheckOrder();
    }

    /// <summary>
    /// Shows a page with its toolbar. Links to the two payment apps leave for them; the page's "exit" link and the
    /// close request both end in <paramref name="closed"/>.
    /// </summary>
    internal static WebView ShowPage(
        SceneObject parent,
        string lookPath,
        string page,
        bool navigationButtons,
        Action closed
    )
    {
        var view = WebView.Make(parent, lookPath);
        view.AddUrlScheme("alipayqr");
        view.AddUrlScheme("weixin");
        view.OnMessageReceived = (_, message) =>
        {
            // Only these two registered schemes come this far: they start the payment apps.
            if (message.Scheme is "alipayqr" or "weixin")
                Outside.Current.OpenLink(message);
            else if (message.Scheme == "uniwebview" && message.Host == "exit")
                closed();
        };
        view.OnShouldClose = _ =>
        {
            closed();
            return true;
        };
        view.Load(page);
        view.navigationButtons = navigationButtons;
        view.doneButtonText = "Close";
        view.toolbarShown = true;
        view.Show();
        return view;
    }

    private static void Apply(QueryReply answer, List<string> queried)
    {
        var orders = Instance.GetPendingOrders();
        if (answer.status != "success")
        {
            Log.Error($"查询订单失败: {answer.message}");
            foreach (var id in queried)
                CountTry(orders, id);
            Store(orders);
            return;
        }
        var listed = (answer.orders ?? []).FindAll(each => each is { out_trade_no: not null });
        List<OrderEntry> granted = [];
        foreach (var id in listed.Select(each => each.out_trade_no!).Distinct())
        {
            var index = orders.FindIndex(order => order.orderId == id);
            if (index < 0)
                continue;
            var listings = listed.FindAll(each => each.out_trade_no == id);
            var order = orders[index];
            switch (StateOf(listings))
            {
                case OrderState.Paid:
                    if (Grant(order, listings.Find(IsPaid)!))
                        granted.Add(order);
                    else
                        orders.RemoveAt(index);
                    break;
                case OrderState.HandedOut or OrderState.Closed:
                    orders.RemoveAt(index);
                    break;
                default:
                    // Not paid yet: a payment may still complete, as long as the order has tries left.
                    CountTry(orders, id);
                    break;
            }
        }
        // The goods and their orders' ids reach the disk before the orders leave the list, so that no crash between
        // the two saves loses a payment, and no order is granted twice.
        if (granted.Count > 0 && GameDataStatic.SaveData())
            foreach (var order in granted)
            {
                orders.Remove(order);
                Log.Info($"订单 {order.orderId} 支付成功。");
            }
        Store(orders);
    }

    /// <summary>
    /// Grants a paid order's goods unless the wallet holds them already; false when it grants nothing, as for a price
    /// that was not paid.
    /// </summary>
    private static bool Grant(OrderEntry order, ListedOrder listing)
    {
        if (GameDataStatic.HasGranted(order.orderId))
            return true;
        if (ProductPaidFor(order, listing) is not { } product)
            return false;
        IAPMoneyManager.Instance.UpdateReward(product.RewardType, product.RewardValue);
        GameDataStatic.NoteGranted(order.orderId);
        return true;
    }

    private static void CountTry(List<OrderEntry> orders, string id)
    {
        var index = orders.FindIndex(order => order.orderId == id);
        if (index < 0)
            return;
        var order = orders[index] with { retryCount = orders[index].retryCount + 1 };
        if (order.retryCount >= MAX_RETRY_COUNT)
        {
            orders.RemoveAt(index);
            Log.Info($"订单 {id} 查询超过 {MAX_RETRY_COUNT} 次，已从本地删除。");
        }
        else
            orders[index] = order;
    }

    private enum OrderState
    {
        Waiting,
        Closed,
        HandedOut,
        Paid,
    }

    /// <summary>
    /// What the service says of an order, by the furthest of its listings: paid and not yet handed out, handed out,
    /// closed, or anything else, as "WAIT_BUYER_PAY", which is still waiting for its payment.
    /// </summary>
    private static OrderState StateOf(List<ListedOrder> listings) =>
        listings.Exists(IsPaid) ? OrderState.Paid
        : listings.Exists(each => each.trade_status == PaidStatus) ? OrderState.HandedOut
        : listings.Exists(each => each.trade_status == ClosedStatus) ? OrderState.Closed
        : OrderState.Waiting;

    private static bool IsPaid(ListedOrder listing) => listing is { trade_status: PaidStatus, get: "0" };

    private const string PaidStatus = "TRADE_SUCCESS";
    private const string ClosedStatus = "TRADE_CLOSED";

    /// <summary>
    /// The product sold for money whose reward and price the entry names, if the service reports that its price was
    /// paid. The entry lies in the settings, where anyone may change it, so it only says which product to look up;
    /// what is granted is that product's own reward.
    /// </summary>
    private static PayItemSO? ProductPaidFor(OrderEntry order, ListedOrder listed)
    {
        var product = IAPManager.Instance.PayItemSOList.Find(item =>
            item.costType == PayItemSO.CostType.Pay
            && item.RewardType == order.rewardtype
            && item.RewardValue == order.rewardamount
            && Amount(order.widtotal_fee) == item.PayMoney
        );
        if (product is null)
        {
            Log.Error($"Order {order.orderId} was paid, but it names no product sold for money, so it grants nothing.");
            return null;
        }
        if (Amount(listed.money) != product.PayMoney)
        {
            Log.Error(
                $"Order {order.orderId} was paid {(Amount(listed.money) is { } paid ? $"{paid} yuan" : "an unknown sum")}, "
                    + $"not the {product.PayMoney} of {product.PayProductID}, so it grants nothing."
            );
            return null;
        }
        return product;
    }

    /// <summary>A sum in yuan, as text or as a number; none when it is neither.</summary>
    private static decimal? Amount(JsonElement? sum) =>
        sum switch
        {
            { ValueKind: JsonValueKind.Number } number when number.TryGetDecimal(out var amount) => amount,
            { ValueKind: JsonValueKind.String } text => Amount(text.GetString()),
            _ => null,
        };

    private static decimal? Amount(string? text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : null;

    private static void Store(List<OrderEntry> orders)
    {
        Preferences.SetString(WEBPAY_ORDER_KEY, JsonSerializer.Serialize(new OrderData(orders), OrderData.Options));
        Preferences.Save();
    }

    private static bool IsUsable(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var service)
        && (service.Scheme == Uri.UriSchemeHttps || (service.Scheme == Uri.UriSchemeHttp && service.IsLoopback));

    public sealed record OrderEntry(
        string orderId,
        int retryCount,
        string widsubject,
        string widtotal_fee,
        string rewardtype,
        int rewardamount
    );

    public sealed record OrderData(List<OrderEntry>? orders)
    {
        [KeptBetweenWorlds]
        internal static readonly JsonSerializerOptions Options = new()
        {
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
    }

    /// <summary>The order query's answer; null when the text is no such answer.</summary>
    private sealed record QueryReply(string? status, string? message, List<ListedOrder>? orders)
    {
        public static QueryReply? Read(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<QueryReply>(text);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    /// <param name="money">The sum paid, in yuan.</param>
    private sealed record ListedOrder(string? out_trade_no, string? trade_status, JsonElement? money, string? get);
}
