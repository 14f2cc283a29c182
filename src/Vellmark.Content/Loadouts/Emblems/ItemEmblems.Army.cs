/*
 * Draws the emblems of the unit perks as vector sprites, built once when the class is initialised.
 * Each is a chain of calls on a drawing whose middle is about 50, 50, with y growing downwards.
 * Order matters within a chain, since a cut or an overlay works on what was drawn before it. No
 * emblem here uses another, so the fields can be moved freely.
 */
using static Vellmark.Content.Loadouts.Motifs;
using static Vellmark.Content.Widgets.Svg;

namespace Vellmark.Content.Loadouts;

// The perks of the units.
public static partial class ItemEmblems
{
    /// <summary>
    /// The right wings mirror the left ones, x becoming 100 - x (44 and 56, 30 and 70), so change
    /// both halves together.
    /// </summary>
    public static readonly VectorSprite KindlySprites = Draw("Kindly Sprites")
        .Fill(
            "M44 50C30 14 6 14 8 34C9 48 26 54 44 54ZM56 50C70 14 94 14 92 34C91 48 74 54 56 54ZM42 60C20 58 14 76 24 82C34 86 42 72 44 62ZM58 60C80 58 86 76 76 82C66 86 58 72 56 62Z"
        )
        .Over(Circle(50, 56, 13), Mint)
        .Place(Glint, 50, 18, 0.26f);

    /// <summary>
    /// The band comes last to lie across the three shafts. It runs from 27 to 73, centred like the
    /// arrows at 31, 50 and 69.
    /// </summary>
    public static readonly VectorSprite Fletchers = Draw("Fletchers")
        .Place(Arrow, 31, 52, 0.82f, -14)
        .Place(Arrow, 69, 52, 0.82f, 14)
        .Place(Arrow, 50, 48, 0.86f)
        .Over(Box(27, 54, 46, 9, 4), Gold);

    /// <summary>
    /// Rays, star and polygon share one centre and the count 6; changing one count alone would
    /// spoil the symmetry.
    /// </summary>
    public static readonly VectorSprite Hoarfrost = Draw("Hoarfrost")
        .Stroke(Rays(50, 50, 14, 44, 6), 7)
        .Stroke(Star(50, 50, 21, 31, points: 6), 4.5f, Sky)
        .Stroke(Polygon(50, 50, 11, 6), 5);

    /// <summary>
    /// The broad cut clears a lane through the shield first, and the arrow is then laid near the
    /// lane's middle, 24, 42.
    /// </summary>
    public static readonly VectorSprite Pavises = Draw("Pavises")
        .Rounded("M32 20Q58 0 84 20V90H32Z", 3)
        .CutStroke("M50 8V96M66 8V96", 3.5f)
        .CutStroke("M4 30L44 54", 16)
        .Place(Arrow, 27, 44, 0.52f, 120);

    /// <summary>
    /// The belt's 28 to 72 matches the sides of the body in the path above.
    /// </summary>
    public static readonly VectorSprite Gambesons = Draw("Gambesons")
        .Rounded("M36 12Q50 24 64 12L92 32L82 50L72 44V89H28V44L18 50L8 32Z", 2)
        .CutStroke("M39 32V66M50 32V66M61 32V66", 3)
        .Over(Box(28, 68, 44, 7, 2), Gold);

    /// <summary>
    /// Drawn upright as a sprite of its own, so that bone, meat and bite turn by 45 degrees as one
    /// piece.
    /// </summary>
    public static readonly VectorSprite FieldRations = Draw("Field Rations")
        .Place(
            Draw("drumstick")
                .Stroke("M50 60V88", 11)
                .Fill(Circle(42, 95, 9) + Circle(58, 95, 9))
                .Over("M50 -2C84 -2 82 44 58 66H42C18 44 16 -2 50 -2Z", Gold)
                .Cut(Circle(24, 18, 10)),
            52,
            48,
            0.98f,
            45
        );

    /// <summary>
    /// The three tubes narrow from 30 to 22 to 14 but share the middle x = 50 (35 + 15, 39 + 11, 43
    /// + 7). Slanted then tilts the whole.
    /// </summary>
    public static readonly VectorSprite Spyglass = Draw("Spyglass")
        .Slanted(it =>
            it.Fill(Box(35, 4, 30, 42, 3) + Box(39, 50, 22, 26, 2) + Box(43, 80, 14, 22, 2))
                .Stroke("M35 2H65M38 44H62M42 102H58", 8, Gold)
        );

    public static readonly VectorSprite Legends = Draw("Legends")
        .Stroke("M40 90C8 80 4 44 18 22M60 90C92 80 96 44 82 22", 6, Mint)
        .Stroke("M24 80L10 82M14 64L4 58M13 46L6 36M76 80L90 82M86 64L96 58M87 46L94 36", 7, Mint)
        .Rounded(Star(50, 48, 27, 12), 3, Gold);

    /// <summary>
    /// The sword sits up and left of the middle, which leaves room at the lower right.
    /// </summary>
    public static readonly VectorSprite Whetstones = Draw("Whetstones").Place(Icons.Sword, 44, 46, 0.88f).Badge(Rise);

    public static readonly VectorSprite BodkinPoints = Draw("Bodkin Points")
        .Place(Arrow, 44, 44, 0.96f, 45)
        .Badge(Rise);

    /// <summary>
    /// The disc's top, 66 - 26 = 40, meets the ends of the ribbons. The star is cut after the disc
    /// is laid, or the disc would cover it.
    /// </summary>
    public static readonly VectorSprite Veterans = Draw("Veterans")
        .Rounded("M26 8H44L56 40H42ZM74 8H56L44 40H58Z", 1.5f, Sky)
        .Over(Circle(50, 66, 26), Gold)
        .Cut(Star(50, 67, 18, 8));

    public static readonly VectorSprite UnderTheBanner = Draw("Under the Banner")
        .Stroke("M18 14H82M50 5V14", 7, Gold)
        .Rounded("M25 24H75V90L50 76L25 90Z", 2, Sky)
        .Place(Icons.Crown, 50, 47, 0.42f);

    /// <summary>
    /// The cut ring is 6 wide at radius 10, so it removes 7 to 13 and leaves a bull's-eye inside a
    /// gold band out to 21.
    /// </summary>
    public static readonly VectorSprite DrillYard = Draw("Drill Yard")
        .Stroke("M50 60V90M34 92H66M10 42H90", 8)
        .Over(Circle(50, 15, 10))
        .Over(Circle(50, 52, 21), Gold)
        .CutStroke(Circle(50, 52, 10), 6);

    public static readonly VectorSprite PickedMen = Draw("Picked Men").Place(Helm, 42, 42, 0.92f).Badge(Icons.Heart);

    /// <summary>
    /// The ellipse spans 50 - 34 = 16 to 84, the width of the drum's body, and hides its flat upper
    /// edge. The sticks follow so that they lie on top.
    /// </summary>
    public static readonly VectorSprite MarchingDrums = Draw("Marching Drums")
        .Fill("M16 54V78a34 14 0 0 0 68 0V54Z", Sky)
        .CutStroke("M16 62L33 88L50 68L67 88L84 62", 3.5f)
        .Over(Ellipse(50, 50, 34, 12))
        .Stroke("M10 10L38 30M90 10L62 30", 6, Gold)
        .Fill(Circle(40, 31, 6.5f) + Circle(60, 31, 6.5f), Gold);
}
