/*
 * Builds workplaces and a toll bridge by composing primitive shapes into forms. In a chain of
 * calls each step works on the result of those before it, so the order of Scale, Turn and At
 * matters. The mine, harbour, port and market are fixed, shared models, each given a function that
 * assembles its form, while Bridge keeps one model per length in a locked dictionary. Harbour and
 * Port share Quay and Boathouse, and stand their goods on the quay's top at y 0.2.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Goods;

namespace Vellmark.Content.Models;

/// <summary>The mine, the harbour, the market and the toll bridge.</summary>
public static class TradeModels
{
    /// <summary>
    /// The countryside bridge takes this as its width, and the lanterns and flagpole stand 0.2
    /// inside half of it, at z 3.3.
    /// </summary>
    public const float BridgeWidth = 7;

    /// <summary>
    /// Twelve planks share this length, so each is 1 deep, and their centres run from z -2.8 to
    /// -13.8, where the quay's lantern stands. The lantern and the piles have positions of their
    /// own, so a new length means moving them too.
    /// </summary>
    private const float PierLength = 12;

    /// <summary>
    /// The lumps of gold get the same z scale of 0.8 and shift of -0.3 as the large mound, so they
    /// follow its flanks. Their bearings run from 50 to 308 degrees in steps of 43, which leaves
    /// the front clear for the entrance. As i % 3 goes from 0 to 2 they climb from 1.9 to 3.1 and
    /// draw in from 2.75 to 2.05. The wheel is a named part, so it can be moved apart from the
    /// rest, and it sits at y 5.5, where the beams of its frame end.
    /// </summary>
    public static readonly Model Mine = new(
        "Mine",
        Materials.Building,
        () =>
            [
                Lathe(7, (3.2f, 0), (2.9f, 2.2f), (1.9f, 3.6f), (0.7f, 4))
                    .Rough(0.22f, seed: 2)
                    .Scale(1, 1, 0.8f)
                    .Paint(Stone)
                    .At(0, -0.1f, -0.3f),
                Lathe(5, (1.2f, 0), (0.9f, 1.3f), (0.3f, 1.8f))
                    .Rough(0.15f)
                    .Paint(Stone)
                    .Darker(0.1f)
                    .At(2, 0, 1)
                    .MirrorX(),
                Each(
                    7,
                    i =>
                        Blob(0.5f, seed: i, sides: 4)
                            .Paint(Gold)
                            .At(0, 1.9f + 0.6f * (i % 3), 2.75f - 0.35f * (i % 3))
                            .Turn(50 + 43 * i)
                            .Scale(1, 1, 0.8f)
                            .At(0, 0, -0.3f)
                ),
                Box(2, 2.3f, 1.4f).Paint(Ink).At(0, 0, 1.5f),
                Box(0.42f, 2.4f, 0.42f).Paint(Wood).At(1.15f, 0, 2.2f).MirrorX(),
                Box(3.2f, 0.45f, 0.55f).Paint(Wood).At(0, 2.3f, 2.2f),
                Roof(2.6f, 0.6f, 1.3f, overhang: 0.3f, thickness: 0.2f).Paint(Tile).At(0, 2.75f, 1.6f),
                Box(0.15f, 0.16f, 2.4f).Row(2, x: 0.9f).Paint(Steel).At(0, 0.05f, 3),
                Box(1.5f, 0.1f, 0.28f).Row(3, z: 0.75f).Paint(Timber).At(0, 0, 3.2f),
                OreCart().Scale(1.15f).Turn(-25).At(2.3f, 0, 2.9f),
                Lantern(1.8f).At(-1.9f, 0, 2.5f),
                Group(
                        Beam(new(0.5f, 2.6f, 0.9f), new(0.35f, 5.5f, 0), 0.26f),
                        Beam(new(0.5f, 2.6f, -1.1f), new(0.35f, 5.5f, 0), 0.26f)
                    )
                    .MirrorX()
                    .Paint(Wood)
                    .Turn(90)
                    .At(0, 0, -0.4f),
                Wheel(1).Lean(-90).AsPart("Wheel").Tilt(90).At(0, 5.5f, -0.4f),
            ]
    );

    public static readonly Model Harbour = new(
        "Harbour",
        Materials.Building,
        () =>
            [
                Quay(),
                Boathouse(height: 2.1f).At(-0.9f, 0, 0),
                Barrel(Wood).Row(2, z: 1.15f).At(2, 0.2f, 1),
                Crate().At(1.9f, 0.2f, -0.9f),
            ]
    );

    /// <summary>
    /// The crane stands at x 0.7 on the pier, whose half width is 1.1, and its arm reaches 2.2
    /// further, so the crate hangs clear of the edge at x 2.8. Its rope runs from y 2.5 to 3.7,
    /// just under the arm's tip at 3.8.
    /// </summary>
    public static readonly Model Port = new(
        "Port",
        Materials.Building,
        () =>
            [
                Quay(),
                Boathouse(height: 3.3f).At(-1.1f, 0, 0),
                Lighthouse().At(1.8f, 0, -0.6f),
                Crate().Row(2, x: 1).At(1.8f, 0.2f, 1.6f),
                Group(
                        Box(0.3f, 3.4f, 0.3f),
                        Beam(new(0, 2.2f, 0), new(2.2f, 3.8f, 0), 0.24f),
                        Box(0.12f, 1.2f, 0.12f).At(2.1f, 2.5f, 0),
                        Crate(0.8f).At(2.1f, 1.7f, 0)
                    )
                    .Paint(Timber)
                    .At(0.7f, 0, -7.5f),
            ]
    );

    /// <summary>
    /// The hall is laid out with its length along z and then turned by 90 degrees as a group, so
    /// positions inside the group are those before the turn.
    /// </summary>
    public static readonly Model Market = new(
        "Market",
        Materials.Building,
        () =>
            [
                Box(7, 0.2f, 6, bevel: 0.08f).Paint(Stone).Lighter(0.25f),
                Group(
                        Box(0.4f, 2, 0.4f).Row(3, z: 2.2f).Paint(Timber).At(1.05f, 0, 0).MirrorX(),
                        Box(1.6f, 2, 3.6f).Paint(Stone),
                        Shed(2.7f, 1.4f, 5.2f, Tile).Up(2),
                        Window().Row(3, x: 1.6f).At(0, 2.4f, 1.35f).Turn(90).MirrorX(),
                        Box(0.9f, 1.3f, 0.9f).Up(4.4f),
                        Masonry.Spire(0.95f, 1.5f, Slate).Up(5.7f),
                        Ball(0.25f, sides: 5).Paint(Gold).Up(7.2f)
                    )
                    .Turn(90)
                    .At(0, 0.2f, -1.4f),
                Stall(Banner, Crop).At(-2.1f, 0.2f, 1.9f),
                Stall(Tile, Leaf).At(2.1f, 0.2f, 1.9f),
                Barrel(Wood).At(0, 0.2f, 1.4f),
                Sack().At(0.2f, 0.2f, 2.4f),
            ]
    );

    /// <summary>
    /// Keyed by the exact float, so lengths that differ only in the last digit get separate models.
    /// Nothing removes an entry.
    /// </summary>
    private static readonly Dictionary<float, Model> Bridges = [];

    /// <summary>It runs along x.</summary>
    public static Model Bridge(float length)
    {
        // Lookup and insertion share one lock, because a Dictionary does not allow concurrent
        // writes and callers who ask for the same length must get the same model.
        lock (Bridges)
            return Bridges.TryGetValue(length, out var known)
                ? known
                : Bridges[length] = new("Toll Bridge", Materials.Building, () => Crossing(length));
    }

    /// <summary>
    /// A length of 10 puts the lanterns 9.2 apart. MirrorZ applies to the lanterns alone, so the
    /// flagpole stands on one side only.
    /// </summary>
    private static Form Crossing(float length) =>
        [
            CountrysideModels.Bridge(length, BridgeWidth).Turn(90),
            Lantern(1.3f).Row(2, x: length - 0.8f).At(0, 1.6f, BridgeWidth / 2 - 0.2f).MirrorZ(),
            Flagpole(2.6f).At(0, 1.6f, BridgeWidth / 2 - 0.2f),
        ];

    /// <summary>
    /// The axle is lowered by half its length of 1.3 before it is leaned over, which leaves it
    /// centred under the cart. The last lift equals its radius of 0.28, so the wheels rest at y 0.
    /// </summary>
    private static Form OreCart() =>
        [
            Box(1, 0.7f, 1.3f).Taper(1.25f).Paint(Iron).Up(0.3f),
            Blob(0.55f, sides: 5).Scale(1, 0.7f, 1.25f).Paint(Gold).Up(1.05f),
            Cylinder(0.28f, 1.3f, sides: 6).Up(-0.65f).Lean(90).Row(2, z: 0.8f).Paint(Timber).Up(0.28f),
        ];

    /// <summary>With a pier that runs out behind, on piles long enough for any shore.</summary>
    private static Form Quay() =>
        [
            Box(6, 4.2f, 4.6f, bevel: 0.1f).Paint(Stone).Up(-4),
            Each(
                12,
                i =>
                    Box(2.2f, 0.25f, PierLength / 12)
                        .Paint(Wood)
                        .Lighter(0.09f * (i * 2 % 3))
                        .At(0, -0.05f, -2.8f - i * PierLength / 12)
            ),
            Cylinder(0.22f, 6.8f, sides: 5).Row(4, z: 3.4f).Paint(Timber).At(1.1f, -6, -9).MirrorX(),
            Lantern(1.9f).At(0, 0.2f, -13.8f),
        ];

    /// <summary>
    /// The windows and the fish over the door are placed from the wall height: 2.1 puts them at 1.1
    /// and 2.6. The windows are laid out as if on a front at z 1.55, half the width of 3.1, and the
    /// turn then carries them to a side wall.
    /// </summary>
    private static Form Boathouse(float height) =>
        [
            Shed(3.1f, height, 3.6f, Slate).Up(0.2f),
            Box(0.26f, height, 0.26f).Paint(Timber).At(1.48f, 0.2f, 1.72f).MirrorX().MirrorZ(),
            Door(1.2f).At(0, 0.2f, 1.82f),
            Door(1.2f).At(0, 0.2f, 1.82f).Turn(180),
            Window().Row(2, x: 1.6f).At(0, height - 1, 1.55f).Turn(90).MirrorX(),
            Plate(
                    0.2f,
                    (-0.75f, 0),
                    (-0.3f, 0.3f),
                    (0.35f, 0.08f),
                    (0.75f, 0.32f),
                    (0.75f, -0.32f),
                    (0.35f, -0.08f),
                    (-0.3f, -0.3f)
                )
                .Paint(Banner)
                .At(0, height + 0.5f, 1.85f),
        ];

    /// <summary>
    /// Each drum narrows by 0.09, and the next starts narrower by the same amount, so their edges
    /// meet: the first ends at 1.06, where the second begins. Four drums of 1.4 reach y 5.6, so a
    /// change to them means moving the three pieces above.
    /// </summary>
    private static Form Lighthouse() =>
        [
            Each(
                4,
                i =>
                    Lathe(8, (1.15f - 0.09f * i, 0), (1.06f - 0.09f * i, 1.4f))
                        .Paint(i % 2 == 0 ? Linen : Tile)
                        .Up(1.4f * i)
            ),
            Cylinder(1.15f, 0.22f).Paint(Iron).Up(5.6f),
            Cylinder(0.6f, 1, sides: 6).Paint(Flame).Up(5.8f),
            Masonry.Spire(1, 1.2f, Slate).Up(6.8f),
        ];

    /// <summary>
    /// Five strips of 0.5 make an awning 2.5 wide, which overhangs the counter of 2.1 by 0.2 at
    /// each end. Even strips take the stripe colour, so both outer ones have it.
    /// </summary>
    private static Form Stall(Paint stripe, Paint wares) =>
        [
            Box(2.1f, 0.8f, 1.2f).Paint(Wood).At(0, 0, 0.3f),
            Blob(0.3f, sides: 4).Row(3, x: 0.65f).Paint(wares).At(0, 0.95f, 0.65f),
            Box(0.16f, 2, 0.16f).Paint(Timber).At(1.05f, 0, 0.3f).MirrorX(),
            Each(
                5,
                i => Box(0.5f, 0.14f, 1.6f).Tilt(18).Paint(i % 2 == 0 ? stripe : Linen).At(0.5f * i - 1, 2.1f, -0.1f)
            ),
        ];
}
