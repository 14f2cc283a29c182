using SkiaSharp;

namespace Vellmark.Engine.Graphics;

/// <summary>What a <see cref="Camera"/> draws into when its view is shown on the canvas.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>The latest picture. The renderer sets it, so there is none without a window.</summary>
    public SKImage? Image { get; set; }
}
