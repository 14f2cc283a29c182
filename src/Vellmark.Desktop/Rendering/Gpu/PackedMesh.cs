namespace Vellmark.Desktop.Rendering;

/// <summary>
/// A sub-mesh with as few vertices as will draw it. Faces are flat, and the shaders take a triangle's normal and paint
/// from its last vertex alone, so the other two can be any at the right place. That leaves about a third of them, and
/// shading vertices is most of what a software rasteriser cannot spread over its threads.
/// </summary>
internal sealed class PackedMesh
{
    private readonly List<MeshVertex> vertices = [];
    private readonly Dictionary<MeshVertex, int> exactly = [];
    private readonly Dictionary<MeshVertex, int> byPlace = [];

    public PackedMesh(MeshVertex[] source, int[] indices)
    {
        var triangles = indices.Chunk(3).Select(corners => Array.ConvertAll(corners, index => source[index])).ToList();
        var leaders = triangles.ConvertAll(ChooseLeader);
        Indices =
        [
            .. triangles
                .Zip(
                    leaders,
                    (corners, leader) =>
                        new[]
                        {
                            AnyAt(corners[(leader + 1) % 3]),
                            AnyAt(corners[(leader + 2) % 3]),
                            exactly[corners[leader]],
                        }
                )
                .SelectMany(triangle => triangle),
        ];
        Vertices = [.. vertices];
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>A corner that already leads for this face if there is one; otherwise the first becomes one.</summary>
    private int ChooseLeader(MeshVertex[] corners)
    {
        var leader = Array.FindIndex(corners, exactly.ContainsKey);
        if (leader >= 0)
            return leader;

        Add(corners[0]);
        return 0;
    }

    private int AnyAt(MeshVertex corner) => byPlace.TryGetValue(PlaceOf(corner), out var index) ? index : Add(corner);

    private int Add(MeshVertex vertex)
    {
        exactly[vertex] = vertices.Count;
        byPlace.TryAdd(PlaceOf(vertex), vertices.Count);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>A vertex without what only the leader's counts for.</summary>
    private static MeshVertex PlaceOf(MeshVertex vertex) => vertex with { Normal = default, Paint = default };
}
