namespace Vellmark.Engine.Navigation;

/// <summary>Asks for paths on behalf of a unit, one at a time, and has the unit's modifiers go over the answers.</summary>
public sealed class PathRequester : Component, IRecyclable
{
    /// <summary>The graphs the unit normally walks on.</summary>
    public GraphMask graphMask = GraphMask.All;

    private readonly PathResult result = new();
    private (Vector3 Start, Vector3 Goal, GraphMask Mask) request;
    private Action<PathResult>? onComplete;
    private PathModifier[]? modifiers;

    /// <summary>
    /// The answer comes on a later frame. A new request replaces one that is still waiting, and keeps its place in
    /// the queue. Keep the callback in a field: a method group makes a new delegate each time.
    /// </summary>
    public void Request(Vector3 start, Vector3 goal, Action<PathResult> whenDone, GraphMask? mask = null)
    {
        if (onComplete == null)
            Pathfinder.Active.Enqueue(this);
        (request, onComplete) = ((start, goal, mask ?? graphMask), whenDone);
    }

    /// <summary>Forgets the last request; its answer, if it is still to come, is for the life that asked.</summary>
    public void Recycle() => (request, onComplete) = (default, null);

    internal void Answer(Pathfinder pathfinder)
    {
        var callback = onComplete!;
        onComplete = null;
        if (IsDoomed || !IsLive)
            return;
        try
        {
            result.Error = !pathfinder.TryFindPath(request.Start, request.Goal, request.Mask, result.Corners);
            foreach (var modifier in modifiers ??= FindModifiers())
                if (!result.Error && modifier.IsLive)
                    modifier.Apply(result.Corners);
            callback(result);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private PathModifier[] FindModifiers() => [.. Object.FindAll<PathModifier>().OrderBy(modifier => modifier.Order)];
}
