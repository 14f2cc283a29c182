namespace Vellmark.Engine.Objects;

/// <summary>Tells components that their objects have become active or inactive.</summary>
internal static class Activation
{
    // Callbacks switch other objects, so several batches can be under way at once.
    private static readonly Stack<List<Component>> SpareBatches = [];

    /// <summary>Brings whole trees in line with their switches, as one batch.</summary>
    public static void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        var batch = SpareBatches.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.GatherSwitched(batch);
        batch.Sort(ComponentKind.RunningOrder);

        foreach (var component in batch)
        {
            component.Create();
            if (component.Kind.Order <= Order.Managers)
                component.FollowSwitches();
        }
        foreach (var component in batch)
        {
            component.FollowSwitches();
            if (!component.Object.ActiveInHierarchy)
                component.StopAllRoutines();
        }

        batch.Clear();
        SpareBatches.Push(batch);
    }
}
