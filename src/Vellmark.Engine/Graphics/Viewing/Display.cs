namespace Vellmark.Engine.Graphics;

/// <summary>The window as the game knows it. Without a real one it is a focused 1920 × 1080 screen.</summary>
public static class Display
{
    /// <summary>In pixels; the window writes it each frame.</summary>
    public static Resolution Size { get; set; } = new(1920, 1080);

    public static int Width => Size.Width;
    public static int Height => Size.Height;
    public static float Aspect => (float)Width / Height;

    /// <summary>The sizes the window can take, smallest first; the last is the monitor's own. Never empty.</summary>
    public static IReadOnlyList<Resolution> Resolutions { get; set; } = Resolution.Fitting(new(1920, 1080));

    /// <summary>The monitor's, in hertz. The window never changes it.</summary>
    public static float RefreshRate { get; set; } = 60;
}
