namespace Vellmark.Game.Interface;

/// <summary>The language of the game's texts.</summary>
public sealed class SettingsLanguage : SelectorSetting
{
    public override void ShowStored()
    {
        List<string> languages = [.. Localisation.Languages];
        var current = languages.IndexOf(Localisation.CurrentLanguage);
        if (current >= 0)
            Offer(languages, current);
        else
        {
            // A language that is not on offer leaves the entry where it was.
            selector.options = languages;
            selector.UpdateDisplay();
        }
    }

    public override void OnChange() => Localisation.CurrentLanguage = selector.options[selector.Index];
}
