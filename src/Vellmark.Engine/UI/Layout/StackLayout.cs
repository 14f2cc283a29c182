namespace Vellmark.Engine.UI;

/// <summary>Sets its children side by side, from left to right.</summary>
public sealed class RowLayout() : StackLayout(UIRect.Across);

/// <summary>Sets its children one below another.</summary>
public sealed class ColumnLayout() : StackLayout(UIRect.Upwards);

/// <summary>
/// Lines its children up. A child keeps its own size, or that of its <see cref="SizeFitter"/>, unless it fills:
/// those that fill share the spare room evenly, and give up room in proportion when there is too little.
/// </summary>
public abstract class StackLayout(int direction) : ChildLayout
{
    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private protected override float Measure(List<UIRect> children, int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var child in children)
        {
            var length = WantedLength(child, axis);
            (sum, largest) = (sum + length, MathF.Max(largest, length));
        }
        return axis == direction ? sum + Spacing * Math.Max(children.Count - 1, 0) : largest;
    }

    private protected override void Arrange(List<UIRect> children, Rect room, int axis)
    {
        if (axis == direction)
            LineUp(children, room, axis);
        else
            foreach (var child in children)
            {
                child.Resize(axis, child.Fills(axis) ? room.Size[axis] : WantedLength(child, axis));
                child.PlaceEdge(axis, room.Min[axis] + (room.Size[axis] - child.Size[axis]) * Alignment[axis]);
            }
    }

    private void LineUp(List<UIRect> children, Rect room, int axis)
    {
        var (fillers, wantedByFillers) = (0, 0f);
        foreach (var child in children)
            if (child.Fills(axis))
                (fillers, wantedByFillers) = (fillers + 1, wantedByFillers + WantedLength(child, axis));

        var spare = room.Size[axis] - Measure(children, axis);
        var used = -Spacing;
        foreach (var child in children)
        {
            var length = WantedLength(child, axis);
            if (child.Fills(axis) && spare >= 0f)
                length += spare / fillers;
            else if (child.Fills(axis) && length > 0f)
                length *= MathF.Max(1f + spare / wantedByFillers, 0f);
            child.Resize(axis, length);
            used += length + Spacing;
        }

        // A column's first child is its highest, and y is up.
        var edge = room.Min[axis] + (room.Size[axis] - used) * Alignment[axis];
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[axis == UIRect.Across ? i : children.Count - 1 - i];
            child.PlaceEdge(axis, edge);
            edge += child.Size[axis] + Spacing;
        }
    }

    private static float WantedLength(UIRect child, int axis) =>
        SizeFitter.FittedLength(child, axis) ?? (child.Fills(axis) ? 0f : child.Size[axis]);
}
