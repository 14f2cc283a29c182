/*
 * Plays short nights in a bare match and checks which enemies enter, when, where and with how much
 * gold. A test usually equips perks, opens the match with its waves, switches to night and then
 * advances time with Run or Step before it counts the living enemies. Perks that rework the waves
 * have to be in place before Open, while the spawner's own settings are changed after it and
 * before nightfall. Further tests cover the daytime markers and the waves that a damaged castle or
 * an ambush sends.
 */
namespace Vellmark.Game.Tests.Waves;

public sealed class EnemySpawnerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the match of
    /// another; Dispose closes it afterwards.
    /// </summary>
    private readonly BareMatch match = new();

    /// <summary>
    /// Built anew on each access, so it reflects the units alive at that moment and must be read
    /// again after time has passed.
    /// </summary>
    private List<Hp> Enemies => [.. match.Tags.EnemyUnits.Select(enemy => enemy.Hp)];
    private IEnumerable<Spawn> Groups => match.Spawner.waves.SelectMany(wave => wave.spawns);

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_group_waits_then_enters_along_its_line_with_its_gold()
    {
        var bat = BareMatch.Enemy("Bat", ETag.Flying);
        match
            .Open(line => [new(new Spawn(bat, line, count: 3, interval: 1, goldCoins: 7, delay: 2))])
            .Cycle.SwitchToNight();

        // With a delay of 2 and an interval of 1 the bats are due at 2, 3 and 4 seconds. The
        // checks fall at 1.9, 3.2 and 4.2, clear of those moments.
        match.Run(1.9f);
        Assert.Empty(Enemies);
        match.Run(1.3f);
        Assert.Equal((2, true), (Enemies.Count, match.Spawner.SpawningInProgress));
        match.Run(1);

        // The 7 coins belong to the group as a whole and are shared among its three bats.
        // MatchOver already holds once the last group is in, with all three still alive.
        Assert.Equal((3, 7, true), (Enemies.Count, Enemies.Sum(hp => hp.coinCount), match.Spawner.MatchOver));
        Assert.All(Enemies, hp => Assert.True(hp.Position is { X: 100, Y: 5, Z: >= 0 and <= 10 }));
    }

    [Fact]
    public void An_empty_map_brings_the_next_group_within_five_seconds_and_keeps_the_spacing()
    {
        match.Open(line =>
            [
                new([
                    new Spawn(BareMatch.Dummy, line, 1, 0, delay: 12),
                    new Spawn(BareMatch.Dummy, line, 1, 0, delay: 20),
                ]),
            ]
        );
        match.Cycle.SwitchToNight();

        // The first group, due at 12, is in by 5.1 seconds. The second keeps its distance of 20 -
        // 12 = 8 seconds and so comes at about 13, between the checks at 12.9 and 13.1. It is not
        // hurried in turn, because the first enemy is still alive.
        match.Run(5.1f);
        Assert.Single(Enemies);
        match.Run(7.8f);
        Assert.Single(Enemies);
        match.Run(0.2f);
        Assert.Equal(2, Enemies.Count);
    }

    [Fact]
    public void Spawning_pauses_at_the_cap_and_an_endless_repeat_brings_no_gold()
    {
        match.Open(line => [new(new Spawn(BareMatch.Dummy, line, count: 5, interval: 0, goldCoins: 50))]);
        (match.Spawner.pauseSpawningAtEnemyCount, match.Spawner.InfinitelySpawning) = (3, true);
        match.Cycle.SwitchToNight();

        // Three of the five fill the cap, the remaining two follow once those are dead, and then
        // the group starts over with three more. The coins are summed after the third batch, when
        // only units of the repeat are alive.
        Assert.Equal([3, 2, 3], Enumerable.Range(0, 3).Select(_ => NextBatch()));
        Assert.Equal(0, Enemies.Sum(hp => hp.coinCount));

        int NextBatch()
        {
            // On the first call there is nobody to kill; afterwards this makes room below the cap.
            Hp.KillAllEnemyUnits();
            match.Run(1);
            return Enemies.Count;
        }
    }

    [Fact]
    public void Difficulty_elites_and_gods_multiply_and_growth_peaks_on_the_last_night()
    {
        match.PerkManager.turtleGodPerk = match.EquipNewPerk();
        match.PerkManager.growthGod = match.EquipNewPerk();
        match.Open(line =>
            [new(), new(), new(new Spawn(BareMatch.Dummy, line, 1, 0, eliteEnemies: true)) { difficultyMulti = 3 }]
        );
        // Two skips lead to the third night, the only one with a group and the last of the list,
        // where growth is at its peak.
        match.Spawner.DebugSkipWave();
        match.Spawner.DebugSkipWave();

        match.Cycle.SwitchToNight();
        match.Step(2);

        var enemy = Assert.Single(Enemies);
        // Base health 10 times the wave's difficulty of 3; the factors 4, 1.5 and 2 come from the
        // elite mark and the two perks. That makes 360, while HpOriginal stays at 10.
        Assert.Equal(10 * 3 * 4 * 1.5f * 2, enemy.HpValue, 2);
        Assert.Equal((10, true), (enemy.HpOriginal, enemy.Elite));
    }

    [Fact]
    public void Chaos_scatters_a_group_towards_the_castle_and_the_afterlife_takes_every_other()
    {
        match.PerkManager.godOfChaos = match.EquipNewPerk();
        match.PerkManager.godOfAfterlife = match.EquipNewPerk();
        match.PerkManager.godOfAfterlifeEnemy = BareMatch.Enemy("Ghost");
        match.Open(line => [new(new Spawn(BareMatch.Dummy, line, count: 6, interval: 0))]).Cycle.SwitchToNight();
        match.Run(1);
        // The units step 20 closer along X, and the sixth starts again at the line itself, so the
        // pattern repeats after five.
        Assert.Equal([100, 80, 60, 40, 20, 100], Enemies.Select(hp => Maths.RoundToInt(hp.Position.X)));

        Hp.KillAllEnemyUnits();
        match.Step();
        // Six deaths bring three ghosts, one for every second enemy killed.
        Assert.Equal(["Ghost", "Ghost", "Ghost"], Enemies.Select(hp => hp.Name));
    }

    [Fact]
    public void An_enemy_placed_in_the_level_wakes_where_it_stands()
    {
        match.Open(more: scene =>
        {
            // The sleeper is a child of the camp and inactive, so it does not count as an enemy
            // until its group is due. The spawn line is filled in as well, but the enemy must
            // appear at the camp's position and not on the line.
            var sleeper = scene.Add("Camp", new Vector3(3, 0, 4)).AddChild(BareMatch.Dummy.Build());
            sleeper.SetActive(false);
            var spawner = scene.Find<EnemySpawner>()!;
            spawner
                .waves[0]
                .spawns.Add(new Spawn { placedEnemy = sleeper, spawnLine = spawner.SpawnLines[0].SpawnLine });
        });

        match.Cycle.SwitchToNight();
        match.Step(2);

        Assert.Equal(new Vector3(3, 0, 4), Assert.Single(Enemies).Position);
    }

    [Fact]
    public void Perks_rework_the_nights_before_the_first_begins()
    {
        var perks = match.PerkManager;
        (perks.eliteGod, perks.eliteGodSpawnInterval) = (match.EquipNewPerk(), 3);
        (perks.loan, perks.loanBonusMoney, perks.loanInterestMoney) = (match.EquipNewPerk(), 5, 4);
        (perks.cheeseGod, perks.cheeseGod_affectedNights) = (match.EquipNewPerk(), 1);
        (perks.ratGodPerk, perks.royalMint) = (match.EquipNewPerk(), match.EquipNewPerk());

        // The perks are applied while the match opens, so the groups can be checked without
        // playing a night.
        match.Open(line => Enumerable.Range(0, 3).Select(_ => new Wave([Group(line), Group(line)])));

        // Groups runs through the nights in order, two groups to each. The elite count carries on
        // from one night to the next: the third and sixth groups are marked, not the third of each
        // night.
        Assert.Equal([false, false, true, false, false, true], Groups.Select(group => group.eliteEnemies));
        Assert.Equal([0, 0, 1, 1, 2, 1], Groups.Select(group => group.goldCoins));
        // Only the first night is doubled, from 4 to 8 units a group, in keeping with the single
        // affected night set above.
        Assert.Equal([8, 8, 4, 4, 4, 4], Groups.Select(group => group.count));
        Assert.Equal(16, match.Gold);

        static Spawn Group(SceneObject line) => new(BareMatch.Dummy, line, count: 4, interval: 1, goldCoins: 3);
    }

    [Fact]
    public void Treasure_comes_before_each_of_the_last_three_nights_and_not_again_on_loading()
    {
        match.PerkManager.treasureHunter = match.EquipNewPerk();
        // The four nights are empty, so no enemy brings coins into the sums. The first night is
        // not among the last three, which leaves the opening gold at 10.
        match.Open(_ => [new(), new(), new(), new()]);
        Assert.Equal(10, match.Gold);
        match.PlayNight();
        // The treasure before the second night has been paid by now. Paying it again on loading
        // would show as more than 20.
        Assert.Equal(20, match.Reopen().Gold);
        match.PlayNight();
        match.PlayNight();
        Assert.Equal(70, match.Gold);
    }

    [Theory]
    [InlineData(1.25f, 2)]
    [InlineData(1.35f, 4)]
    [InlineData(1.15f, 1)]
    public void By_day_like_groups_share_a_marker_and_an_entry_of_the_summary(float difficulty, int steps)
    {
        match.Open(line =>
            [new([Group(line, 2), Group(line, 1, elite: true), Group(line, 3)]) { difficultyMulti = difficulty }]
        );

        var summary = EnemySpawner.GetWaveInfoForNextWave();
        // The groups of 2 and 3 become one entry of 5, although the elite group stands between
        // them; the elite mark alone keeps that one apart.
        Assert.Equal([(5, false), (1, true)], summary.enemies.Select(kind => (kind.enemyCount, kind.eliteEnemy)));
        // The third marker counts the tenths of difficulty above 1. For 1.25 that is 2.5, shown as
        // 2, and for 1.35 it is 3.5, shown as 4: halves go to the even neighbour. As a float 1.15
        // lies just below its written value, so it gives 1.
        Assert.Equal([5, 1, steps], Scenes.FindAll<ScreenMarker>().Select(marker => marker.showNumber));

        match.Cycle.SwitchToNight();
        match.Step();
        Assert.Empty(Scenes.FindAll<ScreenMarker>());

        static Spawn Group(SceneObject line, int count, bool elite = false) =>
            new(BareMatch.Dummy, line, count, 1, eliteEnemies: elite);
    }

    [Theory]
    [InlineData(75, 0)]
    [InlineData(74, 1)]
    [InlineData(10, 3)]
    public void An_iron_castle_sends_a_wave_for_each_quarter_it_has_lost(float health, int waves)
    {
        var castle = match.Open().Tags.Players[0].Hp;
        var line = match.Spawner.SpawnLines[0].SpawnLine;
        castle.Object.Add(
            new IronCastleEnemySpawning
            {
                hp = castle,
                waves = [.. Enumerable.Range(0, 3).Select(_ => new Wave(new Spawn(BareMatch.Dummy, line, 1, 0)))],
            }
        );

        // The bounds lie at 75, 50 and 25, and health has to fall below one to count: exactly 75
        // sends nothing. A single drop to 10 passes all three and must bring all three waves.
        castle.SetHpTo(health);
        match.Run(1);

        Assert.Equal(waves, Enemies.Count);
    }

    [Fact]
    public void An_instant_wave_ignores_calls_while_it_runs_and_comes_again_with_its_gold_once_it_has_finished()
    {
        var line = match.Open().Spawner.SpawnLines[0].SpawnLine;
        var ambush = line.Add(
            new InstantEnemySpawn { wave = new(new Spawn(BareMatch.Dummy, line, count: 2, interval: 1, goldCoins: 3)) }
        );

        // The wave takes about a second, with units at 0 and 1. The second call comes before any
        // time has passed and the third halfway through, so neither may add units or coins.
        ambush.SpawnWave();
        ambush.SpawnWave();
        match.Run(0.5f);
        ambush.SpawnWave();
        match.Run(2);
        Assert.Equal((2, 3), (Enemies.Count, Enemies.Sum(hp => hp.coinCount)));

        ambush.SpawnWave();
        match.Run(2);
        // The second run doubles units and coins, which shows that the wave's gold is not used up
        // by the first. It all happens by day, without starting a night.
        Assert.Equal((4, 6, false), (Enemies.Count, Enemies.Sum(hp => hp.coinCount), match.Cycle.IsNight));
    }
}
