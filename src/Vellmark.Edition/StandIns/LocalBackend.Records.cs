using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vellmark.Edition.StandIns;

// Storage objects and the board.
public sealed partial class LocalBackend
{
    private const string Board = "global";
    private const int PublicRead = 2;

    /// <summary>Other riders on the board, so that a new player is not alone on it.</summary>
    private static readonly (string Name, long Score)[] Rivals =
    [
        ("Marrowfen", 18420),
        ("Tessaly", 16275),
        ("Harrowby", 14960),
        ("Odelia", 12310),
        ("Quillon", 11045),
        ("Hollis", 9380),
        ("Imelda", 7715),
        ("Corvin", 6140),
        ("Wrenna", 4460),
        ("Fenwick", 2905),
        ("Dagny", 1370),
    ];

    private static void SeedRivals(LocalBackendState fresh)
    {
        foreach (var (name, score) in Rivals)
        {
            var id = Guid.NewGuid().ToString();
            fresh.accounts.Add(
                new()
                {
                    id = id,
                    username = name,
                    createTime = "2026-01-01T00:00:00Z",
                }
            );
            fresh.leaderboard.Add(
                new()
                {
                    ownerId = id,
                    score = score,
                    createTime = "2026-01-01T00:00:00Z",
                }
            );
        }
    }

    private string ReadStorage(LocalAccount caller, JsonNode? request)
    {
        JsonArray found = [];
        foreach (var asked in request?["object_ids"]?.AsArray() ?? [])
        {
            var owner = (string?)asked?["user_id"] ?? caller.id;
            var kept = state.storage.Find(each =>
                each.collection == (string?)asked?["collection"]
                && each.key == (string?)asked?["key"]
                && each.userId == owner
            );
            if (kept is not null && (kept.userId == caller.id || kept.permissionRead == PublicRead))
                found.Add(ObjectJson(kept));
        }
        return new JsonObject { ["objects"] = found }.ToJsonString();
    }

    private string WriteStorage(LocalAccount caller, JsonNode? request)
    {
        var writes = request?["objects"]?.AsArray() ?? [];
        // All or nothing: every write is checked before any is made.
        List<(JsonNode Write, LocalStorageObject? Kept)> checkedWrites = [];
        foreach (var write in writes)
        {
            var (collection, key) = ((string?)write?["collection"] ?? "", (string?)write?["key"] ?? "");
            if (collection == "" || key == "" || !IsObject((string?)write?["value"]))
                throw Refused(400, 3, "Invalid storage object: it needs a collection, a key and a JSON object value.");
            var kept = Stored(collection, key, caller.id);
            if (kept is { permissionWrite: 0 })
                throw Refused(403, 7, "Storage write rejected: not permitted.");
            var version = (string?)write?["version"] ?? "";
            if (version != "" && (version == "*" ? kept is not null : kept?.version != version))
                throw Refused(409, 9, "Storage write rejected: version check failed.");
            checkedWrites.Add((write!, kept));
        }
        JsonArray acks = [];
        foreach (var (write, kept) in checkedWrites)
        {
            var stored = Store(
                (string)write["collection"]!,
                (string)write["key"]!,
                caller.id,
                (string)write["value"]!,
                (int?)write["permission_read"] ?? 1,
                (int?)write["permission_write"] ?? 1
            );
            acks.Add(
                new JsonObject
                {
                    ["collection"] = stored.collection,
                    ["key"] = stored.key,
                    ["version"] = stored.version,
                    ["user_id"] = stored.userId,
                }
            );
        }
        Save();
        return new JsonObject { ["acks"] = acks }.ToJsonString();
    }

    private LocalStorageObject? Stored(string collection, string key, string userId) =>
        state.storage.Find(each => each.collection == collection && each.key == key && each.userId == userId);

    private LocalStorageObject Store(
        string collection,
        string key,
        string userId,
        string value,
        int permissionRead,
        int permissionWrite
    )
    {
        var kept = Stored(collection, key, userId);
        if (kept is null)
            state.storage.Add(
                kept = new()
                {
                    collection = collection,
                    key = key,
                    userId = userId,
                    createTime = Stamp,
                }
            );
        kept.value = value;
        kept.version = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(value)));
        (kept.permissionRead, kept.permissionWrite, kept.updateTime) = (permissionRead, permissionWrite, Stamp);
        return kept;
    }

    private static JsonObject ObjectJson(LocalStorageObject kept) =>
        new()
        {
            ["collection"] = kept.collection,
            ["key"] = kept.key,
            ["user_id"] = kept.userId,
            ["value"] = kept.value,
            ["version"] = kept.version,
            ["permission_read"] = kept.permissionRead,
            ["permission_write"] = kept.permissionWrite,
            ["create_time"] = kept.createTime,
            ["update_time"] = kept.updateTime,
        };

    private static bool IsObject(string? value)
    {
        try
        {
            return value is not null && JsonNode.Parse(value) is JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>A page of the board by rank, with the records of the asked owners beside it.</summary>
    private string Records(string board, Dictionary<string, List<string>> query)
    {
        if (board != Board)
            throw Refused(404, 5, "Leaderboard not found.");
        var limit = int.TryParse(query.GetValueOrDefault("limit")?[0], out var asked) ? asked : 10;
        if (limit is < 1 or > 100)
            throw Refused(400, 3, "Invalid limit - limit must be between 1 and 100.");
        var offset = 0;
        if (query.GetValueOrDefault("cursor") is [var cursor, ..] && !TryReadCursor(cursor, out offset))
            throw Refused(400, 3, "Cursor is invalid or expired.");

        var ranked = state
            .leaderboard.OrderByDescending(record => record.score)
            .ThenBy(record => record.createTime)
            .ToList();
        var page = new JsonArray([
            .. ranked.Skip(offset).Take(limit).Select((record, i) => RecordJson(record, offset + i + 1)),
        ]);
        var owners = query.GetValueOrDefault("owner_ids") ?? [];
        var ownerRecords = new JsonArray([
            .. ranked
                .Select((record, i) => (record, rank: i + 1))
                .Where(each => owners.Contains(each.record.ownerId))
                .Select(each => RecordJson(each.record, each.rank)),
        ]);
        var answer = new JsonObject
        {
            ["records"] = page,
            ["owner_records"] = ownerRecords,
            ["rank_count"] = ranked.Count.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        if (offset > 0)
            answer["prev_cursor"] = Cursor(Math.Max(0, offset - limit));
        if (offset + limit < ranked.Count)
            answer["next_cursor"] = Cursor(offset + limit);
        return answer.ToJsonString();
    }

    private JsonObject RecordJson(LocalRecord record, int rank) =>
        new()
        {
            ["leaderboard_id"] = Board,
            ["owner_id"] = record.ownerId,
            ["username"] = state.accounts.Find(account => account.id == record.ownerId)?.username ?? "",
            ["score"] = record.score.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["subscore"] = "0",
            ["num_score"] = 1,
            ["max_num_score"] = 1000000,
            ["rank"] = rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["create_time"] = record.createTime,
            ["update_time"] = record.createTime,
        };

    private static string Cursor(int offset) => Base64Url(Encoding.UTF8.GetBytes($"rank:{offset}"));

    private static bool TryReadCursor(string cursor, out int offset)
    {
        offset = 0;
        try
        {
            return Encoding.UTF8.GetString(FromBase64Url(cursor)) is ['r', 'a', 'n', 'k', ':', .. var number]
                && int.TryParse(number, out offset)
                && offset >= 0;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
