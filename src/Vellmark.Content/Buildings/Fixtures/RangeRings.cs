/*
 * Supplies a handler with three ring templates, each an unlit mesh in its own colour, made of
 * small boxes set in a circle of diameter 1, so that an object's scale is its ring's diameter.
 */
using static Vellmark.Content.Modelling.Kit;

namespace Vellmark.Content.Buildings;

/// <summary>The rings on the ground that show how far a building reaches.</summary>
internal static class RangeRings
{
    /// <summary>
    /// A share of the diameter: a ring scaled to 20 across has a band 0.12 wide.
    /// </summary>
    private const float Width = 0.006f;

    /// <summary>
    /// The circumference is pi, so a share of 1 makes boxes that meet end to end, while 0.6 leaves
    /// four tenths of each step open.
    /// </summary>
    private static readonly Model Whole = new("Range Ring", Materials.Building, () => Arcs(count: 72, share: 1));
    private static readonly Model Dashed = new(
        "Dashed Range Ring",
        Materials.Building,
        () => Arcs(count: 48, share: 0.6f)
    );

    /// <summary>
    /// The templates must stay below the models, since static fields are set in textual order and
    /// Of takes the model at once.
    /// </summary>
    private static readonly Template Built = Of("Range", Whole, 0xFFF8E8);
    private static readonly Template Preview = Of("Range To Come", Dashed, 0xFFC857);
    private static readonly Template Special = Of("Gathering Range", Dashed, 0xC99BFF);

    public static RangeIndicatorHandler NewHandler() =>
        new()
        {
            builtIndicatorPrefab = Built,
            previewIndicatorPrefab = Preview,
            specialIndicatorPrefab = Special,
        };

    private static Template Of(string name, Model model, int colour)
    {
        var material = new Material(name) { BaseColor = Color.Hex(colour), Unlit = true };
        return new(
            name,
            root =>
                root.Add(
                    new MeshRenderer
                    {
                        mesh = model.Mesh,
                        material = material,
                        castsShadows = false,
                    }
                )
        );
    }

    /// <summary>Of diameter 1.</summary>
    private static Form Arcs(int count, float share) =>
        Box(MathF.PI / count * share, Width / 4, Width).Up(Width / 2).Around(count, radius: 0.5f);
}
