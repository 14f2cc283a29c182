/*
 * Runs the wave generators on the game's own maps and checks that the nights can be played and can
 * be repeated. Nights are generated directly, by a sweep over seeds, or through the menu and map
 * choice as in play, and then compared with what the loaded level holds. AssertPlayable judges a
 * single night, while Kinds and the sweep's Fingerprint turn nights into something that can be
 * compared. Much of the run lives in static state, so each test opens a campaign or match first
 * and disposes of it at the end.
 */
namespace Vellmark.Game.Tests.Waves;

public sealed class GeneratorTests
{
    [Theory]
    [InlineData(Generators.Kind.Super)]
    [InlineData(Generators.Kind.SeasonTwo)]
    [InlineData(Generators.Kind.Ostrins)]
    public void Every_stage_has_nights_with_enemies_on_lines_that_take_them(Generators.Kind kind)
    {
        using var game = new TestCampaign();
        var generator = Generators.ForRuns(kind);
        foreach (var map in Catalogue.Campaign.Where(map => Scenes.Exists(map.sceneName)))
        {
            var lines = map.enemySpawner.SpawnLines;
            // The stage is the seed modulo 13, so 52 seeds take each map through stages 0 to 12
            // four times, with a different seed each time.
            for (var seed = 0; seed < 52; seed++)
            {
                var nights = generator.GenerateWaves(lines, map, stage: seed % 13, out var gold, seed);
                Assert.True(gold > 0 && nights.Count > 0, $"{map}, seed {seed}: {gold} gold, {nights.Count} nights");
                Assert.All(nights, AssertPlayable);
            }
        }
    }

    /// <summary>A sample of what <c>./dev sweep</c> does for a thousand seeds.</summary>
    [Fact]
    public void The_stages_of_every_map_are_playable_and_come_out_the_same_each_time()
    {
        using var game = new TestCampaign();
        var sweep = new StageSweep(game);

        sweep.Run(Enumerable.Range(100, 6));

        Assert.Empty(sweep.Faults);
        // A sweep that visited nothing would have no faults either. Six seeds on every stage of at
        // least four maps is the least that counts.
        Assert.True(sweep.Stages >= 6 * (StageSweep.LastStage + 1) * 4, $"{sweep.Stages} stages");
    }

    [Fact]
    public void Every_map_plays_the_nights_that_its_offer_showed()
    {
        using var game = new TestCampaign();
        LocalGamestate.SelectedGameMode = LocalGamestate.GameMode.VorerodIvodid;
        var run = VorerodIvodidRunManager.CurrentRun;
        foreach (var (i, map) in StageSweep.RunMaps.Index())
        {
            (run.stage, run.currentStageSeed) = (3 + i, 7000 + i);
            var choice = MapChoice.GenerateNewMapChoice(0, map.sceneName, new Random(i), id: 2);
            // Both sets of nights are fingerprinted with this one generator, so a difference can
            // come only from the nights.
            var generator = map.enemySpawner.waveGeneratorScript!;
            VorerodIvodidRunManager.ConfirmChoice(choice);

            VorerodIvodidRunManager.LoadNextMap();
            // The level has to be in place before the spawner is read; until then the instance may
            // belong to the scene before.
            game.AwaitScene();

            Assert.Equal(map.sceneName, Scenes.Active.Name);
            Assert.Equal(choice.goldAtStart, EnemySpawner.instance.goldBalanceAtStart);
            Assert.Equal(
                StageSweep.Fingerprint(generator, choice.waves),
                StageSweep.Fingerprint(generator, EnemySpawner.instance.waves)
            );
        }
    }

    [Fact]
    public void The_stage_played_is_the_one_previewed()
    {
        using var game = new TestCampaign();
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        // Read before the stage is taken, while the choice screen is still the open frame.
        var preview = Kinds(game.OpenFrame!.Get<ETChoicePickScreen>().selectedChoice!.Data.waves);

        runner.TakeStage();

        Assert.Equal(preview, Kinds(EnemySpawner.instance.waves));
    }

    [Fact]
    public void The_endless_level_goes_on_from_a_save_with_the_same_nights()
    {
        using var match = TestMatch.In("LongWatch");
        var nights = EnemySpawner.instance.waves;
        var tables = (EndlessModeWaveGen)EnemySpawner.instance.endlessModeWaveGeneratorScript!;
        // One night for each entry of both tables, so lengthening either table lengthens the
        // level.
        Assert.Equal(tables.waveDifficulties.Length + tables.difficultyMultiplayersAfterwards.Length, nights.Count);
        Assert.True(nights.Count >= 60, $"{nights.Count} nights");
        Assert.All(nights, AssertPlayable);
        // Its enemies grow stronger night by night once the budgets stop growing, and never ease.
        List<float> hardening = [.. nights.Select(night => night.difficultyMulti)];
        // A list equal to its own sorted copy never falls, though it may stay level, as it does
        // while the budgets still grow.
        Assert.Equal(hardening.Order(), hardening);
        // The count matches only if the multipliers all differ from one another and the nights
        // before them share one of their values.
        Assert.Equal(tables.difficultyMultiplayersAfterwards.Length, hardening.Distinct().Count());
        Assert.True(hardening[^1] > 2, $"{hardening[^1]} at the last");
        var before = Kinds(nights);

        // One night is played past before the restart, so the level resumes from a save, with
        // wavenumber 0, and not from its beginning.
        match.SkipNight();
        match.Restart();

        Assert.Equal(0, EnemySpawner.instance.wavenumber);
        Assert.Equal(before, Kinds(EnemySpawner.instance.waves));
    }

    [Fact]
    public void The_outsides_seed_deals_the_first_stage_of_a_run_and_the_endless_nights()
    {
        // Equal results alone would also come from a game that ignored the seed, so each pair adds
        // a second seed that must change the outcome.
        Assert.Equal(FirstStage(seed: 3), FirstStage(seed: 3));
        Assert.NotEqual(FirstStage(seed: 3), FirstStage(seed: 4));
        Assert.Equal(EndlessNights(seed: 3), EndlessNights(seed: 3));
        Assert.NotEqual(EndlessNights(seed: 3), EndlessNights(seed: 4));

        static string FirstStage(int seed)
        {
            // Each call builds and disposes of its own campaign, so two calls have only the seed
            // in common.
            using var game = new TestCampaign(seed: seed);
            var runner = new Runner(game);
            runner.OpenMenu();
            runner.Press("Menu/New Run");
            var choice = game.OpenFrame!.Get<ETChoicePickScreen>().selectedChoice!.Data;
            return string.Join(
                "; ",
                [$"{VorerodIvodidRunManager.CurrentRun.currentStageSeed}", choice.mapName, .. Kinds(choice.waves)]
            );
        }

        static List<string> EndlessNights(int seed)
        {
            using var match = TestMatch.In(Level.Named("LongWatch"), seed);
            return Kinds(EnemySpawner.instance.waves.Take(10));
        }
    }

    /// <summary>
    /// Gives one text per night, such as "5 Bat, 2 Ghost", in the order of the groups. Lines,
    /// delays and coins are left out, so nights that differ only in those count as equal.
    /// </summary>
    private static List<string> Kinds(IEnumerable<Wave> nights) =>
        [
            .. nights.Select(night =>
                string.Join(", ", night.spawns.Select(spawn => $"{spawn.count} {spawn.enemyPrefab!.Name}"))
            ),
        ];

    /// <summary>
    /// A night without groups sums to zero and fails. The prefab is wrapped in an enemy entry to
    /// reach the CanEnterOn rule, so every group needs a prefab and a spawn line object that
    /// carries an EnemySpawnLine.
    /// </summary>
    private static void AssertPlayable(Wave night)
    {
        Assert.True(night.spawns.Sum(spawn => spawn.count) > 0);
        foreach (var spawn in night.spawns)
            Assert.True(
                new VorerodIvodidEnemy { enemyPrefab = spawn.enemyPrefab! }.CanEnterOn(
                    spawn.spawnLine.Get<EnemySpawnLine>()
                )
            );
    }
}
