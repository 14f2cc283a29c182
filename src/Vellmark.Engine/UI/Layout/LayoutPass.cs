/*
 * Keeps a static list of root rectangles with stale layouts and rebuilds them from the top down
 * when Run is called. Invalidate climbs to the outermost rectangle affected and queues it once,
 * guarded by its AwaitsLayout flag; RebuildAround makes the same climb but rebuilds at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellmark.Engine.UI;

/// <summary>
/// Rebuilds the layouts that something has changed, once a frame; with no change it does nothing. All widths are
/// settled before any height, since wrapped text grows taller as it narrows.
/// </summary>
internal static class LayoutPass
{
    private static readonly List<UIRect> waiting = [];
    private static bool rebuilding;

    public static void Invalidate(UIRect? rect)
    {
        // Changes made by the rebuild itself are ignored; queueing them would alter the list while
        // Run is walking it.
        if (rebuilding || rect == null || !rect.Object.ActiveInHierarchy)
            return;
        var root = RootOf(rect);
        if ((LayoutOf(root) != null || root.Object.Find<SizeFitter>() != null) && !root.AwaitsLayout)
        {
            root.AwaitsLayout = true;
            waiting.Add(root);
        }
    }

    public static void Run()
    {
        foreach (var rect in waiting)
        {
            rect.AwaitsLayout = false;
            if (rect != null && rect.IsLive)
                RebuildAround(rect);
        }
        waiting.Clear();
    }

    public static void RebuildAround(UIRect rect)
    {
        var root = RootOf(rect);
        rebuilding = true;
        try
        {
            Rebuild(root, UIRect.Across, sizedByParent: false);
            Rebuild(root, UIRect.Upwards, sizedByParent: false);
        }
        finally
        {
            // Reset even after an exception, or every later Invalidate would be ignored.
            rebuilding = false;
        }
    }

    public static bool IsShown(SceneObject child, [NotNullWhen(true)] out UIRect? rect) =>
        child.HasEnabled(out rect) && child.ActiveSelf && !child.IsDoomed;

    private static void Rebuild(UIRect rect, int axis, bool sizedByParent)
    {
        // The rectangle gets its own length first, because Arrange divides up its bounds. A child
        // placed by its parent's layout already has its length.
        if (!sizedByParent && SizeFitter.FittedLength(rect, axis) is { } length)
            rect.Resize(axis, length);
        var layout = LayoutOf(rect);
        if (layout != null)
            layout.Arrange(axis);
        for (var i = 0; i < rect.Object.Children.Count; i++)
            if (IsShown(rect.Object.Children[i], out var child))
                Rebuild(child, axis, sizedByParent: layout != null && !child.IgnoresLayout);
    }

    /// <summary>The outermost rectangle whose layout a change of this one can disturb.</summary>
    private static UIRect RootOf(UIRect rect)
    {
        // For a label in a row in a column on a plain panel, this stops at the column.
        while (!rect.IgnoresLayout && rect.ParentRect != null && LayoutOf(rect.ParentRect) != null)
            rect = rect.ParentRect;
        return rect;
    }

    private static ChildLayout? LayoutOf(UIRect rect) =>
        rect.Object.HasEnabled<ChildLayout>(out var layout) ? layout : null;
}
