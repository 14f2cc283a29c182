/*
 * Keeps the relay matches in memory, as lists of presences by match id; a presence is a JSON
 * object known by its session_id. Creating or joining answers with the match as seen by the one
 * who enters. Leaving removes the presence, and the match along with its last one, so no empty
 * match stays listed.
 */
using System.Text.Json.Nodes;

namespace Vellmark.Edition.StandIns;

// Relay matches live only while someone is in them, and not beyond the process.
public sealed partial class LocalBackend
{
    /// <summary>
    /// Keeps the order of creation, so MatchList names the oldest matches first.
    /// </summary>
    private readonly OrderedDictionary<string, List<JsonObject>> matches = [];

    internal JsonObject CreateMatch(JsonObject self)
    {
        var id = $"{Guid.NewGuid()}.";
        matches[id] = [self];
        return MatchJson(id, self);
    }

    internal JsonObject? JoinMatch(string id, JsonObject self)
    {
        if (!matches.TryGetValue(id, out var presences))
            return null;
        // A session that joins again is not entered twice, but still gets the match as its answer.
        if (!presences.Exists(each => (string?)each["session_id"] == (string?)self["session_id"]))
            presences.Add(self);
        return MatchJson(id, self);
    }

    internal void LeaveMatch(string id, string sessionId)
    {
        if (!matches.TryGetValue(id, out var presences))
            return;
        presences.RemoveAll(each => (string?)each["session_id"] == sessionId);
        if (presences.Count == 0)
            matches.Remove(id);
    }

    internal bool IsIn(string id, string sessionId) =>
        matches.TryGetValue(id, out var presences)
        && presences.Exists(each => (string?)each["session_id"] == sessionId);

    internal void LeaveAll(string sessionId)
    {
        // Goes through a copy of the keys, because LeaveMatch can remove entries, which would
        // break a loop over the dictionary itself.
        foreach (var id in matches.Keys.ToList())
            LeaveMatch(id, sessionId);
    }

    private string MatchList(Dictionary<string, List<string>> query)
    {
        var least = int.TryParse(query.GetValueOrDefault("min_size")?[0], out var min) ? min : 0;
        // A max_size that is missing, unreadable or not above 0 sets no upper bound.
        var most = int.TryParse(query.GetValueOrDefault("max_size")?[0], out var max) && max > 0 ? max : int.MaxValue;
        var limit = int.TryParse(query.GetValueOrDefault("limit")?[0], out var asked) ? asked : 10;
        JsonArray listed = [];
        foreach (var (id, presences) in matches)
        {
            if (listed.Count < limit && presences.Count >= least && presences.Count <= most)
                listed.Add(Summary(id, presences.Count));
        }
        return new JsonObject { ["matches"] = listed }.ToJsonString();
    }

    private JsonObject MatchJson(string id, JsonObject self)
    {
        var match = Summary(id, matches[id].Count);
        // Cloned because a JSON node can have only one parent; the stored presence is needed again
        // for later answers.
        match["self"] = self.DeepClone();
        // The rider's own presence is left out here but counted in size: with two in the match,
        // size is 2 and one presence is listed.
        match["presences"] = new JsonArray([
            .. matches[id]
                .Where(each => (string?)each["session_id"] != (string?)self["session_id"])
                .Select(each => each.DeepClone()),
        ]);
        return match;
    }

    private static JsonObject Summary(string id, int size) =>
        new()
        {
            ["match_id"] = id,
            ["authoritative"] = false,
            ["label"] = "",
            ["size"] = size,
        };
}
