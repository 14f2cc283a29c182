namespace Vellmark.Game.Presentation;

/// <summary>Plays one track at a time, fading from each to the next on real time.</summary>
[RunOrder(Order.Managers)]
public sealed class MusicManager : Component
{
    public static MusicManager instance = null!;

    public required SoundSource audioSource;

    /// <summary>Tracks that go on where they stopped.</summary>
    public SoundClip[] resumeableMusicClips = [];
    public List<OverrideVolume> overrideVolumes = [];

    private readonly Dictionary<SoundClip, float> resumeableMusicPlaybackPositions = [];
    private SoundClip? currentMusic;
    private Routine? runningChange;
    private Routine? runningStop;
    private float currentVolume;

    /// <summary>From 0 to 1. It is heard squared, which makes an even fade sound even.</summary>
    public float CurrentVolume
    {
        get => currentVolume;
        set
        {
            currentVolume = value;
            var scaled = value * OverrideFor(currentMusic);
            audioSource.Volume = scaled * scaled;
        }
    }

    /// <summary>Changes to a track, or to silence.</summary>
    public void PlayMusic(SoundClip? clip, float fadeDuration)
    {
        // A night called soon after dawn asks for music while the last is still dying away: left to run, that
        // fade would stop the new night's track too.
        if (clip is not null && runningStop is { IsDone: false })
        {
            StopRoutine(runningStop);
            if (clip == currentMusic)
            {
                StopRoutine(runningChange);
                runningChange = StartRoutine(FadeTo(1, fadeDuration));
                return;
            }
        }
        if (clip == currentMusic)
            return;
        if (clip is null)
        {
            runningStop = StartRoutine(FadeOutAndStop(fadeDuration));
            return;
        }
        StopRoutine(runningChange);
        runningChange = StartRoutine(ChangeTo(clip, fadeDuration));
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        CurrentVolume = 0;
        foreach (var clip in resumeableMusicClips)
            resumeableMusicPlaybackPositions[clip] = 0;
    }

    private IEnumerator<Wait> ChangeTo(SoundClip clip, float duration)
    {
        if (currentMusic is not null)
        {
            RememberPosition();
            yield return Wait.For(FadeTo(0, duration));
        }
        CurrentVolume = 0;
        audioSource.Stop();
        audioSource.Clip = currentMusic = clip;
        audioSource.PlaybackTime = resumeableMusicPlaybackPositions.GetValueOrDefault(clip);
        audioSource.Play();
        yield return Wait.NextFrame;
        yield return Wait.For(FadeTo(1, duration));
    }

    private IEnumerator<Wait> FadeOutAndStop(float duration)
    {
        yield return Wait.For(FadeTo(0, duration));
        RememberPosition();
        audioSource.Stop();
        currentMusic = null;
    }

    /// <param name="target">0 or 1.</param>
    /// <param name="duration">Of the whole way between them.</param>
    private IEnumerator<Wait> FadeTo(float target, float duration)
    {
        while (duration > 0 && currentVolume != target)
        {
            CurrentVolume = Maths.MoveTowards(currentVolume, target, Time.RealDelta / duration);
            if (currentVolume != target)
                yield return Wait.NextFrame;
        }
        CurrentVolume = target;
    }

    private void RememberPosition()
    {
        if (currentMusic is not null && resumeableMusicPlaybackPositions.ContainsKey(currentMusic))
            resumeableMusicPlaybackPositions[currentMusic] = audioSource.PlaybackTime;
    }

    private float OverrideFor(SoundClip? clip)
    {
        foreach (var entry in overrideVolumes)
            if (entry.audioClip == clip)
                return entry.volume;
        return 1;
    }

    /// <summary>Scales the volume of one track.</summary>
    public sealed record OverrideVolume(SoundClip audioClip, float volume);
}
