/*
 * Defines the sword: a slash with a splash in front as the passive, and a whirl around the hero as
 * the ability. Both weapons spawn a flourish parented to the attacker, and that flourish brings
 * the splash area, so the area moves with the hero. GiveTo wires both to one Armament and makes
 * the whirl's attack event spin the hero's visuals and swing the sword.
 */
using static Vellmark.Content.Heroes.HeroArms;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Heroes;

/// <summary>Steady slashes, and a whirl that clears a crowd.</summary>
public static class HeroSword
{
    private const float Reach = 5.5f;
    private const float WhirlRadius = 8;

    private static readonly Template Slash = Flourishes.Of(
        "Sword Slash",
        seconds: 0.2f,
        root =>
        {
            // Centred 3 ahead with a radius of 2.6, the area ends at 5.6, just past the targeting
            // reach of 5.5, so a target at full reach is still inside it.
            root.Splash(radius: 2.6f, ahead: 3);
            root.Sweep(radius: 5, width: 2, degrees: 120, speed: 420, Gleam, roll: -14);
        }
    );

    private static readonly Template Whirlwind = Flourishes.Of(
        "Whirlwind",
        seconds: 0.45f,
        root =>
        {
            root.Splash(WhirlRadius);
            root.Ripple(WhirlRadius, Gleam, height: -2.4f);
            // The three sweeps have radii of 8, 7 and 6 and start at 0, 120 and 240 degrees. Each
            // spans 170, so neighbours overlap by 50 degrees and the circle closes.
            for (var blade = 0; blade < 3; blade++)
                root.Sweep(WhirlRadius - blade, width: 2.6f, degrees: 170, speed: 900, Gleam, heading: blade * 120);
            root.Shower(Bursts.Motes(Gleam, count: 30, radius: WhirlRadius * 0.8f), height: -2);
        }
    );

    public static readonly Weapon SwordSlash = Weapons
        .Blade(Blow(10))
        .Wielded()
        .With(it => (it.splashDamage, it.fxSpawnOnAttacker, it.parentFxToAttacker) = (Blow(5), Slash, true));

    /// <summary>
    /// The direct list is empty, so the 35 damage reaches enemies only through the splash area in
    /// Whirlwind.
    /// </summary>
    public static readonly Weapon Whirl = Weapons
        .Blade([])
        .Wielded(new SlowEffect())
        .With(it => (it.splashDamage, it.fxSpawnOnAttacker, it.parentFxToAttacker) = (Blow(35), Whirlwind, true));

    public static void GiveTo(HeroParts hero)
    {
        var sword = new Armament(hero, WeaponItems.Sword, HeroWeaponModels.Sword, restingAngles: new(20, 0, -18));
        sword.Passive(new ManualAttack { weapon = SwordSlash }, cooldown: 0.5f, Armament.Around(Reach));
        sword.Swings(arm: new(-25, -45, 0), weapon: new(115, -20, 0), seconds: 0.32f);

        // No target list is passed, unlike for the passive above, which looks for enemies within
        // Reach.
        var whirl = sword.Ability(
            new ManualAttack
            {
                weapon = Whirl,
                playOneShotOnAttack = true,
                oneshotOnAttack = AudioOneShot.PlayerSwordBigHit,
            },
            cooldown: 10
        );
        // Only the visuals are turned, one full circle in 0.35 seconds, so the hero's root keeps
        // its facing. The null-forgiving mark checks nothing at run time: the hero's visuals must
        // be set before GiveTo is called.
        var spin = sword.Root.Add(
            new SpinAnimation
            {
                transformToAnimate = hero.Hp.aliveVisuals!,
                spinRotation = new(0, 360, 0),
                duration = 0.35f,
            }
        );
        // Both listeners hang on the one attack event, so the spin and the sword's swing start
        // together.
        whirl.onAttack.AddListener(spin.Trigger);
        whirl.onAttack.AddListener(sword.Animator.TriggerAnimations);
        sword.Finish(PlayerWeaponAudio.WeaponType.Sword);
    }
}
