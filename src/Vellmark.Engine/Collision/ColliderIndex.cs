namespace Vellmark.Engine.Collision;

/// <summary>
/// Finds colliders by place. Small ones are filed by their middle in a grid that wraps round; the few large ones are
/// simply all looked at. Whatever moved is filed anew at the next query, so a query never sees an old place.
/// </summary>
internal static class ColliderIndex
{
    private const int Side = 64;
    private const float CellSize = 4f;

    /// <summary>How far a collider in the grid may stick out from its middle.</summary>
    private const float Overhang = 2f;

    private static readonly List<Collider> large = [];
    private static readonly List<Collider> moved = [];
    private static List<Collider>?[] cells = [];

    public static void Refile(Collider collider)
    {
        if (collider.AwaitsFiling)
            return;
        collider.AwaitsFiling = true;
        moved.Add(collider);
    }

    /// <summary>It may stay among the moved, where it is passed over.</summary>
    public static void Remove(Collider collider)
    {
        Unfile(collider);
        collider.AwaitsFiling = false;
    }

    /// <summary>Replaces a list's contents with the colliders whose bounds touch a box, oldest first.</summary>
    public static void Gather(Bounds box, LayerMask layers, List<Collider> found)
    {
        FileMoved();
        found.Clear();
        Gather(large, box, layers, found);
        var (west, east) = CellsOver(box.Min.X, box.Max.X);
        var (south, north) = CellsOver(box.Min.Z, box.Max.Z);
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
            if (cells[CellAt(column, row)] is { } cell)
                Gather(cell, box, layers, found);
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
    }

    private static void Gather(List<Collider> bucket, in Bounds box, LayerMask layers, List<Collider> found)
    {
        foreach (var collider in bucket)
            if (collider.FiledBounds.Intersects(box) && layers.Contains(collider.Object.Layer))
                found.Add(collider);
    }

    private static void FileMoved()
    {
        if (cells.Length == 0)
            cells = new List<Collider>?[Side * Side];
        foreach (var collider in moved)
        {
            if (!collider.AwaitsFiling)
                continue;
            collider.AwaitsFiling = false;
            var bucket = BucketFor(collider.FiledBounds = collider.Bounds);
            if (bucket == collider.Bucket)
                continue;
            Unfile(collider);
            (collider.Bucket, collider.BucketSlot) = (bucket, bucket.Count);
            bucket.Add(collider);
        }
        moved.Clear();
    }

    /// <summary>The last of the bucket takes its place: queries sort what they find, so a bucket's order is free.</summary>
    private static void Unfile(Collider collider)
    {
        if (collider.Bucket is not { } bucket)
            return;
        var last = bucket[^1];
        (bucket[collider.BucketSlot], last.BucketSlot) = (last, collider.BucketSlot);
        bucket.RemoveAt(bucket.Count - 1);
        collider.Bucket = null;
    }

    private static List<Collider> BucketFor(Bounds bounds) =>
        bounds.Extents.X > Overhang || bounds.Extents.Z > Overhang
            ? large
            : cells[CellAt(CellOf(bounds.Center.X), CellOf(bounds.Center.Z))] ??= [];

    private static (int First, int Last) CellsOver(float min, float max)
    {
        var first = CellOf(min - Overhang);
        return (first, Math.Min(CellOf(max + Overhang), first + Side - 1));
    }

    private static int CellOf(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));
}
