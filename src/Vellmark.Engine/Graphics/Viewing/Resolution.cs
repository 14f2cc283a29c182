namespace Vellmark.Engine.Graphics;

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    private static readonly Resolution[] Common =
    [
        new(1280, 720),
        new(1280, 800),
        new(1366, 768),
        new(1600, 900),
        new(1680, 1050),
        new(1920, 1080),
        new(1920, 1200),
        new(2560, 1080),
        new(2560, 1440),
        new(3440, 1440),
        new(3840, 2160),
    ];

    /// <summary>The common sizes that fit on a monitor, and last of all the monitor's own.</summary>
    public static Resolution[] Fitting(Resolution monitor) =>
        [
            .. Common.Where(size => size != monitor && size.Width <= monitor.Width && size.Height <= monitor.Height),
            monitor,
        ];

    public override string ToString() => $"{Width} × {Height}";
}
