namespace Vellmark.Content.Widgets;

/// <summary>Links elements for navigation by keys and pad. A link that is set already is left as it is.</summary>
public static class Links
{
    /// <summary>
    /// Links all elements of a tree as its rows, columns and grids lie, with the bottom leading back to the top, and
    /// answers the first. Whatever has no layout counts as a column. Call it again after adding elements.
    /// </summary>
    public static VellmarkUIElement? FollowLayout(SceneObject tree)
    {
        if (EdgesOf(tree) is not { } edges)
            return null;
        if (!edges.Top.Intersect(edges.Bottom).Any())
            LinkDownwards(edges.Bottom, edges.Top);
        return edges.Top[0];
    }

    private static Edges? EdgesOf(SceneObject tree)
    {
        if (tree.HasEnabled<VellmarkUIElement>(out var element) && !element.cannotBeSelected)
        {
            List<VellmarkUIElement> sides = tree.Find<AdjustedSideways>() != null ? [] : [element];
            return new Edges([element], [element], sides, sides);
        }

        var parts = tree.Children.Where(child => !child.IsDoomed).Select(EdgesOf).OfType<Edges>().ToArray();
        if (parts.Length == 0)
            return null;
        if (tree.HasEnabled<GridLayout>(out var grid))
            return AsColumn([.. parts.Chunk(grid.Columns).Select(AsRow)]);
        return tree.Find<RowLayout>() != null ? AsRow(parts) : AsColumn(parts);
    }

    private static Edges AsRow(Edges[] parts)
    {
        foreach (var (left, right) in parts.Zip(parts.Skip(1)))
        {
            Lead(left.Right, right.Left, static element => ref element.rightNav);
            Lead(right.Left, left.Right, static element => ref element.leftNav);
        }
        return new Edges(
            [.. parts.SelectMany(part => part.Top)],
            [.. parts.SelectMany(part => part.Bottom)],
            parts[0].Left,
            parts[^1].Right
        );
    }

    private static Edges AsColumn(Edges[] parts)
    {
        foreach (var (upper, lower) in parts.Zip(parts.Skip(1)))
            LinkDownwards(upper.Bottom, lower.Top);
        return new Edges(
            parts[0].Top,
            parts[^1].Bottom,
            [.. parts.SelectMany(part => part.Left)],
            [.. parts.SelectMany(part => part.Right)]
        );
    }

    private static void LinkDownwards(List<VellmarkUIElement> upper, List<VellmarkUIElement> lower)
    {
        Lead(upper, lower, static element => ref element.botNav);
        Lead(lower, upper, static element => ref element.topNav);
    }

    /// <summary>Each leads to the one opposite, or to the last where the other edge is shorter.</summary>
    private static void Lead(List<VellmarkUIElement> from, List<VellmarkUIElement> to, Link link)
    {
        for (var i = 0; i < from.Count && to.Count > 0; i++)
            if (link(from[i]) == null)
                link(from[i]) = to[Math.Min(i, to.Count - 1)];
    }

    private delegate ref VellmarkUIElement? Link(VellmarkUIElement element);

    /// <summary>The elements along each side of a group.</summary>
    private sealed record Edges(
        List<VellmarkUIElement> Top,
        List<VellmarkUIElement> Bottom,
        List<VellmarkUIElement> Left,
        List<VellmarkUIElement> Right
    );
}
