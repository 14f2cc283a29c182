using System.Text.Json.Serialization;

namespace Vellmark.Game.Match;

/// <summary>
/// One saved match: what its objects stored, and its loadout. The public fields are the file, in its order, and a file
/// that lacks one of them is not read.
/// </summary>
public sealed class MatchSave
{
    /// <summary>The seed of the run's stage that this save belongs to; 0 outside the run mode.</summary>
    [JsonRequired]
    public int etSeed;

    /// <summary>The best total already paid out as experience for this match.</summary>
    [JsonRequired]
    public int highestScoreThisRun;

    [JsonRequired]
    public bool runComplete;

    /// <summary>The match was loaded at least once, which forfeits the no-retry bonus.</summary>
    [JsonRequired]
    public bool hadRestarts;

    [JsonConverter(typeof(ItemReferences<Equippable>))]
    [JsonRequired]
    public List<Equippable> currentLoadout = [];

    [JsonRequired]
    public List<SerializableDictionaryValue<string>> stringsToSerialize = [];

    [JsonRequired]
    public List<SerializableDictionaryValue<int>> intsToSerialize = [];

    [JsonRequired]
    public List<SerializableDictionaryValue<bool>> boolsToSerialize = [];

    [JsonRequired]
    public List<SerializableDictionaryValue<float>> floatsToSerialize = [];

    [JsonRequired]
    public List<SerializableDictionaryValue<int[]>> intArraysToSerialize = [];

    /// <summary>Read, but always written empty: tags are stored as their numbers.</summary>
    [JsonRequired]
    public List<SerializableDictionaryValue<ETag[]>> tagArraysToSerialize = [];

    [JsonRequired]
    public List<string> currentLoadoutAsString = [];

    private readonly OrderedDictionary<string, object?> savedEntities = [];

    public void AddValue(string identifier, string? value) => savedEntities[identifier] = value;

    public void AddValue(string identifier, int value) => savedEntities[identifier] = value;

    public void AddValue(string identifier, bool value) => savedEntities[identifier] = value;

    public void AddValue(string identifier, float value) => savedEntities[identifier] = value;

    public void AddValue(string identifier, IEnumerable<int> value) => savedEntities[identifier] = value.ToArray();

    public void AddValue(string identifier, IEnumerable<ETag> value) => savedEntities[identifier] = NumbersOf(value);

    /// <summary>For a text, a whole number, a flag or a decimal. When there is none of that kind, the value stays.</summary>
    public bool TryLoadValue<T>(string identifier, ref T value)
    {
        if (savedEntities.GetValueOrDefault(identifier) is not T saved)
            return false;
        value = saved;
        return true;
    }

    public bool TryLoadValue(string identifier, ref List<int> value)
    {
        if (savedEntities.GetValueOrDefault(identifier) is not int[] numbers)
            return false;
        value = [.. numbers];
        return true;
    }

    public bool TryLoadValue(string identifier, ref List<ETag> value)
    {
        if (savedEntities.GetValueOrDefault(identifier) is not int[] numbers)
            return false;
        value = [.. numbers.Select(number => (ETag)number)];
        return true;
    }

    public void FetchLoadout() => currentLoadout = [.. PerkManager.instance.currentlyEquipped];

    public void ApplyLoadout() => PerkManager.EquipOnly(currentLoadout);

    public void ConvertObjectDataToStrings()
    {
        FetchLoadout();
        stringsToSerialize = PairsOf<string>();
        intsToSerialize = PairsOf<int>();
        boolsToSerialize = PairsOf<bool>();
        floatsToSerialize = PairsOf<float>();
        intArraysToSerialize = PairsOf<int[]>();
        tagArraysToSerialize = [];
        currentLoadoutAsString = [.. currentLoadout.Select(item => item.displayName)];
    }

    /// <summary>Rebuilds the store and equips the saved loadout.</summary>
    /// <exception cref="FormatException">The file form cannot be read whole; nothing has changed.</exception>
    public void ConvertStringsToObjectData()
    {
        var (entries, loadout) = ReadFileForm();
        savedEntities.Clear();
        foreach (var (key, value) in entries)
            savedEntities.Add(key, value);
        currentLoadout = loadout;
        ApplyLoadout();
    }

    /// <summary>The store and the loadout that the file form holds, all made before anything is put anywhere.</summary>
    /// <exception cref="FormatException">A key appears twice, a member is missing, or a decimal is not a number.</exception>
    private (OrderedDictionary<string, object?> Entries, List<Equippable> Loadout) ReadFileForm()
    {
        OrderedDictionary<string, object?> entries = [];
        Restore(entries, stringsToSerialize, value => value);
        Restore(entries, intsToSerialize, value => value);
        Restore(entries, floatsToSerialize, value => float.IsFinite(value) ? value : throw Unreadable("a decimal"));
        Restore(entries, boolsToSerialize, value => value);
        Restore(entries, intArraysToSerialize, value => value ?? throw Unreadable("a list of numbers"));
        Restore(entries, tagArraysToSerialize, value => NumbersOf(value ?? throw Unreadable("a list of tags")));
        if (currentLoadoutAsString is null || currentLoadoutAsString.Contains(null!))
            throw Unreadable("the loadout");
        return (entries, PerkManager.instance.FindItems<Equippable>(currentLoadoutAsString));
    }

    private static FormatException Unreadable(string what) => new($"The match save holds {what} that cannot be read.");

    private static int[] NumbersOf(IEnumerable<ETag> tags) => [.. tags.Select(tag => (int)tag)];

    private List<SerializableDictionaryValue<T>> PairsOf<T>() =>
        [
            .. savedEntities
                .Where(entry => entry.Value is T)
                .Select(entry => new SerializableDictionaryValue<T>(entry.Key, (T)entry.Value!)),
        ];

    private static void Restore<T>(
        OrderedDictionary<string, object?> entries,
        List<SerializableDictionaryValue<T>>? pairs,
        Func<T, object?> valueOf
    )
    {
        foreach (var pair in pairs ?? throw Unreadable("a list of entries"))
            if (pair?.key is not { } key || !entries.TryAdd(key, valueOf(pair.value)))
                throw new FormatException($"The match save holds the key {pair?.key} twice, or an entry without one.");
    }
}

/// <summary>One entry of a <see cref="MatchSave"/>, as its file holds it.</summary>
public sealed record SerializableDictionaryValue<T>(string key, T value);
