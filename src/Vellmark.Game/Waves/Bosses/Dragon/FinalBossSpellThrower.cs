namespace Vellmark.Game.Waves;

/// <summary>Throws at the place where its target stands, so that whoever keeps moving is missed.</summary>
public sealed class FinalBossSpellThrower : AutoAttack
{
    public override void OnAttack(TaggedObject target)
    {
        var origin = optionalAttackOrigin != null ? optionalAttackOrigin.Position : OwnOrigin;
        weapon.Attack(
            origin,
            null,
            target.Position - origin,
            taggedObject,
            DamageMultiplyer,
            ProjectileSpeedMultiplyer
        );
        AnnounceAttackOn(target);
    }
}
