namespace Vellmark.Playtest;

/// <summary>How a played level came out. Stuck: play stopped before the match was won or lost.</summary>
public enum Ending
{
    Victory,
    Defeat,
    Stuck,
}
