namespace Vellmark.Engine.Navigation;

/// <summary>What the others see of an agent: how it stood at the frame's first look.</summary>
internal struct Neighbour
{
    public Vector2 Position;

    /// <summary>How it really moved, which against a wall is less than it meant to.</summary>
    public Vector2 Drift;

    public Vector2 Destination;
    public float Radius;
    public float Priority;

    /// <summary>How much it weighs when two overlap, by its size and priority.</summary>
    public float Weight;

    public bool Yields;
    public bool Flying;
    public bool Arrived;
    public int Id;
}

/// <summary>
/// All enabled agents, sorted once a frame into a grid that wraps round, so that any map fits it. What the test of
/// nearness reads is also kept in lists of its own, to be read four at a time.
/// </summary>
internal static class Crowd
{
    public const int Side = 64;
    public const float CellSize = 2f;

    /// <summary>The giants' own grid, coarser and smaller, which they are looked up in by their places in the list.</summary>
    public const int GiantSide = 32;
    private const float GiantCellSize = 4f;

    private static readonly List<AvoidanceAgent> agents = [];
    private static int[] cellStarts = [];
    private static int[] giantCellStarts = new int[GiantSide * GiantSide + 1];
    private static int[] giantsByCell = [];
    private static Neighbour[] unsorted = [];
    private static Neighbour[] sorted = [];
    private static int sortedInFrame = -1;

    // Beside the sorted ones, with room behind for a last read of four.
    private static float[] xs = [];
    private static float[] ys = [];
    private static float[] radii = [];
    private static int[] flying = [];
    private static int[] ids = [];

    /// <summary>Agents wider than this stand in a list of their own, or everyone would have to look far for them.</summary>
    public static float LargestInGrid => 0.8f;

    public static ReadOnlySpan<Neighbour> Giants =>
        sorted.AsSpan(GiantsStart, cellStarts[Side * Side + 1] - GiantsStart);

    /// <summary>The giants stand behind all the others in <see cref="Sorted"/>.</summary>
    public static int GiantsStart => cellStarts[Side * Side];

    /// <summary>The widest giant's radius.</summary>
    public static float LargestGiant { get; private set; }

    public static void Join(AvoidanceAgent agent)
    {
        agent.Slot = agents.Count;
        agents.Add(agent);
    }

    public static void Leave(AvoidanceAgent agent)
    {
        var last = agents[^1];
        (agents[agent.Slot], last.Slot) = (last, agent.Slot);
        agents.RemoveAt(agents.Count - 1);
    }

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static int GiantCellOf(float coordinate) => (int)MathF.Floor(coordinate / GiantCellSize);

    /// <summary>Where in <see cref="Giants"/> those of a giant cell are, in the list's order.</summary>
    public static ReadOnlySpan<int> GiantsIn(int column, int row)
    {
        var cell = (row & (GiantSide - 1)) * GiantSide + (column & (GiantSide - 1));
        return giantsByCell.AsSpan(giantCellStarts[cell], giantCellStarts[cell + 1] - giantCellStarts[cell]);
    }

    /// <summary>Where those in a run of cells, both ends included, numbered row by row, stand in <see cref="Sorted"/>.</summary>
    public static (int Start, int Count) Cells(int first, int last) =>
        (cellStarts[first], cellStarts[last + 1] - cellStarts[first]);

    public static ReadOnlySpan<Neighbour> Sorted => sorted;

    public static ReadOnlySpan<float> Xs => xs;
    public static ReadOnlySpan<float> Ys => ys;
    public static ReadOnlySpan<float> Radii => radii;

    /// <summary>All bits set for a flyer.</summary>
    public static ReadOnlySpan<int> Flying => flying;

    public static ReadOnlySpan<int> Ids => ids;

    public static void SortOnceAFrame()
    {
        if (sortedInFrame == Time.Frame)
            return;
        sortedInFrame = Time.Frame;
        if (unsorted.Length <= agents.Count)
        {
            var room = agents.Count * 2 + 64;
            (unsorted, sorted) = (new Neighbour[room], new Neighbour[room]);
            (xs, ys, radii, flying, ids) = (
                new float[room + 4],
                new float[room + 4],
                new float[room + 4],
                new int[room + 4],
                new int[room + 4]
            );
            cellStarts = new int[Side * Side + 2];
        }

        Array.Clear(cellStarts);
        for (var i = 0; i < agents.Count; i++)
        {
            unsorted[i] = agents[i].Observe();
            cellStarts[CellFor(unsorted[i])]++;
        }
        for (var cell = 1; cell < cellStarts.Length; cell++)
            cellStarts[cell] += cellStarts[cell - 1];
        for (var i = agents.Count - 1; i >= 0; i--)
            sorted[--cellStarts[CellFor(unsorted[i])]] = unsorted[i];
        for (var i = 0; i < agents.Count; i++)
        {
            ref readonly var agent = ref sorted[i];
            (xs[i], ys[i], radii[i], flying[i], ids[i]) = (
                agent.Position.X,
                agent.Position.Y,
                agent.Radius,
                agent.Flying ? -1 : 0,
                agent.Id
            );
        }
        FileGiants();
    }

    private static void FileGiants()
    {
        var giants = Giants;
        if (giantsByCell.Length < giants.Length)
            giantsByCell = new int[giants.Length * 2 + 16];
        Array.Clear(giantCellStarts);
        LargestGiant = 0f;
        foreach (ref readonly var giant in giants)
        {
            giantCellStarts[GiantCellFor(giant)]++;
            LargestGiant = MathF.Max(LargestGiant, giant.Radius);
        }
        for (var cell = 1; cell < giantCellStarts.Length; cell++)
            giantCellStarts[cell] += giantCellStarts[cell - 1];
        for (var i = giants.Length - 1; i >= 0; i--)
            giantsByCell[--giantCellStarts[GiantCellFor(giants[i])]] = i;
    }

    private static int GiantCellFor(in Neighbour giant) =>
        (GiantCellOf(giant.Position.Y) & (GiantSide - 1)) * GiantSide
        + (GiantCellOf(giant.Position.X) & (GiantSide - 1));

    private static int CellFor(in Neighbour agent) =>
        agent.Radius > LargestInGrid
            ? Side * Side
            : (CellOf(agent.Position.Y) & (Side - 1)) * Side + (CellOf(agent.Position.X) & (Side - 1));
}
