using System.Runtime.InteropServices;

namespace Vellmark.Game.Match;

/// <summary>
/// Where the listed objects stand, so that a search for the closest need not measure to every one of them. Those that
/// move are filed by their place in a grid that wraps round. The big ones, which are measured to their outline, and
/// any that stay listed while switched off, whose moves nobody follows, are looked at in every search. Whatever moved
/// is filed anew at the next search, so a search never sees an old place. The grid keeps each one's place beside it,
/// so that a search looks at the objects themselves only for those near enough to count.
/// </summary>
internal sealed class TagGrid
{
    private const int Side = 64;
    private const float CellSize = 4f;

    /// <summary>Beyond this many rings of cells round the searcher's own, everyone is measured instead.</summary>
    private const int FarthestRing = 10;

    /// <summary>Covers the rounding of the distances that the rings are compared with.</summary>
    private const float Slack = 0.01f;

    private readonly List<Filed>?[] cells = new List<Filed>?[Side * Side];

    /// <summary>Their places are not kept: these are measured to as they stand.</summary>
    private readonly List<Filed> everywhere = [];
    private readonly List<TaggedObject> moved = [];

    /// <summary>Files an object while it is on any list, and forgets it once it is on none.</summary>
    public void Follow(TaggedObject tagged)
    {
        if (tagged.Listed.Bits == 0)
            Unfile(tagged);
        else
            Refile(tagged);
    }

    public void Refile(TaggedObject tagged)
    {
        if (tagged.AwaitsFiling || tagged.Listed.Bits == 0)
            return;
        tagged.AwaitsFiling = true;
        moved.Add(tagged);
    }

    /// <summary>
    /// The same as measuring to each object of the list in turn: the closest that matches, and of equals the first on
    /// the list; or none, once it is sure that none is within reach. Unsettled if the rings could not tell, and the list
    /// must be gone through after all.
    /// </summary>
    public (TaggedObject? Closest, float Distance, bool Settled) Closest(
        Vector3 position,
        List<TaggedObject> list,
        ETag listed,
        TagMask mustHave,
        TagMask mayNotHave,
        float within
    )
    {
        FileMoved();
        var search = new Search(position, list, listed, mustHave, mayNotHave);
        search.ConsiderWherever(everywhere);
        var (column, row) = (CellOf(position.X), CellOf(position.Z));
        for (var ring = 0; ring <= FarthestRing; ring++)
        {
            for (var across = -ring; across <= ring; across++)
            {
                search.Consider(cells[CellAt(column + across, row - ring)]);
                if (ring > 0)
                    search.Consider(cells[CellAt(column + across, row + ring)]);
            }
            for (var along = 1 - ring; along < ring; along++)
            {
                search.Consider(cells[CellAt(column - ring, row + along)]);
                search.Consider(cells[CellAt(column + ring, row + along)]);
            }
            // Whoever is still unseen stands at least this far off.
            var unseen = ring * CellSize - Slack;
            if (search.Best != null && search.BestDistance < unseen)
                return (search.Best, search.BestDistance, true);
            if (unseen > within)
                return (null, float.MaxValue, true);
        }
        return (null, float.MaxValue, false);
    }

    /// <summary>
    /// The same as going through the list and keeping those that match and are no farther than
    /// <paramref name="within"/>, in the list's order. False, with nothing found, if the rings would reach too far or
    /// too many are near for putting them in order to pay, and the list must be gone through after all.
    /// </summary>
    public bool AllWithin(
        List<TaggedObject> found,
        Vector3 position,
        List<TaggedObject> list,
        ETag listed,
        TagMask mustHave,
        TagMask mayNotHave,
        float within
    )
    {
        found.Clear();
        if (!(within + Slack <= FarthestRing * CellSize))
            return false;
        var rings = (int)MathF.Ceiling((within + Slack) / CellSize);
        FileMoved();
        GatherWherever(found, everywhere, position, listed, mustHave, mayNotHave, within);
        var (column, row) = (CellOf(position.X), CellOf(position.Z));
        for (var across = -rings; across <= rings; across++)
        for (var along = -rings; along <= rings; along++)
            Gather(found, cells[CellAt(column + across, row + along)], position, listed, mustHave, mayNotHave, within);
        if (found.Count > MostPutInOrder)
        {
            found.Clear();
            return false;
        }
        PutInOrderOf(found, list);
        return true;
    }

    /// <summary>Each one found is looked for in the list, so only a few are worth it.</summary>
    private const int MostPutInOrder = 24;

    private readonly List<int> places = [];

    private static void GatherWherever(
        List<TaggedObject> found,
        List<Filed> bucket,
        Vector3 position,
        ETag listed,
        TagMask mustHave,
        TagMask mayNotHave,
        float within
    )
    {
        foreach (var (candidate, _) in CollectionsMarshal.AsSpan(bucket))
            if (
                candidate.Listed.Has(listed)
                && candidate.Mask.Matches(mustHave, mayNotHave)
                && Vector3.Distance(position, TagManager.MeasuringPoint(candidate, position)) <= within
            )
                found.Add(candidate);
    }

    private static void Gather(
        List<TaggedObject> found,
        List<Filed>? bucket,
        Vector3 position,
        ETag listed,
        TagMask mustHave,
        TagMask mayNotHave,
        float within
    )
    {
        if (bucket == null)
            return;
        foreach (var (candidate, place) in CollectionsMarshal.AsSpan(bucket))
            if (
                Vector3.Distance(position, place) <= within
                && candidate.Listed.Has(listed)
                && candidate.Mask.Matches(mustHave, mayNotHave)
            )
                found.Add(candidate);
    }

    private void PutInOrderOf(List<TaggedObject> found, List<TaggedObject> list)
    {
        places.Clear();
        foreach (var candidate in found)
            places.Add(TagLists.PlaceOn(list, candidate));
        for (var i = 1; i < found.Count; i++)
        for (var j = i; j > 0 && places[j - 1] > places[j]; j--)
        {
            (places[j - 1], places[j]) = (places[j], places[j - 1]);
            (found[j - 1], found[j]) = (found[j], found[j - 1]);
        }
    }

    private void FileMoved()
    {
        foreach (var tagged in moved)
        {
            if (!tagged.AwaitsFiling)
                continue;
            tagged.AwaitsFiling = false;
            var wherever = tagged.colliderForBigOjectsToMeasureDistance != null || !tagged.IsLive;
            var place = wherever ? default : tagged.Position;
            var bucket = wherever ? everywhere : cells[CellAt(CellOf(place.X), CellOf(place.Z))] ??= [];
            if (bucket == tagged.Bucket)
            {
                bucket[tagged.BucketSlot] = new(tagged, place);
                continue;
            }
            Unfile(tagged);
            (tagged.Bucket, tagged.BucketSlot) = (bucket, bucket.Count);
            bucket.Add(new(tagged, place));
        }
        moved.Clear();
    }

    /// <summary>The last of the bucket takes its place: a search puts what it finds in the list's order itself.</summary>
    private static void Unfile(TaggedObject tagged)
    {
        tagged.AwaitsFiling = false;
        if (tagged.Bucket is not { } bucket)
            return;
        var last = bucket[^1];
        (bucket[tagged.BucketSlot], last.Tagged.BucketSlot) = (last, tagged.BucketSlot);
        bucket.RemoveAt(bucket.Count - 1);
        tagged.Bucket = null;
    }

    private static int CellOf(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    private struct Search(Vector3 position, List<TaggedObject> list, ETag listed, TagMask mustHave, TagMask mayNotHave)
    {
        public TaggedObject? Best;
        public float BestDistance = float.MaxValue;

        public void ConsiderWherever(List<Filed> bucket)
        {
            foreach (var (candidate, _) in CollectionsMarshal.AsSpan(bucket))
                if (candidate.Listed.Has(listed) && candidate.Mask.Matches(mustHave, mayNotHave))
                    Consider(candidate, Vector3.Distance(position, TagManager.MeasuringPoint(candidate, position)));
        }

        public void Consider(List<Filed>? bucket)
        {
            if (bucket == null)
                return;
            foreach (var (candidate, place) in CollectionsMarshal.AsSpan(bucket))
            {
                // Neither closer nor as close: whatever its tags, it cannot count.
                var distance = Vector3.Distance(position, place);
                if (distance > BestDistance)
                    continue;
                if (candidate.Listed.Has(listed) && candidate.Mask.Matches(mustHave, mayNotHave))
                    Consider(candidate, distance);
            }
        }

        private void Consider(TaggedObject candidate, float distance)
        {
            if (distance < BestDistance || (distance == BestDistance && ComesFirst(candidate)))
                (Best, BestDistance) = (candidate, distance);
        }

        private readonly bool ComesFirst(TaggedObject candidate) =>
            Best == null || TagLists.PlaceOn(list, candidate) < TagLists.PlaceOn(list, Best);
    }
}

/// <summary>An object in the grid, and where it stood when it was filed.</summary>
internal readonly record struct Filed(TaggedObject Tagged, Vector3 Place);
