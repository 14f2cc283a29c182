/*
 * Row types for quests, maps, account levels, rankings and achievements, each read from its own
 * table by GameConfigManager. Account levels are keyed by their number and the others by ID. Ids
 * that point to other rows are kept as plain text, and loading does not check that such a row
 * exists.
 */
namespace Vellmark.Edition.Services;

/// <summary>A task and its rewards.</summary>
public sealed class QuestConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string QuestType = "";
    public string ResetCycle = "";
    public List<TargetCondition> TargetConditions = [];
    public List<RewardItem> Rewards = [];
    public string PrerequisiteQuestID = "";
    public string UnlockCondition = "";
}

/// <summary>A map.</summary>
public sealed class LevelConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string ScenePath = "";
    public string IconPath = "";
    public string LoadingImagePath = "";
    public int MaxPlayers;
    public int CipherMachineCount;
    public int ExitGateCount;
    public string DungeonSpawnLogic = "";
    public string SpawnPoints_Survivor = "";
    public string SpawnPoints_Hunter = "";
    public string VictoryCondition_Survivor = "";
    public string VictoryCondition_Hunter = "";
}

/// <summary>What an account level takes and gives.</summary>
public sealed class UserLevelExpConfig
{
    /// <summary>
    /// The table's key. A row without it reads as level 0, and a second such row would repeat the
    /// key and stop the load.
    /// </summary>
    public int Level;
    /// <summary>
    /// GetExpForLevel answers -1 for a level without a row, so a stored -1 could not be told from
    /// that.
    /// </summary>
    public long ExpRequired;
    public List<RewardItem> LevelUpRewards = [];
}

/// <summary>A ranking and its prizes.</summary>
public sealed class LeaderboardConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string Target = "";
    public string CharacterID_Filter = "";
    public string SortOrder = "";
    public string ResetCycle = "";
    public string ScoreUnit = "";
    public string ParticipationCondition = "";
    public List<RankRewardTier> RewardTiers = [];
}

/// <summary>A milestone and its rewards.</summary>
public sealed class AchievementConfig
{
    public string ID = null!;
    public string Name = "";
    public string Description = "";
    public string AchievementType = "";
    public string IconPath = "";
    /// <summary>
    /// Null when the row gives no condition, unlike the lists, which start empty.
    /// </summary>
    public TargetCondition? TriggerCondition;
    public int ProgressGoal;
    public List<RewardItem> Rewards = [];
    public string NextTierAchievementID = "";
}
