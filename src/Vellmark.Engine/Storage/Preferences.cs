using System.Globalization;
using System.Text.Json;

namespace Vellmark.Engine.Storage;

/// <summary>The key-value store of settings. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static OrderedDictionary<string, string>? loaded;
    private static bool changed;

    public const string FileName = "preferences.json";

    public static string FilePath => DataFolder.SystemPathOf(FileName);

    private static OrderedDictionary<string, string> Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string otherwise = "") => Values.GetValueOrDefault(key) ?? otherwise;

    public static int GetInt(string key, int otherwise = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : otherwise;

    public static float GetFloat(string key, float otherwise = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : otherwise;

    public static void SetString(string key, string value)
    {
        changed |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    public static void Save()
    {
        if (!changed)
            return;
        changed = false;
        try
        {
            DataFolder.Write(FilePath, Json.Write(Values, indented: true), ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not save the settings: {error.Message}");
        }
    }

    private static OrderedDictionary<string, string> Load()
    {
        try
        {
            return File.Exists(FilePath)
                ? Json.Read<OrderedDictionary<string, string>>(File.ReadAllText(FilePath))
                : [];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Error($"Could not read the settings, so the defaults apply: {error.Message}");
            DataFolder.SetAside(FilePath);
            return [];
        }
    }
}
