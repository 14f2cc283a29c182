namespace Vellmark.Game.Interface;

/// <summary>An element's look in one state, and how it gets there from another.</summary>
public abstract class ElementStyle
{
    public Curve animationCurve = Curve.EaseInOut;

    /// <summary>Seconds of real time.</summary>
    public float animationDuration = 0.5f;
}
