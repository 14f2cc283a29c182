using YamlDotNet.RepresentationModel;

namespace Vellmark.Content.Loading;

/// <summary>A value in a data file that knows where it stands, so that any complaint can name the line.</summary>
public sealed class DataNode(string file, YamlNode yaml)
{
    public string Text => yaml is YamlScalarNode { Value: { } text } ? text : throw Expected("a single value");

    private YamlNode Yaml => yaml;

    public bool IsList => yaml is YamlSequenceNode;
    public bool IsMap => yaml is YamlMappingNode;

    public IReadOnlyList<DataNode> Items =>
        yaml is YamlSequenceNode list ? [.. list.Children.Select(Child)] : throw Expected("a list");

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<(DataNode Key, DataNode Value)> Entries =>
        yaml is YamlMappingNode map
            ? [.. map.Children.Select(entry => (Child(entry.Key), Child(entry.Value)))]
            : throw Expected("keys with values");

    public DataNode this[string key] => Find(key) ?? throw Error($"expected the key '{key}'");

    public DataNode? Find(string key) => Entries.FirstOrDefault(entry => entry.Key.Text == key).Value;

    /// <summary>Reads the value as a type; <see cref="DataBinder"/> says how.</summary>
    public T As<T>() => (T)DataBinder.Read(this, typeof(T));

    /// <summary>Reads the value as the name of one of some things.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(Text, out var choice) ? choice : throw ExpectedOneOf(choices.Keys);

    /// <summary>These keys with values, and those of another's that are missing here.</summary>
    public DataNode FilledFrom(DataNode other, params string[] keys)
    {
        var merged = new YamlMappingNode(((YamlMappingNode)Yaml).Children);
        foreach (var key in keys)
            if (Find(key) is null && other.Find(key) is { } value)
                merged.Add(key, value.Yaml);
        return Child(merged);
    }

    public DataException Error(string problem) => new(file, yaml.Start.Line, problem);

    public DataException Expected(string what) => Error($"expected {what}, found {Description}");

    public DataException ExpectedOneOf(IEnumerable<string> names) => Expected($"one of {string.Join(", ", names)}");

    private string Description =>
        yaml switch
        {
            YamlScalarNode { Value: null or "" } => "nothing",
            YamlScalarNode scalar => $"'{scalar.Value}'",
            YamlSequenceNode list => $"a list of {list.Children.Count}",
            _ => "keys with values",
        };

    private DataNode Child(YamlNode child) => new(file, child);
}
