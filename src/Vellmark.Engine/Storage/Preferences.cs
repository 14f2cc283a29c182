using System.Globalization;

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
    public static string SparePath => Copies.SparePath;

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
            Copies.Write(Json.Write(Values, indented: true), ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not save the settings: {error.Message}");
        }
    }

    private static SparedFile Copies => new(FilePath, LargestFile);

    /// <summary>
    /// Every value that reads is kept; one of the wrong type, or lost to damage, is taken from the spare copy, or else
    /// has its default. Only a file that cannot be read to its end is set aside, and then the spare copy, which was
    /// written with it, counts for all that it holds.
    /// </summary>
    private static OrderedDictionary<string, string> Load()
    {
        var read = Copies.Read<OrderedDictionary<string, string>>();
        if (read.Fault is { } fault)
        {
            Log.Error($"Could not read the settings, so what could not be read takes its default: {fault}");
            DataFolder.SetAside(FilePath);
        }
        foreach (var place in read.Mended)
            Log.Warning(
                $"The setting {place.TrimStart('.')} was lost or is not a text, so it takes its spare's or its default."
            );
        spare = read.Spare;
        // A spare that differs from the file is brought up to date, as is a file that was mended from it.
        changed |= read.Stale;
        return read.Value ?? [];
    }
}
