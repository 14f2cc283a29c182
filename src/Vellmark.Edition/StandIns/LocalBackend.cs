using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nakama;

namespace Vellmark.Edition.StandIns;

/// <summary>
/// The game backend on this machine, for when no host is set: accounts by device, storage, the purchase procedure,
/// the board "global" and relay matches. The game's client talks to it through <see cref="Adapters"/> as it would to
/// a server, and it answers as one would, errors included. All but the matches outlast a restart.
/// </summary>
public sealed partial class LocalBackend
{
    private static LocalBackend? running;

    private readonly LocalBackendState state;

    private LocalBackend() => state = Load();

    public static LocalBackend Running => running ??= new();

    public static string FilePath => DataFolder.SystemPathOf("local-backend.json");

    /// <summary>The copy written just after the file.</summary>
    public static string SparePath => Copies.SparePath;

    public (IHttpAdapter, ISocketAdapter) Adapters() => (new LocalBackendHttp(this), new LocalBackendSocket(this));

    /// <summary>One request, as the client's adapter hands it over; an error answer is thrown.</summary>
    public string Answer(string method, Uri uri, IDictionary<string, string> headers, byte[]? body)
    {
        var path = uri.AbsolutePath.TrimEnd('/');
        var query = Query(uri.Query);
        var request = body is { Length: > 0 } ? Parse(Encoding.UTF8.GetString(body)) : null;
        switch (method, path)
        {
            case ("POST", "/v2/account/authenticate/device"):
                RequireServerKey(headers);
                return AuthenticateDevice(request, query);
            case ("POST", "/v2/account/session/refresh"):
                RequireServerKey(headers);
                return Refresh(request);
        }

        var caller = RequireToken(headers);
        var parts = path.Split('/');
        return (method, parts) switch
        {
            ("GET", [_, "v2", "account"]) => AccountJson(caller).ToJsonString(),
            ("PUT", [_, "v2", "account"]) => UpdateAccount(caller, request),
            ("POST", [_, "v2", "storage"]) => ReadStorage(caller, request),
            ("PUT", [_, "v2", "storage"]) => WriteStorage(caller, request),
            ("POST", [_, "v2", "rpc", var id]) => Rpc(caller, Uri.UnescapeDataString(id), PayloadOf(request)),
            ("GET", [_, "v2", "leaderboard", var board]) => Records(Uri.UnescapeDataString(board), query),
            ("GET", [_, "v2", "user"]) => Users(query.GetValueOrDefault("ids") ?? []),
            ("GET", [_, "v2", "user", _, "group"]) => """{"user_groups":[]}""",
            ("GET", [_, "v2", "group", _, "user"]) => throw Refused(404, 5, "Group not found."),
            ("GET", [_, "v2", "friend"]) => Friends(caller, query),
            ("POST", [_, "v2", "friend"]) => Befriend(caller, query.GetValueOrDefault("ids") ?? []),
            ("GET", [_, "v2", "match"]) => MatchList(query),
            _ => throw Refused(404, 5, "Not found."),
        };
    }

    internal static ApiResponseException Refused(int status, int code, string message) => new(status, message, code);

    private static JsonNode? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            throw Refused(400, 3, "The request body is not JSON.");
        }
    }

    /// <summary>The procedure's payload travels as a JSON string.</summary>
    private static string PayloadOf(JsonNode? request) =>
        request is JsonValue value && value.TryGetValue(out string? payload) ? payload : "";

    private static Dictionary<string, List<string>> Query(string text)
    {
        Dictionary<string, List<string>> values = [];
        foreach (var pair in text.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, value) = pair.IndexOf('=') is var at and >= 0 ? (pair[..at], pair[(at + 1)..]) : (pair, "");
            name = Uri.UnescapeDataString(name);
            if (!values.TryGetValue(name, out var list))
                values[name] = list = [];
            list.Add(Uri.UnescapeDataString(value.Replace('+', ' ')));
        }
        return values;
    }

    private static string Base64Url(ReadOnlySpan<byte> bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static byte[] FromBase64Url(string text)
    {
        var plain = text.Replace('-', '+').Replace('_', '/');
        return Convert.FromBase64String(plain.PadRight(plain.Length + (4 - plain.Length % 4) % 4, '='));
    }

    /// <summary>Bytes: thousands of riders and their objects. Only damage makes the file larger.</summary>
    private const long LargestFile = 64 << 20;

    private static SparedFile Copies => new(FilePath, LargestFile);

    /// <summary>
    /// Every value that reads is kept, and one that is lost or of the wrong type comes from the spare copy, so that no
    /// damage to a rival or a record costs the player's account. A file that cannot be read to its end is kept aside,
    /// and its spare counts for all it holds. Only when neither copy holds anything does the backend begin anew.
    /// </summary>
    private static LocalBackendState Load()
    {
        var read = Copies.Read<LocalBackendState>();
        if (read.Fault is { } fault)
        {
            Log.Error(
                $"The local game backend could not be read to its end, so it takes what it lost from its spare copy: {fault}"
            );
            Copies.SetAside();
        }
        if (read.Mended.Count > 0)
            Log.Warning(
                $"The local game backend lost or mistook {read.Mended.Count} values, which came from its spare copy or their defaults."
            );
        if (read.Value is not { } kept)
            return Fresh();
        // Without its secret it knows its tokens no more, and the device logs in again to the same account.
        if (kept.secret.Length == 0)
            (kept.secret, read) = (NewSecret(), read with { Stale = true });
        if (read.Stale)
            Keep(kept);
        return kept;
    }

    private static LocalBackendState Fresh()
    {
        var fresh = new LocalBackendState { secret = NewSecret() };
        SeedRivals(fresh);
        return fresh;
    }

    private static string NewSecret() => Convert.ToHexString(RandomNumberGenerator.GetBytes(32));

    private void Save() => Keep(state);

    private static void Keep(LocalBackendState state)
    {
        try
        {
            Copies.Write(Json.Write(state), ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not keep the local game backend: {error.Message}");
        }
    }
}
