/*
 * Declares the castle: its three steps with their costs and branches, its arrows and the perks
 * that change it. Garrison and TakePerks are hooks handed to the declaration and work on a
 * castle's parts. Their order matters, because TakePerks looks up the AutoAttack that Garrison
 * arms. Fort and Citadel hold what the branches of the second and third steps share.
 */
namespace Vellmark.Content.Buildings;

/// <summary>The heart of the kingdom. Each of its levels reveals more plots, and the match is lost when it falls.</summary>
public static class Castles
{
    private static readonly Weapon Arrows = Weapons.Bow(Damage.ToEnemies(4).AsMissile(), TowerShots.Arrow);

    /// <summary>
    /// Effects are given as functions that make a new component, so castles do not share one. The
    /// first step has a single branch, the second a choice of five and the third of three.
    /// </summary>
    public static readonly Building Castle = Building
        .Named("Castle")
        .Tags(ETag.CastleCenter)
        .Health(250)
        .Covers(CastleModels.Width, CastleModels.Width)
        .Lit(13)
        .With(Garrison)
        .With(TakePerks)
        .Step(cost: 3, Branch.To(CastleModels.Keep).Pays(1))
        .Step(
            cost: 7,
            Fort("Royal Training", CastleModels.RoyalTraining)
                .Effect(_ => new UpgradePlayerDmg { damageMultiplyer = 1.4f })
                .Effect(_ => new UpgradePlayerHp { healthMultiplyer = 1.5f, heatlhRegenMultiplyer = 1.5f }),
            Fort("Builders' Guild", CastleModels.BuildersGuild).Effect(_ => new UpgradeBuildersGuild()),
            Fort("Magic Armour", CastleModels.MagicArmour)
                .Effect(_ => new UpgradeMagicArmor { damageVersusMelee = 6, damageVersusRanged = 4 })
                .Effect(_ => new UpgradePlayerHp { healthMultiplyer = 1.75f }),
            Fort("Commander", CastleModels.Commander).Effect(_ => new UpgradeCommander()),
            Fort("Assassin's Training", CastleModels.AssassinsTraining)
                .Needs("Assassin's Training")
                .Effect(_ => new UpgradeAssassinsTraining())
                .Effect(_ => new UpgradePlayerDmg { damageMultiplyer = 2.75f })
        )
        .Step(
            cost: 18,
            Citadel("Castle-Up", CastleModels.CastleUp).Effect(_ => new UpgradeCastleUp()),
            Citadel("Godly Curse", CastleModels.GodlyCurse)
                .Effect(_ => new UpgradeGodlyCurse { damagePercentage = 0.3f }),
            Citadel("Empire", CastleModels.Empire)
                .Effect(_ => new EmpireUpgrade
                {
                    goldToDoublePower = 200,
                    towerDamageMultiplyer = 1.1f,
                    meleeDamageMultiplyer = 1.1f,
                    universalResistanceMultiplyer = 1.1f,
                })
        );

    /// <summary>
    /// Choices within a step pay and last alike, so what sets them apart is their looks, effects
    /// and needs.
    /// </summary>
    private static Branch Fort(string name, Model model) => Branch.Named(name).Looks(model).Health(200).Pays(1);

    private static Branch Citadel(string name, Model model) => Branch.Named(name).Looks(model).Health(350).Pays(1);

    private static void Garrison(BuildingParts castle)
    {
        castle.Root.AddChild("Castle Centre").Add<CastleCenter>();
        // The arrows start 6.5 up, and the attack made here is the one TakePerks goes on to alter.
        castle.Arm(new AutoAttack { weapon = Arrows, spawnAttackHeight = 6.5f }, range: 16, cooldown: 1, Prey.Enemies);
    }

    private static void TakePerks(BuildingParts castle)
    {
        var archers = castle.The<AutoAttack>();
        castle.Root.Add(new ReduceChildrensBuildRequirementIfPerk { perk = Perks.TownCharter });
        // One entry for each of the three steps: costs of 3, 7 and 18 become 3, 5 and 13. A new
        // step calls for a new entry here and in the incomes below.
        castle.Root.Add(new PerkCostModifyer { requiredPerk = Perks.CrownLands, upgradeCostChange = [0, -2, -5] });
        castle.Root.Add(new PerkIncomeModifyer { requiredPerk = Perks.CrownLands, upgradeIncomeChange = [0, 1, 1] });
        // The first level's 250 becomes 500. Strong Keep is spread over several components, here
        // for health and below for the archers, so a change of perk has to reach them all.
        castle.Root.Add(
            new PerkHpModifyer
            {
                requiredPerk = Perks.StrongKeep,
                hp = castle.Hp,
                hpMultiplyer = 2,
            }
        );
        archers.Object.Add(
            new PerkCooldownModifyer
            {
                requiredPerk = Perks.StrongKeep,
                autoAttack = archers,
                hpCooldownMultiplyer = 0.5f,
            }
        );
        // Names no AutoAttack, unlike the two beside it, and sits on the attack's own object.
        archers.Object.Add(new PerkDamageAutoAttackModifyer { perk = Perks.StrongKeep, damageMultiplyer = 1.5f });
        // Swaps in a bow with the same damage of 4 that shoots bolts and is not marked as a
        // missile.
        archers.Object.Add(
            new PerkWeaponModifyer
            {
                requiredPerk = Perks.StrongKeep,
                autoAttack = archers,
                weaponToInsert = Weapons.Bow(Damage.ToEnemies(4), TowerShots.Bolt),
            }
        );
        castle.Built.Add(new LastStandPerk { hp = castle.Hp });
        castle.Built.Add(new OutpostPerk { buildSlot = castle.Slot });
    }
}
