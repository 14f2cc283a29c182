/*
 * Checks that the home panel's currency displays follow the balances in GameDataStatic. A visible
 * display counts towards a new value over time, while one that was hidden shows it as soon as it
 * returns. The energy display also has a timer, which is there only while energy is below its
 * maximum.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class CurrencyDisplayTests
{
    [Fact]
    public void The_home_panel_counts_its_balances_to_each_change_and_catches_up_at_once_after_being_hidden()
    {
        using var game = new TestGame();
        Launch.Edition();
        Assert.True(game.RunUntil(() => Scenes.FindAll<MainMenu_Panel>().Count == 1, seconds: 8));
        game.Run(1);
        var displays = Scenes.FindAll<CurrencyTools>();
        var gems = displays.Single(display => display.currencyType == CurrencyTools.CurrencyType.Gems);
        var energy = displays.Single(display => display.currencyType == CurrencyTools.CurrencyType.Energy);

        GameDataStatic.Gem = 300;
        game.Run(1);
        GameDataStatic.Gem = 290;
        game.Run(0.4f);
        // After 0.4 of a second the count from 300 to 290 must be under way, so neither end is
        // accepted, and the text stays enlarged until it arrives.
        var midway = int.Parse(gems.currencyText!.Text);
        Assert.InRange(midway, 291, 299);
        Assert.True(gems.currencyText.Object.LocalScale.X > 1f);
        game.Run(1);
        Assert.Equal(("290", 1f), (gems.currencyText.Text, gems.currencyText.Object.LocalScale.X));

        // The balance changes while the display is inactive. One frame after its return it must
        // read 40, with no counting down from 290.
        gems.Object.SetActive(false);
        GameDataStatic.Gem = 40;
        game.Step();
        gems.Object.SetActive(true);
        game.Step();
        Assert.Equal("40", gems.currencyText.Text);

        GameDataStatic.Energy = GameDataStatic.EnergyMax - 1;
        game.Run(1);
        Assert.EndsWith($"/{GameDataStatic.EnergyMax}", energy.currencyText!.Text);
        Assert.True(energy.energyTimerObj!.ActiveSelf);
        Assert.Matches(@"\+1 in \d\d:\d\d", energy.energyTimerText!.Text);
        GameDataStatic.Energy = GameDataStatic.EnergyMax;
        game.Step(2);
        Assert.False(energy.energyTimerObj.ActiveSelf);
    }
}
