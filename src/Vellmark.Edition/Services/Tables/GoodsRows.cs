/*
 * Row types for items, shop products and currency packs, filled by GameConfigManager from the
 * table named after each type. Items and packs are keyed by ID and shop products by ProductID, so
 * these must be present and unique within their table.
 */
namespace Vellmark.Edition.Services;

/// <summary>An item or a currency.</summary>
public sealed class ItemConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string ItemType = "";
    public string Rarity = "";
    public string IconPath = "";
    public int MaxStack;
    public int UsageCount;
    public string EffectType = "";
    public string EffectValue = "";
    public string TargetType = "";
    public string AcquisitionMethod = "";
    public int SellPrice;
    public string ModelPath = "";
    public string UseSoundPath = "";
    /// <summary>
    /// Null when the row sets no requirement. A plain int such as MaxStack reads as 0 when it is
    /// missing, so there absence and zero look alike.
    /// </summary>
    public int? LevelRequirement;
    public string CraftingIngredients = "";
    public List<string> Tags = [];
}

/// <summary>A product of the character shop.</summary>
public sealed class ShopConfig
{
    public string ProductID = null!;
    public string Name = "";
    public string Description = "";
    public string ShopTab = "";
    public string ItemType = "";
    public string ItemID = "";
    public int ItemAmount;
    public int Price;
    public string CurrencyID = "";
    /// <summary>
    /// This and DiscountRate stay null when the row leaves them out, so a product without them can
    /// be told from one with a value of 0.
    /// </summary>
    public int? OriginalPrice;
    public float? DiscountRate;
    public string IconPath = "";
    public string PreviewAssetPath = "";
    public int PurchaseLimit;
    public string LimitResetCycle = "";
    public string AvailabilityCondition = "";
    public List<string> Tags = [];
}

/// <summary>A pack of currency sold for money.</summary>
public sealed class RechargeConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string PlatformProductID = "";
    public string PriceTier = "";
    public string CurrencyCode = "";
    public int EchoesAmount;
    public int BonusEchoes_FirstTime;
    public int BonusEchoes_Regular;
    public List<RewardItem> BonusItems = [];
    public string IconPath = "";
}
