namespace Vellmark.Game.Match;

/// <summary>Scales the damage of every automatic attack on and below its object.</summary>
public sealed class PerkDamageAutoAttackModifyer : OneShotPerk
{
    public required Equippable perk;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float damageMultiplyer = 1;

    protected override Equippable Perk => perk;

    protected override void Apply()
    {
        foreach (var attack in Object.FindAllInChildren<AutoAttack>(includeInactive: true))
            attack.DamageMultiplyer *= damageMultiplyer;
    }
}
