namespace Vellmark.Engine.Controls;

/// <summary>
/// Waits for the next press on one device and binds it to an action. It hears even while the maps are off.
/// </summary>
public sealed class BindingListener
{
    /// <summary>Real seconds until it gives up.</summary>
    public float timeout = 3;

    private Request? request;

    public readonly Signal<MappedBinding> Bound = new();

    /// <summary>With nobody subscribed, the new binding is added beside the old ones.</summary>
    public readonly Signal<BindingConflict> ConflictFound = new();

    /// <summary>Real seconds left; 0 when it is not listening.</summary>
    public float TimeRemaining { get; private set; }

    public void Start(InputAction action, ControlMap map, Pole pole = Pole.Positive, MappedBinding? toReplace = null)
    {
        Stop();
        request = new Request(action, map, pole, toReplace?.Binding);
        TimeRemaining = timeout;
        Input.Listeners.Add(this);
    }

    public void Stop()
    {
        request = null;
        TimeRemaining = 0;
        Input.Listeners.Remove(this);
    }

    internal void Listen(float seconds)
    {
        if (request is not { } wanted)
            return;
        TimeRemaining -= seconds;
        if (FreshPress(wanted) is { } binding)
        {
            Stop();
            Bind(wanted, binding);
        }
        else if (TimeRemaining <= 0)
            Stop();
    }

    private static Binding? FreshPress(Request wanted)
    {
        var device = wanted.Map.Device;
        for (var control = 0; control < device.ControlCount; control++)
        {
            if (!device.WentDown(control))
                continue;
            var range =
                !device.IsTwoWay(control) ? AxisRange.Full
                : device.Value(control) > 0 ? AxisRange.Positive
                : AxisRange.Negative;
            return new Binding(wanted.Action.Id, control, range, wanted.Pole);
        }
        return null;
    }

    private void Bind(Request wanted, Binding binding)
    {
        // The controls file may have been reloaded meanwhile, which replaces the maps.
        var map = Input.Maps.Of(wanted.Map.Device, wanted.Map.Category) ?? wanted.Map;
        if (!SettleConflicts(wanted, binding))
            return;

        var place = map.Bindings.FindIndex(old => old == wanted.ToReplace);
        if (place >= 0)
            map.Bindings[place] = binding;
        else if (!map.Bindings.Contains(binding))
            map.Bindings.Add(binding);
        Bound.Raise(new MappedBinding(map, binding));
    }

    private bool SettleConflicts(Request wanted, Binding binding)
    {
        var existing = (
            from map in Input.Maps.All
            where map.Device == wanted.Map.Device
            from other in map.Bindings
            where other.Overlaps(binding) && other != wanted.ToReplace
            select new MappedBinding(map, other)
        ).ToList();
        if (existing.Count == 0 || ConflictFound.ListenerCount == 0)
            return true;

        var conflict = new BindingConflict(wanted.Action, existing);
        ConflictFound.Raise(conflict);
        return conflict.Accepted;
    }

    private sealed record Request(InputAction Action, ControlMap Map, Pole Pole, Binding? ToReplace);
}
