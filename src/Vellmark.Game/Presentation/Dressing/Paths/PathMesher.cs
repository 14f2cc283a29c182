namespace Vellmark.Game.Presentation;

/// <summary>
/// Makes a road, a river or a boundary wall: a ribbon through its object's children, each of which gives the width
/// there by its x scale.
/// </summary>
public sealed class PathMesher : Component
{
    /// <summary>Points made for each stretch between two markers; at least 1.</summary>
    public int subdivisions = 3;

    /// <summary>The spacing to resample to; 0.1 or less keeps the points as they are.</summary>
    public float vertDistance = 0.2f;

    public int endCapSubdivisions = 3;
    public float widthWhobble = 0.5f;
    public float positionWhobble = 0.5f;
    public UnwrapMode uvUnwrapMode = UnwrapMode.XZWorldSpace;
    public float uvScale = 0.01f;
    public bool topNormalsAlwaysFaceDirectlyUp;

    /// <summary>With a y part, a skirt hangs from both edges by this much, as the second sub-mesh.</summary>
    public Vector3 extrudeDownOffset;

    /// <summary>The ribbon stands upright, as a wall.</summary>
    public bool vertical;

    public bool loop;
    public bool flipNormals;
    public readonly List<FakeTransorm> transformsRemember = [];

    /// <summary>The markers as they stood at the last rebuild.</summary>
    public readonly List<PathPoint> pathPoints = [];

    public enum UnwrapMode
    {
        XZWorldSpace,
        River,
    }

    /// <summary>Reseeds the global random generator. With fewer than two markers the old mesh stays.</summary>
    public void UpdateMesh()
    {
        pathPoints.Clear();
        foreach (var marker in Object.Children)
            pathPoints.Add(new PathPoint(marker.LocalPosition, marker.LocalScale.X));
        if (pathPoints.Count < 2)
            return;
        if (loop)
            pathPoints.Add(pathPoints[0]);

        var path = PathShaping.InterpolateModifyer(pathPoints, subdivisions);
        if (vertDistance > 0.1f)
            path = PathShaping.ResampleModifyer(path, vertDistance, vertDistance / 10f);
        PathShaping.AddRoundedEndsModifyer(path, endCapSubdivisions);
        PathShaping.WhobbleModifyer(path, widthWhobble, positionWhobble);
        var mesh = new Ribbon(this, path).Build();

        var (meshFilter, meshCollider) = (Find<MeshRenderer>(), Find<MeshCollider>());
        if (meshFilter != null)
            meshFilter.mesh = mesh;
        if (meshCollider != null)
            meshCollider.Mesh = mesh;
    }

    /// <summary>Moves the object to the world's origin and leaves the markers where they are.</summary>
    public void Nullify()
    {
        var offset = Position;
        Position = Vector3.Zero;
        foreach (var marker in Object.Children)
            marker.Position += offset;
    }

    /// <param name="position">In the mesher's own space.</param>
    /// <param name="width">From the centre line to each edge.</param>
    public readonly record struct PathPoint(Vector3 position, float width);
}
