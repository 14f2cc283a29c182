namespace Vellmark.Content.Modelling;

public static partial class Kit
{
    /// <summary>
    /// A level band round an outline, between two distances from it: surf, shallows, a verge. It is cheaper than a
    /// <see cref="Sheet"/> that lies mostly hidden.
    /// </summary>
    public static Form Rim(Vector2[] outline, float from, float to)
    {
        return new(Skin([Edge(to), Edge(from)]));

        Vector3[] Edge(float distance) =>
            [.. Outlines.Rounded(Outlines.Grown(outline, distance)).Select(point => point.AtHeight())];
    }

    /// <summary>
    /// Raised land: turf with a lip, over rugged sides that reach down by the given depth. The top lies at height 0,
    /// has exactly the given outline and stays bare; <see cref="Outlines.Ragged"/> makes good crags.
    /// </summary>
    public static Form Cliff(Vector2[] outline, float depth, Paint sides, int seed = 0)
    {
        const float Turf = 0.45f;
        var rim = Level(0, 0, 0);
        var lip = Level(0.12f, -Turf, 0.1f);
        var under = Level(-0.15f, -Turf, 0.1f);
        var ledge = Level(0.4f, -depth * 0.55f, 0.35f);
        var foot = Level(0.9f, -depth, 0.4f, level: true);
        return
        [
            new Form(Cap(rim)),
            new Form(Skin([lip, rim])).Darker(0.08f),
            new Form(Skin([ledge, under, lip])).Paint(sides),
            new Form(Skin([foot, ledge])).Paint(sides.Darker(0.07f)),
        ];

        Vector3[] Level(float outwards, float y, float roughness, bool level = false) =>
            [
                .. Outlines
                    .Grown(outline, outwards)
                    .Select(
                        (point, i) =>
                            point.AtHeight(y)
                            + roughness * new Vector3(Chance(i, 0), level ? 0 : Chance(i, 1), Chance(i, 2))
                    ),
            ];

        float Chance(int point, int axis) => Noise.Hash(point, seed * 3 + axis) * 2 - 1;
    }
}
