/*
 * Sends one HTTP request per call and returns the body as text, or throws. An unsuccessful status
 * becomes an ApiResponseException built by ErrorAnswer, which NakamaManager catches to log in anew
 * or drop its tokens. A missing web handler or a body that is not JSON becomes an
 * HttpRequestException instead, so those callers can tell a refusal from a broken connection.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>Carries the game backend client's requests through the outside's web handler, off the main thread.</summary>
public sealed class BackendHttp : IHttpAdapter
{
    /// <summary>Nothing is retried: a failed login waits for the next launch.</summary>
    public TransientExceptionDelegate TransientExceptionDelegate { get; } = _ => false;

    public Nakama.ILogger? Logger { get; set; }

    public async Task<string> SendAsync(
        string method,
        Uri uri,
        IDictionary<string, string> headers,
        byte[] body,
        int timeoutSec,
        CancellationToken? userCancelToken = null
    )
    {
        if (Outside.Current.Web is not { } handler)
            throw new HttpRequestException(HttpRequestError.ConnectionError);
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(userCancelToken ?? default);
        // One limit covers both sending and reading, since both take this token. At least a second
        // is granted, because zero would cancel at once and a negative time would throw.
        patience.CancelAfter(TimeSpan.FromSeconds(Math.Max(timeoutSec, 1)));
        // The handler belongs to Outside and must outlive this client, so disposing the client
        // leaves it open.
        using var client = new HttpClient(handler, disposeHandler: false);
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);
        foreach (var (name, value) in headers)
        {
            if (name.Equals("Authorization", StringComparison.OrdinalIgnoreCase))
                request.Headers.Authorization = AuthenticationHeaderValue.Parse(value);
            else
                request.Headers.TryAddWithoutValidation(name, value);
        }
        // The content type is set here because the request's own header collection does not take
        // content headers: TryAddWithoutValidation returns false for them.
        if (body is not null)
        {
            request.Content = new ByteArrayContent(body);
            request.Content.Headers.ContentType = new("application/json");
        }
        using var response = await client.SendAsync(request, patience.Token).ConfigureAwait(false);
        var text = await response.Content.ReadAsStringAsync(patience.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw ErrorAnswer((int)response.StatusCode, text);
        // The client reads what it cannot parse as an empty answer, which would pass for "nothing stored".
        if (text != "" && !IsJson(text))
            throw new HttpRequestException(HttpRequestError.InvalidResponse, "The answer is not JSON.");
        return text;
    }

    private static bool IsJson(string text)
    {
        try
        {
            using var _ = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The service's error object, or the bare status when the answer is no such object.</summary>
    public static ApiResponseException ErrorAnswer(int status, string text)
    {
        // With status 404, {"message":"gone","code":5} gives 404, "gone" and 5. A missing message
        // becomes empty and a missing code -1. A root that is no object, or a property of the
        // wrong type, raises InvalidOperationException and ends in the bare status.
        try
        {
            using var answer = JsonDocument.Parse(text);
            var root = answer.RootElement;
            var message = root.TryGetProperty("message", out var said) ? said.GetString() ?? "" : "";
            var code = root.TryGetProperty("code", out var coded) && coded.TryGetInt32(out var number) ? number : -1;
            return new ApiResponseException(status, message, code);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return new ApiResponseException(status, $"HTTP {status}", -1);
        }
    }
}
