/*
 * Replaces only the target search; the cooldown, the shot and the recheck after an empty search
 * stay AutoAttack's.
 */
namespace Vellmark.Game.Combat;

/// <summary>Picks any target in range.</summary>
public sealed class AutoAttackRandom : AutoAttack
{
    public override TaggedObject? FindAutoAttackTarget() =>
        TargetPriority.FirstFound(
            targetPriorities,
            Position,
            static (priority, from) => priority.FindRandomObjectInRange(from)
        );
}
