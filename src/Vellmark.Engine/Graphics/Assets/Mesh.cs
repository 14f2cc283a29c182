namespace Vellmark.Engine.Graphics;

/// <summary>
/// Triangles to draw. A triangle (a, b, c) faces along (b - a) × (c - a), which is clockwise to the viewer. To change
/// a mesh, assign a property: writing into one of its arrays goes unnoticed.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    public string Name { get; } = name;

    /// <summary>Goes up with every change, so that copies of the mesh know when they are stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = Changed(value);
            Bounds = BoundsOf(value);
        }
    } = [];

    /// <summary>One for each vertex, though each face is shaded flat; without them the whole mesh is lit as level ground.</summary>
    public Vector3[] Normals
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Vector2[] Uvs
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>One for each vertex, or none.</summary>
    public Paint[] Paints
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>How far each vertex moves at full <see cref="MeshRenderer.blendWeight"/>; may be empty.</summary>
    public Vector3[] BlendShape
    {
        get;
        set => field = Changed(value);
    } = [];

    /// <summary>Vertex indices, three to a triangle, in one list for each material of the renderer.</summary>
    public int[][] SubMeshes
    {
        get;
        set => field = Changed(value);
    } = [];

    public int TriangleCount => SubMeshes.Sum(indices => indices.Length) / 3;

    /// <summary>Gives each vertex the mean normal of the triangles that share it.</summary>
    public Mesh RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        foreach (var indices in SubMeshes)
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        Normals = Array.ConvertAll(normals, sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum));
        return this;
    }

    /// <summary>Merges placed meshes into one. Sub-meshes of the same index are joined.</summary>
    public static Mesh Combine(string name, IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        List<Vector3> vertices = [],
            normals = [],
            blendShape = [];
        List<Vector2> uvs = [];
        List<Paint> paints = [];
        List<List<int>> subMeshes = [];
        foreach (var (mesh, placement) in pieces)
        {
            if (!Matrix4x4.Invert(placement, out var inverse))
                continue;
            var first = vertices.Count;
            var forNormals = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], placement));
                normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.NormalAt(i), forNormals)));
                blendShape.Add(Vector3.TransformNormal(mesh.BlendAt(i), placement));
                uvs.Add(mesh.UvAt(i));
                paints.Add(mesh.PaintAt(i));
            }
            for (var i = 0; i < mesh.SubMeshes.Length; i++)
            {
                if (i == subMeshes.Count)
                    subMeshes.Add([]);
                var indices = mesh.SubMeshes[i].Select(index => first + index);
                subMeshes[i].AddRange(placement.GetDeterminant() < 0 ? indices.Reverse() : indices);
            }
        }
        return new Mesh(name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Paints = [.. paints],
            BlendShape = [.. blendShape],
            SubMeshes = [.. subMeshes.Select(indices => indices.ToArray())],
        };
    }

    public Vector3 NormalAt(int vertex) => vertex < Normals.Length ? Normals[vertex] : Vector3.UnitY;

    public Vector2 UvAt(int vertex) => vertex < Uvs.Length ? Uvs[vertex] : Vector2.Zero;

    public Paint PaintAt(int vertex) => vertex < Paints.Length ? Paints[vertex] : Paint.Own;

    public Vector3 BlendAt(int vertex) => vertex < BlendShape.Length ? BlendShape[vertex] : Vector3.Zero;

    public override string ToString() => Name;

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }

    private static Bounds BoundsOf(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new(min, max);
    }
}
