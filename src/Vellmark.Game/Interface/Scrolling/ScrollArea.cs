namespace Vellmark.Game.Interface;

/// <summary>A list too long for its window. It follows the wheel, the selected row and its scroll bar.</summary>
public sealed class ScrollArea : Component
{
    /// <summary>The list runs this share of the window's height past its end.</summary>
    private const float EndBufferShare = 0.2f;

    public required UIFrame target;
    public required UIRect mask;
    public required UIRect content;

    /// <summary>The bar's track, with its pivot in the middle.</summary>
    public required UIRect scrollBarBackground;

    /// <summary>The bar's handle, pinned to the top of the track.</summary>
    public required UIRect scrollBarBlock;

    /// <summary>Selecting a row before this one does not scroll.</summary>
    public int startToScrollAfterElement = 4;

    public float dampTime = 0.5f;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float scrollValue;

    private Vector2 initialContentPosition;
    private float desiredScrollValue;
    private float scrollVelocityRef;

    public void OnNewSelection()
    {
        var selection = target.CurrentSelection;
        var row = selection == null ? null : selection.Find<ScrollElementID>();
        var lastRow = content.Object.Children.Count - 1;
        desiredScrollValue = row == null ? 0f : Maths.InverseLerp(startToScrollAfterElement, lastRow, row.id);
    }

    public void OnDragStart() => desiredScrollValue = scrollValue;

    public void OnDrag(Vector2 screenPoint) => SetValueByScreenPoint(screenPoint);

    public void OnDragEnd() { }

    public void SetValueByScreenPoint(Vector2 screenPoint)
    {
        var top = scrollBarBackground.Height / 2f;
        scrollValue = desiredScrollValue = Maths.InverseLerp(top, -top, scrollBarBackground.FromScreen(screenPoint).Y);
    }

    protected override void OnStart() => initialContentPosition = content.Offset;

    protected override void OnUpdate()
    {
        if (UIFrameManager.instance != null && UIFrameManager.instance.ActiveFrame == target)
            desiredScrollValue = Maths.Clamp01(desiredScrollValue - Input.Mouse.Wheel);

        var endBuffer = EndBufferShare * mask.Height;
        var overflow = content.Height > mask.Height ? content.Height - mask.Height + endBuffer : 0f;
        scrollBarBackground.Object.SetActive(overflow != 0f);
        if (content.Height + endBuffer > 0f)
            scrollBarBlock.Height = scrollBarBackground.Height * mask.Height / (content.Height + endBuffer);

        scrollValue = Maths.SmoothDamp(
            scrollValue,
            desiredScrollValue,
            ref scrollVelocityRef,
            dampTime,
            Time.RealDelta
        );
        content.Offset = initialContentPosition + new Vector2(0f, overflow * scrollValue);
        scrollBarBlock.Offset = new Vector2(0f, (scrollBarBlock.Height - scrollBarBackground.Height) * scrollValue);
    }
}
