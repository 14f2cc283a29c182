/*
 * Writes the count from AdsManager into a localised label, once at start and again at each
 * UpdateAdsRemaining event. The listener is added in OnStart and removed in OnDestroy, so the bus
 * keeps no reference to a destroyed label.
 */
using System.Globalization;

namespace Vellmark.Edition.Services;

/// <summary>Shows how many rewarded advertisements are left today.</summary>
public sealed class AdsRemainingTools : Component
{
    private const string RemainingEntry = "Remaining free times for today :{0}";

    public Label? Ads_CostText;

    public void OnRefreshUI()
    {
        if (Ads_CostText != null)
            LocalizeManager.RefreshLocalizeString(
                Ads_CostText,
                RemainingEntry,
                [AdsManager.Instance.GetRemainAdCount().ToString(CultureInfo.InvariantCulture)]
            );
    }

    /// <summary>The count is not used: the advertisements are asked again.</summary>
    public void UpdateAdsRemaining(int remaining) => OnRefreshUI();

    protected override void OnStart()
    {
        // The int must match the type the event is triggered with, or the bus does not call this
        // listener.
        EventManager.AddListener<int>(GameEvent.UpdateAdsRemaining, UpdateAdsRemaining);
        OnRefreshUI();
    }

    protected override void OnDestroy() =>
        EventManager.RemoveListener<int>(GameEvent.UpdateAdsRemaining, UpdateAdsRemaining);
}
