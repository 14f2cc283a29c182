/*
 * Builds the hero's weapons, projectiles and trap, along with the glowing materials some of them
 * use. Of pairs a builder with the hero's base material, while Hilt and Limb hold shapes that are
 * used more than once. The bow and the dagger reuse the finished Form of Arrow and Sword, so a
 * change to those carries over. Handles start below y = 0 to put the origin inside the grip.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What the hero holds and throws. A weapon is gripped at the origin; a wand's part "Tip" is where it casts from.</summary>
public static class HeroWeaponModels
{
    /// <summary>
    /// Spark, Shade, Brew and Blood differ in name and colours but share their outline and light
    /// settings, so a change to the common look has to be made four times.
    /// </summary>
    public static readonly Material Spark = Materials.Toon(
        "Spark",
        0xD9F6FF,
        0x7FD4FF,
        outline: 1.6f,
        lightContribution: 0
    );
    /// <summary>
    /// Must stay above Curse, which takes it directly as its material: static fields are
    /// initialised in the order they are written.
    /// </summary>
    public static readonly Material Shade = Materials.Toon(
        "Shade",
        0xB98CFF,
        0x7A55D6,
        outline: 1.6f,
        lightContribution: 0
    );
    public static readonly Material Brew = Materials.Toon(
        "Brew",
        0x9BF5A8,
        0x4FCB84,
        outline: 1.6f,
        lightContribution: 0
    );
    public static readonly Material Blood = Materials.Toon(
        "Blood",
        0xFF5C96,
        0xC22E6E,
        outline: 1.6f,
        lightContribution: 0
    );

    private static readonly Paint Gilt = Materials.PlayerCrown;
    private static readonly Paint Royal = Materials.PlayerCape;

    /// <summary>
    /// The blade starts at 0.35, inside the guard that spans 0.2 to 0.4, so no gap shows.
    /// </summary>
    public static readonly Model Sword = Of(
        "Hero's Sword",
        () => [Hilt(1.05f), Plate(0.15f, (-0.22f, 0.35f), (0.22f, 0.35f), (0.26f, 2.3f), (0, 2.85f), (-0.26f, 2.3f))]
    );

    /// <summary>
    /// The shaft ends at 3.0 and the head begins at 2.9; the gilt collar from 2.8 to 3.0 hides the
    /// join.
    /// </summary>
    public static readonly Model Spear = Of(
        "Hero's Spear",
        () =>
            [
                Cylinder(0.11f, 4.4f, sides: 5).Paint(Wood).Up(-1.4f),
                Lathe(4, (0.1f, 2.9f), (0.4f, 3.3f), (0, 4.4f)),
                Cylinder(0.2f, 0.2f, sides: 6).Paint(Gilt).Up(2.8f),
                Plate(0.1f, (0, 2.7f), (1, 2.25f), (0, 1.9f)).Paint(Royal),
            ]
    );

    /// <summary>Flies along +z, with its point at the origin.</summary>
    public static readonly Model Arrow = Of(
        "Hero's Arrow",
        () =>
            Group(
                    Box(0.14f, 1.7f, 0.14f),
                    Cone(0.24f, 0.55f, sides: 4).Paint(Gilt).Up(1.6f),
                    Plate(0.1f, (0, 0.65f), (-0.3f, -0.1f), (0.3f, -0.1f)).Paint(Royal)
                )
                .Up(-1.7f)
                .Tilt(90)
    );

    /// <summary>
    /// The lower limb is the upper one flipped in y. Shifting the arrow by 1 puts its tail at z =
    /// -0.7, just behind the string at -0.65. At comes before AsPart here, so the part's origin
    /// stays at the grip and not at the arrowhead.
    /// </summary>
    public static readonly Model Bow = Of(
        "Hero's Bow",
        () =>
            [
                Group(Limb(), Limb().Scale(1, -1, 1)).Paint(Gilt),
                Beam(new(0, -1.6f, -0.65f), new(0, 1.6f, -0.65f), 0.07f),
                Box(0.3f, 0.5f, 0.3f).Paint(Royal).Up(-0.25f),
                Arrow.Form.At(0, 0, 1).AsPart("Arrow"),
            ]
    );

    /// <summary>
    /// Tilted to point along +z, with its tip at 2.85 * 0.65, or about 1.85.
    /// </summary>
    public static readonly Model Dagger = Of("Hero's Dagger", () => Sword.Form.Scale(0.65f).Tilt(90));

    /// <summary>
    /// The crystal is shaped around its own origin and named before it is lifted, so "Tip" sits
    /// inside it at 2.35. Its lower end at 1.85 hovers just above the rod's end at 1.8.
    /// </summary>
    public static readonly Model LightningWand = Of(
        "Lightning Wand",
        () =>
            [
                Cylinder(0.11f, 2.4f, sides: 5).Up(-0.6f),
                Beam(new(0, 1.6f, 0), new(0.45f, 2.2f, 0), 0.2f, 0.12f).Paint(Gilt).MirrorX(),
                Lathe(4, (0, -0.5f), (0.36f, 0), (0, 0.65f)).Paint(Spark).AsPart("Tip").Up(2.35f),
            ]
    );

    /// <summary>
    /// One half of an open book, with the spine at x = 0, is leaned and then mirrored. The move to
    /// the hand comes last; made before MirrorX, it would pull the halves 0.6 apart.
    /// </summary>
    public static readonly Model Codex = Of(
        "Shadow Codex",
        () =>
            Group(Box(0.9f, 0.14f, 1.3f).Paint(Shade).At(0.45f, 0, 0), Box(0.74f, 0.18f, 1.08f).At(0.4f, 0.12f, 0))
                .Lean(-18)
                .MirrorX()
                .At(0.3f, 0.3f, 0.3f)
    );

    public static readonly Model Falchion = Of(
        "Falchion",
        () =>
            Group(
                    Hilt(0.8f),
                    Plate(0.15f, (-0.16f, 0.35f), (0.2f, 0.35f), (0.55f, 1.75f), (-0.25f, 2.55f), (-0.1f, 1.4f))
                )
                .Turn(-60)
    );

    /// <summary>
    /// The pieces overlap to stay joined: the neck starts at 0.68, below the flask's top at 0.76,
    /// and the stopper at 1.05, below the neck's end at 1.08.
    /// </summary>
    public static readonly Model Vial = Of(
        "Vial",
        () =>
            [
                Ball(0.46f, sides: 7).Paint(Brew).Up(0.3f),
                Cylinder(0.18f, 0.4f, sides: 6).Up(0.68f),
                Cylinder(0.22f, 0.2f, sides: 6).Paint(Wood).Up(1.05f),
            ]
    );

    /// <summary>
    /// The outline is one half of the head, starting and ending at x = 0 so that MirrorX closes it
    /// into a double blade. The collar from 1.45 to 2.15 covers the seam.
    /// </summary>
    public static readonly Model Axe = Of(
        "Hero's Axe",
        () =>
            [
                Cylinder(0.13f, 3, sides: 5).Paint(Wood).Up(-0.6f),
                Plate(
                        0.18f,
                        (0, 1.55f),
                        (0.4f, 1.5f),
                        (0.85f, 1.05f),
                        (1.1f, 1.8f),
                        (0.85f, 2.55f),
                        (0.4f, 2.1f),
                        (0, 2.05f)
                    )
                    .MirrorX()
                    .Turn(35),
                Cylinder(0.24f, 0.7f, sides: 6).Paint(Gilt).Up(1.45f),
            ]
    );

    /// <summary>
    /// A claw reaches out to z = 0.52 and bends back to 0.3 above the ball. Around needs no radius,
    /// as the offset is in the beams.
    /// </summary>
    public static readonly Model BloodWand = Of(
        "Blood Wand",
        () =>
            [
                Cylinder(0.12f, 2.2f, sides: 5).Paint(Iron).Up(-0.6f),
                Group(
                        Beam(new(0, 1.45f, 0), new(0, 1.9f, 0.52f), 0.2f),
                        Beam(new(0, 1.9f, 0.52f), new(0, 2.6f, 0.3f), 0.2f, 0.05f)
                    )
                    .Around(3),
                Ball(0.38f, sides: 6).Paint(Blood).AsPart("Tip").Up(2.15f),
            ]
    );

    /// <summary>
    /// The negative tilt, applied before Around, leans the eight teeth inwards. At 1.12 they stand
    /// on the ring, which spans roughly 1.0 to 1.3.
    /// </summary>
    public static readonly Model Trap = Of(
        "Trap",
        () =>
            [
                Ring(1.3f, 0.22f, 0.3f, sides: 10).Paint(Iron),
                Cone(0.26f, 0.7f, sides: 4).Tilt(-18).Up(0.1f).Around(8, 1.12f),
                Cylinder(0.5f, 0.2f).Paint(Royal),
            ]
    );

    /// <summary>Centred on the origin.</summary>
    public static readonly Model Curse = new("Curse", Shade, () => Lathe(4, (0, -0.55f), (0.4f, 0), (0, 0.55f)));

    private static Model Of(string name, Func<Form> build) => new(name, Materials.Player, build);

    /// <summary>
    /// The grip spans -0.35 to 0.25 around the origin. A blade should start below 0.4, the top of
    /// the guard.
    /// </summary>
    private static Form Hilt(float guard) =>
        [
            Cylinder(0.11f, 0.6f, sides: 5).Paint(Timber).Up(-0.35f),
            Group(Box(guard, 0.2f, 0.26f).Up(0.2f), Ball(0.18f, sides: 5).Up(-0.42f)).Paint(Gilt),
        ];

    /// <summary>
    /// The second beam starts slightly before the first one ends, which closes the bend.
    /// </summary>
    private static Form Limb() =>
        [
            Beam(Vector3.Zero, new(0, 0.9f, -0.12f), 0.24f),
            Beam(new(0, 0.85f, -0.1f), new(0, 1.65f, -0.68f), 0.24f, 0.12f),
        ];
}
