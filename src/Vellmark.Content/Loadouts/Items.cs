namespace Vellmark.Content.Loadouts;

/// <summary>The items of data/items.yaml.</summary>
public static class Items
{
    private static readonly OrderedDictionary<string, Equippable> ByName = Load(DataFiles.Open("items").As<ItemFile>());

    public static IEnumerable<Equippable> All => ByName.Values;

    public static Equippable Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no item \"{name}\".");

    private static OrderedDictionary<string, Equippable> Load(ItemFile file)
    {
        Equippable[] items =
        [
            .. file.Weapons.Select(item => new EquippableWeapon { displayName = item.Name }),
            .. file.Perks.Select(item => new EquippablePerk { displayName = item.Name }),
            .. file.BuildingUpgrades.Select(item => new EquippableBuildingUpgrade { displayName = item.Name }),
            .. file.Mutators.Select(item => new EquippableMutation { displayName = item.Name }),
        ];
        return new(items.Select(item => KeyValuePair.Create(item.displayName, item)));
    }

    private sealed class ItemFile
    {
        public required ItemPlan[] Weapons { get; init; }
        public required ItemPlan[] Perks { get; init; }
        public required ItemPlan[] BuildingUpgrades { get; init; }
        public required ItemPlan[] Mutators { get; init; }
    }

    private sealed class ItemPlan
    {
        public required string Name { get; init; }
    }
}
