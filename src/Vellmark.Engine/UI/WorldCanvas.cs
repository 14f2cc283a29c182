namespace Vellmark.Engine.UI;

/// <summary>
/// A canvas that stands in the landscape, such as a health bar. It always faces the main camera and is never hidden
/// by scenery. One canvas unit is one world unit times the object's scale.
/// </summary>
public sealed class WorldCanvas : Canvas, IRecyclable
{
    /// <summary>It is on the list of those shown only while enabled.</summary>
    public void Recycle() { }

    private static readonly List<WorldCanvas> shown = [];

    private int index;

    /// <summary>In no particular order.</summary>
    internal static List<WorldCanvas> Shown => shown;

    protected override void OnEnable()
    {
        index = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisable()
    {
        shown[index] = shown[^1];
        shown[index].index = index;
        shown.RemoveAt(shown.Count - 1);
    }
}
