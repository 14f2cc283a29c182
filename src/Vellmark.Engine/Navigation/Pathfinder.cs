namespace Vellmark.Engine.Navigation;

/// <summary>A level's navigation: its graphs, the nearest walkable point, and the queue of path requests.</summary>
[RunOrder(Order.Managers)]
public sealed class Pathfinder : Component
{
    /// <summary>Search effort allowed in a frame; the request that exceeds it is still finished.</summary>
    private const int WorkPerFrame = 2500;

    private static Pathfinder? active;

    /// <summary>A graph's place here is its index in a <see cref="GraphMask"/>.</summary>
    public required NavGraph[] graphs;

    // Held for the life they asked in: a recycled requester may be asking anew by the time an old request's turn comes.
    private readonly Queue<Held<PathRequester>> waiting = new(512);
    private readonly PathSearch search = new();

    public static bool Exists => active != null;

    public static Pathfinder Active =>
        active != null ? active : throw new InvalidOperationException("No loaded scene has navigation graphs.");

    /// <summary>The nearest walkable point on any of the graphs; the point itself if the mask holds none.</summary>
    public static Vector3 Nearest(Vector3 point, GraphMask mask) => Active.FindNearest(point, mask).Point;

    /// <summary>Whether one can walk from a point to within a distance of another, with the present cuts.</summary>
    public static bool CanReach(Vector3 start, Vector3 goal, GraphMask mask, float within = 1f)
    {
        List<Vector3> corners = [];
        return Active.TryFindPath(start, goal, mask, corners) && Vector2.Distance(corners[^1].XZ, goal.XZ) <= within;
    }

    /// <summary>Searches at once, outside the budget: for tools. Units ask through a <see cref="PathRequester"/>.</summary>
    public bool TryFindPath(Vector3 start, Vector3 goal, GraphMask mask, List<Vector3> corners)
    {
        corners.Clear();
        return FindNearest(start, mask).Graph is { } graph && search.TryFind(graph, start, goal, corners);
    }

    internal static void AnswerRequests()
    {
        if (active == null)
            return;
        var (waiting, search) = (active.waiting, active.search);
        var limit = search.Work + WorkPerFrame;
        // What a callback asks for lands behind those counted here, and so waits for another frame.
        for (var left = waiting.Count; left > 0 && search.Work < limit; left--)
        {
            var requester = waiting.Dequeue().Value;
            if (requester != null)
                requester.Answer(active);
        }
    }

    internal void Enqueue(PathRequester requester) => waiting.Enqueue(requester);

    internal int IndexOf(string graphName)
    {
        for (var index = 0; index < graphs.Length; index++)
            if (graphs[index].Name == graphName)
                return index;
        throw new ArgumentException($"There is no navigation graph named \"{graphName}\".");
    }

    protected override void OnCreate() => active = this;

    private (NavGraph? Graph, Vector3 Point) FindNearest(Vector3 point, GraphMask mask)
    {
        (NavGraph? Graph, Vector3 Point) best = (null, point);
        for (var index = 0; index < graphs.Length; index++)
        {
            if (!mask.Contains(index))
                continue;
            var nearest = graphs[index].Nearest(point);
            if (best.Graph == null || (nearest - point).LengthSquared() < (best.Point - point).LengthSquared())
                best = (graphs[index], nearest);
        }
        return best;
    }
}
