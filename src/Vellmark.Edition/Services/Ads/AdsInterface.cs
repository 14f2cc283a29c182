namespace Vellmark.Edition.Services;

/// <summary>What the edition asks of an advertisement wrapper. The type is handed on and ignored; callers pass 1.</summary>
public interface AdsInterface
{
    void ShowRewardedAd(Action completeFunc, int type);

    void ShowInterstitialAd(Action? completeFunc, int type);

    bool IsReadyRewardedAd(int type);

    bool IsReadyInterstitialAd(int type);
}
