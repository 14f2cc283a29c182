namespace Vellmark.Content.Texts;

/// <summary>
/// Reads data/texts. Each file is one topic, and gives every key its text in each language:
/// <code>Menu/Level: { en: Level, de: Stufe }</code>
/// </summary>
public static class TextFiles
{
    private const string Folder = "texts";

    private static readonly Language[] Languages = [new("en", "English"), new("de", "Deutsch", DecimalMark: ',')];

    public static TextTable Table =>
        field ??= Read(DataFiles.NamesIn(Folder).Select(topic => DataFiles.Open($"{Folder}/{topic}")));

    /// <exception cref="DataException">
    /// A key is there twice or lacks a language, or its texts differ in placeholders.
    /// </exception>
    public static TextTable Read(IEnumerable<DataNode> files)
    {
        var table = new TextTable(Languages);
        foreach (var (key, entry) in files.SelectMany(file => file.Entries))
            if (!table.TryAdd(key.Text, TextsOf(entry)))
                throw key.Error($"expected a new key, but '{key.Text}' has its texts already");
        return table;
    }

    private static string[] TextsOf(DataNode entry)
    {
        // An unquoted comma inside braces ends a text early, and turns the rest of it into a key.
        foreach (var (code, _) in entry.Entries)
            if (!Languages.Any(language => language.Code == code.Text))
                throw code.ExpectedOneOf(Languages.Select(language => language.Code));

        var texts = Languages.Select(language => entry[language.Code]).ToList();
        foreach (var text in texts)
        {
            if (text.Text == "")
                throw text.Expected("a text");
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(texts[0])))
                throw text.Error("expected the same placeholders as in the English text");
        }
        return [.. texts.Select(text => text.Text)];
    }

    private static HashSet<string> PlaceholdersOf(DataNode text) =>
        [.. TextTranslator.Placeholder.Matches(text.Text).Select(match => match.Value)];
}
