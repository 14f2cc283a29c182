namespace Vellmark.Engine.UI;

/// <summary>Places the rectangles of its object's active children.</summary>
public abstract class ChildLayout : UIComponent, IContent
{
    private readonly List<UIRect> members = [];

    public Insets Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>Places the last child first, as in a list that is read from right to left.</summary>
    public bool Reversed
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    float IContent.Measure(int axis) => Measure(Members(), axis) + Padding.Total[axis];

    internal void Arrange(int axis) => Arrange(Members(), Rect.Bounds.Inset(Padding), axis);

    protected override void OnEnable() => InvalidateLayout();

    private protected abstract float Measure(List<UIRect> children, int axis);

    private protected abstract void Arrange(List<UIRect> children, Rect room, int axis);

    private List<UIRect> Members()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (LayoutPass.IsShown(Object.Children[i], out var child) && !child.IgnoresLayout)
                members.Add(child);
        if (Reversed)
            members.Reverse();
        return members;
    }
}
