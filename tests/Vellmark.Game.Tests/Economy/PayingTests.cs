/*
 * Checks how gold turns into building steps and back: paying by holding the key, refunds, choices
 * between branches, income at dawn and the horn that starts the night. Most tests get their match
 * from Before, which puts one plot at (0, 6) with the hero standing at it. They hold the key,
 * close an open choice through Answer where there is one, and let time run until coins on their
 * way have landed. Only then are gold and level compared.
 */
namespace Vellmark.Game.Tests.Economy;

public class PayingTests
{
    private const string Interact = "Interact";

    /// <summary>
    /// The first tower step costs 3, as 9 - 6 shows. The 6 left over would cover the second step at
    /// 5, so in the last row only the rule of one step per press stops it.
    /// </summary>
    [Theory]
    [InlineData(5, 0.6f, 5, 0)] // Letting go early sends the paid coins back.
    [InlineData(2, 2f, 2, 0)] // So does running out of gold.
    [InlineData(9, 4f, 6, 1)] // One press buys one step, however long it is.
    public void Gold_is_only_gone_once_a_step_is_taken(int gold, float held, int goldLeft, int level)
    {
        using var match = Before(Towers.Tower, gold, out var tower);
        match.Hold(Interact, held);
        match.Run(seconds: 3);
        Assert.Equal((goldLeft, level), (match.Gold, tower.Level));
    }

    [Fact]
    public void A_house_pays_from_the_next_dawn_but_not_after_a_night_in_ruins()
    {
        using var match = Before(Houses.House, gold: 2, out var house);
        match.Hold(Interact, 1.2f);
        match.Run(3);
        Assert.Equal((0, 1), (match.Gold, house.Level));

        match.SkipNight();
        match.Run(3);
        Assert.Equal(1, match.Gold);

        // The house has to fall after night has begun; it stands again by day, but its gold stays
        // at 1 because the harvest is denied.
        DayNightCycle.instance.SwitchToNight();
        match.Step();
        house.HpParent!.TakeDamage(float.MaxValue);
        match.SkipNight();
        match.Run(3);
        Assert.Equal((1, true, true), (match.Gold, house.HpParent.Alive, house.Interactor.harvestDeniedCue.ActiveSelf));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(null, 1, 5)]
    public void A_choice_keeps_the_gold_only_when_a_branch_is_picked(int? pick, int level, int gold)
    {
        using var match = Before(Towers.Tower, gold: 5, out var tower, built: "[0]");
        match.Hold(Interact, 1.2f);
        Assert.True(tower.Interactor.IsWaitingForChoice);
        Answer(match, pick);
        Assert.Equal((level, gold), (tower.Level, match.Gold));
        // A cancelled choice adds no entry, so the last one is still the 0 from built.
        Assert.Equal(pick ?? 0, tower.AppliedUpgrades[^1]);
    }

    [Fact]
    public void A_choice_that_the_night_cuts_short_refunds_and_shuts_the_counter()
    {
        using var match = Before(Towers.Tower, gold: 5, out var tower, built: "[0]");
        match.Hold(Interact, 1.2f);
        DayNightCycle.instance.SwitchToNight();
        // The choice is still open when night falls; closing it without a pick must return all 5
        // coins.
        Answer(match, pick: null);
        Assert.Equal((5, false), (match.Gold, tower.Interactor.CanBeInteractedWith));
    }

    [Fact]
    public void Coins_paid_in_during_the_sunrise_are_not_lost_when_it_ends()
    {
        using var match = Before(Towers.Tower, gold: 2, out var tower);
        DayNightCycle.instance.SwitchToNight();
        // The condition also does work: it kills the enemies on each check, so that the night can
        // end, and stops at the first moment of day, while the sun is still rising.
        match.RunUntil(() =>
        {
            Hp.KillAllEnemyUnits();
            return DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Day;
        });
        tower.Interactor.UpdateInteractionState();
        match.Step(3);
        // The hold is longer than the sunrise, so it spans the sunrise's end with coins already
        // paid in. Two coins cannot buy the step at 3, so both must come back.
        match.Hold(Interact, 1.5f + DayNightCycle.instance.sunriseTime);
        match.Run(3);
        Assert.Equal(2, match.Gold);
    }

    [Theory]
    [InlineData(true)] // Held from before the sunrise, when the plot takes nothing yet.
    [InlineData(false)] // Held while the building is refreshed half way, as another step or a rite does.
    public void A_hold_with_the_gold_for_the_price_pays_it_to_the_end(bool fromBeforeSunrise)
    {
        using var match = Before(Houses.House, gold: 2, out var house);
        if (fromBeforeSunrise)
        {
            DayNightCycle.instance.SwitchToNight();
            match.RunUntil(() =>
            {
                Hp.KillAllEnemyUnits();
                return DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Day;
            });
            Assert.False(DayNightCycle.instance.AfterSunrise);
        }
        match.Set(Interact, down: true);
        // The house costs 2, so at 1 gold the payment is exactly half way when the refresh below
        // comes.
        match.RunUntil(() => match.Gold == 1, seconds: 6);
        if (!fromBeforeSunrise)
            house.Interactor.UpdateInteractionState();
        match.RunUntil(() => house.Level == 1, seconds: 3);
        // The key is let go only after the step is taken or time runs out, so a payment that
        // stalls shows up as level 0.
        match.Set(Interact, down: false);
        match.Run(3);
        Assert.Equal((0, 1), (match.Gold, house.Level));
    }

    [Fact]
    public void Cancelled_choices_give_a_sub_part_no_extra_steps()
    {
        using var match = TestMatch.OnField(
            """
            gold: 5
            slots:
              tower: { kind: Defense Tower, at: [0, 6] }
              wall: { kind: Wall, at: [12, 6], partOf: tower }
            """
        );
        var (tower, wall) = (match.Slot(Towers.Tower), match.Slot(Defences.Wall));
        match.Grant(tower, 0);
        Assert.True(wall.level == 1 && wall.BuildingParent!.ActiveInHierarchy);

        match.StandAt(tower);
        // Each cancelled round gives the 5 gold back, which pays for the next. If a cancelled
        // choice also raised the wall, it could climb from 1 to 5 instead of 2.
        foreach (var pick in (int?[])[null, null, null, 0])
        {
            match.Hold(Interact, 1.2f);
            Answer(match, pick);
        }
        Assert.Equal((2, 2, 0), (tower.level, wall.level, match.Gold));
    }

    [Theory]
    [InlineData("Defense Tower", false)] // A tower earns nothing and gains no income, so no "0" is shown for it.
    [InlineData("House", true)]
    public void A_tooltip_shows_income_only_for_what_has_or_gains_some(string kind, bool income)
    {
        using var match = Before(kind == "House" ? Houses.House : Towers.Tower, gold: 0, out _);
        var text = TooltipManager.instance.targetTooltip.currentText;
        // The heart shows that the tooltip is filled, so a missing coin below is not just empty
        // text.
        Assert.Contains("name=\"heart\"", text);
        Assert.Equal(income, text.Contains("name=\"coin\""));
    }

    [Fact]
    public void The_horn_calls_the_night()
    {
        // The horn stands 1 from the origin, within reach of the hero where the match starts, so
        // no walk is needed.
        using var match = TestMatch.OnField("horn: [1, 0]");
        match.Tap(Interact);
        Assert.Equal(DayNightCycle.Timestate.Night, DayNightCycle.instance.CurrentTimestate);
    }

    /// <summary>
    /// The kind is written into the level text through its ToString, which must therefore give the
    /// name that the level reader knows.
    /// </summary>
    private static TestMatch Before(Building kind, int gold, out BuildSlot slot, string built = "[]")
    {
        var match = TestMatch.OnField(
            $"gold: {gold}\nslots: {{ plot: {{ kind: {kind}, at: [0, 6], built: {built} }} }}"
        );
        match.StandAt(slot = match.Slot(kind));
        match.Run(3);
        return match;
    }

    /// <summary>
    /// The pick has to be set before the frame closes, because closing ends the choice. With null
    /// nothing is set, and the closing counts as a cancellation.
    /// </summary>
    private static void Answer(TestMatch match, int? pick)
    {
        if (pick is { } index)
            ChoiceManager.instance.choiceToReturn = ChoiceManager.instance.availableChoices[index];
        UIFrameManager.instance.CloseActiveFrame();
        match.Run(3);
    }
}
