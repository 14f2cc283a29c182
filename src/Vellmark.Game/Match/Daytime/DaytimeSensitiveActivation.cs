/*
 * Switches the target at dusk and again after sunrise, so a night object stays on through the wait
 * between the two phases of dawn.
 */
namespace Vellmark.Game.Match;

/// <summary>Keeps an object switched on by day only, or by night only.</summary>
public sealed class DaytimeSensitiveActivation : Component, IDaytimeSensitive
{
    public DayNightCycle.Timestate activeTime;
    public required SceneObject target;

    public void OnDusk() => Follow(DayNightCycle.Timestate.Night);

    public void OnDawn_AfterSunrise() => Follow(DayNightCycle.Timestate.Day);

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        // Registering only brings later phases, so the current time is applied here.
        Follow(DayNightCycle.instance.currentTimestate);
    }

    private void Follow(DayNightCycle.Timestate time) => target.SetActive(time == activeTime);
}
