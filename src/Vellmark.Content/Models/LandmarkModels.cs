/*
 * Builds seasonal trees, toadstools, a standing stone and a lighthouse. Broadleaf makes both
 * autumn trees from a paint and a height, and the lighthouse enlarges the one from DioramaModels,
 * so changes there show here too.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What tells one map from another: the trees of its season and the marks of its people.</summary>
public static class LandmarkModels
{
    /// <summary>
    /// Has to stay above Beech, whose initialiser reads it at once; fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Paint Copper = Materials.Toon("Copper Leaf", 0xDE8A48, 0xAE5E40);
    private static readonly Paint Straw = Materials.Toon("Straw Leaf", 0xE6B95C, 0xBC8846);

    public static readonly Model Beech = Broadleaf("Beech", Copper, height: 3.3f);
    public static readonly Model Maple = Broadleaf("Maple", Straw, height: 2.8f);

    public static readonly Model Toadstools = new(
        "Toadstools",
        Materials.Tree,
        () => [Toadstool(), Toadstool().Scale(0.6f, 0.6f, 0.6f).At(0.6f, 0, 0.25f)]
    );

    public static readonly Model Menhir = new(
        "Menhir",
        Materials.Rock,
        () => Lathe(5, (0.75f, 0), (0.85f, 1.6f), (0.5f, 3.1f)).Scale(1, 1, 0.65f).Lean(4)
    );

    /// <summary>
    /// The seven fronds cycle through three shades by i % 3. Lean comes last and tips trunk and
    /// crown together.
    /// </summary>
    public static readonly Model Palm = new(
        "Palm",
        Materials.Tree,
        () =>
            Group(
                    Lathe(5, (0.36f, 0), (0.2f, 4.2f)).Paint(Wood),
                    Each(7, i => Frond().Lighter(0.06f * (i % 3)).Turn(i * 360f / 7).Up(4.2f))
                )
                .Lean(8)
    );

    public static readonly Model Lighthouse = new(
        "Lighthouse",
        Materials.Rock,
        () => DioramaModels.Lighthouse().Scale(2.2f, 2.2f, 2.2f)
    );

    /// <summary>
    /// The trunk stops 1 below the crown's centre, well inside the foliage. Fixed seeds give both
    /// trees the same crown shape.
    /// </summary>
    private static Model Broadleaf(string name, Paint leaves, float height) =>
        new(
            name,
            Materials.Tree,
            () =>
                [
                    Lathe(5, (0.5f, 0), (0.3f, height - 1)).Paint(Timber),
                    Blob(1.8f, seed: 11).Scale(1, 0.9f, 1).Paint(leaves).Lighter(0.06f).Up(height),
                    Blob(1.1f, seed: 12, sides: 5).Paint(leaves).At(1.2f, height - 0.9f, 0.5f),
                ]
        );

    private static Form Toadstool() =>
        [Lathe(5, (0.16f, 0), (0.12f, 0.5f)).Paint(Linen), Cone(0.5f, 0.35f, sides: 6).Paint(Copper).Up(0.45f)];

    /// <summary>
    /// The warp arches the leaf: it adds 0.25 near z = 0.83, nothing at 1.67, and takes off 0.75 at
    /// 2.5, so the tip droops.
    /// </summary>
    private static Form Frond() =>
        Blob(1, seed: 13, sides: 5)
            .Scale(0.45f, 0.14f, 1.3f)
            .At(0, 0, 1.2f)
            .Warp(point => point with { Y = point.Y + point.Z * (0.6f - 0.36f * point.Z) });
}
