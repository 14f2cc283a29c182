namespace Vellmark.Engine.Objects;

/// <summary>The scenes there are, and those that are loaded. Requests are carried out in the order they were made.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, SceneTemplate> Known = [];
    private static readonly List<Scene> LoadedList = [];
    private static readonly Queue<SceneRequest> Requests = [];
    private static Scene? active;
    private static Scene? persistent;

    /// <summary>Raised when a scene has woken, before its components start.</summary>
    public static readonly Signal<Scene> SceneLoaded = new();

    public static IEnumerable<SceneTemplate> Catalogue => Known.Values;

    /// <summary>In the order of loading; <see cref="Persistent"/> is not among them.</summary>
    public static IReadOnlyList<Scene> Loaded => LoadedList;

    /// <summary>The home of what outlives every scene.</summary>
    public static Scene Persistent => persistent ??= new Scene("Persistent").Wake();

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene Active
    {
        get => active ?? (LoadedList.Count > 0 ? LoadedList[0] : Persistent);
        set => active = value;
    }

    public static void Register(SceneTemplate scene) => Known[scene.Name] = scene;

    public static bool Exists(string name) => Known.ContainsKey(name);

    public static SceneTemplate TemplateOf(string name) =>
        Known.TryGetValue(name, out var scene) ? scene : throw new ArgumentException($"There is no scene \"{name}\".");

    public static Scene? FindLoaded(string name)
    {
        foreach (var scene in LoadedList)
            if (scene.Name == name)
                return scene;
        return null;
    }

    public static SceneRequest Load(string name, LoadMode mode = LoadMode.Single) =>
        Request(() => LoadNow(TemplateOf(name), mode));

    public static SceneRequest Unload(Scene scene) => Request(() => UnloadNow(scene));

    /// <summary>Loads on the spot. For use between frames, never from a callback.</summary>
    public static Scene LoadNow(SceneTemplate template, LoadMode mode = LoadMode.Single)
    {
        var scene = template.Build();
        while (mode == LoadMode.Single && LoadedList.Count > 0)
            UnloadNow(LoadedList[^1]);
        LoadedList.Add(scene);
        if (!template.IsOverlay)
            active = scene;
        Log.Info($"Loading the scene {scene}.");
        SceneLoaded.Raise(scene.Wake());
        return scene;
    }

    /// <summary>The first component of a type in the loaded scenes, then among the persistent objects.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var scene in LoadedList)
            if (scene.Find<T>(includeInactive) is { } match)
                return match;
        return Persistent.Find<T>(includeInactive);
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. LoadedList.Append(Persistent).SelectMany(scene => scene.FindAll<T>(includeInactive))];

    internal static void CarryOutRequests()
    {
        while (Requests.TryPeek(out var request) && request.TryFinish())
            Requests.Dequeue();
    }

    internal static void UnloadEverything()
    {
        while (LoadedList.Count > 0)
            UnloadNow(LoadedList[^1]);
        persistent?.Clear();
    }

    private static SceneRequest Request(Action work)
    {
        var request = new SceneRequest(work);
        Requests.Enqueue(request);
        return request;
    }

    private static void UnloadNow(Scene scene)
    {
        scene.Clear();
        LoadedList.Remove(scene);
        if (active == scene)
            active = null;
    }
}
