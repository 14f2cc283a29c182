namespace Vellmark.Game.Economy;

/// <summary>A bar above a building for research, experience or training. An empty one is hidden.</summary>
public sealed class ProductionBar : Component
{
    public required SceneObject canvasParent;
    public required UIImage fill;

    private float fillAmount = -1f;

    public void UpdateVisual(float amount)
    {
        if (amount == fillAmount)
            return;
        canvasParent.SetActive(amount > 0f);
        fill.FillAmount = amount;
        fillAmount = amount;
    }
}
