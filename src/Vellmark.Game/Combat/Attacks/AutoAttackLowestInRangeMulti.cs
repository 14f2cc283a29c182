/*
 * Gives AutoAttackVolley its target count and its search for the least healthy, and scatters the
 * starting point and speed of each shot.
 */
namespace Vellmark.Game.Combat;

/// <summary>Sends a loose volley at several of the worst hurt in range.</summary>
public sealed class AutoAttackLowestInRangeMulti : AutoAttackVolley
{
    [BalancingParameter]
    public int attackTargets = 3;
    public bool excludeFullHealthTargets = true;
    public float randomizeSpawnPosition;
    public float randomizeProjectileSpeed;

    protected override int TargetCount => attackTargets;

    /// <summary>
    /// Between -0.5 and 0.5, drawn anew at each read, so the three axes stray independently. A
    /// randomizeProjectileSpeed of 0.4 gives factors from 0.8 to 1.2.
    /// </summary>
    private static float Stray => GlobalRandom.Value - 0.5f;

    public override void OnAttack(TaggedObject target) =>
        Shoot(
            target,
            OwnOrigin + new Vector3(Stray, Stray, Stray) * randomizeSpawnPosition,
            1 + Stray * randomizeProjectileSpeed
        );

    protected override void FindTargets(TargetPriority priority, TaggedObject?[] found) =>
        priority.FindLowestHealthTaggedObjects(Position, found, excludeFullHealthTargets);
}
