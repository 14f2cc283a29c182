/*
 * Builds the models of the unit buildings by combining shared shells, such as the longhouse, the
 * pavilion and the portico, with flags, targets and turrets. Each field hands Of a function that
 * returns the Form, and Of joins it to the building material. A shell takes its wall height as a
 * parameter and its roof follows that height. Heights written beside a shell, such as that of a
 * separate flagpole, don't follow it and must be changed along with it.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;

namespace Vellmark.Content.Models;

/// <summary>Where the units live. All are 6 wide and 4.6 deep, and grow upwards with their levels.</summary>
public static class BarracksModels
{
    /// <summary>
    /// The arms hang at z 1.95, just clear of the timber posts, whose faces stand at 1.78 + 0.15 =
    /// 1.93.
    /// </summary>
    public static readonly Model SwordsmenHut = Of(
        "Swordsmen Hut",
        () => [Longhouse(2.2f), Arms().At(-1.9f, 0.9f, 1.95f), Flagpole(4.6f).At(2.7f, 0, 2.1f)]
    );

    public static readonly Model Barracks = Of(
        "Barracks",
        () => [Longhouse(2.6f), Arms().At(-1.9f, 1.1f, 1.95f), Turret(5).At(2.2f, 0, 1.1f)]
    );

    /// <summary>
    /// The turret is moved to x 2.2 before it is mirrored, which puts the second at -2.2; mirrored
    /// first, both would land on one spot.
    /// </summary>
    public static readonly Model Garrison = Of(
        "Garrison",
        () => [Longhouse(4.2f), Arms().Scale(1.2f).At(0, 2.5f, 1.95f), Turret(6.6f).At(2.2f, 0, 1.1f).MirrorX()]
    );

    /// <summary>
    /// A pavilion's tip is at its height plus 2.2, here 4.2, so the pole at 4 starts 0.2 inside the
    /// roof.
    /// </summary>
    public static readonly Model ArcherHut = Of(
        "Archer Hut",
        () => [Pavilion(2).At(-0.9f, 0, -0.2f), Butt().At(2.1f, 0, 1.3f), Flagpole(1.9f).At(-0.9f, 4, -0.2f)]
    );

    public static readonly Model ArcheryRange = Of(
        "Archery Range",
        () =>
            [
                Pavilion(2.6f).At(-0.9f, 0, -0.2f),
                Stand(3.4f).At(2, 0, -1),
                Butt().At(2.1f, 0, 1.6f),
                Flagpole(1.9f).At(-0.9f, 4.6f, -0.2f),
            ]
    );

    /// <summary>
    /// The upper tent, 4.2 tall, shrinks to about 2.6 and stands at 3.9, so it swallows the lower
    /// tip at 4.8 and ends near 6.5, just above the foot of the pole. Moving the group last keeps
    /// all three on one axis.
    /// </summary>
    public static readonly Model RangersLodge = Of(
        "Rangers' Lodge",
        () =>
            [
                Group(Pavilion(2.6f), Pavilion(2).Scale(0.62f).Up(3.9f), Flagpole(1.9f).Up(6.3f)).At(-0.9f, 0, -0.2f),
                Stand(5.4f).At(2, 0, -1),
                Butt().Scale(0.8f).Row(2, x: 1.4f).At(2, 0, 1.8f),
            ]
    );

    public static readonly Model HeroesHall = Of("Heroes' Hall", () => [Portico(3), Flagpole(2).At(0, 5, -1)]);

    /// <summary>
    /// The drum starts at 4.2, below the roof's foot at 3.6 + 0.9 = 4.5, so that no gap shows, and
    /// ends at 6.6, where the dome begins.
    /// </summary>
    public static readonly Model HallOfFame = Of(
        "Hall of Fame",
        () =>
            [
                Portico(3.6f),
                Cylinder(1.4f, 2.4f).At(0, 4.2f, -0.6f),
                Dome(1.6f, 1.5f).Paint(Banner).At(0, 6.6f, -0.6f),
                Flagpole(2).At(0, 8, -0.6f),
            ]
    );

    private static Model Of(string name, Func<Form> build) => new(name, Materials.Building, build);

    /// <summary>
    /// The end and back windows are set out in front and then turned into place: 2.76 and 1.86 lie
    /// 0.01 outside half of 5.5 and of 3.7. Turned first, they would stay at the front.
    /// </summary>
    private static Form Longhouse(float height) =>
        [
            Box(5.8f, 0.9f, 4, bevel: 0.12f).Paint(Stone),
            Box(5.5f, height, 3.7f),
            Box(0.3f, height, 0.3f).Row(4, x: 1.8f).At(0, 0, 1.78f).MirrorZ().Paint(Timber),
            Group(Gable(3.7f, 1.5f, 5.5f), TiledRoof(3.7f, 1.5f, 5.3f, Slate)).Turn(90).Up(height),
            Door(1.2f, 1.7f).At(0, 0, 2),
            Window().At(0, height - 1, 2.76f).Turn(90).MirrorX(),
            Window().Row(3, x: 1.8f).At(0, height - 1, 1.86f).Turn(180),
        ];

    /// <summary>A shield over crossed swords.</summary>
    private static Form Arms() =>
        [
            SoldierModels.Sword().Up(-0.7f).Lean(42).Up(0.6f).MirrorX(),
            SoldierModels.Shield().Paint(Banner).At(0, 0, 0.12f),
        ];

    /// <summary>
    /// The height must exceed 1.7, or the shaft's profile, which runs from 1 to height - 0.7, would
    /// fold back. The slit's 0.82 is 0.95 × cos 30°, the distance from the axis to a flat side.
    /// </summary>
    private static Form Turret(float height) =>
        [
            Lathe(6, (1.15f, 0), (0.95f, 1), (0.95f, height - 0.7f), (1.2f, height - 0.4f), (1.2f, height))
                .Paint(Stone.Lighter(0.3f)),
            Cone(1.4f, 1.7f, sides: 6).Paint(Slate).Up(height),
            Slit().At(0, height - 2.1f, 0.82f),
            Flagpole(1.6f).Up(height + 1.5f),
        ];

    /// <summary>A round tent with a striped roof.</summary>
    private static Form Pavilion(float height) =>
        [
            Lathe(8, (2.15f, 0), (1.9f, height)).Paint(Linen),
            Lathe(8, (2.3f, height - 0.35f), (2.3f, height), (1.3f, height + 0.7f)).Paint(Materials.AllyRanged),
            Lathe(8, (1.3f, height + 0.7f), (0.65f, height + 1.35f)).Paint(Linen),
            Lathe(8, (0.65f, height + 1.35f), (0, height + 2.2f)).Paint(Materials.AllyRanged),
            Gable(1.4f, 1.65f, 0.5f).Paint(Glass).At(0, 0, 1.8f),
        ];

    /// <summary>A straw target on a trestle.</summary>
    private static Form Butt() =>
        [
            Beam(new(0.5f, 0, 0), new(0, 1.5f, -0.2f), 0.16f).Paint(Timber).MirrorX(),
            Group(
                    Cylinder(0.85f, 0.25f, sides: 10).Paint(Thatch),
                    Cylinder(0.56f, 0.28f, sides: 10).Paint(Linen),
                    Cylinder(0.26f, 0.31f).Paint(Banner)
                )
                .Tilt(72)
                .Up(1.3f),
        ];

    /// <summary>A roofed shooting platform on stilts.</summary>
    private static Form Stand(float height) =>
        [
            Box(0.24f, height + 1.6f, 0.24f).Paint(Timber).At(0.75f, 0, 0.75f).MirrorX().MirrorZ(),
            Box(2, 0.7f, 2).Paint(Wood).Up(height),
            Pyramid(2.5f, 1.1f, 2.5f).Paint(Materials.AllyRanged).Up(height + 1.6f),
        ];

    /// <summary>
    /// The floor lies at 0.7, so walls and columns end at height + 0.7, sunk 0.2 into the slab that
    /// starts at height + 0.5. The turn carries the side slits' 0.7 towards the back, to the middle
    /// of the walls.
    /// </summary>
    private static Form Portico(float height) =>
        [
            Box(6, 0.35f, 4.6f, bevel: 0.1f).Paint(Stone),
            Box(5.4f, 0.7f, 4.1f, bevel: 0.1f).Paint(Stone.Lighter(0.3f)),
            Box(4.4f, height, 2.5f).At(0, 0.7f, -0.7f),
            Cylinder(0.32f, height).Row(4, x: 1.4f).At(0, 0.7f, 1.5f),
            Box(5.2f, 0.4f, 4).Paint(Stone.Lighter(0.3f)).Up(height + 0.5f),
            Group(Gable(5, 1.2f, 3.8f), TiledRoof(5, 1.2f, 3.4f, Slate)).Up(height + 0.9f),
            SoldierModels.Shield().Scale(0.8f).Paint(Banner).At(0, height + 0.95f, 1.95f),
            Door(1.2f, 2).At(0, 0.7f, 0.58f),
            Slit(1.4f).At(0.7f, 1.6f, 2.15f).Turn(90).MirrorX(),
        ];
}
