namespace Vellmark.Game.Combat;

/// <summary>Goes for whatever in range is worst hurt, to finish it or to heal it.</summary>
public sealed class AutoAttackLowestHealth : AutoAttack
{
    public bool excludeFullHealthTargets = true;

    public override void Recycle() => base.Recycle();

    public override TaggedObject? FindAutoAttackTarget() =>
        TargetPriority.FirstFound(
            targetPriorities,
            this,
            static (priority, self) =>
                priority.FindLowestHealthObjectInRange(self.Position, self.excludeFullHealthTargets)
        );
}
