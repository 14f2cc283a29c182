namespace Vellmark.Game.Interface;

/// <summary>Closes up a row, overlapping its children if it must, so that it never grows beyond a width.</summary>
public sealed class DynamicLayoutGroupSpacing : Component
{
    public int maxSpacing = 10;
    public float maxWidth = 1070f;

    private int bufferedChildCount;

    private RowLayout layout => Get<RowLayout>();

    public void Refresh()
    {
        bufferedChildCount = Object.Children.Count;
        var width = Object.Children.Sum(child => child.Get<UIRect>().Width);
        var gaps = bufferedChildCount - 1;
        layout.Spacing = gaps > 0 ? MathF.Min(maxSpacing, (maxWidth - width) / gaps) : maxSpacing;
    }

    protected override void OnUpdate()
    {
        if (Object.Children.Count != bufferedChildCount)
            Refresh();
    }
}
