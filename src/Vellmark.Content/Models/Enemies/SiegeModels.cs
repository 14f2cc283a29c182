/*
 * Defines four siege engines, each a name and a function that returns its shapes for Enemy. The
 * still frame is listed piece by piece, while a moving piece is grouped around its own origin,
 * named with AsPart and only then put in place. The ram's log and the keg's barrel are built
 * upright and laid down before they are named. IronTortoise sets its "Chimney" marker at height
 * 4.9 and z -0.9, the top of its funnel, so the two must be moved together. The engines on wheels
 * repeat one Axle with Row.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Anatomy;

namespace Vellmark.Content.Models;

/// <summary>The enemy's engines.</summary>
public static class SiegeModels
{
    /// <summary>The part "Log" thrusts.</summary>
    public static readonly Model BatteringRam = Enemy(
        "Battering Ram",
        () =>
            [
                Box(2.2f, 0.4f, 3.8f).Paint(Wood).Up(0.6f),
                Box(0.3f, 1.2f, 0.3f).Paint(Timber).At(0.9f, 1, 1.5f).MirrorX().MirrorZ(),
                Roof(2.1f, 1.1f, 3, thickness: 0.2f).Up(2.2f),
                Roof(2.1f, 1.1f, -0.4f, thickness: 0.28f).Paint(Iron).Up(2.2f).Row(3, z: 1.4f),
                Group(
                        Cylinder(0.45f, 4.6f, sides: 6).Paint(Wood.Lighter(0.1f)).Up(-2).Tilt(90),
                        Box(1.1f, 1, 1.1f).Taper(0.6f).Paint(Iron).Tilt(90).At(0, 0, 2.4f),
                        Horns(0.9f, 0.8f, 0.34f).At(0, 0.2f, 2.7f)
                    )
                    .AsPart("Log")
                    .Up(1.55f),
                Axle(0.7f, 2.3f).Row(2, z: 2.4f),
            ]
    );

    /// <summary>
    /// The throwing arm, its cup and the stone form the part "Weapon", whose origin is the foot of
    /// the arm at (0, 1, 0.3). Inside the part the arm reaches (0, 2, -2.4), so in the model it
    /// ends at height 3 and z -2.1, leaning back over the frame. Cup and stone are placed relative
    /// to that foot too, and must follow if the arm's end is changed. The side plates are drawn
    /// facing forward and turned 90 degrees to stand along the frame, then moved out and mirrored.
    /// </summary>
    public static readonly Model Mangonel = Enemy(
        "Mangonel",
        () =>
            [
                Box(0.45f, 0.5f, 3.8f).At(0.85f, 0.55f, 0).MirrorX(),
                Box(1.8f, 0.35f, 0.4f).Paint(Wood).Up(0.6f).Row(3, z: 1.6f),
                Plate(0.4f, (-1, 0), (0.9f, 0), (0.2f, 2), (-0.2f, 2)).Turn(90).At(0.85f, 1, 0.7f).MirrorX(),
                Box(2.4f, 0.45f, 0.5f).Paint(Timber).At(0, 2.7f, 0.7f),
                Group(
                        Beam(Vector3.Zero, new(0, 2, -2.4f), 0.4f).Paint(Wood.Lighter(0.1f)),
                        Lathe(6, (0.4f, 0), (0.8f, 0.45f)).Paint(Iron).At(0, 1.9f, -2.6f),
                        Blob(0.55f, sides: 5).Paint(Steel).At(0, 2.55f, -2.6f)
                    )
                    .AsPart("Weapon")
                    .At(0, 1, 0.3f),
                Axle(0.75f, 2.2f).Row(2, z: 2.6f),
            ]
    );

    /// <summary>The part "Barrel" rolls, and sparks fly from "Fuse".</summary>
    public static readonly Model PowderKeg = Enemy(
        "Powder Keg",
        () =>
            [
                Group(
                        Lathe(7, (0.7f, -1), (0.95f, -0.35f), (0.95f, 0.35f), (0.7f, 1)),
                        Cylinder(0.93f, 0.2f, sides: 7).Paint(Ink).Up(-0.1f).Row(2, y: 1.25f),
                        Box(0.5f, 0.5f, 1.82f).Paint(Bone).Up(-0.25f)
                    )
                    .Lean(90)
                    .AsPart("Barrel")
                    .Up(0.95f),
                Limb(new(1, 0.95f, 0), new(1.35f, 1.2f, 0), new(1.15f, 2.2f, -0.3f), 0.26f).Paint(Linen),
                Blob(0.32f, sides: 4, roughness: 0.3f).Paint(Flame).AsPart("Fuse").At(1.15f, 2.3f, -0.3f),
            ]
    );

    /// <summary>Smoke rises from "Chimney".</summary>
    public static readonly Model IronTortoise = Enemy(
        "Iron Tortoise",
        () =>
            [
                Lathe(8, (2.1f, 0.7f), (2.3f, 1.2f), (2.2f, 1.5f)).Scale(1, 1, 1.2f).Paint(Iron),
                Dome(2.1f, 1.9f).Scale(1, 1, 1.2f).Up(1.5f),
                Cone(0.3f, 0.8f, sides: 4).Paint(Steel).Tilt(55).Up(2.2f).Around(8, 1.8f).Scale(1, 1, 1.2f),
                Lathe(6, (0.45f, 2.8f), (0.38f, 4.4f), (0.65f, 4.9f)).Paint(Iron).At(0, 0, -0.9f),
                Marker("Chimney").At(0, 4.9f, -0.9f),
                Group(
                        Lathe(6, (0.7f, 0), (0.5f, 1.5f), (0.72f, 1.7f), (0.72f, 2)).Paint(Iron),
                        Cylinder(0.48f, 0.05f, sides: 6).Paint(Flame).Up(2)
                    )
                    .Tilt(75)
                    .AsPart("Weapon")
                    .At(0, 2, 1.7f),
                Axle(0.8f, 4.2f).Row(2, z: 2.6f),
            ]
    );
}
