namespace Vellmark.Engine.Controls;

/// <summary>A game's actions and the bindings they have until the player changes them.</summary>
/// <param name="mapCategories">Names of the maps that every device has, by category number.</param>
public sealed class ControlScheme(params string[] mapCategories)
{
    private readonly List<InputAction> actions = [];
    private readonly Dictionary<string, InputAction> actionsByName = [];
    private readonly List<(DeviceKind Kind, int Category, Binding Binding)> defaults = [];

    public IReadOnlyList<InputAction> Actions => actions;

    public IReadOnlyList<string> MapCategories => mapCategories;

    /// <summary>One more than the highest action id.</summary>
    internal int IdLimit { get; private set; }

    public InputAction? Find(string name) => actionsByName.GetValueOrDefault(name);

    public InputAction Action(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no input action \"{name}\".");

    public InputAction Action(int id) => actions.First(action => action.Id == id);

    public bool Has(int actionId) => actions.Exists(action => action.Id == actionId);

    public IEnumerable<InputAction> ActionsIn(string category) => actions.Where(action => action.Category == category);

    public ControlScheme Add(InputAction action, params DefaultControl[] controls)
    {
        if (Has(action.Id) || !actionsByName.TryAdd(action.Name, action))
            throw new ArgumentException($"The id or the name of the action \"{action.Name}\" is taken.");
        actions.Add(action);
        IdLimit = Math.Max(IdLimit, action.Id + 1);
        foreach (var control in controls)
            defaults.Add(
                (
                    control.Kind,
                    control.MapCategory,
                    new Binding(action.Id, control.Control, control.Range, control.Pole)
                )
            );
        return this;
    }

    /// <summary>A fresh map with the default bindings of this kind of device.</summary>
    public ControlMap DefaultMap(Device device, int category) =>
        new(
            device,
            category,
            defaults
                .Where(entry => entry.Kind == device.Kind && entry.Category == category)
                .Select(entry => entry.Binding)
        );
}
