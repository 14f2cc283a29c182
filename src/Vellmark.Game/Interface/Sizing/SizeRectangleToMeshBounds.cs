namespace Vellmark.Game.Interface;

/// <summary>Fits the rectangle on its object round a mesh's width and height, each time it is shown.</summary>
public sealed class SizeRectangleToMeshBounds : Component
{
    public float xMargin = 1f;
    public float yMargin = 1f;
    public required MeshRenderer meshFilter;

    protected override void OnEnable()
    {
        if (meshFilter.mesh is { } mesh)
            Get<Rectangle>().size = Spans(mesh.Bounds) + 2f * new Vector2(xMargin, yMargin);
    }

    /// <summary>
    /// The mesh's full extents across the rectangle, which lies in its object's x and z. Stood up before a mesh, those
    /// are the mesh's width and height; laid level under it, its width and depth. Only the turn between the two counts:
    /// a mesh that is springing up is still framed at its full size.
    /// </summary>
    private Vector2 Spans(Bounds bounds)
    {
        var turn = Quaternion.Conjugate(Rotation) * meshFilter.Object.Rotation;
        var half = bounds.Extents;
        var reach =
            Vector3.Abs(turn * new Vector3(half.X, 0, 0))
            + Vector3.Abs(turn * new Vector3(0, half.Y, 0))
            + Vector3.Abs(turn * new Vector3(0, 0, half.Z));
        return 2f * new Vector2(reach.X, reach.Z);
    }
}
