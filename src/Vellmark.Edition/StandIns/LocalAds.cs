/*
 * Plays the part of two advertisement services: set-up succeeds at once, and a show call raises
 * its opening callbacks, then hands Play the closing ones to run when the placeholder's clock
 * ends. Playing is static and therefore shared by both services and by all instances, so one
 * advertisement at a time can run. On the mediation side, the SetAuto methods must have stored
 * their events before a show call.
 */
namespace Vellmark.Edition.StandIns;

/// <summary>
/// Both advertisement services in one, kept on this machine: every "ad" is a labelled placeholder that plays for a
/// few seconds, on the packaged screen <see cref="PlaceholderPath"/> when the content has one, and raises the real
/// callbacks.
/// </summary>
public sealed class LocalAds : IAdMediationSdk, IChannelAdSdk
{
    public const string PlaceholderPath = "Prefabs/Advertisement Placeholder";

    /// <summary>Real seconds that a placeholder plays.</summary>
    public const float PlaySeconds = 3;

    private AdEvents? interstitial;
    private AdEvents? rewarded;
    private string interstitialPlacement = "";
    private string rewardedPlacement = "";

    /// <summary>What the placeholder is playing, for its screen to show: "" while none plays.</summary>
    public static string Playing { get; private set; } = "";

    public void SetChannel(string channel) { }

    /// <summary>
    /// The yield keeps initSuccess from being called inside Init itself. As the method is async
    /// void, the caller cannot await it or catch what the listener throws.
    /// </summary>
    public async void Init(string appId, string appKey, IAdMediationInitListener listener)
    {
        await Task.Yield();
        listener.initSuccess();
    }

    public void SetAutoInterstitial(IReadOnlyList<string> placements, AdEvents events)
    {
        (interstitial, interstitialPlacement) = (events, placements.FirstOrDefault() ?? "");
        // Raised inside this call but after the fields are set, so a handler that asks
        // IsInterstitialReady finds the events in place. Only the first placement is reported, or
        // "" when the list is empty.
        events.Load?.Invoke(interstitialPlacement);
    }

    public void SetAutoRewardedVideo(IReadOnlyList<string> placements, AdEvents events)
    {
        (rewarded, rewardedPlacement) = (events, placements.FirstOrDefault() ?? "");
        events.Load?.Invoke(rewardedPlacement);
    }

    public void ShowInterstitial(string placement)
    {
        // Showing before set-up is an error in the calling code and throws; a player that is busy
        // is an ordinary outcome, told by a callback. The local copy also keeps the closing
        // callbacks on the same events as the opening ones, should the field be set again
        // meanwhile.
        if (interstitial is not { } events)
            throw new InvalidOperationException("The interstitials were not set up.");
        if (Playing != "")
        {
            events.ShowFail?.Invoke(placement);
            return;
        }
        events.Show?.Invoke(placement);
        events.VideoStart?.Invoke(placement);
        Play(
            "Interstitial",
            () =>
            {
                events.VideoEnd?.Invoke(placement);
                events.Close?.Invoke(placement);
            }
        );
    }

    public void ShowRewardedVideo(string placement)
    {
        if (rewarded is not { } events)
            throw new InvalidOperationException("The rewarded videos were not set up.");
        if (Playing != "")
        {
            events.VideoFail?.Invoke("""{"message":"another advertisement is playing"}""");
            return;
        }
        // The callbacks of a rewarded showing carry JSON text, here an empty object, where those
        // of an interstitial carry the placement.
        events.VideoStart?.Invoke("{}");
        Play(
            "Rewarded",
            () =>
            {
                events.VideoEnd?.Invoke("{}");
                // The reward comes before the closing, so a Close handler can already tell whether
                // it was earned.
                events.Reward?.Invoke("{}");
                events.Close?.Invoke("{}");
            }
        );
    }

    /// <summary>
    /// Ready means set up and nothing playing; the placement is not looked at.
    /// </summary>
    public bool IsInterstitialReady(string placement) => interstitial != null && Playing == "";

    public bool IsRewardedVideoReady(string placement) => rewarded != null && Playing == "";

    public async void Init(string appKey, Action onSuccess, Action<int, string> onError)
    {
        await Task.Yield();
        onSuccess();
    }

    public void ShowVideoAd(long placementId, ChannelAdCallbacks callbacks)
    {
        if (Playing != "")
            return;
        callbacks.Shown?.Invoke();
        Play(
            "Rewarded",
            () =>
            {
                callbacks.Completed?.Invoke();
                callbacks.Reward?.Invoke();
            }
        );
    }

    public void ShowInterstitialAd(long placementId, ChannelAdCallbacks callbacks)
    {
        if (Playing != "")
        {
            callbacks.ShowFailed?.Invoke(1, "another advertisement is playing");
            return;
        }
        callbacks.Shown?.Invoke();
        Play("Interstitial", () => callbacks.Closed?.Invoke());
    }

    private static void Play(string kind, Action ended)
    {
        // Only the clock's callback below empties this again, so the holder and its clock have to
        // live until the time is up.
        Playing = kind;
        var holder = Scenes.Persistent.Add("Advertisement");
        var screen = Packaged.Templates.ContainsKey(PlaceholderPath)
            ? Packaged.Instantiate(PlaceholderPath, holder)
            : null;
        // A packaged screen is expected to carry its own clock; without a screen the holder gets a
        // bare one that just keeps the time.
        var clock = screen != null ? screen.Get<AdPlaceholderClock>() : holder.Add<AdPlaceholderClock>();
        clock.Begin(
            PlaySeconds,
            () =>
            {
                holder.Destroy();
                // Cleared before ended runs, so that a closing callback can show the next
                // advertisement straight away; the other way round it would be refused as busy.
                Playing = "";
                ended();
            }
        );
    }
}
