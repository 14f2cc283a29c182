namespace Vellmark.Edition.Backend;

/// <summary>The purchase procedure's answer; the inventory is the whole of it after the purchase, when present.</summary>
public sealed class PurchaseResponse
{
    public bool success;
    public string? message;
    public PlayerInventoryData? updatedInventory;
}
