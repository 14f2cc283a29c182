using System.Runtime.InteropServices;

namespace Vellmark.Engine.Graphics;

/// <summary>The unlit, see-through triangles of a picture: shapes, trails and sparks, all in one draw call.</summary>
public sealed class FlatTriangles
{
    private readonly List<FlatVertex> vertices = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) =>
        Add(new(a, color), new(b, color), new(c, color));

    /// <summary>The corners go round the quad.</summary>
    public void Quad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d) => Add(a, b, c, a, c, d);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) =>
        Quad(new(a, color), new(b, color), new(c, color), new(d, color));

    /// <summary>A straight band, lying in the plane that <paramref name="normal"/> stands on.</summary>
    public void Stroke(Vector3 from, Vector3 to, Vector3 normal, float thickness, Color color)
    {
        var side = Sideways(to - from, normal) * (thickness / 2);
        Quad(from - side, from + side, to + side, to - side, color);
    }

    /// <summary>A filled ellipse with the given half axes.</summary>
    /// <param name="softness">The share of the radius over which the edge fades.</param>
    /// <param name="glow">From 0, covering what is behind, to 1, adding its light to it.</param>
    public void Spot(Vector3 centre, Vector3 across, Vector3 along, Color color, float softness = 0, float glow = 0)
    {
        Quad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1));

        FlatVertex Corner(float x, float y) => new(centre + across * x + along * y, color, new(x, y, softness, glow));
    }

    private void Add(params ReadOnlySpan<FlatVertex> corners) => vertices.AddRange(corners);

    /// <summary>The unit vector square to both, or zero if they are parallel.</summary>
    internal static Vector3 Sideways(Vector3 direction, Vector3 normal)
    {
        var side = Vector3.Cross(direction, normal);
        return side.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(side);
    }
}

/// <summary>A corner of a flat triangle, laid out as the shaders read it.</summary>
/// <param name="Spot">The place within a round spot (nothing shows beyond length 1), its softness and its glow.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Color Color, Vector4 Spot = default);
