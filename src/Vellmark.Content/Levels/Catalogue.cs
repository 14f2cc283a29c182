namespace Vellmark.Content.Levels;

/// <summary>
/// Every level that the menus know: the tutorial, the campaign's maps and the bonus levels. The tutorial and the maps
/// are listed even where there is no file for them.
/// </summary>
public static class Catalogue
{
    public static LevelInfo Tutorial { get; } = InfoOf(MatchSaveLoadHandler.TutorialMap, requirement: null);

    /// <summary>Each is opened by a victory on the one before.</summary>
    public static IReadOnlyList<LevelInfo> Campaign { get; } = ListCampaign();

    public static IReadOnlyList<LevelInfo> Bonuses { get; } = ListBonuses();

    public static IEnumerable<LevelInfo> All => [Tutorial, .. Campaign, .. Bonuses];

    public static LevelInfo Named(string sceneName) =>
        All.FirstOrDefault(level => level.sceneName == sceneName)
        ?? throw new ArgumentException($"The catalogue has no level \"{sceneName}\".");

    public static LevelInfo[] BonusesOf(LevelInfo map) => [.. Bonuses.Where(bonus => bonus.unlockRequirement == map)];

    private static LevelInfo InfoOf(string name, LevelInfo? requirement) =>
        (Level.All.FirstOrDefault(level => level.Name == name)?.Plan.Listing ?? new()).ToInfo(name, requirement);

    private static List<LevelInfo> ListCampaign()
    {
        List<LevelInfo> maps = [];
        foreach (var map in Enum.GetValues<Equippable.LevelName>().Except([Equippable.LevelName.DefaultUnlocked]))
            maps.Add(InfoOf(map.ToString(), maps.LastOrDefault()));
        return maps;
    }

    private static List<LevelInfo> ListBonuses() =>
        [
            .. from map in Campaign
            from level in Level.All
            where level.Plan.Listing.BonusOf?.ToString() == map.sceneName
            orderby level.Plan.Listing.Order
            select InfoOf(level.Name, requirement: map),
        ];
}
