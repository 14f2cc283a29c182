using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>The one connection to the game backend. Screens keep it, and see it filled in once the login is done.</summary>
public sealed class GameConnection
{
    public IClient? Client { get; private set; }
    public ISession? Session { get; set; }

    /// <summary>As last fetched; null when the fetch failed.</summary>
    public IApiAccount? Account { get; set; }
    public ISocket? Socket { get; private set; }

    public void Init(IClient client, ISocket socket, IApiAccount? account, ISession session) =>
        (Client, Socket, Account, Session) = (client, socket, account, session);
}
