/*
 * Defines the enemies that are beasts, oozes, giants and whirling things, each as a name and a
 * function that returns its shapes for Enemy. Shapes are built near the origin, then tilted,
 * copied and moved, so the order of the chained calls decides the result. Where a piece is to move
 * by itself, the calls before AsPart shape it and the call after places the named part. Two
 * helpers serve single models: Coil builds one level of CinderWhirl, and Hunched bends the torso
 * of Troll.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Anatomy;

namespace Vellmark.Content.Models;

/// <summary>What crawls, hops, rolls and stamps.</summary>
public static class MonsterModels
{
    /// <summary>
    /// One leg is made three times, turned by -42, 0 and 42 degrees, and then mirrored to give six.
    /// The legs are built at z 0 and turned about the centre, so their feet fan out while staying
    /// at y 0.
    /// </summary>
    public static readonly Model Skitter = Enemy(
        "Skitter",
        () =>
            [
                Blob(0.6f, sides: 5).Scale(1, 0.9f, 1.2f).At(0, 0.85f, -0.4f),
                Box(0.6f, 0.45f, 0.6f).Paint(Ink).At(0, 0.45f, 0.4f),
                Eyes(0.3f).At(0, 0.75f, 0.65f),
                Each(3, i => Limb(new(0.2f, 0.6f, 0), new(0.85f, 1.1f, 0), new(1.3f, 0, 0), 0.2f).Turn(i * 42 - 42))
                    .Darker(0.3f)
                    .MirrorX(),
            ]
    );

    /// <summary>
    /// The trunk is an upright box tipped 84 degrees forward, so its height of 2 becomes its
    /// length, from z -1.2 to about 0.8. Its taper of 1.8 therefore widens the chest and not the
    /// back. Front and hind legs are grouped so that one darkening and one mirroring cover both
    /// pairs.
    /// </summary>
    public static readonly Model Gloomhound = Enemy(
        "Gloomhound",
        () =>
            [
                Box(0.55f, 2, 0.55f).Taper(1.8f).Tilt(84).At(0, 1.05f, -1.2f),
                Box(0.75f, 1.25f, 0.7f).Taper(0.35f).Tilt(98).At(0, 1.7f, 0.65f).Darker(0.12f),
                Eyes(0.5f).At(0, 1.85f, 1.2f),
                Spike(new(0.25f, 1.9f, 0.8f), new(0.45f, 2.7f, 0.5f), 0.34f).Paint(Ink).MirrorX(),
                Spike(new(0, 1.15f, -1.1f), new(0, 2, -2.2f), 0.36f).Paint(Ink),
                Spike(new(0, 1.5f, 0), new(0, 2.05f, -0.35f), 0.3f).Paint(Ink).Row(2, z: 0.55f),
                Group(
                        Limb(new(0.35f, 1, 0.5f), new(0.45f, 0.5f, 0.6f), new(0.45f, 0, 1), 0.38f),
                        Limb(new(0.25f, 1, -0.9f), new(0.42f, 0.55f, -0.7f), new(0.42f, 0, -1.35f), 0.42f)
                    )
                    .Darker(0.25f)
                    .MirrorX(),
            ]
    );

    /// <summary>The part "Ball" rolls.</summary>
    public static readonly Model Tumbler = Enemy(
        "Tumbler",
        () =>
            Group(
                    Lathe(8, (0.5f, -0.8f), (0.95f, -0.4f), (0.95f, 0.4f), (0.5f, 0.8f)),
                    Plate(0.4f, (0, -0.3f), (0.42f, 0.35f), (0, 0.3f)).Paint(Bone).Tilt(90).Turn(-90).Around(8, 0.85f),
                    Lathe(4, (0, -1.35f), (0.35f, -0.75f), (0.35f, 0.75f), (0, 1.35f)).Paint(Flame)
                )
                .Lean(90)
                .AsPart("Ball")
                .Up(1.15f)
    );

    /// <summary>
    /// Spikes are tilted away from the upright first and copied around the centre after, which
    /// makes each ring a crown. Rings 0, 1 and 2 tilt by 0, 36 and 72 degrees and hold 1, 5 and 9
    /// spikes, 15 in all. The turn of 20 degrees per ring keeps the spikes from lining up.
    /// </summary>
    public static readonly Model Thornback = Enemy(
        "Thornback",
        () =>
            [
                Dome(1.2f, 1.3f, sides: 7).Scale(1, 1, 1.15f).Up(0.15f),
                Each(
                        3,
                        ring =>
                            Spike(new(0, 0.9f, 0), new(0, 2.2f, 0), 0.42f)
                                .Tilt(ring * 36)
                                .Around(1 + ring * 4)
                                .Turn(ring * 20)
                    )
                    .Paint(Bone)
                    .Up(0.15f),
                Cone(0.48f, 0.9f, sides: 4).Paint(Ink).Tilt(90).At(0, 0.45f, 1.1f),
                Eyes(0.45f).At(0, 0.6f, 1.45f),
            ]
    );

    /// <summary>
    /// The negative tilt lifts the front of the body. Each eye is a ball with a pupil set at 0.24
    /// along z, grouped so that both move and mirror together.
    /// </summary>
    public static readonly Model BogToad = Enemy(
        "Bog Toad",
        () =>
            [
                Blob(1.05f, sides: 6, roughness: 0.04f).Scale(1.15f, 0.8f, 1.2f).Tilt(-18).Up(0.95f),
                Box(1.4f, 0.4f, 0.7f).Taper(1.15f).Paint(Bone).At(0, 0.55f, 0.85f),
                Group(Ball(0.36f, sides: 5).Paint(Flame), Box(0.36f, 0.16f, 0.2f).Paint(Ink).At(0, 0, 0.24f))
                    .At(0.55f, 1.85f, 0.6f)
                    .MirrorX(),
                Group(
                        Limb(new(0.7f, 0.5f, -0.7f), new(1.65f, 1.5f, -0.3f), new(1.5f, 0, -0.8f), 0.65f),
                        Pyramid(0.8f, 0.3f, 1.1f).At(1.6f, 0, -0.35f),
                        Beam(new(0.7f, 0.7f, 0.6f), new(1, 0, 1.1f), 0.32f, sides: 3)
                    )
                    .Darker(0.2f)
                    .MirrorX(),
            ]
    );

    /// <summary>
    /// Profile pairs are radius and height, so the body spreads to 1.9 at the ground and closes to
    /// a point at 2.6. The three lumps have their own seeds and sizes, so they do not look like
    /// copies of one another.
    /// </summary>
    public static readonly Model Ooze = Enemy(
        "Ooze",
        () =>
            [
                Lathe(8, (1.9f, 0), (1.75f, 0.35f), (1.35f, 0.7f), (1.3f, 1.6f), (0.8f, 2.35f), (0, 2.6f))
                    .Rough(0.1f)
                    .Lighter(0.1f),
                Blob(0.7f, seed: 1, sides: 5).At(1.2f, 1.5f, -0.4f).Lighter(0.25f),
                Blob(0.55f, seed: 2, sides: 5).At(-1.1f, 2, -0.1f).Lighter(0.25f),
                Blob(0.5f, seed: 3, sides: 5).At(0.1f, 2.7f, -0.4f).Lighter(0.25f),
                Eyes(0.85f, 0.36f).At(0, 1.6f, 1.05f),
                Box(0.9f, 0.3f, 0.3f).Paint(Ink).At(0, 0.95f, 1.15f),
            ]
    );

    /// <summary>
    /// The widest ring, 0.85, sits at height 0.4 and not at the ground, which gives a drop shape
    /// that ends in a point at 1.9.
    /// </summary>
    public static readonly Model Oozeling = Enemy(
        "Oozeling",
        () =>
            [
                Lathe(6, (0.7f, 0), (0.85f, 0.4f), (0.55f, 1), (0.18f, 1.35f), (0, 1.9f)).Lighter(0.25f),
                Eyes(0.5f, 0.24f).At(0, 0.65f, 0.58f),
            ]
    );

    /// <summary>
    /// The raised front is the part "Weapon", placed at (0, 0.6, 0.2), just where the middle beam
    /// ends, so move the two together. The mouth is built upright in an inner group, with six teeth
    /// on a circle of 0.72 inside the lip's 0.95, and is tilted forward as one piece before it
    /// joins the neck.
    /// </summary>
    public static readonly Model Leech = Enemy(
        "Leech",
        () =>
            [
                Beam(new(0, 0.5f, -0.9f), new(0, 0.25f, -2.3f), 1, 0.2f, sides: 5).Darker(0.3f),
                Beam(new(0, 0.5f, -1), new(0, 0.6f, 0.2f), 1.1f, sides: 5),
                Group(
                        Beam(new(0, -0.2f, 0), new(0, 1.1f, -0.1f), 1.05f, 0.8f, sides: 5).Darker(0.3f),
                        Group(
                                Lathe(6, (0.45f, 0), (0.55f, 0.5f), (0.95f, 1)),
                                Cylinder(0.68f, 0.06f, sides: 6).Paint(Ink).Up(1),
                                Cone(0.2f, 0.55f, sides: 3).Paint(Bone).Up(0.95f).Around(6, 0.72f)
                            )
                            .Tilt(48)
                            .At(0, 0.95f, -0.15f)
                    )
                    .AsPart("Weapon")
                    .At(0, 0.6f, 0.2f),
            ]
    );

    /// <summary>
    /// The torso is flattened before it is warped, so the forward bend keeps its full size. Head,
    /// tusks and eyes are not warped and carry their forward offset in their own positions. The
    /// right arm and club share the part "Weapon" with its origin at the shoulder, (1.5, 3.3, 0.4),
    /// which mirrors the start of the fixed left arm.
    /// </summary>
    public static readonly Model Troll = Enemy(
        "Troll",
        () =>
            [
                Box(0.9f, 1.2f, 1.3f).Taper(0.8f, 0.6f).Darker(0.25f).At(0.8f, 0, 0.45f).MirrorX(),
                Lathe(6, (1.35f, 0.8f), (1.15f, 1.5f)).Paint(Timber),
                Lathe(7, (1.1f, 1.4f), (1.4f, 2.2f), (1.65f, 3.3f), (0.9f, 4)).Scale(1, 1, 0.8f).Warp(Hunched),
                Box(1.1f, 1, 1.05f, bevel: 0.2f).Lighter(0.15f).At(0, 3.3f, 1.25f),
                Spike(Vector3.Zero, new(0, 1.1f, -0.5f), 0.6f).Paint(Ink).Row(3, y: 0.25f, z: 0.65f).At(0, 3.85f, 0.4f),
                Eyes(0.5f, 0.24f).At(0, 3.85f, 1.72f),
                Spike(new(0.4f, 3.4f, 1.75f), new(0.65f, 4.2f, 2), 0.26f).Paint(Bone).MirrorX(),
                Beam(new(-1.5f, 3.3f, 0.4f), new(-2, 1.2f, 0.8f), 0.7f, 0.9f).Darker(0.1f),
                Group(
                        Beam(Vector3.Zero, new(0.5f, -1, 0.8f), 0.75f).Darker(0.1f),
                        Group(
                                Lathe(5, (0.2f, -0.4f), (0.65f, 2.3f), (0.35f, 2.8f)).Paint(Wood),
                                Cone(0.18f, 0.5f, sides: 3).Paint(Steel).Tilt(90).Up(2.1f).Around(4, 0.5f)
                            )
                            .Scale(1.25f)
                            .Tilt(-20)
                            .Lean(28)
                            .At(0.55f, -1, 1)
                    )
                    .AsPart("Weapon")
                    .At(1.5f, 3.3f, 0.4f),
            ]
    );

    /// <summary>
    /// Both arms are mirrored before AsPart, so they form a single part "Weapon" and move together.
    /// The sideways offset of 2.3 has to come before the mirroring, or the arms would start from
    /// the middle. The shoulder height of 5.6 is added last, to the whole part.
    /// </summary>
    public static readonly Model CragGiant = Enemy(
        "Crag Giant",
        () =>
            [
                Group(
                        Box(1.25f, 0.9f, 1.6f, bevel: 0.2f).Paint(Iron),
                        Box(0.9f, 2.2f, 1).Taper(1.25f).Darker(0.25f).Up(0.8f)
                    )
                    .At(0.95f, 0, 0)
                    .MirrorX(),
                Lathe(6, (1.7f, 2.5f), (1.35f, 3.5f), (2.3f, 5.8f), (1.1f, 6.5f)).Scale(1, 1, 0.7f),
                Blob(1.2f, sides: 5, roughness: 0.2f).Paint(Iron.Lighter(0.2f)).At(2.2f, 6.1f, 0).MirrorX(),
                Spike(new(2.2f, 6.6f, 0), new(2.9f, 8.3f, -0.3f), 0.8f).Paint(Ice).MirrorX(),
                Box(1.2f, 1.3f, 1.2f, bevel: 0.2f).Lighter(0.15f).At(0, 6.3f, 0.5f),
                Eyes(0.55f, 0.28f).At(0, 7, 1.02f),
                Plate(0.4f, (-0.7f, 0), (0.7f, 0), (0, -1.9f)).Paint(Bone).Tilt(-14).At(0, 6.8f, 1.15f),
                Group(
                        Beam(Vector3.Zero, new(0.6f, -1.7f, 1.2f), 0.95f).Darker(0.1f),
                        Blob(1.1f, seed: 2, sides: 5).Paint(Iron).At(0.6f, -1, 2.1f)
                    )
                    .At(2.3f, 0, 0)
                    .MirrorX()
                    .AsPart("Weapon")
                    .Up(5.6f),
            ]
    );

    /// <summary>The part "Funnel" spins.</summary>
    public static readonly Model CinderWhirl = Enemy(
        "Cinder Whirl",
        () =>
            Each(4, i => Coil(i).At(0.22f * MathF.Cos(i * 2), 0.1f + i * 0.85f, 0.22f * MathF.Sin(i * 2)))
                .AsPart("Funnel")
    );

    /// <summary>
    /// Builds one level of the whirl, centred on the origin. CinderWhirl calls it for levels 0 to 3
    /// and then shifts the results to heights 0.1, 0.95, 1.8 and 2.65, each also moved 0.22 off the
    /// axis so the stack winds.
    /// </summary>
    private static Form Coil(int level)
    {
        // Widens the funnel upwards: 0.45, 0.75, 1.05 and 1.35 for levels 0 to 3.
        var radius = 0.45f + level * 0.3f;
        // The spikes start at 0.9 of the radius, so their roots stay buried in the ring at any
        // level.
        Form coil =
        [
            Ring(radius, 0.4f, 0.32f, sides: 6).Taper(1.2f).Lean(10),
            Spike(new(0, 0.2f, radius * 0.9f), new(1.1f, 0.7f, radius + 0.3f), 0.34f).Around(2),
        ];
        // Even levels are painted, while odd ones keep the colour they came with. The turn of 50
        // degrees per level stops the spikes from standing in columns.
        return (level % 2 == 0 ? coil.Paint(Flame) : coil).Turn(level * 50);
    }

    /// <summary>
    /// Pushes points above y 2 forward by a quarter of their extra height, so the troll's torso top
    /// at y 4 moves 0.5. The Max keeps points at or below 2 where they are, as a negative value
    /// would push them backwards.
    /// </summary>
    private static Vector3 Hunched(Vector3 point) => point with { Z = point.Z + MathF.Max(0, point.Y - 2) * 0.25f };
}
