/*
 * Shapes the centre line in the order PathMesher.UpdateMesh calls it: interpolate, resample, round
 * the ends, wobble. The first two steps return a new list, while the last two change the list they
 * are given. GetForwards supplies the directions for the curves and the end caps, and Ribbon uses
 * it again to find the edges.
 */
using PathPoint = Vellmark.Game.Presentation.PathMesher.PathPoint;

namespace Vellmark.Game.Presentation;

/// <summary>The steps that turn a path's markers into a smooth, slightly uneven centre line.</summary>
internal static class PathShaping
{
    /// <summary>The level direction of the path at one of its points.</summary>
    public static Vector3 GetForwards(int index, List<PathPoint> path)
    {
        // An inner point takes the direction from its neighbour before to its neighbour after.
        // Clamping the indices lets the first and last point use their single neighbour.
        var (before, after) = (path[Math.Max(index - 1, 0)], path[Math.Min(index + 1, path.Count - 1)]);
        return (after.position - before.position).Normalized.Flat.Normalized;
    }

    public static List<PathPoint> InterpolateModifyer(List<PathPoint> points, int subdivisions)
    {
        List<PathPoint> path = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            var distance = Vector3.Distance(start.position, end.position);
            for (var k = 0; k < subdivisions; k++)
            {
                var share = k / (float)subdivisions;
                // Two straight lines are blended: one leaves the start along its direction, the
                // other arrives at the end along its own. At share 0 the result is exactly the
                // start marker.
                var leaving = start with { position = start.position + GetForwards(i, points) * share * distance };
                var arriving = end with
                {
                    position = end.position - GetForwards(i + 1, points) * (1 - share) * distance,
                };
                path.Add(Between(leaving, arriving, Maths.SmoothStep(0f, 1f, share)));
            }
        }
        // Each stretch leaves out its end, because the next one begins there; only the last marker
        // has to be added. Three markers with 3 subdivisions give 2 * 3 + 1 = 7 points.
        path.Add(points[^1]);
        return path;
    }

    public static List<PathPoint> ResampleModifyer(List<PathPoint> path, float maxDistance, float stepSize)
    {
        List<PathPoint> resampled = [path[0]];
        // Carried over from one stretch to the next, so that short stretches do not restart the
        // spacing.
        var travelled = 0f;
        for (var i = 0; i < path.Count - 1; i++)
        {
            // Rounded up, so the count can run slightly ahead of the true distance: a stretch of
            // 0.05 with steps of 0.02 takes 3 steps and counts as 0.06. A stretch of no length
            // takes no steps.
            var steps = Maths.CeilToInt(Vector3.Distance(path[i].position, path[i + 1].position) / stepSize);
            for (var k = 0; k < steps; k++)
            {
                travelled += stepSize;
                if (travelled < maxDistance)
                    continue;
                resampled.Add(Between(path[i], path[i + 1], k / (float)steps));
                travelled = 0f;
            }
        }
        resampled.Add(path[^1]);
        return resampled;
    }

    public static void AddRoundedEndsModifyer(List<PathPoint> path, int subdivisions)
    {
        // Both are taken before the loop, as each insertion changes path[0]. Later caps go in
        // front of earlier ones, which leaves the farthest point first.
        var (first, backwards) = (path[0], -GetForwards(0, path));
        for (var k = 1; k < subdivisions; k++)
            path.Insert(0, Cap(first, backwards, k));
        var (last, forwards) = (path[^1], GetForwards(path.Count - 1, path));
        for (var k = 1; k < subdivisions; k++)
            path.Add(Cap(last, forwards, k));

        PathPoint Cap(PathPoint end, Vector3 outwards, int k)
        {
            // With 3 subdivisions, k = 1 reaches 0.58 of the width outwards and keeps 0.81 of it,
            // and k = 2 reaches 0.82 and keeps 0.46. As k stays below subdivisions, the width
            // never gets to zero.
            var reach = MathF.Sqrt(k / (float)subdivisions);
            return new(end.position + outwards * (end.width * reach), end.width * (1 - reach * reach * reach));
        }
    }

    /// <summary>Seeded by the number of points, so that a path always wobbles the same way.</summary>
    public static void WhobbleModifyer(List<PathPoint> path, float widthAmount, float posAmount)
    {
        GlobalRandom.Seed(path.Count * 7);
        for (var i = 0; i < path.Count; i++)
        {
            // Each point uses three random values in a fixed order; drawing them in another order
            // would reshape existing paths.
            var shift = new Vector3(GlobalRandom.Value - 0.5f, 0f, GlobalRandom.Value - 0.5f) * posAmount;
            path[i] = new(path[i].position + shift, path[i].width * ((GlobalRandom.Value - 0.5f) * widthAmount + 1f));
        }
    }

    private static PathPoint Between(PathPoint from, PathPoint to, float share) =>
        new(Vector3.LerpClamped(from.position, to.position, share), Maths.Lerp(from.width, to.width, share));
}
