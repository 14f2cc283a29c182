namespace Vellmark.Game.Match;

/// <summary>The player's items, loadout, experience and meta level, kept from match to match.</summary>
[RunOrder(Order.Managers)]
public sealed partial class PerkManager : Component
{
    public const int MaxLevel = 1000000;

    public static PerkManager instance = null!;

    public readonly Dictionary<Equippable, int> metaLevelByPerk = [];

    /// <summary>The loadout, in the order it was equipped.</summary>
    public List<Equippable> currentlyEquipped = [];

    /// <summary>Put into the order of unlocking when the manager is created.</summary>
    public List<Equippable> allEquippables = [];

    /// <summary>A victory with one of these does not count for the quests that ask for, or forbid, items.</summary>
    public List<Equippable> countQuestsAsIncompleteWith = [];

    /// <summary>Experience gathered towards the next level.</summary>
    public int xp;

    public int level = 1;

    /// <summary>The first row leads from level 1 to level 2.</summary>
    public List<MetaLevel> metaLevels = [];

    public int xpNeededToProgressToNextLevelPastMaxMeta = 4000;
    public Equippable trophyPerkForPastMaxMeta = null!;

    public List<Equippable> CurrentlyEquipped => currentlyEquipped;
    public List<MetaLevel> MetaLevels => metaLevels;

    public MetaLevel NextMetaLevel =>
        level < MaxLevel && level <= metaLevels.Count
            ? metaLevels[level - 1]
            : new MetaLevel(xpNeededToProgressToNextLevelPastMaxMeta, trophyPerkForPastMaxMeta);

    public static bool IsEquipped(Equippable? item) =>
        instance != null && item != null && instance.currentlyEquipped.Contains(item);

    public static void SetEquipped(Equippable item, bool equipped)
    {
        if (instance == null)
            return;
        if (!equipped)
            instance.currentlyEquipped.Remove(item);
        else if (!instance.currentlyEquipped.Contains(item))
            instance.currentlyEquipped.Add(item);
    }

    public static void ClearAllEquipped()
    {
        if (instance != null)
            instance.currentlyEquipped.Clear();
    }

    /// <summary>Replaces the whole loadout.</summary>
    public static void EquipOnly(IEnumerable<Equippable> loadout)
    {
        var items = loadout.ToList();
        ClearAllEquipped();
        foreach (var item in items)
            SetEquipped(item, true);
    }

    /// <summary>The items of a kind with these display names; a name that matches none is dropped.</summary>
    public List<T> FindItems<T>(IEnumerable<string> displayNames)
        where T : Equippable =>
        [
            .. displayNames.SelectMany(wanted =>
                allEquippables.OfType<T>().Where(item => item.displayName == wanted).Take(1)
            ),
        ];

    protected override void OnCreate()
    {
        if (!this.BecomeLasting(ref instance))
            return;
        foreach (var (index, row) in metaLevels.Index())
            metaLevelByPerk.TryAdd(row.reward, index + 1);
        var allCanBeRanked = allEquippables.All(item =>
            item.UnlockIsCampaignProgress || metaLevelByPerk.ContainsKey(item)
        );
        if (allCanBeRanked)
            allEquippables = [.. allEquippables.OrderBy(item => item.sortingValue)];
    }
}
