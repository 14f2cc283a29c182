/*
 * Checks the modelling kit by the meshes it yields: that solids are closed, that paint and shades
 * combine as they should, and that named parts keep their pivots. ModelOf wraps a form in a model,
 * and the tests read its mesh or place it as scene objects.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Tests.Modelling;

public sealed class KitTests
{
    /// <summary>
    /// Volumes are worked out by hand. A four-sided cone of radius 1 stands on a square of area 2,
    /// so 2 × 3 / 3 = 2; the ring is a square of area 8 less one of area 2, 1 thick; the mirrored
    /// box counts twice, as the first one stays.
    /// </summary>
    private static readonly Dictionary<string, (Form Form, float Volume)> Solids = new()
    {
        ["box"] = (Box(2, 3, 4), 24),
        ["bevelled box"] = (Box(2, 2, 2, bevel: 0.1f), 7.885f),
        ["mirrored"] = (Box(1, 1, 1).At(2, 0, 0).MirrorX(), 2),
        ["cone"] = (Cone(1, 3, sides: 4), 2),
        ["ring"] = (Ring(2, 1, thickness: 1, sides: 4), 6),
        ["gable"] = (Gable(2, 1, 3), 3),
        ["wedge"] = (Wedge(2, 1, 3), 3),
        ["pyramid"] = (Pyramid(2, 3, 2), 4),
        ["beam"] = (Beam(new(1, 1, 1), new(1, 4, 5), thickness: 1), 5),
        ["hollow outline"] = (Plate(1, (0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)), 3),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inwards changes the signed volume, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var mesh = ModelOf(Solids[name].Form.At(3, 4, 5)).Mesh;
        // Each triangle spans a tetrahedron with the origin, and the signed volumes add up to that
        // of the solid if it is closed and its faces point outwards.
        var volume = mesh.SubMeshes[0]
            .Select(index => mesh.Vertices[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.01f);
    }

    [Fact]
    public void The_first_coat_of_paint_stays_and_shades_add_up()
    {
        // The gold box keeps its own coat under the group's later one. The other box takes the
        // group's wood, and its own shade of 0.25 adds to the wood's 0.25 to make 0.5.
        var form = Group(Box(1, 1, 1).Paint(Gold), Box(1, 1, 1).Darker(0.25f).Up(2)).Paint(Wood.Darker(0.25f));
        Assert.Equal([Gold, Wood.Darker(0.5f)], ModelOf(form).Mesh.Paints.Distinct());
    }

    [Fact]
    public void Parts_pivot_where_they_were_named_and_together_make_the_whole()
    {
        // The hand sits 2 up the arm; leaning by 90 turns that into 2 along X, moving by (1, 3, 0)
        // gives (3, 3, 0), and the scale of 2 gives (6, 6, 0). The mirrored hand lands at -6.
        var arm = Group(Box(1, 2, 1), Cone(1, 1).AsPart("Hand").Up(2)).AsPart("Arm").Lean(90).At(1, 3, 0);
        var model = ModelOf(Group(Box(1, 4, 1), arm.MirrorX()).Scale(2));

        var placed = model.AddTo(new SceneObject("Giant"));

        Assert.Equal(
            [new(6, 6, 0), new Vector3(-6, 6, 0)],
            placed.All("Hand").Select(hand => Vector3.Round(hand.Position))
        );
        // Moves each part's mesh by its object's matrix, so the parts must meet again exactly
        // where the undivided mesh has its vertices.
        var together = Mesh.Combine("Together", placed.Renderers.Select(part => (part.mesh!, part.Object.Matrix)));
        Assert.Equal(model.Mesh.TriangleCount, together.TriangleCount);
        Assert.All(
            together.Vertices,
            vertex => Assert.Contains(model.Mesh.Vertices, other => Vector3.Distance(vertex, other) < 0.001f)
        );
    }

    private static Model ModelOf(Form form) => new("Sample", Materials.Building, () => form);
}
