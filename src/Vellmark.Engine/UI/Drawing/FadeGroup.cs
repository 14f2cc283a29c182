namespace Vellmark.Engine.UI;

/// <summary>Fades its object and everything below it as one.</summary>
public sealed class FadeGroup : UIComponent, IRecyclable
{
    private (float Alpha, bool CatchesPointer) made;

    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>Off, nothing in the group is found by a hit test.</summary>
    public bool CatchesPointer { get; set; } = true;

    void IRecyclable.Made() => made = (Alpha, CatchesPointer);

    public void Recycle() => (Alpha, CatchesPointer) = made;
}
