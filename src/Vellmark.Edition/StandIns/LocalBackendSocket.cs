using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nakama;

namespace Vellmark.Edition.StandIns;

/// <summary>The realtime socket to the local backend. It answers each message at the beginning of a later frame.</summary>
public sealed class LocalBackendSocket(LocalBackend backend) : ISocketAdapter
{
    private readonly SynchronizationContext? mainThread = SynchronizationContext.Current;
    private LocalAccount? holder;
    private string sessionId = "";
    private readonly HashSet<string> tickets = [];

    public event Action? Connected;
    public event Action<string>? Closed;
    public event Action<Exception>? ReceivedError;
    public event Action<ArraySegment<byte>>? Received;

    public bool IsConnected => holder is not null;
    public bool IsConnecting { get; private set; }

    public Task ConnectAsync(Uri uri, int timeout)
    {
        IsConnecting = true;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Later(() =>
        {
            IsConnecting = false;
            var token = System.Web.HttpUtility.ParseQueryString(uri.Query)["token"] ?? "";
            if (backend.Holder(token, "auth") is not { } account)
            {
                done.SetException(new IOException("The socket was refused: the token is not valid."));
                return;
            }
            (holder, sessionId) = (account, Guid.NewGuid().ToString());
            done.SetResult();
            Connected?.Invoke();
        });
        return done.Task;
    }

    public Task CloseAsync()
    {
        if (holder is null)
            return Task.CompletedTask;
        backend.LeaveAll(sessionId);
        (holder, sessionId) = (null, "");
        tickets.Clear();
        Later(() => Closed?.Invoke("closed"));
        return Task.CompletedTask;
    }

    public Task SendAsync(ArraySegment<byte> buffer, bool reliable, CancellationToken canceller)
    {
        if (holder is null)
            return Task.FromException(new IOException("The socket is not connected."));
        var text = Encoding.UTF8.GetString(buffer);
        Later(() => Answer(text));
        return Task.CompletedTask;
    }

    private void Answer(string text)
    {
        if (holder is null)
            return;
        JsonObject envelope;
        try
        {
            envelope = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("not an object");
        }
        catch (JsonException error)
        {
            ReceivedError?.Invoke(error);
            return;
        }
        var cid = (string?)envelope["cid"];
        var (kind, message) = envelope.FirstOrDefault(member => member.Key != "cid");
        var reply = new JsonObject();
        try
        {
            switch (kind)
            {
                case "match_create":
                    reply["match"] = backend.CreateMatch(Self());
                    break;
                case "match_join":
                    reply["match"] =
                        backend.JoinMatch((string?)message?["match_id"] ?? "", Self())
                        ?? throw new Refusal(4, "Match not found.");
                    break;
                case "match_leave":
                    backend.LeaveMatch((string?)message?["match_id"] ?? "", sessionId);
                    break;
                case "match_data_send":
                    // Alone in a match, there is nobody to relay it to; a stranger's match is no business of ours.
                    if (!backend.IsIn((string?)message?["match_id"] ?? "", sessionId))
                        throw new Refusal(4, "Match not found.");
                    break;
                case "matchmaker_add":
                    var ticket = Guid.NewGuid().ToString();
                    tickets.Add(ticket);
                    reply["matchmaker_ticket"] = new JsonObject { ["ticket"] = ticket };
                    break;
                case "matchmaker_remove":
                    if (!tickets.Remove((string?)message?["ticket"] ?? ""))
                        throw new Refusal(3, "Matchmaker ticket not found.");
                    break;
                case "rpc":
                    var answer = backend.Rpc(holder, (string?)message?["id"] ?? "", (string?)message?["payload"] ?? "");
                    reply["rpc"] = JsonNode.Parse(answer);
                    break;
                case "ping":
                    reply["pong"] = new JsonObject();
                    break;
                case "status_update" or "status_follow" or "status_unfollow":
                    break;
                default:
                    throw new Refusal(1, "Unrecognized message.");
            }
        }
        catch (Refusal refusal)
        {
            reply = new JsonObject
            {
                ["error"] = new JsonObject { ["code"] = refusal.Code, ["message"] = refusal.Message },
            };
        }
        catch (ApiResponseException error)
        {
            reply = new JsonObject
            {
                ["error"] = new JsonObject { ["code"] = 6, ["message"] = error.Message },
            };
        }
        if (cid is null)
            return;
        reply["cid"] = cid;
        Received?.Invoke(Encoding.UTF8.GetBytes(reply.ToJsonString()));
    }

    private JsonObject Self() =>
        new()
        {
            ["user_id"] = holder!.id,
            ["session_id"] = sessionId,
            ["username"] = holder.username,
        };

    private void Later(Action work)
    {
        if (mainThread is null)
            work();
        else
            mainThread.Post(_ => work(), null);
    }

    private sealed class Refusal(int code, string message) : Exception(message)
    {
        public int Code => code;
    }
}
