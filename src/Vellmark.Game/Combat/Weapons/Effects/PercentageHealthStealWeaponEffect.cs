namespace Vellmark.Game.Combat;

/// <summary>Every hit heals the attacker by a share of its damage.</summary>
public sealed class PercentageHealthStealWeaponEffect : AdditionalWeaponEffectScript
{
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float regenPercentage = 0.5f;

    public override void Effect(in WeaponHit hit) => hit.HealAttacker(regenPercentage * hit.damageAmount);
}
