namespace Vellmark.Content.Modelling;

/// <summary>The objects of a <see cref="Model"/> in a template or scene, for binding components to.</summary>
public sealed class PlacedModel(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>Those of the body and of every part: what a damage flash recolours.</summary>
    public List<MeshRenderer> Renderers => Root.FindAllInChildren<MeshRenderer>(includeInactive: true);

    /// <summary>The first part of a name.</summary>
    public SceneObject this[string name] =>
        All(name).Any()
            ? All(name).First()
            : throw new ArgumentException($"The model {Root.Name} has no part named {name}.");

    /// <summary>Every part of a name, such as mirrored wheels, in the order they were made.</summary>
    public IEnumerable<SceneObject> All(string name) => Below(Root).Where(part => part.Name == name);

    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));
}
