namespace Vellmark.Game.Tests.Match;

public sealed class CampaignMapTests
{
    [Theory]
    [InlineData("Gullhaven")]
    [InlineData("Thornwold")]
    [InlineData("Emberdune")]
    [InlineData("Mirefen")]
    [InlineData("Rimecrag")]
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

    [Theory]
    [InlineData("Barleymead")]
    [InlineData("Gullhaven")]
    [InlineData("Thornwold")]
    [InlineData("Emberdune")]
    [InlineData("Mirefen")]
    [InlineData("Rimecrag")]
    public void Large_enemies_have_a_way_in_from_every_line_that_sends_them(string map)
    {
        using var match = TestMatch.In(map);
        match.Run(1);

        var courtyard = Pathfinder.Nearest(new(-8, 0, -8), Graphs.Large);
        var shut = Scenes
            .FindAll<EnemySpawnLine>()
            .Where(line => line.canSpawnBigGround)
            .Where(line => !Pathfinder.CanReach(line.Object.Children[0].Position, courtyard, Graphs.Large));
        Assert.Empty(shut.Select(line => line.Name));
    }
}
