namespace Vellmark.Game.Match;

/// <summary>Listens to the <see cref="DayNightCycle"/>, once registered with it. Write only the phases you use.</summary>
public interface IDaytimeSensitive
{
    /// <summary>Everyone hears this before anyone hears <see cref="OnDusk"/>.</summary>
    void OnDuskEarly() { }

    void OnDusk() { }

    /// <summary>The player's side is back on its feet.</summary>
    void OnDawn_AfterSunrise() { }

    /// <summary>The night has just ended; the fallen still lie where they fell.</summary>
    void OnDawn_BeforeSunrise() { }
}
