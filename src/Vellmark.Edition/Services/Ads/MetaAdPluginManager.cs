/*
 * Passes AdsManager's requests to the channel's service and turns its callbacks into one
 * completion. OnStart calls InitSDK, which starts the service and builds two callback sets that
 * are reused for later ads. Both kinds share rewardVideoCompleteFunc, so the latest request's
 * completion is the one that runs: on Reward for a video, on Closed for an interstitial.
 */
namespace Vellmark.Edition.Services;

/// <summary>Advertisements through the store channel's own service, used on that channel alone.</summary>
public sealed class MetaAdPluginManager : Component, AdsInterface
{
    public const long mPlacementId_interstitial = 999000003;
    public const long mPlacementId_rewardvideo = 999000000;

    public static string AppKey => EditionSettings.Get("channel_ads_app_key");

    public bool IsSDKInited;
    public Action? rewardVideoCompleteFunc;

    /// <summary>
    /// Empty sets stand in until InitSDK replaces them, so an earlier show call passes an object
    /// rather than null, though its events do nothing.
    /// </summary>
    private ChannelAdCallbacks videoCallbacks = new();
    private ChannelAdCallbacks interstitialCallbacks = new();

    private static IChannelAdSdk Sdk => Providers.ChannelAds;

    protected override void OnStart()
    {
        Log.Info("start--");
        InitSDK();
    }

    public void InitSDK()
    {
        Sdk.Init(
            AppKey,
            () =>
            {
                Log.Info("init success result= ok");
                IsSDKInited = true;
            },
            (code, message) =>
            {
                Log.Info($"init error result={code},msg={message}");
                IsSDKInited = false;
            }
        );
        Log.Info("call ShowVideoAd method");
        videoCallbacks = new()
        {
            Shown = () => Log.Info("show video Ad success."),
            Clicked = () => Log.Info("click video Ad."),
            Completed = () => Log.Info("video Ad show completed."),
            Reward = () =>
            {
                rewardVideoCompleteFunc?.Invoke();
                Log.Info("Get Ad reward done.");
            },
        };
        Log.Info("call ShowInterstitialAd method");
        // A failed show is only logged; the completion stays in the field until another request
        // replaces it.
        interstitialCallbacks = new()
        {
            Shown = () => Log.Info("interstitial ad show"),
            ShowFailed = (code, message) => Log.Info($"interstitial ad show fail code: {code} msg: {message}"),
            Clicked = () => Log.Info("interstitial ad click"),
            Closed = () =>
            {
                rewardVideoCompleteFunc?.Invoke();
                Log.Info("interstitial ad close");
            },
        };
    }

    public void ShowRewardedAd(Action completeFunc, int type)
    {
        // Stored before the call, so that a callback raised during it finds this request's
        // completion and not the previous one.
        rewardVideoCompleteFunc = completeFunc;
        Sdk.ShowVideoAd(mPlacementId_rewardvideo, videoCallbacks);
    }

    public void ShowInterstitialAd(Action? completeFunc, int type)
    {
        rewardVideoCompleteFunc = completeFunc;
        Sdk.ShowInterstitialAd(mPlacementId_interstitial, interstitialCallbacks);
    }

    /// <summary>
    /// IChannelAdSdk has no readiness query, so the answer is constant and a failure shows up only
    /// in the callbacks.
    /// </summary>
    public bool IsReadyRewardedAd(int type) => true;

    public bool IsReadyInterstitialAd(int type) => true;
}
