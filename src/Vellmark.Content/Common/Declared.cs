using System.Reflection;

namespace Vellmark.Content.Common;

/// <summary>Finds what the content declares in public static fields, so that a new entry needs no list to be put on.</summary>
public static class Declared
{
    private static readonly FieldInfo[] Fields =
    [
        .. typeof(Declared)
            .Assembly.GetExportedTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)),
    ];

    public static IEnumerable<(string Name, T Value)> Named<T>(Type? inClass = null) =>
        Fields
            .Where(field =>
                field.FieldType.IsAssignableTo(typeof(T)) && (inClass is null || field.DeclaringType == inClass)
            )
            .Select(field => (field.Name, (T)field.GetValue(null)!));

    public static IEnumerable<T> All<T>(Type? inClass = null) => Named<T>(inClass).Select(entry => entry.Value);
}
