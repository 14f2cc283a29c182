namespace Vellmark.Content.Modelling;

// Any material is a paint. Prefer Darker and Lighter to a new one: few paints keep the kingdom of one piece, and the
// renderer's palette has room for 95.
public static partial class Kit
{
    /// <summary>Pins a face to the model's own material, so that a later <see cref="Form.Paint"/> passes it over.</summary>
    public static readonly Paint Own = Paint.Own;

    public static readonly Paint Gold = Materials.Coin;
    public static readonly Paint Leaf = Materials.Tree;
    public static readonly Paint Stone = Materials.Rock;
    public static readonly Paint Soil = Materials.Earth;

    /// <summary>The player's colour, for flags and shields on buildings.</summary>
    public static readonly Paint Banner = Materials.Ally;

    public static readonly Paint Tile = Materials.Toon("Tile", 0xD98B5F, 0xB0644F);
    public static readonly Paint Slate = Materials.Toon("Slate", 0x6485C4, 0x4A62A0);
    public static readonly Paint Thatch = Materials.Toon("Thatch", 0xE2C27D, 0xBE9760);
    public static readonly Paint Wood = Materials.Toon("Wood", 0xC0905E, 0x97694C);
    public static readonly Paint Timber = Materials.Toon("Timber", 0x845A45, 0x64423F);
    public static readonly Paint Steel = Materials.Toon("Steel", 0xE3EAF2, 0xA5B1CB);
    public static readonly Paint Iron = Materials.Toon("Iron", 0x666B8A, 0x484B6C);
    public static readonly Paint Flesh = Materials.Toon("Flesh", 0xF8CFA6, 0xE3A585);
    public static readonly Paint Linen = Materials.Toon("Linen", 0xFFF8E8, 0xDDCDB8);
    public static readonly Paint Crop = Materials.Toon("Crop", 0xDCD070, 0xADAE58);
    public static readonly Paint Ice = Materials.Toon("Ice", 0xD5F3FA, 0x92CBE8);

    /// <summary>For eyes, slits and open doorways, in place of black.</summary>
    public static readonly Paint Ink = Materials.Toon("Ink", 0x35365E, 0x2B2D50);

    /// <summary>Dark by day, and lit from within at night.</summary>
    public static readonly Paint Glass = Glowing("Glass", 0x4A5888, 0x3C4672, glow: 0xFFD27A);

    public static readonly Paint Flame = Glowing("Flame", 0xFFB347, 0xFF8A3C, glow: 0xFFB84D);
    public static readonly Paint Magic = Glowing("Magic", 0xC99BFF, 0x9A6BE8, glow: 0xD7B0FF);

    private static Material Glowing(string name, int lit, int mid, int glow)
    {
        var material = Materials.Toon(name, lit, mid);
        material.GlowColor = Color.Hex(glow);
        return material;
    }
}
