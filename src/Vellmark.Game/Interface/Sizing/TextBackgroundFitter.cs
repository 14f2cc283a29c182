namespace Vellmark.Game.Interface;

/// <summary>Fits a background round a text each time it is switched on.</summary>
public sealed class TextBackgroundFitter : UIComponent
{
    public required UIRect target;
    public required SizeFitter csf;
    public float horizontalPaddingPerSide;
    public float verticalPaddingPerSide;

    protected override void OnEnable()
    {
        // Off and on again, so that the text is measured afresh.
        csf.Enabled = false;
        csf.Enabled = true;
        target.RebuildLayout();
        Rect.Size = target.Size + 2f * new Vector2(horizontalPaddingPerSide, verticalPaddingPerSide);
    }
}
