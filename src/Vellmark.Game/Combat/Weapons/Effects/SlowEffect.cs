namespace Vellmark.Game.Combat;

/// <summary>Slows whatever walks or flies, fast or not.</summary>
public sealed class SlowEffect : AdditionalWeaponEffectScript
{
    [BalancingParameter(BalancingParameter.EType.Percentage)]
    public float slowDuration = 2;

    public override void Effect(in WeaponHit hit)
    {
        if (hit.hpHit.PathfindMovement != null)
            hit.hpHit.PathfindMovement.Slow(slowDuration);
    }
}
