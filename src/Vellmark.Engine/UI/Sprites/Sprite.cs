using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>A picture that an image or a line of text can show.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1f;

    /// <summary>In ems, when it is set in a line of text, where it is centred on the capitals.</summary>
    public float HeightInText { get; init; } = 1.1f;

    /// <summary>Ems by which it is lifted in a line of text.</summary>
    public float RiseInText { get; init; }

    /// <summary>Fills the box (y down) with the picture, its colours multiplied by the tint.</summary>
    public abstract void Draw(Painter painter, SKRect box, Color tint);

    public override string ToString() => Name;
}
