namespace Vellmark.Game.Interface;

/// <summary>Makes a panel as tall as its parts together, once in any frame in which it is triggered.</summary>
public sealed class UIParentResizer : UIComponent
{
    public enum Mode
    {
        Vertical,
    }

    public Mode mode;
    public float minHeight;
    public float padding = 30f;
    public List<UIRect> observedElements = [];

    private bool dirty;

    public void Trigger() => dirty = true;

    public void Resize()
    {
        var height = 0f;
        foreach (var element in observedElements)
        {
            element.RebuildLayout();
            height += element.Height;
        }
        Rect.Height = MathF.Max(height, minHeight) + 2f * padding;
    }

    protected override void OnLateUpdate()
    {
        if (dirty)
            Resize();
        dirty = false;
    }
}
