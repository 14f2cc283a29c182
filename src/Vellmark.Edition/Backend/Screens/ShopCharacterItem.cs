/*
 * Turns one row of the shop table into a visible tile. Setup keeps the row and the callback, looks
 * up better texts and a picture in the item and character tables, and fills whatever labels are
 * wired up. A click only hands the product's id to the callback, so the purchase itself is the
 * caller's work. Whether the tile shows as owned is worked out apart from that, at the end of
 * Setup and again on inventory updates while the tile is enabled.
 */
using System.Globalization;

namespace Vellmark.Edition.Backend;

/// <summary>One product of the character shop: its picture, name, description and price, and a button to buy it.</summary>
public sealed class ShopCharacterItem : Component
{
    public UIImage? itemIcon;
    public Label? itemNameText;
    public Label? itemDescriptionText;
    public Label? priceText;
    public UIImage? currencyIcon;
    public Button? purchaseButton;

    /// <summary>Owned characters show as such; a product bought once cannot be bought again.</summary>
    public Label? ownedText;

    /// <summary>
    /// Null until Setup has run; a click then does nothing, and ShowOwned treats the tile as not
    /// owned.
    /// </summary>
    public ShopConfig? shopConfig;

    private Action<string>? onPurchase;

    public void Setup(ShopConfig row, Action<string> callback)
    {
        (shopConfig, onPurchase) = (row, callback);
        // The row's own texts are the fallback. The icon starts as null, so that a picture that is
        // not found leaves the tile's present one in place.
        var (name, description, icon) = (row.Name, row.Description, (Sprite?)null);
        var tables = GameConfigManager.Instance;
        switch (row.ItemType)
        {
            // The condition covers all three types: an id that the item table lacks falls through
            // to the default case.
            case "Item" or "GachaToken" or "CurrencyBundle" when tables.GetItem(row.ItemID) is { } item:
                (description, icon) = (item.Description, SpriteAt(item.IconPath));
                var itemName = GoodsTexts.Name(item.ID, item.Name);
                // A bundle of 500 of an item named Gold reads "500 Gold"; the other two types show
                // the name alone.
                name =
                    row.ItemType == "CurrencyBundle"
                        ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", row.ItemAmount, itemName)
                        : itemName;
                break;
            case "Character" when tables.GetCharacter(row.ItemID) is { } character:
                (name, description, icon) = (character.Name, character.Description, SpriteAt(character.IconPath));
                name = GoodsTexts.Name(row.ItemID, name);
                break;
            default:
                // Skins and what else the item table lacks a case for still show their own picture.
                name = GoodsTexts.Name(row.ItemID, name);
                // The item table's icon path wins; the row's own path serves only when there is no
                // such item.
                icon = SpriteAt(tables.GetItem(row.ItemID)?.IconPath ?? row.IconPath);
                break;
        }
        description = GoodsTexts.Description(row.ItemID, description);

        if (itemNameText != null)
            itemNameText.Text = name;
        if (itemDescriptionText != null)
            itemDescriptionText.Text = description;
        if (itemIcon != null && icon != null)
            itemIcon.Sprite = icon;
        if (priceText != null)
            priceText.Text = row.Price.ToString(CultureInfo.InvariantCulture);
        // An unknown currency hides the icon, while a known one without a packaged picture keeps
        // the icon already there.
        var currency = tables.GetItem(row.CurrencyID);
        if (currencyIcon != null)
        {
            currencyIcon.Object.SetActive(currency is not null);
            if (currency is not null && SpriteAt(currency.IconPath) is { } coin)
                currencyIcon.Sprite = coin;
        }
        if (purchaseButton != null)
        {
            // Without the clearing, a tile set up twice would ask for two purchases on one click.
            purchaseButton.onClick.RemoveAllListeners();
            purchaseButton.onClick.AddListener(OnPurchaseClicked);
        }
        ShowOwned();
    }

    public void OnPurchaseClicked()
    {
        if (shopConfig is null || onPurchase is null)
            return;
        Log.Info($"Purchase button clicked for: {shopConfig.ProductID}");
        onPurchase(shopConfig.ProductID);
    }

    protected override void OnEnable()
    {
        if (InventoryManager.Instance != null)
            InventoryManager.Instance.OnInventoryUpdated.AddListener(ShowOwned);
    }

    protected override void OnDisable()
    {
        if (InventoryManager.Instance != null)
            InventoryManager.Instance.OnInventoryUpdated.RemoveListener(ShowOwned);
    }

    private void ShowOwned()
    {
        // Only a row of type Character can count as owned, so other products keep their purchase
        // button.
        var owned =
            shopConfig is { ItemType: "Character" }
            && InventoryManager.Instance != null
            && InventoryManager.Instance.HasCharacter(shopConfig.ItemID);
        if (ownedText != null)
            ownedText.Object.SetActive(owned);
        if (purchaseButton != null)
            purchaseButton.Object.SetActive(!owned);
    }

    private static Sprite? SpriteAt(string path) => Packaged.Sprites.GetValueOrDefault(path);
}
