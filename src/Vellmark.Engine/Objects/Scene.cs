namespace Vellmark.Engine.Objects;

/// <summary>The trees of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    /// <summary>False while the scene is being built, when everything in it is dormant, and after its unloading.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string objectName, Vector3 position = default) =>
        Add(new SceneObject(objectName) { LocalPosition = position });

    public SceneObject Add(SceneObject root)
    {
        root.Reattach(null, this, keepWorldPose: false);
        return root;
    }

    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
            if (
                (includeInactive || root.ActiveSelf)
                && !root.Played
                && !root.IsDestroyed
                && root.FindInChildren<T>(includeInactive) is { } match
            )
                return match;
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
            if ((includeInactive || root.ActiveSelf) && !root.Played && !root.IsDestroyed)
                root.FindAllInChildren(found, includeInactive);
        return found;
    }

    public override string ToString() => Name;

    internal Scene Wake()
    {
        IsLoaded = true;
        Activation.Refresh([.. RootList]);
        return this;
    }

    internal void Clear()
    {
        // A dying object may leave something new behind.
        Tidy();
        while (RootList.Count > 0)
        {
            Destruction.Destroy([.. RootList]);
            Tidy();
        }
        Recycling.Forget(this);
        IsLoaded = false;
    }

    /// <summary>
    /// Takes the destroyed roots out. They stay until the end of the frame, when all that went leave in one pass: one
    /// by one, a crowded scene's roots would be searched and shifted for each.
    /// </summary>
    internal void Tidy() => RootList.RemoveAll(static root => root.IsDestroyed);
}
