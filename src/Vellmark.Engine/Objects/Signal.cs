namespace Vellmark.Engine.Objects;

/// <summary>
/// An event. Listeners are called at once, in the order they came; those of destroyed components are dropped, and one
/// that fails is logged without keeping the rest from hearing.
/// </summary>
public abstract class SignalBase<TListener> : IResettable
    where TListener : Delegate
{
    // Replaced, never changed, so that listeners may come and go while the signal is being raised.
    private TListener[] listeners = [];

    // Those it had when its tree was made, for a recycled tree to begin with again.
    private TListener[]? made;

    // In a recycled tree, the lists it grew through in this life and in the one before: its own parts listen again
    // in the same order as they start, and then take the same lists.
    private List<TListener[]>? growing;
    private List<TListener[]>? grownBefore;
    private int regrown;

    public int ListenerCount => listeners.Length;

    /// <summary>Also lets go of the listeners destroyed since, or a signal that is seldom raised holds on to them.</summary>
    public void AddListener(TListener listener)
    {
        if (GrowsAsBefore(listener))
            return;
        var kept = 0;
        var grown = new TListener[listeners.Length + 1];
        foreach (var old in listeners)
            if (old.Target is not EngineObject { IsDestroyed: true })
                grown[kept++] = old;
        grown[kept++] = listener;
        listeners = kept == grown.Length ? grown : grown[..kept];
        growing?.Add(listeners);
    }

    public void RemoveListener(TListener listener)
    {
        var index = Array.IndexOf(listeners, listener);
        if (index >= 0)
            listeners = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
    }

    public void RemoveAllListeners() => listeners = [];

    /// <summary>Notes the listeners it has as its recycled tree is made (<see cref="IRecyclable.Made"/>).</summary>
    public void NoteMade()
    {
        made = listeners;
        growing ??= [];
    }

    /// <summary>Lets go of every listener that came after <see cref="NoteMade"/>, and takes back those it had then.</summary>
    public void Recycle()
    {
        listeners = made ?? [];
        (grownBefore, growing) = (growing ?? [], grownBefore ?? []);
        growing.Clear();
        regrown = 0;
    }

    /// <summary>Takes the next list of the life before if it is this one's with the listener added.</summary>
    private bool GrowsAsBefore(TListener listener)
    {
        if (grownBefore == null || regrown >= grownBefore.Count)
            return false;
        var next = grownBefore[regrown];
        if (next.Length != listeners.Length + 1 || !ReferenceEquals(next[^1], listener))
            return false;
        for (var i = 0; i < listeners.Length; i++)
            if (!ReferenceEquals(next[i], listeners[i]) || listeners[i].Target is EngineObject { IsDestroyed: true })
                return false;
        (listeners, regrown) = (next, regrown + 1);
        growing!.Add(next);
        return true;
    }

    void IResettable.Reset() => RemoveAllListeners();

    private protected void Raise<T>(Action<TListener, T> call, T argument)
    {
        var atTheOutset = listeners;
        foreach (var listener in atTheOutset)
        {
            if (listeners != atTheOutset && Array.IndexOf(listeners, listener) < 0)
                continue;
            if (listener.Target is EngineObject { IsDestroyed: true })
            {
                RemoveListener(listener);
                continue;
            }
            try
            {
                call(listener, argument);
            }
            catch (Exception error)
            {
                Log.Error(error, listener.Target as Component);
            }
        }
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(static (listener, _) => listener(), 0);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(static (listener, argument) => listener(argument), value);
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise(static (listener, pair) => listener(pair.first, pair.second), (first, second));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2, T3, T4> : SignalBase<Action<T1, T2, T3, T4>>
{
    public void Raise(T1 first, T2 second, T3 third, T4 fourth) =>
        Raise(
            static (listener, all) => listener(all.first, all.second, all.third, all.fourth),
            (first, second, third, fourth)
        );
}
