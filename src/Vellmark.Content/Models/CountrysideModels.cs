/*
 * Draws birches, fences, flowers, a skiff and bridges from simple shapes with few sides. The
 * fields are models: each gets a name, a material and a function that returns its form, and the
 * smallest go through Small, which settles the material for them. Shapes that several share come
 * from Blades, Ear and Flower, and a model can take in another's Form, as Fence does with
 * FencePost and WaterLily with LilyPad. Bridge instead returns a bare form for the length and
 * width it is given, with Deck laying the planks and Parapet the walls, centred on the origin
 * along z.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What dresses the land besides the common trees and rocks. The small ones come by the thousand.</summary>
public static class CountrysideModels
{
    /// <summary>
    /// The distance from one fence post to the next. The rails in Fence are this long and start at
    /// their own post, so pieces must be set exactly this far apart along z to meet.
    /// </summary>
    public const float FenceLength = 2.4f;

    /// <summary>
    /// Static fields are set in the order they are written, so the paints stand above the models
    /// that use them.
    /// </summary>
    private static readonly Paint Petal = Materials.Toon("Petal", 0xFBD9DF, 0xE3A3BC);
    private static readonly Paint Sprout = Materials.Toon("Sprout", 0xA9D27A, 0x77AE66);

    /// <summary>
    /// The trunk ends at 2.4, while the stretched crown, centred at 3.7, reaches down about 1.25 *
    /// 1.5 = 1.9 to some 1.8, so the trunk's top is buried in leaves.
    /// </summary>
    public static readonly Model Birch = new(
        "Birch",
        Materials.Tree,
        () =>
            [
                Lathe(5, (0.28f, 0), (0.18f, 2.4f)).Paint(Linen),
                Blob(1.25f, seed: 6, sides: 6).Scale(1, 1.5f, 1).Paint(Sprout).Darker(0.04f).Up(3.7f),
                Blob(0.75f, seed: 7, sides: 5).Paint(Sprout).At(0.8f, 2.5f, 0.3f),
            ]
    );

    /// <summary>
    /// A trunk 1.9 tall leaning by 6 degrees moves its top sideways by about 0.2, which is why the
    /// main crown sits at x = 0.2. Change the lean and the crown has to follow.
    /// </summary>
    public static readonly Model Blossom = new(
        "Blossom",
        Materials.Tree,
        () =>
            [
                Lathe(5, (0.42f, 0), (0.26f, 1.9f)).Lean(6).Paint(Timber),
                Blob(1.65f, seed: 8).Scale(1, 0.78f, 1).Paint(Petal).At(0.2f, 2.8f, 0),
                Blob(1f, seed: 9, sides: 6).Paint(Petal).Lighter(0.25f).At(-1.05f, 2.2f, 0.6f),
                Blob(0.85f, seed: 10, sides: 5).Paint(Petal).At(1.2f, 2f, -0.6f),
            ]
    );

    /// <summary>
    /// The branches start on the trunk's slanting axis: at a height of 2.2 it has drifted to about
    /// x = 0.17, close to the second branch's root at 0.2.
    /// </summary>
    public static readonly Model Snag = new(
        "Snag",
        Materials.Tree,
        () =>
            Group(
                    Beam(Vector3.Zero, new(0.3f, 4f, 0), 0.8f, 0.15f, sides: 5),
                    Beam(new(0.1f, 1.6f, 0), new(-1.3f, 3.1f, 0.3f), 0.4f, 0.1f),
                    Beam(new(0.2f, 2.2f, 0), new(1.3f, 3.3f, -0.7f), 0.32f, 0.1f)
                )
                .Paint(Timber)
    );

    /// <summary>
    /// Left without paint, so the user chooses it, as the dioramas do with Leaf. The bar spans x
    /// from -1.15 to 1.15 and y from 1.2 to 1.7, which covers the feet of both arms and ties them
    /// to the trunk.
    /// </summary>
    public static readonly Model Cactus = new(
        "Cactus",
        Materials.Tree,
        () =>
            [
                Lathe(6, (0.5f, 0), (0.55f, 3f), (0.25f, 3.4f)),
                Lathe(5, (0.3f, 0), (0.34f, 1.2f), (0.15f, 1.45f)).At(1.05f, 1.3f, 0),
                Lathe(5, (0.28f, 0), (0.3f, 0.8f), (0.14f, 1f)).At(-1f, 1.4f, 0),
                Box(2.3f, 0.5f, 0.45f).Up(1.2f),
            ]
    );

    /// <summary>
    /// The cap starts at 0.75, just under the top of the base at 0.8, and is wider there, so it
    /// hides the joint and overhangs like eaves. The pole runs up from the ground and shows for 0.5
    /// above the straw.
    /// </summary>
    public static readonly Model Haystack = new(
        "Haystack",
        Materials.Tree,
        () =>
            [
                Lathe(7, (1f, 0), (1.15f, 0.8f)).Paint(Thatch).Darker(0.05f),
                Lathe(7, (1.28f, 0.75f), (0.8f, 1.6f), (0.1f, 2.1f)).Paint(Thatch).Lighter(0.12f),
                Cylinder(0.09f, 2.6f, sides: 4).Paint(Timber),
            ]
    );

    public static readonly Model FencePost = new(
        "Fence Post",
        Materials.Earth,
        () => Box(0.34f, 1.3f, 0.34f).Paint(Timber).Lighter(0.08f)
    );

    /// <summary>One post and the rails that lead from it along z to the next.</summary>
    public static readonly Model Fence = new(
        "Fence",
        Materials.Earth,
        () =>
            [
                FencePost.Form,
                Box(0.12f, 0.2f, FenceLength).Row(2, y: 0.45f).Paint(Wood).Lighter().At(0, 0.6f, FenceLength / 2),
            ]
    );

    public static readonly Model Pebble = Small(
        "Pebble",
        () => Lathe(5, (0.36f, 0), (0.22f, 0.24f)).Paint(Stone).Lighter()
    );
    public static readonly Model Grass = Small("Grass", () => Blades(3, 0.8f, 0.19f).Paint(Leaf).Lighter(0.14f));
    public static readonly Model Daisy = Small("Daisy", () => Flower(Linen));
    public static readonly Model Buttercup = Small("Buttercup", () => Flower(Crop.Lighter(0.25f)));
    public static readonly Model Campion = Small("Campion", () => Flower(Petal));
    /// <summary>
    /// Ears of 1.35, 1.2 and 1.05, a third of a turn apart. Each is tilted and moved out before it
    /// is turned, so they splay away from one another.
    /// </summary>
    public static readonly Model Barley = Small(
        "Barley",
        () => Each(3, i => Ear(1.35f - 0.15f * i).Tilt(13).At(0, 0, 0.2f).Turn(120 * i)).Paint(Crop).Lighter(0.1f)
    );
    public static readonly Model Cabbage = Small("Cabbage", () => Blob(0.52f, sides: 5).Paint(Sprout).Up(0.2f));
    public static readonly Model Reed = Small("Reed", () => Blades(4, 1.8f, 0.12f).Paint(Leaf).Lighter());
    public static readonly Model LilyPad = Small("Lily Pad", () => Cone(0.6f, 0.04f, sides: 6).Paint(Sprout).Up(0.08f));

    /// <summary>
    /// The flower starts as a point at 0.05, below the pad's underside at 0.08, so no gap shows
    /// between them.
    /// </summary>
    public static readonly Model WaterLily = Small(
        "Water Lily",
        () => [LilyPad.Form, Lathe(5, (0, 0.05f), (0.3f, 0.35f)).Paint(Petal)]
    );

    /// <summary>A small sailing boat, its bow towards +z and its waterline at the origin.</summary>
    public static readonly Model Skiff = new(
        "Skiff",
        Materials.Building,
        () =>
            [
                Hull(1.1f).Taper(1.35f, 1.2f).PaintTops(Wood.Lighter(0.3f)).Paint(Tile).Up(-0.3f),
                Cylinder(0.11f, 4.6f, sides: 4).Paint(Timber).At(0, 0.8f, 0.7f),
                Plate(0.1f, (0.15f, 1.5f), (0.15f, 5.2f), (2.7f, 1.6f)).Turn(70).Paint(Linen).At(0, 0, 0.7f),
            ]
    );

    /// <summary>Planks between stone parapets, running along z, its deck just above the origin.</summary>
    public static Form Bridge(float length, float width) => Bridge(length, width, (0, length), (0, length));

    /// <summary>
    /// With parapets that run only so far, each measured from the near end, at the least z. The left one, at the
    /// least x, first.
    /// </summary>
    public static Form Bridge(float length, float width, (float From, float To) left, (float From, float To) right) =>
        [
            Deck(length, width),
            Box(width + 0.9f, 4f, 1.1f).Row(Math.Max(1, (int)(length / 6f)), z: 5f).Paint(Stone).Up(-4.1f),
            Parapet(left.To - left.From, Long(left, right))
                .At(0.2f - width / 2f, 0, (left.From + left.To - length) / 2f),
            Parapet(right.To - right.From, Long(left, right))
                .At(width / 2f - 0.2f, 0, (right.From + right.To - length) / 2f),
        ];

    /// <summary>Long parapets get a post in the middle, on both sides alike.</summary>
    private static bool Long((float From, float To) left, (float From, float To) right) =>
        MathF.Max(left.To - left.From, right.To - right.From) > 8f;

    /// <summary>A stone wall along z with a post at each end, and one between them if it is long.</summary>
    private static Form Parapet(float length, bool isLong) =>
        length <= 0f
            ? []
            : Group(
                Box(0.55f, 1.2f, length).Paint(Stone).Up(-0.4f),
                Box(0.7f, 0.18f, length).Paint(Stone).Lighter(0.35f).Up(0.8f),
                Group(Box(1f, 1.4f, 1f, bevel: 0.08f), Pyramid(1.15f, 0.5f, 1.15f).Lighter(0.35f).Up(1.4f))
                    .Row(isLong ? 3 : 2, z: isLong ? length / 2f - 0.4f : length - 0.8f)
                    .Paint(Stone)
            );

    /// <summary>
    /// Lays planks across the whole length, centred on the origin. The shade factor i * 2 % 3 runs
    /// 0, 2, 1 and repeats, giving 0.06, 0.24 and 0.15, so neighbouring planks always differ.
    /// </summary>
    private static Form Deck(float length, float width)
    {
        // Rounds down, then stretches the planks to fill the length: 10 gives 12 planks of about
        // 0.83, with centres from -4.58 to 4.58. A plank needs a length of at least 0.8.
        var planks = (int)(length / 0.8f);
        var step = length / planks;
        return Each(
            planks,
            i =>
                Box(width, 0.4f, step)
                    .Paint(Wood)
                    .Lighter(0.06f + 0.09f * (i * 2 % 3))
                    .At(0, -0.28f, (i + 0.5f) * step - length / 2f)
        );
    }

    /// <summary>
    /// The outline as seen from above, in x and z: from the bow at z = 2.5 down the +x side, across
    /// the flat stern at z = -2 and back up the other side. Keep the points in this order round the
    /// edge, and the two sides mirrored.
    /// </summary>
    private static Form Hull(float height) =>
        Slab(
            height,
            [
                new(0, 2.5f),
                new(0.8f, 1.1f),
                new(0.85f, -0.8f),
                new(0.55f, -2),
                new(-0.55f, -2),
                new(-0.85f, -0.8f),
                new(-0.8f, 1.1f),
            ]
        );

    private static Model Small(string name, Func<Form> build) => new(name, Materials.Tree, build);

    /// <summary>
    /// Each blade is 12% of the full height shorter than the last, so 3 blades of 0.8 stand 0.8,
    /// 0.7 and 0.61 tall; a tenth would come out below zero. Turning comes last, or they would lean
    /// the same way from the same spot.
    /// </summary>
    private static Form Blades(int count, float height, float thickness) =>
        Each(
            count,
            i =>
                Cone(thickness, height * (1f - 0.12f * i), sides: 3).Tilt(18).At(0, -0.04f, 0.1f).Turn(360f * i / count)
        );

    /// <summary>
    /// Widest at 65% of its height, then closes to a point.
    /// </summary>
    private static Form Ear(float height) => Lathe(3, (0.2f, 0), (0.25f, height * 0.65f), (0, height));

    /// <summary>
    /// The head sits at 0.36 on a stem of 0.4, so the stem's tip runs into it.
    /// </summary>
    private static Form Flower(Paint head) =>
        [Cone(0.1f, 0.4f, sides: 3).Paint(Leaf), Cone(0.3f, 0.08f, sides: 5).Paint(head).Up(0.36f)];
}
