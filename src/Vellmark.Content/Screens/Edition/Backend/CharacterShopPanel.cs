/*
 * Builds the widget trees of the character shop and wires them to the components that run it.
 * Build makes the dialog with its balance and an empty grid, and gives ShopCharacter_Panel that
 * grid together with the Tile template for its products. BuildTile lays out one product and hands
 * its picture, labels and button to a ShopCharacterItem. Sizes are fixed here, while names, prices
 * and products are left to those components.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The character shop: a tile for each product of the shop table, with its picture, price and a button to buy it.</summary>
public static class CharacterShopPanel
{
    public static readonly Template Template = new("Character Shop", Build);

    /// <summary>One product.</summary>
    public static readonly Template Tile = new("Character Tile", BuildTile);

    /// <summary>
    /// Three columns of 400 with two gaps of 24 make a grid 1248 wide; two rows of 324 with a gap
    /// of 16 make 664.
    /// </summary>
    private const float TileWidth = 400f;
    private const float TileHeight = 324f;
    private const float ButtonWidth = 200f;

    private static SceneObject Build()
    {
        // The shop table names pictures by path, so the paths are registered before the panel is
        // made. A later build assigns the same keys again.
        CharacterRoster.Register();
        var panel = new ShopCharacter_Panel { shopItemPrefab = Tile };
        var tiles = Grid(3, TileWidth)
            .Set<GridLayout>(grid => (grid.CellSize, grid.Spacing) = (new(TileWidth, TileHeight), new(24f, 16f)))
            .As(out SceneObject container);
        panel.shopItemContainer = container;
        var balance = Pill(Icon(Icons.Crown, 32f).Tint(Theme.Gold), Number(28f).As(out Label amount));
        panel.balanceText = amount;
        var dialog = Dialog("Characters/Shop", balance, tiles, MenuButton("Characters/Back", panel.Hide));
        return Frame("Character Shop", new UIFrame(), dialog)
            .With(panel)
            .With(new ClosesOnCancel { close = panel.Hide })
            .With(new Relinks { lists = [container] });
    }

    private static SceneObject BuildTile()
    {
        var buy = Clickable(MenuButton("Characters/Buy").Width(ButtonWidth), out var button);
        // The padding of 18 leaves 364 units across. The button's box of 200 and the gap of 24
        // leave 140 for the price: 32 for the icon, 8 for the gap and 100 for the number. The
        // hidden Owned label shares the button's box, so the row keeps its width whichever of them
        // shows.
        var tile = Column(
                Disc(112f, Theme.Well, Icon(Icons.Star, 96f).As(out UIImage icon)),
                Subheading().OneLine().As(out Label name),
                Caption().Width(TileWidth - 48f).Align(Anchor.Centre).As(out Label description),
                Spring(),
                // The price beside the button, so that two rows of tiles fit under the heading.
                Row(
                        Row(
                                Icon(Icons.Coin, 32f).As(out UIImage currency),
                                Number(30f).Tint(Theme.Gold).As(out Label price)
                            )
                            .Gap(8f),
                        Box(
                            ButtonWidth,
                            Theme.ControlHeight,
                            buy,
                            Subheading("Characters/Owned").Tint(Theme.Gold).Hidden().As(out Label owned)
                        )
                    )
                    .Gap(24f)
            )
            .Named("Character Tile")
            .Align(Anchor.Top)
            .Gap(6f)
            .Pad(18f)
            .Size(TileWidth, TileHeight)
            .Filled(Theme.Raised, Theme.PanelRadius);
        return tile.With(
            new ShopCharacterItem
            {
                itemIcon = icon,
                itemNameText = name,
                itemDescriptionText = description,
                priceText = price,
                currencyIcon = currency,
                purchaseButton = button,
                ownedText = owned,
            }
        );
    }
}
