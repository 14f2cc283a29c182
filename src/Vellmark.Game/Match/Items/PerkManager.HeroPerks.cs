/*
 * Holds the items, tuning values and loadout flags of the hero's perks. The flags share the
 * loadout with the other parts of the class and store nothing themselves, so equipping or removing
 * an item through SetEquipped is enough to change them. The values are only kept here; the code
 * that reads them does the multiplying.
 */
using static Vellmark.Game.Match.BalancingParameter.EType;

namespace Vellmark.Game.Match;

// The perks that act on the hero. Values without an item here belong to perks that their readers hold.
public sealed partial class PerkManager
{
    [BalancingParameter(PercentageModifyer)]
    public float heavyArmor_HpMultiplyer = 2;

    /// <summary>
    /// Below 1, so it lowers what it multiplies: a speed of 10 becomes 8.5.
    /// </summary>
    [BalancingParameter(PercentageModifyer)]
    public float heavyArmor_SpeedMultiplyer = 0.85f;

    [BalancingParameter(PercentageModifyer)]
    public float heavyArmor_SelfHealMultiplyer = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float racingHorse_SpeedMultiplyer = 1.3f;

    [BalancingParameter(PercentageModifyer)]
    public float godsLotion_RegenRateMultiplyer = 2;

    [BalancingParameter(PercentageModifyer)]
    public float godsLotion_RegenDelayMultiplyer = 0.5f;

    public Equippable glassCanon = null!;

    [BalancingParameter(PercentageModifyer)]
    public float glassCanon_dmgMulti = 1.5f;

    /// <summary>
    /// SetEquipped does not keep this item and commanderMode apart, so both flags can be true
    /// together. A reader that applies both ally factors then gets 0.5 times 1.5, which is 0.75.
    /// </summary>
    public Equippable warriorMode = null!;

    [BalancingParameter(PercentageModifyer)]
    public float warriorModeAllyDmgMulti = 0.5f;

    [BalancingParameter(PercentageModifyer)]
    public float warriorModeSelfDmgMultiMax = 2;

    public Equippable commanderMode = null!;

    [BalancingParameter(PercentageModifyer)]
    public float commanderModeAllyDmgMulti = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float commanderModeSelfDmgMulti = 0.5f;

    public Equippable spellScroll = null!;

    [BalancingParameter(PercentageModifyer)]
    public float spellScrollActiveCooldownMulti = 0.65f;

    public Equippable lightMaterials = null!;

    [BalancingParameter(PercentageModifyer)]
    public float lightMaterialsCooldownMulti = 0.75f;

    public Equippable riskTaker = null!;

    /// <summary>
    /// Named as a maximum; nothing here works out the amounts below it.
    /// </summary>
    [BalancingParameter(PercentageModifyer)]
    public float riskTakerMaxBonusDamageMultiplyer = 3;

    public Equippable healingGold = null!;

    [BalancingParameter]
    public float healingGoldHealAmount = 10;

    /// <summary>
    /// The three values that follow share one flag, PacifistPactEquipped, so they cannot be
    /// switched on separately through the loadout.
    /// </summary>
    public Equippable pacifistPact = null!;

    [BalancingParameter(PercentageModifyer)]
    public float pacifistAutoAttackMulti = 2;

    [BalancingParameter(PercentageModifyer)]
    public float pacifistManualAttackMulti = 2;

    [BalancingParameter(PercentageModifyer)]
    public float pacifistHpMulti = 2;

    public bool GlassCanonActive => IsEquipped(glassCanon);
    public bool WarriorModeActive => IsEquipped(warriorMode);
    public bool CommanderModeActive => IsEquipped(commanderMode);
    public bool SpellScrollActive => IsEquipped(spellScroll);
    public bool LightMaterialsEquipped => IsEquipped(lightMaterials);
    public bool RiskTakerEquipped => IsEquipped(riskTaker);
    public bool HealingGoldEquipped => IsEquipped(healingGold);
    public bool PacifistPactEquipped => IsEquipped(pacifistPact);
}
