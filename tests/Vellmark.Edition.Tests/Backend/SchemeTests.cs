/*
 * Checks that login requests and the socket use TLS for a remote host, and plain HTTP for loopback
 * or when the setting allows it. Answering stands in for the web and notes the address of each
 * request, while Listening stands in for the socket and notes where it is told to connect. The
 * test adds a NakamaManager, steps frames until an account arrives, and compares the noted
 * schemes.
 */
using System.Net;
using System.Text;
using Nakama;

namespace Vellmark.Edition.Tests.Backend;

/// <summary>Which scheme the login and the socket take, with no network: the answers come from the handler.</summary>
public sealed class SchemeTests
{
    /// <summary>
    /// "no" shows that the setting needs more than just some value to turn TLS off. The last case
    /// begins like a loopback address but is a name elsewhere, so a check of the prefix alone would
    /// get it wrong.
    /// </summary>
    [Theory]
    [InlineData("backend.example", null, "https", "wss")]
    [InlineData("backend.example", "true", "http", "ws")]
    [InlineData("backend.example", "no", "https", "wss")]
    [InlineData("127.0.0.1", null, "http", "ws")]
    [InlineData("localhost", null, "http", "ws")]
    [InlineData("[::1]", null, "http", "ws")]
    [InlineData("127.0.0.1.example", null, "https", "wss")]
    public void A_server_elsewhere_is_spoken_to_over_tls_unless_a_setting_says_it_cannot(
        string host,
        string? plain,
        string http,
        string socket
    )
    {
        var asked = new List<Uri>();
        using var game = new BackendGame(outside =>
            outside with
            {
                Web = new Answering(asked),
                Variable = name =>
                    name switch
                    {
                        "VELLMARK_BACKEND_HOST" => host,
                        "VELLMARK_BACKEND_PLAIN_HTTP" => plain,
                        _ => null,
                    },
            }
        );
        var sockets = new Listening();
        // The factory has to be replaced before the manager is added. It hands out one shared
        // instance, so the test can read the address afterwards.
        NakamaManager.NetworkSocket = () => sockets;
        Scenes.Active.Add("Backend").Add<NakamaManager>();
        // Ends at the account or after ten seconds of real time, and the check below then fails if
        // there is none.
        for (var due = DateTime.UtcNow.AddSeconds(10); game.Connection.Account is null && DateTime.UtcNow < due; )
        {
            game.Step();
            Thread.Sleep(1);
        }

        // Without an account the checks on the schemes would mean little, as Assert.All passes on
        // an empty list.
        Assert.NotNull(game.Connection.Account);
        lock (asked)
            Assert.All(asked, address => Assert.Equal(http, address.Scheme));
        Assert.Equal(socket, sockets.Address!.Scheme);
    }

    private sealed class Answering(List<Uri> asked) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
        {
            // Requests may arrive on other threads than the test's, so both sides lock the list.
            lock (asked)
                asked.Add(request.RequestUri!);
            // Login paths get a token pair and every other path gets the account.
            var body = request.RequestUri!.AbsolutePath.Contains("authenticate")
                ? WireTests.Tokens()
                : """{"user":{"id":"u-1","username":"Wren"},"wallet":"{}"}""";
            return Task.FromResult(
                new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body, Encoding.UTF8) }
            );
        }
    }

    /// <summary>Notes where it was asked to connect to, and is connected at once.</summary>
    private sealed class Listening : ISocketAdapter
    {
        public Uri? Address { get; private set; }

        public event Action? Connected;
        public event Action<string>? Closed;
        /// <summary>
        /// The interface asks for these two events, but nothing here raises them, so subscribers
        /// are not kept.
        /// </summary>
        public event Action<Exception>? ReceivedError
        {
            add { }
            remove { }
        }
        public event Action<ArraySegment<byte>>? Received
        {
            add { }
            remove { }
        }

        public bool IsConnected { get; private set; }
        public bool IsConnecting => false;

        public Task ConnectAsync(Uri uri, int timeout)
        {
            (Address, IsConnected) = (uri, true);
            // Raised after the state is set, so a handler that looks at IsConnected sees true.
            // CloseAsync keeps the same order.
            Connected?.Invoke();
            return Task.CompletedTask;
        }

        public Task CloseAsync()
        {
            IsConnected = false;
            Closed?.Invoke("closed");
            return Task.CompletedTask;
        }

        public Task SendAsync(ArraySegment<byte> buffer, bool reliable, CancellationToken canceller) =>
            Task.CompletedTask;
    }
}
