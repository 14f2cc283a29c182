namespace Vellmark.Game.Match;

/// <summary>A map in the order of insertion that can be stored as two parallel lists.</summary>
public abstract class OrvaneSerializedDictionary<TKey, TValue> : OrderedDictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    public void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    /// <summary>A repeated key keeps its last value, and the surplus of the longer list is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
