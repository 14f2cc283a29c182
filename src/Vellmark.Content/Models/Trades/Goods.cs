using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What stands about in the yards of the trades.</summary>
public static class Goods
{
    public static Form Barrel(Paint staves) =>
        [
            Lathe(6, (0.42f, 0), (0.54f, 0.55f), (0.42f, 1.1f)).Paint(staves),
            Cylinder(0.57f, 0.16f, sides: 6).Paint(Iron).Up(0.47f),
        ];

    public static Form Sack() => Lathe(5, (0.38f, 0), (0.48f, 0.45f), (0.14f, 0.85f), (0.26f, 1.05f)).Paint(Linen);

    public static Form Crate(float size = 0.9f) =>
        [Box(size, size, size).Paint(Wood), Box(size + 0.08f, size + 0.04f, 0.2f).Paint(Timber)];

    /// <summary>Centred on its axle, which runs along x.</summary>
    public static Form Wheel(float radius) =>
        Group(
                Ring(radius, 0.2f, 0.2f).Paint(Timber),
                Box(radius * 1.8f, 0.16f, 0.16f).Paint(Wood),
                Box(0.16f, 0.16f, radius * 1.8f).Paint(Wood)
            )
            .Up(-0.1f)
            .Lean(90);

    public static Form Lantern(float height) =>
        [
            Box(0.2f, height, 0.2f).Paint(Timber),
            Box(0.42f, 0.5f, 0.42f).Paint(Flame).Up(height),
            Pyramid(0.66f, 0.34f, 0.66f).Paint(Iron).Up(height + 0.5f),
        ];

    /// <summary>Four bare walls and their gables under a roof whose ridge runs along z.</summary>
    public static Form Shed(float width, float height, float depth, Paint roof) =>
        [
            Box(width, height, depth),
            Gable(width, width * 0.42f, depth).Up(height),
            Fittings.TiledRoof(width, width * 0.42f, depth, roof).Up(height),
        ];
}
