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
    private static OrderedDictionary<string, string>? spare;
    private static bool changed;

    public const string FileName = "preferences.json";

    /// <summary>Bytes. The settings, with the orders and codes of years, take a few thousand.</summary>
    private const long LargestFile = 4 << 20;

    public static string FilePath => DataFolder.SystemPathOf(FileName);

    /// <summary>The same text as the file, written just after it.</summary>
    public static string SparePath => DataFolder.SystemPathOf("preferences.spare.json");

    private static OrderedDictionary<string, string> Values => loaded ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string otherwise = "") => Values.GetValueOrDefault(key) ?? otherwise;

    /// <summary>A stored text that is no number gives the spare copy's number, if that has one.</summary>
    public static int GetInt(string key, int otherwise = 0) =>
        TryInt(GetString(key), out var value) || TryInt(SpareOf(key), out value) ? value : otherwise;

    public static float GetFloat(string key, float otherwise = 0) =>
        TryFloat(GetString(key), out var value) || TryFloat(SpareOf(key), out value) ? value : otherwise;

    private static bool TryInt(string? text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>Only for a value that is there: one that was deleted stays deleted.</summary>
    private static string? SpareOf(string key) => Values.ContainsKey(key) ? spare?.GetValueOrDefault(key) : null;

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
    /// has its default. Only a file that cannot be read to its end is set aside, and then the spare copy, which was
    /// written with it, counts for all that it holds.
    /// </summary>
    private static OrderedDictionary<string, string> Load()
    {
        var file = StoredValues.Read(FilePath);
        var copy = StoredValues.Read(SparePath);
        if (file.Fault is { } fault)
        {
            Log.Error($"Could not read the settings, so what could not be read takes its default: {fault}");
            DataFolder.SetAside(FilePath);
        }
        foreach (var key in file.Mistyped)
            Log.Warning($"The setting {key} is not a text, so it takes its default.");

        var (first, second) = file.Fault is null ? (file.Values, copy.Values) : (copy.Values, file.Values);
        OrderedDictionary<string, string> values = new(first);
        foreach (var (key, value) in second)
            values.TryAdd(key, value);
        spare = copy.Values;
        // A spare that differs from the file is brought up to date, as is a file that was mended from it.
        changed |= file.Fault is not null || file.Mistyped.Count > 0 || copy.Fault is not null || !Same(values, copy);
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
                    read.Take(DataFolder.Read(path, LargestFile));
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
