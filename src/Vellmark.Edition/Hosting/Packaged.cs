namespace Vellmark.Edition.Hosting;

/// <summary>What the content packs for the edition to ask for by path.</summary>
public static class Packaged
{
    public static Dictionary<string, Func<string>> Texts { get; } = [];

    /// <summary>Screens and overlays that the edition puts up itself, each its own canvas.</summary>
    public static Dictionary<string, Template> Templates { get; } = [];

    /// <summary>A copy of the packaged template under the parent, or none when the content has no such template.</summary>
    public static SceneObject? Instantiate(string path, SceneObject parent)
    {
        if (Templates.TryGetValue(path, out var template))
            return template.Instantiate(parent);
        Log.Warning($"There is no packaged template at {path}.");
        return null;
    }

    /// <summary>The pictures that the configuration tables name by their icon paths.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];
}
