namespace Vellmark.Game.Interface;

/// <summary>Adjusts something to the interface scale each time it is switched on.</summary>
public abstract class ScaleDependent : Component
{
    // The percentages, as the player sees them (50 to 150), at which the adjustment is least and greatest.
    public float minScale = 100f;
    public float maxScale = 100f;

    protected abstract void Adjust(float share);

    protected override void OnEnable()
    {
        var factor = SettingsManager.instance != null ? SettingsManager.instance.uiReferenceResolutionFactor : 1f;
        var percentage = 50f + 100f * Maths.InverseLerp(1.2f, 0.8f, factor);
        Adjust(Maths.InverseLerp(minScale, maxScale, percentage));
    }
}
