namespace Vellmark.Edition.Hosting;

/// <summary>What the content packs for the edition to ask for by path.</summary>
public static class Packaged
{
    public static Dictionary<string, Func<string>> Texts { get; } = [];

    /// <summary>The pictures that the configuration tables name by their icon paths.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];
}
