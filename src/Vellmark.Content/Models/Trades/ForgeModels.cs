/*
 * Builds two kinds of forge and the small pieces that stand in their yards. Smithy and RoyalForge
 * take a level and a showpiece, put both into the model's name, and set the piece's Form on a
 * block through OnShow. The level feeds the height formulas, and tests with >= add extras, so
 * level 3 keeps what level 2 added. Furnace and CrownedDome carry the "Smoke" marker, which moves
 * with them as the building grows. The helper forms start at y = 0, and their callers stack them
 * with Up and At.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Goods;

namespace Vellmark.Content.Models;

/// <summary>The two forges, and the showpieces by which each tells what it last worked on.</summary>
public static class ForgeModels
{
    public static readonly Model Blade = Showpiece("Blade", () => Sword(Iron));

    /// <summary>
    /// The index gives leans of -20, 0 and 20 degrees, a fan whose arrows share one foot because
    /// they are leant about the origin.
    /// </summary>
    public static readonly Model Arrows = Showpiece("Arrows", () => Each(3, i => Arrow().Lean(20 * (i - 1))));

    /// <summary>
    /// An empty suit: the trunk ends at 1.55 and the helmet starts at 1.6. The dark slit is set
    /// forward to z = 0.32 so that it breaks the helmet's surface.
    /// </summary>
    public static readonly Model Mail = Showpiece(
        "Mail",
        () =>
            [
                Lathe(6, (0.7f, 0), (0.5f, 0.5f), (0.75f, 1.3f), (0.3f, 1.55f)).Scale(1, 1, 0.7f).Paint(Steel),
                Dome(0.4f, 0.4f, sides: 6).Paint(Banner).At(0.78f, 1.15f, 0).MirrorX(),
                Dome(0.45f, 0.8f, sides: 6).Paint(Steel).Up(1.6f),
                Box(0.55f, 0.15f, 0.2f).Paint(Ink).At(0, 1.8f, 0.32f),
            ]
    );

    /// <summary>
    /// The inner shield is twice as thick, so even after scaling it is 0.312 deep against 0.2 and
    /// shows in front of the steel. Scaling also cuts its height to about 1.87, and the lift of 0.3
    /// leaves a steel border at foot and top.
    /// </summary>
    public static readonly Model Pavise = Showpiece(
        "Pavise",
        () =>
            [
                Shield(0.2f).Paint(Steel),
                Shield(0.4f).Scale(0.78f).Paint(Banner).Up(0.3f),
                Ball(0.28f, sides: 5).Paint(Steel).At(0, 1.35f, 0.15f),
            ]
    );

    /// <summary>
    /// One sword is shrunk and leant about its grip before it is moved aside; MirrorX then adds the
    /// twin, so a change to one side changes both.
    /// </summary>
    public static readonly Model Swiftness = Showpiece(
        "Swiftness",
        () => Sword(Banner).Scale(0.85f).Lean(32).At(-0.55f, 0, 0).MirrorX()
    );

    /// <summary>
    /// The outline runs once round a heart from its foot. Points come in pairs of opposite x about
    /// the notch at (0, 1.7), so edit both of a pair.
    /// </summary>
    public static readonly Model Vigour = Showpiece(
        "Vigour",
        () =>
            Plate(
                    0.5f,
                    (0, 0),
                    (1.05f, 1.2f),
                    (1.05f, 1.75f),
                    (0.55f, 2.1f),
                    (0, 1.7f),
                    (-0.55f, 2.1f),
                    (-1.05f, 1.75f),
                    (-1.05f, 1.2f)
                )
                .Paint(Tile)
    );

    /// <summary>
    /// Row spreads its copies evenly about the middle, so a step of 2 lifted by 1 puts the end
    /// plates at 0 and 2, just where the glass and the posts begin and end.
    /// </summary>
    public static readonly Model Hourglass = Showpiece(
        "Hourglass",
        () =>
            [
                Lathe(6, (0.65f, 0.2f), (0.12f, 1.1f), (0.65f, 2)).Paint(Ice),
                Cylinder(0.85f, 0.22f, sides: 6).Row(2, y: 2).Paint(Gold).Up(1),
                Box(0.15f, 2, 0.15f).Paint(Timber).At(0.7f, 0, 0).MirrorX(),
            ]
    );

    /// <summary>
    /// The handle ends at 1.9 inside the head, which spans 1.5 to 2.35. The gold band is 0.1 larger
    /// in height and depth, so it stands out 0.05 all round.
    /// </summary>
    public static readonly Model Maul = Showpiece(
        "Maul",
        () =>
            Group(
                    Box(0.24f, 1.9f, 0.24f).Paint(Timber),
                    Box(1.6f, 0.85f, 0.85f, bevel: 0.12f).Paint(Steel).Up(1.5f),
                    Box(0.4f, 0.95f, 0.95f).Paint(Gold).Up(1.45f)
                )
                .Lean(12)
    );

    /// <summary>
    /// Walls are 2.3, 3.1 and 3.9 high at levels 1 to 3, and the side windows follow 0.9 below the
    /// top. Their offset of 0.6 along x becomes one along z after the turn, which centres the pair
    /// on the shed. The extras have fixed heights: the front window at 2.5 needs the walls of level
    /// 2, and the flagpole at 5.2 meets the ridge of level 3, 3.9 plus 1.26.
    /// </summary>
    public static Model Smithy(int level, Model showpiece) =>
        new(
            $"Smithy {level} {showpiece.Name}",
            Materials.Building,
            () =>
                [
                    Box(6, 0.2f, 5, bevel: 0.08f).Paint(Stone).Darker(0.08f),
                    Box(3.2f, 1.1f, 3.5f).Paint(Stone).At(-1.3f, 0, -0.6f),
                    Shed(3, 1.5f + 0.8f * level, 3.3f, Iron.Lighter(0.15f)).At(-1.3f, 0, -0.6f),
                    Door().At(-0.9f, 0.2f, 1.15f),
                    Window().Row(2, x: 1.5f).At(0.6f, 0.6f + 0.8f * level, 0).Turn(-90).At(-2.8f, 0, -1.2f),
                    Furnace(3.6f + 0.9f * level).At(1.6f, 0, -0.9f),
                    Anvil().At(0.7f, 0.2f, 1.6f),
                    OnShow(showpiece).At(2.3f, 0.2f, 1.8f),
                    level >= 2 ? Group(Window().At(-1.3f, 2.5f, 1.05f), Barrel(Wood).At(-2.3f, 0.2f, 1.8f)) : [],
                    level >= 3 ? Group(Chimney(2).At(-2, 4, -1.4f), Flagpole(2.2f).At(-1.3f, 5.2f, 0.7f)) : [],
                ]
        );

    /// <summary>
    /// The drum is 2.6, 3.2 and 3.8 high at levels 1 to 3; the dome repeats that formula and the
    /// hangings use it less 0.2, so change the three together. The flame arch is narrower than the
    /// stone one but 0.1 deeper, which keeps it visible in the opening.
    /// </summary>
    public static Model RoyalForge(int level, Model showpiece) =>
        new(
            $"Royal Forge {level} {showpiece.Name}",
            Materials.Building,
            () =>
                [
                    Box(6, 0.3f, 5, bevel: 0.1f).Paint(Stone).Lighter(0.2f),
                    Group(
                            Cylinder(2, 2 + 0.6f * level),
                            Cylinder(2.15f, 0.7f).Paint(Stone),
                            Arch(1.9f, 2, 0.5f).Paint(Stone).At(0, 0.3f, 1.85f),
                            Arch(1.3f, 1.6f, 0.6f).Paint(Flame).At(0, 0.3f, 1.85f),
                            Masonry.Hanging(0.9f, 1.5f).At(0, 1.8f + 0.6f * level, 1.9f).Turn(90).MirrorX(),
                            CrownedDome().Up(2 + 0.6f * level)
                        )
                        .At(-0.3f, 0, -0.4f),
                    Anvil().At(-1.6f, 0.3f, 1.9f),
                    OnShow(showpiece).At(2.3f, 0.3f, 1.8f),
                    level >= 2 ? Masonry.Turret(0.65f, 4.4f, Slate).At(-2.2f, 0, -1.5f) : [],
                    level >= 3
                        ? Group(Masonry.Turret(0.65f, 5.4f, Slate), Flagpole(1.8f).Up(6.6f)).At(1.9f, 0, -1.5f)
                        : [],
                ]
        );

    private static Model Showpiece(string name, Func<Form> build) => new(name, Materials.Building, build);

    /// <summary>
    /// Lifts the piece by the height of the block, so a showpiece has to be modelled with its foot
    /// at y = 0 or it will float or sink.
    /// </summary>
    private static Form OnShow(Model showpiece) =>
        [Cylinder(0.6f, 0.6f, sides: 6).Paint(Timber), showpiece.Form.Up(0.6f)];

    /// <summary>
    /// The height must be above 3, since the stack is what remains over the base and the shoulder:
    /// 4.5 at level 1 leaves 1.5. The shoulder narrows from 2.3 to half, exactly the stack's 1.15.
    /// The fire arch is 0.1 deeper than the base and so shows on its face.
    /// </summary>
    private static Form Furnace(float height) =>
        [
            Box(2.4f, 1.9f, 2.4f, bevel: 0.1f).Paint(Tile).Darker(0.1f),
            Box(2.3f, 1.1f, 2.3f).Taper(0.5f).Paint(Tile).Up(1.9f),
            Box(1.15f, height - 3, 1.15f).Paint(Tile).Darker(0.06f).Up(3),
            Box(1.4f, 0.3f, 1.4f).Paint(Stone).Up(height),
            Box(0.8f, 0.04f, 0.8f).Paint(Ink).Up(height + 0.3f),
            Arch(1.4f, 1.25f, 2.5f).Paint(Flame).Up(0.4f),
            Marker("Smoke").Up(height + 0.3f),
        ];

    /// <summary>
    /// The dark core ends at 2.05, below the ring's top at 2.35, so the crown looks hollow. The
    /// points start at 2.3, sunk slightly into the ring.
    /// </summary>
    private static Form CrownedDome() =>
        [
            Lathe(8, (2.25f, 0), (2.25f, 0.2f), (1.7f, 1.1f), (0.75f, 1.6f)).Paint(Slate),
            Ring(0.8f, 0.8f, 0.22f).Paint(Gold).Up(1.55f),
            Cylinder(0.6f, 0.5f).Paint(Ink).Up(1.55f),
            Cone(0.26f, 0.6f, sides: 3).Around(6, radius: 0.66f).Paint(Gold).Up(2.3f),
            Marker("Smoke").Up(2.3f),
        ];

    /// <summary>
    /// The horn reaches 0.85 along positive x and the heel 0.55 the other way; the plate rests on a
    /// block 0.45 high.
    /// </summary>
    private static Form Anvil() =>
        [
            Cylinder(0.45f, 0.45f, sides: 5).Paint(Wood),
            Plate(
                    0.5f,
                    (-0.35f, 0),
                    (-0.18f, 0.25f),
                    (-0.55f, 0.38f),
                    (-0.55f, 0.62f),
                    (0.85f, 0.62f),
                    (0.2f, 0.25f),
                    (0.35f, 0)
                )
                .Paint(Iron)
                .Up(0.45f),
        ];

    /// <summary>
    /// Stands on its grip with the point up at 2.75. The blade starts at 0.75, just inside the
    /// guard, so no gap shows.
    /// </summary>
    private static Form Sword(Paint hilt) =>
        [
            Box(0.2f, 0.6f, 0.2f).Paint(Timber),
            Box(1.15f, 0.22f, 0.3f).Paint(hilt).Up(0.55f),
            Plate(0.18f, (-0.26f, 0.75f), (-0.26f, 2.3f), (0, 2.75f), (0.26f, 2.3f), (0.26f, 0.75f)).Paint(Steel),
        ];

    /// <summary>
    /// The head starts 0.05 below the shaft's end. The flights narrow towards the top in x and keep
    /// their depth.
    /// </summary>
    private static Form Arrow() =>
        [
            Box(0.15f, 1.9f, 0.15f).Paint(Wood),
            Cone(0.3f, 0.65f, sides: 4).Paint(Steel).Up(1.85f),
            Box(0.42f, 0.55f, 0.16f).Taper(0.5f, 1).Paint(Banner).Up(0.15f),
        ];

    /// <summary>
    /// Thickness is the one thing that varies, so the two layers of Pavise keep the same outline.
    /// </summary>
    private static Form Shield(float thickness) =>
        Plate(thickness, (0, 0), (0.9f, 0.8f), (0.95f, 2.2f), (0, 2.4f), (-0.95f, 2.2f), (-0.9f, 0.8f));
}
