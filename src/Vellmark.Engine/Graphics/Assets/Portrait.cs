using SkiaSharp;

namespace Vellmark.Engine.Graphics;

/// <summary>A picture of a mesh on a clear ground, for an icon. It is taken once, when first shown.</summary>
public sealed class Portrait(Func<Mesh> subject, Material material)
{
    /// <summary>Takes the pictures. The renderer sets it, so there are none without a window.</summary>
    public static Func<Portrait, SKImage>? Painter { get; set; }

    public Mesh Subject => subject();
    public Material Material { get; } = material;

    /// <summary>The side of the picture in pixels.</summary>
    public int Size { get; init; } = 192;

    /// <summary>Degrees that the view looks down.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>Degrees that the view is turned; at 180 it meets the subject's front (+z) squarely.</summary>
    public float Yaw { get; init; } = 212;

    public SKImage? Image => field ??= Painter?.Invoke(this);
}
