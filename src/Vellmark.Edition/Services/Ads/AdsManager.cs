/*
 * Decides whether an ad may be shown and hands permitted requests to the AdsInterface component
 * that OnStart picks by channel. Rewarded requests pass the daily count, which is kept in
 * Preferences together with its date; interstitials pass a spacing measured from m_InterstitialAd,
 * which rewarded requests restart too. Starting up and returning from the background both lead
 * through ShowInterstitialAdTip, whose countdown ends in a forced ShowInterstitialAd. With ads
 * removed, completions run without an ad.
 */
namespace Vellmark.Edition.Services;

/// <summary>
/// The one way to advertisements: the daily limit of rewarded ones, the spacing of interstitials, the level gate and
/// the removal of ads.
/// </summary>
public sealed class AdsManager : YSingleton<AdsManager>
{
    public const string AdsShownTodayKey = "AdsShownToday";
    public const string LastAdShownDateKey = "LastAdShownDate";
    public const int DailyAdLimit = 5;

    /// <summary>Real seconds between two interstitials.</summary>
    private const float InterstitialSpacing = 120;

    public AdsInterface? rewardedAds;
    public bool isRemoveAds;
    public int adsShownToday;
    public string lastAdShownDate = "";

    /// <summary>Real time of the last request; so far back at first that the first interstitial is not held.</summary>
    public float m_InterstitialAd = -InterstitialSpacing;

    public void Init() => Log.Info("AdsManager Init");

    protected override void OnCreate()
    {
        base.OnCreate();
        App.BackgroundChanged.AddListener(OnBackgroundChanged);
    }

    protected override void OnDestroy() => App.BackgroundChanged.RemoveListener(OnBackgroundChanged);

    protected override void OnStart()
    {
        LoadDailyAdCount();
        rewardedAds =
            ChannelSDKManager.uChannel == "233" ? Object.Add<MetaAdPluginManager>() : Object.Add<PindoAdRewardAds>();
        // Must come before the tip below, which reads isRemoveAds.
        RefreshAdsState();
        ShowInterstitialAdTip(2);
    }

    public void ShowAds(Action? completeFunc, int type)
    {
        // Repeated at each request because the date can change while the game runs.
        CheckAndResetDailyCount();
        if (adsShownToday >= DailyAdLimit)
        {
            Log.Warning($"Daily ad limit ({DailyAdLimit}) reached for {lastAdShownDate}. Cannot show more ads today.");
            TopCanvasManager.Instance.ShowTip("Daily ad limit reached. Cannot show more ads today.");
            return;
        }
        // Runs when the ad service grants the reward, not at the request, so an abandoned ad uses
        // up none of the daily five. With ads removed it runs at once, yet still counts towards
        // the limit.
        void Reward()
        {
            RecordAdShown();
            StartRoutine(ShowAdsComplete(completeFunc));
        }
        if (isRemoveAds)
        {
            Reward();
            return;
        }
        // A rewarded ad also holds back the next unforced interstitial for 120 seconds.
        m_InterstitialAd = Time.RealNow;
        Log.Info("Attempting to show rewarded ad.");
        if (rewardedAds != null)
            rewardedAds.ShowRewardedAd(Reward, type);
        else
            TopCanvasManager.Instance.ShowTip("The advertisement is not ready");
    }

    public void ShowInterstitialAd(bool isForce, Action? completeFunc, int type)
    {
        Log.Info("Showing interstitial ad.");
        if (isRemoveAds)
        {
            completeFunc?.Invoke();
            return;
        }
        // With a last request at 1000, one at 1100 is refused (100 < 120) and one at 1120 passes.
        // A refusal leaves completeFunc uncalled; isForce skips this test but not the removal of
        // ads above.
        if (Time.RealNow - m_InterstitialAd < InterstitialSpacing && !isForce)
        {
            Log.Info("Interstitial ad interval not met.");
            return;
        }
        m_InterstitialAd = Time.RealNow;
        if (rewardedAds != null)
            rewardedAds.ShowInterstitialAd(completeFunc, type);
        else
            TopCanvasManager.Instance.ShowTip("The advertisement is not ready");
    }

    /// <summary>Counts down on the overlay and then puts up an interstitial, once the player is far enough.</summary>
    public void ShowInterstitialAdTip(int adsTime)
    {
        // Reaching the level is enough: with a threshold of 7, level 6 stops here and level 7 goes
        // on.
        var level = PlayFabStatic.GetTitleNumber("AdsLevel", 7);
        if (isRemoveAds || GameDataStatic.MapLevel < level)
            return;
        if (Time.RealNow - m_InterstitialAd < InterstitialSpacing)
        {
            Log.Info("Interstitial ad interval not met.");
            return;
        }
        if (WebPayManager.Instance.CheckApplicationPause())
            return;
        StartRoutine(Countdown(adsTime));
    }

    public int GetRemainAdCount() => DailyAdLimit - adsShownToday;

    public void RefreshAdsState() => isRemoveAds = GameDataStatic.RemoveAds == 1;

    public void RemoveAds()
    {
        // The stored value is set first, since RefreshAdsState derives the flag from it.
        GameDataStatic.RemoveAds = 1;
        RefreshAdsState();
    }

    public bool IsReadyRewardedAd(int type) => rewardedAds != null && rewardedAds.IsReadyRewardedAd(type);

    public bool IsReadyInterstitialAd(int type) => rewardedAds != null && rewardedAds.IsReadyInterstitialAd(type);

    public void LoadDailyAdCount()
    {
        lastAdShownDate = Preferences.GetString(LastAdShownDateKey);
        adsShownToday = Preferences.GetInt(AdsShownTodayKey);
        CheckAndResetDailyCount();
        Log.Info($"Initial Load - Ads shown today: {adsShownToday}, Last shown date: {lastAdShownDate}");
    }

    public void CheckAndResetDailyCount()
    {
        // The invariant culture keeps the text the same when the player's language or calendar
        // changes; otherwise the comparison with the stored date could fail within one day and
        // reset the count.
        var today = Time.LocalDate.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
        // Only equality counts, so the empty date of a first run and a clock set back both start a
        // new count.
        if (today == lastAdShownDate)
            return;
        Log.Info($"Date changed from {lastAdShownDate} to {today}. Resetting ad count.");
        (adsShownToday, lastAdShownDate) = (0, today);
        Store();
    }

    public void RecordAdShown()
    {
        adsShownToday++;
        Store();
        Log.Info($"Ad shown recorded. Count for {lastAdShownDate}: {adsShownToday}");
    }

    /// <summary>
    /// Writes count and date as a pair: a count saved beside an older date would be reset to zero
    /// at the next load.
    /// </summary>
    private void Store()
    {
        Preferences.SetInt(AdsShownTodayKey, adsShownToday);
        Preferences.SetString(LastAdShownDateKey, lastAdShownDate);
        Preferences.Save();
    }

    private IEnumerator<Wait> ShowAdsComplete(Action? completeFunc)
    {
        // The count has already risen by now, so after the third reward of a day the event carries
        // 5 - 3 = 2.
        yield return Wait.Seconds(1);
        completeFunc?.Invoke();
        EventManager.TriggerEvent(GameEvent.UpdateAdsRemaining, DailyAdLimit - adsShownToday);
    }

    private IEnumerator<Wait> Countdown(int count)
    {
        yield return Wait.Seconds(0.5f);
        // A count of 2 shows 2 after half a second, then 1 and 0 a second apart. At 0 the tip is
        // hidden in the same step and the ad is requested, 2.5 seconds after the start.
        for (var left = count; ; left--)
        {
            TopCanvasManager.Instance.ShowAdsTip(
                $"{LocalizeManager.GetLocalizeStringByKey("Ads countdown:")}<color=#00FF16> {left}</color>"
            );
            if (left <= 0)
            {
                TopCanvasManager.Instance.HideAdsTip();
                // Forced, because ShowInterstitialAdTip checked the spacing before the countdown
                // began.
                ShowInterstitialAd(true, null, 1);
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    private void OnBackgroundChanged(bool inBackground)
    {
        if (!inBackground)
            ShowInterstitialAdTip(2);
    }
}
