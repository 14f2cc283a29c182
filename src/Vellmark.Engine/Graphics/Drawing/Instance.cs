using System.Runtime.InteropServices;

namespace Vellmark.Engine.Graphics;

/// <summary>One copy of a mesh with its material's colours, laid out as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Instance
{
    /// <summary>Dotted with (vertex, 1), these give the world x, y and z.</summary>
    public readonly Vector4 ToX,
        ToY,
        ToZ;

    /// <summary>The lit tone and the alpha.</summary>
    public readonly Vector4 Lit;

    /// <summary>The mid tone and the light contribution.</summary>
    public readonly Vector4 Mid;

    /// <summary>The darkest tone and the paint cover.</summary>
    public readonly Vector4 Dark;

    /// <summary>The shadow colour, and 1 if unlit.</summary>
    public readonly Vector4 Shadow;

    /// <summary>The outline's colour and width.</summary>
    public readonly Vector4 Outline;

    public readonly float Blend;

    public Instance(in Matrix4x4 placement, Material material, float blend, float darkness)
    {
        var columns = Matrix4x4.Transpose(placement);
        (ToX, ToY, ToZ) = (columns.X, columns.Y, columns.Z);
        (Lit, Mid) = TonesOf(material, darkness);
        Dark = With(material.ColorDimExtra, material.PaintCover);
        Shadow = With(material.ShadowColor, material.Unlit ? 1 : 0);
        Outline = With(material.OutlineColor, material.OutlineWidth);
        Blend = blend;
    }

    /// <summary>The values of <see cref="Lit"/> and <see cref="Mid"/> for a material.</summary>
    public static (Vector4 Lit, Vector4 Mid) TonesOf(Material material, float darkness)
    {
        var lit = With(material.BaseColor, Math.Min(1, material.BaseColor.A * material.Opacity));
        var mid = With(material.ColorDim, material.LightContribution);

        // Ground, roads and flashes have no mid tone but the shadow colour, which would turn their slopes to night.
        if (material.ColorDim == material.ColorDimExtra)
            mid = Vector4.Lerp(lit with { W = mid.W }, mid, 0.18f);

        var glow = material.GlowColor.A * darkness;
        return glow <= 0
            ? (lit, mid)
            : (
                Vector4.Lerp(lit, With(material.GlowColor, lit.W), glow),
                Vector4.Lerp(mid, With(material.GlowColor, -1), glow)
            );
    }

    private static Vector4 With(Color color, float w) => new(color.R, color.G, color.B, w);
}
