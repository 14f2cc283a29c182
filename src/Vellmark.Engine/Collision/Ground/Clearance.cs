namespace Vellmark.Engine.Collision;

/// <summary>
/// Makes and reads clearance fields: the distance from each spot to the edge of the open ground, positive on it
/// and negative off it.
/// </summary>
public static class Clearance
{
    /// <summary>Distances are exact up to here and capped beyond.</summary>
    public const float Reach = 3f;

    private const float Overshoot = 0.0004f;

    /// <summary>The field of the ground inside closed outlines. An outline inside another is a hole.</summary>
    public static ScalarField Inside(params IReadOnlyList<Vector2[]> outlines)
    {
        var corners = outlines.SelectMany(outline => outline).ToArray();
        var margin = new Vector2(Reach + 1f);
        var (min, max) = (corners.Aggregate(Vector2.Min) - margin, corners.Aggregate(Vector2.Max) + margin);
        var field = new ScalarField(min, max, Reach);
        var crossings = new bool[field.Columns * field.Rows];
        foreach (var outline in outlines)
            for (var i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                MeasureFrom(field, from, to);
                MarkCrossings(field, crossings, from, to);
            }
        NegateOutside(field, crossings);
        return field;
    }

    /// <summary>Takes a disc, such as a tree's foot, out of the open ground.</summary>
    public static void Block(this ScalarField field, Vector2 centre, float radius)
    {
        var extent = new Vector2(radius + Reach);
        var nodes = field.NodesOver(centre - extent, centre + extent);
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        for (var column = nodes.FirstColumn; column <= nodes.LastColumn; column++)
        {
            var distance = Vector2.Distance(field.PositionOf(column, row), centre) - radius;
            if (distance < field[column, row])
                field[column, row] = distance;
        }
    }

    /// <summary>
    /// Slides a point the shortest way to where it has the given clearance. Fails, leaving the point alone, when it
    /// lies too deep for the slope to show the way.
    /// </summary>
    public static bool TrySlideClear(this ScalarField field, ref Vector2 point, float clearance = 0f)
    {
        var moved = point;
        for (var step = 0; step < 8; step++)
        {
            var lack = clearance - field.At(moved);
            if (lack <= 0f)
            {
                point = moved;
                return true;
            }
            var slope = field.SlopeAt(moved);
            var steepness = slope.Length();
            if (steepness < 0.1f)
                return false;
            moved += slope * ((lack + Overshoot * (1 + step * step)) / (steepness * MathF.Max(steepness, 0.7f)));
        }
        return false;
    }

    /// <summary>Whether the straight way between two points stays on open ground; grazing its edge counts.</summary>
    public static bool IsOpenBetween(this ScalarField field, Vector2 from, Vector2 to)
    {
        const float graze = -0.05f;
        var length = Vector2.Distance(from, to);
        for (var along = 0f; along < length; )
        {
            var clearance = field.At(Vector2.Lerp(from, to, along / length));
            if (clearance < graze)
                return false;
            along += MathF.Max(clearance, ScalarField.Spacing * 0.6f);
        }
        return true;
    }

    private static void MeasureFrom(ScalarField field, Vector2 from, Vector2 to)
    {
        var reach = new Vector2(Reach);
        var nodes = field.NodesOver(Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach);
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        for (var column = nodes.FirstColumn; column <= nodes.LastColumn; column++)
        {
            var distance = Vector2.DistanceToSegment(field.PositionOf(column, row), from, to);
            if (distance < field[column, row])
                field[column, row] = distance;
        }
    }

    private static void MarkCrossings(ScalarField field, bool[] crossings, Vector2 from, Vector2 to)
    {
        var nodes = field.NodesOver(Vector2.Min(from, to), Vector2.Max(from, to));
        for (var row = nodes.FirstRow; row <= nodes.LastRow; row++)
        {
            var z = field.PositionOf(0, row).Y;
            if (from.Y <= z == to.Y <= z)
                continue;
            var x = float.Lerp(from.X, to.X, (z - from.Y) / (to.Y - from.Y));
            crossings[row * field.Columns + (int)MathF.Ceiling((x - field.Origin.X) / ScalarField.Spacing)] ^= true;
        }
    }

    private static void NegateOutside(ScalarField field, bool[] crossings)
    {
        for (var row = 0; row < field.Rows; row++)
        {
            var inside = false;
            for (var column = 0; column < field.Columns; column++)
            {
                inside ^= crossings[row * field.Columns + column];
                if (!inside)
                    field[column, row] *= -1f;
            }
        }
    }
}
