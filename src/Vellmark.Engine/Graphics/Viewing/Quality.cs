namespace Vellmark.Engine.Graphics;

/// <summary>The video settings. The window and the renderer follow a change from the next frame on.</summary>
public static class Quality
{
    public static bool FullScreen { get; set; }

    /// <summary>The size asked of the window while it is not full screen; none leaves it as it is.</summary>
    public static Resolution? WindowSize { get; set; }

    public static bool VSync { get; set; } = true;

    /// <summary>Whether a camera's <see cref="Camera.fullScreenPass"/> runs.</summary>
    public static bool PostProcessing { get; set; } = true;

    /// <summary>Samples to a pixel: 1 (off), 2, 4 or 8.</summary>
    public static int AntiAliasing { get; set; } = 4;

    /// <summary>The size the world is drawn at, as a share of the window's. The canvas is always sharp.</summary>
    public static float RenderScale { get; set; } = 1;

    /// <summary>The side of the sun's shadow map in texels; 0 for no shadows.</summary>
    public static int ShadowResolution { get; set; } = 2048;
}
