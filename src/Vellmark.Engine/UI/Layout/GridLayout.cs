namespace Vellmark.Engine.UI;

/// <summary>
/// Sets its children in equal cells, row by row from the top. A short last row follows the alignment.
/// </summary>
public sealed class GridLayout : ChildLayout
{
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100f);
    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, Math.Max(value, 1));
    } = 4;

    /// <summary>Above 0 the grid fills column by column instead, each of so many rows, and grows sideways.</summary>
    public int Rows
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private protected override float Measure(List<UIRect> children, int axis)
    {
        var (line, alongLine) = Rows > 0 ? (Rows, axis != UIRect.Across) : (Columns, axis == UIRect.Across);
        return Span(alongLine ? Math.Min(children.Count, line) : (children.Count + line - 1) / line, axis);
    }

    private protected override void Arrange(List<UIRect> children, Rect room, int axis)
    {
        var step = CellSize[axis] + Spacing[axis];
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Rows > 0 ? (i % Rows, i / Rows) : Math.DivRem(i, Columns);
            var span =
                axis == UIRect.Across && Rows <= 0
                    ? Span(Math.Min(children.Count - row * Columns, Columns), axis)
                    : Measure(children, axis);
            var start = room.Min[axis] + (room.Size[axis] - span) * Alignment[axis];
            children[i].Resize(axis, CellSize[axis]);
            children[i]
                .PlaceEdge(axis, start + (axis == UIRect.Across ? column * step : span - CellSize.Y - row * step));
        }
    }

    private float Span(int cells, int axis) => cells == 0 ? 0f : cells * CellSize[axis] + (cells - 1) * Spacing[axis];
}
