namespace Vellmark.Engine.Languages;

/// <summary>The game's texts in the player's language. The choice of language is remembered between launches.</summary>
public static class Localisation
{
    /// <summary>The player's choice in the settings store, by its name.</summary>
    public const string LanguageKey = "Language";

    public static readonly Signal LanguageChanged = new();

    private static TextTable table = new();
    private static int language;

    /// <summary>Each under its own name for itself, such as "Deutsch".</summary>
    public static IReadOnlyList<string> Languages => [.. table.Languages.Select(each => each.Name)];

    /// <summary>One of <see cref="Languages"/>; any other name stands for the first of them.</summary>
    public static string CurrentLanguage
    {
        get => NameOf(language);
        set
        {
            language = IndexOf(each => each.Name == value);
            Preferences.SetString(LanguageKey, CurrentLanguage);
            LanguageChanged.Raise();
        }
    }

    /// <summary>The language of the machine if the game speaks it, or else the first.</summary>
    public static string DeviceLanguage => NameOf(IndexOf(each => each.Code == Outside.Current.LanguageCode));

    /// <summary>The terms that were asked for and that the table lacks.</summary>
    public static HashSet<string> Missing { get; } = [];

    public static void Use(TextTable texts)
    {
        table = texts;
        var wanted = Preferences.GetString(LanguageKey, DeviceLanguage);
        language = IndexOf(each => each.Name == wanted);
        LanguageChanged.Raise();
    }

    public static bool Has(string term) => table.Find(term, language) is not null;

    /// <summary>The text of a term as written, with its placeholders; null for an unknown term.</summary>
    public static string? Find(string term)
    {
        var text = table.Find(term, language);
        if (text is null)
            Missing.Add(term);
        return text;
    }

    private static string NameOf(int index) => table.Languages.ElementAtOrDefault(index)?.Name ?? "";

    private static int IndexOf(Predicate<Language> match) => Math.Max(Array.FindIndex([.. table.Languages], match), 0);
}
