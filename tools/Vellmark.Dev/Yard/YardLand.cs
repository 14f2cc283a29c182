/*
 * Models the coast, plateau, islet, road and sea, and plants trees, rocks and tufts on them. The
 * outlines are shared: the same coast and plateau that shape the models also bound the clearance
 * field, so what is seen and what can be walked on agree. AddTo places the models, computes that
 * field and lets Plant block each tree and rock in it before handing it to the caller, who may
 * block more. The field is positive inside the walkable part and negative outside.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Dev.Yard;

/// <summary>The test yard's ground and what grows on it.</summary>
internal static class YardLand
{
    /// <summary>
    /// Shared with TestYard, which sets its upper buildings and a lamp by it.
    /// </summary>
    public const float PlateauHeight = 3.2f;
    private const float SeaLevel = -3;

    /// <summary>
    /// Corners are right and up on the screen, which At turns by 45 degrees into ground
    /// coordinates: (-75, 50) becomes about (-17.7, 88.4).
    /// </summary>
    private static readonly Vector2[] Coast = Shore(
        (-75, 50),
        (-75, -14),
        (-46, -12),
        (-36, -22),
        (-20, -19),
        (-8, -27),
        (8, -25),
        (16, -18),
        (30, -21),
        (39, -10),
        (36, 2),
        (46, 10),
        (70, 14),
        (70, 50)
    );

    private static readonly Vector2[] Plateau = Shore(
        (-14, 48),
        (-12, 26),
        (-5, 17),
        (5, 19),
        (14, 14),
        (27, 16),
        (34, 22),
        (52, 24),
        (56, 48)
    );
    private static readonly Vector2[] Islet = Outlines
        .Wobbly(9, 8, seed: 3, points: 14)
        .Select(point => point + At(37, -28))
        .ToArray();

    /// <summary>
    /// Runs through (2, -2), the middle of TestYard's wall, and ends at its bonfire at (21, -3);
    /// move them together.
    /// </summary>
    private static readonly Vector2[] Road = Outlines.Band(
        4.6f,
        At(-70, 2),
        At(-44, -3),
        At(-28, 6),
        At(-13, 3),
        At(2, -2),
        At(14, -6),
        At(21, -3)
    );

    /// <summary>
    /// Small lifts keep flat sheets that overlap from flickering. With the 0.015 that Patch adds
    /// itself, the patches lie at 0.015 and 0.02, the clearing round the fire at 0.03 and the road
    /// on top at 0.035. Both cliffs reach down to -3.2, just below the sea at -3, so no gap shows
    /// beneath them.
    /// </summary>
    private static readonly Model Lowland = new(
        "Lowland",
        Materials.Ground,
        () =>
            [
                Sheet(Road).Paint(Materials.Road).Up(0.035f),
                Patch(21, -3, 13, 12, seed: 2).Paint(Materials.Road).Up(0.015f),
                Group(
                        Patch(-30, -10, 17, 11, 4),
                        Patch(-2, -17, 15, 10, 5),
                        Patch(-34, 21, 26, 20, 6),
                        Patch(24, 9, 14, 10, 9)
                    )
                    .Paint(Materials.GroundPatches),
                Group(Patch(-17, -9, 10, 9, 7), Patch(-18, 15, 9, 12, 8), Patch(9, 7, 10, 8, 1))
                    .Paint(Materials.GroundHigh)
                    .Darker(0.02f)
                    .Up(0.005f),
                Cliff(Coast, 3.2f, Soil),
                Cliff(Islet, 2, Soil).Up(-1.2f),
                Group(Shallows(Coast), Shallows(Islet).Up(0.005f)).Up(SeaLevel),
            ]
    );

    /// <summary>
    /// Raised as a whole by the cliff's own height, so that its foot meets the lowland at 0.
    /// </summary>
    private static readonly Model Highland = new(
        "Highland",
        Materials.GroundHigh,
        () =>
            Group(Patch(8, 28, 18, 11, 3).Paint(Materials.Ground), Cliff(Plateau, PlateauHeight, Stone, seed: 1))
                .Up(PlateauHeight)
    );

    private static readonly Model Sea = new("Sea", Materials.Ocean, () => Box(300, 1, 300).Up(-1));

    /// <summary>The ground point so far to the right of, and up from, the middle of the screen.</summary>
    public static Vector2 At(float right, float up) => new Vector2(right + up, up - right) * MathF.Sqrt(0.5f);

    /// <summary>Adds the land, and answers the clearance of its walkable part.</summary>
    public static ScalarField AddTo(Scene scene)
    {
        Lowland.AddTo(scene.Add("Lowland")).Renderers[0].castsShadows = false;
        Highland.AddTo(scene.Add("Highland"));
        var sea = Sea.AddTo(scene.Add("Sea", new(0, SeaLevel, 0)));
        sea.Renderers[0].castsShadows = false;
        // Lines the sides of the square up with the screen's right and up, as At does for places.
        sea.Root.Rotation = Quaternion.Euler(0, 45, 0);

        // The plateau is grown by 1 before it is cut out, which keeps paths off the foot of its
        // cliff.
        var open = Clearance.Inside(Coast, Outlines.Grown(Plateau, 1));
        Plant(scene, open);
        return open;
    }

    private static void Plant(Scene scene, ScalarField open)
    {
        // Kinds are dealt out in turn, so repeats set the mixture: every fourth tree of the woods
        // is an oak.
        Model[] woods = [NatureModels.Pine, NatureModels.Pine, NatureModels.Pine, NatureModels.Oak];
        Model[] grove = [NatureModels.Oak, NatureModels.Oak, NatureModels.Bush];
        Model[] rocks = [NatureModels.Outcrop, NatureModels.Boulder, NatureModels.Boulder, NatureModels.Bush];
        Clump(woods, 26, -38, 24);
        Clump(woods, 12, -21, 28);
        Clump(woods, 5, -41, -9);
        Clump(grove, 4, -30, -16);
        Clump(rocks, 3, -6, -21);
        Clump(grove, 3, 32, -11);
        Clump(woods, 7, 35, 12);
        Clump(rocks, 3, -15, 20);
        Clump(woods, 14, -2, 32, PlateauHeight);
        Clump(woods, 13, 38, 31, PlateauHeight);
        Clump(grove, 5, 22, 30, PlateauHeight);
        // Stands on the islet, whose centre and lowered height are repeated here.
        Clump(woods, 3, 37, -28, -1.2f);
        // The slice leaves out the bush, as these stand at sea level.
        Clump(rocks[..3], 2, 22, -27, SeaLevel);
        var road = Clearance.Inside(Road);
        // These are tries, not tufts: a spot that fails a test is dropped. It must lie more than 1
        // inside the open ground and more than 1 off the road, and the noise gathers the tufts in
        // patches. The clumps come first, so that their blocked places are avoided too.
        for (var i = 0; i < 260; i++)
            if (
                At(GlobalRandom.Range(-46f, 46f), GlobalRandom.Range(-30f, 30f)) is var spot
                && open.At(spot) > 1
                && Noise.Perlin(spot.X / 7, spot.Y / 7) > 0.5f
                && road.At(spot) < -1
            )
                Place(PropModels.Tuft, spot.AtHeight()).Renderers[0].castsShadows = false;

        // A sunflower's spiral packs a clump evenly, with the largest in the middle.
        void Clump(Model[] kinds, int count, float right, float up, float height = 0)
        {
            for (var i = 0; i < count; i++)
            {
                // Adding right starts each clump at an angle of its own, so they do not all look
                // alike.
                var (sin, cos) = MathF.SinCos(i * 2.4f + right);
                var spot =
                    At(right + sin * MathF.Sqrt(i) * 2.3f, up + cos * MathF.Sqrt(i) * 1.8f)
                    + GlobalRandom.InsideUnitCircle * 0.6f;
                // The cast prevents a whole-number division, which would give 0 each time. In a
                // clump of 4 the sizes fall from 1.2 to 0.9, before Place varies each by up to 15
                // percent.
                Place(kinds[i % kinds.Length], spot.AtHeight(height), float.Lerp(1.2f, 0.8f, (float)i / count));
                open.Block(spot, 1.2f);
            }
        }

        PlacedModel Place(Model model, Vector3 position, float size = 1)
        {
            var stand = scene.Add(model.Name, position);
            stand.Rotation = Quaternion.Euler(0, GlobalRandom.Range(0f, 360f), 0);
            stand.LocalScale = new(size * GlobalRandom.Range(0.85f, 1.15f));
            return model.AddTo(stand);
        }
    }

    /// <summary>
    /// Turned by 45 degrees so that width runs along the screen's right and depth along its up. The
    /// seed picks the outline.
    /// </summary>
    private static Form Patch(float right, float up, float width, float depth, int seed) =>
        Sheet(Outlines.Wobbly(width, depth, seed, wobble: 0.45f, points: 40))
            .Turn(45)
            .At(At(right, up).AtHeight(0.015f));

    private static Form Shallows(Vector2[] coast)
    {
        // Every second point is enough for these soft bands and makes for a simpler mesh.
        Vector2[] shore = [.. coast.Where((_, i) => i % 2 == 0)];
        return
        [
            Rim(shore, -1, 2.2f).Paint(Linen).Up(0.06f),
            Rim(shore, 2.2f, 3.4f).Paint(Materials.Water).Lighter(0.34f).Up(0.04f),
            Rim(shore, 3.4f, 5.4f).Paint(Materials.Water).Lighter(0.14f).Up(0.02f),
        ];
    }

    private static Vector2[] Shore(params (float Right, float Up)[] corners) =>
        Outlines.Ragged(Outlines.Rounded([.. corners.Select(corner => At(corner.Right, corner.Up))], 1));
}
