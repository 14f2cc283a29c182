namespace Vellmark.Game.Interface;

/// <summary>The size of the interface. The stored factor scales the canvas, so it falls as the slider rises.</summary>
public sealed class SettingsUIScale : SliderSetting
{
    protected override float Stored
    {
        get => 1f - Settings.UiReferenceResolutionFactor;
        set => Settings.SetUIReferenceResolutionScaleFactor(1f - value);
    }
}
