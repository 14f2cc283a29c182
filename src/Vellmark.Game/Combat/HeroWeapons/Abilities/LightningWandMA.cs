/*
 * Fires at every target of the first priority within reach, after ThinOut has dropped those too
 * close to another. The chosen target is kept through the thinning and sets LastTargetPos for the
 * listeners of onAttack. A press that finds no target still plays its effects and spends the
 * cooldown.
 */
namespace Vellmark.Game.Combat;

/// <summary>A storm of bolts on everything in range, thinned out so that no two land close together.</summary>
public sealed class LightningWandMA : ManualAttack
{
    [BalancingParameter]
    public float distanceBetweenAttacks;

    private readonly List<TaggedObject> possibleAttackTargets = [];

    public override void Attack()
    {
        PlayAttackEffects();
        var chosen = FindAttackTarget(choosePreferredTargetIfPossible: true);
        if (chosen == null)
            return;
        LastTargetPos = chosen.Position;
        onAttack.Raise();

        var priority = targetPriorities[0];
        TagManager.instance.FindAllTaggedObjectsWithTags(
            possibleAttackTargets,
            priority.mustHaveTags,
            priority.mayNotHaveTags
        );
        possibleAttackTargets.RemoveAll(candidate => !priority.Reaches(candidate, Position));
        ThinOut(possibleAttackTargets, chosen);
        foreach (var target in possibleAttackTargets)
            if (target.Hp != null)
                FireAt(target);
    }

    private void ThinOut(List<TaggedObject> targets, TaggedObject chosen)
    {
        // With a spacing of 4, targets at 0, 3 and 5 on a line and the one at 0 chosen, 5 removes
        // 3, and 0 and 5 remain. A spacing of 0 removes none.
        for (var i = targets.Count - 1; i >= 0; i--)
        for (var j = targets.Count - 1; j >= 0; j--)
        {
            if (
                j == i
                || targets[j] == chosen
                || Vector3.Distance(targets[i].Position, targets[j].Position) >= distanceBetweenAttacks
            )
                continue;
            targets.RemoveAt(j);
            // Removing an earlier entry shifts the list down, so i follows to stay on the same
            // target.
            if (j < i)
                i--;
        }
    }
}
