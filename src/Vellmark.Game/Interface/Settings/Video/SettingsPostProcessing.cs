namespace Vellmark.Game.Interface;

/// <summary>Whether the finished picture gets its last pass.</summary>
public sealed class SettingsPostProcessing : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.PostProcessing;
        set => Settings.SetPostProcessing(value);
    }
}
