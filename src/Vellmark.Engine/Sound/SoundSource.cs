namespace Vellmark.Engine.Sound;

/// <summary>
/// Plays one clip of its own and any number of one-shots over it; its settings apply to all of them as they sound.
/// It runs on real time, and works out where it stands only when asked, so it costs nothing while nobody listens.
/// </summary>
public sealed class SoundSource : Component, IRecyclable
{
    private State state;
    private Voice? voice;

    /// <summary>
    /// Seconds of the clip played, and seconds of the longest one-shot left, as of <see cref="settledAt"/>.
    /// </summary>
    private double position,
        oneShotsLeft;
    private double settledAt;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    /// <summary>Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>A factor on the speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            Settle();
            field = MathF.Max(value, 0);
        }
    } = 1;

    /// <summary>Decides who is heard when too much sounds at once: 0 always, 256 last.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>0 sounds the same from everywhere; 1 sounds from where the source is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>
    /// A placed sound falls off evenly from full at this distance to nothing at <see cref="MaxDistance"/>.
    /// </summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 80;

    /// <summary>Its clip or any of its one-shots is sounding.</summary>
    public bool IsPlaying
    {
        get
        {
            Settle();
            return state == State.Playing || (state == State.Stopped && oneShotsLeft > 0);
        }
    }

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing begins.</summary>
    public float PlaybackTime
    {
        get
        {
            Settle();
            return (float)position;
        }
        set
        {
            Settle();
            position = value;
            if (state != State.Stopped)
                RestartVoice();
        }
    }

    internal bool IsPaused => state == State.Paused;

    /// <summary>Counts up at every stop; a voice begun under an older count is to fall silent.</summary>
    internal int Stops { get; private set; }

    private SoundSource? made;

    public void Made() => made = (SoundSource)MemberwiseClone();

    public void Recycle()
    {
        var asMade = made!;
        (Clip, Loop, PlayOnEnable, Group, Volume, Pitch) = (
            asMade.Clip,
            asMade.Loop,
            asMade.PlayOnEnable,
            asMade.Group,
            asMade.Volume,
            asMade.Pitch
        );
        (Priority, SpatialBlend, MinDistance, MaxDistance) = (
            asMade.Priority,
            asMade.SpatialBlend,
            asMade.MinDistance,
            asMade.MaxDistance
        );
        // Its stops go on counting: a one-shot of the last life still playing must see that it was stopped.
        StopClip();
        (oneShotsLeft, settledAt) = (0, 0);
    }

    private static SoundOutput? Speakers => Outside.Current?.Speakers;

    /// <summary>Goes on after a pause; otherwise plays the clip from its beginning.</summary>
    public void Play()
    {
        Settle();
        if (!IsLive)
            return;
        if (state == State.Paused)
        {
            state = State.Playing;
            return;
        }
        if (Clip is null)
            return;
        if (state == State.Playing)
            position = 0;
        state = State.Playing;
        RestartVoice();
    }

    /// <summary>Plays a clip once, over whatever is sounding. Playing no clip does nothing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1)
    {
        if (clip is null || !IsLive)
            return;
        Settle();
        oneShotsLeft = Math.Max(oneShotsLeft, clip.Length);
        Speakers?.Begin(this, clip, seconds: 0, volume, oneShot: true);
    }

    /// <summary>Holds the clip where it is; one-shots ring out.</summary>
    public void Pause()
    {
        Settle();
        if (state == State.Playing)
            state = State.Paused;
    }

    /// <summary>Ends the clip and all one-shots.</summary>
    public void Stop()
    {
        StopClip();
        oneShotsLeft = 0;
        Stops++;
    }

    internal bool IsClipVoice(Voice candidate) => voice == candidate;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        state = State.Stopped;
        position = 0;
        voice = null;
    }

    private void RestartVoice() => voice = Speakers?.Begin(this, Clip!, (float)position, volume: 1, oneShot: false);

    private void Settle()
    {
        var played = (Time.PreciseReal - settledAt) * Pitch;
        settledAt = Time.PreciseReal;
        oneShotsLeft -= played;
        if (state != State.Playing)
            return;

        position += played;
        if (Loop)
            position %= Clip!.Length;
        else if (position >= Clip!.Length)
            (state, position) = (State.Stopped, 0);
    }
}
