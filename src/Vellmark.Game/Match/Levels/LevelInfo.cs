namespace Vellmark.Game.Match;

/// <summary>A level's entry in the catalogue.</summary>
public sealed class LevelInfo
{
    public required string sceneName;
    public required string displayName;
    public bool useSubtitle;
    public bool useModeDescription;
    public bool allBuildingChoicesUnlocked;

    /// <summary>The level always starts fresh, without offering its match save.</summary>
    public bool ignoreSaves;

    public bool unlockedInDemo;
    public ProgressionContribution contribution;

    /// <summary>The level whose victory opens this one.</summary>
    public LevelInfo? unlockRequirement;

    public List<Quest> quests = [];

    /// <summary>When it holds anything, the level is played with exactly this.</summary>
    public List<Equippable> fixedLoadout = [];

    /// <summary>The perk slots of a loadout that no level limits, as over the title.</summary>
    public const int DefaultMaxPerkCount = 5;

    public int maxPerkCount = DefaultMaxPerkCount;

    /// <summary>What a level's quests count towards: the campaign's crowns, or the stars of the bonus modes.</summary>
    public enum ProgressionContribution
    {
        Crowns,
        Stars,
    }

    /// <summary>The level's spawner, to read from without loading the level.</summary>
    public EnemySpawner enemySpawner => Scenes.TemplateOf(sceneName).Sample.FindAll<EnemySpawner>().Single();

    public string LocalizedDisplayName => TextTranslator.Translate($"Map Name/{displayName}");
    public string displaySubtitle => useSubtitle ? TextTranslator.Translate($"Map/{sceneName}") : "";
    public string displayModeDescription =>
        useModeDescription ? TextTranslator.Translate($"Map Description/{sceneName}") : "";

    /// <summary>The level's buildings as the wave generators imagine them being bought. Worked out when first wanted.</summary>
    public List<VirtualBuilding> virtualBuildings
    {
        get => field ??= VirtualSettlement.Of(Scenes.TemplateOf(sceneName).Sample.FindAll<BuildSlot>());
        set;
    }

    public bool HasFixedLoadout => fixedLoadout.Count > 0;

    public LevelData LevelData =>
        LevelProgressManager.instance.GetLevelDataForScene(sceneName)
        ?? throw new InvalidOperationException($"{sceneName} is no level.");

    public bool Beaten => LevelData.beatenBest;
    public int QuestsComplete => quests.Count(quest => quest.CheckBeaten(LevelData));
    public int QuestsTotal => quests.Count;

    public override string ToString() => sceneName;
}
