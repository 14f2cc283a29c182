/*
 * Defines the lightning wand: a spark with a small splash as the passive, and a storm of bolts as
 * the ability. Both weapons spawn their flourish on the victim, and that flourish brings the
 * splash area along, so damage to neighbours depends on the template as much as on the weapon.
 * GiveTo wires both to one Armament and lets the storm replay the wand's swing.
 */
using static Vellmark.Content.Heroes.HeroArms;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Heroes;

/// <summary>Sparks that leap to the neighbours, and a storm over the whole field.</summary>
public static class HeroLightningWand
{
    private const float Range = 14;
    private const float SparkRadius = 2.6f;
    private const float StormRange = 21;
    private const float BoltRadius = 3;
    private static readonly Color Electric = Color.Hex(0x7FD4FF);

    private static readonly Template Arc = Flourishes.Of(
        "Wand Arc",
        seconds: 0.3f,
        root =>
        {
            // This area delivers the weapon's splash damage; the ripple below takes the same
            // radius, so the ring shows its true extent.
            root.Splash(SparkRadius);
            root.Bolt(Electric, thickness: 0.55f, crookedness: 0.6f);
            root.Ripple(SparkRadius, Electric, seconds: 0.15f);
            root.Shower(Bursts.Sparks(Electric, count: 12));
        }
    );

    private static readonly Template Strike = Flourishes.Of(
        "Storm Strike",
        seconds: 0.5f,
        root =>
        {
            root.Splash(BoltRadius);
            root.Bolt(Electric, thickness: 0.65f, crookedness: 1.3f, fromTheSky: true);
            root.Ripple(BoltRadius, Electric, height: -1.2f);
            root.Shower(Bursts.Sparks(Color.White, count: 16));
        }
    );

    /// <summary>
    /// The direct hit of 14 rises to 21 against flying targets. The splash of 8 is a separate list
    /// without that bonus.
    /// </summary>
    public static readonly Weapon WandSpark = Weapons
        .Spell(Blow(14).Times(1.5f, ETag.Flying))
        .Wielded()
        .With(it => (it.splashDamage, it.fxSpawnOnVictim) = (Blow(8), Arc));

    /// <summary>
    /// There is no direct damage, so whatever a bolt deals comes from the splash in Strike: 25, or
    /// 37.5 against flying targets.
    /// </summary>
    public static readonly Weapon StormBolt = Weapons
        .Spell([])
        .Wielded()
        .With(it => (it.splashDamage, it.fxSpawnOnVictim) = (Blow(25).Times(1.5f, ETag.Flying), Strike));

    public static void GiveTo(HeroParts hero)
    {
        var wand = new Armament(
            hero,
            WeaponItems.LightningWand,
            HeroWeaponModels.LightningWand,
            restingAngles: new(12, 0, -12)
        );
        wand.Passive(new ManualAttack { weapon = WandSpark }, cooldown: 1, Armament.Around(Range));
        wand.Swings(arm: new(-45, -10, 0), weapon: new(85, 0, 0), seconds: 0.5f);
        wand.Glitters(Electric);

        // A spacing of 4 is less than twice BoltRadius, 6, so the blast areas of bolts that close
        // together overlap. The targeting range of 21 reaches well past the passive's 14.
        var storm = wand.Ability(
            new LightningWandMA
            {
                weapon = StormBolt,
                distanceBetweenAttacks = 4,
                particlesOnAttack = wand
                    .Root.AddChild("Gathering")
                    .Add(Bursts.Motes(Electric, count: 30, radius: 2.4f)),
                playOneShotOnAttack = true,
                oneshotOnAttack = AudioOneShot.PlayerLightningWandActive,
            },
            cooldown: 16,
            [Prey.Enemies.Within(StormRange)]
        );
        storm.onAttack.AddListener(wand.Animator.TriggerAnimations);
        wand.Finish(PlayerWeaponAudio.WeaponType.LightningWand);
    }
}
