using static Vellmark.Content.Modelling.Kit;
using static Vellmark.Content.Models.Fittings;

namespace Vellmark.Content.Models;

/// <summary>What castles, towers and walls are made of.</summary>
public static class Masonry
{
    /// <summary>A parapet along x.</summary>
    public static Form Battlements(float length)
    {
        var merlons = Math.Max(2, Maths.RoundToInt(length / 1.3f));
        return
        [
            Box(length, 0.5f, 0.4f),
            Box(0.72f, 0.5f, 0.4f).Row(merlons, x: (length - 0.72f) / (merlons - 1)).Up(0.5f),
        ];
    }

    /// <summary>A planked fighting deck with its parapet, on corbels that reach below the origin.</summary>
    public static Form RoundDeck(float radius) =>
        [
            Lathe(8, (radius - 0.55f, -0.7f), (radius, 0)),
            Cylinder(radius - 0.3f, 0.12f).Paint(Wood),
            Ring(radius, 0.55f, thickness: 0.42f),
            Box(radius * 0.44f, 0.5f, 0.4f).Around(8, radius: radius * 0.924f - 0.2f).Up(0.55f),
        ];

    /// <inheritdoc cref="RoundDeck"/>
    public static Form SquareDeck(float width) =>
        [
            Box(width - 0.7f, 0.55f, width - 0.7f).Taper(width / (width - 0.7f)).Up(-0.55f),
            Box(width - 0.5f, 0.12f, width - 0.5f).Paint(Wood),
            Battlements(width - 0.02f).Around(4, radius: width / 2 - 0.2f),
        ];

    /// <summary>A round shaft on a spreading stone foot, with a string course and arrow slits.</summary>
    public static Form Shaft(float radius, float height) =>
        [
            Lathe(8, (radius + 0.42f, 0), (radius + 0.42f, 0.5f), (radius + 0.06f, 1.3f)).Paint(Stone),
            Lathe(8, (radius, 1.2f), (radius * 0.9f, height)),
            Cylinder(radius + 0.03f, 0.22f).Darker(0.2f).Up(height * 0.45f),
            Slit(1.1f).Around(4, radius: radius * 0.85f).Up(height * 0.58f),
        ];

    /// <summary>A pointed roof with flared eaves.</summary>
    public static Form Spire(float radius, float height, Paint paint) =>
        [
            Lathe(8, (radius, 0), (radius, 0.12f), (radius * 0.62f, height * 0.28f)).Paint(paint.Darker(0.07f)),
            Cone(radius * 0.66f, height * 0.74f).Paint(paint).Up(height * 0.26f),
        ];

    public static Form Turret(float radius, float height, Paint roof) =>
        [
            Shaft(radius, height),
            Lathe(8, (radius * 0.9f, 0), (radius * 1.12f, 0.4f)).Up(height - 0.4f),
            Spire(radius * 1.4f, radius * 2.3f, roof).Up(height),
        ];

    /// <summary>The player's colours, hanging from the origin on a wall at z = 0.</summary>
    public static Form Hanging(float width = 1, float drop = 1.8f) =>
        [
            Plate(
                    0.14f,
                    (-width / 2, 0),
                    (width / 2, 0),
                    (width / 2, 0.35f - drop),
                    (0, -drop),
                    (-width / 2, 0.35f - drop)
                )
                .Paint(Banner),
            Box(width * 0.34f, width * 0.34f, 0.2f).Up(-width * 0.17f).Lean(45).Paint(Linen).Up(-drop * 0.42f),
        ];

    public static Form Brazier() =>
        [Lathe(6, (0.2f, 0), (0.55f, 0.5f)).Paint(Iron), Cone(0.42f, 0.8f, sides: 5).Paint(Flame).Up(0.45f)];
}
