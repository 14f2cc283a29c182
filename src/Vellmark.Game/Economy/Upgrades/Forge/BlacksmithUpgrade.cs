/*
 * Multiplies one shared factor in BlacksmithUpgrades, picked by the upgrade field, when the
 * ResearchUpgrade base calls ApplyUpgrade on completion or on loading a finished research.
 * Repeated research on the same factor compounds: 1.2 twice gives 1.44.
 */
namespace Vellmark.Game.Economy;

/// <summary>A blacksmith's research, which raises one of the match-wide combat factors.</summary>
public sealed class BlacksmithUpgrade : ResearchUpgrade
{
    public Weapon.EDamageAffectedByBlacksmithUpgrade upgrade;

    public override void ApplyUpgrade()
    {
        var factors = BlacksmithUpgrades.instance;
        switch (upgrade)
        {
            case Weapon.EDamageAffectedByBlacksmithUpgrade.MultiplyBy_MeleeDamage:
                factors.meleeDamage *= multiplyer;
                break;
            case Weapon.EDamageAffectedByBlacksmithUpgrade.MultiplyBy_RangedDamage:
                factors.rangedDamage *= multiplyer;
                break;
            // The resistance divides enemy damage, so it grows too: at 1.2, a hit of 60 becomes
            // 50.
            case Weapon.EDamageAffectedByBlacksmithUpgrade.DivideBy_MeleeResistance:
                factors.meleeResistance *= multiplyer;
                break;
            case Weapon.EDamageAffectedByBlacksmithUpgrade.DivideBy_RangedResistance:
                factors.rangedResistance *= multiplyer;
                break;
        }
    }
}
