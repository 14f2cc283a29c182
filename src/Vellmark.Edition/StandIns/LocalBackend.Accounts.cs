/*
 * Signs riders in by device and answers requests about accounts, users and friends from the
 * accounts held in state. AuthenticateDevice finds or opens an account and hands out an auth and a
 * refresh token; RequireToken and Refresh lead such a token back to its account through Holder. A
 * refused request is thrown as the result of Refused, with an HTTP status, a second code and a
 * message. Changes to the accounts are saved before the answer is returned.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Vellmark.Edition.StandIns;

// Accounts by device, their tokens, and the riders they know.
public sealed partial class LocalBackend
{
    /// <summary>
    /// The refresh token outlives the auth token, so a rider who was away for 10 days can still get
    /// a new pair without signing in by device.
    /// </summary>
    private static readonly TimeSpan AuthTokenLife = TimeSpan.FromDays(7);
    private static readonly TimeSpan RefreshTokenLife = TimeSpan.FromDays(60);

    /// <summary>The account that the auth token belongs to, or null when the token is not one of ours or is spent.</summary>
    internal LocalAccount? Holder(string token, string kind)
    {
        // A token has three pieces parted by dots, as Token builds it: header, claims and
        // signature.
        var pieces = token.Split('.');
        if (pieces.Length != 3)
            return null;
        // Worked out again over the first two pieces and compared before the claims are parsed, so
        // claims that were altered after signing are not read at all.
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
            // The kind keeps a refresh token from passing as an auth token and the reverse. A
            // token is spent from the very second of its exp.
            if ((string?)claims["tid"] != kind || (long?)claims["exp"] <= Now.ToUnixTimeSeconds())
                return null;
            // Null also when the token is in order but no account has its id.
            return state.accounts.Find(account => account.id == (string?)claims["uid"]);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            // Reached when the claims are not valid Base64url or a claim has another type than
            // expected; such a token counts as unknown instead of failing the request.
            return null;
        }
    }

    private static DateTimeOffset Now => Outside.Current.Clock.GetUtcNow();

    private static string Stamp =>
        Now.ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);

    private void RequireServerKey(IDictionary<string, string> headers)
    {
        // Basic authorization with the server key as user name and an empty password, hence the
        // colon at the end.
        var expected = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Backend.NakamaManager.ServerKey}:"));
        if (Authorization(headers) != expected)
            throw Refused(401, 16, "Server key invalid.");
    }

    private LocalAccount RequireToken(IDictionary<string, string> headers)
    {
        var given = Authorization(headers);
        // "Bearer " is seven characters long, so the token starts at index 7. A missing header
        // arrives as "" and is refused here.
        return given.StartsWith("Bearer ", StringComparison.Ordinal) && Holder(given[7..], "auth") is { } account
            ? account
            : throw Refused(401, 16, "Auth token invalid.");
    }

    private static string Authorization(IDictionary<string, string> headers) =>
        headers.TryGetValue("Authorization", out var given) ? given : "";

    private string AuthenticateDevice(JsonNode? request, Dictionary<string, List<string>> query)
    {
        var device = (string?)request?["id"] ?? "";
        // A missing id has become "" by now and is refused here as too short.
        if (device.Length is < 10 or > 128)
            throw Refused(400, 3, "Device ID invalid, must be 10-128 bytes.");
        var account = state.accounts.Find(each => each.devices.Contains(device));
        var created = account is null;
        if (account is null)
        {
            // Only a single create value of exactly "false" forbids a new account; without the
            // parameter, an unknown device gets one.
            if (query.GetValueOrDefault("create") is ["false"])
                throw Refused(404, 5, "User account not found.");
            account = Open(device);
        }
        return Tokens(account, created);
    }

    /// <summary>
    /// Both tokens are issued anew, so each refresh starts the 60 days over.
    /// </summary>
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
        // Holder reads back tid, uid and exp, so these names and types have to stay in step with
        // it. The times are whole seconds since 1970.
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

    /// <summary>
    /// The key is state.secret: if it changes, the tokens signed before stop matching and riders
    /// have to sign in again.
    /// </summary>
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
        // The leaderboard row is made together with the account, so that both reach the same save.
        state.leaderboard.Add(new() { ownerId = account.id, createTime = Stamp });
        Save();
        return account;
    }

    private string FreeName()
    {
        for (; ; )
        {
            // The upper bound is exclusive, so names run from Rider1000 to Rider9999; a taken one
            // is drawn again.
            var name = $"Rider{RandomNumberGenerator.GetInt32(1000, 10000)}";
            if (!state.accounts.Exists(account => account.username == name))
                return name;
        }
    }

    /// <summary>
    /// The wallet goes in as a string that holds JSON, not as a nested object, so a reader has to
    /// parse it a second time.
    /// </summary>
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
        // A request without a username changes nothing and still succeeds.
        if (request?["username"] is not { } given)
            return "{}";
        var name = (string?)given ?? "";
        if (name.Trim() == "" || name.Length > 128)
            throw Refused(400, 3, "Username invalid, must be 1-128 characters.");
        // The caller is left out of the comparison, so sending one's present name again is no
        // conflict. Names are compared exactly: "Ana" and "ana" can both exist.
        if (state.accounts.Exists(account => account != caller && account.username == name))
            throw Refused(409, 6, "Username is already in use.");
        caller.username = name;
        Save();
        return "{}";
    }

    private string Users(List<string> ids)
    {
        // Unknown ids are left out without an error, and the users come in the order of the
        // accounts, not of the ids asked for.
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
            // An id already on the caller's list is not added twice, so the request can be
            // repeated.
            if (!caller.friends.Contains(id))
                caller.friends.Add(id);
        }
        Save();
        return "{}";
    }

    private string Friends(LocalAccount caller, Dictionary<string, List<string>> query)
    {
        // A limit of 5 gives at most 5 friends; one that is missing, unreadable, 0 or negative
        // counts as 100.
        var limit = int.TryParse(query.GetValueOrDefault("limit")?[0], out var asked) && asked > 0 ? asked : 100;
        var known = state.accounts.FindAll(account => caller.friends.Contains(account.id)).Take(limit);
        var friends = new JsonArray([
            .. known.Select(friend => new JsonObject { ["user"] = UserJson(friend), ["state"] = 0 }),
        ]);
        return new JsonObject { ["friends"] = friends }.ToJsonString();
    }
}
