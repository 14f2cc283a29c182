using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Models;

/// <summary>What many buildings have in common. Each faces +z, with the wall it is set in at z = 0.</summary>
public static class Fittings
{
    public static Form Door(float width = 1, float height = 1.6f) =>
        [
            Arch(width + 0.36f, height + 0.18f, 0.16f).Paint(Stone),
            Arch(width, height, 0.26f).Paint(Timber),
            Box(width + 0.6f, 0.18f, 0.6f).Paint(Stone).At(0, 0, 0.3f),
        ];

    public static Form Window(float width = 0.62f, float height = 0.75f) =>
        [Box(width, height, 0.12f).Paint(Glass), Box(width + 0.3f, 0.14f, 0.3f).Paint(Timber).Up(-0.14f)];

    public static Form Slit(float height = 1) => Arch(0.42f, height, 0.2f).Paint(Glass);

    public static Form Chimney(float height) =>
        [
            Box(0.66f, height, 0.66f).Paint(Stone),
            Box(0.88f, 0.26f, 0.88f).Paint(Stone.Lighter(0.25f)).Up(height),
            Box(0.44f, 0.03f, 0.44f).Paint(Ink).Up(height + 0.26f),
        ];

    /// <summary>A pole with a swallow-tailed flag, which is the part "Flag".</summary>
    public static Form Flagpole(float height = 2) =>
        [
            Cylinder(0.08f, height, sides: 4).Paint(Timber),
            Plate(0.08f, (0, 0), (0, 0.8f), (1.5f, 0.75f), (1.1f, 0.4f), (1.5f, 0.05f))
                .Paint(Banner)
                .AsPart("Flag")
                .Turn(35)
                .Up(height - 0.9f),
        ];

    /// <summary>A roof in overlapping courses with a ridge beam, over a <see cref="Gable"/> of the same size.</summary>
    public static Form TiledRoof(float width, float height, float depth, Paint paint) =>
        [
            Roof(width, height, depth, overhang: 0.4f, thickness: 0.2f).Paint(paint.Darker(0.08f)),
            Roof(width * 0.74f, height * 0.74f, depth + 0.86f, overhang: 0, thickness: 0.3f)
                .Paint(paint)
                .Up(height * 0.26f),
            Roof(width * 0.34f, height * 0.34f, depth + 0.92f, overhang: 0, thickness: 0.4f)
                .Paint(paint.Lighter(0.1f))
                .Up(height * 0.66f),
        ];
}
