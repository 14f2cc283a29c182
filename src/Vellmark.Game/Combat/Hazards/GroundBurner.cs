namespace Vellmark.Game.Combat;

/// <summary>Sets the ground alight, and deals its damage to all that stands there in a few equal ticks.</summary>
public abstract class GroundBurner : WeaponDamageDealer
{
    public Particles? hotOilGround;
    public float hotOilGroundBurnTickDuration = 0.2f;
    public int hotOilGroundBurnTicks = 5;
    public float range = 3.5f;
    public List<DamageModifyer> damageModifyers = [];
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];

    private readonly List<TaggedObject> foundTaggedObjects = [];
    private float timeTillTickEnds;
    private int ticksRemaining;

    protected virtual float Strength => DamageMultiplyer;

    /// <summary>Deals the first tick. If that finds nobody, there is no fire.</summary>
    protected bool TryIgnite()
    {
        if (!DamageTick())
            return false;
        (timeTillTickEnds, ticksRemaining) = (hotOilGroundBurnTickDuration, hotOilGroundBurnTicks - 1);
        ShowFlames(true);
        return true;
    }

    protected void KeepBurning()
    {
        if (timeTillTickEnds <= 0 || (timeTillTickEnds -= Time.Delta) > 0)
            return;
        if (--ticksRemaining < 0)
        {
            ShowFlames(false);
            return;
        }
        DamageTick();
        timeTillTickEnds = hotOilGroundBurnTickDuration;
    }

    private bool DamageTick()
    {
        TagManager.instance.FindAllTaggedObjectsWithTags(foundTaggedObjects, mustHaveTags, mayNotHaveTags);
        var hitAnybody = false;
        foreach (var victim in foundTaggedObjects)
        {
            if (TagManager.instance.MeasureDistanceToTaggedObject(victim, Position) > range)
                continue;
            hitAnybody = true;
            victim.Hp.TakeDamage(
                DamageModifyer.CalculateDamageOnTarget(victim, damageModifyers, Strength) / hotOilGroundBurnTicks
            );
        }
        return hitAnybody;
    }

    private void ShowFlames(bool burning)
    {
        if (hotOilGround != null)
            hotOilGround.emitting = burning;
    }
}
