/*
 * Lists what the perks promise for the hero: his damage, health, healing, speed, cooldowns and
 * return from death. The helpers below bring a match into a known state, let the hero act and give
 * back one number, and several return the match or a target so that they can be chained. The order
 * inside a chain matters, as in wounding him first and then measuring his blow at night. The other
 * parts of the class borrow AtDusk, SecondsDown and SecondsUntil from here.
 */
using Vellmark.Game.Tests.Combat;
using static Vellmark.Game.Tests.Combat.Sparring;

namespace Vellmark.Game.Tests.Match;

public partial class PromiseTests
{
    /// <summary>
    /// Some factors are worked out in place: the fourth root of 2 is about 1.19, 1 / 1.3 is about
    /// 0.77 of the usual harm, and 2 / 10 means 2 seconds down instead of 10.
    /// </summary>
    private static Promise[] OfTheHero =>
        [
            Scales(Perks.Recklessness, 1.5f, HeroDamage),
            Scales(Perks.Recklessness, 0.5f, match => match.Hero.Hp.HpValue),
            Scales(Perks.LoneChampion, MathF.Pow(2, 1 / 4f), HeroDamage),
            Scales(Perks.LoneChampion, 1.5f, HeroHealing),
            Scales(Perks.Marshal, 0.5f, HeroDamage),
            Scales(Perks.Whetstones, 1.25f, HeroDamage),
            Scales(Perks.Brinkmanship, 2, match => HeroDamage(Wounded(match))),
            Scales(Perks.RuneRibbon, 0.65f, _ => Ability.cooldownTime),
            Scales(Perks.Featherweight, 0.75f, _ => Passive.cooldownTime),
            Scales(Perks.PlateArmour, 2, match => match.Hero.Hp.HpValue),
            Scales(Perks.PlateArmour, 1.5f, HeroHealing),
            Scales(Perks.PlateArmour, 0.85f, match => AtDusk(match).RidingSpeed()),
            Scales(Perks.Courser, 1.3f, match => match.RidingSpeed()),
            Scales(Perks.Liniment, 2, HeroHealing),
            Scales(Perks.KindlySprites, 1.5f, HeroHealing),
            Scales(Perks.Gambesons, 1 / 1.3f, match => HurtBy(Enemies.Raider, match)),
            Scales(Perks.Pavises, 1 / 1.3f, match => HurtBy(Enemies.Poacher, match)),
            Scales(Perks.SecondChance, 2 / 10f, SecondsDown),
            Adds(Perks.IronShoes, 15, match => Trampled(match).Lost()),
            Makes(Perks.Caltrops, match => Trampled(match).PathfindMovement!.IsSlowed),
            Makes(
                Perks.Spurs,
                match =>
                {
                    Wounded(match).Tap(Actions.SprintToggle);
                    return match.Hero.Sprinting;
                }
            ),
            Adds(
                Perks.LuckyPenny,
                10,
                match =>
                {
                    Coins.Dropped.Instantiate(Wounded(match).Hero.Position);
                    match.Run(2);
                    return match.Hero.Hp.HpValue;
                }
            ),
            Adds(
                Perks.ThunderousReturn,
                80,
                match =>
                {
                    // The dummy must stand there before the hero falls, since the damage is dealt
                    // by his return, which SecondsDown waits for.
                    var dummy = match.Dummy(9);
                    SecondsDown(match);
                    return dummy.Lost();
                }
            ),
        ];

    private static TestMatch AtDusk(TestMatch match)
    {
        match.BeginNight();
        return match;
    }

    private static TestMatch Wounded(TestMatch match)
    {
        // Regeneration is switched off so that half health stays half, and any later gain comes
        // from what is being measured.
        match.Hero.Get<PlayerHpRegen>().Enabled = false;
        match.Hero.Hp.HpPercentage = 0.5f;
        return match;
    }

    private static float HeroDamage(TestMatch match)
    {
        var dummy = AtDusk(match).Dummy(3);
        // Stops at the first loss, so the result is the first hit and not a sum over 2 seconds. If
        // nothing lands it returns 0.
        match.RunUntil(() => dummy.Lost() > 0, seconds: 2);
        return dummy.Lost();
    }

    private static float HeroHealing(TestMatch match)
    {
        match.Hero.Hp.SetHpTo(1);
        // The first 2.5 seconds are left out, so the result is the healing of one second once it
        // is under way.
        match.Run(2.5f);
        var before = match.Hero.Hp.HpValue;
        match.Run(1);
        return match.Hero.Hp.HpValue - before;
    }

    private static float HurtBy(Template enemy, TestMatch match)
    {
        // Strikes with the weapon of the template's sample, so no enemy has to be placed or reach
        // the hero.
        enemy.Sample.Get<AutoAttack>().weapon.DealDamage(AtDusk(match).Hero.Hp, 1, null);
        return match.Hero.Hp.Lost();
    }

    private static float SecondsDown(TestMatch match)
    {
        AtDusk(match).Hero.Hp.TakeDamage(float.MaxValue);
        return SecondsUntil(() => match.Hero.Hp.Alive, match);
    }

    private static float SecondsUntil(Func<bool> done, TestMatch match)
    {
        var start = Time.Now;
        // This setting is not put back, so whatever is measured later in the same match runs with
        // it.
        EnemySpawner.instance.pauseSpawningAtEnemyCount = 0;
        // The outcome of the wait is ignored: if the condition never comes true, the result is
        // about 40 seconds and not an error.
        match.RunUntil(done, seconds: 40);
        return Time.Now - start;
    }

    private static Hp Trampled(TestMatch match)
    {
        // The passive weapon is switched off so that the dummy is hurt by the ride alone.
        Passive.Enabled = false;
        var dummy = match.Dummy(5);
        match.Steer(Vector3.Right);
        match.Run(0.6f);
        return dummy;
    }
}
