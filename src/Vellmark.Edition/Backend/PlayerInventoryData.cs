namespace Vellmark.Edition.Backend;

/// <summary>What the player owns on the game backend: items with their counts, characters and skins.</summary>
public sealed class PlayerInventoryData
{
    public Dictionary<string, int> items = [];
    public List<string> characters = [];
    public List<string> skins = [];
}

/// <summary>The purchase procedure's answer; the inventory is the whole of it after the purchase, when present.</summary>
public sealed class PurchaseResponse
{
    public bool success;
    public string? message;
    public PlayerInventoryData? updatedInventory;
}
