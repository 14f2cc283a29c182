namespace Vellmark.Game.Interface;

/// <summary>Whether units return to their huts each morning.</summary>
public sealed class SettingsResetUnitsMorning : CheckboxSetting
{
    protected override bool Stored
    {
        get => Settings.ResetUnitFormationEveryMorning;
        set => Settings.SetResetUnitsInTheMorning(value);
    }
}
