namespace Vellmark.Content.Screens;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Controls = 0;
    public const int Markers = 10;
    public const int Displays = 20;

    /// <summary>Over every display and tip, since a blow to the castle matters more than any of them.</summary>
    public const int Alerts = 25;
    public const int Shell = 30;
    public const int Frames = 40;
    public const int Settings = 45;
    public const int Overlay = 50;
    public const int Clouds = 100;
}
