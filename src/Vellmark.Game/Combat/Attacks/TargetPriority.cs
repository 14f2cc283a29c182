namespace Vellmark.Game.Combat;

/// <summary>One kind of target that is worth looking for: the tags it must and may not have, and how far off.</summary>
public sealed class TargetPriority
{
    // Shared by all priorities: no query calls out while it uses them.
    private static readonly List<TaggedObject> allTaggedObjects = [];

    /// <summary>With none, nothing is ever found.</summary>
    [BalancingParameter]
    public List<ETag> mustHaveTags = [];

    [BalancingParameter]
    public List<ETag> mayNotHaveTags = [];

    [BalancingParameter]
    public float range;

    /// <summary>Its range and how many tags it had, for <see cref="PutBack"/>: tags are only ever added to it.</summary>
    public (float Range, int Must, int MayNot) AsMade => (range, mustHaveTags.Count, mayNotHaveTags.Count);

    /// <summary>Puts back the priorities of a recycled fighter as they were made.</summary>
    public static void PutBack(List<TargetPriority> priorities, (float Range, int Must, int MayNot)[] made)
    {
        for (var i = 0; i < made.Length; i++)
        {
            var (priority, (range, must, mayNot)) = (priorities[i], made[i]);
            priority.range = range;
            priority.mustHaveTags.RemoveRange(must, priority.mustHaveTags.Count - must);
            priority.mayNotHaveTags.RemoveRange(mayNot, priority.mayNotHaveTags.Count - mayNot);
        }
    }

    public static (float Range, int Must, int MayNot)[] Note(List<TargetPriority> priorities) =>
        [.. priorities.Select(priority => priority.AsMade)];

    /// <summary>What the first priority of a list to find anything finds with a query.</summary>
    public static TaggedObject? FirstFound<T>(
        List<TargetPriority> priorities,
        T asker,
        Func<TargetPriority, T, TaggedObject?> query
    )
    {
        foreach (var priority in priorities)
        {
            var found = query(priority, asker);
            if (found != null)
                return found;
        }
        return null;
    }

    public bool Reaches(TaggedObject candidate, Vector3 position) =>
        TagManager.instance.MeasureDistanceToTaggedObject(candidate, position) <= range;

    public TaggedObject? FindClosestTaggedObjectWithoutMaxDistanceCheck(Vector3 position) =>
        TagManager.instance.FindClosestTaggedObjectWithTags(position, mustHaveTags, mayNotHaveTags);

    public TaggedObject? FindClosestTaggedObject(Vector3 position) =>
        TagManager.instance.FindClosestTaggedObjectWithTags(position, mustHaveTags, mayNotHaveTags, within: range);

    /// <summary>Also gives the point of the closest candidate that was measured to, even if that is out of range.</summary>
    public TaggedObject? FindTaggedObject(Vector3 position, out Vector3 point)
    {
        var closest = FindClosestTaggedObjectWithoutMaxDistanceCheck(position);
        point = closest == null ? Vector3.Zero : TagManager.MeasuringPoint(closest, position);
        return Vector3.Distance(position, point) <= range ? closest : null;
    }

    /// <summary>
    /// As <see cref="FindTaggedObject"/> for those who want the point only with a match: it is the match's, and no
    /// search need look beyond the range.
    /// </summary>
    public TaggedObject? FindTaggedObjectInRange(Vector3 position, out Vector3 point)
    {
        var match = FindClosestTaggedObject(position);
        point = match == null ? Vector3.Zero : TagManager.MeasuringPoint(match, position);
        return match;
    }

    /// <summary>In spite of its name, home does not narrow this search.</summary>
    public TaggedObject? FindTaggedObjectCloseToHome(
        Vector3 position,
        Vector3 home,
        float homeRange,
        out Vector3 point
    ) => FindTaggedObject(position, out point);

    public TaggedObject? FindTaggedObjectCloseToHomeInHomeRange(
        Vector3 position,
        Vector3 home,
        float homeRange,
        out Vector3 point
    )
    {
        var closest = FindTaggedObject(position, out point);
        return Vector3.Distance(point, home) <= homeRange ? closest : null;
    }

    public TaggedObject? FindLowestHealthObjectInRange(Vector3 position, bool excludeFullHealthTargets) =>
        Best(InRange(position, excludeFullHealthTargets), LowHealthShare, toBeat: -100);

    public TaggedObject? FindHighestHealthObjectInRange(Vector3 position) => Best(InRange(position), Health, toBeat: 0);

    public TaggedObject? FindRandomObjectInRange(Vector3 position) =>
        Best(InRange(position), static _ => GlobalRandom.Value, toBeat: 0);

    // The queries below fill the caller's array best first, and empty the slots that are left over.

    public void FindClosestTaggedObjects(Vector3 position, TaggedObject?[] targets) =>
        TagManager.instance.FindClosestTaggedObjectsWithTags(position, mustHaveTags, mayNotHaveTags, targets, range);

    public void FindLowestHealthTaggedObjects(
        Vector3 position,
        TaggedObject?[] targets,
        bool excludeFullHealthTargets
    ) =>
        TagManager.instance.FindLowestHealthTaggedObjectsWithTags(
            position,
            mustHaveTags,
            mayNotHaveTags,
            targets,
            range,
            excludeFullHealthTargets
        );

    public void FindHighestHealthObjectsInRange(Vector3 position, TaggedObject?[] targets) =>
        Rank(InRange(position), Health, targets);

    public void FindHighestMaxHealthObjectsInRange(Vector3 position, TaggedObject?[] targets) =>
        Rank(InRange(position), static candidate => candidate.Hp.maxHp, targets);

    public void FindLowestHealthObjectsInRange(
        Vector3 position,
        TaggedObject?[] targets,
        bool excludeFullHealthTargets
    ) => Rank(InRange(position, excludeFullHealthTargets), LowHealthShare, targets);

    /// <summary>Seeded from the clock, so it leaves the global generator alone.</summary>
    public void FindRandomObjectsInRange(Vector3 position, TaggedObject?[] targets)
    {
        var candidates = InRange(position);
        if (candidates.Count > 1)
            candidates.ETShuffle(new Random(Time.UtcDate.Ticks.GetHashCode()));
        for (var i = 0; i < targets.Length; i++)
            targets[i] = i < candidates.Count ? candidates[i] : null;
    }

    private static float Health(TaggedObject candidate) => candidate.Hp.HpValue;

    private static float LowHealthShare(TaggedObject candidate) => -candidate.Hp.HpPercentage;

    /// <summary>Of equals, the first.</summary>
    private static TaggedObject? Best(List<TaggedObject> candidates, Func<TaggedObject, float> score, float toBeat)
    {
        TaggedObject? best = null;
        foreach (var candidate in candidates)
            if (score(candidate) is var points && points > toBeat)
                (best, toBeat) = (candidate, points);
        return best;
    }

    private static void Rank(List<TaggedObject> candidates, Func<TaggedObject, float> score, TaggedObject?[] targets)
    {
        for (var i = 0; i < targets.Length; i++)
            if ((targets[i] = Best(candidates, score, float.NegativeInfinity)) != null)
                candidates.Remove(targets[i]!);
    }

    private List<TaggedObject> InRange(Vector3 position, bool onlyHurt = false)
    {
        TagManager.instance.FindAllTaggedObjectsWithTagsWithin(
            allTaggedObjects,
            mustHaveTags,
            mayNotHaveTags,
            position,
            range
        );
        var kept = 0;
        for (var i = 0; i < allTaggedObjects.Count; i++)
        {
            var candidate = allTaggedObjects[i];
            if (!(onlyHurt && candidate.Hp.HpPercentage >= 1))
                allTaggedObjects[kept++] = candidate;
        }
        allTaggedObjects.RemoveRange(kept, allTaggedObjects.Count - kept);
        return allTaggedObjects;
    }
}
