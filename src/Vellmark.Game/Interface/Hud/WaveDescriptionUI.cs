namespace Vellmark.Game.Interface;

/// <summary>Shows the description of the coming night from sunrise to dusk.</summary>
public sealed class WaveDescriptionUI : Component, IDaytimeSensitive
{
    public required SceneObject waveDescriptionPanel;

    public void OnDawn_AfterSunrise() => waveDescriptionPanel.SetActive(true);

    public void OnDusk() => waveDescriptionPanel.SetActive(false);

    protected override void OnStart()
    {
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        waveDescriptionPanel.SetActive(!DayNightCycle.instance.IsNight);
    }
}
