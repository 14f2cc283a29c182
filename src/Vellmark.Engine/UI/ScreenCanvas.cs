namespace Vellmark.Engine.UI;

/// <summary>
/// A canvas over the whole window, scaled so that its reference resolution just fits. Its object is placed so that
/// the world positions of everything on it are pixels from the window's bottom left corner.
/// </summary>
public sealed class ScreenCanvas : Canvas
{
    private static readonly List<ScreenCanvas> shown = [];

    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                FitToWindow();
        }
    } = new(1920f, 1080f);

    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelsPerUnit { get; private set; }

    internal static Vector2 Window => new(Display.Width, Display.Height);

    /// <summary>Lowest first.</summary>
    internal static List<ScreenCanvas> Shown => shown;

    /// <summary>Appends the rectangles that catch the pointer at a screen position, topmost first.</summary>
    public void HitTest(Vector2 screenPoint, List<UIRect> hits) => HitTest(Object, screenPoint, hits);

    internal static void FitAllToWindow()
    {
        foreach (var canvas in shown)
            canvas.FitToWindow();
    }

    protected override void OnCreate() => FitToWindow();

    /// <summary>A canvas shown again after the window changed fits it before it is drawn.</summary>
    protected override void OnEnable()
    {
        shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);
        FitToWindow();
    }

    protected override void OnDisable() => shown.Remove(this);

    private void FitToWindow()
    {
        var window = Window;
        var scale = MathF.Min(window.X / ReferenceResolution.X, window.Y / ReferenceResolution.Y);
        if (scale <= 0f || (scale == PixelsPerUnit && Rect.Place == window / 2f))
            return;
        PixelsPerUnit = scale;
        Object.LocalScale = new Vector3(scale);
        Rect.Size = window / scale;
        Rect.Place = window / 2f;
        Relayout(Object);
    }

    /// <summary>
    /// Everything on the canvas is laid out again in this frame, not only what the change of size reaches through
    /// anchors: a layout below a plain layer would otherwise keep its old places until something in it changed.
    /// </summary>
    private static void Relayout(SceneObject shownObject)
    {
        foreach (var child in shownObject.Children)
        {
            if (!child.ActiveSelf)
                continue;
            LayoutPass.Invalidate(child.Find<UIRect>());
            Relayout(child);
        }
    }

    private static void HitTest(SceneObject shownObject, Vector2 pointInParent, List<UIRect> hits)
    {
        if (
            !shownObject.ActiveSelf
            || shownObject.IsDoomed
            || !Matrix3x2.Invert(ToParent(shownObject), out var toLocal)
        )
            return;
        if (shownObject.HasEnabled<FadeGroup>(out var group) && !group.CatchesPointer)
            return;

        var point = Vector2.Transform(pointInParent, toLocal);
        var rect = shownObject.Find<UIRect>();
        var inside = rect != null && rect.Bounds.Contains(point);
        if (inside || !shownObject.HasEnabled<Mask>(out _))
            for (var i = shownObject.Children.Count - 1; i >= 0; i--)
                HitTest(shownObject.Children[i], point, hits);
        if (inside && rect!.CatchesPointer)
            hits.Add(rect);
    }
}
