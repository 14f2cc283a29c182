/*
 * Ties a shop button to one product: OnStart finds the record by PayProductID and fills the
 * labels, and ClickPay takes the path its cost type calls for. IAPManager must have built its list
 * before OnStart, since the lookup is made only there.
 */
using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>The button of one product in the shop pop-up.</summary>
public sealed class IAPPayItem : Component
{
    public string PayProductID = "";
    public Label? nameText;
    public Label? moneyText;
    public Button? payButton;
    public PayItemSO? ItemSO;

    protected override void OnStart()
    {
        ItemSO = IAPManager.Instance.GetPayItemSO(PayProductID);
        // Attached before the product is known to exist, so ClickPay has to check for a missing
        // one itself.
        if (payButton != null)
            payButton.onClick.AddListener(ClickPay);
        if (ItemSO == null)
            return;
        if (nameText != null)
            nameText.Text = ItemSO.PayName;
        if (moneyText != null)
            moneyText.Text = PriceOf(ItemSO);
    }

    /// <summary>
    /// Money is tested first, so a Pay item has its sign at any price. A Pay item of 30 gives
    /// "¥30", a Gems item of 25 gives "25", and an advert at 0 gives the word for free.
    /// </summary>
    public static string PriceOf(PayItemSO item) =>
        item.costType == PayItemSO.CostType.Pay ? $"¥{item.PayMoney.ToString(CultureInfo.InvariantCulture)}"
        : item.PayMoney == 0 ? LocalizeManager.GetLocalizeStringByKey("Free")
        : item.PayMoney.ToString(CultureInfo.InvariantCulture);

    private const string EnergyReward = "energys";
    public const string EnergyFullTip = "Your energy is full already.";

    /// <summary>
    /// At least, not equal: the setter of EnergyMax does not lower Energy, which may then stand
    /// above it.
    /// </summary>
    private static bool EnergyIsFull => GameDataStatic.Energy >= GameDataStatic.EnergyMax;

    public void ClickPay()
    {
        if (ItemSO is not { } item)
            return;
        // The wallet would clamp the energy away, and the player would have watched or paid for nothing.
        if (item.RewardType == EnergyReward && item.costType != PayItemSO.CostType.Pay && EnergyIsFull)
        {
            TopCanvasManager.Instance.ShowTip(EnergyFullTip);
            return;
        }
        // None and Coins have no case, so a click on such a product does nothing.
        switch (item.costType)
        {
            case PayItemSO.CostType.Pay:
                WebPayManager.Instance.Pay(
                    item.PayName,
                    item.PayMoney.ToString(CultureInfo.InvariantCulture),
                    item.RewardType,
                    item.RewardValue
                );
                break;
            case PayItemSO.CostType.Gems:
                TopCanvasManager.Instance.ShowPopupTip(
                    "Have you confirmed the exchange?",
                    () =>
                    {
                        // The gems go first, and the reward follows only if SubtractGems returns
                        // true.
                        if (IAPMoneyManager.Instance.SubtractGems(item.PayMoney))
                            IAPMoneyManager.Instance.UpdateReward(item.RewardType, item.RewardValue);
                    }
                );
                break;
            case PayItemSO.CostType.VideoAds:
                // The reward is handed over as a callback and not granted here.
                AdsManager.Instance.ShowAds(
                    () => IAPMoneyManager.Instance.UpdateReward(item.RewardType, item.RewardValue),
                    1
                );
                break;
        }
    }
}
