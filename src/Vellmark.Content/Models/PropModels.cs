using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>Small things that make a place look lived in.</summary>
public static class PropModels
{
    /// <summary>Without its flames, which are particles.</summary>
    public static readonly Model Bonfire = new(
        "Bonfire",
        Materials.Building,
        () =>
            [
                Cylinder(1.1f, 0.1f, sides: 7).Paint(Ink),
                Blob(0.36f, sides: 5).Paint(Stone).Up(0.18f).Around(8, radius: 1.25f),
                Beam(new(0, 0, 0.8f), new(0, 1.1f, -0.1f), 0.26f).Paint(Timber).Around(5),
            ]
    );

    /// <summary>A straw boss on a trestle.</summary>
    public static readonly Model PracticeTarget = new(
        "Practice Target",
        Materials.Enemy,
        () =>
            [
                Beam(new(1.1f, 0, 0.3f), new(0.25f, 3.7f, -0.75f), 0.26f).Paint(Timber).MirrorX(),
                Beam(new(0, 0, -1.9f), new(0, 3, -0.6f), 0.26f).Paint(Timber),
                Group(
                        Cylinder(1.55f, 0.45f, sides: 12, bevel: 0.1f).Paint(Thatch),
                        Cylinder(1.25f, 0.48f, sides: 12),
                        Cylinder(0.85f, 0.51f, sides: 12).Paint(Linen),
                        Cylinder(0.42f, 0.54f, sides: 12)
                    )
                    .Tilt(68)
                    .At(0, 2.1f, -0.15f),
            ]
    );

    /// <summary>Three units of fence along x.</summary>
    public static readonly Model Fence = new(
        "Fence",
        Materials.Tree,
        () => Group(Box(0.26f, 1.2f, 0.26f).Row(2, x: 1.5f), Box(3, 0.18f, 0.12f).Row(2, y: 0.45f).Up(0.6f)).Paint(Wood)
    );

    /// <summary>One unit across, to be scaled to twice a range: a bright rim that pales inwards.</summary>
    public static readonly Model RangeRing = new(
        "Range Ring",
        Materials.RangeRing,
        () =>
        {
            var circle = Outlines.Wobbly(1, 1, seed: 0, wobble: 0, points: 20);
            return Group(
                    Rim(circle, -0.006f, 0.004f),
                    Rim(circle, -0.03f, -0.006f).Paint(Own with { Fade = 0.72f }),
                    Rim(circle, -0.07f, -0.03f).Paint(Own with { Fade = 0.88f })
                )
                .Up(0.004f);
        }
    );

    /// <summary>A speck, to be thrown about as smoke, dust or rubble.</summary>
    public static readonly Model Puff = new(
        "Puff",
        Materials.Toon("Smoke", 0xFFFAF0, 0xDDD6E0),
        () => Blob(0.5f, sides: 6)
    );

    /// <summary>A few blades of grass in the colour of the ground, only darker.</summary>
    public static readonly Model Tuft = new(
        "Tuft",
        Materials.GroundLow,
        () =>
            Each(3, i => Cone(0.16f, 0.6f + 0.15f * (i % 2), sides: 3).Lean(24 * (i - 1)).At(0.16f * (i - 1), 0, 0))
                .Darker(0.04f)
    );
}
