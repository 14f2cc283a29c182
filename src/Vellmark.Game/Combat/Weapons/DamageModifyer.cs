namespace Vellmark.Game.Combat;

/// <summary>
/// One step of a weapon's damage. Against a target with all the required tags it adds to the damage so far and then
/// multiplies the lot; a negative sum heals.
/// </summary>
public sealed class DamageModifyer
{
    [BalancingParameter]
    public List<ETag> requiredTags = [];

    [BalancingParameter]
    public float damageAdded;

    [BalancingParameter]
    public float damageMultiplyer = 1;

    public static float CalculateDamageOnTarget(TaggedObject target, List<DamageModifyer> steps, float multiplyer = 1)
    {
        var sum = 0f;
        foreach (var step in steps)
            if (step.AppliesTo(target))
                sum = (sum + step.damageAdded) * step.damageMultiplyer;
        return sum * multiplyer;
    }

    public bool AppliesTo(TaggedObject target)
    {
        foreach (var tag in requiredTags)
            if (!target.Has(tag))
                return false;
        return true;
    }
}
