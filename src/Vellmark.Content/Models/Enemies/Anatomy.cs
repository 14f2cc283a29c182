using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What the enemies' models are put together from.</summary>
internal static class Anatomy
{
    public static Paint Bone => Linen;

    /// <summary>A pair that glows by night, looking along +z.</summary>
    public static Form Eyes(float apart, float size = 0.2f) =>
        Box(size, size * 0.8f, size).Paint(Flame).At(apart / 2, 0, 0).MirrorX();

    public static Form Spike(Vector3 from, Vector3 to, float thickness) => Beam(from, to, thickness, 0, sides: 3);

    /// <summary>A pair that reaches out from the origin and curls upwards.</summary>
    public static Form Horns(float apart, float length, float thickness = 0.26f)
    {
        var (root, bend) = (new Vector3(apart / 2, 0, 0), new Vector3(apart / 2 + length * 0.55f, length * 0.25f, 0));
        return Group(
                Beam(root, bend, thickness, thickness * 0.8f, sides: 3),
                Spike(bend, bend + new Vector3(0.1f, 0.8f, 0.15f) * length, thickness * 0.9f)
            )
            .Paint(Bone)
            .MirrorX();
    }

    /// <summary>A pair, from the right one's outline as seen from above. They are raised, and blend to the downstroke.</summary>
    public static Form Wings(params (float X, float Z)[] outline) =>
        Plate(0.14f, outline)
            .Tilt(90)
            .Lean(-24)
            .MirrorX()
            .BlendsTo(point => point with { Y = point.Y - MathF.Abs(point.X) * 0.85f });

    /// <summary>A limb in two pieces.</summary>
    public static Form Limb(Vector3 root, Vector3 joint, Vector3 tip, float thickness) =>
        [
            Beam(root, joint, thickness, thickness * 0.8f, sides: 3),
            Beam(joint, tip, thickness * 0.8f, thickness * 0.4f, sides: 3),
        ];

    /// <summary>Two wheels on the ground, as one part that rolls.</summary>
    public static Form Axle(float radius, float track) =>
        Group(Cylinder(radius, 0.36f, sides: 7).Paint(Timber), Box(radius * 1.7f, 0.1f, 0.26f).Paint(Steel).Up(0.36f))
            .Lean(90)
            .At(track / 2, 0, 0)
            .MirrorX()
            .AsPart("Wheel")
            .Up(radius);

    public static Form Pennant(float height, float length = 1.3f) =>
        [
            Box(0.16f, height, 0.16f).Paint(Timber),
            Plate(0.1f, (0, 0), (length, 0.05f), (length * 0.65f, 0.4f), (length, 0.75f), (0, 0.8f))
                .Turn(90)
                .Up(height - 0.85f),
        ];

    public static Model Enemy(string name, Func<Form> build) => new(name, Materials.Enemy, build);
}
