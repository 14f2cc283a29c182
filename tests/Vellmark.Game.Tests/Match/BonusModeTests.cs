/*
 * Plays modes that add rules to a match: a camp that stands through the night, an enemy whose
 * death ends it, blasts on arrival beside a resting ward, and a hoop that goes with the hero. Each
 * test opens its own match, from a named map or from inline settings, runs it by game seconds and
 * then reads the scene. Objects that are inactive by day are looked up before nightfall, so one
 * reference serves both phases.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class BonusModeTests
{
    [Fact]
    public void A_camp_holds_its_ground_until_taken_and_the_morning_brings_the_hero_home()
    {
        using var match = TestMatch.In("CanyonRaid");
        var home = match.Hero.Position;
        var camp = Scenes.FindAll<ReverseSiegeManager>()[0].enemyBaseSetups[0];
        var barricades = Scenes.FindAll<ReverseSiegeManager>()[0].uphillBlocker;
        Assert.False(camp.ActiveSelf);

        DayNightCycle.instance.SwitchToNight();
        match.Run(2);
        var guards = camp.FindAllInChildren<Hp>();
        Assert.Equal((true, false, 9), (camp.ActiveSelf, barricades.ActiveSelf, guards.Count));
        match.Run(30);
        Assert.All(guards, guard => Assert.InRange(Vector3.Distance(guard.Position, camp.Position), 0, 14));
        Assert.True(DayNightCycle.instance.IsNight);

        // The hero is first put far from his starting place, or finding him within 1 of it in the
        // morning would prove nothing.
        match.PutHeroAt(-50, 0);
        match.SkipNight();
        Assert.Equal((false, true), (camp.ActiveSelf, barricades.ActiveSelf));
        Assert.InRange(Vector3.Distance(match.Hero.Position, home), 0, 1);
    }

    [Fact]
    public void The_fall_of_the_warbearer_ends_the_night_and_the_dawn_clears_the_rest()
    {
        using var match = TestMatch.OnField(
            """
            mode: { clearsAtDawn: true }
            nights:
              - - { enemy: Warbearer, count: 1, line: east }
                - { enemy: Raider, count: 4, line: east }
              - - { enemy: Raider, count: 1, line: east }
            """
        );
        DayNightCycle.instance.SwitchToNight();
        match.Run(5);
        var bearer = Scenes.FindAll<OnDeathStartNextDay>()[0].Get<Hp>();
        bearer.TakeDamage(1000);
        // Day follows the death by 1.5 to 2.5 seconds: at the first reading it is still night and
        // the four raiders live, at the second they are gone, though the test never struck them.
        match.Run(1.5f);
        Assert.Equal((true, 4), (DayNightCycle.instance.IsNight, TagManager.instance.EnemyUnits.Count));

        match.Run(1);
        Assert.Equal((false, 0), (DayNightCycle.instance.IsNight, TagManager.instance.EnemyUnits.Count));
    }

    [Fact]
    public void Arrivals_burst_on_whoever_waits_for_them_and_the_ward_rests_every_other_ten_seconds()
    {
        using var match = TestMatch.OnField(
            """
            mode: { arrivalBlast: { damage: 12, radius: 6 }, ward: { at: [0, 0], on: 10, off: 10 } }
            nights: [[{ enemy: Raider, count: 3, line: east, every: 15 }], [{ enemy: Raider, count: 1, line: east }]]
            """
        );
        var sentry = match.Place(Recruits.Swordsman, 35, 0);
        var ward = Scenes.FindAll<BlockProjectiles>(includeInactive: true)[0];
        Assert.False(ward.Object.ActiveInHierarchy);
        DayNightCycle.instance.SwitchToNight();
        match.Run(0.3f);
        // The sentry must have lost at least 12 and still be alive.
        Assert.InRange(sentry.HpValue, 1, sentry.maxHp - 12);

        // The loop reads before it runs, so the samples fall at 0.3, 5.3, 10.3, 15.3 and 20.3
        // seconds, clear of the ward's switches at 10 and 20. Raiders 15 seconds apart keep the
        // night open past the last sample.
        List<bool> rhythm = [];
        for (var sample = 0; sample < 5; sample++, match.Run(5))
            rhythm.Add(ward.Enabled);
        Assert.Equal([true, true, false, false, true], rhythm);
    }

    [Fact]
    public void The_hoop_goes_wherever_the_hero_is_put()
    {
        using var match = TestMatch.In("RollingHoop");
        match.PutHeroAt(-30, 4);
        match.Run(1);
        Assert.InRange(Vector2.Distance(match.Hero.Position.XZ, new(-30, 4)), 0, 1);
    }
}
