/*
 * Builds the templates of the player's units when the class is initialized. Each chain begins in
 * Enlisted, or in OnFoot, Shooter or Champion, which call it, then adds what sets the unit apart
 * and ends by converting to a Template that holds the fighter's Assemble. Extras given to With are
 * only stored by the chain. They run on the pieces of a unit under construction, so TakePerks,
 * LeavesAShield and Leaps can read its tags, movement and first attack.
 */
using static Vellmark.Game.Presentation.UnitAudio;

namespace Vellmark.Content.Fighters;

/// <summary>The player's units.</summary>
public static class Recruits
{
    /// <summary>
    /// Has to stand above the templates: static fields are set in the order they are written, and
    /// the chains below pass this prey on at once. Moved beneath them, it would reach Seeks and
    /// Attacks unset.
    /// </summary>
    private static readonly Prey Walkers = Prey.Enemies.OnFoot;
    private static readonly Prey Flyers = Prey.Enemies.That(ETag.Flying);
    private static readonly Prey Comrades = new([ETag.PlayerOwned, ETag.AUTO_Alive], [ETag.Building]);

    public static readonly Template Swordsman = OnFoot("Swordsman", health: 60)
        .Tags(ETag.ArmoredAgainstRanged)
        .Attacks(Weapons.Blade(Damage.ToEnemies(4)), range: 2.6f, cooldown: 1, Walkers)
        .Looks(SoldierModels.Swordsman);

    /// <summary>
    /// A fast walker comes first in the prey, so it is struck before a slow one in range. The blow
    /// is worth 5 x 2.5 = 12.5 against it and 5 against others.
    /// </summary>
    public static readonly Template Pikeman = OnFoot("Pikeman", health: 40)
        .Attacks(
            Weapons.Blade(Damage.ToEnemies(5).Times(2.5f, ETag.FastMoving)).With(pike => pike.slowsFastEnemiesFor = 3),
            range: 3.6f,
            cooldown: 1,
            Walkers.That(ETag.FastMoving),
            Walkers
        )
        .Looks(RecruitModels.Pikeman)
        .Sounds(new(Attack: AttackType.Spear));

    /// <summary>
    /// Uses the overload that takes a maker, since the plain one would create an ordinary
    /// AutoAttack. The maker sets only the weapon; prey and cooldown are filled in after it
    /// returns.
    /// </summary>
    public static readonly Template Flailman = OnFoot("Flailman", health: 50, speed: 4.2f)
        .Attacks(_ => new AutoAttackTwoTargets { weapon = RecruitArms.Flail }, range: 3, cooldown: 1.3f, Walkers)
        .Looks(RecruitModels.Flailman)
        .Sounds(new(Attack: AttackType.Flail));

    public static readonly Template Vaulter = OnFoot("Vaulter", health: 34, speed: 6)
        .Attacks(Weapons.Blade(Damage.ToEnemies(5).Times(2, ETag.SiegeWeapon)), range: 2.6f, cooldown: 1, Walkers)
        .Looks(RecruitModels.Vaulter)
        .Sounds(new(Attack: AttackType.MassiveBlunt))
        .With(Leaps);

    /// <summary>
    /// The range stands twice and has to be kept equal by hand: Shooter works out from it how far
    /// the unit looks for enemies, Attacks how far it shoots.
    /// </summary>
    public static readonly Template Longbowman = Shooter("Longbowman", health: 16, range: 18)
        .Attacks(
            Weapons.Bow(Damage.ToEnemies(5).AsMissile(), Missiles.Arrow),
            range: 18,
            cooldown: 1.4f,
            Flyers,
            Prey.Enemies
        )
        .Looks(RecruitModels.Longbowman)
        .Sounds(new(Attack: AttackType.Flatbow));

    public static readonly Template FireArcher = Shooter("Fire Archer", health: 18, range: 13)
        .Attacks(RecruitArms.FireBow, range: 13, cooldown: 2.6f, Walkers, Prey.Enemies)
        .Looks(RecruitModels.FireArcher)
        .Sounds(new(Attack: AttackType.Firespit));

    public static readonly Template FrostMage = Shooter("Frost Mage", health: 18, range: 14)
        .Attacks(_ => new AutoAttackRandom { weapon = RecruitArms.FrostStaff }, range: 14, cooldown: 1.3f, Prey.Enemies)
        .Looks(RecruitModels.FrostMage)
        .Sounds(new(Attack: AttackType.Wizard));

    /// <summary>Seeks nobody: it stays at its post and tends those round it.</summary>
    public static readonly Template Herbalist = Enlisted("Herbalist", health: 24)
        .Tags(ETag.RangedFighter, ETag.Healer)
        .Walks(speed: 4.5f)
        .Attacks(_ => new AutoAttackLowestHealth { weapon = RecruitArms.Poultice }, range: 16, cooldown: 1.4f, Comrades)
        .Looks(RecruitModels.Herbalist)
        .Sounds(new(Attack: AttackType.Healing));

    public static readonly Template KiteRider = Enlisted("Kite Rider", health: 16)
        .Tags(ETag.RangedFighter)
        .Flies(speed: 7)
        .Seeks(Prey.Enemies, range: 22)
        .Attacks(
            Weapons.Bow(Damage.ToEnemies(4).AsMissile(), Missiles.Arrow, arc: 0.02f),
            range: 12,
            cooldown: 1.2f,
            Flyers,
            Prey.Enemies
        )
        .Looks(RecruitModels.KiteRider)
        .Sounds(new(StepType.Fly, AttackType.Crossbow));

    public static readonly Template Warden = Champion("Warden", health: 320)
        .Tags(ETag.MeeleFighter, ETag.ArmoredAgainstRanged)
        .Walks(speed: 4.5f, radius: 0.9f)
        .Seeks(Walkers, range: 16)
        .Attacks(RecruitArms.Maul, range: 3.4f, cooldown: 1.4f, Walkers)
        .Looks(RecruitModels.Warden)
        .Sounds(new(StepType.Giant, AttackType.MassiveBlunt));

    /// <summary>
    /// With excludeFullHealthTargets off, an unhurt enemy counts as a target too, so the staff can
    /// open a fight.
    /// </summary>
    public static readonly Template Stormcaller = Champion("Stormcaller", health: 90)
        .Tags(ETag.RangedFighter)
        .Walks(speed: 4.8f, radius: 0.8f)
        .Seeks(Prey.Enemies, range: 22)
        .Attacks(
            _ => new AutoAttackLowestInRangeMulti
            {
                weapon = RecruitArms.StormStaff,
                excludeFullHealthTargets = false,
                randomizeSpawnPosition = 1.5f,
                randomizeProjectileSpeed = 0.5f,
            },
            range: 16,
            cooldown: 1.3f,
            Prey.Enemies
        )
        .Looks(RecruitModels.Stormcaller)
        .Sounds(new(Attack: AttackType.Wizard));

    /// <summary>
    /// Only the first goal reaches beyond 20, so a flyer 25 away is pursued while a walker at the
    /// same distance is not.
    /// </summary>
    public static readonly Template Gryphon = Champion("Gryphon", health: 200)
        .Tags(ETag.MeeleFighter)
        .Flies(speed: 9, radius: 1.2f)
        .Seeks(Flyers, range: 30)
        .Seeks(Prey.Enemies, range: 20)
        .Attacks(
            _ => new AutoAttackHighestHealth { weapon = RecruitArms.Talons },
            range: 7,
            cooldown: 0.9f,
            Flyers,
            Prey.Enemies
        )
        .Looks(RecruitModels.Gryphon)
        .Sounds(new(StepType.FlyBig, AttackType.HunterlingBite, DmgType.BigOrganic, DeathType.BigOrganic));

    /// <summary>
    /// Adds its extras before the caller has set tags, movement or attacks. That works because With
    /// stores them for later and runs nothing here.
    /// </summary>
    private static Fighter Enlisted(string name, float health) =>
        Fighter.Recruit(name).Health(health).With(TakePerks).With(LeavesAShield);

    private static Fighter OnFoot(string name, float health, float speed = 5) =>
        Enlisted(name, health).Tags(ETag.Humanoid, ETag.MeeleFighter).Walks(speed).Seeks(Walkers, range: 14);

    /// <summary>
    /// Looks for enemies 4 beyond its shot, so that it walks up to those it can't hit yet: a range
    /// of 18 gives a goal range of 22. The attack itself is left to the caller.
    /// </summary>
    private static Fighter Shooter(string name, float health, float range) =>
        Enlisted(name, health)
            .Tags(ETag.Humanoid, ETag.RangedFighter)
            .Walks(speed: 4.5f)
            .Seeks(Prey.Enemies, range + 4);

    private static Fighter Champion(string name, float health) =>
        Enlisted(name, health).Tags(ETag.PlayerHeroUnit).With(hero => hero.Root.Add<ApplyHeroUnitPerks>());

    /// <summary>
    /// Each modifier names the perk it requires. With both of the first two, a Swordsman would go
    /// from 60 health to 105 and from speed 5 to 7.
    /// </summary>
    private static void TakePerks(FighterParts unit)
    {
        // Demands the player's kind of movement: any other type ends in an InvalidCastException
        // here, before a modifier is added.
        var movement = (PathfindMovementPlayerunit)unit.Movement;
        unit.Root.Add(
            new PerkHpModifyer
            {
                requiredPerk = Perks.PickedMen,
                hp = unit.Hp,
                isUnit = true,
                hpMultiplyer = 1.75f,
            }
        );
        unit.Root.Add(
            new PerkSpeedModifyer
            {
                requiredPerk = Perks.MarchingDrums,
                pathfindMovement = movement,
                speedMultiplyer = 1.4f,
            }
        );
        // Goes by the tag and not by the weapon, so the Herbalist's healing is stretched as well,
        // from 16 to 20. Only the first attack is bound.
        if (unit.Tagged.Has(ETag.RangedFighter))
            unit.Root.Add(
                new PerkRangeModifyer
                {
                    requiredPerk = Perks.Fletchers,
                    autoAttack = unit.Attack,
                    pathfindMovement = movement,
                    rangeMultiplyer = 1.25f,
                }
            );
    }

    private static void LeavesAShield(FighterParts unit)
    {
        var shield = unit.Hp.knockedOutVisuals = RecruitModels.Fallen.AddTo(unit.Root).Root.Hidden();
        // Lowered by the flight height for a flyer, so that it doesn't hang in the air where the
        // unit flew; a walker's stays level with the root.
        shield.LocalPosition = Vector3.Down * (unit.Tagged.Has(ETag.Flying) ? Graphs.FlightHeight : 0);
    }

    /// <summary>
    /// An enemy nearer than 5 is too close to jump at and is left to the ordinary attack. The
    /// prey's 16 matches maxAttackJumpDistance, so change them together. Needs a first attack and
    /// the same movement type as TakePerks.
    /// </summary>
    private static void Leaps(FighterParts unit) =>
        unit.Root.Add(
            new UnitDashJump
            {
                targetPriorities = [Walkers.That(ETag.RangedFighter).Within(16), Walkers.Within(16)],
                minAttackJumpDistance = 5,
                maxAttackJumpDistance = 16,
                jumpCooldown = 8,
                jumpDuration = 0.7f,
                jumpHeight = 4.5f,
                additionalInvulnerabilityTime = 1,
                weaponOnLanding = RecruitArms.Landing,
                autoAttack = unit.Attack,
                aliveParent = unit.Alive,
                hp = unit.Hp,
                unitMovement = (PathfindMovementPlayerunit)unit.Movement,
                taggedObject = unit.Tagged,
            }
        );
}
