/*
 * Connects AdsManager's requests to the mediation service. Creation starts the service with this
 * object as listener, and initSuccess then registers one placement of each kind with its events. A
 * show call stores its completion in rewardVideoCompleteFunc and asks for the placement; the
 * registered events later read that field and run it, on Show for an interstitial and on Reward
 * for a rewarded video.
 */
namespace Vellmark.Edition.Services;

/// <summary>Advertisements through the mediation service, on every channel but the store's own.</summary>
public sealed class PindoAdRewardAds : Component, AdsInterface, IAdMediationInitListener
{
    /// <summary>The completion waiting for either kind of ad. Each request replaces it; it is never cleared.</summary>
    public Action? rewardVideoCompleteFunc;

    private static IAdMediationSdk Sdk => Providers.AdMediation;

    protected override void OnCreate() => InitSDK();

    public void InitSDK()
    {
        // The channel is handed over before Init, so the service knows it when it starts.
        Sdk.SetChannel(ChannelSDKManager.uChannel);
        Sdk.Init(GameStaticKey.PINDO_APP_ID, GameStaticKey.PINDO_APP_KEY, this);
    }

    public void initSuccess()
    {
        Log.Info("PindoAdRewardAds initSuccess");
        // Registered once per successful start, not per ad. The handlers read the completion field
        // when they fire, so a show call only has to replace the field. After initFail nothing is
        // registered here.
        Sdk.SetAutoInterstitial([GameStaticKey.PINDO_INTERSTITIAL_PLACEMENT_ID], InterstitialEvents());
        Sdk.SetAutoRewardedVideo([GameStaticKey.PINDO_REWARDVIDEO_PLACEMENT_ID], RewardedEvents());
    }

    public void initFail(string message) => Log.Info($"PindoAdRewardAds initFail:{message}");

    public void ShowInterstitialAd(Action? completeFunc, int type)
    {
        rewardVideoCompleteFunc = completeFunc;
        // The completion is already in place if Show fires inside this call. Should the call
        // throw, Guarded logs it and the completion is not run.
        Guarded(() => Sdk.ShowInterstitial(GameStaticKey.PINDO_INTERSTITIAL_PLACEMENT_ID));
    }

    public void ShowRewardedAd(Action completeFunc, int type)
    {
        rewardVideoCompleteFunc = completeFunc;
        Guarded(() => Sdk.ShowRewardedVideo(GameStaticKey.PINDO_REWARDVIDEO_PLACEMENT_ID));
    }

    public bool IsReadyInterstitialAd(int type) =>
        Sdk.IsInterstitialReady(GameStaticKey.PINDO_INTERSTITIAL_PLACEMENT_ID);

    public bool IsReadyRewardedAd(int type) => Sdk.IsRewardedVideoReady(GameStaticKey.PINDO_REWARDVIDEO_PLACEMENT_ID);

    /// <summary>
    /// Keeps an exception from the service out of the caller, which is often a button or a
    /// countdown routine; the log gets the stack trace without the message.
    /// </summary>
    private static void Guarded(Action show)
    {
        try
        {
            show();
        }
        catch (Exception error)
        {
            Log.Error($"Exception:{error.StackTrace}");
        }
    }

    /// <summary>
    /// Reward stays null, as an interstitial grants none.
    /// </summary>
    private AdEvents InterstitialEvents() =>
        new()
        {
            Load = placement => Log.Info($"Interstitial callback onAdLoad :{placement}"),
            LoadFail = (placement, code, message) =>
                Log.Info($"Interstitial callback onAdLoadFail : : {placement}--erg.errorCode:{code}--msg:{message}"),
            Click = (placement, info) => Log.Info($"Interstitial callback onAdClick :{placement}->{info}"),
            Close = placement => Log.Info($"Interstitial callback onAdClose :{placement}"),
            Show = placement =>
            {
                // Runs as the ad appears, not when it closes, so the caller's work goes on behind
                // the ad; MetaAdPluginManager waits for Closed instead. AdsManager's countdown
                // passes null, and then nothing runs.
                rewardVideoCompleteFunc?.Invoke();
                Log.Info($"Interstitial callback onShow :{placement}");
            },
            ShowFail = placement => Log.Info($"Interstitial callback show fail :{placement}"),
            VideoStart = placement => Log.Info($"Interstitial callback onAdVideoStart :{placement}"),
            VideoEnd = placement => Log.Info($"Interstitial callback onAdVideoEnd :{placement}"),
            VideoFail = placement => Log.Info($"Interstitial callback onAdVideoFailure :{placement}"),
        };

    /// <summary>
    /// Show and ShowFail stay null here; playback is followed through the video events.
    /// </summary>
    private AdEvents RewardedEvents() =>
        new()
        {
            Load = placement => Log.Info($"Rewarded callback onAdLoad :{placement}"),
            LoadFail = (placement, code, message) =>
                Log.Info($"Rewarded callback onAdLoadFail : : {placement}--erg.errorCode:{code}--msg:{message}"),
            Click = (placement, info) => Log.Info($"Rewarded callback onAdClick :{placement}->{info}"),
            VideoStart = info => Log.Info($"Rewarded onAdVideoStart------->{info}"),
            VideoEnd = info => Log.Info($"Rewarded onAdVideoEnd------->{info}"),
            Close = info => Log.Info($"Rewarded onAdVideoClosed------->{info}"),
            VideoFail = error => Log.Info($"Rewarded onAdVideoPlayFail------->{error}"),
            Reward = info =>
            {
                // Close and VideoEnd only log, so a video closed without a Reward event gives
                // nothing. For requests from AdsManager this call counts the ad and, a second
                // later, runs the original caller's completion.
                rewardVideoCompleteFunc?.Invoke();
                Log.Info($"Rewarded onReward------->{info}");
            },
        };
}
