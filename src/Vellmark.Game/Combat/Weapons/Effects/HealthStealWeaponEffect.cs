namespace Vellmark.Game.Combat;

/// <summary>Every hit heals the attacker by a fixed amount.</summary>
public sealed class HealthStealWeaponEffect : AdditionalWeaponEffectScript
{
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float regenTargetHp = 2;

    public override void Effect(in WeaponHit hit) => hit.HealAttacker(regenTargetHp);
}
