/*
 * Defines the falchion: a flurry of cuts as the passive, and a trap laid on the ground as the
 * ability. GiveTo hands the ability both the Trap template and the TrapSnap weapon. Once placed,
 * the trap charges, and a collision with an enemy makes it launch TrapSnap, whose Snap flourish
 * carries the splash area and the visuals. SnapRadius feeds both the area and the ripple, so what
 * is drawn matches what is hit.
 */
using static Vellmark.Content.Heroes.HeroArms;
using static Vellmark.Game.Presentation.VellmarkAudioManager;

namespace Vellmark.Content.Heroes;

/// <summary>Flurries of quick cuts, and traps that bite the harder the longer they have lain.</summary>
public static class HeroFalchion
{
    private const float Reach = 5;
    private const float SnapRadius = 5.5f;

    /// <summary>
    /// The two sweeps are rolled 125 degrees apart, so one attack reads as a pair of crossing cuts.
    /// </summary>
    private static readonly Template Cut = Flourishes.Of(
        "Falchion Cut",
        seconds: 0.18f,
        root =>
        {
            root.Sweep(radius: 4.2f, width: 1.3f, degrees: 90, speed: 400, Gleam, roll: 25);
            root.Sweep(radius: 3.6f, width: 0.8f, degrees: 80, speed: 400, Gleam, roll: 150);
        }
    );

    private static readonly Template Snap = Flourishes.Of(
        "Trap Snap",
        seconds: 0.4f,
        root =>
        {
            root.Splash(SnapRadius);
            root.Ripple(SnapRadius, Gleam, seconds: 0.18f);
            root.Shower(Bursts.Puff(count: 8, scale: 1.4f));
            // The shards are kept in a variable because the intensity helper below sets their
            // speed, up to a range of 7 to 20, and needs that same particle system.
            var shards = root.Shower(Bursts.Chips(Materials.Player, count: 22));
            root.Add(new PlayerTrapIntensityHelper { targetParticles = shards, maxSpeedRange = new(7, 20) });
        }
    );

    public static readonly Weapon FalchionCut = Weapons
        .Blade(Blow(13))
        .Wielded(new HealOnKillWeaponEffect { healOnKill = 4, applyPlayerSelfHealMulti = true })
        .With(it => (it.fxSpawnOnAttacker, it.parentFxToAttacker) = (Cut, true));

    /// <summary>
    /// The direct damage list is empty: the 60 is dealt as splash, through the area that Snap adds.
    /// Taking the splash out of Snap would leave the trap with visuals and no damage.
    /// </summary>
    public static readonly Weapon TrapSnap = Weapons
        .Blade([])
        .Wielded(new SlowEffect())
        .With(it => (it.splashDamage, it.fxSpawnOnAttacker) = (Blow(60), Snap));

    private static readonly Template Trap = new(
        "Trap",
        root =>
        {
            var jaws = HeroWeaponModels.Trap.AddTo(root).Root;
            jaws.Add(
                new ScaleAnimation
                {
                    transformToAnimate = jaws,
                    playOnStart = true,
                    targetScale = 1,
                    duration = 0.2f,
                    curve = Curve.EaseOut,
                }
            );
            // This object starts hidden and is handed to the collision component as the fully
            // charged indicator. The ring, pulse and click hang on it so that they appear together
            // when the charge is complete.
            var wound = root.AddChild("Fully Wound").Hidden();
            wound.Add(
                new Disc
                {
                    radius = 1.8f,
                    thickness = 0.2f,
                    color = Gleam,
                }
            );
            wound.Add(new ScalePulse { scaleIncrease = 0.15f });
            // The pulse belongs to the jaws, which are visible from the start, so it is created
            // disabled. EnableObjects on the hidden indicator switches it on when the indicator is
            // shown.
            wound.Add(
                new EnableObjects
                {
                    componentsToEnable =
                    [
                        jaws.Add(
                            new ScalePulse
                            {
                                scaleIncrease = 0.08f,
                                pulseSpeed = 7,
                                Enabled = false,
                            }
                        ),
                    ],
                }
            );
            // This borrows the first placement clip at a raised pitch of 1.6; the clip list must
            // hold at least one entry, or the index throws.
            var click = Speakers.InWorld(wound);
            (click.Clip, click.Pitch, click.Volume) = (HeroSounds.TrapPlace.clips[0], 1.6f, 0.4f);
            wound.Add(new RandomPichShiftOnStart { target = click });
            // Damage starts at a quarter of the full blow and grows over 8 seconds: 60 × 0.25 = 15
            // for a trap sprung at once, 60 for one left to charge. The trigger collider must be
            // on this root, and the layer setting restricts it to enemies.
            root.Add(
                new SpawnAttackOnCollision
                {
                    spwanAttackOnCollision = TrapSnap,
                    isPlayerAttack = true,
                    myCollider = root.Add(new BoxCollider { Size = new(1.3f, 2, 1.3f), IsTrigger = true }),
                    lmTakeDamage = Layers.Enemies,
                    productionTime = 8,
                    baseDamagePercentage = 0.25f,
                    productionBar = Cues.ProductionBar(root.AddChild("Above", Vector3.Up * 4)),
                    fullyChargedIndicator = wound,
                    placementSound = AudioOneShot.PlayerTrapPlace,
                    fireSound = AudioOneShot.PlayerTrapHit,
                }
            );
        }
    );

    public static void GiveTo(HeroParts hero)
    {
        var falchion = new Armament(
            hero,
            WeaponItems.Falchion,
            HeroWeaponModels.Falchion,
            restingAngles: new(25, 0, -25)
        );
        // The short cooldown of 0.18 spaces the cuts within a flurry, and 1.25 separates the
        // flurries. The swing lasts 0.17 seconds, so it ends just before the next cut; keep it
        // below the short cooldown.
        falchion.Passive(
            new FalcionMA { weapon = FalchionCut, shortCooldownTime = 0.18f },
            cooldown: 1.25f,
            Armament.Around(Reach)
        );
        falchion.Swings(arm: new(-20, -50, 0), weapon: new(110, -25, 0), seconds: 0.17f);
        // No target list is passed, since the trap is laid down rather than aimed at an enemy.
        falchion.Ability(new SpawnWithFreeMA { weapon = TrapSnap, spawnHere = Trap }, cooldown: 16);
        falchion.Finish(PlayerWeaponAudio.WeaponType.Falchion, volume: 0.55f);
    }
}
