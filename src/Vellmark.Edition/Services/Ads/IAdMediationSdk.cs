namespace Vellmark.Edition.Services;

/// <summary>The advertisement mediation service, as its wrapper sees it. Events arrive on the main thread.</summary>
public interface IAdMediationSdk
{
    void SetChannel(string channel);

    void Init(string appId, string appKey, IAdMediationInitListener listener);

    void SetAutoInterstitial(IReadOnlyList<string> placements, AdEvents events);

    void SetAutoRewardedVideo(IReadOnlyList<string> placements, AdEvents events);

    void ShowInterstitial(string placement);

    void ShowRewardedVideo(string placement);

    bool IsInterstitialReady(string placement);

    bool IsRewardedVideoReady(string placement);
}

public interface IAdMediationInitListener
{
    void initSuccess();

    void initFail(string message);
}

/// <summary>What an ad reports as it goes; the text is its placement or the callback's information as JSON.</summary>
public sealed class AdEvents
{
    public Action<string>? Load,
        Close,
        Show,
        ShowFail,
        VideoStart,
        VideoEnd,
        VideoFail,
        Reward;
    public Action<string, int, string>? LoadFail;

    /// <summary>The placement, and the callback's information as JSON.</summary>
    public Action<string, string>? Click;
}
