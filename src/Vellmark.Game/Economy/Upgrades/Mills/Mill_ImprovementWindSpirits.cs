/*
 * Runs a repeating timer that removes the nearest matching tagged object if it is within range of
 * the mill. OnEnable tags the mill and its dependent fields and sets the interval from the mill's
 * level. OnStart picks a random starting point and registers for dusk, when the interval is
 * refreshed.
 */
namespace Vellmark.Game.Economy;

/// <summary>Gusts blow enemy projectiles near the mill out of the air, more often at each level.</summary>
public sealed class Mill_ImprovementWindSpirits : MillImprovement, IDaytimeSensitive
{
    [BalancingParameter]
    public float blockIntervalLvl1 = 1f;

    [BalancingParameter]
    public float blockIntervalLvl2 = 0.5f;

    [BalancingParameter]
    public float blockIntervalLvl3 = 0.25f;

    [BalancingParameter]
    public float range = 30f;
    public Template? fxBlockArrow;
    public List<ETag> mustHaveTags = [];
    public List<ETag> mayNotHaveTags = [];
    public ETag giveSelfAndFieldsmillThisTag;

    private float blockInterval = 1f;
    private float cooldown;

    protected override void OnEnable()
    {
        base.OnEnable();
        Object.FindInParents<TaggedObject>()!.AddTag(giveSelfAndFieldsmillThisTag);
        foreach (var field in buildSlot.builtSlotsThatRelyOnThisBuilding)
            field.Object.FindInChildren<TaggedObject>(includeInactive: true)!.AddTag(giveSelfAndFieldsmillThisTag);
        SetCorrectWeapon();
    }

    protected override void OnStart()
    {
        // A random share of the first interval keeps several mills from firing in step.
        cooldown = GlobalRandom.Value * blockInterval;
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
    }

    protected override void OnUpdate()
    {
        // Catches up after a long frame: with interval 0.25, cooldown 0.1 and a frame of 0.5, it
        // goes -0.4, -0.15, 0.1 and gusts twice. The interval must stay above 0, or the loop would
        // not end.
        for (cooldown -= Time.Delta; cooldown <= 0f; cooldown += blockInterval)
            BlockAnArrow();
    }

    public void OnDusk() => SetCorrectWeapon();

    public void SetCorrectWeapon() =>
        blockInterval = buildSlot.Level switch
        {
            1 => blockIntervalLvl1,
            2 => blockIntervalLvl2,
            3 => blockIntervalLvl3,
            _ => blockInterval,
        };

    public void BlockAnArrow()
    {
        // Only the nearest match is tested, since if it is out of range all others are too.
        var arrow = TagManager.instance.FindClosestTaggedObjectWithTags(Position, mustHaveTags, mayNotHaveTags);
        if (arrow == null || Vector3.Distance(arrow.Position, Position) >= range)
            return;
        if (fxBlockArrow != null)
            fxBlockArrow.Play(arrow.Position, Quaternion.Identity);
        // Out of the registry at once, or another gust of this frame would be spent on it again.
        arrow.Enabled = false;
        arrow.Object.Destroy();
    }
}
