using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vellmark.Content.Loading;

/// <summary>The YAML files under data/, which travel inside the assembly.</summary>
public static class DataFiles
{
    private const string Root = "data/";
    private const string Extension = ".yaml";

    // The build gives the names the separator of the system it ran on.
    private static readonly Dictionary<string, string> resources = typeof(DataFiles)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The names of a folder's files, without the extension and in alphabetical order.</summary>
    public static IEnumerable<string> NamesIn(string folder, string extension = Extension) =>
        resources
            .Keys.Where(file =>
                file.StartsWith($"{Root}{folder}/", StringComparison.Ordinal)
                && file.EndsWith(extension, StringComparison.Ordinal)
            )
            .Select(file => file[(Root.Length + folder.Length + 1)..^extension.Length])
            .Order(StringComparer.Ordinal);

    /// <summary>A file's text as it stands, by its path below data/ with its extension: "config/ItemConfig.json".</summary>
    public static string ReadText(string path)
    {
        if (!resources.TryGetValue(Root + path, out var resource))
            throw new DataException(Root + path, 1, "there is no such file");
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>Opens a file by its path below data/, without the extension: "levels/Barleymead".</summary>
    public static DataNode Open(string path)
    {
        var file = Root + path + Extension;
        if (!resources.TryGetValue(file, out var resource))
            throw new DataException(file, 1, "there is no such file");
        using var reader = new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(resource)!);
        return Parse(file, reader.ReadToEnd());
    }

    /// <param name="file">What errors call the text.</param>
    /// <param name="text">One YAML document.</param>
    public static DataNode Parse(string file, string text)
    {
        var parser = new Parser(new StringReader(text));
        var stream = new YamlStream();
        try
        {
            stream.Load(parser);
        }
        catch (YamlException error)
        {
            throw new DataException(file, error.Start.Line, $"expected well-formed YAML ({error.Message})");
        }
        catch (InvalidOperationException)
        {
            // How the scanner reports a bracket that is never closed.
            throw new DataException(file, parser.Current?.End.Line ?? 1, "expected a closing bracket");
        }
        return stream.Documents is [var document]
            ? new DataNode(file, document.RootNode)
            : throw new DataException(file, 1, "expected exactly one document");
    }
}
