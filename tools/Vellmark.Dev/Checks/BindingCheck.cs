using System.Reflection;

namespace Vellmark.Dev.Checks;

/// <summary>Finds the public fields that may not be null, and that a template or a scene has left so.</summary>
public static class BindingCheck
{
    public static IEnumerable<string> Of(Inventory inventory)
    {
        var nullability = new NullabilityInfoContext();
        return from component in inventory.Components
            from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"Unbound: {field.Name} of {component}";
    }
}
