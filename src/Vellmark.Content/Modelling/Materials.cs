namespace Vellmark.Content.Modelling;

/// <summary>The shared materials. A level's colour scheme overwrites most of these colours as it starts.</summary>
public static class Materials
{
    /// <summary>The texture coordinates of level ground and water are its x and z times this.</summary>
    public const float UvsPerUnit = 0.01f;

    private const int Shadow = 0x2B2D52;

    public static readonly Material Enemy = Figure("Enemy", 0xEE6352, 0xB23A48);
    public static readonly Material Ally = Figure("Ally", 0x6FA8F0, 0x456FC0);
    public static readonly Material AllyRanged = Figure("Ally Ranged", 0x6FD6D0, 0x3E96A8);
    public static readonly Material Player = Figure("Player", 0xFFFDF5, 0xC9D3EE, lightContribution: 0.1f);
    public static readonly Material PlayerCape = Figure("Player Cape", 0x4F8BFF, 0x3558C9, lightContribution: 0.1f);
    public static readonly Material PlayerCrown = Figure("Player Crown", 0xFFDD66, 0xF0A93C, lightContribution: 0.1f);
    public static readonly Material Horse = Figure("Horse", 0xFFF3E0, 0xD9BFA6, lightContribution: 0.1f);
    public static readonly Material Coin = Figure("Coin", 0xFFD35C, 0xE09F3E, lightContribution: 0.2f);

    public static readonly Material Building = Toon(
        "Building",
        0xF6EBD5,
        0xCDB79E,
        outline: 2,
        lightContribution: 0.7f
    );
    public static readonly Material BuildingPreview = Ghost(
        Pale(Toon("Building Preview", 0xF6EBD5, 0xCDB79E, outline: 2))
    );

    /// <summary>For the level select's little buildings, which a full outline would swallow.</summary>
    public static readonly Material Miniature = Toon("Miniature", 0xF6EBD5, 0xCDB79E, outline: 1.1f);

    /// <summary>For the little model that stands on an empty plot.</summary>
    public static readonly Material Plaster = Pale(Covering(Toon("Plaster", 0xFFF8E8, 0xEFE2CA, outline: 1.2f)));

    /// <summary>Milder than a fighter's: a wall under siege is hit many times a second.</summary>
    public static readonly Material BuildingFlash = Toon(
        "Building Flash",
        0xFFE3D6,
        0xF2A08E,
        outline: 2,
        lightContribution: 0.3f
    );
    public static readonly Material TreasureChest = Toon("Treasure Chest", 0xB0714A, 0x85503F, outline: 2);
    public static readonly Material TreasureChestAccent = Toon("Treasure Chest Accent", 0xFFD35C, 0xE09F3E, outline: 2);

    public static readonly Material Ground = Toon("Ground", 0x9DBF6B, Shadow);
    public static readonly Material GroundHigh = Toon("Ground High", 0xB3CF7C, Shadow);
    public static readonly Material GroundLow = Toon("Ground Low", 0x86AD62, Shadow);
    public static readonly Material GroundPatches = Toon("Ground Patches", 0x86AD62, Shadow);
    public static readonly Material Earth = Toon("Earth", 0xC79F72, 0x9A7462);
    public static readonly Material Sand = Toon("Sand", 0xF0E2B4, Shadow);
    public static readonly Material Road = Toon("Road", 0xE3D1A0, Shadow);
    public static readonly Material Snow = Toon("Snow", 0xE9F0FA, Shadow);
    public static readonly Material Ash = Toon("Ash", 0x8A8096, Shadow);
    public static readonly Material Tree = Toon("Tree", 0x5E9A62, 0x3F7558, outline: 1.6f);
    public static readonly Material Rock = Toon("Rock", 0xB9B4B0, 0x8B8A99, outline: 1.6f);
    public static readonly Material Water = Rippled("Water", tiling: new(2, 16));
    public static readonly Material Ocean = Rippled("Ocean", tiling: new(3, 3));
    public static readonly Material ShadowShape = Toon("Shadow Shape", Shadow, Shadow);

    public static readonly Material DamageFlash = Covering(
        Figure("Damage Flash", 0xFFFFFF, Shadow, lightContribution: 0)
    );

    /// <summary>The flash of a hit that the hero has dealt: a warm white, since gold is for money alone.</summary>
    public static readonly Material SpecialFlash = Covering(
        Figure("Special Flash", 0xFFF8EE, 0xF4D8C2, lightContribution: 0)
    );

    public static readonly Material UnitSelected = Highlighted(
        Figure("Unit Selected", 0xC4E4FF, 0x86B6F5, lightContribution: 0)
    );

    /// <summary>Each ring wears a copy, tinted, whose opacity fades it in and out.</summary>
    public static readonly Material RangeRing = new("Range Ring") { Unlit = true, Opacity = 0.75f };

    /// <summary>For the camera's full-screen pass.</summary>
    public static readonly Material PostProcess = new("Post Process") { Vignette = 0.3f, Saturation = 1.07f };

    /// <summary>A material in a lit and a mid tone, each as 0xRRGGBB.</summary>
    public static Material Toon(string name, int lit, int mid, float outline = 0, float lightContribution = 1) =>
        new(name)
        {
            BaseColor = Color.Hex(lit),
            ColorDim = Color.Hex(mid),
            ColorDimExtra = Color.Hex(Shadow),
            ShadowColor = Color.Hex(Shadow),
            OutlineColor = Color.Hex(Shadow),
            OutlineWidth = outline,
            LightContribution = lightContribution,
        };

    /// <summary>Whatever fights keeps most of its colour at night and all of it in the shade.</summary>
    private static Material Figure(string name, int lit, int mid, float lightContribution = 0.3f)
    {
        var material = Toon(name, lit, mid, outline: 1.8f, lightContribution);
        material.TakesShadows = false;
        return material;
    }

    private static Material Pale(Material material)
    {
        (material.ColorDimExtra, material.OutlineColor, material.TakesShadows) = (
            Color.Hex(0xB3A7B8),
            Color.Hex(0x84785F),
            false
        );
        return material;
    }

    private static Material Covering(Material material)
    {
        material.PaintCover = 1;
        return material;
    }

    private static Material Highlighted(Material material)
    {
        (material.PaintCover, material.OutlineColor, material.OutlineWidth) = (0.35f, Color.White, 3);
        return material;
    }

    /// <summary>Colour schemes give previews an alpha of 0.15, which alone would be lost on sunlit grass.</summary>
    private static Material Ghost(Material material)
    {
        (material.BaseColor, material.Opacity, material.PaintCover) = (material.BaseColor.WithAlpha(0.15f), 3.6f, 0.8f);
        return material;
    }

    private static Material Rippled(string name, Vector2 tiling)
    {
        var material = Toon(name, 0x6DBAC9, 0x8CCFD6);
        (material.BaseMap, material.TextureScale, material.SelfShadingSize) = (Ripples.Pattern, tiling, 0.724f);
        return material;
    }
}
