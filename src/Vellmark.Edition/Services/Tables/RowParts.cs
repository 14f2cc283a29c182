namespace Vellmark.Edition.Services;

/// <summary>A price.</summary>
public sealed class CurrencyCost
{
    public string CurrencyID = "";
    public int Amount;
}

/// <summary>So many of an item.</summary>
public sealed class RewardItem
{
    public string ItemID = "";
    public int Amount;
}

/// <summary>What must be done.</summary>
public sealed class TargetCondition
{
    public string ConditionType = "";
    public int Amount;
    public string Filter = "";
    public object? Value;
}

/// <summary>What a span of ranks wins.</summary>
public sealed class RankRewardTier
{
    public int RankStart;
    public int RankEnd;
    public List<RewardItem> Rewards = [];
}

/// <summary>What a day or a deed of an event earns.</summary>
public sealed class EventReward
{
    public int? Day;
    public string Condition = "";
    public List<RewardItem> Rewards = [];
}
