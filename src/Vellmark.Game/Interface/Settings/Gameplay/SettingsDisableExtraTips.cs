namespace Vellmark.Game.Interface;

/// <summary>Silences the tips that follow the tutorial.</summary>
public sealed class SettingsDisableExtraTips : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.DisableExtraTips;
        set => Settings.SetDisableExtraTips(value);
    }
}
