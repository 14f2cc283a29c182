/*
 * Tests hosting, joining, sending and matchmaking through NakamaRelayManager, on top of a
 * logged-in game. The constructor logs in before it adds the relay, then steps three frames.
 * Results come back through callbacks and listeners while frames run, so the tests wait with
 * RunUntil or Run before they check.
 */
using Nakama;

namespace Vellmark.Edition.Tests.Backend;

public sealed class RelayTests : IDisposable
{
    private readonly BackendGame game = new();
    private readonly NakamaRelayManager relay;
    /// <summary>
    /// Collects what the relay tells the player, as opposed to what it writes to the log.
    /// </summary>
    private readonly List<string> tips = [];

    public RelayTests()
    {
        game.LogIn();
        relay = Scenes.Active.Add("Relay").Add<NakamaRelayManager>();
        relay.ShowTipsFunc.AddListener(tips.Add);
        game.Step(3);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hosting_while_in_a_match_leaves_it_and_the_new_match_is_listed_alone()
    {
        IMatch? first = null,
            second = null;
        relay.HostMatch(match => first = match);
        // The first match has to be open before the second is asked for, or there would be nothing
        // to leave.
        Assert.True(game.RunUntil(() => first is not null, seconds: 1));
        relay.HostMatch(match => second = match);
        Assert.True(game.RunUntil(() => second is not null, seconds: 1));
        IApiMatchList? listed = null;
        relay.GetLobbiesList(list => listed = list, limit: 10, authoritative: false);
        Assert.True(game.RunUntil(() => listed is not null, seconds: 1));
        Assert.Equal([second!.Id], listed!.Matches.Select(match => match.MatchId));
        Assert.Contains($"Left match: {first!.Id}", game.Messages);
        Assert.Equal(game.Connection.Account!.User.Username, relay.PlayerName);
    }

    [Fact]
    public void A_failed_join_forgets_the_match_and_tells_the_player()
    {
        // Hosting first gives the failed join a match to forget. Without it, currentMatch would be
        // null from the start.
        relay.HostMatch(_ => { });
        game.RunUntil(() => relay.currentMatch is not null, seconds: 1);
        var disconnects = 0;
        relay.DisConnectFunc.AddListener(() => disconnects++);
        relay.JoinMatchById("no-such-match.", _ => Assert.Fail("joined"));
        game.Run(seconds: 0.5f);
        Assert.Null(relay.currentMatch);
        Assert.Equal(1, disconnects);
        Assert.StartsWith("Join Match Fail: ", Assert.Single(tips));
    }

    [Fact]
    public void State_goes_only_to_a_match_and_matchmaking_hands_out_a_ticket_that_can_be_cancelled()
    {
        relay.SendMatchState(1, "hello");
        game.Step(2);
        Assert.Contains("Not connected to a match. Cannot send state.", game.Messages);

        relay.FindMatch(2, 4, "*");
        game.Run(seconds: 0.5f);
        // The prefix is 29 characters long, so the rest of the line is the ticket.
        var ticket = game.Messages.Single(message => message.StartsWith("Matchmaking started, ticket: "))[29..];
        relay.CancelMatchmaking(ticket);
        // The ticket is already gone, so the second cancel fails. That is logged and not shown as
        // a tip.
        relay.CancelMatchmaking(ticket);
        game.Run(seconds: 0.5f);
        Assert.Contains($"Matchmaking cancelled, ticket: {ticket}", game.Messages);
        Assert.Contains(game.Messages, message => message.StartsWith("Error cancelling matchmaking: "));
        Assert.Empty(tips);
    }
}
