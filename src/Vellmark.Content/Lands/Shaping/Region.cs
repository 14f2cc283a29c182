/*
 * Wraps polygon geometry so that map areas can be joined, cut, grown, measured and split into
 * triangles. Each operation returns a new region and leaves its operands alone, and each result
 * goes through the one constructor, which keeps polygons only. Points go in as map x and z, held
 * as the geometry's X and Y, and come back as floats. Rings and the depth field are worked out on
 * first use and then kept.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Vellmark.Content.Lands;

/// <summary>Any part of the map seen from above, perhaps in several pieces and with holes.</summary>
internal sealed class Region
{
    /// <summary>
    /// Never replaced after construction; the cached rings and depths rely on that.
    /// </summary>
    private readonly Geometry shape;

    /// <summary>
    /// An overlay or a repair can yield stray lines, points or empty polygons. Dropping them here
    /// means the shape is a MultiPolygon whatever came in, which the cast in Polygons needs.
    /// </summary>
    private Region(Geometry geometry) =>
        shape = new MultiPolygon([.. PolygonExtracter.GetPolygons(geometry).Cast<Polygon>().Where(p => !p.IsEmpty)]);

    public bool IsEmpty => shape.IsEmpty;
    public float Area => (float)shape.Area;
    public Vector2 Min => new((float)shape.EnvelopeInternal.MinX, (float)shape.EnvelopeInternal.MinY);
    public Vector2 Max => new((float)shape.EnvelopeInternal.MaxX, (float)shape.EnvelopeInternal.MaxY);
    public Region Hull => new(shape.ConvexHull());
    public IEnumerable<Region> Pieces => Polygons.Select(polygon => new Region(polygon));

    /// <summary>The closed edges, each running with the region on its right.</summary>
    public Vector2[][] Rings =>
        field ??= [
            .. Polygons.SelectMany(polygon =>
                polygon.Holes.Select(hole => Ring(hole, clockwise: false)).Prepend(Ring(polygon.Shell, true))
            ),
        ];

    private IEnumerable<Polygon> Polygons => ((MultiPolygon)shape).Geometries.Cast<Polygon>();

    private ScalarField Depths => field ??= Clearance.Inside(Rings);

    public static Region Inside(params Vector2[] ring)
    {
        // The first point is repeated because a LinearRing must be closed, so callers pass the
        // ring open. An outline that crosses itself is invalid and is repaired, which may leave
        // several pieces.
        var polygon = new Polygon(new LinearRing(Coordinates([.. ring, ring[0]])));
        return new Region(polygon.IsValid ? polygon : GeometryFixer.Fix(polygon));
    }

    public static Region Along(Vector2[] line, float radius) =>
        new(new LineString(Coordinates(line)).Buffer(radius, quadrantSegments: 3));

    /// <summary>A rectangle round the line between two points.</summary>
    public static Region Strip(Vector2 from, Vector2 to, float width)
    {
        // The two points must differ, since their direction is normalised. The width is the full
        // one, half to each side.
        var side = Vector2.Normalize(to - from).ToTheRight * width / 2f;
        return Inside(from - side, to - side, to + side, from + side);
    }

    /// <summary>
    /// With no polygons at all the result is an empty region, so a plan without lakes or roads
    /// needs no special case.
    /// </summary>
    public static Region Union(IEnumerable<Region> regions) =>
        regions.SelectMany(region => region.Polygons).ToList<Geometry>() is [_, ..] polygons
            ? new Region(OverlayNGRobust.Union(polygons))
            : new Region(MultiPolygon.Empty);

    public static Region operator +(Region a, Region b) => a.Overlay(b, OverlayNG.UNION);

    public static Region operator -(Region a, Region b) => a.Overlay(b, OverlayNG.DIFFERENCE);

    public static Region operator &(Region a, Region b) => a.Overlay(b, OverlayNG.INTERSECTION);

    /// <summary>Shrinks the region if the distance is negative.</summary>
    public Region Grown(float distance) =>
        new(shape.Buffer(distance, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = 1.3 }));

    /// <summary>How far inside a point is, negative outside; capped at <see cref="Clearance.Reach"/>.</summary>
    public float DepthOf(Vector2 point) => IsEmpty ? -Clearance.Reach : Depths.At(point);

    /// <summary>Three corners each, clockwise from above.</summary>
    public IEnumerable<Vector2> Triangles() =>
        IsEmpty
            ? []
            : PolygonExtracter
                .GetPolygons(PolygonTriangulator.Triangulate(shape))
                .SelectMany(triangle => Ring(((Polygon)triangle).Shell, clockwise: true));

    private Region Overlay(Region other, NetTopologySuite.Operation.Overlay.SpatialFunction operation) =>
        new(OverlayNGRobust.Overlay(shape, other.shape, operation));

    private static Coordinate[] Coordinates(Vector2[] points) => [.. points.Select(p => new Coordinate(p.X, p.Y))];

    private static Vector2[] Ring(LinearRing ring, bool clockwise)
    {
        var points = ring.Coordinates.SkipLast(1).Select(c => new Vector2((float)c.X, (float)c.Y));
        // Reverses the points only when they run the wrong way. Shells are asked for clockwise and
        // holes anticlockwise, which puts the region on the right of both, as Outward expects. The
        // closing point was dropped above, so indices can wrap by the ring's length.
        return [.. ring.IsCCW == clockwise ? points.Reverse() : points];
    }
}
