namespace Vellmark.Game.Interface;

/// <summary>
/// Applies the player's interface scale to a screen canvas. A larger factor makes everything smaller.
/// </summary>
public sealed class UIScaleHandler : Component
{
    private ScreenCanvas scaler => Get<ScreenCanvas>();

    public void Refresh() =>
        scaler.ReferenceResolution = new Vector2(1920f, 1080f) * SettingsManager.instance.uiReferenceResolutionFactor;

    protected override void OnStart()
    {
        SettingsManager.instance.onUIScaleChange.AddListener(Refresh);
        Refresh();
    }
}
