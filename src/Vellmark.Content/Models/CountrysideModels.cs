using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What dresses the land besides the common trees and rocks. The small ones come by the thousand.</summary>
public static class CountrysideModels
{
    public const float FenceLength = 2.4f;

    private static readonly Paint Petal = Materials.Toon("Petal", 0xFBD9DF, 0xE3A3BC);
    private static readonly Paint Sprout = Materials.Toon("Sprout", 0xA9D27A, 0x77AE66);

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

    public static readonly Model FencePost = new("Fence Post", Materials.Tree, () => Box(0.3f, 1.3f, 0.3f).Paint(Wood));

    /// <summary>One post and the rails that lead from it along z to the next.</summary>
    public static readonly Model Fence = new(
        "Fence",
        Materials.Tree,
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
    public static readonly Model Grass = Small("Grass", () => Blades(3, 0.7f, 0.14f).Paint(Sprout).Darker(0.07f));
    public static readonly Model Daisy = Small("Daisy", () => Flower(Linen));
    public static readonly Model Buttercup = Small("Buttercup", () => Flower(Crop.Lighter(0.25f)));
    public static readonly Model Poppy = Small("Poppy", () => Flower(Petal));
    public static readonly Model Barley = Small("Barley", () => Blades(3, 1.25f, 0.22f).Paint(Crop).Lighter(0.12f));
    public static readonly Model Cabbage = Small("Cabbage", () => Blob(0.44f, sides: 5).Paint(Sprout).Up(0.2f));
    public static readonly Model Reed = Small("Reed", () => Blades(4, 1.8f, 0.12f).Paint(Leaf).Lighter());
    public static readonly Model LilyPad = Small("Lily Pad", () => Cone(0.6f, 0.04f, sides: 6).Paint(Sprout).Up(0.08f));

    public static readonly Model WaterLily = Small(
        "Water Lily",
        () => [LilyPad.Form, Lathe(5, (0, 0.05f), (0.3f, 0.35f)).Paint(Petal)]
    );

    /// <summary>A stone bridge along z, its deck just above the origin.</summary>
    public static Form Bridge(float length, float width) =>
        [
            Box(width, 0.4f, length).Paint(Stone).Lighter(0.3f).Up(-0.28f),
            Box(width - 1.2f, 0.04f, 0.1f).Row((int)(length / 1.3f), z: 1.3f).Paint(Stone).Lighter(0.05f).Up(0.1f),
            Box(width + 0.9f, 4f, 1.1f).Row(Math.Max(1, (int)(length / 6f)), z: 5f).Paint(Stone).Up(-4.1f),
            Group(
                    Box(0.55f, 1.2f, length).Paint(Stone).Up(-0.4f),
                    Box(0.7f, 0.18f, length).Paint(Stone).Lighter(0.35f).Up(0.8f),
                    Group(Box(1f, 1.4f, 1f, bevel: 0.08f), Pyramid(1.15f, 0.5f, 1.15f).Lighter(0.35f).Up(1.4f))
                        .Row(3, z: length / 2f - 0.4f)
                        .Paint(Stone)
                )
                .At(width / 2f - 0.2f, 0, 0)
                .MirrorX(),
        ];

    private static Model Small(string name, Func<Form> build) => new(name, Materials.Tree, build);

    private static Form Blades(int count, float height, float thickness) =>
        Each(
            count,
            i =>
                Cone(thickness, height * (1f - 0.12f * i), sides: 3).Tilt(18).At(0, -0.04f, 0.1f).Turn(360f * i / count)
        );

    private static Form Flower(Paint head) =>
        [Cone(0.1f, 0.4f, sides: 3).Paint(Leaf), Cone(0.22f, 0.07f, sides: 5).Paint(head).Up(0.36f)];
}
