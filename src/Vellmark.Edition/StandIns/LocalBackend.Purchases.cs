using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmark.Edition.StandIns;

// The procedures: buying from the shop table, and inviting a friend, of whom a lone player has none.
public sealed partial class LocalBackend
{
    private const string InventoryCollection = "PlayerData";
    private const string InventoryKey = "Inventory";

    /// <summary>Only the service may change what a player owns.</summary>
    private const int ServerOnly = 0;

    internal string Rpc(LocalAccount caller, string id, string payload)
    {
        var answer = id switch
        {
            "rpcPurchaseItem" => Purchase(caller, payload),
            "invite-friend" => throw Refused(404, 5, "Friend not found."),
            _ => throw Refused(404, 5, "RPC function not found."),
        };
        return new JsonObject { ["id"] = id, ["payload"] = answer }.ToJsonString();
    }

    private string Purchase(LocalAccount caller, string payload)
    {
        string? productId;
        try
        {
            productId = (string?)JsonNode.Parse(payload)?["ProductID"];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            productId = null;
        }
        var product = productId is null ? null : Products().Find(row => row.ProductID == productId);
        if (product is null)
            return Verdict(false, "This product is not sold.");

        var inventory = InventoryOf(caller);
        var owned = product.ItemType switch
        {
            "Character" => inventory.characters.Contains(product.ItemID),
            "Skin" => inventory.skins.Contains(product.ItemID),
            _ => false,
        };
        if (owned)
            return Verdict(false, "You own this already.");
        var balance = caller.wallet.GetValueOrDefault(product.CurrencyID);
        if (balance < product.Price)
            return Verdict(false, "Not enough currency.");

        caller.wallet[product.CurrencyID] = balance - product.Price;
        Grant(caller, inventory, product);
        Store(InventoryCollection, InventoryKey, caller.id, Json.Write(inventory), 1, ServerOnly);
        Save();
        // A message that the edition has a text for, as it has for the refusals, so that it reads in each language.
        return Verdict(true, "The purchase is done.", inventory);
    }

    private static void Grant(LocalAccount caller, PlayerInventoryData inventory, ShopConfig product)
    {
        var amount = Math.Max(product.ItemAmount, 1);
        switch (product.ItemType)
        {
            case "Character":
                inventory.characters.Add(product.ItemID);
                break;
            case "Skin":
                inventory.skins.Add(product.ItemID);
                break;
            case "CurrencyBundle":
                caller.wallet[product.ItemID] = caller.wallet.GetValueOrDefault(product.ItemID) + amount;
                break;
            default:
                inventory.items[product.ItemID] = inventory.items.GetValueOrDefault(product.ItemID) + amount;
                break;
        }
    }

    private PlayerInventoryData InventoryOf(LocalAccount caller)
    {
        if (Stored(InventoryCollection, InventoryKey, caller.id) is not { } kept)
            return new();
        try
        {
            return Json.Read<PlayerInventoryData>(kept.value);
        }
        catch (JsonException)
        {
            Log.Error("A stored inventory of the local game backend could not be read, and is replaced.");
            return new();
        }
    }

    private static string Verdict(bool success, string message, PlayerInventoryData? inventory = null)
    {
        var verdict = new JsonObject { ["success"] = success, ["message"] = message };
        if (inventory is not null)
            verdict["updatedInventory"] = JsonNode.Parse(Json.Write(inventory));
        return verdict.ToJsonString();
    }

    /// <summary>What the shop table offers; with no table packaged, nothing is sold.</summary>
    private static List<ShopConfig> Products() =>
        Packaged.Texts.ContainsKey(ShopTable) ? GameConfigManager.LoadConfigData<ShopConfig>(ShopTable) : [];

    private const string ShopTable = "config/ShopConfig";

    /// <summary>Enough of its currency for the cheapest character, and so for one.</summary>
    private static OrderedDictionary<string, long> StartingWallet()
    {
        OrderedDictionary<string, long> wallet = [];
        var characters = Products().FindAll(row => row.ItemType == "Character");
        if (characters.Count > 0 && characters.MinBy(row => row.Price) is { } cheapest)
            wallet[cheapest.CurrencyID] = cheapest.Price;
        return wallet;
    }
}
