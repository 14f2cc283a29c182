namespace Vellmark.Game.Interface;

/// <summary>Goes back to the machine's language.</summary>
public sealed class SettingsLanguageReset : SettingsReset
{
    public void ResetLanguage()
    {
        Localisation.CurrentLanguage = Localisation.DeviceLanguage;
        RefreshWidgets();
    }
}
