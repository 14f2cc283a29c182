namespace Vellmark.Engine.UI;

/// <summary>Sizes its rectangle to the label or the layout on the same object.</summary>
public sealed class SizeFitter : UIComponent
{
    public bool FitsWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;
    public bool FitsHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;
    public Vector2 MinSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>A label wraps at this width.</summary>
    public Vector2 MaxSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(float.PositiveInfinity);

    protected override void OnEnable() => InvalidateLayout();

    /// <summary>The length that a rectangle is fitted to along an axis; null when it keeps its own.</summary>
    internal static float? FittedLength(UIRect rect, int axis)
    {
        if (!rect.Object.HasEnabled<SizeFitter>(out var fitter))
            return null;
        if (!(axis == UIRect.Across ? fitter.FitsWidth : fitter.FitsHeight))
            return null;
        var wanted = rect.Object.Find<IContent>()?.Measure(axis) ?? 0f;
        return MathF.Max(MathF.Min(wanted, fitter.MaxSize[axis]), fitter.MinSize[axis]);
    }
}
