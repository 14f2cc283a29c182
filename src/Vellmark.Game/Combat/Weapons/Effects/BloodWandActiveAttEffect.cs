/*
 * Slows the hero on every hit, even when no trade follows, then takes health from hero and target
 * together.
 */
namespace Vellmark.Game.Combat;

/// <summary>Trades the hero's health for the target's, as far as the hero can spare it.</summary>
public sealed class BloodWandActiveAttEffect : AdditionalWeaponEffectScript
{
    private const float LeastShareOfHealthPaid = 0.05f;

    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float healthToDamageRate = 1;

    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float playerMinHp = 0.1f;

    [BalancingParameter]
    public float playerSlow = 3;

    public override void Effect(in WeaponHit hit)
    {
        PlayerMovement.instance.Slow(playerSlow);
        var hero = PlayerMovement.instance.Hp;
        var spare = hero.HpValue - hero.maxHp * playerMinHp;
        // Rate 2, target at 50, hero at 100 of 100 keeping 0.1: min(25, 90) = 25, so the target
        // takes 51.
        var traded = MathF.Min(hit.hpHit.HpValue / healthToDamageRate, spare);
        if (traded <= 0)
            return;
        // The minimum payment can cut into the reserve when little is spare.
        hero.TakeDamage(MathF.Max(traded, LeastShareOfHealthPaid * hero.maxHp));
        hit.hpHit.TakeDamage(healthToDamageRate * traded + 1);
    }
}
