/*
 * Builds pines, oaks, bushes and rocks from a handful of coarse shapes with low side counts. Trunk
 * and Crag hold what the models share, and fixed seeds keep a model's irregular shapes the same
 * from one build to the next.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>Trees and rocks. They stand by the hundred, so each has few triangles; vary them by turn and scale.</summary>
public static class NatureModels
{
    /// <summary>
    /// The tiers overlap, at 0.9 to 3.3, 2.15 to 4.35 and 3.4 to 5.5, so no trunk shows between
    /// them. Turning the middle one keeps its edges from lining up with the others.
    /// </summary>
    public static readonly Model Pine = new(
        "Pine",
        Materials.Tree,
        () =>
            [
                Trunk(0.32f, 1.2f),
                Cone(1.8f, 2.4f, sides: 7).Darker(0.08f).Up(0.9f),
                Cone(1.42f, 2.2f, sides: 7).Turn(25).Up(2.15f),
                Cone(1, 2.1f, sides: 7).Lighter(0.08f).Up(3.4f),
            ]
    );

    public static readonly Model Oak = new(
        "Oak",
        Materials.Tree,
        () =>
            [
                Trunk(0.42f, 2),
                Blob(1.8f, seed: 1).Scale(1, 0.85f, 1).Lighter(0.1f).Up(3.2f),
                Blob(1.15f, seed: 2, sides: 6).At(1.25f, 2.3f, 0.4f),
                Blob(1.05f, seed: 3, sides: 6).Lighter(0.04f).At(-1.1f, 2.4f, -0.6f),
            ]
    );

    public static readonly Model Bush = new(
        "Bush",
        Materials.Tree,
        () =>
            [
                Blob(0.8f, seed: 4, sides: 6).Lighter(0.12f).Up(0.45f),
                Blob(0.55f, seed: 5, sides: 5).At(0.75f, 0.3f, 0.2f),
            ]
    );

    public static readonly Model Boulder = new(
        "Boulder",
        Materials.Rock,
        () => [Crag(1.3f, 1.4f, seed: 1), Crag(0.65f, 0.65f, seed: 2).At(1.35f, 0, 0.6f)]
    );

    public static readonly Model Outcrop = new(
        "Outcrop",
        Materials.Rock,
        () =>
            [
                Crag(1.6f, 3.3f, seed: 3),
                Crag(1.35f, 1.9f, seed: 4).Darker(0.05f).At(1.7f, 0, -0.5f),
                Crag(0.95f, 1.1f, seed: 5).At(-1.1f, 0, 1.2f),
            ]
    );

    /// <summary>
    /// Tapers from 1.25 times the radius at the foot to 0.8 at the top.
    /// </summary>
    private static Form Trunk(float radius, float height) =>
        Lathe(5, (radius * 1.25f, 0), (radius * 0.8f, height)).Paint(Timber);

    /// <summary>
    /// Flattening has to follow Rough, which unsettles the base. The limit is just above the
    /// roughness, 0.224 against 0.208 for a radius of 1.6, and far below the next ring. The seed
    /// also sets the turn: 3 gives 111 degrees.
    /// </summary>
    private static Form Crag(float radius, float height, int seed) =>
        Lathe(6, (radius, 0), (radius * 0.88f, height * 0.68f), (radius * 0.5f, height))
            .Rough(radius * 0.13f, seed)
            .Warp(point => point.Y < radius * 0.14f ? point.Flat : point)
            .Turn(seed * 37);
}
