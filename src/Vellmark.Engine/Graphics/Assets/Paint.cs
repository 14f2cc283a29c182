namespace Vellmark.Engine.Graphics;

/// <summary>
/// The colouring of a vertex. It borrows the lit and mid tones of a shared material, live, so that one mesh drawn with
/// one material can have a roof, beams and a golden vane, and all of them still follow the colour scheme.
/// </summary>
/// <param name="Material">Whose tones to borrow; none keeps those of the material the mesh is drawn with.</param>
/// <param name="Shade">From -1 (the shadow colour) through 0 (unchanged) to 1 (white).</param>
/// <param name="Fade">From 0 (solid) to 1 (unseen); counts only under a see-through material.</param>
public readonly record struct Paint(Material? Material, float Shade = 0, float Fade = 0)
{
    /// <summary>The tones of the material the mesh is drawn with: a soldier's side, a house's walls.</summary>
    public static Paint Own => default;

    public Paint Darker(float amount = 0.15f) => this with { Shade = Shade - amount };

    public Paint Lighter(float amount = 0.15f) => this with { Shade = Shade + amount };

    public static implicit operator Paint(Material material) => new(material);
}
