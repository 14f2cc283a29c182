/*
 * Routes named sounds from the static methods to the one instance, which takes a free source from
 * the pool, sets it up and marks it busy. OnUpdate looks at intervals for sources that have
 * stopped and frees them. The paying background comes from the same pool, but its source is held
 * in coinslotFillBackground so that OnUpdate can raise its pitch until StopCoinfillBackground ends
 * it.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Plays the game's short sounds on a fixed pool of sources, and the rising sound of paying.</summary>
[RunOrder(Order.Managers)]
public sealed partial class VellmarkAudioManager : Component
{
    private const float PayBackgroundStartPitch = 0.75f;

    public static VellmarkAudioManager instance = null!;

    public float oneshotAudioPoolSize = 15;

    /// <summary>Real seconds between two looks for sources that have fallen silent.</summary>
    public float onshotAudioPoolRecycleTick = 0.3f;
    public required AudioSet audioContent;
    public required MixerGroup mgMusic;
    public required MixerGroup mgSFX;
    public required MixerGroup mgEnvironment;
    public float coinslotFillPitchIncrease = 0.025f;

    public readonly Signal onBuildingBuild = new();

    private readonly List<OneshotSource> oneshotSourcePool = [];
    private float oneshotSourceRecycleClock;
    private OneshotSource? bufferOneshotSource;
    /// <summary>
    /// Read only by ProcessOneShotEvent: direct calls of PlaySoundAsOneShot are still heard, and
    /// sounds already running play on.
    /// </summary>
    private bool muted;
    private float coinslotFillPitch = 1;
    private OneshotSource? coinslotFillBackground;
    private float coinslotFillBackgroundClock;
    private float coinslotTotalFillTime = 1;

    public static VellmarkAudioManager Instance => instance;

    public static void Oneshot(AudioOneShot oneshot) => WorldSpaceOneShot(oneshot, Vector3.Zero);

    public static void WorldSpaceOneShot(AudioOneShot oneshot, Vector3 position)
    {
        if (instance == null)
            Log.Error("No Audio Manager");
        else
            instance.ProcessOneShotEvent(oneshot, position);
    }

    public static void Mute()
    {
        if (instance != null)
            instance.muted = true;
    }

    public static void Unmute()
    {
        if (instance != null)
            instance.muted = false;
    }

    public static void SetCoinDisplayFillTime(float seconds)
    {
        if (instance != null)
            instance.coinslotTotalFillTime = seconds;
    }

    /// <summary>
    /// Without a set, or with one that yields no clip, it returns null and takes no source from the
    /// pool.
    /// </summary>
    public OneshotSource? PlaySoundAsOneShot(
        ClipArray? set,
        float volume = 1,
        float pitch = 1,
        MixerGroup? group = null,
        int priority = 128,
        bool worldspace = false,
        Vector3 position = default
    ) =>
        set?.GetRandomClip() is { } clip
            ? PlaySoundAsOneShot(clip, volume, pitch, group, priority, worldspace, position)
            : null;

    /// <summary>
    /// The returned source is only on loan: once it is silent, a recycling pass frees it and a
    /// later call may give it another sound.
    /// </summary>
    public OneshotSource PlaySoundAsOneShot(
        SoundClip? clip,
        float volume = 1,
        float pitch = 1,
        MixerGroup? group = null,
        int priority = 128,
        bool worldspace = false,
        Vector3 position = default
    )
    {
        bufferOneshotSource = GetFreeOneshotSource();
        var source = bufferOneshotSource.aSource;
        if (worldspace)
            source.Position = position;
        // A source keeps the settings of its last sound, so these are written on each call,
        // defaults included. Left out, a pitch of 1.1 would carry over to the next sound.
        source.SpatialBlend = worldspace ? 1 : 0;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Group = group ?? mgSFX;
        source.Priority = priority;
        source.PlayOneShot(clip);
        bufferOneshotSource.available = false;
        return bufferOneshotSource;
    }

    /// <summary>When all are busy, the first has to take one sound more.</summary>
    public OneshotSource GetFreeOneshotSource() =>
        oneshotSourcePool.Find(static entry => entry.available) ?? oneshotSourcePool[0];

    public void MakeSureCoinFillSoundIsNotPlayingAnymore() => StopCoinfillBackground();

    protected override void OnCreate()
    {
        if (!this.BecomeLasting(ref instance))
            return;
        // At least one source is needed, since GetFreeOneshotSource falls back on the first. The
        // size is a float, so 2.5 would make three.
        for (var i = 0; i < oneshotAudioPoolSize; i++)
        {
            var source = Object
                .AddChild($"Oneshot Source {i}")
                .Add(new SoundSource { MinDistance = 1, MaxDistance = 80 });
            oneshotSourcePool.Add(new OneshotSource(source));
        }
    }

    protected override void OnUpdate()
    {
        oneshotSourceRecycleClock += Time.RealDelta;
        if (oneshotSourceRecycleClock > onshotAudioPoolRecycleTick)
            RecycleOneshotSources();

        if (coinslotFillBackground is null)
            return;
        coinslotFillBackgroundClock += Time.Delta;
        // A cost that takes no time to fill is full at once.
        var filled = coinslotTotalFillTime > 0 ? Maths.Clamp01(coinslotFillBackgroundClock / coinslotTotalFillTime) : 1;
        // With a fill time of 2 seconds, the pitch after 1 second is 0.875, halfway from 0.75 to
        // 1.
        coinslotFillBackground.aSource.Pitch = Maths.Lerp(PayBackgroundStartPitch, 1, filled);
    }

    /// <summary>
    /// A source that falls silent stays marked busy until the next pass, so a burst of sounds can
    /// use up the pool before then.
    /// </summary>
    public void RecycleOneshotSources()
    {
        foreach (var entry in oneshotSourcePool)
            if (!entry.aSource.IsPlaying)
                entry.available = true;
        oneshotSourceRecycleClock = 0;
    }

    private void BeginPaying()
    {
        coinslotFillPitch = 1;
        PlaySoundAsOneShot(audioContent.coinslotInteractionStart);
        // Has to come before the assignment below, which would otherwise overwrite the only
        // reference by which an earlier background can be stopped. It also puts the clock back to
        // 0. The new background may be null, and OnUpdate then leaves the pitch alone.
        StopCoinfillBackground();
        coinslotFillBackground = PlaySoundAsOneShot(audioContent.payBackground, 0.2f, PayBackgroundStartPitch);
    }

    private void StopCoinfillBackground()
    {
        if (coinslotFillBackground is null)
            return;
        // Freed at once instead of at the next recycling pass, because the sound is cut off here.
        coinslotFillBackground.available = true;
        coinslotFillBackground.aSource.Stop();
        coinslotFillBackground = null;
        coinslotFillBackgroundClock = 0;
    }
}
