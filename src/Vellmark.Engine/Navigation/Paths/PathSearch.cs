namespace Vellmark.Engine.Navigation;

/// <summary>Finds a way from doorway to doorway with A*, then pulls it straight.</summary>
internal sealed class PathSearch
{
    /// <summary>Overrating the distance left trades a few per cent of length for a far smaller search.</summary>
    private const float Greed = 1.25f;

    private readonly PriorityQueue<Patch, float> frontier = new(1024);
    private readonly List<Patch> chain = new(256);
    private readonly List<Vector2> way = new(256);
    private int search;

    /// <summary>Counts up with the effort spent, about one for each patch visited.</summary>
    public long Work { get; private set; }

    /// <summary>
    /// Fills in the corners from the start to the goal, or to as near it as one can walk. Fails only on a graph
    /// without walkable ground.
    /// </summary>
    public bool TryFind(NavGraph graph, Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Clear();
        Work += 10;
        var (from, to) = (graph.Nearest(start).XZ, graph.Nearest(goal).XZ);
        var first = graph.Patches.Under(from);
        if (first == null)
            (first, from) = graph.Patches.Nearest(from);
        if (first == null)
            return false;

        var last = graph.Patches.Under(to);
        if (last == null || last.Island != first.Island)
        {
            (last, var node) = graph.Patches.Nearest(to, first.Island);
            to = graph.EdgeBetween(node, to);
            Work += 40;
        }

        corners.Add(graph.OnSurface(from));
        if (!graph.Room.IsOpenBetween(from, to))
        {
            Explore(first, from, last!, to);
            Retrace(graph.Room, last!, to);
            AddCorners(graph, corners);
        }
        corners.Add(graph.OnSurface(to));
        return true;
    }

    private void Explore(Patch first, Vector2 from, Patch last, Vector2 to)
    {
        search++;
        frontier.Clear();
        Reach(first, null, from, 0f, to);
        while (frontier.TryDequeue(out var patch, out _) && patch != last)
        {
            if (patch.Settled)
                continue;
            patch.Settled = true;
            Work++;
            foreach (var (next, middle) in patch.Doorways)
            {
                var cost = patch.Cost + Vector2.Distance(patch.Entry, middle);
                if (next.Search != search || (!next.Settled && Improves(next, middle, cost, to)))
                    Reach(next, patch, middle, cost, to);
            }
        }
    }

    // Two doorways of one patch lie apart, so the way that is left has to be compared too.
    private static bool Improves(Patch patch, Vector2 entry, float cost, Vector2 goal) =>
        cost + Vector2.Distance(entry, goal) < patch.Cost + Vector2.Distance(patch.Entry, goal);

    private void Reach(Patch patch, Patch? previous, Vector2 entry, float cost, Vector2 goal)
    {
        (patch.Search, patch.Settled, patch.Previous, patch.Entry, patch.Cost) = (search, false, previous, entry, cost);
        frontier.Enqueue(patch, cost + Greed * Vector2.Distance(entry, goal));
    }

    private void Retrace(ScalarField room, Patch last, Vector2 goal)
    {
        chain.Clear();
        for (var patch = last; patch != null; patch = patch.Previous)
            chain.Add(patch);
        way.Clear();
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var (patch, exit) = (chain[i], i > 0 ? chain[i - 1].Entry : goal);
            way.Add(patch.Entry);
            if (!patch.IsWholeTile && !room.IsOpenBetween(patch.Entry, exit))
                patch.AddWayRound(patch.Entry, exit, way);
        }
        way.Add(goal);
        Work += way.Count;
    }

    /// <summary>Keeps only the points of the way at which it has to turn.</summary>
    private void AddCorners(NavGraph graph, List<Vector3> corners)
    {
        for (var anchor = 0; (anchor = FarthestInSight(graph.Room, anchor)) < way.Count - 1; )
            corners.Add(graph.OnSurface(way[anchor]));
    }

    // The way zigzags between doorways, so one hidden point does not mean that the next is hidden too.
    private int FarthestInSight(ScalarField room, int anchor)
    {
        var farthest = anchor + 1;
        for (var i = anchor + 2; i < way.Count && i <= farthest + 3; i++)
            if (room.IsOpenBetween(way[anchor], way[i]))
                farthest = i;
        return farthest;
    }
}
