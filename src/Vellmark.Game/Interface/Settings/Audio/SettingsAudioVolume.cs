/*
 * Binds a slider to one mixer channel's volume, which the base class reads to show and writes on
 * change.
 */
namespace Vellmark.Game.Interface;

/// <summary>One of the four volumes.</summary>
public sealed class SettingsAudioVolume : SliderSetting
{
    public SettingsManager.MixerChannel channel;

    protected override float Stored
    {
        get => Settings.GetAudioVolume(channel);
        set => Settings.SetAudioValue(value, channel);
    }
}
