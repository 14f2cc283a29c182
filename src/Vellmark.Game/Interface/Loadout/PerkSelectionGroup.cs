/*
 * Fills its object with icons for the unlocked items of one kind and placeholders for the locked
 * ones, and passes each tick on to PerkManager. UpdateVisuals rebuilds it all, and an icon whose
 * item is already equipped calls back into SelectPerk from its Initialize, so ticks are restored
 * from PerkManager. Clicks take the same path through SelectPerk and Tick. A fixed loadout is read
 * from the last active level instead.
 */
namespace Vellmark.Game.Interface;

/// <summary>The items of one kind as icons to tick with the mouse. What is ticked is equipped.</summary>
public sealed class PerkSelectionGroup : Component
{
    private const int Unlimited = 10000;

    public required Template perkSelectionItemPrefab;
    public required Template perkLockedPrefab;
    public Type type;
    public int selectableAmount = Unlimited;
    public required Label headerText;
    public string selectNone = "No perks unlocked yet.";
    public string selectOne = "Select one perk.";
    public string selectMulti = "Select <n> perks.";
    public bool canDeselectPerks = true;
    public Color textColorNormal = Color.White;
    public Color textColorWarning = new(1, 0, 0, 1);

    /// <summary>Oldest first.</summary>
    private readonly List<PerkSelectionItem> selectedInMyGroup = [];
    /// <summary>
    /// Stays 0 for a fixed loadout, since IsOfMyKind matches nothing then, so the header does not
    /// turn to the warning colour.
    /// </summary>
    private int unlockedPerks;

    public enum Type
    {
        Weapons,
        Perks,
        Mutations,
        FixedLoadout,
    }

    private static PerkManager perkManager => PerkManager.instance;

    public void UpdateVisuals()
    {
        Object.DestroyChildren();
        selectedInMyGroup.Clear();
        var unlocked = perkManager.allEquippables.FindAll(item => IsOfMyKind(item) && item.IsUnlocked);
        unlockedPerks = unlocked.Count;
        foreach (var item in unlocked)
            NewIcon().Initialize(item);
        foreach (var _ in perkManager.allEquippables.Where(IsOfMyKind).Except(unlocked))
            perkLockedPrefab.Instantiate(Object);
        if (type == Type.FixedLoadout && LevelInteractor.lastActiveLevelInfo is { } level)
            ShowFixedLoadout(level);

        // Must follow ShowFixedLoadout, whose count the last arm keeps, and precede the header,
        // which reads the result.
        selectableAmount = type switch
        {
            Type.Weapons => 1,
            Type.Perks => perkManager.allEquippables.Count(item => item is PerkPoint { IsUnlocked: true }),
            Type.Mutations => Unlimited,
            _ => selectableAmount,
        };
        headerText.Text =
            selectableAmount <= 0 || unlockedPerks <= 0 ? selectNone
            : selectableAmount == 1 ? selectOne
            : selectMulti.Replace("<n>", $"{selectableAmount}");
    }

    public void SelectPerk(PerkSelectionItem icon)
    {
        // Guards only the icon passed in; the oldest one can still be pushed out below.
        if (icon.Selected && !canDeselectPerks)
            return;
        Tick(icon, !icon.Selected);
        // With an amount of 1 and A ticked, ticking B makes the list A, B, so A at index 0 is
        // unticked and unequipped.
        if (icon.Selected && selectedInMyGroup.Count > selectableAmount)
            Tick(selectedInMyGroup[0], false);
    }

    protected override void OnStart() => UpdateVisuals();

    /// <summary>
    /// With 5 unlocked and 3 selectable, 2 ticks still warn; with only 2 unlocked, 2 are enough.
    /// </summary>
    protected override void OnUpdate() =>
        headerText.Color =
            selectedInMyGroup.Count < Math.Min(unlockedPerks, selectableAmount) ? textColorWarning : textColorNormal;

    private bool IsOfMyKind(Equippable item) =>
        (type, item)
            is
                (Type.Weapons, EquippableWeapon)
                or
                (Type.Perks, EquippablePerk)
                or
                (Type.Mutations, EquippableMutation);

    private PerkSelectionItem NewIcon() => perkSelectionItemPrefab.Instantiate(Object).Get<PerkSelectionItem>();

    /// <summary>
    /// Every prescribed item shows ticked. The room is made before an equipped one ticks itself, and the mark is set
    /// after, so that showing the loadout never takes an item out of it.
    /// </summary>
    private void ShowFixedLoadout(LevelInfo level)
    {
        selectableAmount = 0;
        foreach (var item in level.fixedLoadout)
        {
            selectableAmount++;
            var icon = NewIcon();
            icon.Initialize(item);
            // Bypasses Tick, so an item that is not equipped shows ticked without being equipped
            // or joining selectedInMyGroup.
            icon.Selected = true;
        }
    }

    /// <summary>
    /// Changes marker, list and PerkManager together; appending keeps the list in the order of
    /// ticking that SelectPerk relies on.
    /// </summary>
    private void Tick(PerkSelectionItem icon, bool ticked)
    {
        icon.Selected = ticked;
        if (ticked)
            selectedInMyGroup.Add(icon);
        else
            selectedInMyGroup.Remove(icon);
        PerkManager.SetEquipped(icon.Equippable, ticked);
    }
}
