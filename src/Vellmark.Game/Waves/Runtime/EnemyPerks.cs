/*
 * Takes a snapshot of the perks that alter enemies and turns it into factors on an EnemyScaling.
 * Equipped stores the switches and works out the growth per night. Scale then reads those
 * switches, but takes the multipliers and the night's number live from PerkManager and
 * EnemySpawner, so both instances must exist for either call. Scale only gathers factors; the
 * enemy itself changes when EnemyScaling.ApplyTo runs.
 */
namespace Vellmark.Game.Waves;

/// <summary>The perks that change enemies, as they were equipped at one moment.</summary>
internal readonly record struct EnemyPerks
{
    public bool tauntTheTiger { get; init; }
    public bool tauntTheTurtle { get; init; }
    public bool tauntTheFalcon { get; init; }
    public bool antiAirTelescope { get; init; }
    public bool prayToWarGods { get; init; }
    public bool godOfChaos { get; init; }
    public bool tauntTheGrowth { get; init; }
    public bool tauntTheRange { get; init; }
    public bool godOfAfterlife { get; init; }

    // Each night's factor, such that the growth god's maximum is reached on the last.
    public float addDmgGrowthDiffPerWave { get; init; }
    public float addHpGrowthDiffPerWave { get; init; }

    public static EnemyPerks Equipped()
    {
        var perks = PerkManager.instance;
        // The first night has no growth, so the maximum is spread over WaveCount - 1 steps. With
        // 11 nights and a maximum of 3, each night's factor is 3^0.1, about 1.116, and the tenth
        // power gives 3 again. Max keeps a match of one night from dividing by zero.
        var shareOfGrowth = 1f / Math.Max(1, EnemySpawner.instance.WaveCount - 1);
        return new()
        {
            tauntTheTiger = PerkManager.IsEquipped(perks.tigerGodPerk),
            tauntTheTurtle = PerkManager.IsEquipped(perks.turtleGodPerk),
            tauntTheFalcon = PerkManager.IsEquipped(perks.falconGodPerk),
            antiAirTelescope = perks.AntiAirTelescope,
            prayToWarGods = perks.PrayToWarGodsActive,
            godOfChaos = perks.GodOfChaosEquipped,
            tauntTheGrowth = perks.GrowthGodEquipped,
            tauntTheRange = perks.RangeGodEquipped,
            godOfAfterlife = perks.GodOfAfterlifeEquipped,
            addDmgGrowthDiffPerWave = MathF.Pow(perks.growthGodMaxDamageMulti, shareOfGrowth),
            addHpGrowthDiffPerWave = MathF.Pow(perks.growthGodMaxHpMulti, shareOfGrowth),
        };
    }

    public void Scale(ref EnemyScaling scaling, TagMask enemy)
    {
        var perks = PerkManager.instance;
        var night = EnemySpawner.instance.wavenumber;
        if (tauntTheTurtle)
            scaling.Health *= perks.tauntTheTurtle_hpMultiplyer;
        if (tauntTheTiger)
            scaling.Damage *= perks.tauntTheTiger_damageMultiplyer;
        // These two are assigned, not multiplied, and replace whatever the caller had put there.
        // The step must stay ahead of the range perk, whose speed factor would otherwise be lost.
        if (tauntTheFalcon)
        {
            scaling.Speed = perks.tauntTheFalcon_speedMultiplyer;
            scaling.ChaseTime = perks.tauntTheFalcon_chasePlayerTimeMultiplyer;
        }
        if (antiAirTelescope && enemy.Has(ETag.Flying))
            scaling.Strengthen(perks.antiAir_helathMultiplyer, perks.antiAir_damageMultiplyer);
        if (prayToWarGods)
            scaling.Strengthen(perks.prayWarGods_hpMulti, perks.prayWarGods_dmgMulti);
        // Nights count from 0, so the first has the power 0 and a factor of 1.
        if (tauntTheGrowth)
            scaling.Strengthen(MathF.Pow(addHpGrowthDiffPerWave, night), MathF.Pow(addDmgGrowthDiffPerWave, night));
        if (tauntTheRange && enemy.Has(ETag.RangedFighter) && !enemy.Has(ETag.Flying))
        {
            scaling.Strengthen(perks.rangeGodHealthMultiplyer, perks.rangeGodDamageMultiplyer);
            scaling.Speed *= perks.rangeGodMoveSpeedMultiplyer;
            scaling.Range = perks.rangeGodRangeMultiplyer;
            scaling.Cooldown = perks.rangeGodAttackCooldownMultiplyer;
        }
    }
}
