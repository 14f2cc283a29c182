using System.Reflection;

namespace Vellmark.Dev.Verbs;

/// <summary>Finds what the classes of this tool declare in public static fields and properties, singly or in lists.</summary>
public static class Declarations
{
    public static IEnumerable<T> Of<T>() =>
        typeof(Declarations)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
            .SelectMany(DeclaredBy<T>);

    private static IEnumerable<T> DeclaredBy<T>(MemberInfo member)
    {
        var declared = member switch
        {
            FieldInfo field when Holds<T>(field.FieldType) => field.GetValue(null),
            PropertyInfo property when Holds<T>(property.PropertyType) => property.GetValue(null),
            _ => null,
        };
        return declared is T one ? [one] : declared as IEnumerable<T> ?? [];
    }

    private static bool Holds<T>(Type type) => type == typeof(T) || type.IsAssignableTo(typeof(IEnumerable<T>));
}
