/*
 * Builds the signs of the level select: a padlock, two standards and a pavilion. Of gives them the
 * Miniature material, and Standard shares one pole and banner between the two sides, which differ
 * in colours and finial.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What shows, in the level select, how things stand with a level.</summary>
public static class MarkerModels
{
    /// <summary>
    /// The shackle is a ring stood on edge and half sunk in the body; -0.13 centres its 0.26 depth.
    /// The keyhole is 0.1 deeper than the body, so it shows on both faces. Up follows Scale, so the
    /// lift stays 1.4.
    /// </summary>
    public static readonly Model Padlock = Of(
        "Padlock",
        () =>
            [
                Box(0.35f, 1.6f, 0.35f).Paint(Timber),
                Group(
                        Box(1.5f, 1.2f, 0.6f, bevel: 0.12f).Paint(Iron),
                        Ring(0.58f, 0.26f, 0.22f).Tilt(90).Paint(Steel).At(0, 1.3f, -0.13f),
                        Box(0.24f, 0.5f, 0.7f).Paint(Ink).Up(0.3f)
                    )
                    .Tilt(-20)
                    .Scale(1.4f)
                    .Up(1.4f),
            ]
    );

    public static readonly Model EnemyStandard = Of(
        "Enemy Standard",
        () => Standard(Materials.Enemy, Cone(0.28f, 0.8f, sides: 4).Paint(Steel))
    );

    public static readonly Model RoyalStandard = Of(
        "Royal Standard",
        () =>
            Standard(
                Banner,
                Group(Ring(0.55f, 0.35f, 0.18f, sides: 6), Cone(0.2f, 0.75f, sides: 4).Around(6, 0.42f)).Paint(Gold)
            )
    );

    /// <summary>Where the bonus levels are played.</summary>
    public static readonly Model Pavilion = Of(
        "Pavilion",
        () =>
            [
                Cylinder(1.9f, 1.9f).Paint(Linen),
                Masonry.Spire(2.4f, 2.2f, Magic).Up(1.9f),
                Arch(1.1f, 1.5f, 0.3f).Paint(Ink).At(0, 0, 1.7f),
                Ball(0.35f).Paint(Gold).Up(4.2f),
            ]
    );

    private static Model Of(string name, Func<Form> build) => new(name, Materials.Miniature, build);

    /// <summary>
    /// The finial must be built with its foot at y = 0, as it is lifted to the pole's top at 4.4.
    /// The cloth hangs from 3.9, with its tails at 1.5 and the notch at 2.0.
    /// </summary>
    private static Form Standard(Paint colours, Form finial) =>
        [
            Cylinder(0.6f, 0.4f, sides: 6).Paint(Stone),
            Box(0.22f, 4.4f, 0.22f).Paint(Timber),
            Box(2, 0.2f, 0.2f).Paint(Timber).At(0, 3.9f, 0.15f),
            Plate(0.14f, (-0.85f, 0), (0.85f, 0), (0.85f, -2.4f), (0, -1.9f), (-0.85f, -2.4f))
                .Paint(colours)
                .At(0, 3.9f, 0.22f),
            finial.Up(4.4f),
        ];
}
