namespace Vellmark.Engine.Controls;

/// <summary>The player's current maps: one of each category for every connected device.</summary>
public sealed class ControlMaps(ControlScheme scheme)
{
    private readonly List<ControlMap> maps = [];
    private bool enabled = true;

    public IReadOnlyList<ControlMap> All => maps;

    public ControlMap? Of(Device device, int category = 0) =>
        maps.Find(map => map.Device == device && map.Category == category);

    /// <summary>The bindings of an action in the enabled maps.</summary>
    public IEnumerable<MappedBinding> BindingsOf(InputAction action) =>
        maps.Where(map => map.Enabled).SelectMany(map => map.BindingsOf(action));

    /// <summary>Puts a map in the place of its device's map of the same category.</summary>
    public void Add(ControlMap map)
    {
        map.Enabled = enabled;
        var index = maps.FindIndex(old => old.Device == map.Device && old.Category == map.Category);
        if (index < 0)
            maps.Add(map);
        else
            maps[index] = map;
    }

    /// <summary>Switches all maps on or off, also those that are added later.</summary>
    public void SetEnabled(bool on)
    {
        enabled = on;
        foreach (var map in maps)
            map.Enabled = on;
    }

    public void LoadDefaults(DeviceKind kind)
    {
        foreach (var device in maps.Select(map => map.Device).Where(device => device.Kind == kind).Distinct().ToList())
            LoadDefaults(device);
    }

    internal void LoadDefaults(Device device)
    {
        for (var category = 0; category < scheme.MapCategories.Count; category++)
            Add(scheme.DefaultMap(device, category));
    }

    internal void Remove(Device device) => maps.RemoveAll(map => map.Device == device);
}
