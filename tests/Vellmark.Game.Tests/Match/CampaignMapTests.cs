/*
 * Checks the shipped maps themselves: which spawn lines can reach the courtyard, and the scripted
 * events of two levels. The path tests run once per map and gather the names of the offending
 * lines, so a failure shows which lines are wrong instead of stopping at the first. The level
 * tests drive a real match by grants, skipped nights and direct damage, and wait with a time limit
 * for what should follow.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class CampaignMapTests
{
    /// <summary>
    /// The names come in order of value, and the first is skipped, so a level added after it is
    /// tested without a change here.
    /// </summary>
    public static TheoryData<string> Maps => [.. Enum.GetNames<Equippable.LevelName>().Skip(1)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void The_walls_leave_no_way_round(string map)
    {
        using var match = TestMatch.In(map);
        // The walls must be built before the search, since the test asks whether small enemies can
        // get past finished defences.
        match.BuildUp(level: 3);
        match.Run(1);

        var courtyard = Pathfinder.Nearest(new(-8, 0, -8), Graphs.Small);
        var open = Scenes
            .FindAll<EnemySpawnLine>()
            .Where(line => line.canSpawnSmallGround)
            .Where(line => Pathfinder.CanReach(line.Object.Children[0].Position, courtyard, Graphs.Small));
        Assert.Empty(open.Select(line => line.Name));
    }

    [Fact]
    public void Cutting_the_seam_under_the_roost_rouses_the_flock_at_once_by_day()
    {
        using var match = TestMatch.In("Larkspire");
        match.Run(1);
        // Takes the slot nearest in the ground plane: the target borrows each slot's own height,
        // so height adds nothing to the distance.
        BuildSlot MineAt(float x, float z) =>
            match.Slots.MinBy(slot => Vector3.Distance(slot.Position, new(x, slot.Position.Y, z)))!;

        match.Grant(MineAt(57, 44.5f), 0);
        match.Run(3);
        Assert.Empty(TagManager.instance.EnemyUnits);

        match.Grant(MineAt(49.6f, 47.6f), 0);
        Assert.True(match.RunUntil(() => TagManager.instance.EnemyUnits.Count == 14, seconds: 12));
        Assert.False(DayNightCycle.instance.IsNight);
        Assert.All(TagManager.instance.EnemyUnits, enemy => Assert.True(enemy.Has(ETag.Flying)));
    }

    [Fact]
    public void In_Duskmaw_the_king_rises_where_Ashwing_falls_though_all_else_fell_with_it()
    {
        using var match = TestMatch.In("Duskmaw");
        // Skips one night fewer than there are waves, which leaves the last wave for the night
        // begun below.
        for (var night = 1; night < EnemySpawner.instance.WaveCount; night++)
            match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        // The castle must survive, or the match could be lost before the bosses have been dealt
        // with.
        CastleCenter.instance.Hp.invulnerable = true;
        Assert.True(match.RunUntil(() => Bosses().Count == 1, seconds: 10));
        var dragon = Bosses()[0].Hp;
        var waves = dragon.Get<FinalBossDragon>().waves;
        // Each blow waits until the dragon can be hurt again. With four waves, the first three
        // blows take a quarter of its health each and the fourth, of 1e6, kills it whatever is
        // left.
        for (var segment = 1; segment <= waves.Count; segment++)
        {
            Assert.True(match.RunUntil(() => !dragon.invulnerable, seconds: 8));
            dragon.TakeDamage(segment < waves.Count ? dragon.maxHp / waves.Count : 1e6f);
            match.Step();
        }
        Assert.All(waves, wave => Assert.True(wave.spawns[0].SpawnedUnits > 0));
        KillTheNight(bossesToo: false);
        // The count is tested first, so that the index is valid; the comparison then rules out the
        // dragon itself.
        Assert.True(match.RunUntil(() => Bosses().Count == 1 && Bosses()[0].Hp != dragon, seconds: 3));
        var king = Bosses()[0].Hp;
        Assert.InRange(king.Position.Flat.Length(), 38, 41);
        match.Run(10);
        Assert.True(DayNightCycle.instance.IsNight && king.Alive);

        king.TakeDamage(1e6f);
        // The condition does work of its own: each time it is tried it strikes down whatever lives
        // by then, late arrivals included, and its constant true passes the decision on to the
        // match state.
        Assert.True(
            match.RunUntil(() => KillTheNight(bossesToo: true) && match.State == LocalGamestate.State.AfterMatchVictory)
        );
    }

    /// <summary>The towers' and the hero's work: all that is left of the night's groups.</summary>
    private static bool KillTheNight(bool bossesToo)
    {
        // The list is copied first because deaths can change the set of enemy units during the
        // loop.
        foreach (
            var enemy in TagManager.instance.EnemyUnits.Where(enemy => bossesToo || !enemy.Has(ETag.Boss)).ToList()
        )
            enemy.Hp.TakeDamage(1e6f);
        return true;
    }

    private static List<TaggedObject> Bosses() =>
        [.. TagManager.instance.EnemyUnits.Where(enemy => enemy.Has(ETag.Boss) && enemy.Hp.Alive)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Large_enemies_have_a_way_in_from_every_line_that_sends_them(string map)
    {
        using var match = TestMatch.In(map);
        match.Run(1);

        var courtyard = Pathfinder.Nearest(new(-8, 0, -8), Graphs.Large);
        // The reverse of the wall test: nothing has been built here, and a line is reported when
        // its large enemies cannot get in.
        var shut = Scenes
            .FindAll<EnemySpawnLine>()
            .Where(line => line.canSpawnBigGround)
            .Where(line => !Pathfinder.CanReach(line.Object.Children[0].Position, courtyard, Graphs.Large));
        Assert.Empty(shut.Select(line => line.Name));
    }
}
