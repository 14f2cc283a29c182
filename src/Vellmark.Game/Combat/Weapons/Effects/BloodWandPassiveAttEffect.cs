namespace Vellmark.Game.Combat;

/// <summary>Extra damage that grows for as long as the same target is hit again and again.</summary>
public sealed class BloodWandPassiveAttEffect : AdditionalWeaponEffectScript
{
    /// <summary>A pause between two hits counts for no more than this.</summary>
    private const float LongestCountedGap = 0.22f;

    private static Hp? lastHit;
    private static float dmgMulti = 1;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float dmgIncreasePerSecond = 1.05f;

    [BalancingParameter(BalancingParameter.EType.PercentageModifyer)]
    public float maxDmgMulti = 10;

    private float lastHitTiming;

    public override void Effect(in WeaponHit hit)
    {
        var gap = Maths.Clamp(Time.Now - lastHitTiming, 0, LongestCountedGap);
        lastHitTiming = Time.Now;
        if (hit.hpHit != lastHit)
        {
            (lastHit, dmgMulti) = (hit.hpHit, 1);
            return;
        }
        dmgMulti = Maths.Clamp(dmgMulti * MathF.Pow(dmgIncreasePerSecond, gap), 1, maxDmgMulti);
        // The amount holds the attacker's multiplier already; on the extra damage it counts twice.
        hit.hpHit.TakeDamage(hit.damageMultiplyer * hit.damageAmount * (dmgMulti - 1));
    }
}
