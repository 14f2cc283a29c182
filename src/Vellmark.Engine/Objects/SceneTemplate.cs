namespace Vellmark.Engine.Objects;

/// <summary>A named recipe for a scene.</summary>
public sealed class SceneTemplate(string name, Action<Scene> build)
{
    private static readonly Dictionary<SceneTemplate, Scene> Samples = [];

    public string Name { get; } = name;

    /// <summary>An overlay is loaded beside another scene without becoming the active one.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>A dormant copy to read from, without loading the scene.</summary>
    public Scene Sample => Samples.TryGetValue(this, out var sample) ? sample : Samples[this] = Build();

    public Scene Build()
    {
        var scene = new Scene(Name);
        build(scene);
        return scene;
    }
}
