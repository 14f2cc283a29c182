/*
 * Declares three shots of the Barleymead map that differ in where the hero stands and in a last
 * staging step. InBarleymead does the shared work when a shot is staged: it builds the map up,
 * lets four seconds pass, then hands the match to the shot's own step. Dusk and Battle both go
 * through NightFor, with different waits.
 */
namespace Vellmark.Dev.Shots;

/// <summary>A built-up Barleymead at its best: by day, at dusk, and in battle.</summary>
public static class PosterShots
{
    public static readonly Shot Day = InBarleymead("poster-day", hero: new(-9, -7), _ => { });

    public static readonly Shot Dusk = InBarleymead("poster-dusk", hero: new(7, -12), match => NightFor(match, 1.45f));

    public static readonly Shot Battle = InBarleymead(
        "poster-battle",
        hero: new(19, -19),
        match =>
        {
            Template[] raid =
            [
                Enemies.Raider,
                Enemies.Shieldbearer,
                Enemies.Raider,
                Enemies.Poacher,
                Enemies.Gloomhound,
            ];
            Template[] guard = [Recruits.Swordsman, Recruits.Pikeman, Recruits.Flailman, Recruits.FireArcher];
            // The night's six seconds pass before the units are placed, so they have just the
            // final 1.6 seconds to leave their formation.
            NightFor(match, 6);
            for (var i = 0; i < 16; i++)
                match.Place(guard[i / 4], 19 - i / 4 * 2.5f, -24 + i % 4 * 3.2f);
            // Integer division makes files of four, each 2.4 further in x and 1.6 lower in z than
            // the last. So i = 9 is a Troll at (31.8, -20.8), and i = 29 is the other Troll.
            for (var i = 0; i < 42; i++)
                match.Place(
                    i % 20 == 9 ? Enemies.Troll : raid[i % raid.Length],
                    27 + i / 4 * 2.4f,
                    -15 - i % 4 * 2.6f - i / 4 * 1.6f
                );
            for (var i = 0; i < 5; i++)
                match.Place(Enemies.Duskwing, 24 + i * 4, -40);
            match.Run(1.6f);
        }
    );

    private static void NightFor(TestMatch match, float seconds)
    {
        DayNightCycle.instance.SwitchToNight();
        match.Run(seconds);
    }

    private static Shot InBarleymead(string name, Vector2 hero, Action<TestMatch> stage) =>
        Shot.In(
            name,
            () => TestMatch.In("Barleymead"),
            match =>
            {
                Scenes.Find<AfterTutorialTipManager>()!.DestroyComponent();
                match.BuildUp();
                match.PutHeroAt(hero.X, hero.Y);
                match.Run(4);
                stage(match);
            }
        );
}
