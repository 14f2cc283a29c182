using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vellmark.Game.Match;

/// <summary>Writes an item as its asset name. That is never read back: saves find their items by display name.</summary>
internal sealed class ItemReference<T> : JsonConverter<T>
    where T : Equippable
{
    public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, T item, JsonSerializerOptions options) =>
        writer.WriteStringValue(item.name);
}

/// <summary>The same for a list of items.</summary>
internal sealed class ItemReferences<T> : JsonConverter<List<T>>
    where T : Equippable
{
    public override bool HandleNull => true;

    public override List<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        reader.Skip();
        return [];
    }

    public override void Write(Utf8JsonWriter writer, List<T> items, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, items.Select(item => item.name), options);
}
