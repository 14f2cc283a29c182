namespace Vellmark.Engine.Objects;

/// <summary>Collects what is to be destroyed, and does it at the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Doomed = [];
    private static readonly PriorityQueue<(SceneObject Tree, int Life), (double Due, long Serial)> Delayed = new();
    private static readonly List<Scene> Untidy = [];
    private static long delays;

    public static void Doom(Component component)
    {
        if (component.IsDoomed)
            return;
        component.IsDoomed = true;
        Doomed.Enqueue(component);
    }

    public static void Doom(SceneObject tree, float delay)
    {
        if (tree.IsDoomed)
            return;
        if (delay > 0)
        {
            Delayed.Enqueue((tree, tree.Lives), (Time.Precise + delay, delays++));
            return;
        }
        tree.MarkDoomed();
        Doomed.Enqueue(tree);
    }

    public static void Run()
    {
        while (Delayed.TryPeek(out _, out var when) && when.Due <= Time.Precise)
        {
            // A recycled tree may be in another life by now.
            var (tree, life) = Delayed.Dequeue();
            if (tree.Lives == life)
                Doom(tree, delay: 0);
        }

        while (Doomed.TryDequeue(out var next))
        {
            if (next is SceneObject tree)
                Destroy(tree);
            else if (next is Component component && component != null)
                component.Object.Discard(component);
        }

        foreach (var scene in Untidy)
            scene.Tidy();
        Untidy.Clear();
    }

    /// <summary>Takes a scene's destroyed roots out of its list at the end of the frame.</summary>
    public static void Tidy(Scene scene)
    {
        if (!Untidy.Contains(scene))
            Untidy.Add(scene);
    }

    /// <summary>All the trees are disabled before any part of them is destroyed.</summary>
    public static void Destroy(params ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
            tree.BeginLeaving();
        Activation.Refresh(trees);
        foreach (var tree in trees)
            tree.Perish();
    }
}
