namespace Vellmark.Game.Tests.Match;

public sealed class CampaignMapTests
{
    [Theory]
    [InlineData("Gullhaven")]
    [InlineData("Thornwold")]
    [InlineData("Emberdune")]
    [InlineData("Larkspire")]
    [InlineData("Ironmarch")]
    public void The_walls_leave_no_way_round(string map)
    {
        using var match = TestMatch.In(map);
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
}
