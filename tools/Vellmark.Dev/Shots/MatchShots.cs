/*
 * Takes three moments of one level: the first day, a fight by night and the day before the last
 * wave. InBarleymead starts the match, and each script then brings it to its moment before the
 * picture.
 */
namespace Vellmark.Dev.Shots;

/// <summary>Moments of a match in Barleymead.</summary>
public static class MatchShots
{
    public static readonly Shot Day = InBarleymead("match-day", match => match.Run(1));

    public static readonly Shot Battle = InBarleymead(
        "match-battle",
        match =>
        {
            DayNightCycle.instance.SwitchToNight();
            // Every third enemy is a poacher, four in all. They stand in three rows of four, with
            // x from 6 to 12 and z at -12, -9 and -6.
            for (var i = 0; i < 12; i++)
                match.Place(i % 3 == 0 ? Enemies.Poacher : Enemies.Raider, 6 + i % 4 * 2, -12 + i / 4 * 3);
            match.Run(3.2f);
        }
    );

    /// <summary>The fullest that the preview of a night gets here.</summary>
    public static readonly Shot LastDay = InBarleymead(
        "match-last-day",
        match =>
        {
            // Starts at 1 to leave the last wave unplayed: with 10 waves, 9 nights are skipped.
            for (var night = 1; night < EnemySpawner.instance.WaveCount; night++)
                match.SkipNight();
            match.Run(8);
        }
    );

    private static Shot InBarleymead(string name, Action<TestMatch> stage) =>
        Shot.In(name, () => TestMatch.In("Barleymead"), stage);
}
