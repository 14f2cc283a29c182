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

    /// <summary>
    /// Lists that have grown to hold every fighter on the map, lent to each tick in turn: a list of the burner's own
    /// would grow again with every patch of fire. A victim's fall may set another tick going inside this one.
    /// </summary>
    private static readonly Stack<List<TaggedObject>> SpareLists = [];
    private float timeTillTickEnds;
    private int ticksRemaining;
    private bool? flamesAsMade;

    protected virtual float Strength => DamageMultiplyer;

    protected override void OnCreate() => flamesAsMade ??= hotOilGround != null && hotOilGround.emitting;

    /// <summary>Back as it was made, for a burner that serves again: no tick under way, and the strength of a plain shot.</summary>
    protected void Quench()
    {
        (timeTillTickEnds, ticksRemaining, DamageMultiplyer) = (0, 0, 1);
        ShowFlames(flamesAsMade!.Value);
    }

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
        var found = SpareLists.TryPop(out var spare) ? spare : [];
        try
        {
            return DamageTick(found);
        }
        finally
        {
            found.Clear();
            SpareLists.Push(found);
        }
    }

    private bool DamageTick(List<TaggedObject> foundTaggedObjects)
    {
        TagManager.instance.FindAllTaggedObjectsWithTagsWithin(
            foundTaggedObjects,
            mustHaveTags,
            mayNotHaveTags,
            Position,
            range
        );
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
