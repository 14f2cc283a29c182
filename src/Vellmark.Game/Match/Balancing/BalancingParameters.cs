namespace Vellmark.Game.Match;

/// <summary>The values that texts quote, ready to show, under the keys of their placeholders.</summary>
public sealed class BalancingParameters
{
    public StringFloatSerializableDictionary parameters = [];
}

public sealed class StringFloatSerializableDictionary : OrvaneSerializedDictionary<string, string>;
