/*
 * Defines the spear: a piercing thrust as the passive, and a healing boost as the ability. The
 * thrust's Lunge flourish carries a box-shaped splash area along the line of attack, so enemies
 * behind the first are hit too. GiveTo keeps the passive attack that it creates, because the
 * ability speeds up that same attack.
 */
using static Vellmark.Content.Heroes.HeroArms;

namespace Vellmark.Content.Heroes;

/// <summary>Long thrusts that pierce a file and trip the fast, and a second wind.</summary>
public static class HeroSpear
{
    private const float Reach = 7.5f;
    private static readonly Color Vigour = Color.Hex(0xA5F5BE);

    private static readonly Template Lunge = Flourishes.Of(
        "Spear Lunge",
        seconds: 0.2f,
        root =>
        {
            // The radius is 0 because the box set on the next line replaces the round shape. Its
            // centre lies 7.5 / 2 + 1 = 4.75 ahead, and its length also comes from Reach, so a
            // change of reach moves the area along with the drawn streak.
            var line = root.Splash(radius: 0, ahead: Reach / 2 + 1);
            (line.shape, line.boxSize) = (SplashDamageArea.EShape.Box, new(0.8f, 2.5f, Reach / 2));
            var streak = root.AddChild("Streak", Vector3.Down * 0.6f);
            streak.Add(
                new Line
                {
                    start = Vector3.Forward * 2.5f,
                    end = Vector3.Forward * Reach,
                    thickness = 0.6f,
                    color = Gleam.WithAlpha(0.5f),
                    depthLift = 2,
                }
            );
            streak.Add(
                new Line
                {
                    start = Vector3.Forward * 3.5f,
                    end = Vector3.Forward * (Reach + 0.8f),
                    thickness = 0.2f,
                    depthLift = 2,
                }
            );
            // The arc starts 5.9 ahead and has a radius of 2, so its edge lies at about 7.9, near
            // the end of the streak. A speed of 0 leaves it standing still as a spearhead.
            streak
                .AddChild("Point", Vector3.Forward * (Reach - 1.6f))
                .Sweep(radius: 2, width: 0.8f, degrees: 110, speed: 0, Gleam, heading: 12);
        }
    );

    /// <summary>
    /// The direct hit of 8 doubles to 16 against fast targets; the splash of 4 has no such bonus.
    /// </summary>
    public static readonly Weapon SpearThrust = Weapons
        .Blade(Blow(8).Times(2, ETag.FastMoving))
        .Wielded()
        .With(it =>
            (it.splashDamage, it.fxSpawnOnAttacker, it.parentFxToAttacker, it.slowsFastEnemiesFor) = (
                Blow(4),
                Lunge,
                true,
                2
            )
        );

    public static void GiveTo(HeroParts hero)
    {
        var spear = new Armament(hero, WeaponItems.Spear, HeroWeaponModels.Spear, restingAngles: new(35, 0, -6));
        var thrust = spear.Passive(new ManualAttack { weapon = SpearThrust }, cooldown: 0.5f, Armament.Around(Reach));
        spear.Swings(arm: new(-15, -15, 0), weapon: new(115, 8, 0), seconds: 0.35f);
        // The thrust lasts as long as the swing above, so the arm's turn and the push forward end
        // together. Change both durations at once.
        spear.Thrusts(to: new(0, -0.3f, 1.3f), seconds: 0.35f);

        var aura = Bursts.Motes(Vigour, count: 0, radius: 2.2f).Steady(rate: 90);
        (aura.emitting, aura.followsEmitter, aura.speed, aura.look) = (
            false,
            true,
            (5, 9),
            aura.look with
            {
                Stretch = 0.08f,
            }
        );
        // The boost needs the attack returned by Passive, so the passive has to be set up first.
        // It lasts 3 seconds, or 5 when the hero is low on health.
        spear.Ability(
            new HealBoostMA
            {
                weapon = SpearThrust,
                manualAttackToBoost = thrust,
                boostParticles = spear.Root.Add(aura),
                attackSpeedBoost = 4,
                attackSpeedDuration = 3,
                attackSpeedDurationWhenLowHealth = 5,
                healthRegenerationPerSecond = 15,
            },
            cooldown: 12
        );
        spear.Finish(PlayerWeaponAudio.WeaponType.Spear);
    }
}
