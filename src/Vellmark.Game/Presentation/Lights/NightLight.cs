/*
 * Starts dark and switched off, and is woken by the day and night calls it registers for. OnDusk
 * switches the object on and fades the light in; OnDawn_BeforeSunrise fades it out and switches
 * the object off again. Both fades scale the same flickering intensity that OnUpdate writes once
 * the fade in is over, so the flame flickers during the change too.
 */
namespace Vellmark.Game.Presentation;

/// <summary>A bonfire: lit at dusk, flickering through the night, put out at dawn.</summary>
public sealed class NightLight : Component, IDaytimeSensitive
{
    public float targetIntensity = 0.75f;
    public float intensityFlickerRange = 0.15f;
    public float distanceFlickerRange = 5f;
    public float flickerSpeed = 1f;
    public float fadeInTime = 2.5f;
    public float fadeOutTime = 1f;
    public required Particles flames;

    private float transitionTime;
    private float targetRange;
    private Light targetLight = null!;
    /// <summary>
    /// Keeps OnUpdate off the intensity while FadeLightIn is still raising it; the range flickers
    /// regardless.
    /// </summary>
    private bool fullyFadedIn;

    public float currentIntensity => targetIntensity + Flicker(intensityFlickerRange);
    public float currentRange => targetRange + Flicker(distanceFlickerRange);

    protected override void OnStart()
    {
        transitionTime = DayNightCycle.instance.sunriseTime;
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        targetLight = Get<Light>();
        targetLight.intensity = 0f;
        // Read before OnUpdate first overwrites the range, so the flicker swings around the range
        // the light was set up with instead of drifting.
        targetRange = targetLight.range;
        if (ColorAndLightManager.Instance != null)
            ColorAndLightManager.Instance.RegisterBonfireLight(targetLight);
        Object.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (fullyFadedIn)
            targetLight.intensity = currentIntensity;
        targetLight.range = currentRange;
    }

    public void OnDusk()
    {
        StopAllRoutines();
        Object.SetActive(true);
        StartRoutine(FadeLightIn());
    }

    public void OnDawn_BeforeSunrise()
    {
        StopAllRoutines();
        StartRoutine(FadeLightOut());
    }

    /// <summary>
    /// Noise of 0.5 gives no change, 0 gives -range and 1 gives +range: with a range of 0.15 and a
    /// target of 0.75, intensity runs from 0.6 to 0.9.
    /// </summary>
    private float Flicker(float range)
    {
        var place = Time.Now * flickerSpeed;
        return Maths.Lerp(-range, range, Noise.Perlin(place, place));
    }

    private IEnumerator<Wait> FadeLightIn()
    {
        fullyFadedIn = false;
        yield return Wait.Seconds(transitionTime * 0.1f);
        flames.Play();
        // A fadeInTime of zero skips the loop, and with it the division.
        for (var clock = 0f; clock < fadeInTime; )
        {
            clock += Time.Delta;
            targetLight.intensity = currentIntensity * Maths.Clamp01(clock / fadeInTime);
            yield return Wait.NextFrame;
        }
        targetLight.intensity = targetIntensity;
        fullyFadedIn = true;
    }

    private IEnumerator<Wait> FadeLightOut()
    {
        flames.Stop();
        for (var clock = 0f; clock < fadeOutTime; )
        {
            clock += Time.Delta;
            targetLight.intensity = currentIntensity * Maths.Clamp01(1f - clock / fadeOutTime);
            yield return Wait.NextFrame;
        }
        targetLight.intensity = 0f;
        Object.SetActive(false);
    }
}
