namespace Vellmark.Engine.Collision;

/// <summary>
/// Finds colliders by place. Small ones are filed by their middle in a grid that wraps round; the few large ones are
/// simply all looked at. Whatever moved is filed anew at the next query, so a query never sees an old place. A cell
/// knows the layers filed in it, so that a query for the ground passes over a crowd without looking at anyone.
/// </summary>
internal static class ColliderIndex
{
    private const int Side = 64;
    private const float CellSize = 4f;

    /// <summary>How far a collider in the grid may stick out from its middle.</summary>
    private const float Overhang = 2f;

    private static readonly Bucket large = new();
    private static readonly List<Collider> moved = [];
    private static Bucket?[] cells = [];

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
        Gather(large.Members, box, layers, found);
        var (west, east) = CellsOver(box.Min.X, box.Max.X);
        var (south, north) = CellsOver(box.Min.Z, box.Max.Z);
        for (var row = south; row <= north; row++)
        for (var column = west; column <= east; column++)
            if (cells[CellAt(column, row)] is { } cell && (cell.Layers & layers.Bits) != 0)
                Gather(cell.Members, box, layers, found);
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
            cells = new Bucket?[Side * Side];
        foreach (var collider in moved)
        {
            if (!collider.AwaitsFiling)
                continue;
            collider.AwaitsFiling = false;
            var bucket = BucketFor(collider.FiledBounds = collider.Bounds);
            bucket.Layers |= 1u << collider.Object.Layer;
            if (bucket == collider.Bucket)
                continue;
            Unfile(collider);
            (collider.Bucket, collider.BucketSlot) = (bucket, bucket.Members.Count);
            bucket.Members.Add(collider);
        }
        moved.Clear();
    }

    /// <summary>
    /// The last of the bucket takes its place: queries sort what they find, so a bucket's order is free. The layers
    /// of those who left are forgotten only once it is empty; until then a query may look in it for nothing.
    /// </summary>
    private static void Unfile(Collider collider)
    {
        if (collider.Bucket is not { Members: var members } bucket)
            return;
        var last = members[^1];
        (members[collider.BucketSlot], last.BucketSlot) = (last, collider.BucketSlot);
        members.RemoveAt(members.Count - 1);
        if (members.Count == 0)
            bucket.Layers = 0;
        collider.Bucket = null;
    }

    private static Bucket BucketFor(Bounds bounds) =>
        bounds.Extents.X > Overhang || bounds.Extents.Z > Overhang
            ? large
            : cells[CellAt(CellOf(bounds.Center.X), CellOf(bounds.Center.Z))] ??= new();

    private static (int First, int Last) CellsOver(float min, float max)
    {
        var first = CellOf(min - Overhang);
        return (first, Math.Min(CellOf(max + Overhang), first + Side - 1));
    }

    private static int CellOf(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));

    private static int CellAt(int column, int row) => (row & (Side - 1)) * Side + (column & (Side - 1));

    internal sealed class Bucket
    {
        public readonly List<Collider> Members = [];

        /// <summary>A bit for each layer filed here since the bucket was last empty.</summary>
        public uint Layers;
    }
}
