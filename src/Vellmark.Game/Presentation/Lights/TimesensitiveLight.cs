/*
 * Registers with the DayNightCycle, then takes on the intensity for the present time of day
 * through a blend of zero seconds. Later calls at dusk and dawn run the same blend over blendTime.
 * All of them go through Restart, which stops the old blend so that two never write to the light
 * together.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Fades the light on its object between a day and a night intensity.</summary>
public sealed class TimesensitiveLight : Component, IDaytimeSensitive
{
    public float dayIntensity = 1f;
    public float nightIntensity;
    public float blendTime = 3f;

    private Light target = null!;

    protected override void OnStart()
    {
        target = Get<Light>();
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        if (DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Night)
            BlendToNight(0f);
        else
            BlendToDay(0f);
    }

    public void OnDusk() => BlendToNight(blendTime);

    public void OnDawn_BeforeSunrise() => BlendToDay(blendTime);

    private void BlendToNight(float seconds) => Restart(Blend(dayIntensity, nightIntensity, seconds));

    private void BlendToDay(float seconds) => Restart(Blend(nightIntensity, dayIntensity, seconds));

    private void Restart(IEnumerator<Wait> blend)
    {
        StopAllRoutines();
        StartRoutine(blend);
    }

    private IEnumerator<Wait> Blend(float from, float to, float seconds)
    {
        // With zero seconds the step sets the starting intensity, and the assignment after the
        // wait brings the final one.
        yield return LightFade.Over(seconds, t => target.intensity = seconds == 0f ? from : Maths.Lerp(from, to, t));
        target.intensity = to;
    }
}
