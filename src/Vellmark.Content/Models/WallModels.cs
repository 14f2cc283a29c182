/*
 * Makes walls, gates, portcullises and barricades for a given level and length. Each public method
 * fixes the level and returns a function from length to model, and ToMeasure puts a shared cache
 * in front of the builder. Wall, Gate and Portcullis are put together from the same piers and
 * stretches of wall, which Flanks sets on both sides of an opening of fixed width. Doors and bars
 * are named parts, so they can be moved apart from the masonry.
 */
using System.Collections.Concurrent;
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Masonry;

namespace Vellmark.Content.Models;

/// <summary>Walls, gates and barricades, which run along x and are made to measure. Levels count from 1.</summary>
public static class WallModels
{
    /// <summary>The width of the way through a gate.</summary>
    public const float Opening = 5;

    /// <summary>
    /// The body of a full-size stone pier is this wide. Together with Opening it puts the centre of
    /// a gate's pier at x 3.5, where the beacons and the spires of the highest lintel stand too.
    /// </summary>
    private const float PierWidth = 2;

    private static readonly ConcurrentDictionary<(string, int, float), Model> made = [];

    public static Func<float, Model> Wall(int level) =>
        ToMeasure(
            "Wall",
            level,
            length => [Stretch(level, length), Pier(level, 0.75f).At(length / 2 - 0.7f, 0, 0).MirrorX()]
        );

    /// <summary>Its part "Doors" holds the leaves "Left" and "Right", whose z axes are their hinges.</summary>
    public static Func<float, Model> Gate(int level) =>
        ToMeasure("Gate", level, length => [Flanks(level, length), Lintel(level), Doors(level)]);

    /// <summary>Its part "Bars" sinks into the ground.</summary>
    public static Func<float, Model> Portcullis(int level) =>
        ToMeasure(
            "Portcullis",
            level,
            length =>
                [
                    Flanks(level, length),
                    Beacon(level).At((Opening + PierWidth) / 2, PierHeight(level), 0).MirrorX(),
                    Bars(level),
                ]
        );

    public static Func<float, Model> Barricade(int level) =>
        ToMeasure(
            "Barricade",
            level,
            length =>
            {
                // A length of 8 gives 6 stakes in one row and 5 in the other at the same spacing,
                // so each stake of the shorter row falls between two of the longer.
                var (count, reach) = (Maths.RoundToInt(length / 1.3f), 1.9f + 0.6f * level);
                Form stake =
                [
                    Cylinder(0.17f, reach, sides: 5).Paint(Wood),
                    Cone(0.2f + 0.06f * level, 0.7f, sides: 5).Paint(level > 1 ? Steel : Linen).Up(reach),
                ];
                // The stakes start 0.9 to either side and lean by 45 degrees, so the rows cross at
                // z 0 and height 0.9, where the beam runs. Offset, angle and beam height have to
                // change together.
                return
                [
                    Beam(new(-length / 2, 0.9f, 0), new(length / 2, 0.9f, 0), 0.45f, sides: 6)
                        .Paint(level > 1 ? Iron : Timber),
                    stake.Tilt(45).At(0, 0, -0.9f).Row(count, x: 1.25f),
                    stake.Tilt(-45).At(0, 0, 0.9f).Row(count - 1, x: 1.25f),
                ];
            }
        );

    /// <summary>
    /// The key holds the name, level and length but not the builder, so each kind needs a name of
    /// its own or it would be handed another's models. GetOrAdd may run the factory more than once
    /// when threads race, but they all get the one model that was stored.
    /// </summary>
    private static Func<float, Model> ToMeasure(string name, int level, Func<float, Form> build) =>
        length =>
            made.GetOrAdd((name, level, length), _ => new($"{name} {level}", Materials.Building, () => build(length)));

    /// <summary>
    /// This gives 4.1, 5.3 and 6.5 for levels 1 to 3.
    /// </summary>
    private static float PierHeight(int level) => 2.9f + 1.2f * level;

    private static Form Stretch(int level, float length) =>
        level == 1 ? Palisade(length) : Curtain(length, level == 2 ? 2.6f : 3.9f);

    private static Form Palisade(float length)
    {
        // The stakes are spread to fill the length evenly: 10 gives 14 stakes about 0.71 apart,
        // with centres from x -4.64 to 4.64. A very short length still gets one.
        var count = Math.Max(1, Maths.RoundToInt(length / 0.72f));
        return
        [
            Box(length, 0.45f, 1.8f).Taper(1, 0.6f).Paint(Soil),
            Each(
                count,
                i =>
                    Stake(0.43f, 2.2f + 0.35f * Noise.Hash(i, 1))
                        .Paint(Wood)
                        .Lighter(0.07f * (i % 3))
                        .At(((i + 0.5f) / count - 0.5f) * length, 0, 0)
            ),
            Box(length, 0.24f, 0.98f).Paint(Timber).Up(1.35f),
        ];
    }

    /// <summary>
    /// The point comes on top of the height and grows with the radius: 0.43 and 2.2 put the tip at
    /// about 2.89.
    /// </summary>
    private static Form Stake(float radius, float height) =>
        Lathe(5, (radius, 0), (radius, height), (0, height + radius * 1.6f));

    /// <summary>
    /// The relief stones are 1.65 deep in a wall of 1.55, so they stand out by 0.05 on both faces.
    /// Rounding their number down keeps the last one inside the wall: a length of 10 gives 6, with
    /// centres from x -4.1 to 3.9.
    /// </summary>
    private static Form Curtain(float length, float height) =>
        [
            Box(length, height * 0.34f, 2.1f).Taper(1, 0.8f).Paint(Stone),
            Box(length, height, 1.55f).PaintTops(Wood),
            Battlements(length).At(0, height - 0.3f, 0.75f).MirrorZ(),
            Each(
                (int)(length / 1.6f),
                i =>
                    Box(0.7f, 0.3f, 1.65f)
                        .Darker(0.12f)
                        .At(0.9f + i * 1.6f - length / 2, height * (0.42f + 0.16f * (i % 2)), 0)
            ),
        ];

    /// <summary>
    /// Depth shrinks only by the square root of the scale, so a pier at 0.75 keeps about 0.87 of
    /// its depth and still stands out from the curtain.
    /// </summary>
    private static Form Pier(int level, float scale = 1) =>
        (
            level == 1
                ? Group(
                    Stake(0.52f, PierHeight(1) - 0.5f).Paint(Wood).Darker(0.06f).Around(4, 0.6f).Turn(45),
                    Box(1.8f, 0.26f, 1.8f).Row(2, y: 1.6f).Paint(Timber).Up(2)
                )
                : Group(
                    Box(2.5f, 1.3f, 2.9f).Taper(0.84f).Paint(Stone),
                    Box(PierWidth, PierHeight(level), 2.4f, bevel: 0.08f),
                    SquareDeck(2.7f).Up(PierHeight(level)),
                    Hanging().At(0, PierHeight(level) - 0.8f, 1.22f).MirrorZ()
                )
        ).Scale(scale, scale, MathF.Sqrt(scale));

    private static Form Flanks(int level, float length)
    {
        // What remains beside the opening and the pier, plus 0.3 that runs into the pier so that
        // no gap shows. A length of 12 leaves 1.8, from x 4.2 to 6. A length of 9 leaves 0.3, too
        // little for a stretch, so the pier stands alone.
        var flank = (length - Opening) / 2 - PierWidth + 0.3f;
        return Group(
                Pier(level).At((Opening + PierWidth) / 2, 0, 0),
                flank > 0.8f ? Stretch(level, flank).At((length - flank) / 2, 0, 0) : Group()
            )
            .MirrorX();
    }

    /// <summary>
    /// The undersides lie at 5.1, 4.8 and 4.9 for levels 1 to 3, above the tallest door planks at
    /// 3.35, 3.95 and 4.55.
    /// </summary>
    private static Form Lintel(int level) =>
        level switch
        {
            1 =>
            [
                Box(0.36f, 5.4f, 0.36f).Paint(Timber).Row(2, x: Opening + 0.3f),
                Box(Opening + 1.8f, 0.4f, 0.5f).Paint(Timber).Up(5.1f),
                Hanging(1.2f, 1.3f).At(0, 5.5f, 0.28f).MirrorZ(),
            ],
            2 => [Box(Opening, 0.7f, 1.3f).Up(4.8f), Battlements(Opening).At(0, 5.3f, 0.55f).MirrorZ()],
            _ =>
            [
                Box(Opening, 1.8f, 1.9f).Up(4.9f),
                Slit(0.8f).Row(3, x: 1.4f).At(0, 5.3f, 0.92f).MirrorZ(),
                TiledRoof(1.9f, 1.1f, Opening - 1.2f, Slate).Turn(90).Up(6.7f),
                Pyramid(2, 2.2f, 2).Paint(Slate).Row(2, x: Opening + PierWidth).Up(PierHeight(level) + 0.6f),
                Flagpole(2).Up(8),
            ],
        };

    private static Form Doors(int level)
    {
        var (width, height) = (Opening / 2, 2.3f + 0.6f * level);
        // A leaf is built from its hinge at x 0 towards the middle of the gate, and each of its
        // four planks is 0.15 taller than the one before.
        Form leaf =
        [
            Each(
                4,
                i =>
                    Box(width / 4, height + 0.15f * i, 0.3f)
                        .Paint(level == 1 ? Wood : Timber)
                        .Lighter(0.05f + 0.08f * (i % 2))
                        .At((i + 0.5f) * width / 4, 0, 0)
            ),
            Box(width, 0.26f, 0.42f)
                .Row(2, y: height / 2)
                .Paint(level == 1 ? Timber : Iron)
                .At(width / 2, height / 2, 0),
        ];
        // The right leaf is mirrored before it becomes a part, which flips its shape but not the
        // part's axes. Both hinges therefore point the same way, and the leaves need opposite
        // angles to swing to the same side.
        return Group(Hinged(leaf, "Left").At(-width, 0, 0), Hinged(leaf.Scale(-1, 1, 1), "Right").At(width, 0, 0))
            .AsPart("Doors");

        // Tilting the form back after it becomes a part leaves it looking unmoved, but the part's
        // own z axis now stands upright as the hinge.
        static Form Hinged(Form form, string name) => form.Tilt(90).AsPart(name).Tilt(-90);
    }

    /// <summary>
    /// Dividing by the level keeps the crossbars spread over a height of 2: two of them 2 apart at
    /// level 1, four of them 0.67 apart at level 3. The level must not be 0.
    /// </summary>
    private static Form Bars(int level) =>
        Group(
                Stake(0.17f, 3.1f).Row(7, x: Opening / 7),
                Box(Opening, 0.22f, 0.3f).Row(level + 1, y: 2f / level).Up(1.6f)
            )
            .Paint(level == 1 ? Timber : Iron)
            .AsPart("Bars");

    private static Form Beacon(int level) => Brazier().Scale(0.9f + 0.35f * level);
}
