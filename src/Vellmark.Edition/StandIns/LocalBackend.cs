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
    private static readonly TimeSpan AuthTokenLife = TimeSpan.FromDays(7);
    private static readonly TimeSpan RefreshTokenLife = TimeSpan.FromDays(60);

    private static LocalBackend? running;

    private readonly LocalBackendState state;

    private LocalBackend() => state = Load();

    public static LocalBackend Running => running ??= new();

    public static string FilePath => DataFolder.SystemPathOf("local-backend.json");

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

    /// <summary>The account that the auth token belongs to, or null when the token is not one of ours or is spent.</summary>
    internal LocalAccount? Holder(string token, string kind)
    {
        var pieces = token.Split('.');
        if (pieces.Length != 3)
            return null;
        var signature = Sign($"{pieces[0]}.{pieces[1]}");
        if (
            !CryptographicOperations.FixedTimeEquals(
                Encoding.ASCII.GetBytes(signature),
                Encoding.ASCII.GetBytes(pieces[2])
            )
        )
            return null;
        try
        {
            var claims = Parse(Encoding.UTF8.GetString(FromBase64Url(pieces[1])))!;
            if ((string?)claims["tid"] != kind || (long?)claims["exp"] <= Now.ToUnixTimeSeconds())
                return null;
            return state.accounts.Find(account => account.id == (string?)claims["uid"]);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static DateTimeOffset Now => Outside.Current.Clock.GetUtcNow();

    private static string Stamp =>
        Now.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);

    private void RequireServerKey(IDictionary<string, string> headers)
    {
        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Backend.NakamaManager.ServerKey}:"));
        if (Authorization(headers) != expected)
            throw Refused(401, 16, "Server key invalid.");
    }

    private LocalAccount RequireToken(IDictionary<string, string> headers)
    {
        var given = Authorization(headers);
        return given.StartsWith("Bearer ", StringComparison.Ordinal) && Holder(given[7..], "auth") is { } account
            ? account
            : throw Refused(401, 16, "Auth token invalid.");
    }

    private static string Authorization(IDictionary<string, string> headers) =>
        headers.TryGetValue("Authorization", out var given) ? given : "";

    private string AuthenticateDevice(JsonNode? request, Dictionary<string, List<string>> query)
    {
        var device = (string?)request?["id"] ?? "";
        if (device.Length is < 10 or > 128)
            throw Refused(400, 3, "Device ID invalid, must be 10-128 bytes.");
        var account = state.accounts.Find(each => each.devices.Contains(device));
        var created = account is null;
        if (account is null)
        {
            if (query.GetValueOrDefault("create") is ["false"])
                throw Refused(404, 5, "User account not found.");
            account = Open(device);
        }
        return Tokens(account, created);
    }

    private string Refresh(JsonNode? request) =>
        Holder((string?)request?["token"] ?? "", "refresh") is { } account
            ? Tokens(account, created: false)
            : throw Refused(401, 16, "Refresh token invalid or expired.");

    private string Tokens(LocalAccount account, bool created) =>
        new JsonObject
        {
            ["created"] = created,
            ["token"] = Token(account, "auth", AuthTokenLife),
            ["refresh_token"] = Token(account, "refresh", RefreshTokenLife),
        }.ToJsonString();

    private string Token(LocalAccount account, string kind, TimeSpan life)
    {
        var header = Base64Url("""{"alg":"HS256","typ":"JWT"}"""u8);
        var claims = new JsonObject
        {
            ["tid"] = kind,
            ["uid"] = account.id,
            ["usn"] = account.username,
            ["vrs"] = new JsonObject(),
            ["exp"] = (Now + life).ToUnixTimeSeconds(),
            ["iat"] = Now.ToUnixTimeSeconds(),
        };
        var body = Base64Url(Encoding.UTF8.GetBytes(claims.ToJsonString()));
        return $"{header}.{body}.{Sign($"{header}.{body}")}";
    }

    private string Sign(string text) =>
        Base64Url(HMACSHA256.HashData(Encoding.UTF8.GetBytes(state.secret), Encoding.UTF8.GetBytes(text)));

    private LocalAccount Open(string device)
    {
        var account = new LocalAccount
        {
            id = Guid.NewGuid().ToString(),
            username = FreeName(),
            createTime = Stamp,
            devices = [device],
            wallet = StartingWallet(),
        };
        state.accounts.Add(account);
        state.leaderboard.Add(new() { ownerId = account.id, createTime = Stamp });
        Save();
        return account;
    }

    private string FreeName()
    {
        for (; ; )
        {
            var name = $"Rider{RandomNumberGenerator.GetInt32(1000, 10000)}";
            if (!state.accounts.Exists(account => account.username == name))
                return name;
        }
    }

    private static JsonObject AccountJson(LocalAccount account) =>
        new()
        {
            ["user"] = UserJson(account),
            ["wallet"] = Json.Write(account.wallet),
            ["devices"] = new JsonArray([.. account.devices.Select(device => new JsonObject { ["id"] = device })]),
        };

    private static JsonObject UserJson(LocalAccount account) =>
        new()
        {
            ["id"] = account.id,
            ["username"] = account.username,
            ["display_name"] = "",
            ["create_time"] = account.createTime,
            ["update_time"] = account.createTime,
            ["online"] = false,
            ["edge_count"] = 0,
        };

    private string UpdateAccount(LocalAccount caller, JsonNode? request)
    {
        if (request?["username"] is not { } given)
            return "{}";
        var name = (string?)given ?? "";
        if (name.Trim() == "" || name.Length > 128)
            throw Refused(400, 3, "Username invalid, must be 1-128 characters.");
        if (state.accounts.Exists(account => account != caller && account.username == name))
            throw Refused(409, 6, "Username is already in use.");
        caller.username = name;
        Save();
        return "{}";
    }

    private string Users(List<string> ids)
    {
        var found = state.accounts.FindAll(account => ids.Contains(account.id));
        return new JsonObject { ["users"] = new JsonArray([.. found.Select(UserJson)]) }.ToJsonString();
    }

    /// <summary>Every rider accepts at once, so a friendship is mutual from the start.</summary>
    private string Befriend(LocalAccount caller, List<string> ids)
    {
        foreach (var id in ids)
        {
            if (id == caller.id || !state.accounts.Exists(account => account.id == id))
                throw Refused(404, 5, "User not found.");
            if (!caller.friends.Contains(id))
                caller.friends.Add(id);
        }
        Save();
        return "{}";
    }

    private string Friends(LocalAccount caller, Dictionary<string, List<string>> query)
    {
        var limit = int.TryParse(query.GetValueOrDefault("limit")?[0], out var asked) && asked > 0 ? asked : 100;
        var known = state.accounts.FindAll(account => caller.friends.Contains(account.id)).Take(limit);
        var friends = new JsonArray([
            .. known.Select(friend => new JsonObject { ["user"] = UserJson(friend), ["state"] = 0 }),
        ]);
        return new JsonObject { ["friends"] = friends }.ToJsonString();
    }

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

    private static LocalBackendState Load()
    {
        try
        {
            if (
                File.Exists(FilePath)
                && Json.Read<LocalBackendState>(File.ReadAllText(FilePath)) is { secret.Length: > 0 } kept
            )
                return kept;
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Error($"The local game backend could not be read, so it begins anew: {error.GetType().Name}");
            DataFolder.SetAside(FilePath);
        }
        var fresh = new LocalBackendState { secret = Convert.ToHexString(RandomNumberGenerator.GetBytes(32)) };
        SeedRivals(fresh);
        return fresh;
    }

    private void Save()
    {
        try
        {
            DataFolder.Write(FilePath, Json.Write(state), ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not keep the local game backend: {error.Message}");
        }
    }
}
