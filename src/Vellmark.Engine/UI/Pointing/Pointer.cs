namespace Vellmark.Engine.UI;

/// <summary>
/// Tells the <see cref="PointerArea"/> under the mouse what the mouse does, before any update of a frame.
/// </summary>
public static class Pointer
{
    /// <summary>While the mouse rests, what lies under it is looked up only every so many frames.</summary>
    private const int RestingInterval = 6;

    private static readonly List<UIRect> hits = [];
    private static PointerArea? hovered;
    private static PointerArea? pressed;

    /// <summary>In pixels, y up.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>The topmost rectangle of all screen canvases that catches the pointer at a screen position.</summary>
    public static UIRect? TopmostAt(Vector2 screenPoint)
    {
        hits.Clear();
        for (var i = ScreenCanvas.Shown.Count - 1; i >= 0 && hits.Count == 0; i--)
            ScreenCanvas.Shown[i].HitTest(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    internal static void Step(Mouse mouse)
    {
        var wentDown = mouse.WentDown(MouseControl.Left);
        if (wentDown || mouse.Position != Position || Time.Frame % RestingInterval == 0)
            Hover(AreaAt(Position = mouse.Position));

        if (wentDown && hovered != null)
            (pressed = hovered).Press();
        if (pressed == null)
            return;
        if (pressed.IsPressed && mouse.IsHeld(MouseControl.Left))
            pressed.Hold();
        else
        {
            var released = pressed;
            pressed = null;
            released.Release(asClick: released == hovered);
        }
    }

    private static PointerArea? AreaAt(Vector2 screenPoint)
    {
        var hit = TopmostAt(screenPoint);
        var area = hit == null ? null : hit.Object.FindInParents<PointerArea>();
        return area != null && area.IsLive ? area : null;
    }

    private static void Hover(PointerArea? area)
    {
        if (hovered != null && hovered != area)
            hovered.SetHovered(false);
        hovered = area;
        if (area != null)
            area.SetHovered(true);
    }
}
