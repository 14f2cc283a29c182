/*
 * Replaces AutoAttack's single search with a collecting pass over the priorities. When the
 * cooldown runs out, Attempt has CollectTargets fill a list, with Ask choosing the search by
 * targeting mode, and then fires once at each entry. The list and the array are reused from one
 * attempt to the next.
 */
namespace Vellmark.Game.Combat;

/// <summary>A tower's attack, which upgrades can give more projectiles and another way of choosing targets.</summary>
public sealed class AutoAttackTower : AutoAttack
{
    public enum ETargetingMode
    {
        TargetClosest,
        TargetRandom,
        TargetHighestHealth,
        TargetLowestHealthDamaging,
        TargetLowestHealthHealing,
    }

    public ETargetingMode targetingMode;
    public int simultaneousProjectiles;

    /// <summary>Its length is the most targets that one priority can give.</summary>
    public TaggedObject?[] tempCollectionArray = new TaggedObject?[1];

    private readonly List<TaggedObject> attackTargets = [];

    protected override void Attempt()
    {
        CollectTargets();
        foreach (var target in attackTargets)
            OnAttack(target);
        // One period is charged for the whole volley, however many targets were shot at.
        if (attackTargets.Count > 0)
            BeginPeriod();
        else
            LookAgainSoon();
    }

    /// <summary>What two priorities both find is shot at twice.</summary>
    private void CollectTargets()
    {
        attackTargets.Clear();
        foreach (var priority in targetPriorities)
        {
            Ask(priority);
            foreach (var found in tempCollectionArray)
            {
                // The first null ends this priority's finds, so a search has to fill the array
                // from the front.
                if (found == null)
                    break;
                attackTargets.Add(found);
                // Later priorities only fill what is left: with 3 projectiles and an array of 2,
                // the first gives up to 2 and the next tops it up. The test follows the adding, so
                // 0 allows one target, as 1 does.
                if (attackTargets.Count >= simultaneousProjectiles)
                    return;
            }
        }
    }

    private void Ask(TargetPriority priority)
    {
        switch (targetingMode)
        {
            case ETargetingMode.TargetClosest:
                priority.FindClosestTaggedObjects(Position, tempCollectionArray);
                break;
            case ETargetingMode.TargetRandom:
                priority.FindRandomObjectsInRange(Position, tempCollectionArray);
                break;
            case ETargetingMode.TargetHighestHealth:
                priority.FindHighestMaxHealthObjectsInRange(Position, tempCollectionArray);
                break;
            default:
                // Both lowest-health modes land here. Only healing skips targets at full health,
                // which have nothing to heal.
                var healing = targetingMode == ETargetingMode.TargetLowestHealthHealing;
                priority.FindLowestHealthObjectsInRange(
                    Position,
                    tempCollectionArray,
                    excludeFullHealthTargets: healing
                );
                break;
        }
    }
}
