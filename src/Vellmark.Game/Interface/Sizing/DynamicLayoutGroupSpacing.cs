namespace Vellmark.Game.Interface;

/// <summary>
/// Closes up a row, overlapping its children if it must, so that it never grows beyond a width. Only the children shown
/// count: a row that is filled again hides the tiles it has no use for.
/// </summary>
public sealed class DynamicLayoutGroupSpacing : Component
{
    public int maxSpacing = 10;
    public float maxWidth = 1070f;

    private int bufferedChildCount;

    private RowLayout layout => Get<RowLayout>();

    public void Refresh()
    {
        bufferedChildCount = ShownChildren(out var width);
        var gaps = bufferedChildCount - 1;
        layout.Spacing = gaps > 0 ? MathF.Min(maxSpacing, (maxWidth - width) / gaps) : maxSpacing;
    }

    protected override void OnUpdate()
    {
        if (ShownChildren(out _) != bufferedChildCount)
            Refresh();
    }

    private int ShownChildren(out float width)
    {
        var (children, shown) = (Object.Children, 0);
        width = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].ActiveSelf)
                continue;
            shown++;
            width += children[i].Get<UIRect>().Width;
        }
        return shown;
    }
}
