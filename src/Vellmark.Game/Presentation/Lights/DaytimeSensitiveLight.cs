/*
 * Registers with the DayNightCycle at start, then waits for its two calls: OnDusk runs the colours
 * from day through sunset to night, and OnDawn_BeforeSunrise runs them back. Each call stops the
 * running fade first, so one sequence at a time writes to the light. LightFade does the timing.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Leads the colour of the light on its object through day, sunset and night.</summary>
public sealed class DaytimeSensitiveLight : Component, IDaytimeSensitive
{
    public Color dayColor = Color.White;
    public Color sunsetColor;
    public Color nightColor;
    public float dayToSunsetDuration = 2f;
    public float sunsetToNightDuration = 2f;

    private Light targetLight = null!;

    protected override void OnStart()
    {
        targetLight = Get<Light>();
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    public void OnDusk()
    {
        StopAllRoutines();
        StartRoutine(ToNight());
    }

    public void OnDawn_BeforeSunrise()
    {
        StopAllRoutines();
        StartRoutine(ToDay());
    }

    private IEnumerator<Wait> ToNight()
    {
        yield return Fade(dayColor, sunsetColor, dayToSunsetDuration);
        yield return Fade(sunsetColor, nightColor, sunsetToNightDuration);
        targetLight.color = nightColor;
    }

    private IEnumerator<Wait> ToDay()
    {
        yield return Fade(nightColor, sunsetColor, sunsetToNightDuration);
        yield return Fade(sunsetColor, dayColor, dayToSunsetDuration);
        targetLight.color = dayColor;
    }

    /// <summary>
    /// Starts from the given colour, not the light's present one. With zero seconds LightFade
    /// reports 1, which gives the end colour at once.
    /// </summary>
    private Wait Fade(Color from, Color to, float seconds) =>
        LightFade.Over(seconds, t => targetLight.color = Color.Lerp(from, to, t));
}
