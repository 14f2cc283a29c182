/*
 * Read is the way in, reached through DataNode.As, and picks a reader by the wanted type. Lists,
 * maps and classes call Read again for what they hold, so nested data is bound from the inside
 * out. Entry is the fallback for a type that no earlier test claims, which makes the order of the
 * tests matter. A value that does not fit throws an error made by its own node, which carries the
 * file and line.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vellmark.Content.Loading;

/// <summary>
/// Turns data into typed values: numbers, flags, texts, enums, vectors as [x, y], colours as RRGGBB, arrays,
/// dictionaries and classes. A class's keys are its settable public properties in camel case; those marked
/// <c>required</c> must be given, and any other key is a mistake. A class with a
/// <c>public static T Read(DataNode)</c> reads itself, and a <see cref="DataNode"/> is kept for reading later.
/// </summary>
internal static class DataBinder
{
    public static object Read(DataNode node, Type type)
    {
        // A float? is read as a float. Null therefore comes from leaving the key out; a key with
        // an empty value is still an error.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(DataNode))
            return node;
        if (type == typeof(string))
            return node.Text;
        if (type == typeof(float))
            return Number(node);
        if (type == typeof(int))
            return int.TryParse(node.Text, out var whole) ? whole : throw node.Expected("a whole number");
        if (type == typeof(bool))
            return bool.TryParse(node.Text, out var flag) ? flag : throw node.Expected("true or false");
        if (type == typeof(Vector2))
            return new Vector2(Numbers(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(Numbers(node, 3));
        if (type == typeof(Color))
            return Colour(node);
        if (type.IsEnum)
            return Choice(node, type);
        if (type.IsArray)
            return List(node, type.GetElementType()!);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Map(node, type);
        // Tested before Entry so that a class such as QuestPlan can take a form that is not keys
        // with values. Without DoNotWrapExceptions, a DataException from its Read would arrive
        // inside a TargetInvocationException.
        if (type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(DataNode)]) is { } reader)
            return reader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null)!;
        return Entry(node, type);
    }

    /// <summary>
    /// The invariant culture keeps 0.5 the same on every system. The finite check turns away NaN,
    /// infinity and numbers too large for a float.
    /// </summary>
    private static float Number(DataNode node) =>
        float.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number)
            ? number
            : throw node.Expected("a number");

    private static float[] Numbers(DataNode node, int count) =>
        node.IsList && node.Items.Count == count
            ? [.. node.Items.Select(Number)]
            : throw node.Expected($"a list of {count} numbers");

    private static Color Colour(DataNode node)
    {
        if (node.Text.Length is not (6 or 8) || !node.Text.All(char.IsAsciiHexDigit))
            throw node.Expected("a colour as RRGGBB or RRGGBBAA");
        // Six digits gain an opaque alpha: DCE4FF becomes DCE4FFFF, bytes 220, 228, 255 and 255,
        // so alpha is 1. The check above leaves nothing that FromHexString would reject.
        var bytes = Convert.FromHexString(node.Text.PadRight(8, 'F'));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes[3] / 255f);
    }

    private static object Choice(DataNode node, Type type)
    {
        // Matching against the names first keeps out bare numbers, which Enum.Parse alone would
        // accept. Case is ignored, and the error lists the names in camel case.
        var names = Enum.GetNames(type);
        var name = names.FirstOrDefault(name => name.Equals(node.Text, StringComparison.OrdinalIgnoreCase));
        return Enum.Parse(type, name ?? throw node.ExpectedOneOf(names.Select(KeyFor)));
    }

    private static Array List(DataNode node, Type itemType)
    {
        var items = node.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    private static IDictionary Map(DataNode node, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // Two keys that convert to the same value do not clash: the later one replaces the
        // earlier.
        foreach (var (key, value) in node.Entries)
            map[Read(key, type.GenericTypeArguments[0])] = Read(value, type.GenericTypeArguments[1]);
        return map;
    }

    private static object Entry(DataNode node, Type type)
    {
        // An init setter counts as public here, but the internal one of DataEntry.Source does not,
        // so source is no key of a file.
        var properties = type.GetProperties()
            .Where(property => property.SetMethod is { IsPublic: true })
            .ToDictionary(property => KeyFor(property.Name));
        var entry = Activator.CreateInstance(type)!;
        // A property whose key is absent is not touched and keeps its initial value, such as a
        // barricade's Width of 8.
        foreach (var (key, valueNode) in node.Entries)
        {
            var property = key.OneOf(properties);
            var value = Read(valueNode, property.PropertyType);
            property.GetCustomAttribute<BetweenAttribute>()?.Check(valueNode, value);
            property.SetValue(entry, value);
        }
        // The compiler enforces required only where code calls the constructor; CreateInstance
        // passes it by, so the check is made here.
        foreach (var (key, property) in properties)
            if (property.IsDefined(typeof(RequiredMemberAttribute)) && node.Find(key) == null)
                throw node.Error($"expected the key '{key}'");
        // Source is set first because Validate builds its errors from it. Nested entries have
        // already been validated by now, as their values were read above.
        if (entry is DataEntry checkedEntry)
        {
            checkedEntry.Source = node;
            checkedEntry.Validate();
        }
        return entry;
    }

    private static string KeyFor(string name) => JsonNamingPolicy.CamelCase.ConvertName(name);
}
