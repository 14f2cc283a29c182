/*
 * Answers collision queries against the triangles of a mesh, placed in the world by Measure and
 * kept until OnMoved drops them. ClosestPoint is the base of Overlaps and WayOut, while Cast meets
 * each triangle's plane itself; both ways use IsOver to tell whether a spot lies within a
 * triangle. A mesh that is missing or has no triangles gives no hit, no overlap and no depth.
 */
namespace Vellmark.Engine.Collision;

/// <summary>A mesh as a thin, two-sided sheet. Every triangle is tried in turn, so it suits walls, not landscapes.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? corners;
    private Bounds bounds;

    public Mesh? Mesh
    {
        get;
        set => field = Reshaped(value);
    }

    /// <summary>
    /// Reading Corners first matters: it is what brings the bounds field up to date.
    /// </summary>
    public override Bounds Bounds => Corners.Length > 0 ? bounds : new Bounds(Position, Position);

    /// <summary>Three to a triangle, in world space.</summary>
    private Vector3[] Corners => corners == null || !IsLive ? corners = Measure() : corners;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (all, best, bestDistance) = (Corners, Position, float.PositiveInfinity);
        for (var i = 0; i < all.Length; i += 3)
        {
            var candidate = ClosestOnTriangle(point, all[i], all[i + 1], all[i + 2]);
            if (Vector3.DistanceSquared(candidate, point) < bestDistance)
                (best, bestDistance) = (candidate, Vector3.DistanceSquared(candidate, point));
        }
        return best;
    }

    internal override bool Overlaps(in Solid solid)
    {
        // Goes from sheet to solid and back to find a close pair of points. A sphere of radius 1
        // centred 2 above a floor ends with a gap of 1, so no overlap; centred 0.5 above, it
        // contains the floor point and the gap is 0.
        var point = ClosestPoint(solid.ClosestPoint(ClosestPoint(solid.Centre)));
        return Corners.Length > 0 && Vector3.Distance(solid.ClosestPoint(point), point) < 1e-3f;
    }

    internal override float? Cast(Vector3 origin, Vector3 direction, float length)
    {
        float? nearest = null;
        var all = Corners;
        for (var i = 0; i < all.Length; i += 3)
        {
            var (a, b, c) = (all[i], all[i + 1], all[i + 2]);
            var normal = Vector3.Cross(b - a, c - a);
            // The normal's length and sign cancel out, so both faces are hit. A parallel ray
            // divides by zero, and the infinity or NaN fails the range test below.
            var distance = Vector3.Dot(a - origin, normal) / Vector3.Dot(direction, normal);
            if (distance > 0f && distance <= (nearest ?? length) && IsOver(origin + direction * distance, a, b, c))
                nearest = distance;
        }
        return nearest;
    }

    internal override (Vector3 Normal, float Depth) WayOut(Vector3 centre, float radius)
    {
        // Points to whichever side the centre is on: a radius of 0.5 at 0.2 above the sheet gives
        // up and a depth of 0.3. A negative depth means clear.
        var away = centre - ClosestPoint(centre);
        return (away.Normalized, Corners.Length > 0 ? radius - away.Length() : 0f);
    }

    protected internal override void OnMoved()
    {
        corners = null;
        base.OnMoved();
    }

    private Vector3[] Measure()
    {
        if (Mesh == null)
            return [];
        var placement = Object.Matrix;
        var placed = Array.ConvertAll(Mesh.Vertices, vertex => Vector3.Transform(vertex, placement));
        if (placed.Length > 0)
            bounds = new Bounds(placed.Aggregate(Vector3.Min), placed.Aggregate(Vector3.Max));
        return [.. Mesh.SubMeshes.SelectMany(indices => indices).Select(index => placed[index])];
    }

    private static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        // A triangle without area would pass IsOver, as each test there is 0 >= 0, so its zero
        // normal sends it to the edges instead.
        if (normal != Vector3.Zero && IsOver(point, a, b, c))
            return point - normal * Vector3.Dot(point - a, normal);
        return Nearer(Nearer(OnEdge(a, b), OnEdge(b, c)), OnEdge(c, a));

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.LerpClamped(
                from,
                to,
                Vector3.Dot(point - from, to - from) / ((to - from).LengthSquared() + 1e-12f)
            );

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }

    private static bool IsOver(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return IsInside(a, b) && IsInside(b, c) && IsInside(c, a);

        // Measured against the triangle's own normal, so either winding works; a point on an edge
        // counts as inside.
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0f;
    }
}
