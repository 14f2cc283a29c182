namespace Vellmark.Game.Economy;

/// <summary>The match-wide combat factors. They are never saved: perks and upgrades rebuild them on loading.</summary>
public sealed class BlacksmithUpgrades : Component
{
    public static BlacksmithUpgrades instance = null!;

    public float meleeDamage = 1f;
    public float rangedDamage = 1f;

    /// <summary>Divides the damage of enemy melee attacks.</summary>
    public float meleeResistance = 1f;

    /// <summary>Divides the damage of enemy ranged attacks.</summary>
    public float rangedResistance = 1f;
    public float unitRespawnSpeedMulti = 1f;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        var perks = PerkManager.instance;
        if (perks.MeleeResistenceActive)
            meleeResistance *= perks.meleeResistence_AmountMulti;
        if (perks.RangedResistenceActive)
            rangedResistance *= perks.rangedResistence_AmountMulti;
        if (perks.RangedDamageActive)
            rangedDamage *= perks.rangedDamage_multi;
        if (perks.MeleeDamageActive)
            meleeDamage *= perks.meleeDamage_multi;
    }
}
