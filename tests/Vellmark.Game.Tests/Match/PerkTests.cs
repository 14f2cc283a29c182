/*
 * Checks perks whose effect depends on the course of a match: loading, nights passed, wounds, gold
 * at dusk and a blow to the castle. Perks with a slot on PerkManager are assigned there before the
 * match opens, while the others are components added to the scene with the perk they require. Most
 * outcomes are read from the hero's health or from the global damage multiplier.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class PerkTests : IDisposable
{
    private readonly BareMatch match = new();

    private static float HeroDamage => PlayerUpgradeManager.instance.PlayerDamageMultiplyer;

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_health_perk_fills_a_fresh_unit_and_leaves_a_loaded_one_as_saved()
    {
        var perk = match.EquipNewPerk();
        match.Open(more: scene =>
        {
            // The component joins the scene before play begins, so a hero of 100 starts at 100 *
            // 1.5 = 150, filled to the new maximum.
            var hp = scene.Find<Hp>()!;
            hp.Object.Add(
                new PerkHpModifyer
                {
                    requiredPerk = perk,
                    hp = hp,
                    hpMultiplyer = 1.5f,
                    isUnit = true,
                }
            );
        });
        Assert.Equal((150, 150), Health());
        match.Tags.Players[0].Hp.SetHpTo(120);
        Scenes.Find<LocalMatchSaveLoad>()!.Save();

        match.Reopen();

        // The saved 120 must not be refilled to 150, nor the maximum multiplied again to 225.
        Assert.Equal((120, 150), Health());

        (float, float) Health() => (match.Tags.Players[0].Hp.HpValue, match.Tags.Players[0].Hp.maxHp);
    }

    [Fact]
    public void Warrior_mode_grows_the_hero_alike_in_an_unbroken_and_a_loaded_match()
    {
        match.PerkManager.warriorMode = match.EquipNewPerk();
        match.Open(_ => [new(), new(), new(), new()]);
        for (var night = 0; night < 3; night++)
            match.PlayNight();
        // Three nights bring the multiplier to the square root of 2, compared to four decimals; a
        // reopened match must reach the same value without playing them again.
        Assert.Equal(MathF.Sqrt(2), HeroDamage, 4);

        match.Reopen().Step(2);

        Assert.Equal(MathF.Sqrt(2), HeroDamage, 4);
    }

    [Fact]
    public void The_risk_taker_hits_harder_only_while_wounded()
    {
        match.PerkManager.riskTaker = match.EquipNewPerk();
        match.PerkManager.glassCanon = match.EquipNewPerk();
        match.Open().Tags.Players[0].Hp.SetHpTo(50);
        // Both perks act on the wounded hero. At 130 the factor falls to 1.5, so the wound
        // accounts for a factor of 2.
        Assert.Equal(3, HeroDamage);

        match.Tags.Players[0].Hp.SetHpTo(130);
        Assert.Equal(1.5f, HeroDamage);
    }

    /// <summary>
    /// Ten coins earn 4 and a hundred earn 20, the cap; an empty purse earns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 14)]
    [InlineData(100, 120)]
    public void Interest_is_paid_at_dusk_up_to_its_cap(int gold, int afterwards)
    {
        match.Open(more: scene =>
            scene.Add("Bank").Add(new InterestPerk { requiredEquippable = match.EquipNewPerk() })
        );
        PlayerInteraction.instance.balance = gold;

        match.Cycle.SwitchToNight();

        Assert.Equal(afterwards, match.Gold);
    }

    [Fact]
    public void The_last_stand_raises_the_towers_once_a_night()
    {
        match.PerkManager.lastStand = match.EquipNewPerk();
        var castle = match.Open().Tags.Players[0].Hp;
        var tower = match
            .Place(Vector3.Zero, ETag.Tower)
            .Object.Add(new Hp { maxHp = 10, getsKnockedOutInsteadOfDying = true });
        castle.Object.Add(new LastStandPerk { hp = castle });
        // Lets the components just added start before the first blow.
        match.Step();

        // From 100 the castle goes to 60, 40 and 30. The second blow raises the tower; the third
        // does not, as the night's one rescue is spent until the next night begins.
        Assert.Equal([false, true, false], new[] { 40f, 20, 10 }.Select(TowerStandsAfterBlow));
        match.Cycle.SwitchToNight();
        Assert.True(TowerStandsAfterBlow(10));

        bool TowerStandsAfterBlow(float damage)
        {
            // Far more than the tower's 10, so it is down before the castle is hit.
            tower.TakeDamage(99);
            castle.TakeDamage(damage);
            match.Step();
            return tower.Alive;
        }
    }
}
