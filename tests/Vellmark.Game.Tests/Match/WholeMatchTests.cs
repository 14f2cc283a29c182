/*
 * Lets an Autoplayer play real levels and small fields described in text, then judges the outcome
 * by its ending, its tally and the state of the world. Play runs until the match ends or StopWhen
 * returns true, and several tests use that callback as a probe during play. Much of the game is
 * reached through static instances, so the matches are created with using and disposed before the
 * next begins.
 */
namespace Vellmark.Game.Tests.Match;

public sealed class WholeMatchTests
{
    public static TheoryData<string> Weapons =>
        [.. Items.All.OfType<EquippableWeapon>().Select(weapon => weapon.displayName)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_wins_Barleymead_and_uses_its_ability(string weapon)
    {
        using var match = TestMatch.In("Barleymead", Items.Named(weapon));
        var (ability, used) = (PlayerInteraction.instance.ManualAttack!, false);
        // The callback notes whether the ability has ever gone on cooldown; the trailing && false
        // makes it return false, so it observes without stopping play.
        var player = new Autoplayer(match) { StopWhen = () => (used |= ability.Cooldown > 0) && false };

        Assert.Equal((Ending.Victory, 8, true), (player.Play(), player.NightsBegun, used));
        Assert.True(match.RunUntil(() => match.OpenFrame == UIFrameManager.instance.endOfMatchFrame, seconds: 3));
    }

    [Theory]
    [InlineData(PlayStyle.Idle)]
    [InlineData(PlayStyle.Economy)]
    public void Whoever_does_not_defend_loses(PlayStyle style)
    {
        using var match = TestMatch.In("Barleymead");
        var player = new Autoplayer(match, style);
        Assert.Equal(Ending.Defeat, player.Play());
        // The night that it falls in counts, though it never ends.
        Assert.Equal((0f, true), (player.Tally.CastleLow, player.Tally.LostPerNight > 0));
    }

    [Fact]
    public void A_newcomer_wins_Barleymead_with_houses_and_towers_and_never_leads_the_army()
    {
        using var match = TestMatch.In("Barleymead");
        var led = false;
        var player = new Autoplayer(match, PlayStyle.Newcomer)
        {
            StopWhen = () => (led |= CommandUnits.instance.PlayerUnitsCommanding.Count > 0) && false,
        };

        Assert.Equal((Ending.Victory, false), (player.Play(), led));
        // The keys are sorted before comparison, so the order of buying does not matter, but a
        // purchase of any other kind fails the test.
        Assert.Equal(["Castle", "Defense Tower", "House"], player.Tally.Purchases.Keys.Order());
    }

    [Theory]
    [InlineData("Duskwing", "Watchtower")]
    [InlineData("Warbearer", "Ballista")]
    public void The_good_player_refits_a_tower_for_what_the_coming_night_brings(string enemy, string branch)
    {
        using var match = TestMatch.OnField(
            "gold: 5\n"
                + "slots: { castle: { kind: Castle, at: [-30, 0], built: [0] }, "
                + "tower: { kind: Defense Tower, at: [10, 0], built: [0] } }\n"
                + $"nights: [[{{ enemy: {enemy}, count: 6, line: east }}]]"
        );
        // Play stops at the first nightfall, so the refit must happen on the day before the
        // announced enemy arrives.
        new Autoplayer(match) { StopWhen = () => DayNightCycle.instance.IsNight }.Play();

        var tower = Scenes.FindAll<BuildSlot>().Single(slot => slot.buildingName == Towers.Tower.Name);
        // The tower starts with its first upgrade built. The second entry of AppliedUpgrades is
        // therefore the branch just chosen, and it is an index into the branches of Upgrades[1].
        Assert.Equal(branch, tower.Upgrades[1].upgradeBranches[tower.AppliedUpgrades[1]].choiceDetails.name);
    }

    [Fact]
    public void A_gate_bought_across_the_way_counts_its_walls_as_built_with_it()
    {
        using var match = TestMatch.OnField(
            "gold: 3\n"
                + "slots: { castle: { kind: Castle, at: [-30, 0], built: [0] }, "
                + "gate: { kind: Gate, from: [20, -7], to: [20, 7] }, "
                + "north: { kind: Wall, from: [20, 7], to: [20, 12], partOf: gate }, "
                + "south: { kind: Wall, from: [20, -12], to: [20, -7], partOf: gate } }"
        );
        var player = new Autoplayer(match) { StopWhen = () => DayNightCycle.instance.IsNight };
        player.Play();

        // The walls are marked partOf the gate, so one decision to buy must appear in the tally as
        // one gate and two walls.
        Assert.Equal(
            [("Gate", 1), ("Wall", 2)],
            player.Tally.Purchases.OrderBy(kind => kind.Key).Select(kind => (kind.Key, kind.Value))
        );
    }

    [Fact]
    public void The_same_seed_gives_the_same_match_and_another_seed_another()
    {
        Assert.Equal(ThreeNights(seed: 5), ThreeNights(seed: 5));
        Assert.NotEqual(ThreeNights(seed: 5), ThreeNights(seed: 6));

        static (int, Vector3, float, string) ThreeNights(int seed)
        {
            using var match = TestMatch.In(Level.Named("Barleymead"), seed);
            new Autoplayer(match) { StopWhen = () => EnemySpawner.instance.wavenumber == 3 }.Play();
            // The random value is compared as well, because it reveals a differing number of draws
            // even where frame, position and buildings happen to agree.
            return (Time.Frame, match.Hero.Position, GlobalRandom.Value, Describe());
        }
    }

    [Fact]
    public void After_every_dawn_a_restart_finds_the_gold_buildings_branches_night_and_score_of_that_save()
    {
        using var match = TestMatch.In("Barleymead");
        for (var night = 0; night < 7; night++)
        {
            new Autoplayer(match)
            {
                // The wave number is 0 at the first dawn, so nights 0 to 6 cover the seven dawns
                // before the eighth and last night.
                StopWhen = () => EnemySpawner.instance.wavenumber == night && DayNightCycle.instance.AfterSunrise,
            }.Play();
            match.Step(5);
            // The description is taken after five more frames and before the restart, so it
            // reflects the settled morning that the save must bring back.
            var saved = Describe();
            match.Restart();
            Assert.Equal(saved, Describe());
        }
        // The match has been reloaded seven times by now and must still be playable to a victory.
        Assert.Equal(Ending.Victory, new Autoplayer(match).Play());
    }

    /// <summary>
    /// Inactive slots are included so that a building missing after a restart is noticed; the
    /// applied upgrades are joined in order, which also records the branch taken at each level.
    /// </summary>
    private static string Describe() =>
        $"gold {PlayerInteraction.instance.TrueBalance}, night {EnemySpawner.instance.wavenumber}, score {ScoreManager.Instance.CurrentScore}, "
        + string.Join(
            ", ",
            Scenes
                .FindAll<BuildSlot>(includeInactive: true)
                .Select(slot => $"{slot.Name} {string.Join('>', slot.AppliedUpgrades)}")
        );
}
