/*
 * Checks purchases, gold and net worth night by night, and the rules they rest on. Most tests go
 * through EconomyForecast.Of, either directly or by way of Simulate, and read the series it
 * returns. The others call FindBestBuilding or a building's income modifiers themselves, so they
 * must first bring the buildings into the state that a forecast would give them.
 */
namespace Vellmark.Game.Tests.Waves;

/// <summary>The greedy buyer that sizes generated nights, on lists small enough to follow by hand.</summary>
public sealed class EconomySimulationTests
{
    /// <summary>
    /// Any income above zero makes the building an economic one. Defence power equals cost, so the
    /// gold spent and the power gained are the same number.
    /// </summary>
    private static VirtualBuilding Building(int cost, float priority = 1, int income = 0, string name = "Hut") =>
        new()
        {
            name = name,
            costReset = cost,
            incomeReset = income,
            priorityReset = priority,
            economicBuilding = income > 0,
            defensePower = cost,
        };

    /// <summary>One list too dear to finish, so that no night starts the simulation over.</summary>
    private static EconomyForecast Simulate(
        int gold,
        float dropRate,
        int least,
        int most,
        int nights,
        params VirtualBuilding[] cheap
    ) => EconomyForecast.Of([.. cheap, Building(100_000)], gold, dropRate, least, most, nights);

    [Fact]
    public void A_third_of_the_gold_goes_to_defence_until_the_last_two_nights_which_take_it_all_and_drop_nothing_last()
    {
        // The opening 10 gold buys the 4 and the economic 6. Each later night starts with 2
        // dropped and 1 of income more: 3 buys nothing, 6 buys the 2, and 4 + 3 = 7 buys the 5.
        // Net worth therefore climbs by 3 a night.
        var forecast = Simulate(10, 0, 2, 2, 5, Building(4), Building(6, income: 1), Building(2), Building(5));

        // With 3 gold, a third will not buy the hut of 2; with 7 on the fourth night, all of it buys the one of 5.
        Assert.Equal([4, 4, 6, 11, 11], forecast._OUTgoldSpentOnDefenseBeforeNight);
        Assert.Equal([6, 6, 6, 6, 6], forecast._OUTgoldSpentOnEconomyBeforeNigh);
        Assert.Equal([2, 2, 2, 2, 0], forecast._OUTgoldDroppedInNight);
        Assert.Equal([10, 13, 16, 19, 22], forecast._OUTNetworthBeforeNight);
    }

    [Theory]
    [InlineData(0f, 5)]
    [InlineData(10f, 3)]
    public void A_minimum_drop_above_the_maximum_gives_the_minimum_to_the_poor_and_the_maximum_to_the_rich(
        float rate,
        int drop
    )
    {
        // The bounds are crossed on purpose, least 5 and most 3, so the result shows which bound
        // wins at each end.
        Assert.Equal(drop, Simulate(10, rate, 5, 3, 3)._OUTgoldDroppedInNight[0]);
    }

    [Fact]
    public void No_nights_or_no_buildings_give_empty_series()
    {
        Assert.Equal(0, Simulate(10, 0.1f, 2, 4, nights: 0).Nights);
        Assert.Equal(0, EconomyForecast.Of([], 10, 0.1f, 2, 4, 5).Nights);
    }

    [Fact]
    public void The_buyer_takes_the_earlier_of_equal_priorities_and_never_a_priority_of_nothing()
    {
        VirtualBuilding[] buildings =
        [
            Building(1, priority: 0),
            Building(3, priority: 2, name: "A"),
            Building(2, priority: 2, name: "B"),
        ];
        // FindBestBuilding is called here without a forecast, so the reset values have to be
        // loaded by hand.
        foreach (var building in buildings)
            building.Reset();

        Assert.Equal("A", EconomySimulator.FindBestBuilding(10, [.. buildings], spendOnEconomy: false)!.name);
        // One gold can pay only for the building of priority 0, hence null rather than that
        // building.
        Assert.Null(EconomySimulator.FindBestBuilding(1, [.. buildings], spendOnEconomy: false));
    }

    [Theory]
    [InlineData("mill", 1, 1)]
    [InlineData("mill", 3, 2)]
    [InlineData("shrine", 5, 2)]
    [InlineData("shrine", 1, 2)]
    [InlineData("temple", 4, 0)]
    [InlineData("harbour", 3, 4)]
    [InlineData("harbour", 5, 5)]
    public void Income_modifiers_move_a_building_s_income_within_their_bounds(string modifier, int before, int after)
    {
        var harbour = Building(5, income: before, name: "Harbour");
        var upgrade = Building(8, income: 2, name: "Harbour");
        (harbour.representingLevel, upgrade.representingLevel, upgrade.requirementIndexes) = (1, 2, [0]);
        // Run only for its effect on the two buildings: requirement index 0 ties the upgrade to
        // the harbour. The harbour's income is then set again, so that the modifier starts from a
        // known value.
        EconomyForecast.Of([harbour, upgrade], 0, 0, 0, 0, 1);
        harbour.income = before;

        Action act = modifier switch
        {
            "mill" => harbour.MillLowerIncome,
            "shrine" => harbour.ShrineActivate,
            "temple" => harbour.SetIncomToZero,
            _ => harbour.HarborIncreaseIncomeLvl1,
        };
        act();

        Assert.Equal(after, harbour.income);
        // The harbour modifier also reaches the upgrade: with 3 before, both incomes become 4,
        // although the upgrade began with 2, and its priority rises to 90.
        if (modifier == "harbour")
            Assert.Equal((after, after > 3 ? 90 : 1f), (upgrade.income, upgrade.priority));
    }
}
