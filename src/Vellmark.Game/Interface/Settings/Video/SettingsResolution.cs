/*
 * Lists the display's sizes and applies the one picked. ShowStored must have run before
 * ApplyResolution, as it fills the list that the index points into.
 */
namespace Vellmark.Game.Interface;

/// <summary>The size of the window.</summary>
public sealed class SettingsResolution : SelectorSetting
{
    private List<Resolution> availableResolutions = [];

    public override void ShowStored()
    {
        // Where several modes share the current size, the last is selected; where none does, the
        // first entry shows.
        availableResolutions = [.. Display.Resolutions];
        Offer(
            availableResolutions.Select(size => $"{size.Width} x {size.Height} @ {Display.RefreshRate:F0}Hz"),
            availableResolutions.FindLastIndex(size => size.CompareResolutions(Settings.CurrentResolution))
        );
    }

    public override void OnChange() => ApplyResolution();

    public void ApplyResolution() => Settings.SetResolution(availableResolutions[selector.Index]);
}
