/*
 * Walks the run mode through its real menus, from the marker on the map to the payout of a lost
 * run. Runner covers the usual way in, Hands plays with one chosen device, and the tests step
 * simulated time between inputs so that frames and scenes can follow. Several tests store a run in
 * the callback given to TestCampaign and then continue it from the menu. The current run is shared
 * static state, so checks of what was saved either restart the game or load the run again with
 * TryLoadRun.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The run mode, from its marker to its last score.</summary>
public sealed class RunWalkTests
{
    /// <summary>
    /// Read afresh at each use, because the manager can put another run in its place, as when an
    /// unstarted new run gives way to the saved one.
    /// </summary>
    private static VorerodIvodidRun Run => VorerodIvodidRunManager.CurrentRun;

    [Fact]
    public void A_run_outlasts_a_restart_and_pays_out_when_it_is_lost_without_touching_the_campaign()
    {
        using var game = new TestCampaign();
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        runner.TakeStage();
        // Kept for the last check, since the active scene changes: a run played on this map must
        // not mark it as beaten in the campaign.
        var map = Scenes.Active.Name;
        Assert.NotEmpty(EnemySpawner.instance.waves);
        game.SkipNight();
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchVictory);
        runner.AwaitResults();
        runner.Press("Menu/Back to Map");
        game.AwaitScene();
        var score = Run.score;

        // From here the stage and score can only come from what was saved; the score was noted
        // beforehand for comparison.
        game.Restart();
        runner.OpenMenu();
        runner.Press("Menu/Continue");
        Assert.Equal((1, score), (Run.stage, Run.score));
        runner.TakeStage();
        // An idle player loses the second stage, which ends the run.
        Assert.Equal(Ending.Defeat, new Autoplayer(game, PlayStyle.Idle).Play());
        runner.AwaitResults();

        // The lost stage must still add to the score, so the record has to lie above what the
        // first stage brought.
        Assert.True(LevelProgressManager.instance.VorerodIvodidHighscore > score);
        Assert.NotEqual((1, 0), (PerkManager.instance.level, PerkManager.instance.xp));
        Assert.False(VorerodIvodidRunManager.HasOngoingRun);
        Assert.False(Catalogue.Named(map).LevelData.beatenBest);
    }

    /// <summary>However the bar is hurried, it gives exactly what was earned, and a full disk only costs the save.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lost_run_pays_out_its_score_and_stage_bonus_to_the_point(bool savingFails)
    {
        using var game = new TestCampaign();
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        // Set after the new run is begun and before its stage is taken, so the match counts as
        // stage 3.
        Run.stage = 3;
        runner.TakeStage();
        var perks = PerkManager.instance;
        var (level, xp) = (perks.level, perks.xp);
        // Blocked only once the stage is under way, so the save that fails is one made afterwards.
        if (savingFails)
            Directory.CreateDirectory(SaveLoadManager.instance.FullSaveFilePath);

        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchDefeat);
        var frames = UIFrameManager.instance;
        // Taps until the end-of-match frame offers something to select, which means the payout is
        // over. The limit of 600 rounds of 0.1 seconds keeps a stuck screen from looping for ever.
        // A reward frame that opens in between needs Confirm instead of Interact.
        for (var tap = 0; tap < 600 && frames.endOfMatchFrame.CurrentSelection == null; tap++)
        {
            game.Tap(frames.ActiveFrame == frames.levelUpRewardFrame ? Actions.Confirm : Actions.Interact);
            game.Run(seconds: 0.1f);
        }

        var screen = Scenes.FindAll<VorerodIvodidDefeatUI>(includeInactive: true).Single();
        // Level-ups use up xp, so the cost of each level passed is added back. Going from level 2
        // with 10 xp to level 4 with 5 xp gives 5 - 10 + metaLevels[1].requiredXp +
        // metaLevels[2].requiredXp.
        var granted =
            perks.xp
            - xp
            + Enumerable.Range(level, perks.level - level).Sum(each => perks.metaLevels[each - 1].requiredXp);
        Assert.Equal(Run.score + 9 * 1000, granted);
        // The stage is counted from 0 but shown from 1, so 3 reads as 4. The leading space keeps a
        // number such as 14 from passing.
        Assert.EndsWith(" 4", screen.stageDisplay.Text);
        Assert.Equal(savingFails, game.TakeErrors().Count > 0);
    }

    /// <summary>By one device alone: the notice comes once, and a run left for a new one that never began comes back.</summary>
    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Mouse)]
    public void The_marker_leads_past_its_notice_to_a_menu_that_keeps_an_abandoned_run(DeviceKind device)
    {
        // Leaves a saved run at stage 2 for the menu to find.
        using var game = new TestCampaign(() =>
        {
            Run.stage = 2;
            VorerodIvodidRunManager.SaveRun(Run);
        });
        var hands = new Hands(game, device);
        var (popUps, frames) = (InGamePopUpHelper.instance, UIFrameManager.instance);
        // The banner answers Interact only for a player near it, so the player is put there first.
        game.StandAt(Scenes.FindAll<VorerodIvodidInteractor>()[0].banner.Position);

        hands.Interact();
        // Someone with a run knows the mode, and hears only what is new in it.
        Assert.Equal(popUps.vorerodIvodidNewPatch.uiFrame, game.OpenFrame);
        hands.Choose("Menu/Understood");
        hands.Interact();
        Assert.Equal(frames.vorerodIvodidSelectFrame, game.OpenFrame);

        hands.Choose("Menu/New Run");
        // The new run is at stage 0 in memory only; the saved one is still on disk.
        Assert.Equal((frames.vorerodIvodidLoadoutPickFrame, 0), (game.OpenFrame, Run.stage));
        hands.GoBack();
        game.Run(0.5f);
        // Going back without taking a stage must bring the saved run back, not the empty one.
        Assert.Equal((frames.vorerodIvodidSelectFrame, 2), (game.OpenFrame, Run.stage));

        hands.Choose("Menu/Continue");
        var stageLine = game.OpenFrame!.Get<ETChoicePickScreen>().currentLevelDisplay.Text;
        // Only the last two characters are compared, so the words before the number do not matter;
        // stage 2 is shown as 3.
        Assert.Equal((frames.vorerodIvodidLoadoutPickFrame, " 3"), (game.OpenFrame, stageLine[^2..]));
    }

    /// <summary>The rows of the nights are used again for the next offer, and close up only for the tiles they show.</summary>
    [Fact]
    public void Highlighting_another_offer_spreads_out_the_nights_that_have_room()
    {
        // Stage and seed are both fixed, so each execution of the test meets the same offers.
        using var game = new TestCampaign(() =>
        {
            (Run.stage, Run.currentStageSeed) = (9, 5);
            VorerodIvodidRunManager.SaveRun(Run);
        });
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/Continue");

        // Each step down highlights another offer and so fills the same rows again; the wait lets
        // the tiles settle.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap(Key.Down);
            game.Run(0.5f);
        }

        // Takes only rows showing two to five tiles: one tile has no neighbour to overlap, and
        // fuller rows may close up. Hidden tiles are left out because a reused row can still hold
        // them.
        var roomy = Scenes
            .FindAll<NightPreviewElement>()
            .Select(row => row.Object.Children.Where(tile => tile.ActiveSelf).ToList())
            .Where(tiles => tiles.Count is > 1 and <= 5);
        // Assert.All passes on an empty list, so there must be at least one row to check.
        Assert.NotEmpty(roomy);
        // Zipping the list with itself shifted by one pairs the neighbours: A, B, C gives (A, B)
        // and (B, C). Edges may touch but not cross.
        Assert.All(
            roomy,
            tiles =>
                Assert.True(
                    tiles.Zip(tiles.Skip(1)).All(pair => Right(pair.First) <= Left(pair.Second)),
                    $"{tiles.Count} tiles overlap"
                )
        );

        static float Left(SceneObject tile) => tile.Get<UIRect>().ToScreen(tile.Get<UIRect>().Bounds.Min).X;
        static float Right(SceneObject tile) => tile.Get<UIRect>().ToScreen(tile.Get<UIRect>().Bounds.Max).X;
    }

    /// <summary>From the middle card's button leftwards to its weapon, then down to the run's perks and rightwards.</summary>
    [Fact]
    public void The_arrows_step_to_the_tile_that_stands_on_their_side()
    {
        using var game = new TestCampaign(() =>
        {
            // Three perks give the row enough tiles for two steps to the right.
            Run.stage = 3;
            Run.acquiredPerks.AddRange([
                .. ((Equippable[])[Perks.Dowry, Perks.Spyglass, Perks.Whetstones]).Cast<EquippablePerk>(),
            ]);
            VorerodIvodidRunManager.SaveRun(Run);
        });
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/Continue");
        var frame = game.OpenFrame!;

        // Begins with the place of the first selection, so even the first step is compared with
        // something.
        var places = new List<float> { Place() };
        foreach (var key in (Key[])[Key.Left, Key.Left])
            places.Add(Step(key));
        Assert.IsType<EquippableWeapon>(((VMUIEquippable)frame.CurrentSelection!).Data);
        Assert.Equal(places.OrderDescending(), places);

        // The first Down only reaches a stop on the way, so its place is dropped; the second lands
        // on the perks.
        Step(Key.Down);
        places = [Step(Key.Down)];
        foreach (var key in (Key[])[Key.Right, Key.Right])
            places.Add(Step(key));
        Assert.Equal(places.Order(), places);
        // Sorting alone would accept a selection that stood still, as in 100, 100, 200. Three
        // different places prove that both steps moved.
        Assert.Equal(3, places.Distinct().Count());

        // Waits after the tap before reading the place, so that the new selection has taken
        // effect.
        float Step(Key key)
        {
            game.Tap(key);
            game.Run(0.3f);
            return Place();
        }

        float Place()
        {
            // Tiles have different parents, so their centres are compared in screen coordinates.
            var rect = frame.CurrentSelection!.Get<UIRect>();
            return rect.ToScreen(rect.Bounds.Centre).X;
        }
    }

    /// <summary>By keys the way there passes through a card's hidden button, which steps onto the run's perks.</summary>
    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Mouse)]
    public void A_perk_of_the_run_switches_off_and_on_at_once_and_is_saved_with_the_stage_taken(DeviceKind device)
    {
        var dowry = (EquippablePerk)Perks.Dowry;
        using var game = new TestCampaign(() =>
        {
            Run.stage = 3;
            Run.acquiredPerks.AddRange([dowry, (EquippablePerk)Perks.Spyglass]);
            VorerodIvodidRunManager.SaveRun(Run);
        });
        new Runner(game).OpenMenu();
        var hands = new Hands(game, device);
        hands.Choose("Menu/Continue");
        var screen = game.OpenFrame!.Get<ETChoicePickScreen>();
        // The first tile belongs to the perk that was added to the run first.
        var tile = screen.currentLoadoutParent.Children[0].Get<VMUIEquippable>();
        var lit = tile.iconImg.Color;

        hands.Choose(tile);
        Assert.Equal([dowry], Run.disabledPerks);
        Assert.NotEqual(lit, tile.iconImg.Color);
        hands.Choose(tile);
        Assert.Equal(lit, tile.iconImg.Color);
        // The third press leaves the perk off in memory, while the save on disk must still list
        // none as disabled.
        hands.Choose(tile);
        Assert.Empty(VorerodIvodidRunManager.TryLoadRun()!.disabledPerks);

        // Taking the stage is what writes the choice to disk, and the match must then start
        // without the perk.
        hands.Choose(screen.selectedChoice!.confirmButton);
        game.AwaitScene();
        Assert.Equal([dowry], VorerodIvodidRunManager.TryLoadRun()!.disabledPerks);
        Assert.DoesNotContain(dowry, PerkManager.instance.CurrentlyEquipped);
    }

    /// <summary>
    /// By night, going back to the map first opens a question, and only its answer leaves the
    /// match.
    /// </summary>
    [Fact]
    public void Once_warned_a_night_is_left_for_the_map()
    {
        using var game = new TestCampaign();
        var hands = BeginARun(game);
        DayNightCycle.instance.SwitchToNight();
        game.Run(1);

        hands.Pause();
        hands.Choose("Menu/Back to Map");
        Assert.Equal("Menu/Leave the Night", game.OpenFrame!.Object.Name);
        hands.Choose("Menu/Leave");
        game.AwaitScene();
        Assert.Equal(Launch.LevelSelect, Scenes.Active.Name);
    }

    /// <summary>
    /// Three steps after the answer the run must already count as lost, with the end-of-match frame
    /// open; no scene change is awaited.
    /// </summary>
    [Fact]
    public void Once_warned_a_run_is_given_up_at_once()
    {
        using var game = new TestCampaign();
        var hands = BeginARun(game);

        hands.Pause();
        hands.Choose("Menu/Give Up");
        hands.Choose("Menu/Resign");
        game.Step(3);
        Assert.Equal(LocalGamestate.State.AfterMatchDefeat, LocalGamestate.instance.CurrentState);
        Assert.Same(UIFrameManager.instance.endOfMatchFrame, game.OpenFrame);
    }

    /// <summary>
    /// Begins a run and enters its first stage through Runner, then returns keyboard hands for the
    /// pause menu. The game still belongs to the caller, who disposes it.
    /// </summary>
    private static Hands BeginARun(TestCampaign game)
    {
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
        runner.TakeStage();
        return new Hands(game, DeviceKind.Keyboard);
    }
}
