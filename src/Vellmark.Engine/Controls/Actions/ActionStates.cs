namespace Vellmark.Engine.Controls;

/// <summary>What every action reads in this frame, worked out from the maps and their devices.</summary>
internal sealed class ActionStates(ControlScheme scheme)
{
    private readonly State[] states = new State[scheme.IdLimit];

    public ref State this[string action] => ref states[scheme.Action(action).Id];

    public void Read(IReadOnlyList<ControlMap> maps)
    {
        foreach (ref var state in states.AsSpan())
            state = new State { wasHeld = state.held };

        for (var i = 0; i < maps.Count; i++)
            if (maps[i].Enabled)
                Read(maps[i]);
    }

    private void Read(ControlMap map)
    {
        foreach (var binding in map.Bindings)
        {
            var value = map.Device.Value(binding.Control, binding.Range);
            if (value == 0)
                continue;
            ref var state = ref states[binding.ActionId];
            state.axis += binding.Pole == Pole.Negative ? -value : value;
            state.held |= map.Device.IsHeld(binding.Control, binding.Range);
            // Only a fresh press counts: a key still held from being bound must not fire when the maps come back on.
            state.down |= !state.wasHeld && map.Device.WentDown(binding.Control, binding.Range);
        }
    }

    internal struct State
    {
        public float axis;
        public bool held;
        public bool wasHeld;
        public bool down;
    }
}
