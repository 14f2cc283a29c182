namespace Vellmark.Content.Modelling;

/// <summary>
/// The solids and paints that models are made of; import it with <c>using static</c>. Sizes are width (x), height (y)
/// and depth (z). A solid stands on the origin, centred, unless it says otherwise, and a model's front is +z.
/// </summary>
public static partial class Kit
{
    /// <summary>Several forms as one. Where a form is expected, square brackets do the same.</summary>
    public static Form Group(params ReadOnlySpan<Form> forms)
    {
        var all = forms.ToArray();
        return new(all.SelectMany(form => form.Facets), all.SelectMany(form => form.Joints));
    }

    /// <summary>A group of forms made one by one, from 0 up.</summary>
    public static Form Each(int count, Func<int, Form> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>An empty part that marks a place: a muzzle, a hand, the mouth of a chimney.</summary>
    public static Form Marker(string name) => Group().AsPart(name);

    /// <summary>12 triangles when sharp and 44 when bevelled, so bevel the large ones.</summary>
    public static Form Box(float width, float height, float depth, float bevel = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        bevel = Math.Min(bevel, Math.Min(height / 2, Math.Min(x, z)));
        return Loft(Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel));

        Vector3[] Level(float y, float inset)
        {
            var (outerX, outerZ, innerX, innerZ) = (x - inset, z - inset, x - bevel, z - bevel);
            return
            [
                new(innerX, y, outerZ),
                new(outerX, y, innerZ),
                new(outerX, y, -innerZ),
                new(innerX, y, -outerZ),
                new(-innerX, y, -outerZ),
                new(-outerX, y, -innerZ),
                new(-outerX, y, innerZ),
                new(-innerX, y, outerZ),
            ];
        }
    }

    /// <summary>A prism of so many sides, one of which faces the front.</summary>
    public static Form Cylinder(float radius, float height, int sides = 8, float bevel = 0) =>
        Lathe(sides, (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height));

    public static Form Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>Centred on the origin.</summary>
    public static Form Ball(float radius, int sides = 8) =>
        Lathe(sides, Arc(radius, radius, -90, Math.Max(3, sides / 2)));

    public static Form Dome(float radius, float height, int sides = 8) =>
        Lathe(sides, Arc(radius, height, 0, Math.Max(2, sides / 3)));

    /// <summary>A hollow prism: a well, a hoop, a crown, a wheel's rim.</summary>
    public static Form Ring(float radius, float height, float thickness, int sides = 8)
    {
        var inner = radius - thickness;
        (float, float)[] profile = [(inner, 0), (radius, 0), (radius, height), (inner, height), (inner, 0)];
        return new(Skin(Levels(sides, profile)));
    }

    /// <summary>A profile, given from the foot up, spun round the upright axis.</summary>
    public static Form Lathe(int sides, params (float Radius, float Y)[] profile) => Loft(Levels(sides, profile));

    /// <summary>An uneven ball, centred on the origin: a boulder, a treetop, a puff of smoke.</summary>
    public static Form Blob(float radius, int seed = 0, int sides = 7, float roughness = 0.12f)
    {
        // Each level is turned half a side further than the last, which makes facets like a gem's.
        var levels = Arc(radius, radius, -90, Math.Max(3, (sides + 1) / 2))
            .Select((level, i) => Circle(sides, level.Radius, level.Y, turn: -i / 2f));
        return Loft([.. levels]).Rough(radius * roughness, seed).Turn(seed * 47);
    }

    /// <summary>A house-top wall: a triangle seen from the front, its ridge running along z.</summary>
    public static Form Gable(float width, float height, float depth) =>
        Plate(depth, (-width / 2, 0), (0, height), (width / 2, 0));

    /// <summary>Two slabs that lie on a <see cref="Gable"/> of the same size and reach out beyond it.</summary>
    public static Form Roof(float width, float height, float depth, float overhang = 0.35f, float thickness = 0.28f)
    {
        var (x, eaves) = (width / 2 + overhang, -overhang * height / (width / 2));
        var rise = thickness * MathF.Sqrt(1 + MathF.Pow(2 * height / width, 2));
        return Plate(
            depth + 2 * overhang,
            (-x, eaves),
            (-x - thickness / 2, eaves + rise / 2),
            (0, height + rise),
            (x + thickness / 2, eaves + rise / 2),
            (x, eaves),
            (0, height)
        );
    }

    /// <summary>Rises to a point or, as a hipped roof, to a ridge of the given length along z.</summary>
    public static Form Pyramid(float width, float height, float depth, float ridge = 0) =>
        Box(width, height, depth).Taper(0, ridge / depth);

    /// <summary>A ramp that is highest at the back.</summary>
    public static Form Wedge(float width, float height, float depth) =>
        Plate(width, (-depth / 2, 0), (depth / 2, height), (depth / 2, 0)).Turn(90);

    /// <summary>A round-topped slab: a door, a window, a gravestone.</summary>
    public static Form Arch(float width, float height, float depth)
    {
        var radius = width / 2;
        var bow = Enumerable.Range(0, 5).Select(i => MathF.SinCos(MathF.PI * i / 4));
        return Plate(
            depth,
            [(-radius, 0), .. bow.Select(a => (-a.Cos * radius, height - radius + a.Sin * radius)), (radius, 0)]
        );
    }

    /// <summary>A rod between two points: a strut, a limb, a rope. It may narrow towards the far end.</summary>
    public static Form Beam(Vector3 from, Vector3 to, float thickness, float? endThickness = null, int sides = 4)
    {
        var toCorner = 0.5f / MathF.Cos(MathF.PI / sides);
        return Lathe(
                sides,
                (thickness * toCorner, 0),
                ((endThickness ?? thickness) * toCorner, Vector3.Distance(from, to))
            )
            .Rotate(Quaternion.FromTo(Vector3.Up, to - from))
            .At(from);
    }

    /// <summary>An outline as seen along z, given a thickness: a blade, a shield, a pennant, a wing.</summary>
    public static Form Plate(float thickness, params (float X, float Y)[] outline) =>
        Slab(thickness, outline.Select(point => new Vector2(point.X, -point.Y))).Up(-thickness / 2).Tilt(90);

    /// <summary>An outline on the ground (x, z), of any shape and either direction, raised to a height.</summary>
    public static Form Slab(float height, IEnumerable<Vector2> outline)
    {
        var points = Outlines.Clockwise(outline);
        return Loft(
            [.. points.Select(point => point.AtHeight(0))],
            [.. points.Select(point => point.AtHeight(height))]
        );
    }

    /// <summary>An outline on the ground (x, z) with no thickness, seen from above only: a patch, a road, a pond.</summary>
    public static Form Sheet(IEnumerable<Vector2> outline) =>
        new(Cap([.. Outlines.Clockwise(outline).Select(point => point.AtHeight(0))]));

    /// <summary>
    /// A closed skin over level outlines, given from the foot up, each clockwise from above and of equally many points.
    /// </summary>
    public static Form Loft(params Vector3[][] levels) =>
        new([.. Skin(levels), .. Cap(levels[^1]), .. Cap(levels[0]).Select(facet => facet.Flipped)]);

    internal static IEnumerable<Facet> Skin(Vector3[][] levels) =>
        levels
            .Zip(
                levels.Skip(1),
                (below, above) => Enumerable.Range(0, below.Length).SelectMany(i => Side(below, above, i))
            )
            .SelectMany(facets => facets)
            .Where(facet => facet.HasArea);

    private static Facet[] Side(Vector3[] below, Vector3[] above, int i)
    {
        var next = (i + 1) % below.Length;
        return [new(below[i], below[next], above[next]), new(below[i], above[next], above[i])];
    }

    private static IEnumerable<Facet> Cap(Vector3[] level)
    {
        Vector3[] points = [.. level.Distinct()];
        return Outlines
            .Triangulate([.. points.Select(point => point.XZ)])
            .Select(corners => new Facet(points[corners.A], points[corners.B], points[corners.C]))
            .Where(facet => facet.HasArea);
    }

    private static Vector3[][] Levels(int sides, (float Radius, float Y)[] profile) =>
        [.. profile.Select(level => Circle(sides, level.Radius, level.Y, turn: 0.5f))];

    private static Vector3[] Circle(int sides, float radius, float y, float turn) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * (i + turn) / sides))
                .Select(angle => new Vector3(angle.Sin * radius, y, angle.Cos * radius)),
        ];

    /// <summary>The profile of an ellipse, from an angle up to its top.</summary>
    private static (float Radius, float Y)[] Arc(float radius, float height, float fromDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / steps) / 180))
                .Select(angle => (angle.CosPi * radius, angle.SinPi * height)),
        ];
}
