/*
 * Gives each wave generator a single enemy kind and very few lines, so that counts, delays and
 * coins follow from the settings alone. The constructor opens a bare match and lends its first
 * spawn line to the tests. Some tests run a whole generator and add up the groups of each night;
 * others call one step of it, such as promoting elites, splitting groups or moving coins. Where
 * random choices remain, the seed is fixed, or many seeds are tried and the outcomes collected.
 */
namespace Vellmark.Game.Tests.Waves;

/// <summary>The generators' rules on small cases whose numbers can be worked out by hand.</summary>
public sealed class GeneratorExampleTests : IDisposable
{
    private readonly BareMatch match = new();
    private readonly EnemySpawnLine[] lines;

    /// <summary>
    /// The first line is opened to flying, small and big ground enemies alike, so that no generator
    /// has to pass it over for the test's one kind.
    /// </summary>
    public GeneratorExampleTests()
    {
        lines = match.Open().Spawner.SpawnLines;
        lines[0].canSpawnFlying = lines[0].canSpawnSmallGround = lines[0].canSpawnBigGround = true;
    }

    public void Dispose() => match.Dispose();

    /// <summary>
    /// With a worth of 1 the number of units equals the night's difficulty budget; a smaller worth
    /// multiplies it.
    /// </summary>
    private static VorerodIvodidEnemySet OneKind(float worth = 1) =>
        new() { enemies = [new() { enemyPrefab = BareMatch.Dummy, difficultyValue = worth }] };

    /// <summary>A level whose one building is beyond reach, so that the defence never grows and no night is cut.</summary>
    private static LevelInfo Plain() =>
        new()
        {
            sceneName = "Plain",
            displayName = "Plain",
            virtualBuildings =
            [
                new()
                {
                    name = "Keep",
                    costReset = 1_000_000,
                    priorityReset = 1,
                },
            ],
        };

    [Fact]
    public void The_endless_watch_hardens_by_its_second_table_once_the_first_runs_out()
    {
        var generator = new EndlessModeWaveGen
        {
            enemySet = OneKind(),
            waveDifficulties = [10, 20, 30],
            difficultyMultiplayersAfterwards = [1, 1.2f, 1.5f],
        };

        var nights = generator.GenerateWaves(lines, null, stage: 3, out var gold, seed: 5);

        Assert.Equal(20, gold);
        // Three budgets and three multipliers make six nights. The fourth night already takes the
        // second multiplier, 1.2, and the last one is held for the sixth.
        Assert.Equal([1, 1, 1, 1.2f, 1.5f, 1.5f], nights.Select(night => night.difficultyMulti));
        Assert.Equal([4, 5, 6, 7, 8, 9], nights.Select(night => night.spawns.Sum(group => group.goldCoins)));
        // With a worth of 1 the units repeat the budgets, and the last budget of 30 stays in force
        // while the multipliers take over.
        Assert.Equal([10, 20, 30, 30, 30, 30], nights.Select(night => night.spawns.Sum(group => group.count)));
        // Every group spreads its units over the same seven seconds, a lone unit included.
        Assert.All(
            nights.SelectMany(night => night.spawns),
            group => Assert.Equal(7, group.interval * Math.Max(group.count - 1, 1), 0.001f)
        );
    }

    [Theory]
    [InlineData(new[] { 150, 100, 10 }, new[] { 25, 100, 10 })]
    [InlineData(new[] { 90, 80, 60 }, new[] { 15, 80, 60 })]
    [InlineData(new[] { 230 }, new[] { 38 })]
    // 32.5 rounds to the even neighbour.
    [InlineData(new[] { 195, 9, 9 }, new[] { 32, 9, 9 })]
    public void A_crowded_night_makes_elites_of_its_largest_kinds_until_it_fits(int[] counts, int[] expected)
    {
        var night = new WaveDraft { enemyCountForEnemy = [.. counts], eliteEnemies = [.. counts.Select(_ => false)] };

        // The largest kind shrinks to a sixth and turns elite: 150 becomes 25, which brings 260
        // units down to 135, below the cap of 200. It stops there, so 100 and 10 stay as they are.
        NightDrafter.Promote(night, Enumerable.Range(0, counts.Length), cap: 200);

        Assert.Equal(expected, night.enemyCountForEnemy);
        Assert.Equal(counts.Zip(expected, (before, after) => before != after), night.eliteEnemies);
    }

    [Fact]
    public void Groups_of_the_strength_curve_fill_to_five_and_leave_in_growing_batches()
    {
        // This generator goes by the stage of the current run, which is static state, so the test
        // sets it rather than rely on what another test left behind.
        VorerodIvodidRunManager.CurrentRun.stage = 0;
        var generator = new OstrinsWaveGenerator
        {
            enemySet = OneKind(),
            wavecount = 1,
            initialWaveStrength = 42,
            minGoldPerWave = 3,
        };

        var night = Assert.Single(generator.GenerateWaves(lines, null, 0, out _, seed: 1));

        // The strength of 42 makes eight full groups of five and one of two. They leave five
        // seconds apart in batches of two, three and three, and the last group goes alone.
        Assert.Equal([5, 5, 5, 5, 5, 5, 5, 5, 2], night.spawns.Select(group => group.count));
        Assert.Equal([0, 0, 5, 5, 5, 10, 10, 10, 15], night.spawns.Select(group => group.delay));
        Assert.Equal(3, night.spawns.Sum(group => group.goldCoins));
        // How the three coins fall is left to chance, but the first group must get at least one.
        Assert.InRange(night.spawns[0].goldCoins, 1, 3);
    }

    [Theory]
    [InlineData(0, 6, 300)]
    [InlineData(4, 9, 480)]
    public void The_strength_curve_runs_from_its_first_night_to_its_last_and_grows_with_the_stage(
        int stage,
        int firstUnits,
        int lastUnits
    )
    {
        VorerodIvodidRunManager.CurrentRun.stage = stage;

        // The stage argument of 99 is a decoy: the results have to follow the stage set on the
        // current run.
        var nights = new OstrinsWaveGenerator { enemySet = OneKind() }.GenerateWaves(lines, null, 99, out var gold, 1);

        Assert.Equal((10, 13), (gold, nights.Count));
        // Between stage 0 and stage 4 the last night grows by a factor of 1.6, from 300 to 480.
        // The same factor would turn 6 into 9.6, of which 9 whole units come. The coins, 3 and 20,
        // do not change with the stage.
        Assert.Equal(
            (firstUnits, lastUnits, 3, 20),
            (
                nights[0].spawns.Sum(group => group.count),
                nights[^1].spawns.Sum(group => group.count),
                nights[0].spawns.Sum(group => group.goldCoins),
                nights[^1].spawns.Sum(group => group.goldCoins)
            )
        );
    }

    [Fact]
    public void A_group_split_in_two_waves_shares_out_its_units_and_coins_and_comes_at_both_ends()
    {
        var group = new Spawn(BareMatch.Dummy, lines[0].SpawnLine, count: 7, interval: 0.2f, goldCoins: 3);
        List<Spawn> groups = [group];
        var lowest = float.MaxValue;

        // Each part is to last 0.1 * 20 = 2 seconds of a night of 20. Four units have three gaps
        // of 2/3 and three units have two gaps of 1. The second part starts at 20 - 2 = 18, so
        // that it ends with the night.
        var added = SuperWaveGen.SplitSpawns(groups, group, 2, 0.1f * 20, ref lowest, 20);

        Assert.Equal(1, added);
        Assert.Equal(
            [(4, 2, 0f, 2 / 3f), (3, 1, 18f, 1f)],
            groups.Select(part => (part.count, part.goldCoins, part.delay, part.interval))
        );
        // Starting from the largest float, the value passed by reference ends as the smallest
        // delay among the parts.
        Assert.Equal(0, lowest);
    }

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-3f, 0)]
    public void A_line_is_brought_to_the_whole_number_of_units_nearest_its_target(float target, int units)
    {
        var kind = new VorerodIvodidEnemy { enemyPrefab = BareMatch.Dummy };

        // Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, and a negative target
        // gives no units. The current difficulty of 50 must not leak into either part of the
        // result.
        Assert.Equal((units, units), SuperWaveGen.AdjustSpawnDifficulty(kind, target, currentDiff: 50));
    }

    [Theory]
    // Empty lines hand their coins to the kind's first line with units.
    [InlineData(new[] { 0, 3, 2 }, new[] { 2, 1, 4 }, new[] { 5 }, new[] { 1 }, new[] { 0, 3, 4 }, new[] { 1 })]
    // A kind left with no units at all hands them to the first other kind that has some, on its first such line.
    [InlineData(new[] { 0, 0 }, new[] { 2, 3 }, new[] { 0, 5 }, new[] { 1, 1 }, new[] { 0, 0 }, new[] { 1, 6 })]
    // With nobody left to carry them, the coins are lost to the night, which the gold check then reports.
    [InlineData(new[] { 0 }, new[] { 4 }, new[] { 0 }, new[] { 1 }, new[] { 0 }, new[] { 1 })]
    public void Coins_follow_the_units_of_a_night(
        int[] units,
        int[] coins,
        int[] otherUnits,
        int[] otherCoins,
        int[] expected,
        int[] otherExpected
    )
    {
        var (kind, other) = (Planned(units, coins), Planned(otherUnits, otherCoins));

        // Only the first argument is put in order; the list names the kinds that may receive its
        // coins, and it holds the kind itself too. In the second case 2 + 3 = 5 coins join the 1
        // on the other kind's second line, while the coin on its empty first line stays where it
        // is.
        SuperWaveGen.AdjustGoldAllocation(kind, [other, kind]);

        Assert.Equal(expected, kind.tempDropGold);
        Assert.Equal(otherExpected, other.tempDropGold);

        static VorerodIvodidEnemy Planned(int[] units, int[] coins)
        {
            var kind = new VorerodIvodidEnemy { enemyPrefab = BareMatch.Dummy };
            kind.tempSpawnAmount.AddRange(units);
            kind.tempDropGold.AddRange(coins);
            return kind;
        }
    }

    [Fact]
    public void A_kind_of_the_stage_table_comes_back_on_one_more_line_each_night()
    {
        var generator = new SeasonTwoWaveGen { enemySet = OneKind(worth: 0.1f) };

        // The same line is passed three times, so that only the number of lines limits the spread:
        // one, two, three, and three again on the fourth night.
        var nights = generator.GenerateWaves([lines[0], lines[0], lines[0]], Plain(), 1, out _, 4);

        Assert.Equal([1, 2, 3, 3], nights.Select(night => night.spawns.Count));
        // Eleven points a night at a tenth of a point each, and the last night harder by 15 %.
        Assert.Equal([110, 110, 110, 126], nights.Select(night => night.spawns.Sum(group => group.count)));
    }

    /// <summary>On a single line, against a defence that never grows, the stage alone sets the night apart.</summary>
    [Theory]
    [InlineData(0, 1 / 1.44f)]
    [InlineData(5, 1.728f)]
    [InlineData(8, 1.728f + 0.9f)]
    public void A_night_explains_its_target_factor_by_factor(int stage, float stageFactor)
    {
        var generator = new SuperWaveGen { enemySet = OneKind() };

        // The explanations below are drawn from the nights generated last, so this call has to
        // come first.
        var nights = generator.GenerateWaves(lines, Plain(), stage, out _, seed: 3);
        var reasons = generator.ReturnDebugInfoAboutWave(0).Split('\n');

        // From stage 3 on the number of nights is fixed at the stage plus 6, for example 11 at
        // stage 5; below that it is 3 or 4.
        Assert.InRange(nights.Count, stage < 3 ? 3 : stage + 6, stage < 3 ? 4 : stage + 6);
        Assert.StartsWith("11 Base Difficulty", reasons[0]);
        Assert.Equal(1 / 0.98f, Factor("spawns and average relationship strength of 1)"), 0.0001f);
        // Up to stage 5 the factor is 1.2 to the power of the stage less 2: 1/1.44 at stage 0 and
        // 1.728 at stage 5. Stage 8 adds 0.9 to that instead of going on to 1.2 to the sixth,
        // about 2.99.
        Assert.Equal(stageFactor, Factor($"(stage {stage})."), 0.0001f);
        // An index just outside either end of the nights gives an empty text rather than an
        // exception.
        Assert.Equal(
            ("", ""),
            (generator.ReturnDebugInfoAboutWave(-1), generator.ReturnDebugInfoAboutWave(nights.Count))
        );

        // Takes the number before the first x of the one line with this ending. Single throws if
        // no line or more than one matches, and the invariant culture keeps the decimal point
        // independent of the machine.
        float Factor(string ending) =>
            float.Parse(
                reasons.Single(line => line.EndsWith(ending)).Split('x')[0],
                System.Globalization.CultureInfo.InvariantCulture
            );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_early_stages_keep_their_settings_gentle_and_the_late_ones_varied(int stage)
    {
        var generator = new SuperWaveGen { enemySet = OneKind() };
        // Boxed enum values are equal only if their types match as well, so settings of different
        // enums can share one set without being mixed up.
        HashSet<Enum> seen = [];
        // A thousand seeds make it all but certain that every setting a stage allows turns up at
        // least once; the checks below count on that when they ask for all of a list.
        for (var seed = 0; seed < 1000; seed++)
        {
            GlobalRandom.Seed(seed);
            generator.RandomizeAllMetaParameters(stage);
            seen.UnionWith([
                generator.settingEStartingGold,
                generator.settingEFinalWaveBonus,
                generator.settingSpawnInDuration,
                generator.settingEliteMode,
                generator.settingEDistributeDifficulty,
                generator.settingSpawnToPick,
                generator.settingEnemiesToSpawn,
            ]);
        }

        // Despite its name, this list holds the settings that a gentle early stage must not draw:
        // none at stage 0, all of them at stages 4 and 6.
        Enum[] gentle =
        [
            SuperWaveGen.ESpawnInDuration.RandomFlow,
            SuperWaveGen.ESpawnInDuration.LongFlow,
            SuperWaveGen.EElitMode.OneRandomEliteSpawn,
            SuperWaveGen.EFinalWaveBonus.VeryLongWave,
        ];
        Enum[] monotonous =
        [
            SuperWaveGen.EDistributeDifficulty.VeryRandom,
            SuperWaveGen.ESpawnSelectMode.OneFixedRandom_1,
            SuperWaveGen.EEnemyTypesMode.FixedMonobattle_1,
            SuperWaveGen.EEnemyTypesMode.VarietyMonobattle_4,
        ];
        // Each list has to be seen in full or not at all, so a setting that slips past its stage
        // limit fails the test just as a missing one does.
        Assert.Equal(stage > 1 ? gentle.Length : 0, gentle.Count(seen.Contains));
        Assert.Equal(stage < 6 ? monotonous.Length : 0, monotonous.Count(seen.Contains));
        Assert.Equal(stage < 4, seen.Contains(SuperWaveGen.EStartingGold.LowEcoStart));
    }
}
