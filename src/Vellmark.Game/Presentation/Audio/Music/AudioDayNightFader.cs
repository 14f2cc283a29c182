/*
 * Drives two mixer levels from transitionClock, so that one rises as the other falls. OnStart
 * registers the component and works out both full gains. Dusk and dawn each stop the running
 * routine and start another, which carries the clock on from where it stands, so a change cut
 * short does not jump. Dusk also starts a night track, and dawn asks for silence.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Cross-fades the ambience between day and night, and plays music while the night lasts.</summary>
/// <remarks>
/// It starts early: listeners are called last first, and the spawner must have counted the night by then.
/// </remarks>
[RunOrder(Order.Early - 1)]
public sealed class AudioDayNightFader : Component, IDaytimeSensitive
{
    public const string DayParameter = "DayEnvVolume";
    public const string NightParameter = "NightEnvVolume";

    private const float SilentGain = 0.0001f;
    private const float QuickFadeSeconds = 0.25f;

    public float fadeTime = 0.5f;
    public required Mixer mixer;
    public required SoundClip nightMusic;
    public required SoundClip finalNightMusic;
    public float nightMusicFadeInTime = 3;
    public float nightMusicFadeOutTime = 4;
    public float transitionDelayInLastNight;
    public bool quickMusicFadeInLastNight;

    /// <summary>0 is day and 1 is night.</summary>
    private float transitionClock;
    private float dayTargetVol;
    private float nightTargetVol;

    public void OnDuskEarly() { }

    public void OnDusk()
    {
        StopAllRoutines();
        StartRoutine(FadeToNight());
    }

    public void OnDawn_AfterSunrise() { }

    public void OnDawn_BeforeSunrise()
    {
        StopAllRoutines();
        MusicManager.instance.PlayMusic(null, nightMusicFadeOutTime);
        StartRoutine(FadeAmbienceTo(0));
    }

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);

        // The mixer outlives levels, and the last one left one of the two silent.
        dayTargetVol = Decibels.ToGain(mixer.AuthoredLevel(DayParameter));
        nightTargetVol = Decibels.ToGain(mixer.AuthoredLevel(NightParameter));
        ApplyAmbience();
    }

    private IEnumerator<Wait> FadeToNight()
    {
        // With a WaveCount of 10 this holds from wavenumber 9. The final track then plays in any
        // mode, but the delay and the quick fade need Classic too.
        var isLastNight = EnemySpawner.instance.wavenumber >= EnemySpawner.instance.WaveCount - 1;
        var isGrandFinale = isLastNight && LocalGamestate.SelectedGameMode == LocalGamestate.GameMode.Classic;
        if (isGrandFinale)
            yield return Wait.Seconds(transitionDelayInLastNight);

        var fadeIn = isGrandFinale && quickMusicFadeInLastNight ? QuickFadeSeconds : nightMusicFadeInTime;
        MusicManager.instance.PlayMusic(isLastNight ? finalNightMusic : nightMusic, fadeIn);
        yield return Wait.For(FadeAmbienceTo(1));
    }

    private IEnumerator<Wait> FadeAmbienceTo(float target)
    {
        // MoveTowards lands on the target instead of passing it, so the exact comparison comes to
        // an end. A fade from 0.4 to 0 takes 0.4 of fadeTime.
        while (transitionClock != target)
        {
            transitionClock = Maths.MoveTowards(transitionClock, target, Time.Delta / fadeTime);
            ApplyAmbience();
            yield return Wait.NextFrame;
        }
    }

    private void ApplyAmbience()
    {
        mixer.SetLevel(DayParameter, LevelOf(dayTargetVol, 1 - transitionClock));
        mixer.SetLevel(NightParameter, LevelOf(nightTargetVol, transitionClock));
    }

    /// <summary>
    /// Mixes in gain and converts to decibels last. A share of 0 is handled apart, because the Lerp
    /// would go no lower than SilentGain.
    /// </summary>
    private static float LevelOf(float fullGain, float share) =>
        share > 0 ? Decibels.FromGain(Maths.Lerp(SilentGain, fullGain, share)) : Decibels.Silence;
}
