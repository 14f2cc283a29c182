/*
 * Picks the victim with the lowest health, sets the cooldown from that health, then strikes and
 * counts the stabs that wound.
 */
namespace Vellmark.Game.Combat;

/// <summary>A stab at the weakest in reach. The weaker the victim, the sooner it is ready again.</summary>
public sealed class StabMA : ManualAttack
{
    public float maximumCooldownTime = 15;
    public float minimumCooldownPercentage = 0.2f;

    private int targetsStabbed;

    public int TargetsStabeed => targetsStabbed;

    public override void Attack()
    {
        var target = FindAttackTarget(choosePreferredTargetIfPossible: true);
        var victim = target == null ? null : target.Hp;
        if (victim != null)
        {
            // Uses the health before the blow: with the defaults, a full victim gives 15 seconds,
            // a half-healthy one 9, and one near death about 3.
            cooldownTime =
                maximumCooldownTime
                * (minimumCooldownPercentage + victim.HpPercentage * (1 - minimumCooldownPercentage));
            // Replaces the value charged before Attack, so the timing bonus has to be applied
            // again.
            Cooldown = cooldownTime * TimingBonus;
        }

        var before = victim == null ? 0 : victim.HpValue;
        FireAt(target);
        // Compares health on either side of the blow, so a stab that takes none counts as a miss.
        var wounded = victim != null && victim.HpValue < before;
        Play(wounded ? Sounds.playerBowStab : Sounds.playerBowStabMiss, 0.9f, 1.1f);
        if (wounded)
            targetsStabbed++;
    }

    protected override TaggedObject? FindUnlockedTarget() =>
        TargetPriority.FirstFound(
            targetPriorities,
            Position,
            static (priority, from) => priority.FindLowestHealthObjectInRange(from, excludeFullHealthTargets: false)
        );
}
