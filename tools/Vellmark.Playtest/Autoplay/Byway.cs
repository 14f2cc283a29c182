namespace Vellmark.Playtest;

/// <summary>
/// A way round what the map's paths know nothing of: the player's own buildings, which stop the hero, and gaps that let
/// a soldier through but not a horse or a hoop. It looks a little way about on a grid of the open ground, as wide as
/// the hero is, and takes the hero to the farthest point of the path ahead that it can reach from where it stands.
/// </summary>
internal static class Byway
{
    /// <summary>Units between two points of the grid.</summary>
    private const float Cell = 0.5f;

    /// <summary>Points of the grid to each side of the hero.</summary>
    private const int Side = 50;

    /// <summary>Least headway along the path ahead that makes a way round worth taking.</summary>
    private const float LeastGain = 2.5f;

    /// <summary>Most rise from one point of the grid to the next; anything steeper is a cliff's face.</summary>
    private const float Steepest = 0.6f;

    /// <summary>Points of the grid to each side within which a hero that is pressed in can still set out.</summary>
    private const int Squeeze = 2;

    private const int Width = 2 * Side + 1;

    private static readonly Collider[] met = new Collider[16];

    /// <summary>Fills the route with corners from the hero's place to a point farther along the path, if it finds one.</summary>
    /// <param name="path">The corners of the path ahead, from the hero's place.</param>
    /// <param name="girth">How far the hero keeps from buildings, and from the edge of the open ground.</param>
    public static bool TryFind(Vector3 from, List<Vector3> path, (float Solid, float Edge) girth, List<Vector3> route)
    {
        route.Clear();
        var land = Scenes.Find<GroundCollider>();
        var origin = from.XZ - new Vector2(Side * Cell);
        var state = new int[Width * Width];
        bool Open(int cell)
        {
            if (state[cell] == 0)
                state[cell] = IsOpen(land, origin + new Vector2(cell % Width, cell / Width) * Cell, girth) ? 1 : -1;
            return state[cell] > 0;
        }

        var start = Side * Width + Side;
        var cameFrom = new int[Width * Width];
        Array.Fill(cameFrom, -1);
        cameFrom[start] = start;
        Queue<int> frontier = new([start]);
        // A hero pressed in among walls overlaps what holds it: it sets out from the open spots that it touches.
        for (var dz = -Squeeze; dz <= Squeeze; dz++)
        for (var dx = -Squeeze; dx <= Squeeze; dx++)
            if (start + dz * Width + dx is var near && near != start && Open(near))
            {
                cameFrom[near] = start;
                frontier.Enqueue(near);
            }
        while (frontier.TryDequeue(out var cell))
        {
            var (column, row) = (cell % Width, cell / Width);
            for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
            {
                var (x, z) = (column + dx, row + dz);
                if ((dx, dz) == (0, 0) || x < 0 || z < 0 || x >= Width || z >= Width)
                    continue;
                var next = z * Width + x;
                // A slant step may not clip the corner between two that are shut.
                if (
                    cameFrom[next] >= 0
                    || !Open(next)
                    || dx != 0 && dz != 0 && (!Open(row * Width + x) || !Open(z * Width + column))
                    || !IsLevelStep(land, origin, cell, next)
                )
                    continue;
                cameFrom[next] = cell;
                frontier.Enqueue(next);
            }
        }

        var (goal, gain) = (-1, 0f);
        var along = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            var (a, b) = (path[i - 1].XZ, path[i].XZ);
            var length = Vector2.Distance(a, b);
            for (var s = 0f; s < length; s += Cell / 2)
            {
                var spot = (Vector2.Lerp(a, b, s / length) - origin) / Cell;
                var (x, z) = ((int)MathF.Round(spot.X), (int)MathF.Round(spot.Y));
                if (x < 0 || z < 0 || x >= Width || z >= Width)
                    break;
                if (cameFrom[z * Width + x] >= 0 && along + s > gain)
                    (goal, gain) = (z * Width + x, along + s);
            }
            along += length;
        }
        if (goal < 0 || gain < LeastGain)
            return false;

        List<Vector2> cells = [];
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            cells.Add(origin + new Vector2(cell % Width, cell / Width) * Cell);
        cells.Reverse();
        // Straightened: from each corner on to the farthest cell that is in plain sight of it.
        var corner = from.XZ;
        for (var i = 0; i < cells.Count; )
        {
            var farthest = i;
            for (var j = cells.Count - 1; j > i; j--)
                if (IsClear(land, corner, cells[j], girth))
                {
                    farthest = j;
                    break;
                }
            corner = cells[farthest];
            route.Add(OnGround(land, corner));
            i = farthest + 1;
        }
        return true;
    }

    private static bool IsClear(GroundCollider? land, Vector2 from, Vector2 to, (float Solid, float Edge) girth)
    {
        var steps = Maths.CeilToInt(Vector2.Distance(from, to) / (Cell / 2));
        for (var step = 1; step < steps; step++)
            if (!IsOpen(land, Vector2.Lerp(from, to, (float)step / steps), girth))
                return false;
        return true;
    }

    private static bool IsOpen(GroundCollider? land, Vector2 spot, (float Solid, float Edge) girth)
    {
        if (land != null && land.borders != null && land.borders.At(spot) < girth.Edge)
            return false;
        var ground = OnGround(land, spot);
        if (Vector2.Distance(Pathfinder.Nearest(ground, Graphs.PlayerGround).XZ, spot) > 0.3f)
            return false;
        var foot = ground + Vector3.Up * (girth.Solid + 0.2f);
        foreach (var collider in Physics.OverlapCapsule(foot, foot + Vector3.Up * 1.5f, girth.Solid, Layers.Solid, met))
            if (!collider.IsTrigger && collider is not GroundCollider)
                return false;
        return true;
    }

    private static bool IsLevelStep(GroundCollider? land, Vector2 origin, int from, int to) =>
        land == null
        || MathF.Abs(
            land.HeightAt(OnGround(null, origin + new Vector2(from % Width, from / Width) * Cell))
                - land.HeightAt(OnGround(null, origin + new Vector2(to % Width, to / Width) * Cell))
        ) < Steepest;

    private static Vector3 OnGround(GroundCollider? land, Vector2 spot) =>
        spot.AtHeight(land != null ? land.HeightAt(spot.AtHeight()) : 0);
}
