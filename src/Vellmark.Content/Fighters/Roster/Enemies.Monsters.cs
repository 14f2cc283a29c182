/*
 * Defines the monsters that move on the ground as templates. The plainer ones get by with Brawls
 * or with Seeks and Attacks; the others add a peculiarity through With, which runs only when a
 * fighter is put together. Two fields are tied to others: CinderWhirl reads WhirlBurst during
 * static initialization, so the weapon has to come first, while Ooze refers to Oozeling from
 * inside a lambda and may stand before it.
 */
using static Vellmark.Content.Arms.EnemyArms;
using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

// What crawls, hops, rolls and stamps.
public static partial class Enemies
{
    /// <summary>
    /// Does 25, or 25 x 0.3 = 7.5 to what resists explosions. Unlike KegBlast it has no bonus
    /// against buildings.
    /// </summary>
    public static readonly Weapon WhirlBurst = Burst(
        Harm(25).Times(0.3f, ETag.FireAndExplosionResistant),
        Blasts.Explosion(4)
    );

    public static readonly Template Skitter = Fighter
        .Enemy("Skitter")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.NaturallyVulnerableToSplash)
        .Health(8)
        .Walks(speed: 5.5f, radius: 0.5f)
        .Brawls(harm: 1.5f, range: 2.3f, cooldown: 0.8f)
        .Looks(MonsterModels.Skitter)
        .Sounds(new(Attack: AttackType.Spider, Hurt: DmgType.SmallOrganic));

    /// <summary>
    /// The rider is the first goal and reaches furthest, so one 25 away is chosen over a footman
    /// close by. Buildings are no goal of their own but are in the attack's prey, so that it can
    /// bite those it comes to, for 4 x 0.5 = 2.
    /// </summary>
    public static readonly Template Gloomhound = Fighter
        .Enemy("Gloomhound")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.FastMoving)
        .Health(22)
        .Walks(speed: 9)
        .Seeks(Rider, range: 30)
        .Seeks(Footmen, range: 14)
        .Attacks(Melee(Harm(4).Times(0.5f, ETag.Building)), range: 2.6f, cooldown: 0.9f, Rider, Footmen, Prey.Buildings)
        .Looks(MonsterModels.Gloomhound)
        .Sounds(new(StepType.MonsterRider, AttackType.HunterlingBite, DmgType.SmallOrganic));

    /// <summary>
    /// Without a Seeks call only the castle is left as its goal, so it rolls past the defenders. It
    /// bites nothing but buildings.
    /// </summary>
    public static readonly Template Tumbler = Fighter
        .Enemy("Tumbler")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.FastMoving, ETag.NaturallyVulnerableToSplash)
        .Health(16)
        .Walks(speed: 10)
        .Attacks(Melee(Harm(3)), range: 2.4f, cooldown: 0.9f, Prey.Buildings)
        .Looks(MonsterModels.Tumbler)
        .Sounds(new(StepType.RacerRoll, AttackType.RacerBite, DmgType.SmallOrganic))
        .With(Quirks.Rolls("Ball"));

    /// <summary>
    /// The spines have their own damage and range, apart from the bite's 5 and 2.8, so tuning one
    /// leaves the other as it was.
    /// </summary>
    public static readonly Template Thornback = Fighter
        .Enemy("Thornback")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.VulnerableVsRanged)
        .Health(60)
        .Walks(speed: 2.8f, radius: 1)
        .Brawls(harm: 5, range: 2.8f, cooldown: 1.3f)
        .Looks(MonsterModels.Thornback)
        .Sounds(new(StepType.SquishyBounce, AttackType.RacerBite, DmgType.SmallOrganic))
        .With(Quirks.Pricks(damage: 6, range: 2.6f));

    /// <summary>
    /// The pounce prefers ranged footmen and does 10 within a radius of 3, on top of the ordinary
    /// attack of 6.
    /// </summary>
    public static readonly Template BogToad = Fighter
        .Enemy("Bog Toad")
        .Tags(ETag.Monster, ETag.MeeleFighter)
        .Health(65)
        .Walks(speed: 3.2f, radius: 1)
        .Brawls(harm: 6, range: 2.9f, cooldown: 1.4f)
        .Looks(MonsterModels.BogToad)
        .Sounds(new(StepType.SquishyBounce, AttackType.Slime, DmgType.BigOrganic))
        .With(Quirks.Pounces(Harm(10), radius: 3, Footmen.That(ETag.RangedFighter), Footmen));

    /// <summary>
    /// Oozeling is declared further down and still unset while this field is initialized. The
    /// lambda reads it only when the extra runs, so don't pass it to a helper outside a lambda; the
    /// exclamation mark only quiets the null warning and checks nothing. Four pieces of 12 health
    /// add 48 to the 100 of the Ooze itself. The last extra swells the Lunge part to 1.25 at each
    /// shot, and needs the attack to be in place.
    /// </summary>
    public static readonly Template Ooze = Fighter
        .Enemy("Ooze")
        .Tags(ETag.Monster, ETag.RangedFighter, ETag.NaturallyHighHealthTarget)
        .Health(100)
        .Walks(speed: 2.4f, radius: 1.3f)
        .Skirmishes(range: 9)
        .Attacks(
            Weapons.EnemyBow(Harm(6), Missiles.Spit, speed: 13, arc: 0.25f),
            range: 8,
            cooldown: 1.8f,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(MonsterModels.Ooze)
        .Sounds(new(StepType.Slime, AttackType.Slime, DmgType.BigOrganic, DeathType.BigOrganic))
        .With(Quirks.Wobbles)
        .With(parts => Quirks.Split(parts, Oozeling!, pieces: 4))
        .With(parts =>
            parts.AtEachAttack(
                new ScaleAnimation
                {
                    transformToAnimate = parts.Lunge,
                    curve = Curve.Arch,
                    targetScale = 1.25f,
                    duration = 0.3f,
                }
            )
        );

    /// <summary>
    /// Has no Split of its own, which is what ends the splitting after one generation. Changing its
    /// health or harm also changes what an Ooze is worth, four times over.
    /// </summary>
    public static readonly Template Oozeling = Fighter
        .Enemy("Oozeling")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.NaturallyVulnerableToSplash)
        .Health(12)
        .Walks(speed: 4.6f, radius: 0.55f)
        .Brawls(harm: 2, range: 2.3f, cooldown: 1)
        .Looks(MonsterModels.Oozeling)
        .Sounds(new(StepType.Slime, AttackType.Slime, DmgType.SmallOrganic))
        .With(Quirks.Wobbles);

    /// <summary>
    /// Footmen draw it from 16 away, buildings only from 6, and against a building its bite drops
    /// to 7 x 0.3 = 2.1.
    /// </summary>
    public static readonly Template Leech = Fighter
        .Enemy("Leech")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.TakesIncreasedDamageFromTowers)
        .Health(60)
        .Walks(speed: 3.8f, radius: 0.8f)
        .Seeks(Footmen, range: 16)
        .Seeks(Prey.Buildings, range: 6)
        .Attacks(Quirks.Draining(Harm(7).Times(0.3f, ETag.Building)), range: 2.8f, cooldown: 1, Footmen, Prey.Buildings)
        .Looks(MonsterModels.Leech)
        .Swings(45)
        .Sounds(new(StepType.Slime, AttackType.Spider, DmgType.SmallOrganic));

    /// <summary>
    /// Has no Attacks call: WhirlBurst, set off near the player's side on foot, is its harm. The
    /// flames hang on Alive and not on the root, so they show only while it lives. A random
    /// starting turn keeps several from spinning in step.
    /// </summary>
    public static readonly Template CinderWhirl = Fighter
        .Enemy("Cinder Whirl")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.FireAndExplosionResistant)
        .Health(25)
        .Walks(speed: 3, radius: 0.8f)
        .Plunders()
        .Explodes(WhirlBurst, near: Prey.PlayerSide.OnFoot)
        .Looks(MonsterModels.CinderWhirl)
        .Sounds(new(StepType.Firestorm, Hurt: DmgType.SmallOrganic, Death: DeathType.Exploder))
        .With(parts => parts.Root.Add<Invulnerable>())
        .With(parts =>
            parts
                .Model["Funnel"]
                .Add(new SimpleRotator { rotationDelta = new(0, 620, 0), randomYRotationOnEnable = true })
        )
        .With(parts => parts.Emit(parts.Alive, Bursts.Flames(0.9f, lit: true)));

    /// <summary>
    /// Footmen come first, though the club does more to a building: 14 x 1.5 = 21.
    /// </summary>
    public static readonly Template Troll = Fighter
        .Enemy("Troll")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.LargeUnit, ETag.NaturallyHighHealthTarget)
        .Health(220)
        .Walks(speed: 2.8f, radius: 1.3f)
        .Plunders()
        .Attacks(
            Smash(Harm(14).Times(1.5f, ETag.Building), radius: 2),
            range: 3.8f,
            cooldown: 2.2f,
            Footmen,
            Prey.Buildings
        )
        .Looks(MonsterModels.Troll)
        .Sounds(new(StepType.Giant, AttackType.MassiveBlunt, DmgType.BigOrganic, DeathType.BigOrganic));

    /// <summary>
    /// Seeks buildings, but strikes whatever has the most health among its prey. That prey is a
    /// single kind, so that health alone decides; a list would put its first kind ahead. A building
    /// takes 24 x 2 = 48.
    /// </summary>
    public static readonly Template CragGiant = Fighter
        .Enemy("Crag Giant")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.LargeUnit, ETag.NaturallyHighHealthTarget)
        .Health(700)
        .Walks(speed: 2.3f, radius: 1.9f)
        .Seeks(Prey.Buildings, range: 14)
        .Attacks(
            Smash(Harm(24).Times(2, ETag.Building), radius: 3.2f).Firing<AutoAttackHighestHealth>(),
            range: 5,
            cooldown: 3,
            Prey.PlayerSide.OnFoot
        )
        .Looks(MonsterModels.CragGiant)
        .Swings(55)
        .Sounds(new(StepType.Giant, AttackType.MassiveBlunt, DmgType.BigOrganic, DeathType.BigOrganic));
}
