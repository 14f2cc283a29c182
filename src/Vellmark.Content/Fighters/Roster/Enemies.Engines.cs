/*
 * Defines the siege enemies as templates, each written as one chain on Fighter.Enemy that converts
 * to a reusable Template at the end. All of them carry the SiegeWeapon tag and ignore the hero, so
 * hitting them doesn't draw them off the buildings they make for. Moving or smoking parts are
 * added through With and found by name in the model, so those names have to match the model's.
 */
using static Vellmark.Content.Arms.EnemyArms;
using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

// What is built to break walls and towers.
public static partial class Enemies
{
    /// <summary>
    /// Does 18 in general, 18 x 4 = 72 to a building and 18 x 0.3 = 5.4 to what resists explosions.
    /// It stands above PowderKeg because that chain reads it during static initialization.
    /// </summary>
    public static readonly Weapon KegBlast = Burst(
        Harm(18).Times(4, ETag.Building).Times(0.3f, ETag.FireAndExplosionResistant),
        Blasts.Explosion(4.5f)
    );

    /// <summary>
    /// Seeks walls and towers only, but its blow takes any building, so another one within 4.2 is
    /// hit as well.
    /// </summary>
    public static readonly Template BatteringRam = Fighter
        .Enemy("Battering Ram")
        .Tags(
            ETag.SiegeWeapon,
            ETag.MeeleFighter,
            ETag.LargeUnit,
            ETag.ArmoredAgainstRanged,
            ETag.NaturallyHighHealthTarget
        )
        .Health(200)
        .Walks(speed: 2.4f, radius: 1.4f)
        .Seeks(Prey.Buildings.That(ETag.WallOrTower), range: 12)
        .IgnoresHero()
        .Attacks(Melee(Harm(40)), range: 4.2f, cooldown: 2.8f, Prey.Buildings)
        .Looks(SiegeModels.BatteringRam)
        .Sounds(new(StepType.SiegeRoll, AttackType.Ram, DmgType.Siege, DeathType.Siege))
        .With(Quirks.Thrusts("Log", reach: 1.4f));

    /// <summary>
    /// The distance of 24 replaces the default and has to stay below the attack range of 26, or it
    /// would halt where its stones can't reach. A tower 27 away is already a goal, though not yet a
    /// target. The swing is set because a blade's or a bow's angle doesn't suit a throwing arm.
    /// </summary>
    public static readonly Template Mangonel = Fighter
        .Enemy("Mangonel")
        .Tags(ETag.SiegeWeapon, ETag.RangedFighter, ETag.LargeUnit)
        .Health(110)
        .Walks(speed: 2.2f, radius: 1.4f)
        .Seeks(Towers, range: 28)
        .Seeks(Prey.Buildings, range: 26)
        .IgnoresHero()
        .Attacks(
            Lob(Harm(18), Stone, Blasts.Crater(damage: 8, radius: 2.8f, Blasts.Quake(2.8f))),
            range: 26,
            cooldown: 5,
            Towers,
            Prey.Buildings
        )
        .KeepsDistance(24)
        .Looks(SiegeModels.Mangonel)
        .Swings(60)
        .Sounds(new(StepType.SiegeRoll, AttackType.Catapult, DmgType.Siege, DeathType.Siege));

    /// <summary>
    /// Has no Attacks call and no attack sound: its harm comes from KegBlast through Explodes. The
    /// "Fuse" part is used twice, once to pulse and once to give off sparks.
    /// </summary>
    public static readonly Template PowderKeg = Fighter
        .Enemy("Powder Keg")
        .Tags(ETag.SiegeWeapon, ETag.MeeleFighter, ETag.FastMoving, ETag.VulnerableVsRanged)
        .Health(20)
        .Walks(speed: 6.5f, radius: 0.8f)
        .Seeks(Prey.Buildings, range: 14)
        .IgnoresHero()
        .Explodes(KegBlast, near: Prey.Buildings)
        .Looks(SiegeModels.PowderKeg)
        .Sounds(new(StepType.ExploderRoll, Hurt: DmgType.Siege, Death: DeathType.Exploder))
        .With(Quirks.Rolls("Barrel"))
        .With(parts => parts.Hp.fxToSpawnOnDeath = Bursts.EnemyDeath)
        .With(parts =>
            parts
                .Model["Fuse"]
                .Add(
                    new ScalePulse
                    {
                        pulseSpeed = 5,
                        scaleIncrease = 0.6f,
                        randomizeClock = true,
                    }
                )
        )
        .With(parts => parts.Emit(parts.Model["Fuse"], Quirks.Sputter()));

    /// <summary>
    /// Buildings come before footmen, so men in range are shelled only when no building is. Each
    /// bomb brings a crater with damage of its own besides the 14.
    /// </summary>
    public static readonly Template IronTortoise = Fighter
        .Enemy("Iron Tortoise")
        .Tags(
            ETag.SiegeWeapon,
            ETag.RangedFighter,
            ETag.LargeUnit,
            ETag.NaturallyHighHealthTarget,
            ETag.TakesReducedDamageFromPlayerAttacks,
            ETag.FireAndExplosionResistant
        )
        .Health(520)
        .Walks(speed: 1.9f, radius: 2)
        .Skirmishes(range: 15)
        .IgnoresHero()
        .Attacks(
            Lob(Harm(14), Bomb, Blasts.Crater(damage: 10, radius: 3, Blasts.Explosion(3)), speed: 18, arc: 0.12f),
            range: 14,
            cooldown: 3,
            Prey.Buildings,
            Footmen
        )
        .Looks(SiegeModels.IronTortoise)
        .Sounds(new(StepType.Steamcastle, AttackType.HeavyMechanical, DmgType.Siege, DeathType.Building))
        .With(parts => parts.Emit(parts.Model["Chimney"], Quirks.Smoke()));
}
