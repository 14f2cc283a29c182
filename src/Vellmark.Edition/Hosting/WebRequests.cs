/*
 * Sends one HTTP request and turns each outcome of it into a WebReply, so callers test Error
 * instead of catching. Send runs Exchange on a pool thread and watches the deadline itself; Status
 * 0 means no usable answer came, while a refusal such as 404 keeps its status and body.
 */
namespace Vellmark.Edition.Hosting;

/// <param name="Error">Null after a success. It never names the address.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}

/// <summary>HTTP through the outside's handler, off the main thread. A failure is a reply too.</summary>
public static class WebRequests
{
    public static Task<WebReply> Get(string address) => Send(HttpMethod.Get, address);

    public static async Task<WebReply> Send(HttpMethod method, string address, byte[]? body = null, float timeout = 15)
    {
        if (Outside.Current.Web is not { } handler)
            return new(0, [], "offline");
        using var patience = new CancellationTokenSource();
        // Taken out before the task starts, because patience is disposed when Send returns and its
        // Token property would then throw in a late task.
        var token = patience.Token;
        var reply = Task.Run(() => Exchange(handler, method, address, body, token));
        // Checks the clock between yields, so the deadline holds even when the handler is slow to
        // react to cancellation.
        for (var due = Time.RealNow + timeout; !reply.IsCompleted && Time.RealNow < due; )
            await Task.Yield();
        if (reply.IsCompleted)
            return await reply;
        patience.Cancel();
        return new(0, [], "timed out");
    }

    private static async Task<WebReply> Exchange(
        HttpMessageHandler handler,
        HttpMethod method,
        string address,
        byte[]? body,
        CancellationToken token
    )
    {
        try
        {
            // The handler belongs to Outside and serves later requests, so it must outlive this
            // client.
            using var client = new HttpClient(handler, disposeHandler: false);
            using var request = new HttpRequestMessage(method, address)
            {
                Content = body is null ? null : new ByteArrayContent(body),
            };
            using var response = await client.SendAsync(request, token);
            var status = (int)response.StatusCode;
            return new(
                status,
                await response.Content.ReadAsByteArrayAsync(token),
                response.IsSuccessStatusCode ? null : $"HTTP {status}"
            );
        }
        catch (Exception error)
        {
            return new(
                0,
                [],
                error is HttpRequestException failure ? $"{failure.HttpRequestError}" : error.GetType().Name
            );
        }
    }
}
