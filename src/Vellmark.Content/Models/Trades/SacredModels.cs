/*
 * Builds the temple, the shrine in two states and the summoning circle. An idol is a Model of its
 * own, and Temple takes its Form, enlarges it by 1.25 and stands it at 5.25, the top of the roof,
 * so idols need their foot at y = 0. Temple turns one obelisk by a quarter for each level; four
 * corners are the limit before two coincide. Circle spaces 2 + 2 * level menhirs evenly, 4, 6 or 8
 * for levels 1 to 3, and turns them half a step so that none stands straight ahead.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>The temple with the idol of each rite, the shrine and the summoning circle.</summary>
public static class SacredModels
{
    /// <summary>
    /// Colours the temple's dome. It is a material borrowed from the allies, so a change to that
    /// one shows here too.
    /// </summary>
    private static readonly Paint Verdigris = Materials.AllyRanged;

    /// <summary>
    /// Disc and rays are made lying flat, then tilted up to face forwards. The lift of 1.45 equals
    /// the reach of the rays, 0.8 out plus 0.65 long, which keeps the lowest tip above the roof.
    /// </summary>
    public static readonly Model Sun = Idol(
        "Sun",
        () =>
            Group(
                    Cylinder(0.75f, 0.4f, sides: 10).Paint(Flame),
                    Cone(0.28f, 0.65f, sides: 3).Tilt(90).Up(0.2f).Around(8, radius: 0.8f).Paint(Thatch.Lighter(0.2f))
                )
                .Tilt(70)
                .Up(1.45f)
    );

    /// <summary>
    /// The small crystals are tilted before they are set round the large one, so they splay
    /// outwards from its foot.
    /// </summary>
    public static readonly Model Icicles = Idol(
        "Icicles",
        () =>
            [
                Crystal(0.55f, 3).Paint(Ice),
                Crystal(0.38f, 1.9f).Tilt(28).Around(4, radius: 0.3f).Turn(45).Paint(Ice).Darker(0.06f),
            ]
    );

    /// <summary>
    /// The points follow the edge of the bolt in order; swapping two would make the outline cross
    /// itself.
    /// </summary>
    public static readonly Model Lightning = Idol(
        "Lightning",
        () =>
            Plate(0.45f, (-0.5f, 0), (1, 1.85f), (0.2f, 1.85f), (0.75f, 3), (-0.3f, 3), (-0.9f, 1.25f), (-0.1f, 1.25f))
                .Paint(Banner)
    );

    /// <summary>
    /// The lip has a radius of 0.95 and the posts' inner faces are at 0.97, so a wider bell needs
    /// its posts moved out.
    /// </summary>
    public static readonly Model Bell = Idol(
        "Bell",
        () =>
            [
                Lathe(8, (0.95f, 0.5f), (0.62f, 1), (0.5f, 1.7f), (0, 2)).Paint(Magic),
                Box(0.26f, 2.2f, 0.26f).Paint(Timber).At(1.1f, 0, 0).MirrorX(),
                Box(2.9f, 0.3f, 0.4f).Paint(Timber).Up(2.1f),
            ]
    );

    /// <summary>
    /// The flames are placed in the idol's own units, not the brazier's, so a change to the scale
    /// of 2.1 needs their height and radius changed as well.
    /// </summary>
    public static readonly Model Pyre = Idol(
        "Pyre",
        () =>
            [
                Masonry.Brazier().Scale(2.1f),
                Cone(0.4f, 1.1f, sides: 4).Tilt(12).Around(3, radius: 0.6f).Paint(Flame).Darker(0.08f).Up(1),
            ]
    );

    /// <summary>
    /// Ear, wing and eye are modelled for one side and mirrored. The pupil is 0.06 taller than the
    /// white and so stands out of it. A tilt of 80 turns the eyes slightly upwards, and 110 points
    /// the beak 20 degrees below level.
    /// </summary>
    public static readonly Model Owl = Idol(
        "Owl",
        () =>
            [
                Lathe(7, (0.5f, 0), (0.9f, 0.8f), (0.75f, 1.5f), (0.82f, 2), (0.4f, 2.35f)).Paint(Wood),
                Group(
                        Cone(0.26f, 0.65f, sides: 3).Lean(20).Paint(Timber).At(0.45f, 2.15f, 0),
                        Ball(0.55f, sides: 5).Scale(0.5f, 1.3f, 1).Paint(Timber).At(0.85f, 0.9f, 0),
                        Group(Cylinder(0.34f, 0.2f, sides: 6).Paint(Linen), Cylinder(0.15f, 0.26f, sides: 5).Paint(Ink))
                            .Tilt(80)
                            .At(0.34f, 1.85f, 0.6f)
                    )
                    .MirrorX(),
                Cone(0.16f, 0.4f, sides: 3).Tilt(110).Paint(Flame).At(0, 1.6f, 0.7f),
            ]
    );

    /// <summary>
    /// Uses the same Cairn as WokenShrine, so the stones stay where they are when one model
    /// replaces the other.
    /// </summary>
    public static readonly Model SleepingShrine = new(
        "Sleeping Shrine",
        Materials.Building,
        () => [Cairn(Ink), Crystal(0.5f, 1.7f).Lean(14).Paint(Iron).Lighter(0.2f).Up(0.8f)]
    );

    /// <summary>
    /// The lintel at 3.5 sinks 0.1 into the standing stones, which end at 3.6. "Heart" is named
    /// before it is lifted, so its pivot is on its own axis; it floats 0.3 above the lintel.
    /// </summary>
    public static readonly Model WokenShrine = new(
        "Woken Shrine",
        Materials.Building,
        () =>
            [
                Cairn(Magic),
                Box(3.9f, 0.6f, 1.1f, bevel: 0.12f).Paint(Stone).Lighter(0.15f).Up(3.5f),
                Cone(0.45f, 1, sides: 4).Paint(Magic).Up(0.8f),
                Group(Crystal(0.7f, 2.3f), Crystal(0.22f, 0.8f).Around(3, radius: 1.3f).Up(0.6f))
                    .Paint(Magic)
                    .AsPart("Heart")
                    .Up(4.4f),
            ]
    );

    /// <summary>Each level raises one more obelisk.</summary>
    public static Model Temple(int level, Model idol) =>
        new(
            $"Temple {level} {idol.Name}",
            Materials.Building,
            () =>
                [
                    Box(6, 0.35f, 6, bevel: 0.08f).Paint(Stone),
                    Cylinder(2.7f, 0.35f).Paint(Stone).Lighter(0.3f).Up(0.35f),
                    Cylinder(1.3f, 2.6f).Paint(Glass).Up(0.7f),
                    Group(Cylinder(0.3f, 2.6f, sides: 6), Box(0.7f, 0.25f, 0.7f).Up(2.35f))
                        .Around(8, radius: 1.95f)
                        .Turn(22.5f)
                        .Up(0.7f),
                    Cylinder(2.4f, 0.45f).Up(3.3f),
                    Lathe(8, (2.55f, 0), (2.55f, 0.15f), (1.9f, 0.8f), (1, 1.15f)).Paint(Verdigris).Up(3.75f),
                    Cylinder(1, 0.35f).Up(4.9f),
                    idol.Form.Scale(1.25f).Up(5.25f),
                    Each(level, i => Obelisk().At(2.5f, 0.35f, 2.5f).Turn(-90 * i)),
                ]
        );

    /// <param name="horned">For the fiercer of a level's two callings.</param>
    public static Model Circle(int level, bool horned) =>
        new(
            $"Summoning Circle {level}{(horned ? " Horned" : "")}",
            Materials.Building,
            () =>
                [
                    Cylinder(3.4f, 0.12f, sides: 12).Paint(Iron),
                    Ring(2.3f, 0.17f, 0.22f, sides: 12).Paint(Magic),
                    Box(3.7f, 0.16f, 0.2f).Around(horned ? 5 : 3, radius: horned ? 0.7f : 1.1f).Paint(Magic),
                    Menhir(1.3f + 0.6f * level, horned).Around(2 + 2 * level, radius: 3).Turn(180f / (2 + 2 * level)),
                ]
        );

    private static Model Idol(string name, Func<Form> build) => new(name, Materials.Building, build);

    /// <summary>
    /// Narrow at the foot, widest at 55 percent of the height and pointed at the top: a radius of
    /// 0.55 and a height of 3 give 0.165, then 0.55 at 1.65, then the tip.
    /// </summary>
    private static Form Crystal(float radius, float height) =>
        Lathe(5, (radius * 0.3f, 0), (radius, height * 0.55f), (0, height));

    /// <summary>
    /// The shaft narrows from 0.8 to 0.52, so the cap of 0.62 overhangs it by 0.05 on each side.
    /// </summary>
    private static Form Obelisk() =>
        [Box(0.8f, 2.6f, 0.8f).Taper(0.65f), Pyramid(0.62f, 0.7f, 0.62f).Paint(Flame).Up(2.6f)];

    /// <summary>
    /// The paint of the runes is what tells the two shrines apart here. The rune blocks are 1.06
    /// deep and the stone, 1.1 at its foot, has already narrowed to about 1 where they begin, so
    /// they stand out on both faces.
    /// </summary>
    private static Form Cairn(Paint runes) =>
        [
            Cylinder(2, 0.35f, sides: 7).Rough(0.06f).Paint(Stone).Darker(0.1f),
            Cylinder(0.85f, 0.5f, sides: 6).Paint(Stone).Lighter(0.25f).Up(0.35f),
            Group(
                    Box(1, 3.5f, 1.1f, bevel: 0.12f).Taper(0.7f).Rough(0.05f).PaintTops(Leaf).Paint(Stone),
                    Box(0.3f, 0.4f, 1.06f).Row(3, y: 0.65f).Paint(runes).Up(1.7f)
                )
                .At(1.4f, 0.1f, 0)
                .MirrorX(),
            Blob(0.45f, sides: 5).Row(2, x: 2.2f).Paint(Leaf).At(0.2f, 0.35f, 1.3f),
        ];

    /// <summary>
    /// A horn is bent by moving points back by 0.1 times the square of their height, so the foot
    /// stays put and the tip moves furthest. At level 3 the height is 3.1, the tip is at 3.72 and
    /// moves about 1.38. Around sets the horns out along positive z, so they curl in towards the
    /// middle of the circle.
    /// </summary>
    private static Form Menhir(float height, bool horned) =>
        [
            horned
                ? Lathe(4, (0.55f, 0), (0.45f, height * 0.5f), (0, height * 1.2f))
                    .Warp(point => point with { Z = point.Z - 0.1f * point.Y * point.Y })
                    .Paint(Linen)
                : Box(0.9f, height, 0.6f).Taper(0.7f).Rough(0.06f).Paint(Stone),
            Box(0.3f, 0.45f, 0.72f).Paint(Magic).Up(0.5f),
        ];
}
