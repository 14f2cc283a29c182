/*
 * Turns the packaged JSON tables into typed rows and answers lookups on them. OnCreate runs
 * LoadAllGameData, which fills each property through Table or Rows, and both of these read through
 * LoadConfigData. A table that is missing or does not parse is logged and comes out empty, while a
 * bad key stops the rest of the load. Rows keep the order of their file, except the announcements,
 * which are sorted.
 */
using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>Reads the twelve packaged tables when it wakes, and holds them by key.</summary>
public sealed class GameConfigManager : YSingleton<GameConfigManager>
{
    /// <summary>
    /// The row types hold public fields, which the serializer skips unless told to include them;
    /// without this each row would keep its initial values.
    /// </summary>
    [KeptBetweenWorlds]
    private static readonly JsonSerializerOptions Lenient = new() { IncludeFields = true };

    public OrderedDictionary<string, CharacterConfig> Characters { get; set; } = [];
    public OrderedDictionary<string, SkillConfig> Skills { get; set; } = [];
    public OrderedDictionary<string, ItemConfig> Items { get; set; } = [];
    public OrderedDictionary<string, QuestConfig> Quests { get; set; } = [];
    public OrderedDictionary<string, LevelConfig> Levels { get; set; } = [];
    public OrderedDictionary<int, UserLevelExpConfig> UserLevelExp { get; set; } = [];
    public OrderedDictionary<string, LeaderboardConfig> Leaderboards { get; set; } = [];
    public OrderedDictionary<string, AchievementConfig> Achievements { get; set; } = [];
    public OrderedDictionary<string, EventConfig> Events { get; set; } = [];
    public OrderedDictionary<string, ShopConfig> ShopItems { get; set; } = [];
    public OrderedDictionary<string, RechargeConfig> RechargeTiers { get; set; } = [];
    public List<AnnouncementConfig> Announcements { get; set; } = [];

    /// <summary>A table's first element is its header, and is skipped.</summary>
    public static List<T> LoadConfigData<T>(string resourcePath)
    {
        var file = $"Resources/{resourcePath}.json";
        try
        {
            if (!Packaged.Texts.TryGetValue(resourcePath, out var read))
                Log.Error($"Config file not found at {file}");
            else if (JsonSerializer.Deserialize<List<T>>(read(), Lenient) is [_, .. var records])
                return records;
            else
                Log.Warning($"Config file at {file} is empty or invalid format.");
        }
        catch (JsonException error)
        {
            Log.Error($"Failed to parse JSON from {file}: {error.Message}");
        }
        catch (Exception error)
        {
            Log.Error($"An unexpected error occurred while loading {file}: {error.Message}");
        }
        return [];
    }

    public void LoadAllGameData()
    {
        Log.Info("Loading Game Data...");
        // The tables are set one after another, so an exception at Quests leaves Characters,
        // Skills and Items loaded and the later ones as they were.
        try
        {
            Characters = Table((CharacterConfig row) => row.ID);
            Skills = Table((SkillConfig row) => row.ID);
            Items = Table((ItemConfig row) => row.ID);
            Quests = Table((QuestConfig row) => row.ID);
            Levels = Table((LevelConfig row) => row.ID);
            UserLevelExp = Table((UserLevelExpConfig row) => row.Level);
            Leaderboards = Table((LeaderboardConfig row) => row.ID);
            Achievements = Table((AchievementConfig row) => row.ID);
            Events = Table((EventConfig row) => row.ID);
            ShopItems = Table((ShopConfig row) => row.ProductID);
            RechargeTiers = Table((RechargeConfig row) => row.ID);
            // Highest priority first, and among equals the latest start first.
            Announcements =
            [
                .. Rows<AnnouncementConfig>()
                    .OrderByDescending(row => row.Priority)
                    .ThenByDescending(row => DateTime.Parse(row.StartTime)),
            ];
            Log.Info($"Loaded {Characters.Count} Characters, {Skills.Count} Skills, {Items.Count} Items, etc.");
        }
        catch (Exception error)
        {
            Log.Error($"Failed to load game data: {error.Message}\n{error.StackTrace}");
        }
    }

    public CharacterConfig? GetCharacter(string id) => Characters.GetValueOrDefault(id);

    public ItemConfig? GetItem(string id) => Items.GetValueOrDefault(id);

    public SkillConfig? GetSkill(string id) => Skills.GetValueOrDefault(id);

    /// <summary>
    /// An unknown level gives -1, which keeps it apart from a level that needs 0.
    /// </summary>
    public long GetExpForLevel(int level) => UserLevelExp.GetValueOrDefault(level)?.ExpRequired ?? -1;

    /// <summary>
    /// Both ends count as active, and the result keeps the sorted order of Announcements.
    /// </summary>
    public List<AnnouncementConfig> GetActiveAnnouncements(DateTime currentTime) =>
        Announcements.FindAll(row =>
            DateTime.Parse(row.StartTime) <= currentTime && DateTime.Parse(row.EndTime) >= currentTime
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadAllGameData();
    }

    /// <summary>
    /// The type's name is the path: ItemConfig is read from config/ItemConfig, so renaming a row
    /// type means renaming its table.
    /// </summary>
    private static List<T> Rows<T>() => LoadConfigData<T>($"config/{typeof(T).Name}");

    /// <summary>
    /// Keys must be present and unique, since the dictionary's constructor throws on a null or
    /// repeated one; LoadAllGameData catches that.
    /// </summary>
    private static OrderedDictionary<TKey, T> Table<TKey, T>(Func<T, TKey> keyOf)
        where TKey : notnull => new(Rows<T>().Select(row => KeyValuePair.Create(keyOf(row), row)));
}
