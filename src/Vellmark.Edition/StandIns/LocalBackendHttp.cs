using Nakama;

namespace Vellmark.Edition.StandIns;

/// <summary>Hands the client's requests to the local backend, which answers at the beginning of a later frame.</summary>
public sealed class LocalBackendHttp(LocalBackend backend) : IHttpAdapter
{
    private readonly SynchronizationContext? mainThread = SynchronizationContext.Current;

    public TransientExceptionDelegate TransientExceptionDelegate { get; } = _ => false;

    public Nakama.ILogger? Logger { get; set; }

    public Task<string> SendAsync(
        string method,
        Uri uri,
        IDictionary<string, string> headers,
        byte[] body,
        int timeoutSec,
        CancellationToken? userCancelToken = null
    )
    {
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Reply(object? _)
        {
            try
            {
                answer.SetResult(backend.Answer(method, uri, headers, body));
            }
            catch (Exception error)
            {
                answer.SetException(error);
            }
        }
        if (mainThread is null)
            Reply(null);
        else
            mainThread.Post(Reply, null);
        return answer.Task;
    }
}
