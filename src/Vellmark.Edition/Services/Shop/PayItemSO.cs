namespace Vellmark.Edition.Services;

/// <summary>One product of the shop: what it grants, and how and for how much it is paid.</summary>
public sealed record PayItemSO(
    string PayProductID,
    string PayName,
    int PayMoney,
    string RewardType,
    int RewardValue,
    PayItemSO.CostType costType
)
{
    public enum CostType
    {
        None = 0,
        Pay = 1,
        Coins = 2,
        Gems = 3,
        VideoAds = 4,
    }
}
