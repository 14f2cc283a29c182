/*
 * Walks through the menus as a player would, from the map into a match and back, to the title,
 * through bonus levels, highscores and rewards. Many tests run once for each device, with Hands
 * turning the same steps into that device's input, while TestCampaign or TestGame supplies the
 * world and the progress it starts from. Choosing a button that loads a scene is followed by
 * AwaitScene before anything is read. Restart ends a launch, so what is checked after it must have
 * been kept.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>The real menus, worked with one device at a time.</summary>
public sealed class MenuWalkTests
{
    public static readonly TheoryData<DeviceKind> Devices = [DeviceKind.Mouse, DeviceKind.Keyboard, DeviceKind.Gamepad];

    /// <summary>
    /// Read from the instance at each use rather than held, since a restart or a change of scene
    /// may put another manager in its place.
    /// </summary>
    private static UIFrameManager Frames => UIFrameManager.instance;
    private static List<Equippable> Loadout => PerkManager.instance.CurrentlyEquipped;

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_level_is_chosen_equipped_left_and_begun_again(DeviceKind device)
    {
        using var game = new TestCampaign();
        var hands = new Hands(game, device);
        // Rides off to one side first, so that the marker is then reached by riding with this
        // device.
        hands.RideTo(game.MarkerOf("Barleymead").PlayerTeleportPosition + new Vector3(6, 0, -6));
        hands.RideTo(game.MarkerOf("Barleymead").PlayerTeleportPosition);
        hands.Interact();
        hands.Choose("Menu/Highscores");
        Assert.True(game.OpenFrame!.Get<HighscoreTable>().notConnected.ActiveInHierarchy);
        hands.GoBack();

        hands.Choose("Menu/Play");
        hands.Choose(Perks.Courser);
        // Leaving the loadout on the map throws the choice away, so Courser is gone. The second
        // step back closes the level menu as well.
        hands.GoBack();
        Assert.Empty(Loadout);
        hands.GoBack();
        Assert.Null(game.OpenFrame);

        hands.Interact();
        hands.Choose("Menu/Play");
        hands.Choose(WeaponItems.Sword);
        hands.Choose(Perks.Dowry);
        hands.Choose(Mutators.Mercy);
        hands.Choose("Menu/Play");
        game.AwaitScene();
        Assert.Equal("Barleymead", Scenes.Active.Name);
        Assert.Equal([WeaponItems.Sword, Perks.Dowry, Mutators.Mercy], Loadout);

        hands.Pause();
        hands.Choose("Menu/Give Up");
        hands.Choose("Menu/Start Over");
        hands.Choose(WeaponItems.Bow);
        // During a match, going back must restore what the match was begun with: the Sword returns
        // although the Bow had been picked. On the map the same step empties the loadout.
        hands.GoBack();
        Assert.Contains(WeaponItems.Sword, Loadout);
        hands.Choose("Menu/Start Over");
        hands.Choose(WeaponItems.Bow);
        hands.Choose("Menu/Play");
        game.AwaitScene();
        // The Bow has replaced the Sword and stands last, while the perk and the mutator carry
        // over from the first attempt.
        Assert.Equal([Perks.Dowry, Mutators.Mercy, WeaponItems.Bow], Loadout);

        hands.Pause();
        hands.Choose("Menu/Back to Map");
        game.AwaitScene();
        Assert.Same(game.MarkerOf("Barleymead"), PlayerInteraction.instance.FocussedInteractor);
        // The match was left from the pause menu, so this shows that time runs normally again on
        // the map.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_home_panel_takes_over_the_title_that_a_player_comes_back_to(DeviceKind device)
    {
        // With the tutorial won, Start is expected to lead to the map.
        using var game = new TestCampaign(() => TestCampaign.Won(MatchSaveLoadHandler.TutorialMap, score: 1));
        var hands = new Hands(game, device);
        hands.Pause();
        hands.GoBack();
        Assert.Null(game.OpenFrame);

        ToTitle();
        hands.Choose("Home/Start");
        game.AwaitScene();
        Assert.Equal((Launch.LevelSelect, null), (Scenes.Active.Name, game.FrameInCharge));
        Assert.False(LocalGamestate.instance.PlayerFrozen);

        ToTitle();
        hands.Choose("Menu/Quit");
        Assert.True(App.QuitRequested);

        // Needs a game in which pausing opens the overworld menu, and leaves the home panel in
        // charge. There OpenFrame is null while FrameInCharge holds the panel, so the two cannot
        // be swapped in the checks.
        void ToTitle()
        {
            hands.Pause();
            hands.Choose("Menu/Back to Title");
            game.AwaitScene();
            // The home panel is there as the clouds part, in place of the game's own title, and stays on Esc.
            Assert.True(
                game.RunUntil(
                    () => game.FrameInCharge != null && game.FrameInCharge.Object.Find<MainMenu_Panel>() != null,
                    seconds: 0.2f
                )
            );
            game.Tap(Key.Escape);
            game.Step(2);
            Assert.Null(game.OpenFrame);
            Assert.NotNull(game.FrameInCharge!.Object.Find<MainMenu_Panel>());
        }
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_bonus_marker_explains_itself_once_and_then_offers_its_levels(DeviceKind device)
    {
        using var game = new TestCampaign(() => TestCampaign.Won("Barleymead", score: 1));
        var hands = new Hands(game, device);
        LevelInfo[] levels = [Bonus("First"), Bonus("Second")];
        var group = Scenes.Active.Add("Bonuses");
        // Kept inactive until the marker has been added and the group moved, so that it comes to
        // life complete and in its final place.
        group.SetActive(false);
        Markers.AddBonuses(group, Catalogue.Campaign[0], levels);
        group.Position = new(-14, 0, 14);
        group.SetActive(true);
        game.StandAt(group.Children[0].Position);

        hands.Interact();
        // The first interaction only shows the explanation; the second has to open the list of
        // levels.
        hands.Choose("Menu/Understood");
        hands.Interact();
        Assert.Same(Frames.bonusLevelSelectFrame, game.OpenFrame);
        // The element below the first one is the second bonus level, which is why levels[1] is
        // expected.
        hands.Choose(game.OpenFrame!.firstSelected!.botNav!);
        Assert.Equal((Frames.levelSelectFrame, levels[1]), (game.OpenFrame, LevelInteractor.lastActiveLevelInfo));

        hands.Choose("Menu/Play");
        hands.Choose(WeaponItems.Sword);
        // The Sword was chosen but changes nothing, because the level prescribes its loadout.
        Assert.Equal([WeaponItems.Axe, Perks.Legends], Loadout);
        // Three frames lie on top of one another: the loadout, the level menu and the list of
        // bonus levels.
        for (var frames = 0; frames < 3; frames++)
            hands.GoBack();
        Assert.Null(game.OpenFrame);
        Assert.Empty(Loadout);

        static LevelInfo Bonus(string name) =>
            new()
            {
                sceneName = name,
                displayName = "Barleymead",
                fixedLoadout = [WeaponItems.Axe, Perks.Legends],
            };
    }

    /// <summary>
    /// One case for each bonus level, passed by scene name, which the test looks up again in the
    /// catalogue.
    /// </summary>
    public static TheoryData<string> BonusLevels => [.. Catalogue.Bonuses.Select(level => level.sceneName)];

    [Theory]
    [MemberData(nameof(BonusLevels))]
    public void Every_bonus_level_is_begun_from_the_marker_beside_its_map(string name)
    {
        var level = Catalogue.Named(name);
        // Wins the map that the level requires, so a bonus level without a requirement would throw
        // here.
        using var game = new TestCampaign(() => TestCampaign.Won(level.unlockRequirement!.sceneName, score: 1));
        var hands = new Hands(game, DeviceKind.Keyboard);
        var marker = Scenes.FindAll<BonusLevelInteractor>().Single(marker => marker.levelsToPick.Contains(level));
        game.StandAt(marker.Position);

        hands.Interact();
        hands.Choose("Menu/Understood");
        hands.Interact();
        game.Run(0.3f);
        // Doomed buttons are still found in the hierarchy. They are left out because the position
        // in this list must match the position in levelsToPick.
        var buttons = game.OpenFrame!.Object.FindAllInChildren<VellmarkUIElement>()
            .FindAll(button => !button.Object.IsDoomed && button.Name == "Bonus Level");
        hands.Choose(buttons[marker.levelsToPick.IndexOf(level)]);
        Assert.Same(level, LevelInteractor.lastActiveLevelInfo);
        // The first Play leads from the level menu to the loadout, the second from there into the
        // level.
        hands.Choose("Menu/Play");
        hands.Choose("Menu/Play");
        game.AwaitScene();
        Assert.Equal(name, Scenes.Active.Name);
    }

    [Fact]
    public void A_notice_that_is_shown_once_uses_up_its_turn_in_a_later_launch()
    {
        using var game = new TestCampaign();
        // The first launch shows the notice and the second must not. The helper is built anew in
        // each, so only what was stored under the identifier can tell them apart.
        foreach (var shown in (bool[])[true, false])
        {
            var notice = new BeforeGamePopUp
            {
                uiFrame = Frames.overworldPauseMenuFrame,
                onlyShowOnce = true,
                identifier = "Welcome",
            };
            var notices = Scenes.Active.Add("Notices").Add(new TitleScreenPopUpHelper { popUpOrder = [notice] });
            notices.PopNext();
            game.Step(2);
            // The index is 1 in both launches: a notice that is passed over still uses up its
            // turn.
            Assert.Equal((shown, 1), (UIFrameManager.AnyFrameIsOpen, notices.currentIndex));
            game.Restart();
        }
    }

    [Fact]
    public void The_table_of_highscores_shows_as_many_entries_as_it_has_rows()
    {
        using var game = new TestCampaign();
        game.Visit("Barleymead");
        new Hands(game, DeviceKind.Keyboard).Choose("Menu/Highscores");
        var table = game.OpenFrame!.Get<HighscoreTable>();
        Assert.Empty(table.scoreTagParent.FindAllInChildren<ScoreTag>());

        // Twenty entries are more than the table has rows. Scores fall by one for each place, so
        // the eighth and last row shows 900 - 8 = 892.
        for (var place = 1; place <= 20; place++)
            SteamManager.Instance.lastDownloadedLeaderboardEntires.Add(new($"Friend {place}", 900 - place));
        // The entries were put straight into the list, so the table has to be told to read them.
        table.RefreshUI();
        var last = table.scoreTagParent.FindAllInChildren<ScoreTag>()[^1];
        Assert.Equal(("8.", "Friend 8", "892"), (last.rank.Text, last.username.Text, last.score.Text));
    }

    [Fact]
    public void A_newcomer_starts_in_the_tutorial_if_there_is_one_and_anyone_else_on_the_map()
    {
        using var game = new TestGame();
        Launch.Game();
        game.Run(3);
        var tutorial = MatchSaveLoadHandler.TutorialMap;
        // Which scene is expected depends on whether the tutorial scene exists in this build.
        Assert.Equal(Scenes.Exists(tutorial) ? tutorial : Launch.LevelSelect, Scenes.Active.Name);

        TestCampaign.Won(tutorial, score: 1);
        // Saved explicitly, so that the launch after the restart finds the win.
        SaveLoadManager.instance.SaveGame();
        game.Restart();
        Launch.Game();
        game.Run(3);
        Assert.Equal((Launch.LevelSelect, null), (Scenes.Active.Name, game.OpenFrame));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void A_match_is_continued_after_a_restart_and_its_victory_leaves_crowns_and_unlocks(DeviceKind device)
    {
        using var game = new TestCampaign();
        var hands = new Hands(game, device);
        game.Visit("Barleymead");
        hands.Choose("Menu/Play");
        hands.Choose(Perks.Courser);
        hands.Choose("Menu/Play");
        game.AwaitScene();
        game.SkipNight();

        game.Restart();
        game.Visit("Barleymead");
        hands.Choose("Menu/Continue");
        game.AwaitScene();
        Assert.Equal(0, EnemySpawner.instance.wavenumber);
        Assert.Contains(Perks.Courser, Loadout);

        // Victory is set directly instead of being fought for, which starts the same run of reward
        // cards.
        LocalGamestate.instance.SetState(LocalGamestate.State.AfterMatchVictory);
        var cards = 0;
        // Counts cards for as long as Accept is the selected button, waiting each time until a
        // frame has a selection.
        for (; AwaitButton() == "Menu/Accept"; cards++)
            hands.Choose("Menu/Accept");
        Assert.True(cards > 0);
        hands.Choose("Menu/Continue");
        // As the clouds part, before the kingdom takes a press.
        game.Step();
        game.RunUntil(() => !UIFrameManager.SceneIsChanging, seconds: 10);

        var hamlet = game.MarkerOf("Barleymead").rewardBuildingsParent.Children;
        // No building stands when the change of scene ends; three seconds later the first does and
        // the last does not. The two checks only hold at these moments.
        Assert.DoesNotContain(hamlet, building => building.ActiveSelf);
        game.Run(3);
        Assert.True(hamlet[0].ActiveSelf && !hamlet[^1].ActiveSelf);
        var crowns = LevelProgressManager.instance.CrownsAchieved();

        // The test does not save by itself here, so the unlocks and crowns read below must have
        // been kept by the game.
        game.Restart();
        Assert.True(WeaponItems.Spear.IsUnlocked && game.MarkerOf("Gullhaven").CanBePlayed);
        Assert.False(game.MarkerOf("Thornwold").CanBePlayed);
        Assert.Equal(crowns, LevelProgressManager.instance.CrownsAchieved());
        game.Visit("Barleymead");
        // Play is selected rather than Continue, since the won match leaves nothing to go on with.
        Assert.Equal("Menu/Play", game.OpenFrame!.CurrentSelection!.Name);

        string AwaitButton()
        {
            Assert.True(game.RunUntil(() => game.OpenFrame != null && game.OpenFrame.CurrentSelection != null));
            return game.OpenFrame!.CurrentSelection!.Name;
        }
    }
}
