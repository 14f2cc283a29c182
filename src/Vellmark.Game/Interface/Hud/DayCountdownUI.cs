/*
 * Polls DayNightCycle on every update and shows the time left, but only while the current phase is
 * timed.
 */
namespace Vellmark.Game.Interface;

/// <summary>The clock of a day or a night that ends by itself.</summary>
public sealed class DayCountdownUI : Component
{
    public required SceneObject parentToToggle;
    public required Label clockText;

    private int? secondsShown;

    /// <summary>
    /// Drops fractions and holds negative times at zero: 125.9 gives 2:05, and -3 gives 0:00.
    /// </summary>
    public static string FormatTime(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)MathF.Max(seconds, 0f), 60);
        return $"{minutes}:{rest:D2}";
    }

    protected override void OnUpdate()
    {
        var dayNightCycle = DayNightCycle.instance;
        var (timed, remaining) = dayNightCycle.IsNight
            ? (dayNightCycle.automatedNighttime, dayNightCycle.remainingAutoNightTime)
            : (dayNightCycle.automatedDaytime, dayNightCycle.remainingAutoDayTime);

        parentToToggle.SetActive(timed);
        // The text is rebuilt only when the whole second changes; secondsShown starts as null, so
        // the first value is always written.
        if (timed && (int)remaining != secondsShown)
            (secondsShown, clockText.Text) = ((int)remaining, FormatTime(remaining));
    }
}
