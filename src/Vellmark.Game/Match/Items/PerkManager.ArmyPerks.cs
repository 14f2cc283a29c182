/*
 * Holds the items and tuning values of the unit and tower perks, and answers whether an item is in
 * the loadout. Nothing here applies a value: the numbers stay the same whether or not the perk is
 * equipped, so a reader has to check the flag before using them. Each flag hands its item to the
 * shared IsEquipped, which searches currentlyEquipped at every read, so a change of loadout shows
 * at the next read and nothing needs refreshing.
 */
using static Vellmark.Game.Match.BalancingParameter.EType;

namespace Vellmark.Game.Match;

// The perks that act on units and towers. Values without an item here belong to perks that their readers hold.
public sealed partial class PerkManager
{
    [BalancingParameter(PercentageModifyer)]
    public float gladiatorSchool_TrainingSpeedMultiplyer = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float elliteWarriors_TrainingSpeedMultiplyer = 0.6f;

    /// <summary>
    /// Marked Percentage, where most values here are marked PercentageModifyer, so code that reads
    /// the attribute is given another kind for it.
    /// </summary>
    [BalancingParameter(Percentage)]
    public float powerTower_attackSpeedBonus = 2;

    /// <summary>
    /// If an item is left null its flag reads false instead of failing, because IsEquipped tests
    /// for null first. A forgotten assignment therefore looks like a perk that is not equipped.
    /// </summary>
    public Equippable healintSpirits = null!;

    [BalancingParameter(PercentageModifyer)]
    public float healingSpirits_healMulti = 1.5f;

    public Equippable archerySkills = null!;

    [BalancingParameter(PercentageModifyer)]
    public float archerySkills_projectileSpeedMulti = 1.8f;

    public Equippable iceMagic = null!;

    [BalancingParameter(PercentageModifyer)]
    public float iceMagic_AdditionalsSlowMutli = 0.75f;

    [BalancingParameter(PercentageModifyer)]
    public float iceMagic_SlowDurationMulti = 2;

    public Equippable rangedResistence = null!;

    [BalancingParameter(PercentageModifyer)]
    public float rangedResistence_AmountMulti = 1.3f;

    public Equippable meleeResistence = null!;

    [BalancingParameter(PercentageModifyer)]
    public float meleeResistence_AmountMulti = 1.3f;

    public Equippable healthPotions = null!;

    [BalancingParameter]
    public float healthPotion_HealingPerSec = 4;

    public Equippable antiAirTelescope = null!;

    [BalancingParameter(PercentageModifyer)]
    public float antiAir_helathMultiplyer = 0.75f;

    [BalancingParameter(PercentageModifyer)]
    public float antiAir_damageMultiplyer = 0.75f;

    /// <summary>
    /// This is the item, in spite of its name; the yes-or-no answer is StrongerHeros.
    /// </summary>
    public Equippable strongerHerosActive = null!;

    [BalancingParameter(PercentageModifyer)]
    public float strongerHeros_healthMutli = 1.4f;

    [BalancingParameter(PercentageModifyer)]
    public float strongerHeros_damageMulti = 1.4f;

    public Equippable meleeDamage = null!;

    [BalancingParameter(PercentageModifyer)]
    public float meleeDamage_multi = 1.25f;

    public Equippable rangedDamage = null!;

    [BalancingParameter(PercentageModifyer)]
    public float rangedDamage_multi = 1.25f;

    public Equippable eliteTowers = null!;

    [BalancingParameter(PercentageModifyer)]
    public float eliteTowerDamageMultiplyer = 2;

    public Equippable experienceGain = null!;

    [BalancingParameter(PercentageModifyer)]
    public float experienceGainPercentage = 1.1f;

    /// <summary>
    /// Has a flag below but no tuning value beside it.
    /// </summary>
    public Equippable outpost = null!;

    public Equippable royalProtection = null!;

    [BalancingParameter(PercentageModifyer)]
    public float royalProtectionDamageTakenMultiplyer = 0.5f;

    public Equippable lastStand = null!;

    [BalancingParameter(Percentage)]
    public float lastStandHealthThreshhold = 0.5f;

    /// <summary>
    /// The search compares references: with this very item in the loadout the flag is true, while
    /// another object with the same display name leaves it false. After ClearAllEquipped it is
    /// false again.
    /// </summary>
    public bool HealingSpiritsActive => IsEquipped(healintSpirits);
    public bool ArcherySkillsActive => IsEquipped(archerySkills);
    public bool IceMagicActive => IsEquipped(iceMagic);
    public bool RangedResistenceActive => IsEquipped(rangedResistence);
    public bool MeleeResistenceActive => IsEquipped(meleeResistence);
    public bool HealthPotionsActive => IsEquipped(healthPotions);
    /// <summary>
    /// Differs from its item's field only in the case of the first letter.
    /// </summary>
    public bool AntiAirTelescope => IsEquipped(antiAirTelescope);
    public bool StrongerHeros => IsEquipped(strongerHerosActive);
    public bool MeleeDamageActive => IsEquipped(meleeDamage);
    public bool RangedDamageActive => IsEquipped(rangedDamage);
    public bool EliteTowersEquipped => IsEquipped(eliteTowers);
    public bool ExperienceGainEquipped => IsEquipped(experienceGain);
    public bool OutpostEquipped => IsEquipped(outpost);
    public bool RoyalProtectionEquipped => IsEquipped(royalProtection);
    public bool LastStandEquipped => IsEquipped(lastStand);
}
