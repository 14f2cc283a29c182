using System.Reflection;

namespace Vellmark.Dev.Shots;

/// <summary>
/// A named moment to photograph. Declare one, or a sequence of them, as a public static field or property of any
/// class in this tool and <c>./dev shot</c> finds it.
/// </summary>
/// <param name="Stage">Brings a fresh world to the moment. Nothing is drawn meanwhile, so minutes pass quickly.</param>
public sealed record Shot(string Name, Action<Sandbox> Stage)
{
    public Func<Sandbox> Begin { get; private init; } = () => new Sandbox();

    /// <summary>A shot in a sandbox of its own kind, such as one that has started the whole game.</summary>
    public static Shot In<T>(string name, Func<T> begin, Action<T> stage)
        where T : Sandbox => new(name, sandbox => stage((T)sandbox)) { Begin = begin };

    public static List<Shot> All() =>
        [
            .. typeof(Shot)
                .Assembly.GetTypes()
                .Where(type => type != typeof(Shot))
                .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
                .SelectMany(DeclaredBy)
                .OrderBy(shot => shot.Name),
        ];

    private static IEnumerable<Shot> DeclaredBy(MemberInfo member)
    {
        var declared = member switch
        {
            FieldInfo field when HoldsShots(field.FieldType) => field.GetValue(null),
            PropertyInfo property when HoldsShots(property.PropertyType) => property.GetValue(null),
            _ => null,
        };
        return declared is Shot shot ? [shot] : declared as IEnumerable<Shot> ?? [];
    }

    private static bool HoldsShots(Type type) => type == typeof(Shot) || type.IsAssignableTo(typeof(IEnumerable<Shot>));
}
