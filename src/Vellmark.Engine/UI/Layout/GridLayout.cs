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

    private protected override float Measure(List<UIRect> children, int axis) =>
        Span(
            axis == UIRect.Across ? Math.Min(children.Count, Columns) : (children.Count + Columns - 1) / Columns,
            axis
        );

    private protected override void Arrange(List<UIRect> children, Rect room, int axis)
    {
        var step = CellSize[axis] + Spacing[axis];
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var span =
                axis == UIRect.Across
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
