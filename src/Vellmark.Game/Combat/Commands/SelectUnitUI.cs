namespace Vellmark.Game.Combat;

/// <summary>The ring above a unit building that fills while the hero calls out its units.</summary>
public sealed class SelectUnitUI : Component
{
    public required SceneObject canvas;
    public required UIImage image;
    public required UIImage mpImage;

    public void UpdateState(bool visible, Sprite? sprite, float progress)
    {
        canvas.SetActive(visible && progress <= 0.99f);
        image.Sprite = sprite;
        mpImage.FillAmount = progress;
    }
}
