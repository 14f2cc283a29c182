using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>A socket adapter whose events arrive on the game's thread, at the beginning of a frame.</summary>
public sealed class MainThreadSocket : ISocketAdapter
{
    private readonly ISocketAdapter inner;
    private readonly SynchronizationContext? mainThread = SynchronizationContext.Current;

    public MainThreadSocket(ISocketAdapter inner)
    {
        this.inner = inner;
        inner.Connected += () => OnMain(() => Connected?.Invoke());
        inner.Closed += reason => OnMain(() => Closed?.Invoke(reason));
        inner.ReceivedError += error => OnMain(() => ReceivedError?.Invoke(error));
        // The buffer may be reused once the handler returns, so it travels as a copy.
        inner.Received += buffer =>
        {
            var copy = buffer.ToArray();
            OnMain(() => Received?.Invoke(copy));
        };
    }

    public event Action? Connected;
    public event Action<string>? Closed;
    public event Action<Exception>? ReceivedError;
    public event Action<ArraySegment<byte>>? Received;

    public bool IsConnected => inner.IsConnected;
    public bool IsConnecting => inner.IsConnecting;

    public Task CloseAsync() => inner.CloseAsync();

    public Task ConnectAsync(Uri uri, int timeout) => inner.ConnectAsync(uri, timeout);

    public Task SendAsync(ArraySegment<byte> buffer, bool reliable, CancellationToken canceller) =>
        inner.SendAsync(buffer, reliable, canceller);

    private void OnMain(Action raise)
    {
        if (mainThread is null || SynchronizationContext.Current == mainThread)
            raise();
        else
            mainThread.Post(_ => raise(), null);
    }
}
