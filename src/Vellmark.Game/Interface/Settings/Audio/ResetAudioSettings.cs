/*
 * Resets the stored volumes first, then re-enables the widgets so that they read the new values.
 */
namespace Vellmark.Game.Interface;

/// <summary>Restores the default volumes.</summary>
public sealed class ResetAudioSettings : SettingsReset
{
    public void Trigger()
    {
        SettingsManager.instance.ResetAudioSettings();
        RefreshWidgets();
    }
}
