namespace Vellmark.Engine.Languages;

/// <summary>Every term with its text in each language.</summary>
public sealed class TextTable(params Language[] languages)
{
    private readonly Dictionary<string, string[]> rows = [];

    public IReadOnlyList<Language> Languages => languages;

    public IEnumerable<string> Terms => rows.Keys;

    /// <summary>Takes one text for each language, in their order; false if the term is there already.</summary>
    public bool TryAdd(string term, params string[] texts)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(texts.Length, languages.Length);
        return rows.TryAdd(term, texts);
    }

    public string? Find(string term, int language) => rows.GetValueOrDefault(term)?[language];
}
