/*
 * Follows the castle alert through one attack: quiet at nightfall, raised by the raiders' blows,
 * still up just after they die and gone once its linger time has passed.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class StrikeAlertTests
{
    [Fact]
    public void Raiders_at_the_castle_raise_the_alert_with_its_health_until_the_blows_stop()
    {
        using var match = TestMatch.OnField("slots: { castle: { kind: Castle, at: [0, 8], built: [0] } }");
        // The hero is sent far from the castle, so that the raiders have it to themselves.
        match.PutHeroAt(-30, -30);
        var alert = Scenes.Find<StrikeAlert>()!;
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        DayNightCycle.instance.SwitchToNight();
        match.Run(1);
        Assert.False(alert.Raised);

        var raiders = (Hp[])[match.Place(Enemies.Raider, 3, 12), match.Place(Enemies.Raider, -3, 12)];
        Assert.True(match.RunUntil(() => alert.Raised, seconds: 10));
        Assert.Equal(TextTranslator.Translate("Menu/Castle Under Attack"), alert.words.Text);

        foreach (var raider in raiders)
            raider.TakeDamage(float.MaxValue);
        match.Step(2);
        Assert.True(alert.Raised && castle.HpPercentage < 1f);
        // The share is rounded up, so 98.5% health reads 99%.
        Assert.Equal($"{Maths.CeilToInt(castle.HpPercentage * 100)}%", alert.healthNumber.Text);
        match.Run(alert.lingerTime + 1f);
        Assert.False(alert.Raised);
    }
}
