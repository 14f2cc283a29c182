namespace Vellmark.Game.Interface;

/// <summary>The language of the game's texts.</summary>
public sealed class SettingsLanguage : SelectorSetting
{
    public override void ShowStored()
    {
        List<string> languages = [.. Localisation.Languages];
        Offer(languages, languages.IndexOf(Localisation.CurrentLanguage));
    }

    public override void OnChange() => Localisation.CurrentLanguage = selector.options[selector.Index];
}
