/*
 * Defines the flying enemies as templates. Flies gives each its Flying tag along with speed and
 * radius, and all of them fight at range. Volley makes the Warlock's special attack, while the
 * turning parts of the Warlock and the Sky Barge are found by name in the model once it is built.
 */
using static Vellmark.Content.Arms.EnemyArms;
using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

// What comes over the walls. Their ranges include the flight height.
public static partial class Enemies
{
    /// <summary>
    /// Its goal range of 12 is wider than its shot of 8.5, so it closes in before it spits. Part of
    /// that 8.5 is used up by height, which leaves less along the ground.
    /// </summary>
    public static readonly Template Duskwing = Fighter
        .Enemy("Duskwing")
        .Tags(ETag.Monster, ETag.RangedFighter, ETag.VulnerableVsRanged, ETag.NaturallyVulnerableToSplash)
        .Health(20)
        .Flies(speed: 5)
        .Skirmishes(range: 12)
        .Attacks(
            Weapons.EnemyBow(Harm(3), Missiles.Spit, speed: 16, arc: 0),
            range: 8.5f,
            cooldown: 1.4f,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(FlyerModels.Duskwing)
        .Sounds(new(StepType.Fly, AttackType.FlyerSpit, DmgType.SmallOrganic));

    /// <summary>
    /// The fireball itself does only 5; the fire it leaves has its own damage of 12 within a radius
    /// of 2.2.
    /// </summary>
    public static readonly Template Wyvern = Fighter
        .Enemy("Wyvern")
        .Tags(
            ETag.Monster,
            ETag.RangedFighter,
            ETag.FastMoving,
            ETag.NaturallyHighHealthTarget,
            ETag.FireAndExplosionResistant
        )
        .Health(140)
        .Flies(speed: 7, radius: 1.6f)
        .Skirmishes(range: 14)
        .Attacks(
            Lob(Harm(5), Fireball, Blasts.Fire(damage: 12, radius: 2.2f, ticks: 6), speed: 16, arc: 0),
            range: 10,
            cooldown: 3,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(FlyerModels.Wyvern)
        .Sounds(new(StepType.FlyBig, AttackType.Firespit, DmgType.BigOrganic, DeathType.BigOrganic));

    public static readonly Template Warlock = Fighter
        .Enemy("Warlock")
        .Tags(ETag.Humanoid, ETag.RangedFighter)
        .Health(55)
        .Flies(speed: 3.4f, radius: 0.9f)
        .Skirmishes(range: 16)
        .Attacks(
            Volley(Weapons.EnemyBow(Harm(5), Hex, speed: 13, arc: 0.2f)),
            range: 14,
            cooldown: 2.6f,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(FlyerModels.Warlock)
        .Sounds(new(StepType.FlyWizzard, AttackType.Wizard))
        .With(parts => parts.Model["Orbs"].Add(new SimpleRotate { angle = new(0, 150, 0) }));

    /// <summary>
    /// Steers by buildings other than walls, but picks its targets apart from that. The prey is a
    /// single kind on purpose: with several, the first would be preferred and the random choice
    /// would no longer spread over them all.
    /// </summary>
    public static readonly Template SkyBarge = Fighter
        .Enemy("Sky Barge")
        .Tags(ETag.SiegeWeapon, ETag.RangedFighter, ETag.NaturallyHighHealthTarget, ETag.VulnerableVsRanged)
        .Health(320)
        .Flies(speed: 2.2f, radius: 2)
        .Seeks(Prey.Buildings.Not(ETag.Wall), range: 25)
        .Attacks(
            Lob(Harm(8), Bomb, Blasts.Crater(damage: 10, radius: 3, Blasts.Explosion(3)), speed: 8, arc: 0.15f)
                .Firing<AutoAttackRandom>(),
            range: 10,
            cooldown: 2,
            Prey.PlayerSide.OnFoot
        )
        .Looks(FlyerModels.SkyBarge)
        .Sounds(new(StepType.Windboat, AttackType.Windboat, DmgType.Siege, DeathType.Siege))
        .With(parts => parts.Model["Screw"].Add(new SimpleRotate { angle = new(0, 0, 540) }));

    /// <summary>
    /// Makes a new attack for each fighter, while the weapon is shared between them. Prey and
    /// cooldown don't belong here, since Fighter.Attacks sets them on the result and would
    /// overwrite them. Unhurt targets are let in, so the first volley has something to aim at.
    /// </summary>
    private static Func<SceneObject, AutoAttack> Volley(Weapon weapon) =>
        _ => new AutoAttackLowestInRangeMulti
        {
            weapon = weapon,
            excludeFullHealthTargets = false,
            randomizeSpawnPosition = 2,
            randomizeProjectileSpeed = 0.4f,
        };
}
