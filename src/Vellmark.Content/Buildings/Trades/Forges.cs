/*
 * Declares two forges, one whose research serves the army and one for the hero, on the base that
 * Forge makes. ForTheArmy and ForTheHero list the branches of a step, and their local Of functions
 * join the looks from Research to an upgrade component that holds the forge's interactor and
 * production bar. The level changes looks and health, while the gains stay the same at each step.
 */
using static Vellmark.Game.Combat.Weapon.EDamageAffectedByBlacksmithUpgrade;
using static Vellmark.Game.Economy.RoyalForgeUpgrade.ERoyalForgeUpgrades;

namespace Vellmark.Content.Buildings;

/// <summary>Where research is done. Every step offers the same four, and they stack.</summary>
public static class Forges
{
    public static readonly Building Blacksmith = Forge("Blacksmith")
        .Step(cost: 6, ForTheArmy(level: 1))
        .Step(cost: 9, ForTheArmy(level: 2))
        .Step(cost: 13, ForTheArmy(level: 3));

    public static readonly Building RoyalForge = Forge("Royal Forge")
        .Step(cost: 4, ForTheHero(level: 1))
        .Step(cost: 7, ForTheHero(level: 2))
        .Step(cost: 11, ForTheHero(level: 3));

    /// <summary>
    /// Calls Smoke for each flue, so no two forges share an emitter.
    /// </summary>
    private static Building Forge(string name) =>
        Building.Named(name).Health(80).Covers(6, 5).Lit(9).Moves("Smoke", (_, flue) => flue.Add(Smoke()));

    private static Branch[] ForTheArmy(int level)
    {
        // Damage is multiplied and resistance divides: the mail's 1.3 leaves 100 / 1.3, about 77,
        // of 100 melee damage.
        return
        [
            Of("Keen Blades", ForgeModels.Blade, MultiplyBy_MeleeDamage, 1.25f),
            Of("Bodkin Points", ForgeModels.Arrows, MultiplyBy_RangedDamage, 1.2f),
            Of("Riveted Mail", ForgeModels.Mail, DivideBy_MeleeResistance, 1.3f),
            Of("Pavises", ForgeModels.Pavise, DivideBy_RangedResistance, 1.4f),
        ];

        Branch Of(string name, Model showpiece, Weapon.EDamageAffectedByBlacksmithUpgrade factor, float gain) =>
            Research(name, level, showpiece, ForgeModels.Smithy)
                .Effect(forge => new BlacksmithUpgrade
                {
                    buildingInteractor = forge.Interactor,
                    productionBar = forge.Bar,
                    researchSpeedPerk = Perks.Apprentices,
                    upgrade = factor,
                    multiplyer = gain,
                });
    }

    private static Branch[] ForTheHero(int level)
    {
        // A factor below 1 is a gain where it shortens a time: 0.7 makes a 10 second cooldown 7.
        return
        [
            Of("Fine Balance", ForgeModels.Swiftness, AutoAttackSpeed, 0.75f),
            Of("Royal Plate", ForgeModels.Vigour, AdditionalHealth, 1.5f),
            Of("Quick Temper", ForgeModels.Hourglass, CooldownReduction, 0.7f),
            Of("Star Iron", ForgeModels.Maul, OverallDamage, 1.3f),
        ];

        Branch Of(string name, Model showpiece, RoyalForgeUpgrade.ERoyalForgeUpgrades gift, float gain) =>
            Research(name, level, showpiece, ForgeModels.RoyalForge)
                .Effect(forge => new RoyalForgeUpgrade
                {
                    buildingInteractor = forge.Interactor,
                    productionBar = forge.Bar,
                    researchSpeedPerk = Perks.Apprentices,
                    upgrade = gift,
                    multiplyer = gain,
                });
    }

    /// <summary>
    /// The first step adds no health and the later ones 40 each, so a full ladder stands at 80 + 40
    /// + 40 = 160.
    /// </summary>
    private static Branch Research(string name, int level, Model showpiece, Func<int, Model, Model> forge) =>
        Branch.Named(name).Looks(forge(level, showpiece)).Icon(showpiece.Icon).Health(level == 1 ? 0 : 40);

    /// <summary>
    /// At 3 puffs a second that last 1.6 to 2.4 seconds, about 5 to 7 hang in the air at once.
    /// </summary>
    private static Particles Smoke() =>
        new Particles
        {
            look = new()
            {
                Color = Color.Hex(0xF6EBD5, 0.8f),
                EndColor = Color.Hex(0xDDD6E0, 0.05f),
                Softness = 0.2f,
            },
            lifetime = (1.6f, 2.4f),
            speed = (1, 1.6f),
            size = (0.7f, 1.3f),
            spread = 10,
            acceleration = new(0.5f, 0.2f, -0.3f),
        }.Steady(rate: 3);
}
