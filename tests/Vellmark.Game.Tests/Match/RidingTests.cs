namespace Vellmark.Game.Tests.Match;

public sealed class RidingTests
{
    /// <summary>
    /// The hero stands in a fenced pen with a gap towards the goal that the paths go through but that the hero does not
    /// fit through, and an open back: it has to find its way out at the back and round the fence.
    /// </summary>
    [Theory]
    [InlineData(false, 2.2f)]
    [InlineData(true, 3.6f)]
    public void The_hero_rides_round_a_gap_that_the_paths_take_but_it_does_not_fit_through(bool rolls, float gap)
    {
        var end = gap / 2 + 0.5f;
        using var match = TestMatch.OnField(
            $"heroRolls: {(rolls ? "true" : "false")}\nhero: [-5, 0]\n"
                + "land: { seed: 1, ground: [{ at: [0, 0], radius: 45 }], "
                + $"fences: [[[-10, 6], [0, 6], [0, {end}]], [[-10, -6], [0, -6], [0, {-end}]]] }}"
        );
        Assert.True(new Rider(match).RideTo(new Vector3(8, 0, 0), within: 2));
    }
}
