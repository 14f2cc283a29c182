using System.Text.Json.Serialization;

namespace Vellmark.Game.Match;

/// <summary>One saved match: what its objects stored, and its loadout. The public fields are the file, in its order.</summary>
public sealed class MatchSave
{
    /// <summary>The seed of the run's stage that this save belongs to; 0 outside the run mode.</summary>
    public int etSeed;

    /// <summary>The best total already paid out as experience for this match.</summary>
    public int highestScoreThisRun;

    public bool runComplete;

    /// <summary>The match was loaded at least once, which forfeits the no-retry bonus.</summary>
    public bool hadRestarts;

    [JsonConverter(typeof(ItemReferences<Equippable>))]
    public List<Equippable> currentLoadout = [];

    public List<SerializableDictionaryValue<string>> stringsToSerialize = [];
    public List<SerializableDictionaryValue<int>> intsToSerialize = [];
    public List<SerializableDictionaryValue<bool>> boolsToSerialize = [];
    public List<SerializableDictionaryValue<float>> floatsToSerialize = [];
    public List<SerializableDictionaryValue<int[]>> intArraysToSerialize = [];

    /// <summary>Read, but always written empty: tags are stored as their numbers.</summary>
    public List<SerializableDictionaryValue<ETag[]>> tagArraysToSerialize = [];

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
    /// <exception cref="ArgumentException">A key appears twice; what came before it stays.</exception>
    public void ConvertStringsToObjectData()
    {
        savedEntities.Clear();
        Restore(stringsToSerialize);
        Restore(intsToSerialize);
        Restore(floatsToSerialize);
        Restore(boolsToSerialize);
        Restore(intArraysToSerialize);
        foreach (var pair in tagArraysToSerialize)
            savedEntities.Add(pair.key, NumbersOf(pair.value));
        currentLoadout = PerkManager.instance.FindItems<Equippable>(currentLoadoutAsString);
        ApplyLoadout();
    }

    private static int[] NumbersOf(IEnumerable<ETag> tags) => [.. tags.Select(tag => (int)tag)];

    private List<SerializableDictionaryValue<T>> PairsOf<T>() =>
        [
            .. savedEntities
                .Where(entry => entry.Value is T)
                .Select(entry => new SerializableDictionaryValue<T>(entry.Key, (T)entry.Value!)),
        ];

    private void Restore<T>(List<SerializableDictionaryValue<T>> pairs)
    {
        foreach (var pair in pairs)
            savedEntities.Add(pair.key, pair.value);
    }
}

/// <summary>One entry of a <see cref="MatchSave"/>, as its file holds it.</summary>
public sealed record SerializableDictionaryValue<T>(string key, T value);
