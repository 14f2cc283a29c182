namespace Vellmark.Engine.Collision;

/// <summary>
/// A level's ground, solid all the way down, and the borders of the part that can be ridden. Its fields are in world
/// space, wherever its object stands.
/// </summary>
public sealed class GroundCollider : Collider
{
    private const float Lowest = -50f,
        Highest = 50f;

    public required ScalarField heights;

    /// <summary>The <see cref="Clearance"/> of the open ground, which movers and rolling bodies cannot leave.</summary>
    public ScalarField? borders;

    public override Bounds Bounds =>
        new(heights.Origin.AtHeight(Lowest), heights.PositionOf(heights.Columns, heights.Rows).AtHeight(Highest));

    public float HeightAt(Vector3 point) => heights.At(point.XZ);

    public override Vector3 ClosestPoint(Vector3 point) => point with { Y = MathF.Min(point.Y, HeightAt(point)) };

    internal override bool Overlaps(in Solid solid) => solid.Bounds.Min.Y <= HeightAt(solid.Centre);

    internal override float? Cast(Vector3 origin, Vector3 direction, float length)
    {
        var above = origin.Y - HeightAt(origin);
        if (above < 0f)
            return null;
        var (bounds, stride) = (Bounds, ScalarField.Spacing / MathF.Max(direction.XZ.Length(), 0.01f));
        for (var along = 0f; along < length; along += stride)
        {
            var next = MathF.Min(along + stride, length);
            var point = origin + direction * next;
            var nextAbove = point.Y - HeightAt(point);
            if (nextAbove < 0f)
            {
                var distance = float.Lerp(along, next, above / (above - nextAbove));
                return bounds.Contains(origin + direction * distance) ? distance : null;
            }
            above = nextAbove;
        }
        return null;
    }

    internal override (Vector3 Normal, float Depth) WayOut(Vector3 centre, float radius)
    {
        var normal = (-heights.SlopeAt(centre.XZ)).AtHeight(1f).Normalized;
        return (normal, radius + (HeightAt(centre) - centre.Y) * normal.Y);
    }

    /// <summary>Brings a point back within the borders, keeping a distance from them, however far out it is.</summary>
    internal Vector3 WithinBorders(Vector3 point, float margin)
    {
        var spot = point.XZ;
        if (borders == null || borders.TrySlideClear(ref spot, margin))
            return spot.AtHeight(point.Y);
        for (var distance = 0.25f; distance < borders.Columns; distance *= 1.25f)
        for (var angle = 0f; angle < MathF.Tau; angle += MathF.Tau / 16f)
        {
            var nearby = spot + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * distance;
            if (borders.At(nearby) >= margin)
                return nearby.AtHeight(point.Y);
        }
        return point;
    }
}
