/*
 * Sets out what MetaAdPluginManager asks of Providers.ChannelAds: outcomes come back through
 * delegates, and a ChannelAdCallbacks member left null is an event its owner does not handle.
 */
namespace Vellmark.Edition.Services;

/// <summary>The store channel's own advertisement service.</summary>
public interface IChannelAdSdk
{
    void Init(string appKey, Action onSuccess, Action<int, string> onError);

    void ShowVideoAd(long placementId, ChannelAdCallbacks callbacks);

    void ShowInterstitialAd(long placementId, ChannelAdCallbacks callbacks);
}

public sealed class ChannelAdCallbacks
{
    public Action? Shown,
        Clicked,
        Completed,
        Reward,
        Closed;
    public Action<int, string>? ShowFailed;
}
