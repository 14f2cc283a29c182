namespace Vellmark.Content.Levels;

/// <summary>What a level's file says for the catalogue: its quests, and the terms on which it is played.</summary>
public sealed class ListingPlan : DataEntry
{
    /// <summary>The quests are lettered from A to H.</summary>
    public const int MostQuests = 8;

    /// <summary>Makes this a bonus level, offered beside that map once it is beaten.</summary>
    public Equippable.LevelName? BonusOf { get; init; }

    /// <summary>A bonus level's place in its picker; ties go by name.</summary>
    public int Order { get; init; }

    public QuestPlan[] Quests { get; init; } = [];

    /// <summary>Names in data/items.yaml.</summary>
    public DataNode[] FixedLoadout { get; init; } = [];

    [Between(1, 20)]
    public int MaxPerkCount { get; init; } = 5;

    public bool IgnoreSaves { get; init; }
    public bool AllBuildingChoicesUnlocked { get; init; }

    public static Equippable Item(DataNode name) => name.OneOf(Items.ByName);

    /// <param name="requirement">The level whose victory opens this one.</param>
    public LevelInfo ToInfo(string sceneName, LevelInfo? requirement) =>
        new()
        {
            sceneName = sceneName,
            displayName = BonusOf?.ToString() ?? sceneName,
            useSubtitle = BonusOf is not null,
            useModeDescription = BonusOf is not null,
            contribution = BonusOf is null
                ? LevelInfo.ProgressionContribution.Crowns
                : LevelInfo.ProgressionContribution.Stars,
            unlockRequirement = requirement,
            quests = [.. Quests.Select(plan => plan.Quest)],
            fixedLoadout = [.. FixedLoadout.Select(Item)],
            maxPerkCount = MaxPerkCount,
            ignoreSaves = IgnoreSaves,
            allBuildingChoicesUnlocked = AllBuildingChoicesUnlocked,
        };

    protected internal override void Validate()
    {
        if (Quests.Length > MostQuests)
            throw Source["quests"].Expected($"at most {MostQuests} quests");
        if (BonusOf == Equippable.LevelName.DefaultUnlocked)
            throw Source["bonusOf"].Expected("a map of the campaign");
        if (FixedLoadout.Length > 0 && FixedLoadout.Select(Item).OfType<EquippableWeapon>().Count() != 1)
            throw Source["fixedLoadout"].Expected("exactly one weapon among the items");
    }
}
