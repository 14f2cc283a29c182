/*
 * Runs the game's client over real HTTP against an HttpListener on loopback. The constructor
 * starts the server, fills the table of answers and points the game at the port, and Serve then
 * looks up each request in that table and notes its route and Authorization header. A test changes
 * answers first, then calls Start, which adds the managers and steps frames until a condition
 * holds. Tokens builds the login answer and is also used by SchemeTests.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellmark.Edition.Tests.Backend;

/// <summary>The client against a small server on loopback that speaks the few endpoints of a login.</summary>
public sealed class WireTests : IDisposable
{
    private readonly HttpListener server = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Maps a method and path, such as "GET /v2/account", to the status and body to send. A test
    /// has to change an entry before the client asks for it.
    /// </summary>
    private readonly Dictionary<string, (int Status, string Body)> answers;
    private readonly BackendGame game;

    public WireTests()
    {
        var port = FreePort();
        server.Prefixes.Add($"http://127.0.0.1:{port}/");
        server.Start();
        // Runs up to its first await and then goes on in the background. The table is filled just
        // after, which is soon enough because no client knows the port yet.
        _ = Serve();
        answers = new()
        {
            ["POST /v2/account/authenticate/device"] = (200, Tokens()),
            ["GET /v2/account"] = (200, """{"user":{"id":"u-1","username":"Wren"},"wallet":"{\"gems\":5}"}"""),
            ["POST /v2/storage"] = (
                200,
                """{"objects":[{"collection":"PlayerData","key":"Inventory","user_id":"u-1","value":"{\"items\":{},\"characters\":[\"C_Knight\"],\"skins\":[]}"}]}"""
            ),
        };
        game = new BackendGame(outside =>
            outside with
            {
                Web = new SocketsHttpHandler(),
                Variable = name =>
                    name switch
                    {
                        "VELLMARK_BACKEND_HOST" => "127.0.0.1",
                        "VELLMARK_BACKEND_PORT" => $"{port}",
                        _ => null,
                    },
            }
        );
    }

    public void Dispose()
    {
        // The game goes first, so that it is not left talking to a closed server. Abort then ends
        // the pending wait in Serve.
        game.Dispose();
        server.Abort();
    }

    [Fact]
    public void A_device_logs_in_over_the_wire_with_the_server_key_and_then_its_token()
    {
        // Waits for the inventory because it can be fetched only after the login.
        var connection = Start(() => InventoryManager.Instance!.CurrentInventory.characters.Count > 0);
        Assert.Equal(("u-1", "Wren"), (connection.Account!.User.Id, connection.Account.User.Username));
        Assert.Equal(["C_Knight"], InventoryManager.Instance!.CurrentInventory.characters);
        lock (heard)
        {
            Assert.Contains(
                heard,
                line => line.StartsWith("POST /v2/account/authenticate/device Basic cGxpbnRobW9ydjo=")
            );
            Assert.Contains(heard, line => line.StartsWith("GET /v2/account Bearer "));
        }
    }

    /// <summary>
    /// A JSON error is reported by its message and any other body by its status. The session
    /// survives in both cases, and the listeners are still told, with a null account.
    /// </summary>
    [Theory]
    [InlineData(404, """{"code":5,"message":"User account not found."}""", "User account not found.")]
    [InlineData(500, "<html>down</html>", "HTTP 500")]
    public void A_refused_account_fetch_leaves_a_connection_without_an_account(int status, string body, string said)
    {
        answers["GET /v2/account"] = (status, body);
        answers["POST /v2/storage"] = (200, "not json at all");
        // The account passed on is null here, so a wrapper is needed to tell "called with null"
        // from "not called yet".
        IApiAccountHeard? told = null;
        var connection = Start(
            () => told is not null,
            manager => manager.OnAccountUpdated.AddListener(account => told = new(account))
        );
        Assert.Null(connection.Account);
        Assert.Null(told!.Account);
        Assert.NotNull(connection.Session);
        Assert.Equal([$"Error getting user account: {said}"], game.TakeErrors());
        // The answer for the inventory may come after that for the account, so frames go on until
        // its error is logged.
        WaitFor(() => game.Messages.Exists(line => line.StartsWith("An unexpected error occurred fetching inventory")));
    }

    /// <summary>
    /// The payload is itself JSON inside a string, so it can fail at several levels: a refusal
    /// without a reason, a payload that is not JSON, a body that is not JSON, and an HTTP error
    /// with a message. The first row succeeds and shows no error. The inventory stays the same
    /// there too, because the storage answer does not change.
    /// </summary>
    [Theory]
    [InlineData(200, """{"payload":"{\"success\":true,\"message\":\"Granted.\"}"}""", null)]
    [InlineData(200, """{"payload":"{\"success\":false}"}""", "Purchase failed. Unknown error.")]
    [InlineData(200, """{"payload":"not json"}""", "Purchase failed. Unknown error.")]
    [InlineData(200, "<html>garbage</html>", "An unexpected error occurred.")]
    [InlineData(503, """{"code":14,"message":"Try later."}""", "Purchase failed: Try later.")]
    public void A_purchase_answer_that_grants_nothing_leaves_the_inventory_and_says_why(
        int status,
        string body,
        string? said
    )
    {
        Launch.Managers();
        game.Step(2);
        answers["POST /v2/rpc/rpcPurchaseItem"] = (status, body);
        Start(() => InventoryManager.Instance!.CurrentInventory.characters.Count > 0);
        var overlay = game.Overlay();
        var shop = game.Open<ShopCharacter_Panel>(CharacterShopPanel.Template);
        shop.HandlePurchaseRequest("knight");
        // The condition is tested before the first frame, so this relies on the request showing
        // the popup at once.
        WaitFor(() => !overlay.Popup_Connection.ActiveSelf);
        Assert.Equal(["C_Knight"], InventoryManager.Instance!.CurrentInventory.characters);
        Assert.Equal(said is not null, overlay.Popup_Error.ActiveSelf);
        if (said is not null)
            Assert.Equal(LocalizeManager.GetLocalizeStringByKey(said), overlay.Text_ErrorContent.Text);
    }

    private sealed record IApiAccountHeard(Nakama.IApiAccount? Account);

    private GameConnection Start(Func<bool> until, Action<NakamaManager>? before = null)
    {
        var managers = Scenes.Active.Add("Backend");
        // The hook runs before any frame, so a listener added in it cannot miss the first account
        // event.
        before?.Invoke(managers.Add<NakamaManager>());
        managers.Add<InventoryManager>();
        WaitFor(until);
        return game.Connection;
    }

    /// <summary>Real sockets answer in real time, so the frames wait for them.</summary>
    private void WaitFor(Func<bool> condition)
    {
        for (var due = DateTime.UtcNow.AddSeconds(10); !condition() && DateTime.UtcNow < due; Thread.Sleep(5))
            game.Step();
        // Asks once more after the loop, so a condition must stay true once it has been met and
        // must not change anything by being asked.
        Assert.True(condition());
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            // Aborting the listener makes the pending wait throw one of these two, which is the
            // normal end of the loop.
            try
            {
                context = await server.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var request = context.Request;
            var route = $"{request.HttpMethod} {request.Url!.AbsolutePath}";
            lock (heard)
                heard.Add($"{route} {request.Headers["Authorization"]}");
            // A route without an entry gets a 404 with a JSON error, so the client has an answer
            // to handle instead of a request that hangs.
            var (status, body) = answers.GetValueOrDefault(route, (404, """{"code":5,"message":"Not found."}"""));
            context.Response.StatusCode = status;
            var bytes = Encoding.UTF8.GetBytes(body);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    /// <summary>
    /// Builds a token of three parts joined by dots, with a fixed text in place of a computed
    /// signature. The expiry lies 30 days ahead, far enough that the client has no need to refresh
    /// it. The same token serves for login and refresh.
    /// </summary>
    internal static string Tokens()
    {
        // Base64url as JSON web tokens use it: no padding, "-" for "+" and "_" for "/".
        static string Part(string json) =>
            Convert.ToBase64String(Encoding.UTF8.GetBytes(json)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        var expiry = DateTimeOffset.UtcNow.AddDays(30).ToUnixTimeSeconds();
        var token =
            $"{Part("""{"alg":"HS256"}""")}.{Part($$$"""{"uid":"u-1","usn":"Wren","exp":{{{expiry}}},"vrs":{}}""")}.c2ln";
        return $$"""{"token":"{{token}}","refresh_token":"{{token}}","created":true}""";
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe gives it up on return, and the
        // number is needed because the listener's prefix has to name a port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
