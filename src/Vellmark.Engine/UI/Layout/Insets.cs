/*
 * Gives Rect.Inset, with y up, the shift of the bottom left corner and the loss of size; negative
 * margins make the rectangle grow.
 */
namespace Vellmark.Engine.UI;

/// <summary>A margin on each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Low => new(Left, Bottom);
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}
