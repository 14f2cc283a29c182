/*
 * Builds the character shop and carries out its purchases. OnStart takes the session and client
 * from the shared connection, and only with both does it fill the shop; PopulateShop then gives
 * each tile HandlePurchaseRequest as its callback. A purchase is one remote call, whose answer
 * decides between a new inventory with a tip and an error pop-up. The fetched wallet is not
 * changed here, so the panel adds up its own spending and ShowBalance subtracts it.
 */
using Nakama;
using Nakama.TinyJson;

namespace Vellmark.Edition.Backend;

/// <summary>The character shop: a tile for each product of the shop table, bought through the game backend.</summary>
public sealed class ShopCharacter_Panel : PanelController
{
    private const string PurchaseProcedure = "rpcPurchaseItem";
    /// <summary>
    /// Goes to the waiting pop-up only; the remote call is not given this limit.
    /// </summary>
    private const float PurchaseWaitSeconds = 20;

    public SceneObject? shopItemContainer;
    public Template? shopItemPrefab;

    /// <summary>What the player has of the currency that the first product costs.</summary>
    public Label? balanceText;

    /// <summary>
    /// Both are read once, in OnStart, and a purchase is refused while either is null.
    /// </summary>
    private ISession? session;
    private IClient? client;
    /// <summary>
    /// Sums of prices by currency id, kept for this panel object alone: purchases of 100 and 250 in
    /// one currency make 350.
    /// </summary>
    private readonly Dictionary<string, long> spent = [];

    public void PopulateShop(string? filterTab)
    {
        if (shopItemContainer != null)
            shopItemContainer.DestroyChildren();
        // A null or empty tab lets all rows through. The query runs only when the loop below goes
        // over it.
        var rows = GameConfigManager.Instance.ShopItems.Values.Where(row =>
            string.IsNullOrEmpty(filterTab) || row.ShopTab == filterTab
        );
        if (shopItemPrefab == null || shopItemContainer == null)
        {
            Log.Error("ShopItemPrefab is not assigned in ShopUI.");
            return;
        }
        foreach (var row in rows)
        {
            var tile = shopItemPrefab.Instantiate(shopItemContainer);
            var item = tile.Find<ShopCharacterItem>();
            if (item != null)
                item.Setup(row, HandlePurchaseRequest);
            else
            {
                // A template without the tile component cannot show a product, so the copy is
                // removed again and the loop goes on with the next row.
                Log.Error($"ShopItemPrefab is missing the ShopItemUI component on ProductID: {row.ProductID}");
                tile.Destroy();
            }
        }
        TopCanvasManager.Instance.HidePopupConnection();
        ShowBalance();
    }

    /// <summary>Buys one product in the background; the answer replaces the inventory.</summary>
    public async void HandlePurchaseRequest(string productId)
    {
        if (client is null || session is null)
        {
            Log.Error("The client or the session is not valid, so nothing can be bought.");
            TopCanvasManager.Instance.ShowPopupError("Not connected. Cannot purchase.", null);
            return;
        }
        TopCanvasManager.Instance.ShowPopupConnection("Processing purchase...", PurchaseWaitSeconds);
        try
        {
            // The service expects the payload in just this form.
            var payload = "{\"ProductID\": \"" + productId + "\"}";
            Log.Info($"Calling {PurchaseProcedure} with payload: {payload}");
            var answer = await client.RpcAsync(session, PurchaseProcedure, payload);
            Log.Info($"RPC Result Payload: {answer.Payload}");
            var response = Parse(answer.Payload);
            // An answer that cannot be parsed is null here, so it takes the failure branch and
            // shows the unknown error text.
            if (response is { success: true })
            {
                Log.Info($"Purchase successful for {productId}: {response.message}");
                // An answer without an inventory still counts as a success and leaves the present
                // inventory as it is.
                if (response.updatedInventory is not null && InventoryManager.Instance != null)
                    InventoryManager.Instance.UpdateInventory(response.updatedInventory);
                ShowSuccessPopup(response.message ?? "");
                // The price comes from the local shop table and is added only after the service
                // has confirmed, so a failed purchase leaves the balance alone. It must come
                // before ShowBalance, which reads the sum.
                if (GameConfigManager.Instance.ShopItems.GetValueOrDefault(productId) is { } bought)
                    spent[bought.CurrencyID] = spent.GetValueOrDefault(bought.CurrencyID) + bought.Price;
                ShowBalance();
            }
            else
            {
                var said = string.IsNullOrEmpty(response?.message)
                    ? "Purchase failed. Unknown error."
                    : response.message;
                Log.Info($"Purchase failed for {productId}: {said}");
                TopCanvasManager.Instance.ShowPopupError(said, null);
            }
        }
        catch (ApiResponseException error)
        {
            // The service's own message is shown to the player, whereas other exceptions below are
            // only logged in detail and shown as a general text.
            Log.Warning($"Purchase RPC failed: {error.Message} (StatusCode: {error.StatusCode})");
            TopCanvasManager.Instance.ShowPopupError($"Purchase failed: {error.Message}", null);
        }
        catch (Exception error)
        {
            // The method is async void, so its caller cannot catch what escapes from it; this last
            // handler keeps such errors inside.
            Log.Warning($"An unexpected error occurred during purchase: {error.Message}");
            TopCanvasManager.Instance.ShowPopupError("An unexpected error occurred.", null);
        }
        // Success, refusal and the caught exceptions all arrive here, so the waiting pop-up closes
        // after each of them.
        TopCanvasManager.Instance.HidePopupConnection();
    }

    /// <summary>Owned characters are shown by the character list, so a tile needs no change.</summary>
    public void RefreshShopItemStates() { }

    public void ShowSuccessPopup(string message)
    {
        Log.Info($"Shop Success: {message}");
        TopCanvasManager.Instance.ShowTip(message);
    }

    protected override void OnStart()
    {
        var connection = NakamaManager.Instance.GetConnection();
        (session, client) = (connection.Session, connection.Client);
        if (session is null || client is null)
        {
            Log.Error("The shop has no session or client of the game backend yet.");
            TopCanvasManager.Instance.ShowPopupError("Failed to connect to shop service.", null);
            return;
        }
        // Null means no tab filter, so the shop opens with all its products.
        PopulateShop(null);
        if (InventoryManager.Instance != null)
            InventoryManager.Instance.OnInventoryUpdated.AddListener(RefreshShopItemStates);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (InventoryManager.Instance != null)
            InventoryManager.Instance.OnInventoryUpdated.RemoveListener(RefreshShopItemStates);
    }

    /// <summary>From the account as fetched at the login, less what this panel has spent since.</summary>
    private void ShowBalance()
    {
        // The label has room for one currency, taken from the first row; with an empty shop table
        // the text stays unchanged.
        var currency = GameConfigManager.Instance.ShopItems.Values.FirstOrDefault()?.CurrencyID;
        if (balanceText == null || currency is null)
            return;
        var wallet = NakamaManager.Instance.GetConnection().Account?.Wallet;
        // The wallet is JSON that maps currency ids to amounts, and a missing wallet or currency
        // counts as 0. With 1000 held and 350 spent, the label shows 650.
        var held = string.IsNullOrEmpty(wallet)
            ? 0
            : wallet.FromJson<Dictionary<string, long>>()?.GetValueOrDefault(currency) ?? 0;
        // When the item table does not know the currency, its id stands in for the name.
        var name = GoodsTexts.Name(currency, GameConfigManager.Instance.GetItem(currency)?.Name ?? currency);
        balanceText.Text =
            $"{name}: {(held - spent.GetValueOrDefault(currency)).ToString(System.Globalization.CultureInfo.InvariantCulture)}";
    }

    /// <summary>
    /// Gives null for text that does not fit the response, which the caller treats as a failed
    /// purchase. Other kinds of exception pass on to the caller's last handler.
    /// </summary>
    private static PurchaseResponse? Parse(string payload)
    {
        try
        {
            return payload.FromJson<PurchaseResponse>();
        }
        catch (Exception error) when (error is FormatException or InvalidCastException or ArgumentException)
        {
            return null;
        }
    }
}
