/*
 * Turns the centre line into vertices and triangle lists for one mesh. Build runs AddTop first,
 * because AddSkirt finds the ribbon's edges by reading the vertices AddTop has made. Both add
 * points through AddVertex and faces through ConnectTriangle, which also fills in the normals. The
 * lists are never emptied, so an instance is good for one Build.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Lays a <see cref="PathMesher"/>'s triangles along a finished centre line.</summary>
internal sealed class Ribbon(PathMesher settings, List<PathMesher.PathPoint> path)
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> top = [];
    private readonly List<int> skirt = [];

    public Mesh Build()
    {
        var skirted = settings.extrudeDownOffset.Y != 0f;
        AddTop();
        if (skirted)
            AddSkirt();
        return new Mesh(settings.Name)
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uvs = [.. uvs],
            SubMeshes = skirted
                ?
                [
                    [.. top],
                    [.. skirt],
                ]
                :
                [
                    [.. top],
                ],
        };
    }

    /// <summary>Point i owns the vertices 2i and 2i + 1.</summary>
    private void AddTop()
    {
        var length = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var (position, width) = path[i];
            // A wall spreads its width up and down, a road to the right and left of its direction.
            // Even vertices therefore lie on the upper or right edge, odd ones on the lower or
            // left.
            var across = settings.vertical ? Vector3.Up : PathShaping.GetForwards(i, path).XZ.ToTheRight.AtHeight();
            length += i > 0 ? StretchBefore(i) : 0f;
            AddVertex(position + across * width, length, -width);
            AddVertex(position - across * width, length, width);
        }
        // Each odd b closes the quad of vertices b - 1 to b + 2. Two points give four vertices and
        // one pass, with the triangles (2, 1, 0) and (1, 2, 3).
        for (var b = 1; b < vertices.Count - 1; b += 2)
        {
            ConnectTriangle(b + 1, b, b - 1, top, settings.topNormalsAlwaysFaceDirectlyUp, settings.vertical);
            ConnectTriangle(b, b + 1, b + 2, top, settings.topNormalsAlwaysFaceDirectlyUp, settings.vertical);
        }
    }

    private void AddSkirt()
    {
        var length = 0f;
        // The skirt has vertices of its own, as sharing the top's would overwrite the top's
        // normals. The length runs on from the first edge into the second.
        var even = AddSkirtVertices(edge: 0, ref length);
        var odd = AddSkirtVertices(edge: 1, ref length);
        var end = vertices.Count;
        for (var quad = even; quad < odd; quad += 4)
        {
            ConnectSkirt(quad, quad + 1, quad + 2);
            ConnectSkirt(quad + 3, quad + 2, quad + 1);
        }
        // Wound the other way round from the even edge, so that both sides face away from the
        // ribbon.
        for (var quad = odd; quad < end; quad += 4)
        {
            ConnectSkirt(quad + 2, quad + 1, quad);
            ConnectSkirt(quad + 1, quad + 2, quad + 3);
        }
        // Closes the skirt at the start of the path, then at its end. These faces reuse corners of
        // the sides and come last, so those corners keep the end faces' normals.
        ConnectSkirt(odd, even + 1, even);
        ConnectSkirt(even + 1, odd, odd + 1);
        ConnectSkirt(odd - 2, odd - 1, end - 2);
        ConnectSkirt(end - 1, end - 2, odd - 1);
    }

    /// <summary>Adds four vertices for each stretch of one edge, and gives the index of the first.</summary>
    private int AddSkirtVertices(int edge, ref float length)
    {
        var (first, drop) = (vertices.Count, settings.extrudeDownOffset);
        for (var i = 1; i < path.Count; i++)
        {
            // For the first stretch, edge 0 joins vertices 0 and 2, and edge 1 joins 1 and 3.
            var (from, to) = (vertices[2 * i - 2 + edge], vertices[2 * i + edge]);
            AddVertex(from, length, 0f);
            AddVertex(from + drop, length, -drop.Length());
            length += StretchBefore(i);
            AddVertex(to, length, 0f);
            AddVertex(to + drop, length, -drop.Length());
        }
        return first;
    }

    private float StretchBefore(int point) => Vector3.Distance(path[point - 1].position, path[point].position);

    private void AddVertex(Vector3 position, float along, float across)
    {
        var flows = settings.uvUnwrapMode == PathMesher.UnwrapMode.River;
        vertices.Add(position);
        // Keeps the list level with the vertices, so that ConnectTriangle can set normals by
        // index.
        normals.Add(Vector3.Zero);
        // World coordinates let the texture run on between separate meshes; only the river layout
        // uses along and across. At a scale of 0.01, 100 units cover one unit of texture space.
        uvs.Add((flows ? new Vector2(along, across) : settings.Object.ToWorld(position).XZ) * settings.uvScale);
    }

    private void ConnectSkirt(int a, int b, int c) =>
        ConnectTriangle(a, b, c, skirt, faceUp: false, keepDownward: true);

    private void ConnectTriangle(int a, int b, int c, List<int> faces, bool faceUp, bool keepDownward)
    {
        // Swapped before the normal is worked out, so that the normal and the test below follow
        // the flipped winding.
        if (settings.flipNormals)
            (a, c) = (c, a);
        var normal = Vector3.Cross(vertices[a] - vertices[b], vertices[c] - vertices[b]).Normalized;
        // Leaves out triangles that face down or have no area, as where the edges cross in a tight
        // bend. Walls and skirts ask to keep theirs, since their normals are mostly level.
        if (normal.Y <= 0f && !keepDownward)
            return;
        faces.AddRange(c, b, a);
        // Nothing is averaged: a shared vertex keeps the normal of the last triangle connected to
        // it.
        normals[a] = normals[b] = normals[c] = faceUp ? Vector3.Up : normal;
    }
}
