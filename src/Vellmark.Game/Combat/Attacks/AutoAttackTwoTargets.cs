/*
 * Sets the volley's size at two and fills its array nearest first; the base then calls OnAttack
 * for the targets found.
 */
namespace Vellmark.Game.Combat;

/// <summary>Strikes the two nearest targets at once.</summary>
public sealed class AutoAttackTwoTargets : AutoAttackVolley
{
    protected override int TargetCount => 2;

    public override void OnAttack(TaggedObject target) => Shoot(target, OwnOrigin);

    protected override void FindTargets(TargetPriority priority, TaggedObject?[] found) =>
        priority.FindClosestTaggedObjects(Position, found);
}
