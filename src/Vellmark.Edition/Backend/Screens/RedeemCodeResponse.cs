namespace Vellmark.Edition.Backend;

/// <summary>The answer of the cloud function RedeemCode.</summary>
public sealed class RedeemCodeResponse
{
    public bool success;
    public string? message;
    public CodeDataReward? codeData;
}

public sealed class CodeDataReward
{
    public string rewardType = "";
    public int amount;
}
