/*
 * Declares the enemy templates of the warband as static fields, each built by a Fighter chain that
 * begins with a name and tags. Movement, seeking and attacks follow, partly through the Brawls,
 * Plunders and Skirmishes shorthands of this class, and Quirks add what no shorthand covers.
 * ByName gathers the templates by their name and throws on a duplicate, so a name must be unique
 * among all enemies. Two helpers at the end make the healing weapon and the shot that comes with
 * an aiming line.
 */
using static Vellmark.Content.Arms.EnemyArms;
using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

// The enemy's people.
public static partial class Enemies
{
    /// <summary>
    /// Brawls brings the seeking along: footmen within 7 and buildings within 9 draw it aside,
    /// while its blow reaches 2.4.
    /// </summary>
    public static readonly Template Raider = Fighter
        .Enemy("Raider")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.NaturallyVulnerableToSplash)
        .Health(30)
        .Walks(speed: 4)
        .Brawls(harm: 4, range: 2.4f, cooldown: 1.1f)
        .Looks(WarbandModels.Raider);

    /// <summary>
    /// The seeking range of 13 is one more than the shooting range, so it turns towards a target
    /// shortly before it can hit it. An arrow does 3 harm, or 1.5 to what is ArmoredAgainstRanged.
    /// </summary>
    public static readonly Template Poacher = Fighter
        .Enemy("Poacher")
        .Tags(ETag.Humanoid, ETag.RangedFighter)
        .Health(18)
        .Walks(speed: 3.6f)
        .Skirmishes(range: 13)
        .Attacks(
            Weapons.EnemyBow(Harm(3).Times(0.5f, ETag.ArmoredAgainstRanged), Missiles.EnemyArrow),
            range: 12,
            cooldown: 1.8f,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(WarbandModels.Poacher)
        .Sounds(new(Attack: AttackType.Flatbow));

    public static readonly Template Shieldbearer = Fighter
        .Enemy("Shieldbearer")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.ArmoredAgainstRanged)
        .Health(55)
        .Walks(speed: 3, radius: 0.75f)
        .Brawls(harm: 5, range: 2.6f, cooldown: 1.5f)
        .Looks(WarbandModels.Shieldbearer)
        .Sounds(new(Attack: AttackType.Flail));

    /// <summary>
    /// Spells out Plunders and Attacks because Brawls offers neither a damage multiplier nor
    /// another kind of attack. The player takes 6 × 2 = 12 from a blow, other prey 6.
    /// </summary>
    public static readonly Template Halberdier = Fighter
        .Enemy("Halberdier")
        .Tags(ETag.Humanoid, ETag.MeeleFighter)
        .Health(45)
        .Walks(speed: 3.6f)
        .Plunders()
        .Attacks(
            Melee(Harm(6).Times(2, ETag.Player)).Firing<AutoAttackTwoTargets>(),
            range: 3.8f,
            cooldown: 1.6f,
            Footmen,
            Prey.Buildings
        )
        .Looks(WarbandModels.Halberdier)
        .Sounds(new(Attack: AttackType.Spear));

    /// <summary>
    /// One heavy shot: 20 harm, but 20 × 0.4 = 8 to a building. Rider is listed ahead of the other
    /// defenders, and Warned adds the line that announces the shot.
    /// </summary>
    public static readonly Template Deadeye = Fighter
        .Enemy("Deadeye")
        .Tags(ETag.Humanoid, ETag.RangedFighter)
        .Health(28)
        .Walks(speed: 3.2f)
        .Skirmishes(range: 19)
        .Attacks(
            Warned(Weapons.EnemyBow(Harm(20).Times(0.4f, ETag.Building), Missiles.EnemyArrow, speed: 55, arc: 0)),
            range: 18,
            cooldown: 2.6f,
            Rider,
            Prey.Defenders,
            Prey.Buildings
        )
        .Looks(WarbandModels.Deadeye)
        .Sounds(new(Attack: AttackType.Crossbow));

    /// <summary>
    /// Both callbacks need the finished parts: the first hands the fighter's own attack to the
    /// component that speeds it up, the second plays at each blow. A turn of 360 degrees ends where
    /// it began, so the body is not left askew.
    /// </summary>
    public static readonly Template Thresher = Fighter
        .Enemy("Thresher")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.VulnerableVsRanged)
        .Health(70)
        .Walks(speed: 4.2f, radius: 0.8f)
        .Brawls(harm: 5, range: 2.8f, cooldown: 1.3f)
        .Looks(WarbandModels.Thresher)
        .Sounds(new(Attack: AttackType.Flail))
        .With(parts =>
            parts.Root.Add(
                new IncreaseAttackSpeedOverTime
                {
                    autoAttack = parts.Attack,
                    increaseSpeed = 0.25f,
                    maximumAdditionalCooldownSpeed = 2.5f,
                }
            )
        )
        .With(parts =>
            parts.AtEachAttack(
                new SpinAnimation
                {
                    transformToAnimate = parts.Lunge,
                    spinRotation = new(0, 360, 0),
                    duration = 0.33f,
                }
            )
        );

    public static readonly Template Oathbreaker = Fighter
        .Enemy("Oathbreaker")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.NaturallyHighHealthTarget)
        .Health(120)
        .Walks(speed: 3.6f, radius: 0.85f)
        .Brawls(harm: 14, range: 3, cooldown: 1.5f)
        .Looks(WarbandModels.Oathbreaker)
        .With(Quirks.Warded(seconds: 5));

    /// <summary>Carries the warband's standard: once it falls, the night is over.</summary>
    public static readonly Template Warbearer = Fighter
        .Enemy("Warbearer")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.NaturallyHighHealthTarget)
        .Health(160)
        .Walks(speed: 2.8f, radius: 0.9f)
        .Brawls(harm: 8, range: 2.8f, cooldown: 1.6f)
        .Looks(WarbandModels.Warbearer)
        .With(parts => parts.Hp.Object.Add<OnDeathStartNextDay>());

    /// <summary>
    /// Carries two independent attacks: a weak hex against the player's side, and a cure of 12
    /// every 1.5 seconds, about 8 health a second, for the ally that AutoAttackLowestHealth picks.
    /// Excluding Healer keeps witches from curing themselves or one another.
    /// </summary>
    public static readonly Template HedgeWitch = Fighter
        .Enemy("Hedge Witch")
        .Tags(ETag.Humanoid, ETag.RangedFighter, ETag.Healer)
        .Health(35)
        .Walks(speed: 3.2f)
        .Skirmishes(range: 13)
        .Attacks(Weapons.EnemyBow(Harm(2), Hex), range: 12, cooldown: 2.5f, Prey.Defenders, Prey.Buildings)
        .Attacks(
            Curing(12).Firing<AutoAttackLowestHealth>(),
            range: 13,
            cooldown: 1.5f,
            Prey.Enemies.Not(ETag.Healer, ETag.Boss, ETag.SiegeWeapon)
        )
        .Looks(WarbandModels.HedgeWitch)
        .Sounds(new(Attack: AttackType.Healing));

    /// <summary>
    /// Seeks footmen within 4 and no buildings, unlike the brawlers, though it still strikes a
    /// building within its reach of 2.6. Tunnels is passed without a call because the method itself
    /// has the shape that With expects.
    /// </summary>
    public static readonly Template Delver = Fighter
        .Enemy("Delver")
        .Tags(ETag.Humanoid, ETag.MeeleFighter)
        .Health(45)
        .Walks(speed: 3, radius: 0.75f)
        .Seeks(Footmen, range: 4)
        .Attacks(Melee(Harm(6)), range: 2.6f, cooldown: 1.2f, Footmen, Prey.Buildings)
        .Looks(WarbandModels.Delver)
        .With(Quirks.Tunnels);

    /// <summary>
    /// Rides for economy buildings from as far as 45 and does not seek footmen, though it can
    /// strike them. Such a building takes 5 × 2 = 10, any other target 5. The single argument to
    /// the voice is the step, so the attack sound stays at its default.
    /// </summary>
    public static readonly Template Outrider = Fighter
        .Enemy("Outrider")
        .Tags(ETag.Humanoid, ETag.MeeleFighter, ETag.FastMoving)
        .Health(50)
        .Walks(speed: 8, radius: 0.85f)
        .Seeks(Prey.Buildings.That(ETag.InfrastructureEconomy), range: 45)
        .Attacks(Melee(Harm(5).Times(2, ETag.InfrastructureEconomy)), range: 3, cooldown: 1.1f, Prey.Buildings, Footmen)
        .Looks(WarbandModels.Outrider)
        .Sounds(new(StepType.MonsterRider));

    /// <summary>What rises from the fallen, and what the ghost queen calls.</summary>
    public static readonly Template Wraith = Fighter
        .Enemy("Wraith")
        .Tags(ETag.Monster, ETag.MeeleFighter, ETag.ArmoredAgainstRanged, ETag.NaturallyVulnerableToSplash)
        .Health(24)
        .Walks(speed: 5.5f)
        .Brawls(harm: 4, range: 2.4f, cooldown: 1)
        .Looks(WarbandModels.Wraith)
        .Sounds(new(StepType.FlyWizzard, AttackType.Wizard, DmgType.SmallOrganic))
        .With(Quirks.Fades(perSecond: 0.8f));

    /// <summary>
    /// Healing is damage with its sign turned: Curing(12) deals -12 to enemies. The blacksmith
    /// effect is reset to its default, so that the cure does not keep whatever EnemyBow set there.
    /// </summary>
    private static Weapon Curing(float amount) =>
        Weapons.EnemyBow(Damage.ToEnemies(-amount), Cure).With(cure => cure.blacksmithEffect = default);

    /// <summary>
    /// Gives a factory instead of a finished attack, because the line has to hang on the root of
    /// the fighter being built; the weapon is shared by the attacks it makes. The line starts
    /// disabled and is handed to the attack. Targeting breaks at 20, which leaves the Deadeye, with
    /// its range of 18, a margin of 2; a longer range needs a larger value here.
    /// </summary>
    private static Func<SceneObject, AutoAttack> Warned(Weapon weapon) =>
        root => new AutoAttackWithWarning
        {
            weapon = weapon,
            breakTargetingDistance = 20,
            line = root.AddChild("Aim")
                .Add(
                    new Line
                    {
                        color = Blasts.Danger,
                        thickness = 0.16f,
                        dashLength = 0.6f,
                        Enabled = false,
                    }
                ),
        };
}
