namespace Vellmark.Engine.Graphics;

/// <summary>A component that adds something to the picture while it is enabled.</summary>
public abstract class Drawable : Component
{
    private int slot;

    /// <summary>It shows as a flat silhouette through whatever stands in front of it, in the camera's tint.</summary>
    public bool showsThrough;

    internal static List<Drawable> All { get; } = [];

    /// <summary>Called for each camera that sees the object's layer; never without a window.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable()
    {
        slot = All.Count;
        All.Add(this);
    }

    protected override void OnDisable()
    {
        var last = All[^1];
        (All[slot], last.slot) = (last, slot);
        All.RemoveAt(All.Count - 1);
    }
}
