namespace Vellmark.Engine.Navigation;

/// <summary>The surface on which one kind of unit may stand, less whatever is cut out of it at the moment.</summary>
public sealed class NavGraph
{
    private readonly ScalarField uncut;
    private readonly ScalarField heights;
    private readonly float radius;
    private readonly List<Footprint> cuts = [];

    /// <param name="name">What templates call the graph.</param>
    /// <param name="clearance">The open ground; see <see cref="Clearance"/>. Graphs may share one.</param>
    /// <param name="heights">The height of the surface.</param>
    /// <param name="radius">How far units keep from the ground's edge. Cuts bring their own margin.</param>
    public NavGraph(string name, ScalarField clearance, ScalarField heights, float radius)
    {
        (Name, uncut, this.heights, this.radius) = (name, clearance, heights, radius);
        Room = clearance.Plus(-radius);
        Patches = new PatchMap(Room);
    }

    public string Name { get; }

    /// <summary>Not negative wherever a unit may stand.</summary>
    internal ScalarField Room { get; }

    internal PatchMap Patches { get; }

    public bool IsWalkable(Vector3 point) => Room.At(point.XZ) >= 0f;

    /// <summary>The nearest walkable point as seen from above. A walkable point only has its height set.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var spot = point.XZ;
        if (!Room.TrySlideClear(ref spot) && Patches.Nearest(spot) is ({ }, var node))
            spot = EdgeBetween(node, spot);
        return OnSurface(spot);
    }

    /// <summary>The walkable ground as triangles, three corners each, clockwise from above.</summary>
    public List<Vector3> Triangles()
    {
        var corners = new List<Vector3>();
        for (var row = 0; row < Room.Rows; row++)
        for (var column = 0; column < Room.Columns; column++)
        {
            var first = column;
            while (column < Room.Columns && Room[column, row] >= 0f)
                column++;
            if (column > first)
                AddStrip(corners, Room.PositionOf(first, row), Room.PositionOf(column - 1, row));
        }
        return corners;
    }

    internal Vector3 OnSurface(Vector2 spot) => spot.AtHeight(heights.At(spot));

    /// <summary>The last walkable point on the short way from a walkable node towards a point that is not.</summary>
    internal Vector2 EdgeBetween(Vector2 node, Vector2 outside)
    {
        var distance = Vector2.Distance(node, outside);
        if (distance > ScalarField.Spacing * 2f)
            outside = Vector2.Lerp(node, outside, ScalarField.Spacing * 2f / distance);
        for (var halving = 0; halving < 8; halving++)
        {
            var middle = (node + outside) * 0.5f;
            if (Room.At(middle) >= 0f)
                node = middle;
            else
                outside = middle;
        }
        return node;
    }

    internal void Cut(Footprint cut)
    {
        cuts.Add(cut);
        Carve(cut, NodesUnder(cut));
        Patches.Invalidate(NodesUnder(cut));
    }

    internal void Mend(Footprint cut)
    {
        if (!cuts.Remove(cut))
            return;
        var nodes = NodesUnder(cut);
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        for (var column = nodes.FirstColumn; column <= nodes.LastColumn; column++)
            Room[column, row] = uncut[column, row] - radius;
        foreach (var other in cuts)
            Carve(other, NodesUnder(other).Within(nodes));
        Patches.Invalidate(nodes);
    }

    private NodeRange NodesUnder(Footprint cut) =>
        Room.NodesOver(cut.Centre - cut.Influence, cut.Centre + cut.Influence);

    private void Carve(Footprint cut, NodeRange nodes)
    {
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        for (var column = nodes.FirstColumn; column <= nodes.LastColumn; column++)
            Room[column, row] = MathF.Min(Room[column, row], cut.DistanceTo(Room.PositionOf(column, row)));
    }

    private void AddStrip(List<Vector3> corners, Vector2 firstNode, Vector2 lastNode)
    {
        var half = new Vector2(ScalarField.Spacing / 2f);
        var (min, max) = (firstNode - half, lastNode + half);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, new(min.X, max.Y), max, min, max, new(max.X, min.Y)])
            corners.Add(OnSurface(corner));
    }
}
