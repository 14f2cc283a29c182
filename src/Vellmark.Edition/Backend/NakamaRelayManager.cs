/*
 * Waits for the session of NakamaManager, then offers match requests and passes socket events on
 * as signals. OnCreate starts AwaitConnection, which polls until a session exists and then calls
 * Initialise once; that stores the client, session, socket and account and lets Listen attach the
 * socket handlers. The match and matchmaking requests check the session, and mostly the socket
 * too, before they await the backend. Listing, hosting, joining and matchmaking report trouble
 * through ConnectionFail, which also clears currentMatch, while sending, leaving, cancelling and
 * inviting log it and carry on. Results come through the completion callbacks or, for events,
 * through the signals.
 */
using Nakama;
using Nakama.TinyJson;

namespace Vellmark.Edition.Backend;

/// <summary>
/// Realtime matches over the game backend's socket: listing, hosting, joining, leaving, sending state, matchmaking
/// and invitations. It borrows the connection of <see cref="NakamaManager"/> and never logs in by itself.
/// </summary>
public sealed class NakamaRelayManager : Component
{
    private IClient? client;
    private ISession? session;
    private ISocket? socket;
    private IApiAccount? account;
    /// <summary>
    /// Turns true at the start of Initialise, whether or not the rest succeeds, so setting up is
    /// tried once for each instance.
    /// </summary>
    private bool initialised;

    private static NakamaRelayManager instance = null!;

    public static NakamaRelayManager? Instance => instance;

    /// <summary>
    /// Set by HostMatch and JoinMatchById before their completion runs; set to null by
    /// LeaveCurrentMatch and ConnectionFail. Send refuses to work while it is null.
    /// </summary>
    public IMatch? currentMatch;
    public string PlayerId { get; private set; } = "";
    public string PlayerName { get; private set; } = "";

    /// <summary>A request began, with the text for a busy notice.</summary>
    public readonly Signal<string> ShowConnectionFunc = new();
    public readonly Signal HideConnectionFunc = new();
    public readonly Signal<string> ShowTipsFunc = new();
    public readonly Signal DisConnectFunc = new();
    public readonly Signal<IMatchPresenceEvent> OnMatchPresenceEvent = new();
    public readonly Signal<IMatchState> OnMatchStateEvent = new();
    public readonly Signal<IMatchmakerMatched> OnMatchmakerMatchedEvent = new();
    public readonly Signal<IApiNotification> OnNotificationReceivedEvent = new();
    public readonly Signal OnSocketDisconnectedEvent = new();

    /// <summary>
    /// Adds the busy notice to NakamaGetMatchList, which hides it again on success and on failure.
    /// A direct call to NakamaGetMatchList lists in the same way but raises no notice at the start.
    /// </summary>
    public void GetLobbiesList(
        Action<IApiMatchList> completion,
        int limit,
        bool authoritative,
        int? minPlayers = null,
        int? maxPlayers = null,
        string? labelQuery = null
    )
    {
        ShowConnectionFunc.Raise("Get Match List");
        NakamaGetMatchList(completion, limit, authoritative, minPlayers, maxPlayers, labelQuery);
    }

    public async void NakamaGetMatchList(
        Action<IApiMatchList> completion,
        int limit,
        bool authoritative,
        int? minPlayers = null,
        int? maxPlayers = null,
        string? labelQuery = null
    )
    {
        // Only the session is checked here and not the socket, because the list is requested
        // through the client. That is why Usable, which demands both, is not called.
        if (!SessionValid)
        {
            Log.Warning("Session is null or expired. Cannot list matches.");
            ConnectionFail("Session invalid. Cannot list matches.");
            return;
        }
        try
        {
            // The client is stored in the same assignment as the session, so a valid session means
            // that the client is there too.
            var list = await client!.ListMatchesAsync(
                session!,
                minPlayers ?? 0,
                maxPlayers ?? 0,
                limit,
                authoritative,
                label: null,
                labelQuery
            );
            // The completion runs inside the try, so an exception that it throws is reported as a
            // failed listing and clears currentMatch through Fail.
            completion(list);
            HideConnectionFunc.Raise();
        }
        catch (Exception error)
        {
            Fail($"Get Match List Fail: {error.Message}");
        }
    }

    public async void HostMatch(Action<IMatch> completion)
    {
        ShowConnectionFunc.Raise("Create Match");
        // Leaving comes first so that the old match is given up before currentMatch is
        // overwritten. With a closed socket it returns at once, and the check below then refuses
        // and forgets the match.
        await LeaveCurrentMatch();
        if (!Usable("Session/Socket invalid. Cannot host match."))
            return;
        try
        {
            // Stored before the completion is called, so that the callback can already use
            // SendMatchState.
            currentMatch = await socket!.CreateMatchAsync();
            Log.Info($"Match created successfully. Match ID: {currentMatch.Id}");
            completion(currentMatch);
            HideConnectionFunc.Raise();
        }
        catch (Exception error)
        {
            Fail($"Failed to create Match: {error.Message}");
        }
    }

    public async void JoinMatchById(string matchId, Action<IMatch> completion)
    {
        ShowConnectionFunc.Raise("Trying To Join Match");
        await LeaveCurrentMatch();
        if (!Usable("Session/Socket invalid. Cannot join match."))
            return;
        try
        {
            // As in HostMatch, the field is filled before the completion runs; if the join fails,
            // Fail leaves it null.
            currentMatch = await socket!.JoinMatchAsync(matchId);
            Log.Info($"Joined Match successfully. Match ID: {currentMatch.Id}");
            completion(currentMatch);
            HideConnectionFunc.Raise();
        }
        catch (Exception error)
        {
            Fail($"Join Match Fail: {error.Message}");
        }
    }

    /// <summary>Does nothing without a match or a connected socket.</summary>
    public async Task LeaveCurrentMatch()
    {
        // The match is held in a local, so the log lines still name the right one if the field
        // changes during the await.
        if (currentMatch is not { } match || socket is not { IsConnected: true })
            return;
        try
        {
            await socket.LeaveMatchAsync(match.Id);
            Log.Info($"Left match: {match.Id}");
        }
        catch (Exception error)
        {
            Log.Warning($"Error leaving match {match.Id}: {error.Message}");
        }
        // Reached after a failed leave as well, so an error there does not stop HostMatch or
        // JoinMatchById from going on.
        currentMatch = null;
    }

    /// <summary>
    /// The lambda reads currentMatch when Send invokes it, directly after the null check and with
    /// no await in between; the null-forgiving mark depends on that order.
    /// </summary>
    public void SendMatchState(long opCode, string data) =>
        Send(socket => socket.SendMatchStateAsync(currentMatch!.Id, opCode, data));

    public void SendMatchState(long opCode, byte[] data) =>
        Send(socket => socket.SendMatchStateAsync(currentMatch!.Id, opCode, data));

    /// <summary>
    /// Success only means that the search has begun, so the busy notice stays up. A found match
    /// arrives later through OnMatchmakerMatchedEvent, and nothing here joins it or sets
    /// currentMatch.
    /// </summary>
    public async void FindMatch(
        int minCount,
        int maxCount,
        string query,
        Dictionary<string, double>? numericProperties = null,
        Dictionary<string, string>? stringProperties = null
    )
    {
        ShowConnectionFunc.Raise("Finding Match...");
        if (!Usable("Session/Socket invalid. Cannot start matchmaking."))
            return;
        try
        {
            // The string properties go before the numeric ones here, the reverse of this method's
            // own parameters.
            var ticket = await socket!.AddMatchmakerAsync(
                query,
                minCount,
                maxCount,
                stringProperties,
                numericProperties
            );
            Log.Info($"Matchmaking started, ticket: {ticket.Ticket}");
        }
        catch (Exception error)
        {
            Fail($"Matchmaking Error: {error.Message}");
        }
    }

    public async void CancelMatchmaking(string ticket)
    {
        // Usable is not called, because its refusal runs ConnectionFail, which would drop a
        // current match over a mere cancellation.
        if (!SessionValid || !SocketUsable)
        {
            Log.Warning("Session/Socket invalid. Cannot cancel matchmaking.");
            return;
        }
        try
        {
            await socket!.RemoveMatchmakerAsync(ticket);
            Log.Info($"Matchmaking cancelled, ticket: {ticket}");
            HideConnectionFunc.Raise();
        }
        catch (Exception error)
        {
            Log.Warning($"Error cancelling matchmaking: {error.Message}");
        }
    }

    public async void InviteFriendToMatch(string friendId, string matchId)
    {
        // The invitation travels as a procedure call through the client, so a closed socket does
        // not prevent it.
        if (!SessionValid || client is null)
        {
            Log.Warning("Session/Client invalid. Cannot send invite.");
            return;
        }
        try
        {
            // For friend "f1" and match "m1" the payload is {"friendId":"f1","matchId":"m1"}; the
            // procedure on the server reads these keys, so renaming one here needs the same change
            // there.
            var payload = new Dictionary<string, string> { ["friendId"] = friendId, ["matchId"] = matchId }.ToJson();
            await client.RpcAsync(session!, "invite-friend", payload);
            Log.Info("Friend invite RPC sent.");
        }
        catch (Exception error)
        {
            Log.Warning($"Error sending friend invite RPC: {error.Message}");
            // Only a tip is shown, without ConnectionFail, so the sender stays in the match when
            // an invitation fails.
            ShowTipsFunc.Raise($"Failed to send invite: {error.Message}");
        }
    }

    /// <summary>Tells the player, hides the busy notice, reports the failure and forgets the match.</summary>
    public void ConnectionFail(string tip)
    {
        ShowTipsFunc.Raise(tip);
        HideConnectionFunc.Raise();
        DisConnectFunc.Raise();
        // Cleared after the three signals have been raised. The server is not told, since this
        // does not go through LeaveCurrentMatch.
        currentMatch = null;
    }

    /// <summary>The title brings one on every visit; the first keeps its subscriptions and the later go.</summary>
    protected override void OnCreate()
    {
        // A later instance returns before the routine starts, so it never reaches Listen and adds
        // no second set of handlers to the socket.
        if (!this.BecomeLasting(ref instance))
            return;
        StartRoutine(AwaitConnection());
    }

    /// <summary>
    /// Worked out on each use, because a session that was good at Initialise can expire while the
    /// game runs.
    /// </summary>
    private bool SessionValid => session is not null && !session.HasExpired(Time.UtcDate);

    private bool SocketUsable => socket is { IsConnected: true };

    private IEnumerator<Wait> AwaitConnection()
    {
        // Looks once a frame. After Initialise there is no yield, so the loop ends only because
        // that method has set the flag.
        while (!initialised)
        {
            if (NakamaManager.Instance.GetConnection().Session is not null)
                Initialise();
            else
                yield return Wait.NextFrame;
        }
    }

    private void Initialise()
    {
        // Set before anything can fail; otherwise a failed start would send AwaitConnection round
        // again without yielding, and the frame would never end.
        initialised = true;
        var connection = NakamaManager.Instance.GetConnection();
        // The wait only made sure of the session, so the client and the socket may still be
        // missing here.
        if (connection.Client is null || connection.Socket is null || connection.Session is null)
        {
            Log.Warning("NakamaManager connection not ready. Cannot initialize NakamaRelayManager.");
            ConnectionFail("The connection to the game service is not available.");
            return;
        }
        try
        {
            (client, session, socket, account) = (
                connection.Client,
                connection.Session,
                connection.Socket,
                connection.Account
            );
            PlayerId = session.UserId;
            // Takes the account's name, then the session's, then one built from the id: "a1b2c3d4"
            // gives "Player_a1b2c". Math.Min keeps the range valid for an id shorter than five
            // characters, so "ab" gives "Player_ab".
            PlayerName =
                Named(account?.User?.Username)
                ?? Named(session.Username)
                ?? $"Player_{PlayerId[..Math.Min(5, PlayerId.Length)]}";
            Log.Info($"NakamaRelayManager Initialized. User ID: {PlayerId}, Username: {PlayerName}");
            // The handlers are attached before the state is checked, so if the socket connects
            // later, its Connected handler hides the busy notice.
            Listen(socket);
            if (socket.IsConnected)
            {
                Log.Info("NakamaRelayManager: Socket is already connected.");
                HideConnectionFunc.Raise();
            }
            else
                Log.Warning("NakamaRelayManager: Socket is not connected yet.");
        }
        catch (Exception error)
        {
            Log.Warning($"NakamaRelayManager initialization failed: {error.Message}\n{error.StackTrace}");
            ConnectionFail("The realtime service could not be started.");
        }
    }

    /// <summary>
    /// The handlers are lambdas that are not kept, so they cannot be detached later. A second call
    /// on the same socket would raise each signal twice for one event; the initialised flag
    /// prevents that.
    /// </summary>
    private void Listen(ISocket socket)
    {
        socket.Connected += () =>
        {
            Log.Info("NakamaRelayManager: Socket connected.");
            HideConnectionFunc.Raise();
        };
        // Raises the signal without touching currentMatch; Send still refuses after this, because
        // it also checks that the socket is connected.
        socket.Closed += _ =>
        {
            Log.Warning("NakamaRelayManager: Socket closed.");
            OnSocketDisconnectedEvent.Raise();
        };
        socket.ReceivedError += error => Log.Warning($"NakamaRelayManager: Socket error: {error.Message}");
        socket.ReceivedMatchPresence += presence =>
        {
            Log.Info($"Received Match Presence: Joins={presence.Joins.Count()}, Leaves={presence.Leaves.Count()}");
            OnMatchPresenceEvent.Raise(presence);
        };
        socket.ReceivedMatchState += state =>
        {
            Log.Info($"Received Match State: OpCode={state.OpCode}");
            OnMatchStateEvent.Raise(state);
        };
        socket.ReceivedMatchmakerMatched += matched =>
        {
            Log.Info($"Received Matchmaker Matched: Ticket={matched.Ticket}");
            OnMatchmakerMatchedEvent.Raise(matched);
        };
        socket.ReceivedNotification += notification =>
        {
            Log.Info($"Received Notification: Code={notification.Code}, Subject={notification.Subject}");
            OnNotificationReceivedEvent.Raise(notification);
        };
    }

    /// <summary>
    /// Shared by both SendMatchState overloads. Failures are logged and go no further, so one lost
    /// message neither shows a tip nor ends the match.
    /// </summary>
    private async void Send(Func<ISocket, Task> send)
    {
        if (currentMatch is null || socket is not { IsConnected: true } open)
        {
            Log.Warning("Not connected to a match. Cannot send state.");
            return;
        }
        try
        {
            await send(open);
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to send match state: {error.Message}");
        }
    }

    /// <summary>
    /// A refusal is logged, shown as a tip and, through ConnectionFail, clears currentMatch and
    /// hides the busy notice. A caller that gets false has only to return.
    /// </summary>
    private bool Usable(string refusal)
    {
        if (SessionValid && SocketUsable)
            return true;
        Log.Warning(refusal);
        ConnectionFail(refusal);
        return false;
    }

    private void Fail(string tip)
    {
        Log.Warning(tip);
        ConnectionFail(tip);
    }

    /// <summary>
    /// Turns an empty name into null, since the ?? chain in Initialise would stop at an empty
    /// string.
    /// </summary>
    private static string? Named(string? name) => string.IsNullOrEmpty(name) ? null : name;
}
