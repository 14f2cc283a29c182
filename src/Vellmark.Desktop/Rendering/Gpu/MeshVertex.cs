using System.Runtime.InteropServices;

namespace Vellmark.Desktop.Rendering;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Hull">The way it moves to swell the mesh by one unit, for the outline.</param>
/// <param name="Paint">Palette slot, shade and fade.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector3 Hull,
    Vector3 BlendShape,
    Vector2 Uv,
    Vector3 Paint
)
{
    public static MeshVertex[] AllOf(Mesh mesh, Palette palette)
    {
        var hulls = Enumerable
            .Range(0, mesh.Vertices.Length)
            .GroupBy(i => mesh.Vertices[i], mesh.NormalAt)
            .ToDictionary(corner => corner.Key, corner => HullOf([.. corner.Distinct()]));
        var vertices = new MeshVertex[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, paint) = (mesh.Vertices[i], mesh.PaintAt(i));
            var packedPaint = new Vector3(palette.SlotOf(paint.Material), paint.Shade, paint.Fade);
            vertices[i] = new(position, mesh.NormalAt(i), hulls[position], mesh.BlendAt(i), mesh.UvAt(i), packedPaint);
        }
        return vertices;
    }

    /// <summary>All faces at a corner move together, so the outline has no gaps; sharp tips are kept short.</summary>
    private static Vector3 HullOf(Vector3[] normals)
    {
        var sum = normals.Aggregate(Vector3.Add);
        if (sum.LengthSquared() < 1e-6f)
            return Vector3.UnitY;
        var direction = Vector3.Normalize(sum);
        return direction / Math.Max(0.65f, normals.Average(normal => Vector3.Dot(normal, direction)));
    }
}
