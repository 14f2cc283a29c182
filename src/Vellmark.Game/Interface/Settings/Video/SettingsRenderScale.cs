namespace Vellmark.Game.Interface;

/// <summary>The size at which the world is drawn, as a share of the window's.</summary>
public sealed class SettingsRenderScale : SliderSetting
{
    protected override float Stored
    {
        get => Settings.Renderscale;
        set => Settings.SetRenderscale(value);
    }
}
