/*
 * Checks the night-time powers of the temple, the shrine, the summoning circle and the launcher,
 * and that a load neither repeats nor loses them. Matches and 1000-health dummies come from With
 * and Dummy in TradeTests, so the hero starts at (0, -35). For the rites, Hold buys one by name
 * and begins the night, while Measures reads the number that the rite should change. The other
 * tests place enemies at chosen distances and compare the damage, income or gold that follows.
 */
using Vellmark.Game.Tests.Combat;
using static Vellmark.Game.Tests.Economy.TradeTests;

namespace Vellmark.Game.Tests.Economy;

/// <summary>The temple, the shrine, the summoning circle and the launcher at their work.</summary>
public class RiteTests
{
    /// <summary>
    /// The temple is left unbuilt so that Hold can buy its rite; the tower and the shrine stand
    /// ready because Measures reads from them.
    /// </summary>
    private const string Town = """
        temple: { kind: Temple, at: [0, 0] }, tower: { kind: Defense Tower, at: [-20, 20], built: [0] },
          shrine: { kind: Shrine, at: [0, 30], built: [0] }, hut: { kind: Swordsmen Hut, at: [-30, 0], built: [0] }
        """;

    /// <summary>
    /// Each entry looks its objects up on every call, so it can be used again after a load. Wisdom
    /// adds 1 to keep the usual value from being zero: no coins before and 2 during the rite give 3
    /// / 1 = 3.
    /// </summary>
    private static readonly Dictionary<string, Func<TestMatch, float>> Measures = new()
    {
        ["Blessing"] = match => match.Hero.Hp.maxHp,
        ["Overload"] = _ => Scenes.FindAll<AutoAttackTower>()[0].DamageMultiplyer,
        ["Prayers"] = _ => Scenes.FindAll<Shrine>()[0].CollectionRange,
        ["Sacrifice"] = _ => BlacksmithUpgrades.instance.unitRespawnSpeedMulti,
        ["Wisdom"] = match => 1 + match.Slot(Towers.Tower).HpParent!.coinCount,
    };

    [Theory]
    [InlineData("Blessing", 2)]
    [InlineData("Overload", 1.5f)]
    [InlineData("Prayers", 1.5f)]
    [InlineData("Sacrifice", 3)]
    [InlineData("Wisdom", 3)]
    public void A_rite_holds_for_one_night_and_a_load_does_not_repeat_it(string rite, float factor)
    {
        using var match = With(Town);
        var usual = Measures[rite](match);
        Hold(match, rite);
        var during = Measures[rite](match);
        match.SkipNight();
        var after = Measures[rite](match);
        match.Restart();
        Assert.True(match.Slot(Temples.Temple).Interactor.CanBeInteractedWith);
        // The last reading is taken in a new night, where a rite that the load had brought back
        // would show.
        match.BeginNight();
        Assert.Equal(
            [factor, 1, 1],
            new[] { during, after, Measures[rite](match) }.Select(value => MathF.Round(value / usual, 2))
        );
    }

    [Fact]
    public void Ice_falls_on_the_enemy_nearest_the_hero()
    {
        using var match = With(Town);
        // The near dummy is about 16 from the hero and the far one 32, but the far one is closer
        // to the temple, 29 against 34. So the test also fails if distance is measured from the
        // temple.
        var (near, far) = (Dummy(match, 15, -30), Dummy(match, 25, -15));
        Hold(match, "Ice and Fire");
        match.RunUntil(() => near.HpValue < 999, seconds: 3);
        // The time counts from the first hit, so the total of 36 does not depend on when the ice
        // starts to fall.
        match.Run(2.2f);
        Assert.Equal((964, 1000), (MathF.Round(near.HpValue), MathF.Round(far.HpValue)));
    }

    [Fact]
    public void A_temple_wards_off_spells_but_not_arrows()
    {
        using var match = With("temple: { kind: Temple, at: [0, 0], built: [0] }");
        // The shots are bare objects that differ only in their tag, so the tag alone decides which
        // one the temple removes.
        var shots = Array.ConvertAll(
            [ETag.BlockableEnemyProjectile, ETag.MagicProjectile],
            kind =>
                new Template("Shot", shot => shot.Add(new TaggedObject { tags = [kind] })).Instantiate(
                    new Vector3(0, 2, 10)
                )
        );
        match.Run(3.1f);
        Assert.Equal([true, false], shots.Select(shot => shot != null));
    }

    [Fact]
    public void Deaths_wake_shrines_which_then_pay_fight_and_strengthen_each_other()
    {
        using var match = With(
            "a: { kind: Shrine, at: [-5, 0], built: [0] }, b: { kind: Shrine, at: [5, 0], built: [0] }, far: { kind: Shrine, at: [0, 35], built: [0] }"
        );
        // The raiders die about 7 from shrines a and b but 30 from the far one, which should stay
        // asleep.
        for (var i = 0; i < 20; i++)
        {
            var raider = match.Place(Enemies.Raider, 0, 5);
            Spawn.AdjustEnemyParametersAfterSpawn(raider.Object, elite: false);
            raider.TakeDamage(1000);
        }
        match.SkipNight();
        match.Restart();
        Assert.Equal([2, 2, 0], match.Slots.Select(shrine => shrine.goldIncome));
        // Only two attacks are found among three shrines: the sleeping one has none active, and
        // the other two raise each other to 1.2.
        Assert.Equal(
            [1.2f, 1.2f],
            match
                .Slots.SelectMany(shrine => shrine.Object.FindAllInChildren<AutoAttack>())
                .Select(attack => attack.DamageMultiplyer)
        );
        var enemy = Dummy(match, 0, 8);
        match.RunUntil(() => enemy.HpValue < 950, seconds: 6);
    }

    [Fact]
    public void Old_stones_that_are_half_fed_stay_asleep_across_a_load()
    {
        using var match = With("it: { kind: Shrine, at: [0, 0] }", Perks.OldStones);
        // A death worth 900 health feeds the stones without waking them, and that count must
        // survive the load.
        Shrine.DeathOfUnitAt(Vector3.Zero, health: 900);
        match.SkipNight();
        match.Restart();
        var shrine = Scenes.FindAll<Shrine>().Single();
        Assert.Equal((900, false), (shrine.currentXp, shrine.ShrineHasBeenActivated));
    }

    [Fact]
    public void A_circle_lets_out_its_monsters_and_their_gold_on_one_night_only()
    {
        using var match = With("it: { kind: Summoning Circle, at: [0, 20] }");
        match.Grant(match.Slots[0], 1);
        match.BeginNight();
        // The night's own raider is set to come only after 40, so an enemy seen within 6 seconds
        // is the circle's.
        match.RunUntil(() => TagManager.instance.EnemyUnits.Count > 0, seconds: 6);
        Assert.InRange(Vector2.Distance(TagManager.instance.EnemyUnits[0].Position.XZ, new(0, 20)), 0, 3);
        match.SkipNight();
        match.Restart();
        // One spawn is left in the next wave, the level's own raider, so the circle adds nothing
        // to a second night.
        Assert.Equal((6, 1), (PlayerInteraction.instance.TrueBalance, EnemySpawner.GetNextWave().spawns.Count));
    }

    [Theory]
    [InlineData("0", 45)]
    [InlineData("0, 0", 120)]
    public void A_launcher_rolls_one_log_a_night_over_all_in_its_way(string built, float damage)
    {
        using var match = With($"it: {{ kind: Launcher, at: [-20, 0], turn: 90, built: [{built}] }}");
        for (var night = 0; night < 2; night++)
        {
            match.BeginNight();
            match.PutHeroAt(-24.5f, 0);
            // Two dummies stand within 2 of the log's line along x and the third 8 beside it. They
            // are new each night, so damage does not add up across nights.
            Hp[] enemies = [Dummy(match, -5, 1), Dummy(match, 20, -2), Dummy(match, 10, 8)];
            match.Tap("Interact");
            match.Run(3.5f);
            // A second tap in the same night must do nothing; another log would turn 45 into 90.
            match.Tap("Interact");
            match.Run(2);
            Assert.Equal([damage, damage, 0], enemies.Select(enemy => MathF.Round(1000 - enemy.HpValue)));
            match.SkipNight();
        }
    }

    /// <summary>
    /// The name must equal that of a branch of the temple's first step, since FindIndex gives -1
    /// for one it cannot find.
    /// </summary>
    private static void Hold(TestMatch match, string rite)
    {
        var temple = match.Slot(Temples.Temple);
        match.Grant(temple, temple.upgrades[0].upgradeBranches.FindIndex(branch => branch.choiceDetails.name == rite));
        match.BeginNight();
    }
}
