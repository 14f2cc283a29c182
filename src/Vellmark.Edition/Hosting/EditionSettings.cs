using System.Text.Json;

namespace Vellmark.Edition.Hosting;

/// <summary>The addresses, ids and keys of the outside services. No value is ever logged.</summary>
public static class EditionSettings
{
    private static Dictionary<string, string>? stored;

    /// <summary>Bytes. A few addresses and keys, and the title data; only damage makes the file larger.</summary>
    private const long LargestFile = 1 << 20;

    public static string FilePath => DataFolder.SystemPathOf("services.json");

    /// <summary>The variable VELLMARK_NAME, else the file's entry, else the default. Empty counts as not set.</summary>
    public static string Get(string name, string otherwise = "")
    {
        if (Outside.Current.Variable($"VELLMARK_{name.ToUpperInvariant()}") is { Length: > 0 } overriding)
            return overriding;
        return (stored ??= Load()).GetValueOrDefault(name) is { Length: > 0 } value ? value : otherwise;
    }

    private static Dictionary<string, string> Load()
    {
        Dictionary<string, JsonElement> entries;
        try
        {
            if (!File.Exists(FilePath))
                return [];
            entries = Json.Read<Dictionary<string, JsonElement>>(DataFolder.ReadText(FilePath, LargestFile));
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            // The parser's message may quote the file.
            Log.Error($"Could not read {FilePath} ({error.GetType().Name}), so the defaults apply.");
            return [];
        }
        Dictionary<string, string> values = [];
        foreach (var (name, value) in entries)
            try
            {
                values[name] = value.ToString();
            }
            // A text with half of a character pair in it, which no string holds.
            catch (InvalidOperationException)
            {
                Log.Error($"The setting {name} in {FilePath} is no text that can be read, so its default applies.");
            }
        return values;
    }
}
