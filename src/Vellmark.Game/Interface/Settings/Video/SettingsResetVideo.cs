/*
 * Resets the stored video settings before the widgets are re-enabled, so that they show the
 * defaults.
 */
namespace Vellmark.Game.Interface;

/// <summary>Restores the default video settings.</summary>
public sealed class SettingsResetVideo : SettingsReset
{
    public void ResetVideoSettings()
    {
        SettingsManager.instance.ResetVideoSettings();
        RefreshWidgets();
    }
}
