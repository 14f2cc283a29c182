namespace Vellmark.Game.Interface;

/// <summary>Whether pictures wait for the monitor's refresh.</summary>
public sealed class SettingsVsync : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.VSync;
        set => Settings.SetVSync(value);
    }
}
