/*
 * Offers four levels by position. SettingsManager converts between level and index, so the list's
 * order must agree with both conversions.
 */
namespace Vellmark.Game.Interface;

/// <summary>How many samples smooth each pixel.</summary>
public sealed class SettingsAntiAliasing : SelectorSetting
{
    public override void ShowStored() =>
        Offer(["Disabled", "2x", "4x", "8x"], SettingsManager.AALevelToInt(Settings.AntiAliasing));

    public override void OnChange() => Settings.SetAntiAliasing(SettingsManager.IntToAALevel(selector.Index));
}
