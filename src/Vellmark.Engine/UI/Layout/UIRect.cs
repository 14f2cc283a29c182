namespace Vellmark.Engine.UI;

/// <summary>
/// Gives an object a rectangle on a canvas, with y up. The object's own position is the pivot, and its scale and
/// rotation turn about it. The anchors are shares of the parent's rectangle: where they differ, it stretches.
/// </summary>
public sealed class UIRect : Component, IRecyclable
{
    internal const int Across = 0;
    internal const int Upwards = 1;

    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 extraSize = new(100f);
    private Vector2 size = new(100f);

    /// <summary>The point between the anchors, in the parent's space, from which the offset is measured.</summary>
    private Vector2 anchorPoint;

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 ExtraSize, Vector2 Size, Vector2 At) made;

    public void Made() => made = (anchorMin, anchorMax, pivot, extraSize, size, anchorPoint);

    public void Recycle()
    {
        (anchorMin, anchorMax, pivot, extraSize, size, anchorPoint) = made;
        AwaitsLayout = false;
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size while they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get => Place - anchorPoint;
        set => Place = anchorPoint + value;
    }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => ExtraSize = value - ParentBounds.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>In the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds => new(-pivot * size, size);

    /// <summary>Whether a hit test finds it. Whatever reacts to the pointer sets this itself.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>In a row it takes a share of the spare width; in a column, the whole width.</summary>
    public bool FillsWidth { get; set; }

    /// <summary>In a column it takes a share of the spare height; in a row, the whole height.</summary>
    public bool FillsHeight { get; set; }

    /// <summary>It stays on its anchors though its parent lays out its children.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pivot in the parent's space.</summary>
    internal Vector2 Place
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, Object.LocalPosition.Z);
    }

    internal bool AwaitsLayout { get; set; }

    internal UIRect? ParentRect => Object.Parent == null ? null : Object.Parent.Find<UIRect>();

    private Rect ParentBounds => ParentRect != null ? ParentRect.Bounds : default;

    /// <summary>The object's rectangle; it gets one if it has none.</summary>
    public static UIRect Of(SceneObject owner) =>
        owner.Find<UIRect>() != null ? owner.Get<UIRect>() : owner.Add(new UIRect());

    /// <summary>Fixes a landmark of this rectangle to the same landmark of its parent, keeping its size.</summary>
    public UIRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        (anchorMin, anchorMax, extraSize) = (anchor, anchor, size);
        Pivot = anchor;
        Refit();
        Offset = offset;
        return this;
    }

    /// <summary>Covers its parent, but for a margin.</summary>
    public UIRect Stretch(Insets margin = default)
    {
        (anchorMin, anchorMax, extraSize) = (Vector2.Zero, Vector2.One, -margin.Total);
        Refit();
        Offset = margin.Low - margin.Total * pivot;
        return this;
    }

    /// <summary>Brings sizes and places up to date now, rather than before the frame is drawn.</summary>
    public void RebuildLayout() => LayoutPass.RebuildAround(this);

    /// <summary>A screen position, in pixels with y up, in this object's own space. For screen canvases.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(Canvas.ToScreen(Object), out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, Canvas.ToScreen(Object));

    protected override void OnEnable()
    {
        Refit();
        LayoutPass.Invalidate(this);
    }

    protected override void OnDisable() => LayoutPass.Invalidate(ParentRect);

    protected internal override void OnReparented(SceneObject? formerParent)
    {
        Refit();
        LayoutPass.Invalidate(this);
        if (formerParent != null)
            LayoutPass.Invalidate(formerParent.Find<UIRect>());
    }

    internal bool Fills(int axis) => axis == Across ? FillsWidth : FillsHeight;

    internal void Resize(int axis, float length) =>
        Size = axis == 0 ? size with { X = length } : size with { Y = length };

    /// <summary>Puts the left or the bottom edge at a coordinate of the parent's space.</summary>
    internal void PlaceEdge(int axis, float edge) =>
        Place = axis == 0 ? Place with { X = edge + pivot.X * size.X } : Place with { Y = edge + pivot.Y * size.Y };

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit(force: true);
    }

    /// <summary>Follows the parent's rectangle, and has the children follow this one.</summary>
    private void Refit(bool force = false)
    {
        var parent = ParentBounds;
        var newAnchorPoint = parent.At(Vector2.Lerp(anchorMin, anchorMax, pivot));
        if (newAnchorPoint != anchorPoint)
            Place += newAnchorPoint - anchorPoint;
        anchorPoint = newAnchorPoint;

        var newSize = parent.Size * (anchorMax - anchorMin) + extraSize;
        if (newSize == size && !force)
            return;
        size = newSize;
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i].HasEnabled<UIRect>(out var child))
                child.Refit();
        LayoutPass.Invalidate(this);
    }
}
