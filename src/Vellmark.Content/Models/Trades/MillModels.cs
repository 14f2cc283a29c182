/*
 * Assembles mills from a common tower, a cap that tells the kind, and a yard piece beside the
 * door. Levels makes three models per kind, and their build functions call Mill, which adds the
 * sails and the extras of the level. The yard pieces must stay declared above the arrays: static
 * fields initialise from top to bottom and Levels is handed their values at once, so a later one
 * would be passed unset. Field and its Furrow rows stand apart from the mills.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;
using static Vellmark.Content.Models.Goods;

namespace Vellmark.Content.Models;

/// <summary>Mills at their three levels, and their fields. The mills of one level share their sails.</summary>
public static class MillModels
{
    /// <summary>
    /// The wheel's axle runs along x until Turn(90) sets it across the plough. Its centre is lifted
    /// by 0.55, its own radius, so it rests on the ground.
    /// </summary>
    public static readonly Model Ploughshare = new(
        "Ploughshare",
        Materials.Building,
        () =>
            Group(
                    Beam(new(-0.7f, 0.9f, 0), new(1, 0.6f, 0), 0.24f).Paint(Wood),
                    Beam(new(-0.3f, 0.3f, 0.1f), new(-1.2f, 1.7f, 0.4f), 0.18f).Paint(Wood).MirrorZ(),
                    Plate(0.4f, (-0.7f, 0), (-0.75f, 0.8f), (-0.2f, 0.7f), (0.55f, 0)).Paint(Steel),
                    Wheel(0.55f).Turn(90).At(1, 0.55f, 0.2f)
                )
                .Turn(20)
    );

    /// <summary>
    /// Two barrels stand side by side and the third rests on them at 1.1, the height of a barrel.
    /// </summary>
    public static readonly Model Kegs = new(
        "Kegs",
        Materials.Building,
        () => [Barrel(Tile).Row(2, x: 1.1f), Barrel(Tile).Up(1.1f), Cone(0.3f, 0.7f, sides: 4).Paint(Flame).Up(2.2f)]
    );

    /// <summary>
    /// Rings of radius 0.4, 0.62 and 0.84 climb by 0.6 and lean 10, 0 and -10 degrees, so the
    /// funnel widens and sways upwards.
    /// </summary>
    public static readonly Model Whirl = new(
        "Whirl",
        Materials.Building,
        () =>
            [
                Cylinder(0.6f, 0.5f, sides: 6).Paint(Stone),
                Each(
                    3,
                    i => Ring(0.4f + 0.22f * i, 0.24f, 0.2f, sides: 6).Lean(10 - 10 * i).Paint(Ice).Up(0.8f + 0.6f * i)
                ),
            ]
    );

    public static readonly Model Scarecrow = new("Scarecrow", Materials.Building, StrawMan);

    /// <summary>
    /// A cap is modelled from y = 0, because Mill lifts it to the top of the tower. The darker
    /// eaves reach 1.85, well past the wall's 1.35.
    /// </summary>
    public static readonly Model[] Plough = Levels(
        "Plough Mill",
        Ploughshare,
        () =>
            [
                Lathe(8, (1.85f, 0), (1.5f, 0.8f)).Paint(Thatch).Darker(0.07f),
                Lathe(8, (1.6f, 0.75f), (0.9f, 1.7f), (0, 2.2f)).Paint(Thatch),
            ]
    );

    public static readonly Model[] Powder = Levels(
        "Powder Mill",
        Kegs,
        () => [Dome(1.7f, 1.5f).Paint(Iron), Cylinder(1.8f, 0.25f).Paint(Tile), Masonry.Brazier().Up(1.4f)]
    );

    public static readonly Model[] Wind = Levels(
        "Wind Mill",
        Whirl,
        () => [Masonry.Spire(1.9f, 3.2f, Slate), Ball(0.42f, sides: 6).Paint(Ice).Up(3.4f)]
    );

    /// <summary>
    /// The crow stands at x = 0, over the ridge, and behind the middle, away from the sails in
    /// front.
    /// </summary>
    public static readonly Model[] Rookery = Levels(
        "Rookery Mill",
        Scarecrow,
        () => [Shed(2.5f, 0.7f, 2.7f, Tile), Crow().At(0, 2.2f, -0.6f).Turn(20)]
    );

    /// <summary>
    /// The four rows stand at x = -1.5, -0.5, 0.5 and 1.5, with the lighter shade on the odd ones.
    /// One corner post is mirrored twice to make four.
    /// </summary>
    public static readonly Model Field = new(
        "Field",
        Materials.Building,
        () =>
            [
                Box(4.2f, 0.2f, 4.2f, bevel: 0.1f).Paint(Soil).Darker(0.1f),
                Each(4, i => Furrow(i).Lighter(0.1f + 0.1f * (i % 2)).At(i - 1.5f, 0.15f, 0)).Paint(Crop),
                Box(0.22f, 0.8f, 0.22f).Paint(Timber).At(2, 0, 2).MirrorX().MirrorZ(),
            ]
    );

    /// <summary>
    /// Looks along positive z. One wing is modelled and mirrored, and the beak starts inside the
    /// stretched body, so they stay joined.
    /// </summary>
    public static Form Crow() =>
        [
            Plate(0.2f, (0, 0.3f), (0.9f, 0.65f), (0.55f, 0.15f), (0, 0)).Paint(Ink).MirrorX(),
            Ball(0.28f, sides: 5).Scale(1, 1, 1.7f).Paint(Ink).Up(0.15f),
            Cone(0.12f, 0.35f, sides: 3).Tilt(90).Paint(Thatch).At(0, 0.2f, 0.4f),
        ];

    /// <summary>
    /// Index 0 holds level 1, so look a mill up with level - 1. The cap is a function and is called
    /// afresh in each build.
    /// </summary>
    private static Model[] Levels(string name, Model yard, Func<Form> cap) =>
        [
            .. Enumerable
                .Range(1, 3)
                .Select(level => new Model($"{name} {level}", Materials.Building, () => Mill(level, cap(), yard.Form))),
        ];

    /// <summary>
    /// The level sets the size and adds the extras. The stone foot is 0.9 * level high, so at level
    /// 3 it ends at 2.7, where the gallery is fixed. The sails are named as a part while they still
    /// lie flat about the origin, then tilted and moved to the end of the axle; naming them later
    /// would lose the hub as their pivot.
    /// </summary>
    private static Form Mill(int level, Form cap, Form yard)
    {
        // Gives 5, 6.3 and 7.6. The cap, upper windows, axle and sails are placed from it. At
        // level 3 the arms reach 4.25 from a hub at 8.05 and pass a little under 4, clear of the
        // gallery's rail near 3.5.
        var height = 3.7f + 1.3f * level;
        return
        [
            Lathe(8, (2.05f, 0), (1.95f, 0.9f * level)).Paint(Stone),
            Lathe(8, (1.9f, 0.5f), (1.35f, height)),
            Cylinder(1.5f, 0.26f).Paint(Timber).Up(height - 0.26f),
            cap.Up(height),
            yard.At(2, 0, 1.9f),
            Door().At(0, 0, 1.86f),
            Window().At(0, height - 1.7f, 1.42f).Turn(90).MirrorX(),
            Beam(new(0, height + 0.2f, 0.8f), new(0, height + 0.45f, 2.3f), 0.4f).Paint(Timber),
            Sails(level == 3 ? 6 : 4, 2.9f + 0.45f * level).AsPart("Sails").Tilt(74).At(0, height + 0.45f, 2.2f),
            level >= 2 ? Group(Shed(2, 1.5f, 2.2f, Tile), Window().At(0, 0.6f, 1.1f)).Turn(90).At(1.6f, 0, -0.5f) : [],
            level >= 3 ? Gallery().Up(2.7f) : [],
        ];
    }

    /// <summary>
    /// Posts stand 45 degrees apart, and the turn of half a step leaves the middle of the front
    /// open. The rail lies at 0.7, their full height.
    /// </summary>
    private static Form Gallery() =>
        [
            Lathe(8, (1.8f, -0.4f), (2.4f, 0), (2.4f, 0.15f)).Paint(Wood),
            Box(0.16f, 0.7f, 0.16f).Around(8, radius: 2.3f).Turn(22.5f).Paint(Timber),
            Ring(2.4f, 0.15f, 0.18f).Paint(Timber).Up(0.7f),
        ];

    /// <summary>
    /// Built flat, spinning about y. The cloth hangs on one side of the spar, from 0.075 to 1.225
    /// in x, and the coloured strip is slightly thicker, so it shows on both faces.
    /// </summary>
    private static Form Sails(int count, float length) =>
        [
            Cylinder(0.38f, 0.45f, sides: 6).Paint(Timber),
            Group(
                    Box(0.18f, 0.2f, length).Paint(Wood).At(0, 0.05f, length / 2),
                    Box(1.15f, 0.1f, length - 0.9f).Paint(Linen).Lighter(0.3f).At(0.65f, 0.05f, length / 2 + 0.4f),
                    Box(1.17f, 0.14f, 0.35f).Paint(Banner).At(0.65f, 0.04f, length - 0.5f)
                )
                .Around(count)
                .Turn(25),
        ];

    /// <summary>A row of standing corn along z, ragged with ears.</summary>
    private static Form Furrow(int row) =>
        [
            Box(0.5f, 0.7f, 3.7f).Taper(1.5f, 1.03f),
            Each(
                7,
                i =>
                    Cone(0.24f, 0.55f + 0.1f * ((i + row) % 3), sides: 3)
                        .Turn(50 * i)
                        .Lighter(0.2f)
                        .At(i % 2 * 0.26f - 0.13f, 0.65f, 0.55f * (i - 3))
            ),
        ];

    /// <summary>
    /// The sleeves are 1.6 wide round a straw bar of 2.2, so 0.3 of straw sticks out at either
    /// hand.
    /// </summary>
    private static Form StrawMan() =>
        [
            Box(0.2f, 2, 0.2f).Paint(Timber),
            Box(2.2f, 0.26f, 0.26f).Paint(Thatch).Up(2),
            Box(1.1f, 1.2f, 0.5f).Taper(0.75f).Paint(Banner).Up(1.1f),
            Box(1.6f, 0.4f, 0.42f).Paint(Banner).Up(1.92f),
            Ball(0.42f, sides: 6).Paint(Flame).Up(2.65f),
            Lathe(6, (0.75f, 0), (0.32f, 0.16f), (0, 0.8f)).Lean(10).Paint(Tile).Up(2.9f),
        ];
}
