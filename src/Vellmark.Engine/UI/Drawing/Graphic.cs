using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>Something drawn in a rectangle of a canvas, under its children and its later siblings.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Draws into the box, with y down and the pivot at the origin.</summary>
    /// <param name="alpha">That of the groups it is in.</param>
    protected internal abstract void Draw(Painter painter, SKRect box, float alpha);

    protected override void OnCreate() => _ = Rect;
}
