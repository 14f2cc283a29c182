using System.Globalization;
using System.Text.Json;

namespace Vellmark.Engine.Storage;

/// <summary>
/// The key-value store of settings. Changes reach the disk at the end of the frame, into the file and then into a spare
/// copy beside it, so that what one loses to damage from outside the other still holds.
/// </summary>
public static class Preferences
{
    private static OrderedDictionary<string, string>? loaded;
    private static bool changed;

    public static string FilePath => DataFolder.SystemPathOf("preferences.json");

    /// <summary>The same text as the file, written just after it.</summary>
    public static string SparePath => DataFolder.SystemPathOf("preferences.spare.json");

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
            var text = Json.Write(Values, indented: true);
            DataFolder.Write(FilePath, text, ownerOnly: true);
            DataFolder.Write(SparePath, text, ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not save the settings: {error.Message}");
        }
    }

    /// <summary>
    /// Every value that reads is kept; one of the wrong type, or lost to damage, is taken from the spare copy, or else
    /// has its default. Only a file that cannot be read to its end is set aside.
    /// </summary>
    private static OrderedDictionary<string, string> Load()
    {
        var file = StoredValues.Read(FilePath);
        var spare = StoredValues.Read(SparePath);
        if (file.Fault is { } fault)
        {
            Log.Error($"Could not read the settings, so what could not be read takes its default: {fault}");
            DataFolder.SetAside(FilePath);
        }
        foreach (var key in file.Mistyped)
            Log.Warning($"The setting {key} is not a text, so it takes its default.");

        var values = file.Values;
        foreach (var (key, value) in spare.Values)
            if (values.TryAdd(key, value))
                changed = true;
        // A spare that differs from the file is brought up to date, as is a file that was mended from it.
        changed |= file.Fault is not null || file.Mistyped.Count > 0 || spare.Fault is not null || !Same(values, spare);
        return values;
    }

    private static bool Same(OrderedDictionary<string, string> values, StoredValues spare) =>
        values.Count == spare.Values.Count
        && values.All(entry => spare.Values.GetValueOrDefault(entry.Key) == entry.Value);

    /// <summary>What one file of the store yields, read as far as it goes.</summary>
    private sealed class StoredValues
    {
        public OrderedDictionary<string, string> Values { get; } = [];
        public List<string> Mistyped { get; } = [];

        /// <summary>Why the file could not be read to its end; none for a sound file and a missing one.</summary>
        public string? Fault { get; private set; }

        public static StoredValues Read(string path)
        {
            var read = new StoredValues();
            try
            {
                if (File.Exists(path))
                    read.Take(File.ReadAllBytes(path));
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                read.Fault = error.Message;
            }
            return read;
        }

        private void Take(ReadOnlySpan<byte> text)
        {
            if (text.StartsWith("\uFEFF"u8))
                text = text[3..];
            var reader = new Utf8JsonReader(text);
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                    throw new JsonException("The file holds no map of settings.");
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = reader.GetString()!;
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.String)
                        Values[key] = reader.GetString()!;
                    else
                    {
                        reader.Skip();
                        Mistyped.Add(key);
                    }
                }
                if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                    throw new JsonException("The map of settings does not end where the file does.");
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                Fault = error.Message;
            }
        }
    }
}
