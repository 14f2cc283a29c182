/*
 * Shapes the largest enemies, and the bud and the ruin that go with two of them, facing +z. Each
 * model hands a name and a build function to Enemy, which adds the shared enemy material. What
 * moves on its own is drawn about its own origin, named with AsPart and only then put in place, so
 * that origin is the point it turns on; a part named before MirrorX or Around becomes several
 * parts, one named after them stays one. The private helpers draw heads, wings and limbs in the
 * same way, and leave their placing to the models. Part and marker names are looked up by text, so
 * keep them as they are.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Anatomy;

namespace Vellmark.Content.Models;

/// <summary>The four great enemies and the fortress. Only one is ever on screen, so they can afford parts.</summary>
public static class BossModels
{
    /// <summary>The part "Halo" turns, and her hem drifts by the blend shape.</summary>
    public static readonly Model PaleQueen = Enemy(
        "Pale Queen",
        () =>
            [
                Group(
                        Lathe(9, (2.9f, 1.2f), (2.2f, 2.8f), (0.8f, 5.2f)).Lighter(0.5f),
                        Spike(new(0, 2, 2.2f), new(0, 0.1f, 3.6f), 1.3f).Around(9).Lighter(0.15f)
                    )
                    .BlendsTo(point => point with { Z = point.Z - MathF.Max(0, 3.5f - point.Y) * 0.3f }),
                Lathe(6, (0.85f, 5), (1.35f, 6.7f), (0.45f, 7.3f)).Darker(0.15f),
                Each(
                        7,
                        i =>
                            Plate(0.18f, (-0.3f, 0), (0.3f, 0), (0.55f, 2.3f), (0, 3.3f), (-0.55f, 2.3f))
                                .Lean(i * 27 - 81)
                    )
                    .Darker(0.3f)
                    .Tilt(-25)
                    .At(0, 6.9f, -0.6f),
                Lathe(6, (0.35f, 7.2f), (0.8f, 7.9f), (0.75f, 8.8f)).Paint(Bone).At(0, 0, 0.15f),
                Box(0.36f, 0.42f, 0.3f).Paint(Magic).At(0.3f, 7.95f, 0.75f).MirrorX(),
                Crown(0.85f, 1.5f).Paint(Ink).At(0, 8.7f, 0.15f),
                Group(
                        Beam(new(1.1f, 6.6f, 0), new(2.9f, 6.1f, 1), 0.55f, 1.2f).Lighter(0.5f),
                        Spike(new(2.6f, 6, 0.8f), new(2.9f, 3.2f, 0.2f), 1).Lighter(0.15f),
                        Beam(new(2.8f, 6.1f, 1), new(3.6f, 6.9f, 1.5f), 0.36f).Paint(Bone),
                        Lathe(5, (0, 0), (0.6f, 0.55f), (0, 2)).Paint(Magic).At(3.7f, 7, 1.6f)
                    )
                    .MirrorX(),
                Lathe(4, (0, 0), (0.4f, 0.45f), (0, 1.4f)).Paint(Magic).Around(6, 4.6f).AsPart("Halo").Up(2.6f),
            ]
    );

    /// <summary>The parts "Neck" and "Head" sway on springs, and each "Tentacle" writhes about its foot.</summary>
    public static readonly Model Dorizivov = Enemy(
        "Dorizivov",
        () =>
            [
                Lathe(9, (4.6f, -1), (3.9f, 0.8f), (2.6f, 2), (2.2f, 3.2f)).Rough(0.3f).Paint(Timber),
                Each(
                    4,
                    i =>
                        Group(
                                Blob(2.3f - i * 0.17f, seed: i, sides: 7).Darker(i % 2 * 0.25f),
                                Spike(new(0, 0, 1.2f), new(0, 0.9f, 3.1f - i * 0.2f), 0.7f)
                                    .Paint(Bone)
                                    .Around(5)
                                    .Turn(36 * i)
                            )
                            .AsPart("Neck")
                            .At(0, 3.4f + i * 2.1f, -MathF.Sin(i * 0.95f) * 1.3f)
                ),
                Bloom().Tilt(62).AsPart("Head").At(0, 11.2f, 0.6f),
                Tentacle().AsPart("Tentacle").Around(6, 6.2f).Turn(30),
            ]
    );

    /// <summary>What stands over Dorizivov until it wakes.</summary>
    public static readonly Model SleepingBud = Enemy(
        "Sleeping Bud",
        () =>
            [
                Lathe(7, (1.6f, 0), (2.3f, 1.5f), (1.5f, 3.2f), (0, 4.6f)).Darker(0.15f),
                Limb(new(0, 0.3f, 1.6f), new(0, 2, 3), new(0, 4.2f, 1.7f), 1).Paint(Timber).Around(5),
                Limb(new(0, 0.2f, 1.5f), new(0.6f, 0.6f, 3.8f), new(-0.4f, -0.1f, 5.8f), 1)
                    .Paint(Timber)
                    .Around(5)
                    .Turn(36),
            ]
    );

    /// <summary>Has the parts "Wing" (right, then left), "Tail" and "Neck", which ends in "Mouth".</summary>
    public static readonly Model Ashwing = Enemy(
        "Ashwing",
        () =>
            [
                Lathe(7, (1, -3.6f), (2.2f, -1.6f), (2.5f, 1.2f), (1.5f, 3.2f)).Tilt(72).Up(3.6f),
                Each(4, i => Spike(Vector3.Zero, new(0, 1.7f, -0.9f), 0.9f).At(0, 6 - i * 0.62f, 1.3f - i * 1.4f))
                    .Paint(Ink),
                Group(
                        Limb(new(1.7f, 2.8f, -1.6f), new(3.2f, 2.2f, -0.4f), new(2.9f, 0, -1.5f), 1.9f),
                        Limb(new(1.6f, 3.6f, 1.8f), new(2.5f, 1.9f, 1.7f), new(2.2f, 0, 2.9f), 1.3f),
                        Spike(new(0, 0.35f, 0), new(0, 0, 1.5f), 0.55f).Paint(Bone).Row(3, x: 0.5f).At(2.9f, 0, -1.4f),
                        Spike(new(0, 0.3f, 0), new(0, 0, 1.2f), 0.45f).Paint(Bone).Row(3, x: 0.42f).At(2.2f, 0, 2.9f)
                    )
                    .Darker(0.22f)
                    .MirrorX(),
                DragonWing().AsPart("Wing").At(1.5f, 5.4f, 1).MirrorX(),
                Group(
                        Beam(Vector3.Zero, new(0.8f, -1.3f, -3.4f), 1.9f, 1.2f, sides: 5),
                        Beam(new(0.8f, -1.3f, -3.2f), new(-0.6f, -1.4f, -7), 1.2f, 0.4f, sides: 5),
                        Plate(0.3f, (0, -2.2f), (1.2f, 0.3f), (0, -0.2f), (-1.2f, 0.3f))
                            .Paint(Ink)
                            .Tilt(90)
                            .Turn(20)
                            .At(-0.6f, -1.4f, -6.8f)
                    )
                    .AsPart("Tail")
                    .At(0, 2.6f, -3),
                Group(Beam(Vector3.Zero, new(0, 3.6f, 1.9f), 2.3f, 1.4f, sides: 6), DragonHead().At(0, 3.9f, 1.7f))
                    .AsPart("Neck")
                    .At(0, 4.3f, 2.3f),
            ]
    );

    /// <summary>The part "Sword" swings, and "Cape" streams.</summary>
    public static readonly Model HollowKing = Enemy(
        "Hollow King",
        () =>
            [
                Box(0.95f, 2, 1.3f).Taper(0.85f, 0.7f).Paint(Ink).At(0.7f, 0, 0.15f).MirrorX(),
                Lathe(7, (1.65f, 1.4f), (1.05f, 2.9f)).Darker(0.15f),
                Lathe(6, (1.05f, 2.8f), (1.7f, 4.6f), (0.8f, 5.2f)).Scale(1, 1, 0.8f).Paint(Iron),
                Blob(0.5f, sides: 4).Paint(Magic).At(0, 4.05f, 1.1f),
                Group(Dome(1.05f, 0.9f, sides: 6), Spike(new(0.2f, 0.6f, 0), new(0.9f, 1.9f, 0), 0.5f).Paint(Bone))
                    .Lean(20)
                    .At(1.7f, 4.4f, 0)
                    .MirrorX(),
                Lathe(6, (0.4f, 5), (0.75f, 5.5f), (0.75f, 6.3f)).Paint(Bone).At(0, 0, 0.2f),
                Box(0.34f, 0.36f, 0.3f).Paint(Ink).At(0.3f, 5.55f, 0.76f).MirrorX(),
                Crown(0.95f, 1.4f).Paint(Flame).At(0, 6.3f, 0.15f),
                Beam(new(-1.8f, 4.4f, 0), new(-2.3f, 2.6f, 0.7f), 0.7f, 0.85f).Paint(Iron),
                Plate(
                        0.2f,
                        (-1.4f, 0),
                        (1.4f, 0),
                        (2.7f, -4.9f),
                        (1.4f, -4.1f),
                        (0.7f, -5.1f),
                        (-0.2f, -4.2f),
                        (-1.2f, -5.1f),
                        (-1.7f, -4.2f),
                        (-2.7f, -4.9f)
                    )
                    .Tilt(26)
                    .BlendsTo(point => new(point.X, point.Y * 0.35f, point.Z + point.Y * 0.5f))
                    .AsPart("Cape")
                    .At(0, 5, -0.9f),
                Group(
                        Beam(Vector3.Zero, new(0.6f, -1.2f, 1), 0.7f, 0.85f).Paint(Iron),
                        Group(
                                Box(2, 0.35f, 0.45f).Paint(Ink).Up(0.5f),
                                Plate(0.26f, (-0.45f, 0.8f), (0.45f, 0.8f), (0.7f, 4.8f), (0, 6), (-0.7f, 4.8f))
                                    .Paint(Steel),
                                Box(0.26f, 3.6f, 0.34f).Paint(Magic).Up(1)
                            )
                            .Lean(24)
                            .At(0.7f, -1.2f, 1.2f)
                    )
                    .AsPart("Sword")
                    .At(1.8f, 4.4f, 0),
            ]
    );

    /// <summary>Sixteen units square. The part "Mortar" turns, and fires from "Muzzle".</summary>
    public static readonly Model IronKeep = Enemy(
        "Iron Keep",
        () =>
            [
                Box(15, 1, 15, bevel: 0.3f).Paint(Iron.Darker(0.15f)),
                Group(
                        Box(12, 4.6f, 1.8f).Paint(Iron),
                        Box(12, 0.5f, 2.1f).Up(3.6f),
                        Pyramid(1, 1.5f, 1).Paint(Steel).Up(4.6f).Row(5, x: 1.75f)
                    )
                    .Around(4, 5.8f),
                Group(
                        Lathe(6, (2.5f, 0), (1.9f, 2), (1.8f, 6), (2.3f, 6.6f), (2.3f, 7.2f))
                            .Paint(Iron.Lighter(0.15f)),
                        Cone(2.6f, 4, sides: 6).Up(7.2f),
                        Arch(0.6f, 1.3f, 0.3f).Paint(Flame).Up(4.2f).Around(6, 1.55f)
                    )
                    .At(5.9f, 0, 5.9f)
                    .MirrorX()
                    .MirrorZ(),
                Group(
                        Arch(5, 5.6f, 1.4f).Darker(0.2f),
                        Arch(3.4f, 4.4f, 1.6f).Paint(Flame),
                        Box(0.3f, 4, 1.8f).Paint(Ink).Row(4, x: 0.8f),
                        Horns(3, 2.6f, 0.9f).Up(5)
                    )
                    .At(0, 0, 6.6f),
                Lathe(8, (4, 1), (3.2f, 8.5f), (4, 9.3f), (4, 10)).Paint(Iron),
                Box(1.4f, 1, 0.7f).Up(10).Around(8, 3.35f),
                Plate(0.2f, (-0.8f, 0), (0.8f, 0), (0.8f, -3), (0, -3.9f), (-0.8f, -3)).Up(9.2f).Around(4, 3.6f),
                Group(
                        Dome(2, 1.6f).Darker(0.15f),
                        Group(
                                Lathe(8, (1.2f, 0), (0.95f, 3), (1.35f, 3.3f), (1.35f, 4)).Paint(Ink),
                                Cylinder(0.95f, 0.06f).Paint(Flame).Up(4),
                                Marker("Muzzle").Up(4)
                            )
                            .Tilt(52)
                            .Up(0.7f)
                    )
                    .AsPart("Mortar")
                    .Up(10),
            ]
    );

    /// <summary>
    /// Keeps the Iron Keep's base slab and the feet of its corner towers, so it can stand in the
    /// same place. The towers break off at 2.6 + i % 3, which gives 2.6, 3.6, 4.6 and 2.6, where
    /// the whole ones reach 7.2. The rubble lies 0.6, 2.3, 4 or 5.7 from the middle by i % 4, in
    /// three sizes by i % 3, and each piece is swung 77 degrees on from the last, so no pattern
    /// shows. The pieces painted Own are those where i % 4 is 0, so they all lie at 0.6, heaped in
    /// the centre.
    /// </summary>
    public static readonly Model RuinedKeep = Enemy(
        "Ruined Keep",
        () =>
            [
                Box(15, 1, 15, bevel: 0.3f).Paint(Iron.Darker(0.15f)),
                Each(
                        4,
                        i =>
                            Lathe(6, (2.5f, 0), (1.9f, 2), (1.8f, 2.6f + i % 3))
                                .Rough(0.4f, i)
                                .At(5.9f, 0, 5.9f)
                                .Turn(i * 90)
                    )
                    .Paint(Iron.Lighter(0.15f)),
                Each(
                    14,
                    i =>
                        Blob(1.1f + i % 3 * 0.5f, seed: i, sides: 5)
                            .Paint(i % 4 == 0 ? Own : Iron)
                            .At(0, 1.3f, i % 4 * 1.7f + 0.6f)
                            .Turn(i * 77)
                ),
            ]
    );

    /// <summary>
    /// A band with one spike for each of its seven sides. A spike starts 0.2 up, inside the band's
    /// height of 0.4, at 0.8 of the radius, and flares out to 1.35 of it: for the Pale Queen's
    /// radius of 0.85 that is from 0.68 to about 1.15, with the tip at 1.5. The height is measured
    /// from the band's foot, so it must be well over 0.2. It stands on y = 0 and has no paint, so
    /// the caller lifts it to the top of the head and colours it.
    /// </summary>
    private static Form Crown(float radius, float height) =>
        [
            Ring(radius, 0.4f, 0.25f, sides: 7),
            Spike(new(0, 0.2f, radius * 0.8f), new(0, height, radius * 1.35f), 0.45f).Around(7),
        ];

    /// <summary>A flower with teeth, open towards +y.</summary>
    private static Form Bloom() =>
        [
            Lathe(8, (0.8f, -1.4f), (2.2f, 0), (2.6f, 1.6f)).Darker(0.15f),
            Cylinder(2.1f, 0.06f).Paint(Ink).Up(1.6f),
            Spike(new(0, 1.4f, 2.1f), new(0, 3, 1.3f), 0.65f).Paint(Bone).Around(8),
            Blob(0.85f, sides: 6).Paint(Flame).Up(1.7f),
            Plate(0.3f, (-0.7f, 0), (0.7f, 0), (1.35f, 1.8f), (0, 3.9f), (-1.35f, 1.8f))
                .Lighter(0.2f)
                .Tilt(82)
                .Up(0.7f)
                .Around(7, 1.9f),
        ];

    /// <summary>
    /// Three pieces that bend outwards along +z. Each starts 0.2 below the end of the last, at 2.2
    /// after 2.4 and at 4.1 after 4.3, so the joints stay closed at the bends, and the thickness
    /// carries on from piece to piece, from 1.4 down to a point. The first starts at y = -1, which
    /// keeps the foot in the ground while the tentacle sways about the origin. Dorizivov names it
    /// as a part before setting six around itself, so each of them moves about its own foot.
    /// </summary>
    private static Form Tentacle() =>
        [
            Beam(new(0, -1, 0), new(0, 2.4f, 0.9f), 1.4f, 1, sides: 5).Paint(Timber),
            Beam(new(0, 2.2f, 0.9f), new(0, 4.3f, 0.4f), 1, 0.65f, sides: 5).Darker(0.2f),
            Spike(new(0, 4.1f, 0.4f), new(0, 5.6f, 1.9f), 0.7f),
        ];

    /// <summary>
    /// Draws the right wing, spread flat from the shoulder at x = 0; Ashwing names it as a part and
    /// mirrors it to get the left. Tilt(90) lays the plate down, so the second number of each
    /// outline point becomes z. The bones repeat those points by hand: the limb runs along the
    /// front edge through (4.2, 2.8) to just past the tip at 10.5, and the two spikes go from there
    /// to just beyond the points at (7.2, -3.8) and (3.2, -4.6). Move a point of the outline and
    /// its bone must move too, or the skin comes away from it.
    /// </summary>
    private static Form DragonWing() =>
        Group(
            Plate(
                    0.2f,
                    (0, 0.6f),
                    (4.2f, 2.8f),
                    (10.5f, -0.4f),
                    (7.6f, -0.9f),
                    (7.2f, -3.8f),
                    (4.8f, -2.3f),
                    (3.2f, -4.6f),
                    (1.9f, -2.6f),
                    (0, -3)
                )
                .Tilt(90)
                .Darker(0.1f),
            Group(
                    Limb(new(0, 0, 0.6f), new(4.2f, 0.1f, 2.8f), new(10.7f, 0, -0.5f), 0.8f),
                    Spike(new(4.2f, 0.1f, 2.8f), new(7.3f, 0.1f, -4), 0.45f),
                    Spike(new(4.2f, 0.1f, 2.8f), new(3.2f, 0.1f, -4.8f), 0.45f)
                )
                .Paint(Ink),
            Spike(new(4.2f, 0, 2.6f), new(4.6f, 0.4f, 4.2f), 0.55f).Paint(Bone)
        );

    /// <summary>
    /// The skull and the jaw are boxes stood on end and tipped forwards, so their height becomes
    /// their length along +z and Taper narrows the snout. The skull is tipped by 92 degrees, almost
    /// level, and the jaw by 116, which opens the mouth by 24 degrees, with the flame between them.
    /// Tilting comes before moving, so each swings from its back end. The marker "Mouth" sits near
    /// the snout's tip, between the two, and since Ashwing builds the head into its part "Neck", it
    /// moves along with the neck. Change the length of the skull or the angle of the jaw and the
    /// marker needs moving as well.
    /// </summary>
    private static Form DragonHead() =>
        [
            Box(2.2f, 3.6f, 1.5f, bevel: 0.25f).Taper(0.55f, 0.6f).Tilt(92).At(0, 0.3f, -0.6f).Lighter(0.08f),
            Box(1.7f, 2.9f, 0.5f).Taper(0.55f).Tilt(116).At(0, -0.4f, -0.1f).Darker(0.25f),
            Box(1.1f, 0.5f, 1.6f).Paint(Flame).At(0, -0.8f, 1.2f),
            Eyes(1.5f, 0.5f).At(0, 0.65f, 0.8f),
            Limb(new(0.7f, 0.8f, -0.2f), new(1.5f, 1.7f, -1.4f), new(1.2f, 3, -2.6f), 0.7f).Paint(Bone).MirrorX(),
            Spike(new(0, 0.6f, 2.4f), new(0, 1.6f, 2.7f), 0.5f).Paint(Bone),
            Marker("Mouth").At(0, -0.5f, 2.9f),
        ];
}
