using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vellmark.Edition.Tests.Services;

/// <summary>A checkout service on this machine that answers each order query as the test says.</summary>
public sealed class CheckoutServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stopping = new();

    /// <summary>Status and body for the ids asked about; a null body holds the request until the server stops.</summary>
    public Func<string, (int status, string? body)> Answer = _ => (200, """{"status":"success","orders":[]}""");

    public List<string> Queries { get; } = [];

    public string Address { get; }

    public CheckoutServer()
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Serve();
    }

    /// <param name="money">The sum paid as it stands in the reply, or null for a reply without it.</param>
    public static string PaidReply(
        string orderId,
        string tradeStatus = "TRADE_SUCCESS",
        string get = "0",
        string? money = "\"6.00\""
    ) =>
        $$"""{"status":"success","orders":[{"out_trade_no":"{{orderId}}","trade_status":"{{tradeStatus}}",{{(
            money is null ? "" : $"\"money\":{money},"
        )}}"get":"{{get}}"}]}""";

    public void Dispose()
    {
        stopping.Cancel();
        listener.Close();
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            var ids = context.Request.QueryString["out_trade_no"] ?? "";
            lock (Queries)
                Queries.Add(ids);
            var (status, body) = Answer(ids);
            if (body == null)
            {
                try
                {
                    await Task.Delay(Timeout.Infinite, stopping.Token);
                }
                catch (OperationCanceledException) { }
                continue;
            }
            context.Response.StatusCode = status;
            var bytes = Encoding.UTF8.GetBytes(body);
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
