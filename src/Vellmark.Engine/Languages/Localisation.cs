using System.Globalization;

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

    /// <summary>A number as the player's language writes it; <paramref name="format"/> as for <see cref="float.ToString(string)"/>.</summary>
    public static string Number(float value, string format = "0.##") =>
        Numerals(value.ToString(format, CultureInfo.InvariantCulture));

    /// <summary>A text whose numbers were written culture-neutral, with each point between two digits made the language's decimal mark.</summary>
    public static string Numerals(string text)
    {
        var mark = table.Languages.ElementAtOrDefault(language)?.DecimalMark ?? '.';
        if (mark == '.' || !text.Contains('.'))
            return text;
        var written = text.ToCharArray();
        for (var i = 1; i < written.Length - 1; i++)
            if (written[i] == '.' && char.IsAsciiDigit(written[i - 1]) && char.IsAsciiDigit(written[i + 1]))
                written[i] = mark;
        return new string(written);
    }

    private static string NameOf(int index) => table.Languages.ElementAtOrDefault(index)?.Name ?? "";

    private static int IndexOf(Predicate<Language> match) => Math.Max(Array.FindIndex([.. table.Languages], match), 0);
}
