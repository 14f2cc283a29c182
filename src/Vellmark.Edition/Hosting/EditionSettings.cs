using System.Text.Json;

namespace Vellmark.Edition.Hosting;

/// <summary>The addresses, ids and keys of the outside services. No value is ever logged.</summary>
public static class EditionSettings
{
    private static Dictionary<string, JsonElement>? stored;

    public static string FilePath => DataFolder.SystemPathOf("services.json");

    /// <summary>The variable VELLMARK_NAME, else the file's entry, else the default. Empty counts as not set.</summary>
    public static string Get(string name, string otherwise = "")
    {
        if (Outside.Current.Variable($"VELLMARK_{name.ToUpperInvariant()}") is { Length: > 0 } overriding)
            return overriding;
        return (stored ??= Load()).GetValueOrDefault(name).ToString() is { Length: > 0 } value ? value : otherwise;
    }

    private static Dictionary<string, JsonElement> Load()
    {
        try
        {
            return File.Exists(FilePath) ? Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(FilePath)) : [];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            // The parser's message may quote the file.
            Log.Error($"Could not read {FilePath} ({error.GetType().Name}), so the defaults apply.");
            return [];
        }
    }
}
