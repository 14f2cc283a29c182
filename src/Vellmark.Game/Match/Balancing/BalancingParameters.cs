namespace Vellmark.Game.Match;

/// <summary>The values that texts quote, ready to show, under the keys of their placeholders.</summary>
public sealed class BalancingParameters
{
    public StringFloatSerializableDictionary parameters = [];

    /// <summary>Works out a value that the table lacks, so that start-up need not build every template to fill it.</summary>
    public Func<string, string?> workOut = _ => null;

    public string? Find(string key) =>
        parameters.TryGetValue(key, out var known) ? known
        : workOut(key) is { } value ? parameters[key] = value
        : null;
}

public sealed class StringFloatSerializableDictionary : OrvaneSerializedDictionary<string, string>;
