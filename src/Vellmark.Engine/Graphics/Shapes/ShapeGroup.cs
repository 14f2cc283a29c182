namespace Vellmark.Engine.Graphics;

/// <summary>Tints or fades all shapes on and below its object together.</summary>
public sealed class ShapeGroup : Component
{
    public Color color = Color.White;
}
