using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellmark.Engine.Storage;

/// <summary>
/// JSON read as far as it goes: what a damaged or cut file holds up to the damage, as a tree whose open objects and
/// arrays are closed where the reading stopped.
/// </summary>
public static class PartialJson
{
    /// <summary>
    /// The tree, or none if not even its first value began; and why the text could not be read to its end, or none.
    /// </summary>
    public static (JsonNode? Tree, string? Fault) Read(ReadOnlySpan<byte> text)
    {
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = 256 });
        Stack<JsonNode> open = [];
        JsonNode? root = null;
        string? name = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        continue;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        JsonNode container =
                            reader.TokenType == JsonTokenType.StartObject ? new JsonObject() : new JsonArray();
                        Place(container);
                        open.Push(container);
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        open.Pop();
                        break;
                    default:
                        Place(Leaf(ref reader));
                        break;
                }
                name = null;
            }
            if (root is null)
                return (null, "The file holds no value.");
            return (root, null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return (root, error.Message);
        }

        void Place(JsonNode? node)
        {
            if (open.Count == 0)
            {
                root ??= node;
                return;
            }
            switch (open.Peek())
            {
                case JsonObject members when name is not null:
                    members[name] = node;
                    break;
                case JsonArray items:
                    items.Add(node);
                    break;
            }
        }
    }

    /// <summary>A text with a lone surrogate, which reads as no text, counts as a fault where it stands.</summary>
    private static JsonNode? Leaf(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => JsonValue.Create(reader.GetString()),
            JsonTokenType.Number => JsonNode.Parse(reader.ValueSpan),
            JsonTokenType.True => JsonValue.Create(true),
            JsonTokenType.False => JsonValue.Create(false),
            _ => null,
        };
}
