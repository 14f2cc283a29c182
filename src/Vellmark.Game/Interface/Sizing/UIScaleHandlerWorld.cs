namespace Vellmark.Game.Interface;

/// <summary>Applies the player's interface scale to a display that stands in the landscape.</summary>
public sealed class UIScaleHandlerWorld : Component
{
    private float originScale = 1f;

    public void Refresh() =>
        Object.LocalScale = new Vector3(originScale * (2f - SettingsManager.instance.uiReferenceResolutionFactor));

    protected override void OnStart()
    {
        // A model looked at on its own has no settings to follow.
        if (SettingsManager.instance == null)
            return;
        originScale = Object.LocalScale.X;
        SettingsManager.instance.onUIScaleChange.AddListener(Refresh);
        Refresh();
    }
}
