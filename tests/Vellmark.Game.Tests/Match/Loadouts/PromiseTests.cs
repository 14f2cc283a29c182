/*
 * Compares a measured value in a match without an item to the same value in a match with it. All
 * joins the lists of promises, Names turns them into one theory case per item, and the theory runs
 * that item's promises in turn. The match with the item is measured three times: fresh, after a
 * retry, and after a restart that loads the save. Matches are opened one after another, since
 * measures read global game state.
 */
namespace Vellmark.Game.Tests.Match;

/// <summary>Holds every perk and mutator to its text, on the second day of a small but real level.</summary>
public partial class PromiseTests
{
    private const string Night = """
        [{ enemy: Raider, count: 4, gold: 8, line: east }, { enemy: Poacher, count: 1, line: east },
         { enemy: Duskwing, count: 1, line: east }, { enemy: Shieldbearer, count: 1, line: east }]
        """;

    /// <summary>
    /// The doubled braces insert Night, while single braces stay part of the field's own notation.
    /// House and tower appear twice because some promises look at the last slot of a kind; slots
    /// without "built" are there for measures that build them.
    /// </summary>
    private const string Field = $$"""
        land: { seed: 1, ground: [{ at: [0, 0], radius: 90 }] }
        hero: [0, -50]
        gold: 12
        lines: { east: { along: [[80, -4], [80, 4]] } }
        nights: [{{Night}}, {{Night}}, {{Night}}, {{Night}}]
        slots:
          castle: { kind: Castle, at: [-40, 0], built: [0] }
          tower: { kind: Defense Tower, at: [-25, 0], built: [0] }
          far-tower: { kind: Defense Tower, at: [-25, 60] }
          house: { kind: House, at: [-40, 15], built: [0, 0] }
          later-house: { kind: House, at: [-50, 15], level: 2 }
          wall: { kind: Wall, from: [0, 50], to: [10, 50], built: [0] }
          other-wall: { kind: Wall, from: [20, 50], to: [30, 50], built: [0] }
          mill: { kind: Mill, at: [-20, -70] }
          mine: { kind: Mine Shaft, at: [20, -70] }
          harbour: { kind: Harbour, at: [35, -70] }
          smithy: { kind: Blacksmith, at: [50, -55] }
          shrine: { kind: Shrine, at: [-45, -60] }
          swords: { kind: Swordsmen Hut, at: [-60, -20], built: [0] }
          bows: { kind: Archer Hut, at: [-60, 30], built: [0] }
          hall: { kind: Heroes' Hall, at: [-70, 0], built: [0] }
        """;

    private static Promise[] All => [.. OfTheHero, .. OfTheArmy, .. OfTheRealm, .. OfTheMutators];

    public static TheoryData<string> Names => [.. All.Select(promise => promise.Item.name).Distinct()];

    [Theory]
    [MemberData(nameof(Names))]
    public void An_item_keeps_its_promise_and_does_not_stack_across_a_retry_or_a_load(string name)
    {
        foreach (var (item, measure, promised) in All.Where(promise => promise.Item.name == name))
        {
            float without;
            // The plain match is disposed before the one with the item opens.
            using (var plain = TestMatch.OnField(Field))
                without = measure(OnTheSecondDay(plain));
            var expected = promised(without);
            // Rejects a promise that would hold without the item, such as doubling a measure of 0.
            Assert.NotEqual(without, expected);

            using var match = TestMatch.OnField(Field, item);
            var fresh = measure(OnTheSecondDay(match));
            var retried = measure(OnTheSecondDay(Retried(match)));
            // The last measure altered the match, so another retry brings back a clean second day
            // before the restart. The loaded match is then measured as it stands, without skipping
            // a night.
            OnTheSecondDay(Retried(match)).Restart();
            var loaded = measure(match);
            // Allows 2 percent of the expected value, so 196 to 204 for 200, and nothing for 0. A
            // doubling that stacked would show as 400.
            Assert.Equal(
                [expected, expected, expected],
                [fresh, retried, loaded],
                (a, b) => MathF.Abs(a - b) <= 0.02f * MathF.Abs(expected)
            );
        }
    }

    private static TestMatch OnTheSecondDay(TestMatch match)
    {
        match.SkipNight();
        match.Run(4);
        return match;
    }

    /// <summary>
    /// Starts the level over in the same game. The overwrite flag must be set before the restart,
    /// or the level would go on from its save; the wait makes sure that callers get the new scene.
    /// </summary>
    private static TestMatch Retried(TestMatch match)
    {
        match.Steer(Vector3.Zero);
        MatchSaveLoadHandler.OverwriteCurrentSave = true;
        SceneTransitionManager.instance.RestartCurrentLevel();
        match.AwaitScene();
        return match;
    }

    private static Promise Scales(Equippable item, float factor, Func<TestMatch, float> measure) =>
        new(item, measure, without => without * factor);

    private static Promise Adds(Equippable item, float amount, Func<TestMatch, float> measure) =>
        new(item, measure, without => without + amount);

    /// <summary>
    /// Turns a condition into 1 or 0 and promises 1 whatever came before, so the theory's
    /// inequality check demands that it fails without the item.
    /// </summary>
    private static Promise Makes(Equippable item, Func<TestMatch, bool> holds) =>
        new(item, match => holds(match) ? 1 : 0, _ => 1);

    /// <param name="Promised">What the measure must be with the item, given what it is without.</param>
    private sealed record Promise(Equippable Item, Func<TestMatch, float> Measure, Func<float, float> Promised);
}
