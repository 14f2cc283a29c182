namespace Vellmark.Engine.Objects;

/// <summary>The lists of components that a frame walks through.</summary>
internal static class Passes
{
    public static readonly Pass PhysicsSteps = new(Callback.PhysicsStep);
    public static readonly Pass Updates = new(Callback.Update);
    public static readonly Pass LateUpdates = new(Callback.LateUpdate);

    private static readonly List<Component> Unstarted = [];
    private static readonly List<Component> Starting = [];

    public static void AwaitStart(Component component) => Unstarted.Add(component);

    public static void Join(Component component)
    {
        PhysicsSteps.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    /// <summary>Starts all that waits for it, and then whatever those starts have woken.</summary>
    public static void RunStarts()
    {
        while (Unstarted.Count > 0)
        {
            Starting.AddRange(Unstarted);
            Unstarted.Clear();
            Starting.Sort(ComponentKind.RunningOrder);
            foreach (var component in Starting)
                component.Start();
            Starting.Clear();
        }
    }
}
