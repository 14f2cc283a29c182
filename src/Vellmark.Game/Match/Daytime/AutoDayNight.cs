/*
 * Waits two frames after its start, then passes the chosen lengths to the DayNightCycle, which
 * does the counting, and creates the countdown display.
 */
namespace Vellmark.Game.Match;

/// <summary>Puts the level's days, its nights or both on a timer, and shows the countdown.</summary>
public sealed class AutoDayNight : Component
{
    public bool autoDayLength = true;
    public float dayLength = 15;
    public bool autoNightLength;
    public float nightLength = 15;
    public required Template uiCountdownPrefab;

    protected override void OnStart() => StartRoutine(SetTimers());

    private IEnumerator<Wait> SetTimers()
    {
        yield return Wait.Frames(2);
        var cycle = DayNightCycle.instance;
        // Without a cycle both timers are skipped, but the countdown is still created.
        if (cycle != null && autoDayLength)
            cycle.SetToAutoDayLength(dayLength);
        if (cycle != null && autoNightLength)
            cycle.SetToAutoNightLength(nightLength);
        uiCountdownPrefab.Instantiate(NightscoreUI.instance.Object);
    }
}
