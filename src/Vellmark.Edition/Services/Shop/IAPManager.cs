/*
 * Builds the product list that the shop's buttons look their goods up in. GameDataStatic.Init
 * calls Init at start, and the language event calls it again, each time replacing the whole list.
 * Until the first call the list is empty and a lookup finds nothing.
 */
namespace Vellmark.Edition.Services;

/// <summary>The shop's table of products, fixed, with their names in the player's language, made anew when it changes.</summary>
public sealed class IAPManager : YSingleton<IAPManager>
{
    public List<PayItemSO> PayItemSOList = [];

    /// <summary>Nothing is sold for coins.</summary>
    public List<PayItemSO> CostItemSOList = [];

    public void Init() => InitData(null, null, null);

    /// <summary>The callbacks are taken and not used.</summary>
    public void InitData(Action? initialised, Action? paymentStarted, Action<bool, string>? paymentDone)
    {
        static string L(string key) => LocalizeManager.GetLocalizeStringByKey(key);
        // PayMoney is counted in what the CostType names: money for Pay, gems for Gems, and 0 for
        // an advert. The number in a name is only text, and RewardValue is what is granted: pay301
        // reads 300 gems and grants 330. The "energys" reward must match the constant in
        // IAPPayItem, or its check for full energy is passed by.
        PayItemSOList =
        [
            new("com.wrenlo.pay1", $"50 {L("energys")}", 0, "energys", 50, PayItemSO.CostType.VideoAds),
            new("com.wrenlo.pay2", $"5 {L("gems")}", 0, "gems", 5, PayItemSO.CostType.VideoAds),
            new("com.wrenlo.pay1000", L("removeads"), 29, "removeads", 1, PayItemSO.CostType.Pay),
            new("com.wrenlo.pay100", $"30 {L("energys")}", 10, "energys", 30, PayItemSO.CostType.Gems),
            new("com.wrenlo.pay101", $"80 {L("energys")}", 25, "energys", 80, PayItemSO.CostType.Gems),
            new("com.wrenlo.pay102", L("Full of energy"), 40, "energys", 200, PayItemSO.CostType.Gems),
            new("com.wrenlo.pay300", $"60 {L("gems")}", 6, "gems", 60, PayItemSO.CostType.Pay),
            new("com.wrenlo.pay301", $"300 {L("gems")}", 30, "gems", 330, PayItemSO.CostType.Pay),
            new("com.wrenlo.pay302", $"680 {L("gems")}", 68, "gems", 780, PayItemSO.CostType.Pay),
            new("com.wrenlo.pay303", $"1280 {L("gems")}", 128, "gems", 1580, PayItemSO.CostType.Pay),
            new("com.wrenlo.pay304", $"3280 {L("gems")}", 328, "gems", 4280, PayItemSO.CostType.Pay),
        ];
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Names are translated while the list is built, so a new language needs a new list.
        // Records fetched earlier keep their old names.
        Localisation.LanguageChanged.AddListener(Init);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localisation.LanguageChanged.RemoveListener(Init);
    }

    /// <summary>
    /// Matches the id exactly, and gives null for one that is not in the list.
    /// </summary>
    public PayItemSO? GetPayItemSO(string productID) => PayItemSOList.Find(item => item.PayProductID == productID);

    public PayItemSO? GetCostItemSO(string productID) => CostItemSOList.Find(item => item.PayProductID == productID);
}
