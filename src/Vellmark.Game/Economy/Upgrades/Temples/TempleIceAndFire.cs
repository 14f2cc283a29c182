/*
 * Ticks from dusk to dawn through TickingTempleUpgrade, and each tick finds the matching target
 * nearest the hero and drops an ice bolt on its position.
 */
namespace Vellmark.Game.Economy;

/// <summary>For one night, bolts of ice fall on the target nearest the hero.</summary>
public sealed class TempleIceAndFire : TickingTempleUpgrade
{
    private const float Reach = 10_000_000f;

    [BalancingParameter]
    public float boltCooldown = 2f;

    [BalancingParameter]
    public float boltDamage = 1f;
    public required Template iceBolt;
    public List<ETag> targetMustHaveTags = [];
    public List<ETag> targetMayNotHaveTags = [];

    /// <summary>
    /// One slot, so the search asks for a single nearest target; the array is reused on each tick.
    /// </summary>
    private readonly TaggedObject?[] closestObject = new TaggedObject?[1];
    private SceneObject playerTransform = null!;

    protected override float TickInterval => boltCooldown;

    public override void EnableEffectAtDusk()
    {
        // The first bolt comes after half a cooldown: 1 second when boltCooldown is 2.
        StartTicking(firstTickIn: boltCooldown * 0.5f);
        playerTransform = PlayerMovement.instance.Object;
    }

    public override void DisableEffectAtDawn() => StopTicking();

    protected override void Tick()
    {
        var hero = playerTransform.Position;
        TagManager.instance.FindClosestTaggedObjectsWithTags(
            hero,
            targetMustHaveTags,
            targetMayNotHaveTags,
            closestObject,
            Reach
        );
        var target = closestObject[0];
        // With no target, the bolt lands at the hero's own position.
        var bolt = iceBolt.Instantiate(target != null ? target.Position : hero, Quaternion.Identity);
        bolt.Get<SpawnAttackAfter>().damageMultiplyer *= boltDamage;
    }
}
