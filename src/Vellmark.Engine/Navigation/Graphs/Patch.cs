namespace Vellmark.Engine.Navigation;

/// <summary>A connected piece of walkable ground within one tile: the unit in which paths are searched.</summary>
internal sealed class Patch(ulong nodes, Vector2 origin)
{
    private const int Side = ScalarField.TileSide;
    private const ulong WestColumn = 0x0101010101010101;
    private const ulong EastColumn = WestColumn << (Side - 1);

    /// <summary>One bit for each of the tile's 8 × 8 nodes, row by row from the south-west.</summary>
    public readonly ulong Nodes = nodes;

    public readonly List<Doorway> Doorways = new(4);

    /// <summary>Patches with the same number can be walked between.</summary>
    public int Island;

    // The state of the search that last touched the patch.
    public int Search;
    public bool Settled;
    public float Cost;
    public Vector2 Entry;
    public Patch? Previous;

    public bool IsWholeTile => Nodes == ulong.MaxValue;

    /// <summary>A set of nodes together with their four neighbours.</summary>
    public static ulong Spread(ulong set) =>
        set | set << Side | set >> Side | (set & ~EastColumn) << 1 | (set & ~WestColumn) >> 1;

    public Vector2 PositionOf(int node) => origin + new Vector2(node % Side, node / Side) * ScalarField.Spacing;

    public int NodeNearest(Vector2 point)
    {
        var (best, bestDistance) = (0, float.PositiveInfinity);
        for (var rest = Nodes; rest != 0; rest &= rest - 1)
        {
            var node = BitOperations.TrailingZeroCount(rest);
            var distance = Vector2.DistanceSquared(PositionOf(node), point);
            if (distance < bestDistance)
                (best, bestDistance) = (node, distance);
        }
        return best;
    }

    /// <summary>Appends the nodes of a way that stays inside the patch, for when the straight one does not.</summary>
    public void AddWayRound(Vector2 from, Vector2 to, List<Vector2> way)
    {
        var node = NodeNearest(from);
        Span<ulong> within = stackalloc ulong[Side * Side];
        within[0] = 1UL << NodeNearest(to);
        var steps = 0;
        for (; (within[steps] >> node & 1) == 0; steps++)
            within[steps + 1] = Spread(within[steps]) & Nodes;
        way.Add(PositionOf(node));
        while (steps-- > 0)
        {
            node = BitOperations.TrailingZeroCount(Spread(1UL << node) & within[steps]);
            way.Add(PositionOf(node));
        }
    }
}

/// <summary>An opening from a patch into one of the next tile.</summary>
internal readonly record struct Doorway(Patch To, Vector2 Middle);
