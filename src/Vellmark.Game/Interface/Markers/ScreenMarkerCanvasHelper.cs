namespace Vellmark.Game.Interface;

/// <summary>Tells the screen markers how tall their canvas is.</summary>
public sealed class ScreenMarkerCanvasHelper : UIComponent
{
    public static ScreenMarkerCanvasHelper instance = null!;

    public float Height => Rect.Height;

    protected override void OnCreate()
    {
        if (instance == null)
            instance = this;
    }
}
