/*
 * Stages a boss fight by writing a level text with four nights, playing through the first three
 * and stopping in the fourth once an enemy is on the field. The boss's name serves as key into the
 * lairs, as entry under bosses and as enemy of the last night, so a name without a lair throws
 * before any match starts.
 */
namespace Vellmark.Playtest;

/// <summary>A field with a castle, on the last night, as its boss arrives from the east.</summary>
public static class BossArena
{
    private const string Call = "[{ enemy: Skitter, count: 4, line: east, every: 0.5 }]";

    private static readonly Dictionary<string, string> Lairs = new()
    {
        ["Pale Queen"] = "at: [[36, 0], [24, 6], [10, 0]], calls: [[{ enemy: Wraith, count: 4, line: east }]]",
        ["Dorizivov"] = $"at: [[28, 0], [0, 28], [-28, 0], [0, -28]], calls: [{Call}]",
        ["Ashwing"] =
            $"at: [[24, 0], [-24, 0], [0, 24]], calls: [{Call}, {Call}, {Call}, [{{ enemy: Raider, count: 5, line: east, after: 30, every: 9 }}]]",
        ["Iron Keep"] = $"at: [[30, 18]], calls: [{Call}, {Call}, {Call}]",
    };

    public static (TestMatch Match, Hp Boss) Enter(string boss)
    {
        const string Quiet = "[{ enemy: Raider, count: 1, line: east }]";
        var match = TestMatch.OnField(
            $$"""
            land: { seed: 1, ground: [{ at: [0, 0], radius: 60 }] }
            hero: [-8, -8]
            slots: { castle: { kind: Castle, at: [0, 0], built: [0] } }
            bosses: { {{boss}}: { {{Lairs[boss]}} } }
            nights: [{{Quiet}}, {{Quiet}}, {{Quiet}}, [{ enemy: {{boss}}, count: 1, line: east }]]
            """
        );
        // Three passes use up the three Quiet entries of nights, so the next SwitchToNight begins
        // the fourth, the boss's own. Change both counts together.
        for (var night = 0; night < 3; night++)
            match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        match.RunUntil(() => TagManager.instance.EnemyUnits.Count > 0);
        match.Step();
        return (match, TagManager.instance.EnemyUnits[0].Hp);
    }
}
