namespace Vellmark.Content.Loadouts;

/// <summary>The items of data/items.yaml, and the levels that reward them.</summary>
public static class Items
{
    private static readonly ItemFile File = DataFiles.Open("items").As<ItemFile>();

    public static IReadOnlyDictionary<string, Equippable> ByName { get; } = File.Items();

    /// <summary>The reward of every level past the last of the table. It is no part of <see cref="All"/>.</summary>
    public static readonly Equippable Trophy = new EquippablePerk { displayName = "Trophy", icon = ItemEmblems.Trophy };

    public static IEnumerable<Equippable> All => ByName.Values;

    public static IEnumerable<MetaLevel> Levels =>
        File.Levels.Select(level => new MetaLevel(level.Xp, level.Reward.OneOf(ByName)));

    public static Equippable Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no item \"{name}\".");
}
