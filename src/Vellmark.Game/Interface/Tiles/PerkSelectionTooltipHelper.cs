/*
 * Copies the focused or selected tile of one frame into a panel: title, description, icon, colours
 * and number. OnFocus and OnSelection hand the frame's element to Describe, which passes over what
 * is no tile, or puts an item of the loadout in its place, and keeps the tile in shownTile.
 * UpdateTooltip redraws from shownTile, so it can also be called alone once that tile's data has
 * changed. A new kind of tile must be made known to both IsTile and ContentsOf.
 */
namespace Vellmark.Game.Interface;

/// <summary>The panel that names and describes a frame's focused or selected tile: an item, an enemy or the income.</summary>
public sealed class PerkSelectionTooltipHelper : Component
{
    public required UIFrame targetFrame;
    public required Label selectionTitle;
    public required Label selectionDescription;
    public required UIImage selectionIcon;
    public required UIImage background;
    public UIImage? eliteBackground;
    public required UIParentResizer sizer;

    /// <summary>Hides the panel while no tile is looked at; otherwise it keeps the last one.</summary>
    public bool disableOnNullSelect;
    public SceneObject? tooltipParent;
    public UIImage? enemyNumberBg;
    public Label? enemyNumberText;

    /// <summary>
    /// While no tile is looked at, the panel describes the loadout's first chosen item, or else its first item, in
    /// place of asking for a tile: the player sees what they ride with.
    /// </summary>
    public bool describesLoadoutAtRest;

    /// <summary>
    /// The last tile described. It stays set while something that is no tile has the focus, so
    /// UpdateTooltip goes on drawing it.
    /// </summary>
    private OutlinedTile? shownTile;
    /// <summary>
    /// Scratch space for RestingItem, cleared and refilled at each search.
    /// </summary>
    private readonly List<VMUIEquippable> loadout = [];

    public void OnSelection()
    {
        if (targetFrame.CurrentSelection != null)
            Describe(targetFrame.CurrentSelection);
    }

    public void OnFocus()
    {
        // Focus goes before selection. With neither, nothing is called and the panel stays as it
        // was.
        if (targetFrame.CurrentFocus != null)
            Describe(targetFrame.CurrentFocus);
        else
            OnSelection();
    }

    public void UpdateTooltip()
    {
        if (shownTile == null)
            return;
        (selectionTitle.Text, selectionDescription.Text, var number) = ContentsOf(shownTile);
        ShowLookOf(shownTile);
        ShowBadge(number);
        sizer.Trigger();
    }

    private static (string Title, string Description, int? Number) ContentsOf(OutlinedTile tile)
    {
        if (tile is VMUIEquippable item)
            return item.Locked
                ? (TextTranslator.Translate("Menu/Locked"), item.Data.GetLockedTooltip(), null)
                : (
                    TextTranslator.Translate(item.Data.LOCIDENTIFIER_NAME),
                    TextTranslator.Translate(item.Data.LOCIDENTIFIER_DESCRIPTION),
                    null
                );
        if (tile is VMUIIncomeDisplay income)
            return (income.GetTitle(), income.GetDescription().Trim(), income.CurrentIncome);

        // The cast holds because Describe lets only the three kinds of IsTile into shownTile, and
        // the other two have returned above.
        var kind = ((VMUIEnemy)tile).Data;
        var prefix = kind.eliteEnemy ? $"{TextTranslator.Translate("Menu/Elite Prefix")} " : "";
        return (prefix + kind.enemyName, kind.enemyDescription, kind.enemyCount);
    }

    private void Describe(VellmarkUIElement element)
    {
        var resting = describesLoadoutAtRest && !IsTile(element) ? RestingItem() : null;
        if (resting != null)
            element = resting;
        var isTile = IsTile(element);
        // Without disableOnNullSelect, a tile still switches the parent on, but nothing here
        // switches it off.
        if (tooltipParent != null && (isTile || disableOnNullSelect))
            tooltipParent.SetActive(isTile);
        if (!isTile)
            return;
        shownTile = (OutlinedTile)element;
        UpdateTooltip();
    }

    private static bool IsTile(VellmarkUIElement element) =>
        element is VMUIEquippable || element is VMUIEnemy || element is VMUIIncomeDisplay;

    private VMUIEquippable? RestingItem()
    {
        loadout.Clear();
        targetFrame.Object.FindAllInChildren(loadout);
        // The first picked item ends the search; the first open one is only a fallback. With A
        // locked, B open and C picked the result is C; with C not picked it is B; with all locked
        // it is null.
        VMUIEquippable? first = null;
        foreach (var item in loadout)
        {
            if (item.locked)
                continue;
            if (item.selectedForLoadout)
                return item;
            if (first == null)
                first = item;
        }
        return first;
    }

    private void ShowLookOf(OutlinedTile tile)
    {
        var elite = tile is VMUIEnemy enemy && enemy.Data.eliteEnemy;
        (selectionIcon.Sprite, selectionIcon.Color) = (tile.IconImg.Sprite, tile.GetIconColor);
        // Painted even when hidden, because ShowBadge takes its colour from this image's outline.
        Paint(background, shown: !elite);
        if (eliteBackground != null)
            Paint(eliteBackground, shown: elite);

        void Paint(UIImage image, bool shown) =>
            (image.Color, image.OutlineColor, image.Enabled) = (
                tile.GetBackgroundColor,
                tile.GetDefaultOutlineColor,
                shown
            );
    }

    private void ShowBadge(int? number)
    {
        if (enemyNumberBg == null || enemyNumberText == null)
            return;
        // Null hides the badge, but zero does not: an income of 0 is shown as "0".
        enemyNumberBg.Object.SetActive(number.HasValue);
        // Relies on ShowLookOf having painted the background first, or the badge would wear the
        // colour of the tile before.
        enemyNumberBg.Color = background.OutlineColor;
        enemyNumberText.Text = $"{number}";
    }
}
