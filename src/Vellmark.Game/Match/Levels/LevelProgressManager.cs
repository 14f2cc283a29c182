namespace Vellmark.Game.Match;

/// <summary>The catalogue of levels and the player's record on each, kept from match to match.</summary>
[RunOrder(Order.Managers)]
public sealed class LevelProgressManager : Component
{
    public static LevelProgressManager instance = null!;

    private static readonly Dictionary<string, bool> sceneExistsCache = [];

    /// <summary>In the order the records were first asked for, which is also the order of the progress file.</summary>
    public readonly SceneNameToLevelData sceneNameToLevelData = [];

    public readonly List<string> tipsShown = [];

    public LevelInfo[]? levelInfos;

    /// <summary>The record of the level being played; none outside a level.</summary>
    public static LevelData? ActiveRecord => instance != null ? instance.GetLevelDataForActiveScene() : null;

    public SceneNameToLevelData SceneNameToLevelData => sceneNameToLevelData;
    public int VorerodIvodidHighscore { get; set; }

    private IEnumerable<LevelInfo>? CrownLevels =>
        levelInfos?.Where(level =>
            level.contribution == LevelInfo.ProgressionContribution.Crowns && SceneExists(level.sceneName)
        );

    /// <summary>Ignores case.</summary>
    public static bool SceneExists(string sceneName) =>
        sceneExistsCache.TryGetValue(sceneName, out var exists)
            ? exists
            : sceneExistsCache[sceneName] = Scenes.Catalogue.Any(scene =>
                scene.Name.Equals(sceneName, StringComparison.OrdinalIgnoreCase)
            );

    public static bool StartsWithUnderscore(string sceneName) => sceneName.StartsWith('_');

    /// <summary>Every name has a record but those of the level select and the menus' scenes.</summary>
    public static bool KeepsRecord(string sceneName) =>
        !StartsWithUnderscore(sceneName)
        && (SceneTransitionManager.instance == null || sceneName != SceneTransitionManager.instance.levelSelectScene);

    /// <summary>A record is made the first time it is asked for.</summary>
    public LevelData? GetLevelDataForScene(string sceneName)
    {
        if (!KeepsRecord(sceneName))
            return null;
        return sceneNameToLevelData.TryGetValue(sceneName, out var record)
            ? record
            : sceneNameToLevelData[sceneName] = new LevelData();
    }

    public LevelData? GetLevelDataForActiveScene() => GetLevelDataForScene(Scenes.Active.Name);

    public LevelInfo? GetLevelInfoFromSceneName(string sceneName) =>
        levelInfos?.FirstOrDefault(level => level.sceneName == sceneName);

    public LevelInfo? GetLevelInfoFromCurrentSceneName() =>
        Scenes
            .Loaded.Where(scene => scene.IsLoaded)
            .Select(scene => GetLevelInfoFromSceneName(scene.Name))
            .FirstOrDefault(level => level is not null);

    public bool AreAllBuildOptionsUnlockedInThisLevel() =>
        LocalGamestate.InRunMode || GetLevelInfoFromCurrentSceneName() is { allBuildingChoicesUnlocked: true };

    /// <summary>-1 without a catalogue.</summary>
    public int CrownsAvailabe() => CrownLevels?.Sum(level => level.QuestsTotal) ?? -1;

    /// <summary>-1 without a catalogue.</summary>
    public int CrownsAchieved() => CrownLevels?.Sum(level => level.QuestsComplete) ?? -1;

    protected override void OnCreate() => this.BecomeLasting(ref instance);
}
