/*
 * Declares the defence tower as a ladder of one plain step, a choice of three and a choice of
 * four. Man gives the tower its AutoAttackTower, and the branches made by Refit leave that
 * component in place: each adds a TowerUpgrade that points at it and carries multipliers, a weapon
 * or a targeting mode. Cauldron stands apart, as it activates a second attack beside the shots.
 * Man must stay ahead of TakePerks in the chain, because TakePerks looks up the attack that Man
 * adds.
 */
using static Vellmark.Game.Combat.AutoAttackTower.ETargetingMode;

namespace Vellmark.Content.Buildings;

/// <summary>The tower. What its second level makes of its shots, the third builds on.</summary>
public static class Towers
{
    /// <summary>
    /// Feeds both the flames and the reach of HotOilTower, so the fire that is drawn and the area
    /// that is hit change together.
    /// </summary>
    private const float OilRange = 7;

    private static readonly Weapon Arrows = Weapons.Bow(Hits(6).AsMissile(), TowerShots.Arrow);
    private static readonly Weapon Bolts = Weapons.Bow(
        Hits(6).Times(1.5f, ETag.SiegeWeapon),
        TowerShots.Bolt,
        speed: 42,
        arc: 0.04f
    );
    private static readonly Weapon Stones = Weapons.Bow(Hits(6), TowerShots.Pellet, speed: 38, arc: 0.06f);
    /// <summary>
    /// A negative amount dealt to the player's side, so a hit gives health back. It belongs with
    /// changeToHealing and the healing target mode, which the Healing Spire sets along with it.
    /// </summary>
    private static readonly Weapon Balm = Weapons.Bow(Damage.ToPlayerSide(-6), TowerShots.Balm, speed: 20, arc: 0.25f);

    public static readonly Building Tower = Building
        .Named("Defense Tower")
        .Tags(ETag.Tower, ETag.WallOrTower)
        .Health(90)
        .Covers(3.8f, 3.8f)
        .Lit(7)
        .LeadsCastleBy(1)
        .With(Man)
        .With(Defences.TakePerks)
        .With(TakePerks)
        .Moves(
            "Barrel",
            (tower, barrel) =>
                barrel.Add(
                    new QuickslingBarrelRotator
                    {
                        transformToRotate = barrel,
                        attack = tower.The<AutoAttackTower>(),
                        attackSmoothTime = 0.08f,
                    }
                )
        )
        .Step(cost: 3, Branch.To(TowerModels.Tower))
        .Step(
            cost: 5,
            Refit(
                "Watchtower",
                TowerModels.Watchtower,
                health: 50,
                rise: 2,
                up =>
                {
                    (up.rangeMulti, up.damageMulti, up.projectileSpeedMulti) = (1.4f, 1.75f, 1.5f);
                    (up.insertTargetPriority, up.targetPriority) = (true, Prey.Enemies.That(ETag.Flying).Within(0));
                    up.Aim(TargetLowestHealthDamaging);
                }
            ),
            Refit(
                "Ballista",
                TowerModels.Ballista,
                health: 70,
                rise: 0.8f,
                up =>
                {
                    (up.replaceWeapon, up.damageMulti, up.attackCooldownMulti, up.rangeMulti) = (Bolts, 5, 2, 1.15f);
                    // A bolt deals 6 * 5 = 30 every 0.8 * 2 = 1.6 seconds, against an arrow's 6
                    // every 0.8: 2.5 times the damage over time, in fewer and heavier hits.
                    up.Aim(TargetHighestHealth);
                }
            ),
            Refit("Bastion", TowerModels.Bastion, health: 260, rise: 1, up => up.additionalArrowsToShoot = 1)
        )
        .Step(
            cost: 12,
            Refit(
                "Archers' Gallery",
                TowerModels.ArchersGallery,
                health: 150,
                rise: 2,
                up =>
                {
                    (up.additionalArrowsToShoot, up.rangeMulti) = (2, 1.1f);
                    up.Aim(TargetClosest);
                }
            ),
            Refit(
                "Quicksling",
                TowerModels.Quicksling,
                health: 150,
                rise: 1.8f,
                up =>
                {
                    (up.replaceWeapon, up.attackCooldownMulti, up.damageMulti) = (Stones, 0.3f, 0.75f);
                    up.Aim(TargetRandom);
                }
            ),
            Refit("Oil Cauldron", TowerModels.OilCauldron, health: 350, rise: 1, _ => { }).Activates(Cauldron),
            Refit(
                    "Healing Spire",
                    TowerModels.HealingSpire,
                    health: 200,
                    rise: 1.6f,
                    up =>
                    {
                        (up.replaceWeapon, up.changeToHealing, up.additionalArrowsToShoot) = (Balm, true, 1);
                        up.Aim(TargetLowestHealthHealing);
                    }
                )
                .Needs("Healing Spire")
        );

    /// <summary>
    /// Arrows, bolts, stones and oil all start from this, so the tag's 1.5 holds for each of them;
    /// Bolts and Cauldron chain a further factor for a tag of their own.
    /// </summary>
    private static List<DamageModifyer> Hits(float amount) =>
        Damage.ToEnemies(amount).Times(1.5f, ETag.TakesIncreasedDamageFromTowers);

    /// <summary>
    /// Sets the flag with the mode, so a branch that does not call it, such as Bastion, leaves the
    /// tower's targeting as it was.
    /// </summary>
    private static void Aim(this TowerUpgrade upgrade, AutoAttackTower.ETargetingMode mode) =>
        (upgrade.overrideTargetingMode, upgrade.targetingMode) = (true, mode);

    /// <summary>
    /// Makes the muzzle that the shots leave from. Refit hands the same object to each upgrade with
    /// its rise, so it must be set here.
    /// </summary>
    private static void Man(BuildingParts tower) =>
        tower.Arm(
            new AutoAttackTower
            {
                weapon = Arrows,
                simultaneousProjectiles = 1,
                recheckTargetInterval = 0.25f,
                optionalAttackOrigin = tower.Alive.AddChild("Muzzle", Vector3.Up * 6.3f),
            },
            range: 17,
            cooldown: 0.8f,
            Prey.Enemies
        );

    /// <param name="rise">How much higher its shots leave from.</param>
    private static Branch Refit(string name, Model model, int health, float rise, Action<TowerUpgrade> tune) =>
        Branch
            .Named(name)
            .Looks(model)
            .Health(health)
            .Effect(tower =>
            {
                var attack = tower.The<AutoAttackTower>();
                var upgrade = new TowerUpgrade
                {
                    buildSlot = tower.Slot,
                    autoAttackTower = attack,
                    spireTransform = attack.optionalAttackOrigin,
                    healthBarTransform = tower.HealthBar.Object,
                    adjustHeight = rise,
                };
                tune(upgrade);
                // Has to follow tune, which sets the number. Bastion, Archers' Gallery and Healing
                // Spire ask for extra arrows and so can gain one more from the perk; the other
                // branches do not.
                if (upgrade.additionalArrowsToShoot > 0)
                    upgrade.equippableForOneExtraProjectile = Perks.ExtraLoopholes;
                return upgrade;
            });

    private static SceneObject Cauldron(BuildingParts tower)
    {
        var oil = tower.Weapons.AddChild("Oil");
        var flames = oil.Add(Bursts.Flames(OilRange, rate: 160));
        (flames.playOnEnable, flames.emitting) = (true, false);
        // The 30 becomes 30 * 0.4 = 12 on a target that resists fire and 30 * 1.5 = 45 on one that
        // takes more from towers.
        oil.Add(
            new HotOilTower
            {
                hotOilGround = flames,
                range = OilRange,
                attackCooldown = 3,
                checkRate = 0.3f,
                damageModifyers = Hits(30).Times(0.4f, ETag.FireAndExplosionResistant),
                mustHaveTags = [ETag.EnemyOwned, ETag.AUTO_Alive],
                mayNotHaveTags = [ETag.Flying],
            }
        );
        return oil;
    }

    private static void TakePerks(BuildingParts tower)
    {
        var attack = tower.The<AutoAttackTower>();
        attack.Object.Add(
            new PerkRangeModifyer
            {
                requiredPerk = Perks.HighPerches,
                autoAttack = attack,
                rangeMultiplyer = 1.25f,
            }
        );
        // The burst holds no motes of its own; the rate of 14 set below makes a steady stream
        // whenever the hidden marker is shown.
        var stars = tower
            .Alive.AddChild("Elite Marker", Vector3.Up * 0.3f)
            .Hidden()
            .Add(Bursts.Motes(Color.Hex(0xFFE08A), count: 0, radius: 2.4f));
        (stars.playOnEnable, stars.rate) = (true, 14);
        tower.Root.Add(new EliteTowers { eliteModeMarker = stars.Object, intactParent = tower.Alive });
    }
}
