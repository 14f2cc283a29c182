/*
 * Checks the overworld between matches: its roads, its locked and run mode markers, and how keys
 * behave where no match is running. The tests start a campaign, change the scene or the saved
 * progress where they need to, then move the player and read the frames, signs or errors that
 * result. Objects built by hand are put in the scene only when complete, or in a group that is
 * inactive until then.
 */
namespace Vellmark.Game.Tests.Interface;

public sealed class KingdomTests
{
    [Fact]
    public void Every_road_can_be_ridden_and_every_doorstep_lies_on_one_though_all_hamlets_and_pavilions_stand()
    {
        using var game = new TestCampaign();
        var hands = new Hands(game, DeviceKind.Gamepad);
        var markers = Scenes.FindAll<LevelInteractor>(includeInactive: true);
        // All hamlets and a pavilion for each campaign map are put up first, so the rides meet the
        // kingdom at its fullest.
        foreach (var marker in markers)
            marker.rewardBuildingsParent.Children.SetAllActive(true);
        var fair = new SceneObject("Fair");
        foreach (var map in Catalogue.Campaign)
            Markers.AddBonuses(fair, map, bonuses: []);
        Scenes.Active.Add(fair);

        var roads = DataFiles.Open("overworld")["land"].As<LandPlan>().Roads;
        foreach (var road in roads)
        {
            // Each road starts with a placement on its first point, so roads need not join; from
            // there the player has to ride from bend to bend.
            game.StandAt(road.Along[0].AtHeight());
            foreach (var bend in road.Along)
                hands.RideTo(bend.AtHeight());
        }
        var bends = roads.SelectMany(road => road.Along).ToList();
        // Distance is measured on the ground plane to the listed bends, not to the stretch between
        // them, so a doorstep beside a long straight needs a bend of its own within 2.5.
        Assert.All(
            markers,
            marker => Assert.Contains(bends, bend => Vector2.Distance(bend, marker.PlayerTeleportPosition.XZ) < 2.5f)
        );
    }

    [Theory]
    [InlineData(LocalGamestate.GameMode.Classic)]
    [InlineData(LocalGamestate.GameMode.VorerodIvodid)]
    public void No_item_and_no_key_misses_the_match_that_is_not_there(LocalGamestate.GameMode lastPlayed)
    {
        foreach (var weapon in Items.All.OfType<EquippableWeapon>())
        {
            using var game = new TestCampaign(() =>
            {
                LocalGamestate.SelectedGameMode = lastPlayed;
                // One weapon at a time, together with every item that is not a weapon, so each
                // item meets every key at least once.
                PerkManager.EquipOnly([weapon, .. Items.All.Where(item => item is not EquippableWeapon)]);
            });
            foreach (var key in (Key[])[Key.Space, Key.N, Key.F, Key.R, Key.E, Key.T, Key.Tab, Key.C, Key.LeftShift])
            {
                game.Keyboard.Press(key);
                game.Run(0.2f);
            }
            game.Run(2);
            Assert.Empty(game.Errors);
            Assert.False(DayNightCycle.instance.IsNight);
        }
    }

    [Fact]
    public void A_locked_marker_names_the_map_to_beat_and_does_not_open()
    {
        using var game = new TestCampaign();
        var barleymead = Catalogue.Campaign[0];
        var group = Scenes.Active.Add("Markers");
        group.SetActive(false);
        // The existing marker goes first, so that the lookups by name below find only the new one.
        game.MarkerOf("Barleymead").Object.Destroy();
        // The marker's own display name differs from that of the map it requires, so a cue that
        // named the marker itself would fail the comparison below.
        Markers.AddLevel(
            group,
            new()
            {
                sceneName = "Barleymead",
                displayName = "Gullhaven",
                unlockRequirement = barleymead,
            }
        );
        group.SetActive(true);
        game.Step();

        game.Visit("Barleymead");
        var cue = game.MarkerOf("Barleymead").cantBePlayedCue;
        Assert.Null(game.OpenFrame);
        Assert.True(cue.Object.ActiveInHierarchy);
        Assert.Equal("Win in Barleymead to unlock this.", RichText.Plain(cue.Text));
    }

    [Fact]
    public void A_locked_markers_sign_is_fitted_round_the_reason_written_as_it_is_shown()
    {
        using var game = new TestCampaign();
        foreach (var level in (string[])["Gullhaven", "Thornwold"])
        {
            game.StandAt(game.MarkerOf(level).PlayerTeleportPosition);
            var board = game.MarkerOf(level).cantBePlayedPanel.FindInChildren<TextBackgroundFitter>()!;
            Assert.InRange(board.target.Width, 200, 1000);
            // The board is the text plus a fixed margin: a text of 300 by 40 needs a board of 348
            // by 60.
            Assert.Equal(board.target.Size + new Vector2(48, 20), board.Get<UIRect>().Size);
        }
    }

    [Theory]
    [InlineData(0, "Menu/Run Mode Notice")]
    [InlineData(900, "Menu/New Season Notice")]
    public void The_run_mode_greets_a_newcomer_and_an_old_hand_differently_and_only_once(int highscore, string notice)
    {
        using var game = new TestCampaign(() => LevelProgressManager.instance.VorerodIvodidHighscore = highscore);
        game.StandAt(Scenes.FindAll<VorerodIvodidInteractor>()[0].banner.Position);
        game.Tap(Actions.Interact);
        Assert.Equal(notice, game.OpenFrame!.Name);

        // The notice must not come back even in a new launch, so having seen it has to outlive the
        // restart.
        game.Restart();
        Assert.False(InGamePopUpHelper.instance.PopVorerodIvodid());
    }
}
