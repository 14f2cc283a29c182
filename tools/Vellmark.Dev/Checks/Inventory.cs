using System.Collections;
using System.Reflection;

namespace Vellmark.Dev.Checks;

/// <summary>Every component that the content authors: in scenes, on templates, and on the templates those refer to.</summary>
public sealed class Inventory
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    /// <summary>As authored: dormant, and untouched by any callback.</summary>
    public List<Component> Components { get; } = [];

    /// <summary>Also of the components that only appear in a running game.</summary>
    public HashSet<Type> Types { get; } = [];

    public void NoteLiveComponents() =>
        Types.UnionWith(Scenes.FindAll<Component>(includeInactive: true).Select(component => component.GetType()));

    public void TakeStock()
    {
        foreach (var scene in Scenes.Catalogue)
            Visit(scene.Sample.Roots);
        var declarations = typeof(Level)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Statics));
        foreach (
            var field in declarations.Where(field =>
                field.FieldType == typeof(Template) || field.FieldType == typeof(Weapon)
            )
        )
            Visit(field.GetValue(null));

        // A kind of building is checked even if no level places it, but does not count as used for that.
        foreach (var kind in Building.ByName.Values)
            Components.AddRange(kind.Specimen.Sample.FindAllInChildren<Component>(includeInactive: true));
    }

    private static bool IsOurs(Type type) =>
        type.Namespace?.StartsWith("Vellmark.") == true && type.Assembly != typeof(Component).Assembly;

    private void Visit(object? thing)
    {
        if (thing is null or string or Array { Length: > 1000 } || !visited.Add(thing))
            return;
        if (thing is Component component)
        {
            Components.Add(component);
            Types.Add(component.GetType());
        }
        foreach (var part in PartsOf(thing))
            Visit(part);
    }

    private static IEnumerable<object?> PartsOf(object thing) =>
        thing switch
        {
            Template template => [template.Sample],
            SceneObject tree => [.. tree.Components, .. tree.Children],
            IList list => list.Cast<object?>().Where(entry => entry is not ValueType),
            Model or Land => [],
            _ => IsOurs(thing.GetType())
                ? FieldsOf(thing.GetType())
                    .Select(field => field.GetValue(thing))
                    .Where(value => value is not ValueType)
                : [],
        };

    private static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        IsOurs(type) ? type.GetFields(Members | BindingFlags.DeclaredOnly).Concat(FieldsOf(type.BaseType!)) : [];
}
