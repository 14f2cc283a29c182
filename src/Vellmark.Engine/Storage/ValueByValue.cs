using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vellmark.Engine.Storage;

/// <summary>
/// Binds a plain record to two JSON trees, each value on its own: the first tree's value where it reads as the field's
/// type and lies in its range, else the second's at the same place, else the field's default. So a value of the
/// wrong type, or one lost to damage, costs only itself. Lists and maps take their members from the first tree that
/// holds one, and each member is read so in its turn, against the member at the same place in the other tree.
/// </summary>
public static class ValueByValue
{
    /// <summary>The record, with the places of the values that did not come from the first tree as they stood.</summary>
    public static T Read<T>(JsonNode? first, JsonNode? second, List<string> mended)
        where T : new() => (T)(Value(typeof(T), first, second, "", mended, otherwise: null) ?? new T());

    private static object? Value(
        Type type,
        JsonNode? first,
        JsonNode? second,
        string place,
        List<string> mended,
        object? otherwise,
        WithinAttribute? range = null
    )
    {
        if (IsLeaf(type))
        {
            var taken = Leaf(type, first, range);
            if (taken.Fits)
                return taken.Value;
            var backup = Leaf(type, second, range);
            var chosen =
                backup.Fits ? backup
                : taken.Brought ? taken
                : backup.Brought ? backup
                : default;
            if (first is not null || chosen.Read)
                mended.Add(place);
            return chosen.Read ? chosen.Value : otherwise;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return List(type, first as JsonArray, second as JsonArray, place, mended) ?? otherwise;
        if (
            type.IsGenericType
            && type.GetGenericTypeDefinition() is var shape
            && (shape == typeof(Dictionary<,>) || shape == typeof(OrderedDictionary<,>))
        )
            return Map(type, first as JsonObject, second as JsonObject, place, mended) ?? otherwise;
        return Record(type, first, second, place, mended) ?? otherwise;
    }

    /// <summary>None when neither tree holds an object here.</summary>
    private static object? Record(Type type, JsonNode? first, JsonNode? second, string place, List<string> mended)
    {
        if (first is not JsonObject && second is not JsonObject)
            return null;
        if (first is not null and not JsonObject)
            mended.Add(place);
        var (own, other) = (first as JsonObject, second as JsonObject);
        var record = Activator.CreateInstance(type)!;
        foreach (var field in StoredFields(type))
            field.SetValue(
                record,
                Value(
                    field.FieldType,
                    own?[field.Name],
                    other?[field.Name],
                    place == "" ? field.Name : $"{place}.{field.Name}",
                    mended,
                    field.GetValue(record),
                    field.GetCustomAttribute<WithinAttribute>()
                )
            );
        return record;
    }

    /// <summary>
    /// A member that reads in neither tree is left out. In lists of one length members pair up by place; else a record
    /// pairs with the other list's record that shares the most values with it. A longer second list gives the members
    /// that pair with none of the first's, which damage took from it.
    /// </summary>
    private static IList? List(Type type, JsonArray? first, JsonArray? second, string place, List<string> mended)
    {
        var (items, other) = first is not null ? (first, second) : (second, null);
        if (items is null)
            return null;
        if (first is null)
            mended.Add(place);
        var element = type.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(type)!;
        var unpaired = other?.ToList() ?? [];
        for (var i = 0; i < items.Count; i++)
        {
            var partner = other?.Count == items.Count ? other[i] : Partner(items[i], unpaired);
            unpaired.Remove(partner);
            if (Member(element, items[i], partner, $"{place}[{i}]", mended) is { } value)
                list.Add(value);
        }
        if (other is not null && other.Count > items.Count)
            foreach (var lost in unpaired.Where(member => !items.Any(kept => JsonNode.DeepEquals(kept, member))))
            {
                mended.Add($"{place}[{list.Count}]");
                if (Member(element, lost, null, $"{place}[{list.Count}]", mended) is { } value)
                    list.Add(value);
            }
        return list;
    }

    /// <summary>The record among the candidates with the most members equal to the item's; none shares none.</summary>
    private static JsonNode? Partner(JsonNode? item, List<JsonNode?> candidates)
    {
        if (item is not JsonObject members)
            return null;
        var (best, shared) = ((JsonNode?)null, 0);
        foreach (var candidate in candidates)
        {
            if (candidate is not JsonObject other)
                continue;
            var equal = members.Count(member => JsonNode.DeepEquals(member.Value, other[member.Key]));
            if (equal > shared)
                (best, shared) = (candidate, equal);
        }
        return best;
    }

    /// <summary>Members pair up by name, and the second map gives those that the first lacks.</summary>
    private static IDictionary? Map(Type type, JsonObject? first, JsonObject? second, string place, List<string> mended)
    {
        var (members, other) = first is not null ? (first, second) : (second, null);
        if (members is null)
            return null;
        if (first is null)
            mended.Add(place);
        var element = type.GetGenericArguments()[1];
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, node) in members)
            if (Member(element, node, other?[name], $"{place}.{name}", mended) is { } value)
                map[name] = value;
        foreach (var (name, node) in other ?? [])
            if (!members.ContainsKey(name) && Member(element, node, null, $"{place}.{name}", mended) is { } value)
            {
                mended.Add($"{place}.{name}");
                map[name] = value;
            }
        return map;
    }

    private static object? Member(Type type, JsonNode? first, JsonNode? second, string place, List<string> mended) =>
        Value(type, first, second, place, mended, otherwise: null);

    /// <summary>What one tree holds for a single value: whether it reads, and whether it lies in its range.</summary>
    private readonly record struct Taken(bool Read, bool Fits, object? Value)
    {
        /// <summary>A number outside its range, brought into it.</summary>
        public bool Brought => Read && !Fits;
    }

    private static bool IsLeaf(Type type) =>
        type == typeof(string)
        || type == typeof(bool)
        || type == typeof(int)
        || type == typeof(long)
        || type == typeof(float)
        || type == typeof(double);

    private static Taken Leaf(Type type, JsonNode? node, WithinAttribute? range)
    {
        if (node is not JsonValue value || !IsLeaf(type))
            return default;
        var kind = value.GetValueKind();
        if (type == typeof(string))
            return kind == JsonValueKind.String && value.TryGetValue(out string? text)
                ? new(true, true, text)
                : default;
        if (type == typeof(bool))
            return kind is JsonValueKind.True or JsonValueKind.False
                ? new(true, true, kind == JsonValueKind.True)
                : default;
        if (
            kind != JsonValueKind.Number
            || !double.TryParse(value.ToJsonString(), AnyNumber, CultureInfo.InvariantCulture, out var number)
        )
            return default;
        if (type == typeof(float) || type == typeof(double))
            return double.IsFinite(number) && (type == typeof(double) || float.IsFinite((float)number))
                ? new(true, true, type == typeof(float) ? (object)(float)number : number)
                : default;
        // Too long for a double, a whole number is infinite here, and still has a side to be brought to.
        if (double.IsFinite(number) && Math.Floor(number) != number)
            return default;
        var (lowest, highest) = type == typeof(int) ? (int.MinValue, int.MaxValue) : (long.MinValue, long.MaxValue);
        if (range is not null)
            (lowest, highest) = (Math.Max(lowest, range.Lowest), Math.Min(highest, range.Highest));
        object? exact =
            type == typeof(int)
                ? value.TryGetValue(out int small)
                    ? small
                    : null
                : value.TryGetValue(out long large)
                    ? large
                    : null;
        if (exact is not null && number >= lowest && number <= highest)
            return new(true, true, exact);
        var brought = Math.Clamp(number, lowest, highest);
        return new(true, false, type == typeof(int) ? (object)(int)brought : (long)brought);
    }

    private const NumberStyles AnyNumber = NumberStyles.Float;

    private static IEnumerable<FieldInfo> StoredFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field =>
                !field.IsInitOnly
                && field.GetCustomAttribute<JsonIgnoreAttribute>() is null
                // Written for the reader's eyes only, as references to shared assets.
                && field.GetCustomAttribute<JsonConverterAttribute>() is null
            );
}
