namespace Vellmark.Edition.Startup;

/// <summary>Hands out copies of the catalogue's templates by name, and keeps those given back for the next ask.</summary>
public sealed class ContentObjectManager : Component
{
    public static ContentObjectManager Instance = null!;

    public readonly Dictionary<string, Queue<SceneObject>> pool = [];
    public readonly Dictionary<string, Task<Template?>> loadingOperations = [];

    /// <summary>A second ask while the first is loading is dropped, and never answered.</summary>
    public void GetObject(string name, Action<SceneObject> onComplete)
    {
        if (pool.TryGetValue(name, out var kept) && kept.TryDequeue(out var reused))
        {
            (reused.Position, reused.Rotation) = (Vector3.Zero, Quaternion.Identity);
            reused.SetActive(true);
            onComplete(reused);
            return;
        }
        if (loadingOperations.ContainsKey(name))
            return;
        var load = Providers.Content.LoadTemplate(name);
        loadingOperations[name] = load;
        _ = Deliver(name, load, onComplete);
    }

    public void ReleaseObject(SceneObject obj)
    {
        if (!pool.TryGetValue(obj.Name, out var kept))
            pool[obj.Name] = kept = [];
        obj.SetActive(false);
        kept.Enqueue(obj);
    }

    public void ClearPool(string name)
    {
        if (!pool.Remove(name, out var kept))
            return;
        foreach (var item in kept)
            if (item != null)
                item.Destroy();
    }

    public void ClearAllPools()
    {
        foreach (var name in pool.Keys.ToArray())
            ClearPool(name);
        pool.Clear();
    }

    protected override void OnCreate() => Instance = this;

    private async Task Deliver(string name, Task<Template?> load, Action<SceneObject> onComplete)
    {
        var template = await load;
        loadingOperations.Remove(name);
        if (template == null)
        {
            Log.Error($"Prefab {name} 加载失败！");
            return;
        }
        var copy = template.Instantiate(Vector3.Zero, Quaternion.Identity);
        copy.Name = name;
        onComplete(copy);
    }
}
