/*
 * Builds the houses and the sign that hangs by a door, with the ground at y = 0 and the front
 * facing +z. Walls are plain boxes, and Fittings supplies doors, windows, chimneys and roofs. A
 * fitting is moved out to its wall's distance first and then turned or mirrored to another side,
 * so its z has to follow the size of the walls.
 */
using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;

namespace Vellmark.Content.Models;

/// <summary>Where the kingdom's taxpayers live.</summary>
public static class HouseModels
{
    /// <summary>
    /// The walls reach 1.9 in z and 1.7 in x, which is why the side windows use 1.7 before
    /// Turn(90). Gable and TiledRoof take the walls' size and their height of 2.5; change these
    /// together.
    /// </summary>
    public static readonly Model Cottage = new(
        "Cottage",
        Materials.Building,
        () =>
            [
                Box(3.7f, 0.4f, 4.1f, bevel: 0.1f).Paint(Stone),
                Box(3.4f, 2.5f, 3.8f),
                Box(0.3f, 2.4f, 0.3f).Paint(Timber).At(1.62f, 0, 1.82f).MirrorX().MirrorZ(),
                Box(3.5f, 0.22f, 3.94f).Paint(Timber).Up(2.3f),
                Gable(3.4f, 1.6f, 3.8f).Up(2.5f),
                TiledRoof(3.4f, 1.6f, 3.8f, Tile).Up(2.5f),
                Chimney(1.7f).At(0.85f, 3.1f, -0.9f),
                Door().At(-0.5f, 0, 2),
                Window().At(0.85f, 1.1f, 1.9f),
                Window().At(0, 1.1f, 1.9f).Turn(180),
                Slit(0.7f).At(0, 2.75f, 1.86f).MirrorZ(),
                Window().Row(2, x: 1.6f).At(0, 1, 1.7f).Turn(90).MirrorX(),
            ]
    );

    /// <summary>
    /// The upper floor juts out 0.2 beyond the lower, so front windows sit at 1.9 below and 2.1
    /// above, and side windows at 1.75 and 1.95. The measures are those before the closing Scale:
    /// the ridge at 6.4 ends up at about 5.5.
    /// </summary>
    public static readonly Model Townhouse = new(
        "Townhouse",
        Materials.Building,
        () =>
            Group(
                    Box(3.5f, 2.2f, 3.8f, bevel: 0.08f).Paint(Stone.Lighter(0.3f)),
                    Box(3.9f, 2.2f, 4.2f).Up(2.2f),
                    Box(4.02f, 0.24f, 4.32f).Row(2, y: 2).Paint(Timber).Up(3.2f),
                    Box(0.26f, 2, 0.26f).Row(3, z: 2).Paint(Timber).At(1.88f, 2.3f, 0).MirrorX(),
                    Box(0.24f, 3.6f, 4.28f).Paint(Timber).Up(2.3f),
                    Gable(3.9f, 2, 4.2f).Up(4.4f),
                    TiledRoof(3.9f, 2, 4.2f, Tile.Darker(0.1f)).Up(4.4f),
                    Group(
                            Box(1.1f, 1.1f, 1.4f),
                            Gable(1.1f, 0.5f, 1.4f).Up(1.1f),
                            Roof(1.1f, 0.5f, 1.4f, 0.18f, 0.16f).Paint(Tile).Up(1.1f),
                            Window().At(0, 0.35f, 0.7f)
                        )
                        .At(0, 4.7f, 1.4f)
                        .Turn(90)
                        .MirrorX(),
                    Chimney(2).At(-0.8f, 5.3f, -1.4f),
                    Door().At(-0.6f, 0, 1.92f),
                    Window().At(0.85f, 0.9f, 1.9f),
                    Window().Row(2, x: 1.9f).At(0, 3, 2.1f).MirrorZ(),
                    Group(Window().Row(2, x: 2).At(0, 3, 1.95f), Window().At(0, 0.9f, 1.75f)).Turn(90).MirrorX()
                )
                .Scale(0.92f, 0.86f, 0.92f)
    );

    /// <summary>Hangs by the door of a house whose people take up their bows.</summary>
    public static readonly Model Lookout = new(
        "Lookout",
        Materials.Building,
        () => [Box(0.24f, 3.6f, 0.24f).Paint(Timber), SoldierModels.Shield().Scale(1.3f).Paint(Banner).At(0, 2, 0.15f)]
    );
}
