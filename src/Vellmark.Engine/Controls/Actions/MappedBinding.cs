namespace Vellmark.Engine.Controls;

/// <summary>A binding together with the map that holds it, which knows its device.</summary>
public sealed record MappedBinding(ControlMap Map, Binding Binding)
{
    public Device Device => Map.Device;

    public InputAction Action => Input.Scheme.Action(Binding.ActionId);

    public string ControlName => Device.NameOf(Binding.Control, Binding.Range);

    public void Remove() => Map.Bindings.Remove(Binding);
}
