namespace Vellmark.Game.Combat;

/// <summary>Goes for whatever in range has the most hit points left.</summary>
public sealed class AutoAttackHighestHealth : AutoAttack
{
    public override TaggedObject? FindAutoAttackTarget() =>
        TargetPriority.FirstFound(
            targetPriorities,
            Position,
            static (priority, from) => priority.FindHighestHealthObjectInRange(from)
        );
}
