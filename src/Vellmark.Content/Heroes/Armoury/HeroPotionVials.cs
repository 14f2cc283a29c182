/*
 * Defines the potion vials, which harm enemies and heal the player's side with the same brew. The
 * passive throws Vial, a projectile that shatters and leaves a Puddle where it lands. The ability
 * sets down Flask, which waits a second and then launches FlaskBurst, whose Cloud carries the
 * splash area. Brew builds the mixed damage list for both weapons. Thrown must stay above Vial,
 * because static fields initialise from top to bottom and Vial takes it as an argument.
 */
using static Vellmark.Content.Heroes.HeroArms;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Heroes;

/// <summary>One brew that mends friends and eats into enemies: by the vial, or by the flask.</summary>
public static class HeroPotionVials
{
    private const float Range = 14;
    private const float PuddleRadius = 2.8f;
    private const float FlaskRadius = 9;
    private static readonly Color Green = Color.Hex(0x8FF0A4);

    private static readonly Template Thrown = Missiles.Of(
        "Thrown Vial",
        HeroWeaponModels.Vial,
        Materials.Player,
        Green,
        finish: shot =>
        {
            var vial = shot.Object;
            // The splinters wait on the vial until the impact component below sets them off at the
            // hit, and then remove themselves when done.
            var splinters = vial.AddChild("Splinters").Add(Bursts.Chips(HeroWeaponModels.Brew, count: 7, scale: 0.8f));
            (splinters.duration, splinters.destroyWhenDone, splinters.lands) = (0, true, false);
            var fumes = vial.AddChild("Fumes");
            fumes.Add(new FakeChildTo { fakeParent = vial });
            // A burst count of 0 with a steady rate gives a continuous trail without an opening
            // puff.
            fumes.Add(Bursts.Motes(Green, count: 0, radius: 0.2f).Steady(rate: 25));
            vial.Add(new SimpleRotate { angle = new(600, 0, 240) });
            vial.Add(new ProjectileImpactParticles { target = shot, particles = splinters });
            vial.Add(new PlayOneShotOnProjectileHit { target = shot, oneshot = AudioOneShot.PlayerPotionHit });
        }
    );

    private static readonly Template Puddle = new(
        "Puddle",
        root =>
        {
            var disc = root.AddChild("Brew", Vector3.Up * 0.1f)
                .Add(new Disc { radius = PuddleRadius, color = Green.WithAlpha(0.55f) });
            // The disc fades from 0.55 alpha to 0 in 1.2 seconds, just before the burn component
            // destroys the puddle at 1.3, so it does not pop out of sight.
            root.Add(
                new PotionVialCircle
                {
                    disc = disc,
                    animTime = 1.2f,
                    targetColor = Green.WithAlpha(0),
                }
            );
            // Three ticks of 0.3 seconds take 0.9, which fits inside the 1.3-second life; raise
            // the lifetime along with the ticks. The required tag limits the burn to enemies, so
            // the puddle itself does not heal.
            root.Add(
                new FireArcherBurn
                {
                    range = PuddleRadius,
                    damageModifyers = Blow(9),
                    mustHaveTags = [ETag.EnemyOwned],
                    hotOilGroundBurnTicks = 3,
                    hotOilGroundBurnTickDuration = 0.3f,
                    timeTillSelfDestroy = 1.3f,
                }
            );
            root.Shower(Bursts.Motes(Green, count: 8, radius: PuddleRadius * 0.6f));
        }
    );

    private static readonly Template Cloud = Flourishes.Of(
        "Flask Cloud",
        seconds: 0.7f,
        root =>
        {
            // The mask names recruits and the hero besides enemies, because the burst heals as
            // well as harms. Without those two layers the healing half of the brew would reach
            // nobody.
            root.Splash(FlaskRadius).layerMaskRecieveDamage = LayerMask.Of(Layers.Enemy, Layers.Recruit, Layers.Hero);
            root.Ripple(FlaskRadius, Green);
            root.Shower(Bursts.Chips(HeroWeaponModels.Brew, count: 24, scale: 1.5f));
            // The motes are spread over a disc of the same radius as the splash, so the cloud
            // fills the area it affects.
            root.Shower(Bursts.Motes(Green, count: 90)).shape = EmissionShape.Disc(FlaskRadius);
            root.Add(new PlayOneShotAfterSeconds { initialDelay = 0, type = AudioOneShot.PlayerPotionHit });
        }
    );

    /// <summary>
    /// Ground and air targets each have their own spawn slot, and both are given Puddle, so the
    /// vial leaves one either way.
    /// </summary>
    public static readonly Weapon Vial = Weapons
        .Bow(Brew(harm: 11, healing: 10), Thrown, speed: 26, arc: 0.25f)
        .Wielded()
        .With(it =>
            (it.projectileFacingDirection, it.spawnOnGroundWhenTargetingGround, it.spawnInAirWhenTargetingAir) = (
                Weapon.EFacingDirection.Uniform,
                Puddle,
                Puddle
            )
        );

    /// <summary>
    /// The direct list is empty; the 40 harm and 50 healing go out through the splash area in
    /// Cloud.
    /// </summary>
    public static readonly Weapon FlaskBurst = Weapons
        .Spell([])
        .Wielded()
        .With(it => (it.splashDamage, it.fxSpawnOnAttacker) = (Brew(harm: 40, healing: 50), Cloud));

    private static readonly Template Flask = new(
        "Great Flask",
        root =>
        {
            var flask = root.AddChild("Flask");
            flask.LocalScale = new(2.2f);
            HeroWeaponModels.Vial.AddTo(flask).Root.Add(new ScalePulse { scaleIncrease = 0.25f, pulseSpeed = 5 });
            // The ring and the filled disc both use FlaskRadius, as the splash in Cloud does, so
            // the warning marks exactly the ground about to be hit. The filled disc also goes to
            // the timer component below.
            var ground = root.AddChild("Warning", Vector3.Up * 0.1f);
            ground.Add(
                new Disc
                {
                    radius = FlaskRadius,
                    thickness = 0.2f,
                    dashes = 20,
                    color = Green,
                }
            );
            root.Add(
                new SpawnAttackAfter
                {
                    spwanAttackOnDeath = FlaskBurst,
                    delay = 1,
                    disc = ground.Add(new Disc { radius = FlaskRadius, color = Green.WithAlpha(0.22f) }),
                    sound = AudioOneShot.PlayerPotionActive,
                    isPlayerAttack = true,
                }
            );
        }
    );

    public static void GiveTo(HeroParts hero)
    {
        var vials = new Armament(hero, WeaponItems.PotionVials, HeroWeaponModels.Vial, restingAngles: default);
        // Despite its name, this selects living player units by tag, hurt or not; no health is
        // checked here.
        var wounded = new Prey([ETag.PlayerUnit, ETag.AUTO_Alive], []);
        vials.Passive(
            new PotionVialAutoCast { weapon = Vial },
            cooldown: 0.75f,
            [wounded.Within(Range), .. Armament.Around(Range)]
        );
        vials.Swings(arm: new(-110, 0, 0), weapon: new(90, 0, 0), seconds: 0.4f);
        vials.Ability(new SpawnMA { weapon = FlaskBurst, spawnHere = Flask }, cooldown: 15);
        vials.Finish(PlayerWeaponAudio.WeaponType.PotionVials);
    }

    /// <summary>
    /// Healing is written as negative damage, so pass both numbers as positive: Brew(11, 10) gives
    /// +11 to enemies and -10 to the player's side. The halving is applied after the two lists are
    /// joined, so an enemy carrying the reduced-damage tag takes 5.5 instead of 11.
    /// </summary>
    private static List<DamageModifyer> Brew(float harm, float healing) =>
        Damage
            .ToEnemies(harm)
            .Concat(Damage.ToPlayerSide(-healing))
            .ToList()
            .Times(0.5f, ETag.TakesReducedDamageFromPlayerAttacks);
}
