namespace Vellmark.Engine.Navigation;

/// <summary>The answer to a path request. It is only valid during the callback: take the corners to keep them.</summary>
public sealed class PathResult
{
    // Both lists begin without room: many units fall before they ask for a path, and most paths have few corners.
    private List<Vector3> taken = [];

    /// <summary>There was no ground to search. An unreachable goal is no error: its path ends short.</summary>
    public bool Error { get; internal set; }

    /// <summary>Exactly the goal, if that is walkable and can be reached.</summary>
    public Vector3 End => Corners[^1];

    internal List<Vector3> Corners { get; private set; } = [];

    /// <summary>
    /// The corners from start to end, at least two. The list is the caller's to change, and no later search touches it
    /// until the caller takes another path in its place.
    /// </summary>
    public List<Vector3> TakeCorners()
    {
        (taken, Corners) = (Corners, taken);
        return taken;
    }
}
