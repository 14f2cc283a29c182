using System.Runtime.InteropServices;

namespace Vellmark.Game.Match;

// Every fighter and tower searches through these, so none of them allocates. Ties go to the first registered.
public sealed partial class TagManager
{
    private readonly List<TaggedObject> tempTaggedObjectList = [];
    private readonly List<float> tempDistances = [];

    /// <summary>Shorter lists are quicker gone through than the grid.</summary>
    private const int SearchedByPlaceFrom = 48;

    public int CountObjectsWithTag(ETag tag) => ListOf(tag).Count;

    /// <summary><see cref="ETag.NONE"/> switches a further condition off.</summary>
    public int CountAllTaggedObjectsWithTag(ETag mustHave, ETag andMustHave = ETag.NONE, ETag mayNotHave = ETag.NONE)
    {
        if (andMustHave == ETag.NONE && mayNotHave == ETag.NONE)
            return CountObjectsWithTag(mustHave);
        var count = 0;
        foreach (var candidate in ListOf(mustHave))
            if (
                (andMustHave == ETag.NONE || candidate.Has(andMustHave))
                && (mayNotHave == ETag.NONE || !candidate.Has(mayNotHave))
            )
                count++;
        return count;
    }

    /// <summary>Refills the caller's list. Without any required tag nothing is found.</summary>
    public void FindAllTaggedObjectsWithTags(
        List<TaggedObject> found,
        List<ETag> mustHaveTags,
        List<ETag>? mayNotHaveTags
    )
    {
        found.Clear();
        var (mustHave, mayNotHave) = (TagMask.Of(mustHaveTags), TagMask.Of(mayNotHaveTags));
        foreach (var candidate in ShortestListAmong(mustHaveTags))
            if (candidate.Mask.Matches(mustHave, mayNotHave))
                found.Add(candidate);
    }

    /// <summary>
    /// Refills the caller's list with those that <see cref="FindAllTaggedObjectsWithTags"/> finds no farther than
    /// <paramref name="within"/> from <paramref name="position"/>, in the same order.
    /// </summary>
    public void FindAllTaggedObjectsWithTagsWithin(
        List<TaggedObject> found,
        List<ETag> mustHaveTags,
        List<ETag>? mayNotHaveTags,
        Vector3 position,
        float within
    )
    {
        var (mustHave, mayNotHave) = (TagMask.Of(mustHaveTags), TagMask.Of(mayNotHaveTags));
        var (list, listed) = ShortestAmong(mustHaveTags);
        found.Clear();
        if (list == null)
            return;
        if (
            list.Count >= SearchedByPlaceFrom
            && grid.AllWithin(found, position, list, listed, mustHave, mayNotHave, within)
        )
            return;
        foreach (var candidate in CollectionsMarshal.AsSpan(list))
            if (
                candidate.Mask.Matches(mustHave, mayNotHave)
                && MeasureDistanceToTaggedObject(candidate, position) <= within
            )
                found.Add(candidate);
    }

    public void FindAllTaggedObjectsWithTag(List<TaggedObject> found, ETag tag)
    {
        found.Clear();
        found.AddRange(ListOf(tag));
    }

    /// <summary>The registry's own list, which changes as objects come and go. Never change it.</summary>
    public List<TaggedObject> FindAllTaggedObjectsWithTagDirect_UseWithCare(ETag tag) => ListOf(tag);

    /// <summary>The point of an object that distances from <paramref name="position"/> are measured to.</summary>
    public static Vector3 MeasuringPoint(TaggedObject taggedObject, Vector3 position)
    {
        var collider = taggedObject.colliderForBigOjectsToMeasureDistance;
        return collider != null ? collider.ClosestPoint(position) : taggedObject.Position;
    }

    public float MeasureDistanceToTaggedObject(TaggedObject taggedObject, Vector3 position) =>
        Vector3.Distance(position, MeasuringPoint(taggedObject, position));

    /// <summary>The closest, unless it is farther off than <paramref name="within"/>.</summary>
    public TaggedObject? FindClosestTaggedObjectWithTags(
        Vector3 position,
        List<ETag> mustHaveTags,
        List<ETag>? mayNotHaveTags,
        float within = float.PositiveInfinity
    )
    {
        var (mustHave, mayNotHave) = (TagMask.Of(mustHaveTags), TagMask.Of(mayNotHaveTags));
        var (list, listed) = ShortestAmong(mustHaveTags);
        if (list == null)
            return null;
        var (closest, distance, settled) =
            list.Count >= SearchedByPlaceFrom
                ? grid.Closest(position, list, listed, mustHave, mayNotHave, within)
                : default;
        if (!settled)
            (closest, distance) = Closest(position, list, mustHave, mayNotHave);
        return distance <= within ? closest : null;
    }

    /// <summary>Fills the slots with the nearest objects in range, nearest first, and empties the rest.</summary>
    public void FindClosestTaggedObjectsWithTags(
        Vector3 position,
        List<ETag> mustHaveTags,
        List<ETag>? mayNotHaveTags,
        TaggedObject?[] slots,
        float maxDistance
    )
    {
        Array.Clear(slots);
        tempDistances.Clear();
        FindAllTaggedObjectsWithTagsWithin(tempTaggedObjectList, mustHaveTags, mayNotHaveTags, position, maxDistance);
        foreach (var candidate in tempTaggedObjectList)
        {
            var distance = MeasureDistanceToTaggedObject(candidate, position);
            if (distance > maxDistance)
                continue;
            var place = Math.Min(tempDistances.Count, slots.Length);
            while (place > 0 && tempDistances[place - 1] > distance)
                place--;
            if (place == slots.Length)
                continue;
            tempDistances.Insert(place, distance);
            Array.Copy(slots, place, slots, place + 1, slots.Length - place - 1);
            slots[place] = candidate;
        }
    }

    /// <summary>
    /// Fills the slots with the first objects in range. Once they are full, a weaker one replaces the weakest so far
    /// (not the strongest), so only the very weakest is sure to be among them.
    /// </summary>
    public void FindLowestHealthTaggedObjectsWithTags(
        Vector3 position,
        List<ETag> mustHaveTags,
        List<ETag>? mayNotHaveTags,
        TaggedObject?[] slots,
        float maxDistance,
        bool excludeFullHealthTargets
    )
    {
        Array.Clear(slots);
        if (slots.Length == 0)
            return;
        FindAllTaggedObjectsWithTagsWithin(tempTaggedObjectList, mustHaveTags, mayNotHaveTags, position, maxDistance);
        foreach (var candidate in tempTaggedObjectList)
        {
            if (MeasureDistanceToTaggedObject(candidate, position) > maxDistance)
                continue;
            var health = candidate.Hp.HpPercentage;
            if (excludeFullHealthTargets && health >= 1)
                continue;
            ref var slot = ref slots[EmptyOrWeakestSlot(slots)];
            if (slot == null || slot.Hp.HpPercentage > health)
                slot = candidate;
        }
    }

    private static int EmptyOrWeakestSlot(TaggedObject?[] slots)
    {
        var weakest = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == null)
                return i;
            if (slots[i]!.Hp.HpPercentage < slots[weakest]!.Hp.HpPercentage)
                weakest = i;
        }
        return weakest;
    }

    private (TaggedObject? Closest, float Distance) Closest(
        Vector3 position,
        List<TaggedObject> list,
        TagMask mustHave,
        TagMask mayNotHave
    )
    {
        TaggedObject? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var candidate in CollectionsMarshal.AsSpan(list))
        {
            if (!candidate.Mask.Matches(mustHave, mayNotHave))
                continue;
            var distance = MeasureDistanceToTaggedObject(candidate, position);
            if (distance < closestDistance)
                (closest, closestDistance) = (candidate, distance);
        }
        return (closest, closestDistance);
    }

    private ReadOnlySpan<TaggedObject> ShortestListAmong(List<ETag> tags) =>
        CollectionsMarshal.AsSpan(ShortestAmong(tags).List);

    private (List<TaggedObject>? List, ETag Tag) ShortestAmong(List<ETag> tags)
    {
        (List<TaggedObject>? List, ETag Tag) shortest = (null, default);
        foreach (var tag in tags)
            if (shortest.List is null || ListOf(tag).Count < shortest.List.Count)
                shortest = (ListOf(tag), tag);
        return shortest;
    }
}
