/*
 * Plays real matches and checks the menus, choices, score boards, tips, minimap and treasury that
 * lie over them. Tests that run for several devices go through PayUntilAsked, Do and Choose, which
 * turn one intention into a mouse click, a key or a pad control. Time passes only when a test
 * steps or runs the match, so the waits are part of the checks: an animation, a tally or a scene
 * change needs its time before the result is read. Each test disposes of its match when it ends.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The frames and displays of a real match, worked only through the devices.</summary>
public class MatchInterfaceTests
{
    /// <summary>
    /// The groups have different sizes, so the counts on the tiles tell which night is previewed: 3
    /// and 2 for the first, 9 for the second.
    /// </summary>
    private const string TwoNights =
        "nights: [[{ enemy: Raider, count: 3, line: east }, { enemy: Poacher, count: 2, line: east }], [{ enemy: Raider, count: 9, line: east }]]";

    public static TheoryData<DeviceKind> Devices => [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    private static UIFrameManager Frames => UIFrameManager.instance;

    [Theory, MemberData(nameof(Devices))]
    public void A_choice_is_cancelled_and_then_made_with_one_device_alone(DeviceKind device)
    {
        using var match = TestMatch.In("Barleymead");
        Input.Devices.PlugIn();
        var castle = match.Slots[0];
        match.BuildUp(level: 1);
        PlayerInteraction.instance.AddCoin(20);
        match.StandAt(castle);
        // Noted after the coins are added and before anything is paid, so it is the sum that a
        // cancelled payment must give back in full.
        var gold = match.Gold;

        PayUntilAsked(match, device);
        Do(match, device, Actions.Cancel, "Cancel");
        // The coins already paid need this time to come back to the purse.
        match.Run(4);
        Assert.Equal((1, gold), (castle.Level, match.Gold));

        PayUntilAsked(match, device);
        // The first branch is selected as the frame opens, so its right-hand neighbour is the
        // second, which has index 1 among the upgrades.
        var first = match.OpenFrame!.CurrentSelection!;
        Choose(match, device, first.rightNav!, Key.D, PadControl.DPadRight);
        match.Run(1);
        Assert.Equal((2, 1), (castle.Level, castle.appliedUpgrades[^1]));
        // The confirming press must not leak into the match and call the night.
        Assert.False(UIFrameManager.AnyFrameIsOpen || DayNightCycle.instance.IsNight);
    }

    [Fact]
    public void The_mouse_looks_at_a_branch_and_then_takes_it_with_the_choose_button()
    {
        using var match = TestMatch.In("Barleymead");
        Input.Devices.PlugIn();
        var castle = match.Slots[0];
        match.BuildUp(level: 1);
        PlayerInteraction.instance.AddCoin(20);
        match.StandAt(castle);

        PayUntilAsked(match, DeviceKind.Mouse);
        match.Run(0.3f);
        var second = match.OpenFrame!.CurrentSelection!.rightNav!;
        // PointAt finds a widget by its name, so the branch is given one of its own. Pointing only
        // looks at it; the Choose button takes it.
        second.Object.Name = "Looked At";
        match.PointAt("Looked At");
        match.Click("Choose");
        match.Run(1);
        Assert.Equal((2, 1), (castle.Level, castle.appliedUpgrades[^1]));
        Assert.False(UIFrameManager.AnyFrameIsOpen);
    }

    [Fact]
    public void A_key_given_to_pause_and_cancel_first_drops_a_choice_and_then_ends_the_match()
    {
        using var match = TestMatch.In("Barleymead");
        var action = Input.Scheme.Action(Actions.PauseMenuAndCancel).Id;
        // Q is bound to the joint action alone, so one key has to serve both meanings.
        Input.Maps.Of(Input.Keyboard)!.Bindings.Add(new Binding(action, (int)Key.Q));
        var castle = match.Slots[0];
        match.BuildUp(level: 1);
        PlayerInteraction.instance.AddCoin(20);
        match.StandAt(castle);

        PayUntilAsked(match, DeviceKind.Keyboard);
        match.Tap(Key.Q);
        match.Run(2);
        // The first press dropped the choice without an upgrade and left the match running.
        Assert.Equal((1, LocalGamestate.State.InMatch), (castle.Level, match.State));
        Assert.False(ChoiceManager.instance.ChoiceCoroutineRunning);

        match.Tap(Actions.Cancel);
        match.Run(0.5f);
        // With no choice left to drop, the same key now brings the end of the match.
        match.Tap(Key.Q);
        Assert.True(match.RunUntil(() => match.OpenFrame == Frames.endOfMatchFrame, seconds: 3));
    }

    [Theory, MemberData(nameof(Devices))]
    public void A_match_is_paused_given_up_tallied_and_retried_with_one_device_alone(DeviceKind device)
    {
        using var match = TestMatch.OnField();
        Input.Devices.PlugIn();
        // Two nights are put behind the match, so that there is a last day to retry; the retry is
        // expected to resume at wave number 1.
        match.SkipNight();
        match.SkipNight();

        Do(match, device, Actions.PauseMenu, Icons.Pause.Name);
        Assert.Equal((Frames.inMatchPauseMenuFrame, 0f), (match.OpenFrame, Time.Scale));
        Choose(match, device, "Menu/Give Up");
        Choose(match, device, "Menu/Resign");
        Assert.True(match.RunUntil(() => match.OpenFrame == Frames.endOfMatchFrame, seconds: 2));

        // The tally alone would take longer than this, were it not skipped.
        var screen = Frames.endOfMatchFrame.Get<EndOfMatchScoreUIHelper>();
        match.Run(3);
        Do(match, device, Actions.Interact, "Veil");
        // The full total stands there directly after the press, which shows that the tally was cut
        // short.
        Assert.Equal($"{SceneTransitionManager.instance.totalScoreFromLastMatch}", screen.overallScore.Text);

        // Rewards for new levels may come up before the end buttons. They are accepted one after
        // another until a different frame has a selection, so the test does not depend on how many
        // there are.
        while (match.RunUntil(() => match.OpenFrame!.CurrentSelection != null) && match.OpenFrame == screen.rewardFrame)
            Choose(match, device, "Menu/Accept");
        // The buttons take no press until they have settled, and trying again lies beside the way back.
        match.Run(UIFrame.SettleTime);
        Choose(match, device, "Menu/Try Again", Key.D, PadControl.DPadRight);
        Choose(match, device, "Menu/Retry Last Day");
        match.AwaitScene();
        // The pause set the time scale to 0, so a scale of 1 shows that the retried match really
        // runs.
        Assert.Equal(
            (LocalGamestate.State.InMatch, 1, 1f),
            (match.State, EnemySpawner.instance.Wavenumber, Time.Scale)
        );
    }

    [Fact]
    public void The_mouse_alone_rides_and_calls_the_night()
    {
        using var match = TestMatch.In("Barleymead");
        var start = match.Hero.Position;
        // Pressing and then dragging 200 pixels steers the hero for as long as the button is down;
        // the release must bring the movement back to zero.
        match.Mouse.MoveTo(new(500, 400));
        match.Mouse.Press();
        match.Step();
        match.Mouse.MoveTo(new(500, 200));
        match.Run(0.5f);
        match.Mouse.Release();
        match.Run(1);
        Assert.True(Vector3.Distance(start, match.Hero.Position) > 2);
        Assert.Equal(Vector2.Zero, TouchUIManager.MoveVector2);

        match.PutHeroAt(14, -14);
        match.PointAt(Actions.CallNight);
        // The button stays down, because the night is called by holding and not by a click.
        match.Mouse.Press();
        Assert.True(match.RunUntil(() => DayNightCycle.instance.IsNight, seconds: 1.2f));
    }

    [Fact]
    public void The_pause_menu_previews_other_nights_until_a_button_is_selected()
    {
        using var match = TestMatch.OnField(TwoNights);
        // The pause menu has not been opened yet, so its helper is found only among inactive
        // objects.
        var helper = Frames.Object.FindInChildren<PauseUILoadoutHelper>(includeInactive: true)!;
        match.Tap(Actions.PauseMenu);
        Assert.Equal([3, 2], Counts());
        // While a button is selected, the panel below describes the weapon rather than asking for a tile.
        var description = Frames
            .Object.FindAllInChildren<PerkSelectionTooltipHelper>(includeInactive: true)
            .Single(each => each.targetFrame == Frames.inMatchPauseMenuFrame);
        var weapon = PerkManager.instance.currentlyEquipped.OfType<EquippableWeapon>().First();
        Assert.Equal(TextTranslator.Translate(weapon.LOCIDENTIFIER_NAME), description.selectionTitle.Text);

        // These keys lead from the weapon to the enemy tile of the second night, whose single
        // group counts 9.
        foreach (var key in (Key[])[Key.Right, Key.Right, Key.Right, Key.Down])
            match.Tap(key);
        Assert.Equal([9], Counts());
        Assert.Equal(9, Assert.IsType<VMUIEnemy>(match.OpenFrame!.CurrentSelection).Data.enemyCount);

        foreach (var key in (Key[])[Key.Down, Key.Down])
            match.Tap(key);
        // Back on a weapon, the preview returns to the coming night.
        Assert.True(Assert.IsType<VMUIEquippable>(match.OpenFrame.CurrentSelection).isWeapon);
        Assert.Equal([3, 2], Counts());

        // Searched anew at each call, since the tiles change with the night previewed.
        IEnumerable<int> Counts() =>
            helper.enemyPreview.Object.FindAllInChildren<VMUIEnemy>().Select(tile => tile.Data.enemyCount);
    }

    [Fact]
    public void The_score_becomes_exactly_as_much_experience_with_a_card_for_each_level()
    {
        using var match = TestMatch.OnField();
        var perks = PerkManager.instance;
        // The score is made to cover the first two levels exactly, so the hero climbs from level 1
        // to 3 with two cards. Only points beyond that sum may remain as experience.
        var twoLevels = perks.metaLevels[0].requiredXp + perks.metaLevels[1].requiredXp;
        ScoreManager.instance.AddDebugPoints(twoLevels);
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat);

        var cards = 0;
        // Each pass waits for a frame with a selection and accepts its card; the first frame that
        // is not the reward ends the loop with the cards counted.
        for (; AwaitButtons(match) == Frames.levelUpRewardFrame; cards++)
            match.Tap(Actions.Confirm);

        var total = SceneTransitionManager.instance.totalScoreFromLastMatch;
        Assert.Equal((2, 3, total - twoLevels, 0f), (cards, perks.level, perks.xp, Time.Scale));
    }

    [Fact]
    public void The_end_screen_offers_its_buttons_though_the_progress_cannot_be_saved()
    {
        using var match = TestMatch.OnField();
        File.Delete(SaveLoadManager.instance.FullSaveFilePath);
        // A folder under the save file's name makes writing fail, and that must cost one error and
        // not the buttons.
        Directory.CreateDirectory(SaveLoadManager.instance.FullSaveFilePath);
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat);

        Assert.Equal(Frames.endOfMatchFrame, AwaitButtons(match));
        Assert.Single(match.TakeErrors());
    }

    [Fact]
    public void A_tip_is_not_used_up_at_night_or_behind_a_menu()
    {
        using var match = TestMatch.In("Barleymead");
        // This is the live list of tips used up, so the later checks see what is added to it.
        var shown = LevelProgressManager.instance.tipsShown;
        // Only two waves are kept, which makes the tip about the last wave but one due on the
        // first day.
        EnemySpawner.instance.waves.RemoveRange(2, EnemySpawner.instance.WaveCount - 2);
        match.Tap(Actions.PauseMenu);
        // Six seconds behind the menu would be long enough to spend the tip if the menu did not
        // hold it back.
        match.Run(6);
        Assert.Empty(shown);

        match.Tap(Actions.PauseMenu);
        match.Run(2);
        Assert.Equal(TextTranslator.Translate("NewTutorial/almostLastWave"), TipManager.instance.bodyText.Text);
        DayNightCycle.instance.SwitchToNight();
        // Nightfall takes the tip away, and after having been seen by day it is the only one
        // recorded.
        match.Run(4);
        Assert.Equal(["finale"], shown);
        Assert.Equal("", TipManager.instance.bodyText.Text);
    }

    [Fact]
    public void A_tip_makes_way_for_the_pause_menu_and_the_end_panel_but_stays_over_a_choice()
    {
        using var match = TestMatch.In("Barleymead");
        var tip = TipManager.instance;
        match.BuildUp(level: 1);
        TipManager.instance.UpdateTipLocalized("", "NewTutorial/dead", isTutorial: true);
        match.Tap(Actions.PauseMenu);
        match.Run(0.5f);
        Assert.False(tip.Object.ActiveInHierarchy);
        match.Tap(Actions.PauseMenu);
        match.Run(0.5f);
        Assert.True(tip.Object.ActiveInHierarchy);

        PlayerInteraction.instance.AddCoin(20);
        match.StandAt(match.Slots[0]);
        PayUntilAsked(match, DeviceKind.Keyboard);
        Assert.True(tip.Object.ActiveInHierarchy);
        match.Tap(Actions.Cancel);
        match.Run(1);

        // Damage without measure destroys the castle at once and so loses the match.
        LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
        Assert.True(match.RunUntil(() => match.OpenFrame == Frames.endOfMatchFrame, seconds: 3));
        // The tip is hidden in the step after the end panel opens.
        match.Step();
        Assert.False(tip.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_huts_ring_rises_clear_of_the_hero_behind_it_and_settles_when_he_rides_off()
    {
        using var match = TestMatch.In("Barleymead");
        var hut = match.Slot(UnitHuts.SwordsmenHut);
        match.Grant(hut, 0);
        // The camera's forward direction, laid flat, points away from the viewer, so the hero
        // stands 4.5 units behind the hut as seen on the screen.
        var behind = hut.Position + (Viewpoint.Angle * Vector3.Forward).Flat.Normalized * 4.5f;
        match.PutHeroAt(behind.X, behind.Z);
        match.Run(1);
        var ring = hut.Object.FindInChildren<SelectUnitUI>()!.canvas;
        var (rect, rest) = (UIRect.Of(ring), 8.5f);
        Assert.True(ring.ActiveInHierarchy);
        // The first check works out the ring's place at its resting height: a ring at 10.5 is
        // lowered by 10.5 - 8.5 = 2. There it would need a lift of more than 1 to clear the hero,
        // while at its real height it needs almost none.
        Assert.True(
            HeroOnScreen.Lift(ring.Position - Vector3.Up * (ring.LocalPosition.Y - rest), ring.Scale.XY, rect.Bounds)
                > 1
        );
        Assert.Equal(0, HeroOnScreen.Lift(ring.Position, ring.Scale.XY, rect.Bounds), 0.3f);

        // Twenty units aside the hero is no longer behind the ring, which sinks back to its rest.
        match.PutHeroAt(behind.X + 20, behind.Z);
        match.Run(1);
        Assert.Equal(rest, ring.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void The_minimap_fades_while_the_castle_is_struck_beneath_it_and_comes_back_after()
    {
        using var match = TestMatch.In("Barleymead");
        match.BuildUp(level: 1);
        DayNightCycle.instance.SwitchToNight();
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        var minimap = Scenes.Active.Find<MinimapUIHelper>()!;
        var (panel, faded) = (UIRect.Of(minimap.toggleParent), minimap.Get<FadeGroup>());
        // The view is set so that the castle appears under the middle of the minimap; a strike
        // elsewhere on the screen would not test the fading.
        match.Frame(castle.Position, panel.ToScreen(panel.Bounds.Centre));
        Assert.Equal(1f, faded.Alpha);

        castle.TakeDamage(10);
        match.Run(0.5f);
        Assert.InRange(faded.Alpha, 0f, 0.2f);
        // The blow is not repeated, so the minimap must be back in full after six more seconds.
        match.Run(6);
        Assert.Equal(1f, faded.Alpha);
    }

    [Fact]
    public void A_map_begun_after_leaving_the_tutorial_early_shows_its_gold_from_the_first_frame()
    {
        using var match = TestMatch.In(MatchSaveLoadHandler.TutorialMap);
        var hands = new Hands(match, DeviceKind.Keyboard);
        var purse = Frames.treasureChest.toggleParent;
        match.Run(2);
        // The tutorial hides the purse, and that must not carry over to the next map.
        Assert.False(purse.ActiveInHierarchy);
        hands.Pause();
        hands.Choose("Menu/Back to Map");
        match.AwaitScene();

        hands.RideTo(
            Scenes
                .FindAll<LevelInteractor>()
                .Single(marker => marker.levelInfo.sceneName == "Barleymead")
                .PlayerTeleportPosition
        );
        hands.Interact();
        // Play is chosen twice, on two screens in a row.
        hands.Choose("Menu/Play");
        hands.Choose("Menu/Play");
        match.AwaitScene();
        // Nothing is run between the scene's arrival and this check, so a purse that showed itself
        // later would fail.
        Assert.True(purse.ActiveInHierarchy);
        Assert.EndsWith($">{match.Gold}", Frames.treasureChest.balanceNumber.Text);
    }

    [Fact]
    public void The_pile_follows_the_gold_and_stays_in_the_chest()
    {
        using var match = TestMatch.OnField();
        var pile = Scenes.Active.Find<TreasuryUI>()!.coinsParent.Children;
        PlayerInteraction.instance.AddCoin(250);
        // The coins drop in over time, and the wait lets the pile reach its limit. The number
        // beside it still shows all 250.
        match.Run(22);
        Assert.Equal(TreasuryUI.PHYSICAL_COIN_LIMIT, pile.Count);
        // The distance from the middle of the chest is bounded, so a coin that fell out or through
        // would be found.
        Assert.All(pile, coin => Assert.InRange(coin.LocalPosition.Length(), 0.8f, 3.5f));
        Assert.EndsWith(">250", Frames.treasureChest.balanceNumber.Text);

        PlayerInteraction.instance.SpendCoins(240);
        match.Run(8);
        // 250 less 240 leaves 10, few enough for the pile to show them coin for coin.
        Assert.Equal(10, pile.Count);
    }

    [Fact]
    public void The_night_score_counts_up_to_the_new_total_and_folds_away_but_never_after_the_last_night()
    {
        using (var match = TestMatch.OnField(TwoNights))
        {
            var board = NightscoreUI.instance;
            ScoreManager.instance.AddDebugPoints(100);
            // The parts add up to 22 and are already in the total of 100, so the count begins at
            // 100 - 22 = 78. The share of 0.125 is shown as 12%, not 13%.
            board.ShowNightScore(basePoints: 10, timePoints: 5, protectedShare: 0.125f, protectionPoints: 7);
            match.Step();
            Assert.Equal("78", board.overallScore.Text);
            Assert.Contains(" 12% ", board.protectionPercentage.Text);
            // A change of language must rewrite the text already on the board.
            Localisation.CurrentLanguage = "Deutsch";
            Assert.Equal("Reich zu 12% geschützt", board.protectionPercentage.Text);
            Localisation.CurrentLanguage = "English";

            Assert.True(match.RunUntil(() => board.overallScore.Text == "100", seconds: 10));
            Assert.True(board.nightScorePanel.ActiveSelf);
            Assert.True(match.RunUntil(() => !board.nightScorePanel.ActiveSelf, seconds: 6));
        }

        // This match has a single night, so the first is also the last and the board must stay
        // closed.
        using (var match = TestMatch.OnField("nights: [[{ enemy: Raider, count: 3, line: east }]]"))
        {
            DayNightCycle.instance.SwitchToNight();
            match.Run(0.5f);
            NightscoreUI.instance.ShowNightScore(
                basePoints: 10,
                timePoints: 5,
                protectedShare: 1f,
                protectionPoints: 7
            );
            match.Run(4);
            Assert.False(NightscoreUI.instance.nightScorePanel.ActiveSelf);
        }
    }

    /// <summary>
    /// Time below zero shows as 0:00, a part of a second is dropped (75.9 is 1 minute and 15
    /// seconds), and minutes are not padded.
    /// </summary>
    [Theory]
    [InlineData(-3f, "0:00")]
    [InlineData(75.9f, "1:15")]
    [InlineData(600f, "10:00")]
    public void The_clock_shows_whole_seconds(float seconds, string expected) =>
        Assert.Equal(expected, DayCountdownUI.FormatTime(seconds));

    /// <summary>
    /// A frame can be open with nothing selected, as during the tally, so the selection is awaited
    /// as well.
    /// </summary>
    private static UIFrame AwaitButtons(TestMatch match)
    {
        Assert.True(match.RunUntil(() => match.OpenFrame != null && match.OpenFrame.CurrentSelection != null));
        return match.OpenFrame!;
    }

    /// <summary>
    /// Holds the pay control until the choice opens, and for half a second longer, so that a held
    /// press is seen to choose nothing. The two steps after the release let the game notice it
    /// before the next press.
    /// </summary>
    private static void PayUntilAsked(TestMatch match, DeviceKind device)
    {
        match.PointAt(Actions.Interact);
        Hold(true);
        Assert.True(match.RunUntil(() => match.OpenFrame == Frames.choiceFrame, seconds: 8));
        match.Run(0.5f);
        Hold(false);
        match.Step(2);

        void Hold(bool down)
        {
            if (device == DeviceKind.Mouse)
                match.Mouse.SetButton((int)MouseControl.Left, down);
            else
                match.Set(Actions.Interact, down, device);
        }
    }

    /// <summary>
    /// The mouse clicks the named widget where the other devices tap the action. The short run
    /// afterwards lets the frame respond.
    /// </summary>
    private static void Do(TestMatch match, DeviceKind device, string action, string widget)
    {
        if (device == DeviceKind.Mouse)
            match.Click(widget);
        else
            match.Tap(action, device);
        match.Run(0.3f);
    }

    private static void Choose(
        TestMatch match,
        DeviceKind device,
        string button,
        Key key = Key.S,
        PadControl arrow = PadControl.DPadDown
    )
    {
        // Only the frame now open is searched, and First fails the test if it has no such button.
        var element = match.OpenFrame!.Object.FindAllInChildren<VellmarkUIElement>().First(each => each.Name == button);
        Choose(match, device, element, key, arrow);
    }

    private static void Choose(TestMatch match, DeviceKind device, VellmarkUIElement element, Key key, PadControl arrow)
    {
        match.Run(0.3f);
        // The mouse needs no steps. The other devices press one direction up to eight times and
        // stop as soon as the element is selected, so a button out of reach ends in the message
        // below and not in an endless loop.
        for (var steps = 0; device != DeviceKind.Mouse && steps < 8 && !element.IsSelected; steps++)
            if (device == DeviceKind.Keyboard)
                match.Tap(key);
            else
                match.Tap(arrow);

        Assert.True(device == DeviceKind.Mouse || element.IsSelected, $"{element} cannot be reached.");
        // The click goes by name, and a name of its own keeps it from landing on another button
        // that shares the old one.
        element.Object.Name = "Chosen";
        Do(match, device, Actions.Confirm, "Chosen");
    }
}
