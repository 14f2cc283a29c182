using System.Text.Json;

namespace Vellmark.Engine.Controls;

/// <summary>The bindings of one device in one map category. Category 0 is the one the player edits.</summary>
public sealed class ControlMap(Device device, int category, IEnumerable<Binding> bindings)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public Device Device => device;

    public int Category => category;

    public string CategoryName => Input.Scheme.MapCategories[category];

    public List<Binding> Bindings { get; } = [.. bindings];

    public bool Enabled { get; set; } = true;

    public IEnumerable<MappedBinding> BindingsOf(InputAction action) =>
        Bindings.Where(binding => binding.ActionId == action.Id).Select(binding => new MappedBinding(this, binding));

    public bool ConflictsWith(Binding binding) => Bindings.Exists(binding.Overlaps);

    public string ToJson() => JsonSerializer.Serialize(new Stored(category, Bindings), Format);

    /// <summary>Reads what <see cref="ToJson"/> wrote, dropping the bindings of actions that no longer exist.</summary>
    /// <exception cref="JsonException">The text is not a map for this kind of device.</exception>
    public static ControlMap FromJson(Device device, string json)
    {
        var stored = JsonSerializer.Deserialize<Stored>(json, Format);
        if (stored is null || (uint)stored.Category >= Input.Scheme.MapCategories.Count)
            throw new JsonException("Expected a control map of a known category.");
        if (stored.Bindings.Exists(binding => binding is null || (uint)binding.Control >= device.ControlCount))
            throw new JsonException($"The map binds a control that the {device.Name} does not have.");
        return new ControlMap(
            device,
            stored.Category,
            stored.Bindings.Where(binding => Input.Scheme.Has(binding.ActionId))
        );
    }

    private sealed record Stored(int Category, List<Binding> Bindings);
}
