/*
 * Holds the items and tuning values of the god perks, with a flag for most of them that looks the
 * item up in the current loadout. The numbers are public fields that nothing here reads or limits,
 * so their effect lies wholly with the code that uses them. The using directive above the
 * namespace holds for one source file, which is why each part that names a kind of balancing
 * parameter repeats it.
 */
using static Vellmark.Game.Match.BalancingParameter.EType;

namespace Vellmark.Game.Match;

// The gods, who change the enemies and the nights.
public sealed partial class PerkManager
{
    /// <summary>
    /// The tiger, turtle and falcon items have no flag among those below, so a check has to pass
    /// the item to IsEquipped itself. Their values also carry another prefix, tauntThe, so a search
    /// for one name misses the other.
    /// </summary>
    public Equippable tigerGodPerk = null!;

    [BalancingParameter(PercentageModifyer)]
    public float tauntTheTiger_damageMultiplyer = 1.5f;

    public Equippable turtleGodPerk = null!;

    [BalancingParameter(PercentageModifyer)]
    public float tauntTheTurtle_hpMultiplyer = 1.5f;

    public Equippable falconGodPerk = null!;

    [BalancingParameter(PercentageModifyer)]
    public float tauntTheFalcon_speedMultiplyer = 1.4f;

    [BalancingParameter(PercentageModifyer)]
    public float tauntTheFalcon_chasePlayerTimeMultiplyer = 2;

    public Equippable ratGodPerk = null!;

    [BalancingParameter(PercentageModifyer)]
    public float ratGod_GoldModifyer = 0.5f;

    public Equippable cheeseGod = null!;

    [BalancingParameter(PercentageModifyer)]
    public float cheeseGod_firstWavesSpawnSpeed = 1.25f;

    [BalancingParameter(PercentageModifyer)]
    public float cheeseGod_spawnAmountMulti = 2;

    /// <summary>
    /// A whole number, unlike the two factors above it, which belong to the same item.
    /// </summary>
    [BalancingParameter]
    public int cheeseGod_affectedNights = 3;

    public Equippable godOfDeath = null!;

    [BalancingParameter(PercentageModifyer)]
    public float godOfDeath_playerRespawnMultiplyer = 2;

    public Equippable destructionGod = null!;

    [BalancingParameter(Percentage)]
    public float destructionGodHealthRegen = 0.33f;

    public Equippable tauntThePhoenixGod = null!;

    /// <summary>
    /// Stored apart from the maximum that follows; nothing here limits the one by the other, so a
    /// reader that wants the cap has to apply both.
    /// </summary>
    [BalancingParameter(Percentage)]
    public float phoenixGod_HealingPercentagePerSec = 0.2f;

    [BalancingParameter]
    public float phoenixGod_MaxHealingPerSec = 40;

    public Equippable prayToWarGods = null!;

    [BalancingParameter(PercentageModifyer)]
    public float prayWarGods_hpMulti = 0.8f;

    [BalancingParameter(PercentageModifyer)]
    public float prayWarGods_dmgMulti = 0.8f;

    public Equippable eliteGod = null!;

    [BalancingParameter]
    public int eliteGodSpawnInterval = 4;

    public Equippable growthGod = null!;

    [BalancingParameter(PercentageModifyer)]
    public float growthGodMaxDamageMulti = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float growthGodMaxHpMulti = 2;

    /// <summary>
    /// One flag, RangeGodEquipped, stands for all five of the values that follow.
    /// </summary>
    public Equippable rangeGod = null!;

    [BalancingParameter(PercentageModifyer)]
    public float rangeGodRangeMultiplyer = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float rangeGodMoveSpeedMultiplyer = 1.1f;

    [BalancingParameter(PercentageModifyer)]
    public float rangeGodHealthMultiplyer = 1.25f;

    [BalancingParameter(PercentageModifyer)]
    public float rangeGodDamageMultiplyer = 1.5f;

    [BalancingParameter(PercentageModifyer)]
    public float rangeGodAttackCooldownMultiplyer = 1.25f;

    public Equippable godOfChaos = null!;

    public Equippable godOfAfterlife = null!;

    /// <summary>
    /// A template and not an item: whether the perk is on is answered by godOfAfterlife, not by
    /// this field being set.
    /// </summary>
    public Template godOfAfterlifeEnemy = null!;

    public Equippable godOfChoice = null!;

    /// <summary>
    /// IsEquipped is static and reads the loadout of PerkManager.instance, so the flags answer for
    /// that manager even when asked of another object. Before there is an instance they are false.
    /// </summary>
    public bool RatGodActive => IsEquipped(ratGodPerk);
    public bool CheeseGodActive => IsEquipped(cheeseGod);
    public bool GodOfDeathActive => IsEquipped(godOfDeath);
    public bool DestructionGodActive => IsEquipped(destructionGod);
    public bool TauntThePhoenixGodActive => IsEquipped(tauntThePhoenixGod);
    public bool PrayToWarGodsActive => IsEquipped(prayToWarGods);
    public bool EliteGodEquipped => IsEquipped(eliteGod);
    public bool GrowthGodEquipped => IsEquipped(growthGod);
    public bool RangeGodEquipped => IsEquipped(rangeGod);
    public bool GodOfChaosEquipped => IsEquipped(godOfChaos);
    public bool GodOfAfterlifeEquipped => IsEquipped(godOfAfterlife);
    public bool GodOfChoiceEquipped => IsEquipped(godOfChoice);
}
