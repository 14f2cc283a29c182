/*
 * Offers the colour modes as translated names, and stores the chosen index as a ColorBlindMode.
 */
namespace Vellmark.Game.Interface;

/// <summary>Another colour for the enemy.</summary>
public sealed class SettingsColorBlind : SelectorSetting
{
    /// <summary>
    /// The order must follow the enum's values, since index and mode are cast into each other.
    /// </summary>
    private static readonly string[] Terms =
    [
        "Menu/ColorblindModeOff",
        "Menu/ColorblindModeYellow",
        "Menu/ColorblindModeOrange",
        "Menu/ColorblindModePurple",
        "Menu/ColorblindModeWhite",
    ];

    public override void ShowStored() =>
        Offer(Terms.Select(term => TextTranslator.Translate(term)), (int)Settings.ColorblindMode);

    public override void OnChange() => Settings.SetColorblind((SettingsManager.ColorBlindMode)selector.Index);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The names are translated when offered, so a change of language has to fill the list
        // again.
        Localisation.LanguageChanged.AddListener(ShowStored);
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(ShowStored);
}
