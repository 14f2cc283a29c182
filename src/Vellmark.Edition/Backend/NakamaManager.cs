using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>
/// Logs this device in to the game backend, keeps its session fresh and its socket open, and fetches the account.
/// With no host set, the backend is a stand-in on this machine that the same client talks to.
/// </summary>
public sealed class NakamaManager : YSingleton<NakamaManager>
{
    private const int RequestTimeoutSeconds = 5;
    private const int SocketTimeoutSeconds = 30;

    private readonly GameConnection connection = new();

    /// <summary>Raised once after each login, with the account, or null when it could not be fetched.</summary>
    public readonly Signal<IApiAccount?> OnAccountUpdated = new();

    public static string Host => EditionSettings.Get("backend_host");
    public static int Port => int.TryParse(EditionSettings.Get("backend_port"), out var port) ? port : 7350;
    public static string ServerKey => EditionSettings.Get("backend_server_key", "plinthmorv");

    /// <summary>
    /// The device id, the key and the tokens cross the network, so a server elsewhere is spoken to over TLS (https,
    /// and wss for the socket), unless a setting says that it speaks nothing else. One on this machine needs none.
    /// </summary>
    public static string Scheme =>
        Host == "" || IsLoopback(Host) || PlainHttpAllowed ? Uri.UriSchemeHttp : Uri.UriSchemeHttps;

    private static bool PlainHttpAllowed =>
        EditionSettings.Get("backend_plain_http").Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Carries the realtime socket to a server on the network.</summary>
    public static Func<ISocketAdapter> NetworkSocket = () => new WebSocketStdlibAdapter();

    public GameConnection GetConnection() => connection;

    public string GetDeviceId()
    {
        if (Preferences.GetString(GameConstants.DeviceIdKey) is { Length: > 0 } stored)
            return stored;
        return Outside.Current.DeviceId is { Length: > 0 } reported ? reported : Guid.NewGuid().ToString();
    }

    public async Task InitializeGame(string deviceId)
    {
        var (client, socket) = MakeClient();
        var session = await GetSession(client, deviceId);
        socket.Closed += _ => Connect(socket, session);
        Connect(socket, session);
        var account = await FetchAccount(client, session);
        connection.Init(client, socket, account, session);
        OnAccountUpdated.Raise(account);
    }

    /// <summary>One attempt, in the background; the next closing of the socket starts the next.</summary>
    public async void Connect(ISocket socket, ISession session)
    {
        if (socket.IsConnected)
            return;
        try
        {
            await socket.ConnectAsync(session, appearOnline: false, SocketTimeoutSeconds, "en");
        }
        catch (Exception error)
        {
            Log.Warning($"Error connecting socket: {error.Message}");
        }
    }

    protected override void OnStart()
    {
        App.Quitting.AddListener(CloseSocket);
        // A duplicate from a later visit to the title leaves the login to the first.
        if (Instance != this || connection.Session != null)
            return;
        var deviceId = GetDeviceId();
        if (deviceId != "")
            Preferences.SetString(GameConstants.DeviceIdKey, deviceId);
        Start(deviceId);
    }

    protected override void OnDestroy() => App.Quitting.RemoveListener(CloseSocket);

    private async void Start(string deviceId)
    {
        try
        {
            await InitializeGame(deviceId);
        }
        catch (Exception error)
        {
            // The message may hold an address, so only its kind and code are logged.
            Log.Error($"Could not log in to the game backend: {Describe(error)}");
        }
    }

    private static (IClient, ISocket) MakeClient()
    {
        IHttpAdapter http;
        ISocketAdapter sockets;
        if (Host == "")
            (http, sockets) = LocalBackend.Running.Adapters();
        else
            (http, sockets) = (new BackendHttp(), new MainThreadSocket(NetworkSocket()));
        var client = new Client(
            Scheme,
            Host == "" ? "localhost" : Host,
            Port,
            ServerKey,
            http,
            autoRefreshSession: true
        )
        {
            Timeout = RequestTimeoutSeconds,
        };
        return (client, Socket.From(client, sockets));
    }

    private static async Task<ISession> GetSession(IClient client, string deviceId)
    {
        var authToken = SealedValues.Get(GameConstants.AuthTokenKey);
        var refreshToken = SealedValues.Get(GameConstants.RefreshTokenKey);
        if (authToken == "")
            return await Authenticate(client, deviceId);

        if (Restored(authToken, refreshToken) is not { } session)
            return await Authenticate(client, deviceId);
        if (!session.HasExpired(Time.UtcDate.AddDays(1)))
            return session;
        try
        {
            session = await client.SessionRefreshAsync(session);
        }
        catch (ApiResponseException)
        {
            session = await Authenticate(client, deviceId);
        }
        SealedValues.Set(GameConstants.AuthTokenKey, session.AuthToken);
        return session;
    }

    /// <summary>Null when a token cannot be read, which counts as having none.</summary>
    private static ISession? Restored(string authToken, string refreshToken)
    {
        try
        {
            return Session.Restore(authToken, refreshToken);
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NullReferenceException)
        {
            Log.Warning("A stored token of the game backend could not be read, so the device logs in anew.");
            return null;
        }
    }

    private static async Task<ISession> Authenticate(IClient client, string deviceId)
    {
        var session = await client.AuthenticateDeviceAsync(deviceId, username: null, create: true, vars: null);
        SealedValues.Set(GameConstants.AuthTokenKey, session.AuthToken);
        SealedValues.Set(GameConstants.RefreshTokenKey, session.RefreshToken);
        return session;
    }

    private static async Task<IApiAccount?> FetchAccount(IClient client, ISession session)
    {
        try
        {
            return await client.GetAccountAsync(session);
        }
        catch (ApiResponseException error)
        {
            Log.Error($"Error getting user account: {error.Message}");
            // A backend that no longer knows the session, as after it lost its accounts, would refuse it until it
            // expires: without the tokens, the next start logs the device in anew.
            if (error.StatusCode == 401)
                foreach (var key in (string[])[GameConstants.AuthTokenKey, GameConstants.RefreshTokenKey])
                    Preferences.Delete(key);
            return null;
        }
    }

    private void CloseSocket()
    {
        if (connection.Socket is { } socket)
            _ = socket.CloseAsync();
    }

    /// <summary>By name or address only: a name is not looked up, since what it leads to may change.</summary>
    private static bool IsLoopback(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (
            System.Net.IPAddress.TryParse(host.Trim('[', ']'), out var address)
            && System.Net.IPAddress.IsLoopback(address)
        );

    private static string Describe(Exception error) =>
        error is ApiResponseException answer ? $"{answer.StatusCode} {answer.Message}" : error.GetType().Name;
}
