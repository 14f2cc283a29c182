namespace Vellmark.Game.Interface;

/// <summary>Fits the rectangle on its object round a mesh's width and height.</summary>
public sealed class SizeRectangleToMeshBounds : Component
{
    public float xMargin = 1f;
    public float yMargin = 1f;
    public required MeshRenderer meshFilter;

    protected override void OnEnable()
    {
        if (meshFilter.mesh is { } mesh)
            Get<Rectangle>().size = mesh.Bounds.Size.XY + 2f * new Vector2(xMargin, yMargin);
    }
}
