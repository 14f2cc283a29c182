/*
 * Shows one equippable as a tile, coloured by its kind and greyed out when it is not on offer.
 * SetData and SetDataVorerodIvodid start from the plain look of SetDataSimple, repaint the images
 * where needed, and then call RememberColors, which makes the colours now on the images the
 * unpicked ones. Pick and UnPick switch between those and the highlight colours, so a colour put
 * on an image without RememberColors is lost at the next pick.
 */
namespace Vellmark.Game.Interface;

/// <summary>The tile of a weapon, a perk or a mutator: locked, on offer or picked for the loadout.</summary>
public sealed class VMUIEquippable : OutlinedTile
{
    public Color weaponBgColor;
    public Color perkBgColor;
    public Color mutatorBgColor;
    public Color lockedBgColor;
    public Color lockedOutlineColor;
    public Color weaponHighlightColor;
    public Color perkHightlightColor;
    public Color mutatorHighlightColor;

    // The icon's colour in the run mode, and the same when picked.
    public Color etDefaultMid;
    public Color etDefaultHigh;

    public Color highlightIconColor;
    public required Sprite lockIcon;
    public bool additionalColorsForOutlineAndIcon;
    public Color unpickedIconAndOutlineColor;

    private Equippable equippableData = null!;
    private Color highlightBGColor;
    private Color defaultBGColor;
    private Color defaultIconColor;

    public bool selectedForLoadout { get; private set; }
    public bool locked { get; private set; }

    public Equippable Data => equippableData;
    public bool isWeapon => equippableData is EquippableWeapon;
    public bool isPerk => equippableData is EquippablePerk;
    public bool isMutator => equippableData is EquippableMutation;
    public bool Locked => locked;
    public override Color GetBackgroundColor => selectedForLoadout ? highlightBGColor : defaultBGColor;
    public override Color GetIconColor => selectedForLoadout ? highlightIconColor : defaultIconColor;

    /// <summary>
    /// What is neither a weapon nor a mutator gets the perk's colours.
    /// </summary>
    public void SetDataSimple(Equippable item)
    {
        equippableData = item;
        iconImg.Sprite = item.icon;
        (backgroundImg.Color, highlightBGColor) =
            isWeapon ? (weaponBgColor, weaponHighlightColor)
            : isMutator ? (mutatorBgColor, mutatorHighlightColor)
            : (perkBgColor, perkHightlightColor);
        RememberColors();
    }

    /// <summary>A fixed loadout opens its own items, and greys out the others.</summary>
    public void SetData(Equippable item, bool loadoutIsFixed, bool overrideShow, LevelInfo? level)
    {
        SetDataSimple(item);
        // A fixed loadout overrules the unlocking both ways: an item it contains keeps its colours
        // even if not yet unlocked, and an unlocked item it lacks is greyed out. overrideShow goes
        // before both.
        var prescribed = loadoutIsFixed && level is not null && level.fixedLoadout.Contains(item);
        if (overrideShow || prescribed || (item.IsUnlocked && !loadoutIsFixed))
            return;

        GreyOut();
        // Grey does not mean locked: an unlocked item that a fixed loadout leaves out keeps its
        // own icon and is not marked as locked.
        if (!item.IsUnlocked)
            (iconImg.Sprite, locked) = (lockIcon, true);
        RememberColors();
    }

    public void SetDataVorerodIvodid(Equippable item)
    {
        SetDataSimple(item);
        if (item is EquippablePerk perk && VorerodIvodidRunManager.CurrentRun.disabledPerks.Contains(perk))
        {
            // The highlight colours become the locked ones too, so picking a disabled perk does
            // not light it up.
            GreyOut();
            (highlightIconColor, highlightBGColor) = (lockedOutlineColor, lockedBgColor);
        }
        else
            (iconImg.Color, backgroundImg.OutlineColor, highlightIconColor) = (
                etDefaultMid,
                etDefaultMid,
                etDefaultHigh
            );

        RememberColors();
        // Blend paints the outline from the styles, so the colour must go into the default style
        // as well, or the next blend to that state would bring the old outline back.
        GetStyle(SelectionState.Default).outlineColor = backgroundImg.OutlineColor;
    }

    public void Pick() => SetPicked(true);

    public void UnPick() => SetPicked(false);

    private void SetPicked(bool picked)
    {
        // Set first, as both getters below choose their colour by it.
        selectedForLoadout = picked;
        (backgroundImg.Color, iconImg.Color) = (GetBackgroundColor, GetIconColor);
    }

    private void GreyOut()
    {
        iconImg.Color = backgroundImg.OutlineColor = lockedOutlineColor;
        backgroundImg.Color = lockedBgColor;
    }

    private void RememberColors() => (defaultBGColor, defaultIconColor) = (backgroundImg.Color, iconImg.Color);
}
