namespace Vellmark.Content.Widgets;

/// <summary>
/// Holds a widget's one child to a height: a taller child is scaled down, about its top left corner, and the widget
/// takes the height that the child then shows, so that whatever sizes itself by the widget sees the true height.
/// </summary>
[RunOrder(Order.Early)]
public sealed class CapsHeight : UIComponent
{
    public float maxHeight;

    protected override void OnLateUpdate()
    {
        var child = Object.Children[0].Get<UIRect>();
        child.RebuildLayout();
        var scale = MathF.Min(1f, maxHeight / MathF.Max(child.Height, 1f));
        child.Object.LocalScale = new Vector3(scale);
        Rect.Height = child.Height * scale;
    }
}
