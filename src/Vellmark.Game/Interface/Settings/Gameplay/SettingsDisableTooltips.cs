/*
 * Ties a checkbox to the tooltip setting; a ticked box means that tooltips are off.
 */
namespace Vellmark.Game.Interface;

/// <summary>Hides the buildings' tooltips.</summary>
public sealed class SettingsDisableTooltips : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.DisableTooltips;
        set => Settings.SetDisableTooltips(value);
    }
}
