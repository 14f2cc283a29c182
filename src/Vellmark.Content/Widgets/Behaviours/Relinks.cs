namespace Vellmark.Content.Widgets;

/// <summary>
/// Links a frame's elements again whenever a list in it is rebuilt, so that keys and pads reach the new rows, and
/// moves the selection off a row that has gone.
/// </summary>
public sealed class Relinks : Component
{
    public SceneObject[] lists = [];

    /// <summary>What is linked; the whole of the frame unless set.</summary>
    public SceneObject? tree;

    private int[] counts = [];
    private bool filled;

    protected override void OnLateUpdate()
    {
        if (counts.Length != lists.Length)
            counts = new int[lists.Length];
        var changed = false;
        for (var i = 0; i < lists.Length; i++)
        {
            var count = lists[i].Children.Count;
            changed |= count != counts[i];
            counts[i] = count;
        }
        if (changed)
            Relink();
    }

    private void Relink()
    {
        var frame = Get<UIFrame>();
        var linked = tree != null ? tree : Object;
        foreach (var element in linked.FindAllInChildren<VellmarkUIElement>(includeInactive: true))
            (element.leftNav, element.rightNav, element.topNav, element.botNav) = (null, null, null, null);
        var first = Links.FollowLayout(linked);
        frame.RefetchManagedElements();
        if (first == null)
            return;
        frame.firstSelected = first;
        // The rows come after the frame opened on what stood there before them.
        var selected = frame.CurrentSelection;
        if (!filled || selected == null || selected.IsDoomed || !selected.Object.ActiveInHierarchy)
            frame.Select(first);
        filled = true;
    }
}
