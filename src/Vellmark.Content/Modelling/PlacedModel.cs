namespace Vellmark.Content.Modelling;

/// <summary>The objects of a <see cref="Model"/> in a template or scene, for binding components to.</summary>
public sealed class PlacedModel(SceneObject root)
{
    public SceneObject Root { get; } = root;

    /// <summary>Those of the body and of every part: what a damage flash recolours.</summary>
    public List<MeshRenderer> Renderers => Root.FindAllInChildren<MeshRenderer>(includeInactive: true);

    /// <summary>The first part of a name.</summary>
    public SceneObject this[string name]
    {
        get
        {
            var part = Root.FindChild(name);
            return part != null
                ? part
                : throw new ArgumentException($"The model {Root.Name} has no part named {name}.");
        }
    }

    /// <summary>Every part of a name, such as mirrored wheels, in the order they were made.</summary>
    public List<SceneObject> All(string name)
    {
        List<SceneObject> found = [];
        Gather(Root, name, found);
        return found;
    }

    // Every fighter that comes on looks up its parts, so this walks the tree without a query.
    private static void Gather(SceneObject parent, string name, List<SceneObject> found)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name)
                found.Add(child);
            Gather(child, name, found);
        }
    }
}
