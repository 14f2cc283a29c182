/*
 * Pins down the arithmetic of ScoreManager, from points for a night to bonuses at the end of a
 * match, and the rounding of quoted balancing values. Tests open a bare match, bring about the
 * situation, trigger the scoring and compare exact numbers.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class ScoreTests : IDisposable
{
    private readonly BareMatch match = new();

    private static ScoreManager Scores => ScoreManager.instance;

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(9, 200)]
    [InlineData(65, 50)]
    [InlineData(121, 0)]
    public void Time_points_fall_with_the_seconds_after_the_last_spawn(float seconds, int points)
    {
        // Two dummies 20 seconds apart put the last spawn at second 20, which is why the run below
        // lasts 20 + seconds.
        match.Open(line => [new(new Spawn(BareMatch.Dummy, line, count: 2, interval: 20)), new()]);
        match.Cycle.SwitchToNight();
        match.Run(20 + seconds);

        match.Cycle.SwithToDay();

        Assert.Equal(100 + points + 200, Scores.CurrentScore);
    }

    [Fact]
    public void One_of_four_buildings_lost_leaves_112_protection_points()
    {
        match.Open();
        for (var i = 0; i < 4; i++)
        {
            var slot = Scenes.Active.Add("Slot");
            slot.AddChild("Building").Add(new TaggedObject { tags = [ETag.Building, ETag.PlayerOwned] });
            var hidden = slot.AddChild("Interactor");
            // The interactor's object is switched off before the component is added, so the count
            // of lost buildings has to look at inactive children too.
            hidden.SetActive(false);
            hidden.Add(Activator.CreateInstance<BuildingInteractor>()).knockedOutTonight = i == 0;
        }
        (float, int) protection = default;
        Scores.OnNightScoreAdd.AddListener((_, _, standing, points) => protection = (standing, points));

        Scores.CalculateEndOfNightScore();

        Assert.Equal((0.75f, 112), protection);
    }

    [Fact]
    public void Bonuses_build_on_each_other_and_round_up_in_single_precision()
    {
        match.Open();
        Scores.AddDebugPoints(900);
        // 900 points and 100 for gold make 1000. A tenth of that lands just above 100 in single
        // precision and rounds up to 101; likewise a tenth of 900 becomes 91.
        Assert.Equal(
            (100, 0, 101, 91),
            (Scores.VictoryGoldBonus, Scores.VictoryMutatorBonus, Scores.VictoryNoRetryBonus, Scores.DefeatNoRetryBonus)
        );

        PerkManager.SetEquipped(new EquippableMutation { displayName = "Harder" }, true);
        // The no-retry bonus is taken after the mutator bonus: a tenth of 1000 + 201 is 120.1,
        // rounded up to 121.
        Assert.Equal((201, 121), (Scores.VictoryMutatorBonus, Scores.VictoryNoRetryBonus));
    }

    /// <summary>
    /// Values are rounded to whole quarters, with halves going to the even one: 0.125 is half a
    /// quarter and gives 0, while 0.375 is one and a half and gives 0.50. Percentages are snapped
    /// after scaling, so 33.3 becomes 33.25.
    /// </summary>
    [Theory]
    [InlineData(BalancingParameter.EType.Default, 1.9f, "2")]
    [InlineData(BalancingParameter.EType.Default, -1.3f, "-1.25")]
    [InlineData(BalancingParameter.EType.Default, 0.125f, "0")]
    [InlineData(BalancingParameter.EType.Default, 0.375f, "0.50")]
    [InlineData(BalancingParameter.EType.Percentage, 0.333f, "33.25%")]
    [InlineData(BalancingParameter.EType.PercentageModifyer, 1f, "+0%")]
    [InlineData(BalancingParameter.EType.PercentageModifyer, 0.8f, "-20%")]
    public void Quoted_values_are_snapped_to_quarters(BalancingParameter.EType type, float value, string text) =>
        Assert.Equal(text, new BalancingParameter(type).ValueToString(value));
}
