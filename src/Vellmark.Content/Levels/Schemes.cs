/*
 * Loads the colour schemes once, when the class is first used. A scheme may name another under
 * like and then list just the colours that differ; Load hands that model to Read, which fills the
 * Color fields by reflection.
 */
using System.Reflection;

namespace Vellmark.Content.Levels;

/// <summary>The colour schemes of data/schemes.yaml.</summary>
public static class Schemes
{
    private const string Base = "like";

    private static readonly Dictionary<string, FieldInfo> Colours = typeof(Colorscheme)
        .GetFields()
        .Where(field => field.FieldType == typeof(Color))
        .ToDictionary(field => field.Name);

    /// <summary>
    /// Must stay below Colours: static initialisers run from top to bottom, and Load needs that
    /// dictionary filled.
    /// </summary>
    public static IReadOnlyDictionary<string, Colorscheme> ByName { get; } = Load();

    public static IEnumerable<Colorscheme> All => ByName.Values;

    private static OrderedDictionary<string, Colorscheme> Load()
    {
        OrderedDictionary<string, Colorscheme> schemes = [];
        // OneOf searches the schemes read so far, so a model has to stand above its copies in the
        // file.
        foreach (var (name, entry) in DataFiles.Open("schemes").Entries)
            schemes[name.Text] = Read(entry, entry.Find(Base)?.OneOf(schemes));
        return schemes;
    }

    private static Colorscheme Read(DataNode entry, Colorscheme? model)
    {
        foreach (var (key, _) in entry.Entries.Where(pair => pair.Key.Text != Base))
            key.OneOf(Colours);
        var scheme = new Colorscheme();
        foreach (var (name, field) in Colours)
            field.SetValue(
                scheme,
                model is null || entry.Find(name) is not null ? entry[name].As<Color>() : field.GetValue(model)
            );
        return scheme;
    }
}
