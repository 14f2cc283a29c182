/*
 * Builds the castle's models from a walled bailey, four corner towers and a central donjon, with a
 * sign on the roof that tells the branches apart. Fort and Citadel supply the common parts at two
 * sizes and lift the sign to the roof, so signs are modelled with y 0 as their floor. Keep lists
 * its own parts instead. All of them pass through Castle, which scales the finished form, so every
 * measure here is in units before scaling.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Masonry;

namespace Vellmark.Content.Models;

/// <summary>The castle. Each branch crowns the keep with the sign of its calling.</summary>
public static class CastleModels
{
    /// <summary>The measures below are those of a castle eight units square, which is then scaled to this.</summary>
    public const float Width = 10;

    /// <summary>
    /// Serves both as the donjon's height and as the sign's floor, so the two can't drift apart.
    /// After scaling it is 6.4 × 1.25 = 8.
    /// </summary>
    private const float FortRoof = 6.4f;
    private const float CitadelRoof = 8.2f;
    /// <summary>
    /// The walls reach 3.5 from the middle, so a tower of radius 0.95 centred here stands out by
    /// about 0.55.
    /// </summary>
    private const float Corner = 3.1f;

    /// <summary>
    /// The roof's tip is at 5.9 + 2.6 = 8.5, and the pole starts 0.2 inside it.
    /// </summary>
    public static readonly Model Keep = Castle(
        "Keep",
        () =>
            [
                Bailey(1.9f),
                AtCorners([Box(1.5f, 2.9f, 1.5f, bevel: 0.1f), Pyramid(2, 1.2f, 2).Paint(Slate).Up(2.9f)]),
                Donjon(3.9f, 5.4f),
                Pyramid(3, 2.6f, 3).Paint(Slate).Up(5.9f),
                Flagpole(2).Up(8.3f),
            ]
    );

    /// <summary>
    /// The sword is mirrored before the turn by 45, while the pair still lies square to the axes;
    /// mirrored afterwards, the two would no longer cross behind the shield.
    /// </summary>
    public static readonly Model RoyalTraining = Fort(
        "Royal Training",
        () =>
            [
                Box(1.6f, 0.9f, 1.6f, bevel: 0.1f).Paint(Stone),
                SoldierModels.Sword().Scale(3.4f).Lean(36).At(-1.2f, 0.7f, 0).MirrorX().Turn(45),
                SoldierModels.Shield().Scale(2).Paint(Banner).At(0, 1.1f, 0.4f).Turn(45),
            ]
    );

    /// <summary>
    /// The rope ends at 2.5 + 2.1 = 4.6, where the crane's arm, at x 3.2, is about 4.65 high. Crane
    /// and load are turned separately by the same 45, and a change to one turn alone would part
    /// them.
    /// </summary>
    public static readonly Model BuildersGuild = Fort(
        "Builders' Guild",
        () =>
            [
                Box(2, 1.2f, 2.2f).Paint(Wood),
                TiledRoof(2, 0.9f, 2.2f, Tile).Up(1.2f),
                Group(
                        Box(0.4f, 4.4f, 0.4f),
                        Beam(new(-1.3f, 3.6f, 0), new(3.4f, 4.7f, 0), 0.34f),
                        Beam(new(0, 2.4f, 0), new(1.9f, 4.3f, 0), 0.24f)
                    )
                    .Paint(Timber)
                    .Turn(45),
                Group(Box(0.1f, 1.4f, 0.1f).Paint(Ink).Up(0.7f), Box(0.9f, 0.75f, 0.9f).Paint(Stone))
                    .At(3.2f, 2.5f, 0)
                    .Turn(45),
            ],
        Tile
    );

    /// <summary>
    /// The large gem's lower point is at 1.4 and the plinth ends at 1, so the gem floats.
    /// </summary>
    public static readonly Model MagicArmour = Fort(
        "Magic Armour",
        () =>
            [
                Cylinder(1.1f, 1),
                Gem(1.1f, 4.4f).Paint(Magic).Up(1.4f),
                Gem(0.42f, 1.7f).Paint(Magic).Around(3, 2.1f).Up(2.2f),
            ],
        Materials.Toon("Violet Slate", 0x9583CC, 0x6D5FA8)
    );

    public static readonly Model AssassinsTraining = Fort(
        "Assassin's Training",
        () =>
            [
                Cylinder(0.95f, 2.2f),
                Slit(0.9f).Around(4, 0.85f).Up(1),
                Spire(1.5f, 3.6f, Iron).Up(2.2f),
                Ring(0.55f, 0.14f, 0.2f).Tilt(90).Turn(45).Paint(Steel).Up(6.1f),
            ],
        Iron
    );

    public static readonly Model Commander = Fort(
        "Commander",
        () =>
            [
                Cylinder(1.4f, 1.1f).Paint(Linen),
                Spire(1.8f, 1.7f, Banner).Up(1.1f),
                Flagpole(2).Scale(1.8f).Up(2.2f),
                Flagpole(2.9f).Around(2, 2).Turn(45),
            ]
    );

    public static readonly Model CastleUp = Citadel(
        "Castle-Up",
        () =>
            [
                Box(2.7f, 2.4f, 2.7f).Paint(Stone.Lighter(0.2f)),
                Slit().Around(4, 1.33f).Up(0.7f),
                SquareDeck(3.4f).Up(2.6f),
                Flagpole(3).Up(2.6f),
            ],
        () => [Shaft(1.15f, 5.6f), RoundDeck(1.5f).Up(5.6f), Brazier().Up(5.8f)]
    );

    /// <summary>
    /// Each claw is two beams that overlap by 0.1 at the elbow, bowing out to 1.9 and back to 1.1.
    /// That clears the ball of radius 1.05, whose top at 4.55 stays below the claw tips at 4.9.
    /// </summary>
    public static readonly Model GodlyCurse = Citadel(
        "Godly Curse",
        () =>
            [
                Lathe(8, (1.5f, 0), (1.1f, 1.6f), (1.5f, 2)).Paint(Iron),
                Group(
                        Beam(new(0, 1.8f, 1.1f), new(0, 3.3f, 1.9f), 0.5f, 0.36f),
                        Beam(new(0, 3.2f, 1.9f), new(0, 4.9f, 1.1f), 0.38f, 0.05f)
                    )
                    .Paint(Iron)
                    .Around(4),
                Ball(1.05f).Paint(Magic).Up(3.5f),
            ],
        () => Turret(1.1f, 5.8f, Iron)
    );

    /// <summary>
    /// Each dome is raised by exactly the height of the drum or shaft under it, 1.7 and 5.8, so
    /// those pairs must change together.
    /// </summary>
    public static readonly Model Empire = Citadel(
        "Empire",
        () =>
            [
                Cylinder(1.65f, 1.7f),
                Slit().Around(8, 1.5f).Up(0.5f),
                Lathe(10, (1.6f, 0), (2, 0.8f), (1.6f, 1.8f), (0.5f, 2.6f), (0, 3.5f)).Paint(Gold).Up(1.7f),
                Flagpole(2).Up(4.8f),
            ],
        () =>
            [
                Shaft(1.1f, 5.8f),
                Lathe(8, (1, 0), (1.35f, 0.6f), (1, 1.3f), (0.25f, 1.9f), (0, 2.6f)).Paint(Gold).Up(5.8f),
            ]
    );

    /// <summary>
    /// Scaling the complete form by 10 / 8 = 1.25 keeps walls, towers and sign in proportion. Width
    /// is a float, so the division keeps its fraction.
    /// </summary>
    private static Model Castle(string name, Func<Form> build) =>
        new(name, Materials.Building, () => build().Scale(Width / 8));

    /// <summary>
    /// Without roofs of its own, a fort gets slate ones. The colour reaches just the corner
    /// turrets; the gatehouse stays slate.
    /// </summary>
    private static Model Fort(string name, Func<Form> sign, Paint? roofs = null) =>
        Castle(
            name,
            () =>
                [Bailey(2.5f), AtCorners(Turret(0.95f, 4, roofs ?? Slate)), Donjon(4.1f, FortRoof), sign().Up(FortRoof)]
        );

    /// <summary>
    /// Unlike a fort, a citadel brings its own turret, which is built once and set at all four
    /// corners.
    /// </summary>
    private static Model Citadel(string name, Func<Form> sign, Func<Form> turret) =>
        Castle(name, () => [Bailey(3.3f), AtCorners(turret()), Donjon(4.4f, CitadelRoof), sign().Up(CitadelRoof)]);

    /// <summary>
    /// The form is moved out to one corner and then turned about the castle's middle, so its outer
    /// side faces outwards at each corner. Turned first, all four would stand in the same corner.
    /// </summary>
    private static Form AtCorners(Form form) => Each(4, i => form.At(Corner, 0, Corner).Turn(90 * i));

    /// <summary>The curtain wall and its gate.</summary>
    private static Form Bailey(float height) =>
        [
            Box(7.6f, 0.6f, 7.6f, bevel: 0.15f).Paint(Stone),
            Box(7, height, 7).PaintTops(Stone.Lighter(0.2f)),
            Battlements(5).Around(4, radius: 3.35f).Up(height - 0.2f),
            Box(2.7f, height + 1, 1.1f).At(0, 0, 3.4f),
            Gable(3.1f, 0.9f, 1.4f).Paint(Slate).At(0, height + 1, 3.4f),
            Door(1.5f, 2.2f).At(0, 0, 3.95f),
        ];

    /// <summary>
    /// Banner and slits are placed at negative heights and lifted by the full height at the end, so
    /// they keep their distance below the deck however tall the donjon is. Half the width as radius
    /// sets them on its faces.
    /// </summary>
    private static Form Donjon(float width, float height) =>
        [
            Box(width, height, width, bevel: 0.1f),
            SquareDeck(width + 0.6f).Up(height),
            Group(Hanging(1, 1.7f).Up(-0.55f), Slit(0.9f).Row(2, x: 2.5f).Up(-1.8f)).Around(4, width / 2).Up(height),
        ];

    /// <summary>
    /// Both ends have radius 0, which closes the gem in points. It is widest at two fifths of its
    /// height: 1.76 for a height of 4.4.
    /// </summary>
    private static Form Gem(float radius, float height) => Lathe(5, (0, 0), (radius, height * 0.4f), (0, height));
}
