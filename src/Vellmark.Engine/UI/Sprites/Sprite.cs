using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>A picture that an image or a line of text can show.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1f;

    /// <summary>Fills the box (y down) with the picture, its colours multiplied by the tint.</summary>
    public abstract void Draw(Painter painter, SKRect box, Color tint);

    public override string ToString() => Name;
}
