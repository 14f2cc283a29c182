/*
 * Builds the component that flashes hit renderers, with one recipe for a list of them and one for
 * a building.
 */
namespace Vellmark.Content.Effects;

/// <summary>The flash of whatever is hit.</summary>
public static class Flashes
{
    public static MaterialFlasherFX For(List<MeshRenderer> renderers) =>
        new()
        {
            targetRenderers = renderers,
            flashMaterial = Materials.DamageFlash,
            specialFlashMaterial = Materials.SpecialFlash,
            unitSelectedMaterial = Materials.UnitSelected,
        };

    /// <summary>
    /// The same material serves both kinds of flash, and no selection material is set.
    /// </summary>
    public static MaterialFlasherFX ForBuilding(MeshRenderer renderer) =>
        new()
        {
            targetRenderers = [renderer],
            flashMaterial = Materials.BuildingFlash,
            specialFlashMaterial = Materials.BuildingFlash,
        };
}
