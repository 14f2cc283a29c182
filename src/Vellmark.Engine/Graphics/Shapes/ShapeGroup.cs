namespace Vellmark.Engine.Graphics;

/// <summary>Tints or fades all shapes on and below its object together.</summary>
public sealed class ShapeGroup : Component, IRecyclable
{
    public Color color = Color.White;

    /// <summary>It changes nothing of its own; whoever tints it puts its colour back.</summary>
    public void Recycle() { }
}
