/*
 * Pins down wave generation and economy simulation with worked numbers. One test rebuilds the
 * seeded random sequence by hand and compares it with the runtime's Random. The others call the
 * dealing of units, the turning of a draft into a wave and the economy simulator, and compare what
 * comes back with sums, orderings or literal figures.
 */
namespace Vellmark.Game.Tests.Waves;

public sealed class GeneratorToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a match of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly BareMatch match = new();

    public void Dispose() => match.Dispose();

    /// <summary>Saved runs hold nothing but their seed, so a runtime that drew otherwise would change them.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-42)]
    [InlineData(int.MinValue)]
    [InlineData(2000000000)]
    public void A_seeded_generator_is_the_subtractive_one(int seed)
    {
        var state = new int[56];
        // Math.Abs throws on int.MinValue, so int.MaxValue stands in for its magnitude.
        var (previous, next) = (161803398 - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed)), 1);
        state[55] = previous;
        for (var i = 1; i <= 54; i++)
        {
            // 21 and 55 share no factor, so the steps fill slots 1 to 54 once each; slot 0 stays
            // unused.
            state[21 * i % 55] = next;
            (previous, next) = (next, Wrapped(previous - next));
        }
        for (var round = 0; round < 4; round++)
        for (var i = 1; i <= 55; i++)
            state[i] = Wrapped(state[i] - state[1 + (i + 30) % 55]);

        var random = new Random(seed);
        for (var draw = 0; draw < 200; draw++)
        {
            // Draw 0 takes slot 22 from slot 1 and stores the result in slot 1, where later draws
            // find it.
            var raw = state[draw % 55 + 1] = Wrapped(state[draw % 55 + 1] - state[(draw + 21) % 55 + 1]);
            Assert.Equal((int)(raw * (1.0 / int.MaxValue) * 1000), random.Next(1000));
        }

        static int Wrapped(int value) => value < 0 ? value + int.MaxValue : value;
    }

    [Fact]
    public void Units_are_all_dealt_out_with_the_largest_share_first()
    {
        for (var total = 0; total < 200; total++)
        {
            // Runs from one line to four, and includes a total of zero.
            var shares = WaveGenUtility.DistributeEnemies(total, 1 + total % 4);
            Assert.Equal(total, shares.Sum());
            Assert.Equal(shares.OrderDescending(), shares);
        }
    }

    [Fact]
    public void A_draft_becomes_a_group_for_each_line_with_units()
    {
        var line = match.Open().Spawner.SpawnLines[0];
        var draft = new WaveDraft
        {
            enemiesToEncounter = [new() { enemyPrefab = BareMatch.Dummy }],
            enemySpawnLines =
            [
                [line, line, line],
            ],
            enemiesPerSpawnLine =
            [
                [4, 0, 1],
            ],
            spawnInSpeedForEnemy = [2],
            eliteEnemies = [false],
            waveDuration = 30,
            goldToDropAtNight = 9,
        };

        // The line with no units yields no group, yet the two that remain still share all 9 gold.
        var groups = draft.ToWave().spawns;

        Assert.Equal([(4, 5f), (1, 15f)], groups.Select(group => (group.count, group.interval)));
        Assert.Equal(9, groups.Sum(group => group.goldCoins));
    }

    [Theory]
    [InlineData(1000, new[] { 9, 12, 15, 18, 21 })]
    [InlineData(14, new[] { 9, 11 })]
    public void A_level_that_would_be_fully_built_gets_fewer_nights(int towerCost, int[] networth)
    {
        List<VirtualBuilding> buildings =
        [
            new()
            {
                costReset = 2,
                incomeReset = 1,
                priorityReset = 1,
                economicBuilding = true,
            },
            new() { costReset = towerCost, priorityReset = 1 },
        ];

        // The cheap tower is bought on the fourth day, when all the gold goes to the defence.
        EconomySimulator.SimulateEconomy(
            out _,
            out _,
            out var worth,
            out _,
            out _,
            out _,
            out _,
            buildings,
            9,
            0.5f,
            0,
            2,
            5
        );

        // A tower at 1000 is beyond a worth that peaks at 21, so five entries come back; at 14 the
        // list ends after two.
        Assert.Equal(networth, worth);
    }
}
