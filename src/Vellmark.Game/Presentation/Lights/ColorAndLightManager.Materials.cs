/*
 * Paints the shared materials from a colour scheme, so that a change shows on everything that
 * wears them without touching single models. ApplyColorScheme goes through enemies, kingdom, land,
 * effects and waves, and then records the scheme as the current one. Painting sets outlines to the
 * plain shadow colour; AdjustAllOutlineColorsBasedOnLight tints them by the sun, and SetSun runs
 * it with each colour it gives the sun. The elite material is a copy of the enemy one, so it has
 * to be made after painting.
 */
namespace Vellmark.Game.Presentation;

// Writing a scheme into the few shared materials that everything in a level wears.
public sealed partial class ColorAndLightManager
{
    private const float GhostAlpha = 0.15f;
    /// <summary>
    /// A factor on saturation, which HueShift clamps to 1: 0.8 becomes 1, not 1.2.
    /// </summary>
    private const float ColorBlindSaturationBoost = 1.5f;

    private static readonly Color EliteOutline = new(1f, 0.92156863f, 0.015686275f);

    /// <summary>
    /// Replaced at each MakeEliteMaterial, so a reference fetched earlier stays with the previous
    /// copy.
    /// </summary>
    public static Material eliteEnemyMaterial = null!;

    public required Material enemyMaterial;
    public required Material allyMaterial;
    public required Material allyRangedMaterial;
    public required Material playerMaterial;
    public required Material playerCapeMaterial;
    public required Material playerCrownMaterial;
    public required Material horseMaterial;
    public required Material buildingMaterial;
    public required Material buildingPreviewMaterial;
    public required Material coinMaterial;
    public required Material groundMaterial;
    public required Material groundHigh;
    public required Material groundLow;
    public required Material earthMaterial;
    public required Material sandMaterial;
    public required Material groundPatches;
    public required Material treeMaterial;
    public required Material rockMaterial;
    public required Material waterMaterial;
    public required Material oceanMaterial;
    public required Material roadMaterial;
    public required Material shadowShapeMaterial;
    public required Material dmgFlashMaterial;
    public required Material treasureChestMaterial;
    public required Material treasureChestAccentMaterial;

    /// <summary>As a player with no colour-blind setting sees it.</summary>
    public Color originalEnemyHealthBarColor;
    public Color enemyHealthBarColor;

    public static Material EliteEnemyMaterial => eliteEnemyMaterial;

    public static Color HueShift(Color color, float hueShiftDegrees, float boostSaturation)
    {
        var (hue, saturation, value) = color.ToHsv();
        // Hue runs from 0 to 1, and % keeps the sign in C#, so a negative result needs one added.
        // A hue of 0.05 shifted by -42 degrees gives about -0.067, which becomes 0.933; 0.95
        // shifted by 64 gives 1.128, which becomes 0.128.
        var shifted = (hueShiftDegrees / 360f + hue) % 1f;
        return Color.FromHsv(
            shifted < 0f ? shifted + 1f : shifted,
            Maths.Clamp01(saturation * boostSaturation),
            value,
            color.A
        );
    }

    /// <summary>
    /// The darkest dim tone, the shadow and the outline share one colour. An outline that the light
    /// had tinted is reset until the next SetSun.
    /// </summary>
    public static void SetMaterialColors(Material material, Color light, Color mid, Color shadow)
    {
        material.BaseColor = light;
        material.ColorDim = mid;
        material.ColorDimExtra = material.ShadowColor = material.OutlineColor = shadow;
    }

    /// <summary>
    /// At a LightContribution of 0 the outline stays as given, at 1 it is multiplied by the light
    /// in full. With an outline channel of 0.4, a light of 0.5 and a contribution of 0.5, the
    /// result is 0.3.
    /// </summary>
    public static void SetOutlineColorBasedOnLight(Material material, Color outline, Color light) =>
        material.OutlineColor = Color.Lerp(outline, outline * light, material.LightContribution);

    /// <summary>
    /// Starts from the outline passed in, not from what the materials hold, so calling it frame
    /// after frame in a fade does not darken them further and further. The preview, road, shadow
    /// shape and elite materials are not listed and keep the outline they were given.
    /// </summary>
    public void AdjustAllOutlineColorsBasedOnLight(Color outline, Color light)
    {
        Tint(enemyMaterial, allyMaterial, allyRangedMaterial);
        Tint(playerMaterial, playerCapeMaterial, playerCrownMaterial, horseMaterial, buildingMaterial, coinMaterial);
        Tint(groundMaterial, earthMaterial, groundLow, groundHigh, sandMaterial, groundPatches);
        Tint(treeMaterial, rockMaterial, waterMaterial, oceanMaterial);
        Tint(dmgFlashMaterial, treasureChestMaterial, treasureChestAccentMaterial);

        void Tint(params ReadOnlySpan<Material> materials)
        {
            foreach (var material in materials)
                SetOutlineColorBasedOnLight(material, outline, light);
        }
    }

    /// <summary>
    /// Repaints from the colorscheme field but leaves sun, weather and elite material alone;
    /// EasyReloadColorScheme renews those too.
    /// </summary>
    public void ApplayColorScheme() => ApplyColorScheme(colorscheme);

    public void ApplyColorScheme(Colorscheme scheme)
    {
        PaintEnemies(scheme);
        PaintKingdom(scheme);
        PaintLand(scheme);
        PaintEffects(scheme);
        LayOutWaves();
        // A fire that registers later gets its colour in RegisterBonfireLight.
        if (bonfireLight != null)
            bonfireLight.color = scheme.bonfireLightColor;
        currentColorscheme = scheme;
    }

    /// <summary>
    /// The shifted modes start from the scheme and originalEnemyHealthBarColor, not from the last
    /// result, so painting twice does not shift the hue twice.
    /// </summary>
    private void PaintEnemies(Colorscheme scheme)
    {
        var settings = SettingsManager.Instance;
        // Without a settings manager the scheme's own enemy colours are used.
        var mode = settings == null ? SettingsManager.ColorBlindMode.Off : settings.colorblindMode;
        (var light, var mid, enemyHealthBarColor) = mode switch
        {
            SettingsManager.ColorBlindMode.YellowEnemies => AllShiftedBy(64f),
            SettingsManager.ColorBlindMode.OrangeEnemies => AllShiftedBy(40f),
            SettingsManager.ColorBlindMode.PurpleEnemies => AllShiftedBy(-42f),
            SettingsManager.ColorBlindMode.WhiteEnemies => (
                Color.White,
                new Color(0.5f, 0.5f, 0.5f),
                new Color(220f, 220f, 220f)
            ),
            _ => (scheme.enemyLightColor, scheme.enemyMidColor, originalEnemyHealthBarColor),
        };
        SetMaterialColors(enemyMaterial, light, mid, scheme.globalShadowColor);

        (Color, Color, Color) AllShiftedBy(float degrees) =>
            (
                HueShift(scheme.enemyLightColor, degrees, ColorBlindSaturationBoost),
                HueShift(scheme.enemyMidColor, degrees, ColorBlindSaturationBoost),
                HueShift(originalEnemyHealthBarColor, degrees, ColorBlindSaturationBoost)
            );
    }

    private void PaintKingdom(Colorscheme scheme)
    {
        var shadow = scheme.globalShadowColor;
        SetMaterialColors(allyMaterial, scheme.allyLightColor, scheme.allyMidColor, shadow);
        SetMaterialColors(allyRangedMaterial, scheme.allyRangedLightColor, scheme.allyRangedMidColor, shadow);
        SetMaterialColors(playerMaterial, scheme.playerLightColor, scheme.playerMidColor, shadow);
        SetMaterialColors(playerCapeMaterial, scheme.playerCapeLightColor, scheme.playerCapeMidColor, shadow);
        SetMaterialColors(playerCrownMaterial, scheme.playerCrownLightColor, scheme.playerCrownMidColor, shadow);
        SetMaterialColors(horseMaterial, scheme.horseLightColor, scheme.horseMidColor, shadow);
        SetMaterialColors(buildingMaterial, scheme.buildingLightColor, scheme.buildingMidColor, shadow);
        SetMaterialColors(
            buildingPreviewMaterial,
            scheme.buildingLightColor.WithAlpha(GhostAlpha),
            scheme.buildingMidColor.WithAlpha(GhostAlpha),
            shadow.WithAlpha(GhostAlpha)
        );
        SetMaterialColors(coinMaterial, scheme.coinLightColor, scheme.coinMidColor, shadow);
    }

    private void PaintLand(Colorscheme scheme)
    {
        var shadow = scheme.globalShadowColor;
        // Where the scheme has one colour for a surface, the shadow serves as its mid tone.
        SetMaterialColors(groundMaterial, scheme.groundColor, shadow, shadow);
        SetMaterialColors(groundPatches, scheme.groundColorLow, shadow, shadow);
        SetMaterialColors(groundHigh, scheme.groundColorHigh, shadow, shadow);
        SetMaterialColors(groundLow, scheme.groundColorLow, shadow, shadow);
        SetMaterialColors(earthMaterial, scheme.earthLightColor, scheme.earthMidColor, shadow);
        SetMaterialColors(sandMaterial, scheme.sandColor, shadow, shadow);
        SetMaterialColors(treeMaterial, scheme.treeLightColor, scheme.treeMidColor, shadow);
        SetMaterialColors(rockMaterial, scheme.rockLightColor, scheme.rockMidColor, shadow);
        SetMaterialColors(waterMaterial, scheme.waterLightColor, scheme.waterSecondaryColor, shadow);
        SetMaterialColors(oceanMaterial, scheme.waterLightColor, scheme.waterSecondaryColor, shadow);
        SetMaterialColors(roadMaterial, scheme.roadColor, shadow, shadow);
    }

    private void PaintEffects(Colorscheme scheme)
    {
        var shadow = scheme.globalShadowColor;
        SetMaterialColors(shadowShapeMaterial, shadow, shadow, shadow);
        SetMaterialColors(dmgFlashMaterial, Color.White, shadow, shadow);
        // The scheme has no chest colours, so the chests' own light and mid tones are written back
        // and just the darker tones and the outline change.
        foreach (var chest in (ReadOnlySpan<Material>)[treasureChestMaterial, treasureChestAccentMaterial])
            SetMaterialColors(chest, chest.BaseColor, chest.ColorDim, shadow);
    }

    private void LayOutWaves()
    {
        waterMaterial.TextureScale = waterSettings.riverTextureTiling;
        waterMaterial.SelfShadingSize = waterSettings.selfShadingSize;
        oceanMaterial.TextureScale = waterSettings.oceanTextureTiling;
        oceanMaterial.SelfShadingSize = waterSettings.oceanSelfShadingSize;
    }

    private void MakeEliteMaterial()
    {
        // The copy takes the enemy colours as they are now, so ApplyColorScheme must have run. The
        // outline is set afterwards, on the copy, which leaves common enemies as they were.
        eliteEnemyMaterial = enemyMaterial.Copy();
        eliteEnemyMaterial.OutlineColor = EliteOutline;
    }
}
