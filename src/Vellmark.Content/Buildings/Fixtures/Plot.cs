/*
 * Lays out the marks of an unbuilt plot under one object, which it hands back to the caller: a
 * tinted ground with a rim, a peg at each corner, and a small plaster copy of the model.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Buildings;

/// <summary>Empty ground that can be built on: pegged out, with a plaster model of what will stand there.</summary>
internal static class Plot
{
    private const float MaquetteSize = 3.4f;

    private static readonly Model Peg = new(
        "Plot Peg",
        Materials.Earth,
        () => [Cylinder(0.17f, 0.7f, sides: 4).Paint(Wood), Cylinder(0.26f, 0.3f, sides: 4).Paint(Gold).Up(0.6f)]
    );

    public static SceneObject AddTo(BuildingParts parts, Model model)
    {
        var plot = parts.Root.AddChild("Plot");
        var ground = plot.AddChild("Ground", Vector3.Up * 0.06f);
        ground.Add(
            new Rectangle
            {
                size = parts.Size,
                cornerRadius = 0.4f,
                color = Color.Hex(0x845A45, 0.22f),
                depthLift = 0.1f,
            }
        );
        ground.Add(
            new Rectangle
            {
                size = parts.Size,
                cornerRadius = 0.4f,
                thickness = 0.13f,
                color = Color.Hex(0xFFF8E8, 0.9f),
                depthLift = 0.1f,
            }
        );
        // Pegs stand 0.1 inside the edges: on a plot of 8 by 2 they are 3.9 and 0.9 from the
        // middle.
        foreach (var corner in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            Peg.AddTo(plot).Root.LocalPosition = (corner * (parts.Size / 2 - new Vector2(0.1f))).AtHeight();

        var maquette = plot.AddChild("Maquette");
        // Shrinks by the diagonal of the model's bounds. A diagonal of 10 gives 0.34; one of 5
        // would give 0.68 and is held to 0.45, and one of 20 is raised to 0.3.
        maquette.LocalScale = new(Maths.Clamp(MaquetteSize / model.Mesh.Bounds.Size.Length(), 0.3f, 0.45f));
        maquette.Add(new MeshRenderer { mesh = model.Mesh, material = Materials.Plaster });
        return plot;
    }
}
