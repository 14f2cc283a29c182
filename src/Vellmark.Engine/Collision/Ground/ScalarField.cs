namespace Vellmark.Engine.Collision;

/// <summary>
/// A number for every spot of a level, such as its height, kept on a square grid over x and z and blended
/// between the nodes. Beyond the grid the rim's values hold.
/// </summary>
public sealed class ScalarField
{
    public const float Spacing = 0.5f;

    /// <summary>Both sides of the grid are a whole number of square tiles of this many nodes.</summary>
    public const int TileSide = 8;

    private readonly float[] values;

    public ScalarField(Vector2 min, Vector2 max, float value = 0f)
    {
        Origin = min;
        Columns = WholeTiles(max.X - min.X);
        Rows = WholeTiles(max.Y - min.Y);
        values = new float[Columns * Rows];
        Array.Fill(values, value);
    }

    private ScalarField(ScalarField source, float offset)
    {
        (Origin, Columns, Rows) = (source.Origin, source.Columns, source.Rows);
        values = new float[source.values.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = source.values[i] + offset;
    }

    public Vector2 Origin { get; }
    public int Columns { get; }
    public int Rows { get; }

    public ref float this[int column, int row] => ref values[row * Columns + column];

    /// <summary>A copy with every value raised by the offset.</summary>
    public ScalarField Plus(float offset) => new(this, offset);

    public Vector2 PositionOf(int column, int row) => Origin + new Vector2(column, row) * Spacing;

    /// <summary>The nodes that cover a rectangle, both ends included.</summary>
    public NodeRange NodesOver(Vector2 min, Vector2 max)
    {
        var (from, to) = ((min - Origin) / Spacing, (max - Origin) / Spacing);
        return new NodeRange(
            Math.Max(0, (int)MathF.Floor(from.X)),
            Math.Max(0, (int)MathF.Floor(from.Y)),
            Math.Min(Columns - 1, (int)MathF.Ceiling(to.X)),
            Math.Min(Rows - 1, (int)MathF.Ceiling(to.Y))
        );
    }

    /// <summary>The node at the low corner of the cell that holds a point, and how far across it the point is.</summary>
    public (int Column, int Row, float U, float V) CellOf(Vector2 point)
    {
        var x = Within((point.X - Origin.X) / Spacing, Columns - 1.001f);
        var z = Within((point.Y - Origin.Y) / Spacing, Rows - 1.001f);
        var (column, row) = ((int)x, (int)z);
        return (column, row, x - column, z - row);
    }

    public float At(Vector2 point)
    {
        var (column, row, u, v) = CellOf(point);
        var i = row * Columns + column;
        var near = values[i] + (values[i + 1] - values[i]) * u;
        var far = values[i + Columns] + (values[i + Columns + 1] - values[i + Columns]) * u;
        return near + (far - near) * v;
    }

    /// <summary>How fast the value rises along x and z, per unit.</summary>
    public Vector2 SlopeAt(Vector2 point)
    {
        var (column, row, u, v) = CellOf(point);
        var i = row * Columns + column;
        var (a, b, c, d) = (values[i], values[i + 1], values[i + Columns], values[i + Columns + 1]);
        return new Vector2((b - a) * (1 - v) + (d - c) * v, (c - a) * (1 - u) + (d - b) * u) / Spacing;
    }

    // Written so that a NaN ends up on the grid too.
    private static float Within(float value, float limit) => value > 0f ? (value < limit ? value : limit) : 0f;

    private static int WholeTiles(float length) => ((int)(length / Spacing) / TileSide + 1) * TileSide;
}

/// <summary>A rectangle of a <see cref="ScalarField"/>'s nodes, both ends included.</summary>
public readonly record struct NodeRange(int FirstColumn, int FirstRow, int LastColumn, int LastRow)
{
    public NodeRange Within(NodeRange other) =>
        new(
            Math.Max(FirstColumn, other.FirstColumn),
            Math.Max(FirstRow, other.FirstRow),
            Math.Min(LastColumn, other.LastColumn),
            Math.Min(LastRow, other.LastRow)
        );
}
