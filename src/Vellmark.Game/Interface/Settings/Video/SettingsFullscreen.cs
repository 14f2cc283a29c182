namespace Vellmark.Game.Interface;

/// <summary>Whether the game fills the screen.</summary>
public sealed class SettingsFullscreen : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.Fullscreen;
        set => Settings.SetFullscreen(value);
    }
}
