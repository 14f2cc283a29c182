/*
 * Tests scenery in an otherwise empty sandbox: path ribbons, instanced objects and the fading
 * level border. Ribbon and Tree build small scenes from components, sandbox.Step or Run lets them
 * update, and the assertions look at geometry, groups or colour. Mesh checks work on raw vertices
 * and indices, with FaceNormals turning triangles into directions.
 */
namespace Vellmark.Game.Tests.Presentation;

public sealed class DressingTests : IDisposable
{
    private readonly Sandbox sandbox = new(layers: typeof(PathMesher).Assembly);

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Two_markers_give_the_same_upward_ribbon_with_rounded_ends_every_time()
    {
        // Two separate meshers with default wobble must produce identical vertices, so the wobble
        // has to be repeatable.
        var (mesh, again) = (Ribbon(new()), Ribbon(new()));
        Assert.Equal(mesh.Vertices, again.Vertices);
        Assert.All(FaceNormals(mesh, 0), normal => Assert.True(normal.Y > 0));

        var even = Ribbon(new() { widthWhobble = 0, positionWhobble = 0 }).Bounds;
        // Without wobble the ribbon is 2 wide around x = 0. The nodes lie at z = 0 and 10, and the
        // rounded ends add 0.816 beyond each.
        Assert.InRange(Vector3.Distance(even.Max, new(1, 0, 10.816f)), 0, 0.01f);
        Assert.InRange(Vector3.Distance(even.Min, new(-1, 0, -0.816f)), 0, 0.01f);
        Assert.Equal(0, Ribbon(new() { positionWhobble = 0, flipNormals = true }).TriangleCount);
    }

    [Fact]
    public void A_skirt_faces_outwards_all_round()
    {
        var mesh = Ribbon(
            new()
            {
                widthWhobble = 0,
                positionWhobble = 0,
                extrudeDownOffset = Vector3.Down,
            }
        );
        // Corners are taken relative to the middle of the path at z = 5, so a positive product
        // with the face normal means that the face looks away from the centre.
        var corners = mesh.SubMeshes[1].Chunk(3).Select(face => mesh.Vertices[face[0]] - new Vector3(0, 0, 5));
        // A strip of n triangles has n + 2 outer edges, and each edge gets two skirt triangles.
        // For n = 4 that is 12 ribbon indices and 6 edges, hence 36 skirt indices, or 2 * 12 + 12.
        Assert.Equal(2 * mesh.SubMeshes[0].Length + 12, mesh.SubMeshes[1].Length);
        Assert.All(corners.Zip(FaceNormals(mesh, 1), Vector3.Dot), outwards => Assert.True(outwards >= 0));
    }

    [Fact]
    public void An_upright_ribbon_stops_the_hero()
    {
        Ribbon(new() { vertical = true, positionWhobble = 0 });
        var hero = Scenes.Active.Add("Hero", new(-3, 0, 5)).Add<CapsuleMover>();
        hero.Move(new(6, 0, 0));
        // Unhindered, the hero would go from x = -3 to 3; the ribbon standing at x = 0 must hold
        // it half a unit short.
        Assert.Equal(-0.5f, hero.Position.X, 0.05f);
    }

    [Fact]
    public void Instanced_objects_follow_their_switch_and_their_material_from_group_to_group()
    {
        var groups = Scenes.Active.Add("Manager").Add<GPUInstancingManager>().matMeshPairToRenderersDictionary;
        var (mesh, green, red) = (new Mesh(), new Material("Green"), new Material("Red"));
        var (first, second) = (Tree(mesh, green), Tree(mesh, green));
        sandbox.Step();
        first.Object.SetActive(false);
        first.Object.SetActive(true);
        // Switching off and on takes the first tree out of its group and appends it again, so it
        // now comes after the second.
        Assert.Equal([second.Object, first.Object], Assert.Single(groups).Value.transforms);
        // The tree's own renderer stays disabled while the manager has it in a group, as it would
        // otherwise be drawn twice.
        Assert.False(first.Enabled);

        first.material = red;
        second.Object.Destroy();
        sandbox.Step();
        // One tree changed material and the other was destroyed, so the green group is empty and
        // must be gone, leaving the red one alone.
        Assert.Equal(red, Assert.Single(groups).Key.material);
    }

    [Fact]
    public void Without_a_manager_an_instanced_object_draws_itself()
    {
        var tree = Tree(new Mesh(), new Material("Green"));
        sandbox.Step(2);
        Assert.True(tree.Enabled && tree.Find<GPUInstanced>() == null);
    }

    [Fact]
    public void A_border_finishes_fading_in_before_it_fades_out_for_a_hero_who_has_left()
    {
        var hero = Scenes.Active.Add("Hero");
        hero.Add<TagManager>();
        hero.Add(new TaggedObject { tags = [ETag.Player] });
        var edge = Scenes.Active.Add("Border");
        var line = edge.Add<Line>();
        edge.Add(
            new LevelBorder
            {
                line = line,
                boxCol = edge.Add<BoxCollider>(),
                fadeInDistance = 5,
            }
        );
        sandbox.Run(seconds: 0.6f);
        // The hero leaves while the line is still fading in. It must nevertheless reach nearly
        // full opacity before it fades back to exactly 0.
        hero.Position = new(20, 0, 0);

        Assert.True(sandbox.RunUntil(() => line.color.A > 0.95f, seconds: 0.8f));
        sandbox.Run(seconds: 1);
        Assert.Equal(0, line.color.A);
    }

    /// <summary>
    /// GPUInstanced is added before the renderer exists, so it cannot rely on finding one at the
    /// moment it is added.
    /// </summary>
    private static MeshRenderer Tree(Mesh mesh, Material material) =>
        Scenes.Active.Add("Tree").Add<GPUInstanced>().Object.Add(new MeshRenderer { mesh = mesh, material = material });

    private static Mesh Ribbon(PathMesher mesher)
    {
        var path = Scenes.Active.Add("Path");
        path.AddChild("Node");
        path.AddChild("Node", new(0, 0, 10));
        var collider = path.Add<MeshCollider>();
        // The collider has to be on the object before UpdateMesh, because the finished mesh is
        // read back from it.
        path.Add(mesher).UpdateMesh();
        return collider.Mesh!;
    }

    /// <summary>
    /// The cross products are not normalised: their direction is meaningful, their length depends
    /// on the triangle's size.
    /// </summary>
    private static IEnumerable<Vector3> FaceNormals(Mesh mesh, int subMesh) =>
        mesh.SubMeshes[subMesh]
            .Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Select(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
}
