/*
 * Defines the templates from which other screens make their tiles, and the small pieces those
 * tiles share. A builder receives the root object of a new tile, layers faces, picture and badge
 * on it, and passes these parts to a tile component that fills and recolours them later. The item,
 * enemy and income builders end in Finish, which sets the common outline styles and makes the
 * widget selectable. BuildBranch does this itself, because its style type also carries a
 * background colour.
 */
namespace Vellmark.Content.Screens;

/// <summary>The squares that stand for items, enemies, branches and income in every frame.</summary>
public static class Tiles
{
    /// <summary>
    /// Used both as the default animation time and as the duration within the styles, so that tiles
    /// change at one pace.
    /// </summary>
    private const float Seconds = 0.14f;

    /// <summary>
    /// Shared with TileDescription, so an elite enemy has the same colour in its tile and in the
    /// panel that explains it.
    /// </summary>
    public static readonly Color EliteFill = Color.Hex(0x6B2440);
    public static readonly Color WeaponFill = Color.Hex(0x34508F);
    /// <summary>
    /// Also the fill an item's face starts with, before its tile component applies a colour of its
    /// own.
    /// </summary>
    public static readonly Color PerkFill = Color.Hex(0x2C6660);
    public static readonly Color MutatorFill = Color.Hex(0x63396F);

    /// <summary>Pale, because it also tints the picture of the selected branch.</summary>
    private static readonly Color Chosen = Color.Hex(0xFFE2A0);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the colours that the
    /// builders read stand above the templates.
    /// </summary>
    public static readonly Template Item = new("Item Tile", BuildItem);
    public static readonly Template Enemy = new("Enemy Tile", root => BuildEnemy(root, side: 80f));
    public static readonly Template Income = new("Income Tile", BuildIncome);
    public static readonly Template Branch = new("Branch Tile", BuildBranch);

    /// <summary>
    /// The same enemy with a side of 64 for the rows of nights. Picture margin and badge do not
    /// scale: the picture shrinks from 70 to 54, the badge keeps its size.
    /// </summary>
    private static readonly Template SmallEnemy = new("Small Enemy Tile", root => BuildEnemy(root, side: 64f));

    /// <summary>
    /// A night's enemies, closed up as far as the width demands. The caller places the night's number.
    /// </summary>
    public static Widget NightRow(Label number, float maxWidth, out NightPreviewElement row) =>
        Ui.Row()
            .Named("Night")
            .With(row = new NightPreviewElement { enemyTile = SmallEnemy, number = number })
            .With(new DynamicLayoutGroupSpacing { maxWidth = maxWidth });

    /// <summary>The number on a tile's corner.</summary>
    public static Widget Badge(out UIImage background, out Label number) =>
        Ui.Row(Ui.Number(20f).Tint(Theme.Ink).As(out number))
            .Pad(8f, 1f)
            .FitWidth(min: 28f)
            .Filled(Theme.Muted, UIImage.Round)
            .As(out background)
            .Pin(Anchor.BottomRight, 4f, -8f);

    /// <summary>A rounded square that covers its parent.</summary>
    public static Widget Face(Color fill, out UIImage image) =>
        Ui.Layer().Filled(fill, 14f).Outlined(Theme.Muted, 3f).As(out image);

    /// <summary>
    /// The size of 0 has no effect on the result, since the icon is stretched to its parent less
    /// the margin: with 12 on a tile of 80 it measures 56. It starts without a sprite, so the
    /// builder or the tile component has to supply one.
    /// </summary>
    private static Widget Picture(float margin, out UIImage icon) => Ui.Icon(null, 0f).Stretch(margin).As(out icon);

    private static void BuildItem(SceneObject root)
    {
        var face = Face(PerkFill, out var background).Holding(Picture(12f, out var icon).Tint(Theme.Parchment));
        var tile = new VMUIEquippable
        {
            backgroundImg = background,
            iconImg = icon,
            lockIcon = Icons.Lock,
            weaponBgColor = WeaponFill,
            perkBgColor = PerkFill,
            mutatorBgColor = MutatorFill,
            lockedBgColor = Theme.Well,
            lockedOutlineColor = Theme.Faint,
            weaponHighlightColor = Theme.Gold,
            perkHightlightColor = Theme.Gold,
            mutatorHighlightColor = Theme.Red,
            highlightIconColor = Theme.Ink,
            etDefaultMid = Theme.Parchment,
            etDefaultHigh = Theme.Ink,
        };
        // A picked tile is gold all over, so its gold outline alone would not show the selection.
        var cursor = Ui.Layer()
            .Stretch(-5f)
            .Filled(Color.White.WithAlpha(0f), 19f)
            .Outlined(Theme.Parchment, 3f)
            .Hidden();
        // The cursor reaches 5 beyond the face, 90 across for a tile of 80, and its corner radius
        // of 19 is the face's 14 plus those 5, which keeps the two outlines parallel. ShownWhile
        // sits on the face, as the cursor itself is what gets hidden.
        face.Holding(cursor).With(new ShownWhile(cursor, () => tile.IsSelected));
        Finish(new Widget(root).Size(80f).Holding(face), tile);
    }

    private static void BuildEnemy(SceneObject root, float side)
    {
        // Both faces are built at full size, one over the other, and the tile receives them
        // separately, so an enemy can turn elite without being rebuilt.
        var widget = new Widget(root)
            .Size(side)
            .Holding(
                Face(Theme.Raised, out var regular),
                Face(EliteFill, out var elite),
                Picture(5f, out var icon),
                Badge(out var badge, out var count)
            );
        var tile = new VMUIEnemy
        {
            backgroundImg = regular,
            backgroundEliteImg = elite,
            iconImg = icon,
            numberBg = badge,
            numberText = count,
        };
        Finish(widget, tile);
    }

    private static void BuildIncome(SceneObject root)
    {
        var face = Face(Theme.Raised, out var background).Holding(Picture(16f, out var icon));
        // The coin is set here because it is the same for all income tiles; only the amount
        // differs, and its badge's background needs no handle.
        icon.Sprite = Icons.Coin;
        var widget = new Widget(root).Size(80f).Holding(face, Badge(out _, out var amount));
        Finish(
            widget,
            new VMUIIncomeDisplay
            {
                backgroundImg = background,
                iconImg = icon,
                displayNumber = amount,
            }
        );
    }

    /// <summary>
    /// Sets no size on the root, unlike the other builders, so whoever places a branch has to give
    /// it one.
    /// </summary>
    private static void BuildBranch(SceneObject root)
    {
        // Face has already applied the muted outline; this second call gives branches a paler one.
        var face = Face(Theme.Raised, out var background)
            .Outlined(Color.Hex(0xE4E2F0), 3f)
            .Holding(Picture(8f, out var icon));
        // The three styles are alike, so a branch looks the same focused, selected or both. That
        // fits autoSelectOnFocus, with which focusing a branch also selects it.
        var tile = new VMUIUpgradeChoice
        {
            backgroundImg = background,
            iconImg = icon,
            lockIcon = Icons.Lock,
            lockedBgColor = Theme.Well,
            lockedOutlineColor = Theme.Faint,
            autoSelectOnFocus = true,
            defaultAnimationTime = Seconds,
            focussedStyle = Lit(),
            selectedStyle = Lit(),
            focussedAndSelectedStyle = Lit(),
        };
        Ui.Selectable(new Widget(root).Holding(face), tile);

        // A function rather than a shared value, so that the three states get a style made for
        // each.
        static VMUIUpgradeChoice.Style Lit() =>
            new()
            {
                outlineColor = Chosen,
                bgColor = Color.Hex(0x7A5C2E),
                scale = 1.12f,
                animationCurve = Curve.Overshoot,
                animationDuration = Seconds,
            };
    }

    /// <summary>
    /// Completes a tile whose parts are already assigned. It overwrites the animation time and the
    /// styles, so a builder that wants different ones has to set them after this call.
    /// </summary>
    private static void Finish(Widget widget, OutlinedTile tile)
    {
        tile.defaultAnimationTime = Seconds;
        tile.focussedStyle = Outline(Theme.Parchment, 1.06f);
        // Selection outranks focus: a selected tile stays gold and at 1.1, so 80 becomes 88,
        // whether or not it is focused. Focus alone gives 1.06, or 84.8.
        tile.selectedStyle = tile.focussedAndSelectedStyle = Outline(Theme.Gold, 1.1f);
        Ui.Selectable(widget, tile);

        static OutlinedTile.Style Outline(Color color, float scale) =>
            new()
            {
                outlineColor = color,
                scale = scale,
                animationCurve = Curve.Overshoot,
                animationDuration = Seconds,
            };
    }
}
