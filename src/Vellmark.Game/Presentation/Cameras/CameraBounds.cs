/*
 * Keeps an authored outline in bounds and a working copy in boundsToUse. PrepareBounds makes the
 * copy, grows it and drops its inward corners; IsInBounds and ClosestPointOnBounds read only the
 * copy, so it must be filled first and prepared again after bounds changes. The static methods
 * alter the list they are given.
 */
namespace Vellmark.Game.Presentation;

/// <summary>A polygon of ground positions that a camera may take. List its points clockwise, seen from above.</summary>
public sealed class CameraBounds
{
    private const int GrowthSteps = 10;

    public List<Vector2> bounds = [];
    public List<Vector2> boundsToUse = [];

    /// <summary>Moves the outline to its left, but no point nearer than the minimum to a neighbour.</summary>
    public static void GrowShrinkPoly(List<Vector2> points, float offset, float minimumDistance)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (previous, current, next) = Corner(points, i);
            // The sum of both side directions, turned a quarter to the left, points outward on a
            // clockwise outline. On a straight run the point moves by the full offset, at a right
            // angle by about 0.71 of it.
            var along = (current - previous).Normalized + (next - current).Normalized;
            var moved = current + 0.5f * offset * new Vector2(-along.Y, along.X);
            if (
                Vector2.Distance(moved, previous) >= minimumDistance
                && Vector2.Distance(moved, next) >= minimumDistance
            )
                points[i] = moved;
        }
    }

    public static void MakeBoundsConvex(List<Vector2> points)
    {
        // Starts at point 1 and reaches point 0 last, through the modulo. A clockwise outline has
        // positive angles at its outward corners, so those at 0 or below go. After a removal i
        // stays, as the next point has slid into its place.
        for (var i = 1; i <= points.Count; )
        {
            var (previous, current, next) = Corner(points, i % points.Count);
            if (AngleBetween(previous - current, next - current) <= 0f)
                points.RemoveAt(i % points.Count);
            else
                i++;
        }
    }

    public static void BevelPolygon(List<Vector2> points, float fractionOfSideLength)
    {
        // Collected apart, since each corner must be cut from the old neighbours. With a fraction
        // of 0.25, a side of length 4 keeps its middle 2, and the number of points doubles.
        List<Vector2> bevelled = [];
        for (var i = 0; i < points.Count; i++)
        {
            var (previous, current, next) = Corner(points, i);
            bevelled.Add(Vector2.Lerp(current, previous, fractionOfSideLength));
            bevelled.Add(Vector2.Lerp(current, next, fractionOfSideLength));
        }
        points.Clear();
        points.AddRange(bevelled);
    }

    public static void DrawPolygonDebug(List<Vector2> points, float height)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var (_, current, next) = Corner(points, i);
            ThisFrame.DrawDebugLine(
                current.AtHeight(height),
                next.AtHeight(height),
                new Color(1, 0, 0),
                3f * Time.Delta
            );
        }
    }

    public void PrepareBounds(float offset)
    {
        boundsToUse = [.. bounds];
        // Small steps let each corner follow its neighbours as they move: an offset of 5 becomes
        // ten moves of 0.5, with a minimum distance of 1.
        var step = offset / GrowthSteps;
        for (var i = 0; i < GrowthSteps; i++)
            GrowShrinkPoly(boundsToUse, step, 2f * step);
        MakeBoundsConvex(boundsToUse);
    }

    public bool IsInBounds(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < boundsToUse.Count; i++)
        {
            var (from, to, _) = Corner(boundsToUse, i);
            // Counts the sides crossed on the way from the point towards larger X; an odd number
            // means inside. A level side never straddles, so the division below is not reached
            // with a zero divisor.
            var straddles = (point.Y < from.Y) != (point.Y < to.Y);
            if (straddles && point.X < to.X + (from.X - to.X) * (point.Y - to.Y) / (from.Y - to.Y))
                inside = !inside;
        }
        return inside;
    }

    public Vector2 ClosestPointOnBounds(Vector2 point)
    {
        var (closest, closestDistance) = (Vector2.Zero, float.PositiveInfinity);
        for (var i = 0; i < boundsToUse.Count; i++)
        {
            var (from, to, _) = Corner(boundsToUse, i);
            // Projects the point onto the side, and the clamp below keeps it between the ends:
            // from (0, 0) to (4, 0), the point (5, 3) gives 1.25 and so (4, 0). A side of no
            // length would divide by zero.
            var share = from == to ? 0f : Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to);
            var onEdge = Vector2.LerpClamped(from, to, share);
            var distance = Vector2.Distance(point, onEdge);
            if (distance < closestDistance)
                (closest, closestDistance) = (onEdge, distance);
        }
        return closest;
    }

    /// <summary>
    /// Adding the count before taking 1 away keeps the remainder from being negative: of four
    /// points, index 0 has 3 before it.
    /// </summary>
    private static (Vector2 Previous, Vector2 Current, Vector2 Next) Corner(List<Vector2> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    /// <summary>Anticlockwise, in degrees above -180 and up to 180.</summary>
    private static float AngleBetween(Vector2 from, Vector2 to)
    {
        // From 170 to -170 degrees the raw turn is -340, which wraps to 20.
        var turn = (MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X)) * Maths.RadiansToDegrees;
        var wrapped = Maths.Repeat(turn, 360f);
        return wrapped > 180f ? wrapped - 360f : wrapped;
    }
}
