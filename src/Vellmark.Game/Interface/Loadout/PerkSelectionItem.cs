/*
 * Shows one item and reports clicks to the group above it, which decides whether the tick changes.
 * The icon must be instantiated under its group before Initialize runs, because the group is
 * looked up among the parents there.
 */
namespace Vellmark.Game.Interface;

/// <summary>An item's icon in a <see cref="PerkSelectionGroup"/>, ticked with the mouse.</summary>
public sealed class PerkSelectionItem : HoverTinted
{
    public required SceneObject selectedMarker;

    private PerkSelectionGroup? perkSelectionGroup;
    private Equippable equippable = null!;

    public Equippable Equippable => equippable;

    /// <summary>
    /// The marker's active state is the only record of the tick, so setting this equips nothing.
    /// </summary>
    public bool Selected
    {
        get => selectedMarker.ActiveSelf;
        set => selectedMarker.SetActive(value);
    }

    private static LevelSelectManager levelSelectManager => LevelSelectManager.instance;

    public void Initialize(Equippable item)
    {
        perkSelectionGroup = Object.FindInParents<PerkSelectionGroup>();
        Log.Info($"{perkSelectionGroup}");
        (equippable, image.Sprite) = (item, item.icon);
        onExit.AddListener(HideOwnTooltip);
        // Comes last because SelectPerk reads Equippable back from this icon.
        if (PerkManager.IsEquipped(item) && perkSelectionGroup != null)
            perkSelectionGroup.SelectPerk(this);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mouseIsOver)
            levelSelectManager.ShowTooltip(equippable);
        if (WasClicked && perkSelectionGroup != null)
            perkSelectionGroup.SelectPerk(this);
    }

    private void HideOwnTooltip()
    {
        // Another icon may have put up its own tooltip by now, which must stay.
        if (levelSelectManager.ShowingTooltipFor == equippable)
            levelSelectManager.ShowTooltip(null);
    }
}
