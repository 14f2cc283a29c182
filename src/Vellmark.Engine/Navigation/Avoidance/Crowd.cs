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
    public bool Yields;
    public bool Flying;
    public bool Arrived;
    public int Id;
}

/// <summary>All enabled agents, sorted once a frame into a grid that wraps round, so that any map fits it.</summary>
internal static class Crowd
{
    public const int Side = 64;
    public const float CellSize = 2f;

    /// <summary>The giants' own grid, coarser and smaller, which they are looked up in by their places in the list.</summary>
    public const int GiantSide = 16;
    private const float GiantCellSize = 8f;

    private static readonly List<AvoidanceAgent> agents = [];
    private static int[] cellStarts = [];
    private static int[] giantCellStarts = new int[GiantSide * GiantSide + 1];
    private static int[] giantsByCell = [];
    private static Neighbour[] unsorted = [];
    private static Neighbour[] sorted = [];
    private static int sortedInFrame = -1;

    /// <summary>Agents wider than this stand in a list of their own, or everyone would have to look far for them.</summary>
    public static float LargestInGrid => 0.8f;

    public static ReadOnlySpan<Neighbour> Giants => Cells(Side * Side, Side * Side);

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

    /// <summary>Those in a run of cells, both ends included, numbered row by row.</summary>
    public static ReadOnlySpan<Neighbour> Cells(int first, int last) =>
        sorted.AsSpan(cellStarts[first], cellStarts[last + 1] - cellStarts[first]);

    public static void SortOnceAFrame()
    {
        if (sortedInFrame == Time.Frame)
            return;
        sortedInFrame = Time.Frame;
        if (unsorted.Length <= agents.Count)
        {
            (unsorted, sorted) = (new Neighbour[agents.Count * 2 + 64], new Neighbour[agents.Count * 2 + 64]);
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
