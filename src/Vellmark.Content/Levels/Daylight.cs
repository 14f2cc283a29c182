/*
 * Lights a scene with two objects: one named Colours, which carries the ColorAndLightManager, and
 * one named Sun, whose light that manager holds. AddTo calls AddSun itself, so a caller of AddTo
 * must not call AddSun as well, or the scene gets two suns. The manager is handed the chosen
 * scheme, the list of schemes and the materials it works on.
 */
namespace Vellmark.Content.Levels;

/// <summary>A scene's sun, and the manager that paints the shared materials in its colour scheme.</summary>
public static class Daylight
{
    public static Light AddSun(Scene scene)
    {
        var sun = scene.Add("Sun");
        // Tipped 38 degrees about x and turned 112 about y, with no roll.
        sun.Rotation = Quaternion.Euler(38, 112, 0);
        return sun.Add(new Light { kind = LightKind.Sun });
    }

    /// <summary>
    /// The manager is filled in before it is attached, so its sun, scheme and materials are set by
    /// the time the object holds it. Without a hero, playerTransform is null; Level.Build makes and
    /// places the hero first so that it can pass it here.
    /// </summary>
    public static ColorAndLightManager AddTo(Scene scene, Colorscheme scheme, SceneObject? hero = null) =>
        scene
            .Add("Colours")
            .Add(
                new ColorAndLightManager
                {
                    sunlight = AddSun(scene),
                    colorscheme = scheme,
                    vorerodIvodidColorschemes = [.. Schemes.All],
                    playerTransform = hero,
                    waterSettings = new() { oceanTextureTiling = new(3, 3) },
                    originalEnemyHealthBarColor = Color.Hex(0xFF6B5B),
                    enemyMaterial = Materials.Enemy,
                    allyMaterial = Materials.Ally,
                    allyRangedMaterial = Materials.AllyRanged,
                    playerMaterial = Materials.Player,
                    playerCapeMaterial = Materials.PlayerCape,
                    playerCrownMaterial = Materials.PlayerCrown,
                    horseMaterial = Materials.Horse,
                    buildingMaterial = Materials.Building,
                    buildingPreviewMaterial = Materials.BuildingPreview,
                    coinMaterial = Materials.Coin,
                    groundMaterial = Materials.Ground,
                    groundHigh = Materials.GroundHigh,
                    groundLow = Materials.GroundLow,
                    earthMaterial = Materials.Earth,
                    sandMaterial = Materials.Sand,
                    groundPatches = Materials.GroundPatches,
                    treeMaterial = Materials.Tree,
                    rockMaterial = Materials.Rock,
                    waterMaterial = Materials.Water,
                    oceanMaterial = Materials.Ocean,
                    roadMaterial = Materials.Road,
                    shadowShapeMaterial = Materials.ShadowShape,
                    dmgFlashMaterial = Materials.DamageFlash,
                    treasureChestMaterial = Materials.TreasureChest,
                    treasureChestAccentMaterial = Materials.TreasureChestAccent,
                }
            );
}
