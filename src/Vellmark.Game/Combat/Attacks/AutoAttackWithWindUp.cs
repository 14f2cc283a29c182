namespace Vellmark.Game.Combat;

/// <summary>Marks the ground where its target stands, and lets its weapon strike there a moment later.</summary>
public sealed class AutoAttackWithWindUp : AutoAttack
{
    /// <summary>Carries the <see cref="SpawnAttackAfter"/> that counts down to the blow.</summary>
    public required Template omen;

    public override void OnAttack(TaggedObject target)
    {
        var blow = omen.Instantiate(TagManager.MeasuringPoint(target, Position), Quaternion.Identity)
            .Get<SpawnAttackAfter>();
        (blow.spwanAttackOnDeath, blow.taggedObject, blow.damageMultiplyer) = (weapon, taggedObject, DamageMultiplyer);
        AnnounceAttackOn(target);
    }
}
