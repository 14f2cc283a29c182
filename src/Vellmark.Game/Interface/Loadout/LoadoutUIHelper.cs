/*
 * Builds a tile for each item that the mode allows and keeps three things in step: the tile's
 * look, the list of picked tiles of its kind, and what PerkManager holds as equipped. OnShow
 * settles the level, rebuilds the tiles, trims the perks, ensures a weapon, and then refreshes
 * navigation and texts. TrySelectEquippableForLoadout handles a tile being applied. Changes of
 * choice go through Pick and Drop, so use those rather than touching the lists or PerkManager
 * alone.
 */
namespace Vellmark.Game.Interface;

/// <summary>
/// The choice of one weapon, some perks and any mutators. Every tile that is applied changes the loadout at once.
/// </summary>
public sealed partial class LoadoutUIHelper : Component
{
    public bool inMatch;

    /// <summary>Keeps the frame's own first selection, in place of the first weapon.</summary>
    public bool autoSelectPlay;
    public bool bufferLastLoadoutOnShow;
    public LocalGamestate.GameMode mode;
    public required UIFrame frame;
    public required VellmarkUIElement playButton;
    public required GridLayout weaponsParent;
    public required GridLayout perksParent;

    /// <summary>The run mode has no mutators.</summary>
    public GridLayout? mutatorsParent;

    /// <summary>Carries a <see cref="VMUIEquippable"/>.</summary>
    public required Template equippableButtonPrefab;
    public SceneObject? fixedLoadoutWarning;
    public int numberOfWeaponsAllowedToEquip = 1;
    public int numberOfMutatiomsAllowedToEquip = 1000;

    /// <summary>Looked up in the classic mode. The run mode's frame brings its own, for the limit on perks.</summary>
    public LevelInfo? levelInfo;

    private readonly List<VMUIEquippable> weapons = [];
    private readonly List<VMUIEquippable> perks = [];
    private readonly List<VMUIEquippable> mutators = [];

    // The picked tiles, oldest first.
    private readonly List<VMUIEquippable> equippedWeapons = [];
    private readonly List<VMUIEquippable> equippedPerks = [];
    private readonly List<VMUIEquippable> equippedMutators = [];

    /// <summary>None until the frame has been opened.</summary>
    private List<Equippable>? lastLoadout;

    public bool GetLevelData => IsClassic;
    public bool DrawQuests => IsClassic;
    public bool DrawMutators => IsClassic;
    public bool UnequipAllBesidesWeaponsOnStart => !IsClassic;
    public int LoadoutWorth => equippedPerks.Count;
    /// <summary>
    /// A fixed loadout counts only in the classic mode, even if the run mode's level info has one.
    /// </summary>
    public bool HasFixedLoadout => IsClassic && levelInfo is { HasFixedLoadout: true };

    private bool IsClassic => mode == LocalGamestate.GameMode.Classic;
    /// <summary>
    /// Falls back to the default while there is no level info.
    /// </summary>
    private int PerkLimit => levelInfo?.maxPerkCount ?? LevelInfo.DefaultMaxPerkCount;

    public void OnShow()
    {
        // Where saving and loading are forbidden, the level restarts and the panel closes before
        // any tile is built.
        if (inMatch && MatchSaveLoadHandler.SaveLoadForbidden)
        {
            SceneTransitionManager.instance.RestartCurrentLevel();
            Object.SetActive(false);
            return;
        }

        if (GetLevelData)
            levelInfo = inMatch
                ? LevelProgressManager.instance.GetLevelInfoFromCurrentSceneName()
                : LevelInteractor.lastActiveLevelInfo;
        if (fixedLoadoutWarning != null)
            fixedLoadoutWarning.SetActive(HasFixedLoadout);
        // Copied before the tiles are rebuilt, because rebuilding can already unequip items, and a
        // reset must bring those back.
        if (bufferLastLoadoutOnShow)
            lastLoadout = [.. PerkManager.instance.currentlyEquipped];

        RebuildTiles();
        DropExcessPerks();
        // Unlocked items come first in the list, so this is an unlocked weapon if there is one. It
        // needs at least one weapon tile to exist.
        if (equippedWeapons.Count == 0 && !HasFixedLoadout)
            Pick(weapons[0]);
        // Must follow the rebuild, as navigation links the tiles themselves and the old ones are
        // destroyed.
        RecomputeNavigation();
        UpdateTexts();
        if (DrawQuests)
            RewriteQuestTexts();
    }

    public void TrySelectEquippableForLoadout()
    {
        if (!(frame.LastApplied is VMUIEquippable tile) || tile.Locked || HasFixedLoadout)
            return;
        var wasPicked = tile.selectedForLoadout;
        // The old weapon goes before the new one is picked, so there is one at a time. A new perk
        // at the limit pushes out the oldest: with a limit of 3 and 3 picked, two are kept and the
        // new one is the third.
        if (tile.isWeapon)
            KeepNewest(equippedWeapons, count: 0);
        else if (tile.isPerk && !wasPicked)
            KeepNewest(equippedPerks, PerkLimit - 1);

        // Perks and mutators toggle, but applying the equipped weapon picks it again, so the hero
        // is not left without one.
        if (wasPicked && !tile.isWeapon)
            Drop(tile);
        else
            Pick(tile);
        UpdateTexts();
    }

    public void ResetToBufferedLoadout()
    {
        // Does nothing if no loadout was buffered.
        if (lastLoadout is not null)
            PerkManager.EquipOnly(lastLoadout);
    }

    private void RebuildTiles()
    {
        // The lists are emptied along with the grids, or they would keep pointing at destroyed
        // tiles.
        foreach (var tiles in new[] { weapons, perks, mutators, equippedWeapons, equippedPerks, equippedMutators })
            tiles.Clear();
        weaponsParent.Object.DestroyChildren();
        perksParent.Object.DestroyChildren();
        if (DrawMutators)
            mutatorsParent!.Object.DestroyChildren();

        // False sorts before true, so unlocked items lead and otherwise keep their order.
        // Navigation and the default weapon count on this.
        foreach (var item in PerkManager.instance.allEquippables.OrderBy(item => !item.IsUnlocked))
        {
            // Takes off what may not be worn here: mutators in a mode without them, and locked
            // items unless the level prescribes them.
            if ((item is EquippableMutation && !DrawMutators) || (!item.IsUnlocked && !IsPrescribed(item)))
                PerkManager.SetEquipped(item, false);
            if (item is EquippableWeapon)
                AddVMUIEquippable(item, weaponsParent, weapons);
            else if (item is EquippablePerk)
                AddVMUIEquippable(item, perksParent, perks);
            else if (item is EquippableMutation && DrawMutators)
                AddVMUIEquippable(item, mutatorsParent!, mutators);
        }
    }

    private void AddVMUIEquippable(Equippable item, GridLayout container, List<VMUIEquippable> tiles)
    {
        var tile = equippableButtonPrefab.Instantiate(container.Object).Get<VMUIEquippable>();
        tile.SetData(item, HasFixedLoadout, overrideShow: false, levelInfo);
        tiles.Add(tile);

        // A fixed loadout ignores what was equipped before. Otherwise equipped items stay picked,
        // except that the run mode keeps only weapons.
        var picked = HasFixedLoadout
            ? IsPrescribed(item)
            : PerkManager.IsEquipped(item) && (tile.isWeapon || !UnequipAllBesidesWeaponsOnStart);
        // Drop is called even for a tile that was never picked, so that PerkManager agrees with
        // it; removing it from the list then changes nothing.
        if (picked)
            Pick(tile);
        else
            Drop(tile);
    }

    private void DropExcessPerks()
    {
        var surplus = equippedPerks.Count - PerkLimit;
        if (surplus <= 0)
            return;
        // Takes from the end of the list and spares prescribed perks, so with 7 picked and a limit
        // of 5 the last two go. The list must be complete before dropping starts, since Drop
        // changes the one being read.
        var dropped = equippedPerks.Where(tile => !IsPrescribed(tile.Data)).Reverse().Take(surplus).ToList();
        dropped.ForEach(Drop);
        Log.Info($"Unequipped {dropped.Count} excess perks.");
    }

    private bool IsPrescribed(Equippable item) => HasFixedLoadout && levelInfo!.fixedLoadout.Contains(item);

    private void KeepNewest(List<VMUIEquippable> picked, int count)
    {
        // The first entry is the oldest, and Drop removes it from this same list, which is what
        // ends the loop.
        while (picked.Count > Math.Max(count, 0))
            Drop(picked[0]);
    }

    private void Pick(VMUIEquippable tile)
    {
        tile.Pick();
        PickedLike(tile).Add(tile);
        PerkManager.SetEquipped(tile.Data, true);
    }

    private void Drop(VMUIEquippable tile)
    {
        tile.UnPick();
        PickedLike(tile).Remove(tile);
        PerkManager.SetEquipped(tile.Data, false);
    }

    /// <summary>
    /// Whatever is neither weapon nor perk is treated as a mutator.
    /// </summary>
    private List<VMUIEquippable> PickedLike(VMUIEquippable tile) =>
        tile.isWeapon ? equippedWeapons
        : tile.isPerk ? equippedPerks
        : equippedMutators;
}
