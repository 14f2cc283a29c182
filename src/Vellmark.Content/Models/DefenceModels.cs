using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;

namespace Vellmark.Content.Models;

/// <summary>Towers and walls.</summary>
public static class DefenceModels
{
    /// <summary>Its shots leave from the marker "Muzzle".</summary>
    public static readonly Model Tower = new(
        "Tower",
        Materials.Building,
        () =>
            [
                Lathe(8, (2.05f, 0), (2.05f, 0.5f), (1.7f, 1.3f)).Paint(Stone),
                Lathe(8, (1.62f, 1.2f), (1.42f, 5), (2, 5.7f)),
                Cylinder(1.62f, 0.22f).Darker(0.2f).Up(2.7f),
                Cylinder(1.7f, 0.1f).Paint(Wood).Up(5.75f),
                Ring(2.05f, 0.65f, thickness: 0.45f).Up(5.7f),
                Box(0.9f, 0.6f, 0.44f).Around(8, radius: 1.68f).Up(6.35f),
                Slit(1.1f).Around(4, radius: 1.36f).Up(3.4f),
                Door(0.9f).At(0, 0, 1.85f),
                Flagpole(3.2f).Up(5.8f),
                Marker("Muzzle").Up(6.8f),
            ]
    );

    /// <summary>Four units of wall along x; pieces set end to end join without a seam.</summary>
    public static readonly Model Wall = new(
        "Wall",
        Materials.Building,
        () =>
            [
                Box(4.04f, 0.8f, 2.1f).Taper(1, 0.82f).Paint(Stone),
                Box(4, 2.5f, 1.5f),
                Box(4, 0.06f, 1.1f).Paint(Wood).Up(2.5f),
                Group(Box(4, 0.55f, 0.4f), Box(0.76f, 0.5f, 0.4f).Row(3, x: 4 / 3f).Up(0.55f))
                    .At(0, 2.2f, 0.75f)
                    .MirrorZ(),
                Box(0.7f, 0.32f, 1.6f).Darker(0.12f).At(-0.9f, 1.45f, 0),
                Box(0.55f, 0.3f, 1.6f).Darker(0.12f).At(1, 1.05f, 0),
            ]
    );
}
