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
    private const float CellSize = 2f;

    private static readonly List<AvoidanceAgent> agents = [];
    private static int[] cellStarts = [];
    private static Neighbour[] unsorted = [];
    private static Neighbour[] sorted = [];
    private static int sortedInFrame = -1;

    /// <summary>Agents wider than this stand in a list of their own, or everyone would have to look far for them.</summary>
    public static float LargestInGrid => 0.8f;

    public static ReadOnlySpan<Neighbour> Giants => Cells(Side * Side, Side * Side);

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
    }

    private static int CellFor(in Neighbour agent) =>
        agent.Radius > LargestInGrid
            ? Side * Side
            : (CellOf(agent.Position.Y) & (Side - 1)) * Side + (CellOf(agent.Position.X) & (Side - 1));
}
