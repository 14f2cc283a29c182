namespace Vellmark.Game.Combat;

/// <summary>Throws vials at the worst hurt of its first priority, and at the nearest of the others when none is hurt.</summary>
public sealed class PotionVialAutoCast : ManualAttack
{
    /// <summary>Friends are never locked on to.</summary>
    public override TaggedObject? FindAttackTargetWithInfiniteRange(bool choosePreferredTargetIfPossible) =>
        FindClosestAnywhere(fromPriority: 1);

    protected override TaggedObject? FindUnlockedTarget() =>
        TargetPriority.FirstFound(
            targetPriorities,
            this,
            static (priority, self) =>
                priority == self.targetPriorities[0]
                    ? priority.FindLowestHealthObjectInRange(self.Position, excludeFullHealthTargets: true)
                    : priority.FindClosestTaggedObject(self.Position)
        );
}
