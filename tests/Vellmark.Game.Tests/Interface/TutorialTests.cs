/*
 * Plays the tutorial, and twice the Barleymead map, in ways that stray from what the lessons ask.
 * Most tests let a Pupil play up to a named lesson, then act out of turn through a Rider or direct
 * input, and check the lesson, the gold, the tip or the tooltip. A Pupil can be asked to go on
 * afterwards, which shows that the detour did not leave the tutorial stuck. The helpers at the end
 * find the tip's panel, put an enemy beneath it and try all that a lesson does not ask for.
 */
using System.Text.RegularExpressions;

namespace Vellmark.Game.Tests.Interface;

/// <summary>The real tutorial, played by those who do not do as they are told.</summary>
public sealed class TutorialTests
{
    private static TestMatch Begin() => TestMatch.In(MatchSaveLoadHandler.TutorialMap);

    [Fact]
    public void No_night_is_called_and_no_gold_is_wasted_ahead_of_a_lesson()
    {
        using var match = Begin();
        var pupil = new Pupil(match) { Branch = 1 };
        Assert.Null(Scenes.Find<Nighthorn>());
        // The lessons must stand in the order in which the tutorial gives them, because one pupil
        // plays on from each to the next.
        foreach (var lesson in (string[])["sprintA", "buildHousesA", "buildDefenses", "letsUpgradeCastleCenter"])
        {
            Assert.True(pupil.PlayUntil(lesson), lesson);
            // The wait gives the lesson time to come up before anything is tried against it.
            match.Run(8);
            TryEverythingElse(match, lesson);
            Assert.False(DayNightCycle.instance.IsNight, lesson);
        }
        Assert.Equal(3, match.Slot(Castles.Castle).upgrades[1].upgradeBranches.Count);
        Assert.True(pupil.PlayUntil("ccUpgrade2"));

        // The hut a day early, which brings its lessons forward.
        Assert.True(pupil.PlayUntil("previewBuildOptionsA"));
        match.Run(8);
        // The chooser takes the first branch offered, whatever the pupil's own Branch is.
        Assert.True(new Rider(match).Buy(match.Slot(UnitHuts.SwordsmenHut), (_, offered) => offered[0]));
        Assert.Equal(Ending.Victory, pupil.Play());
    }

    [Fact]
    public void The_lessons_are_paid_for_even_when_the_hero_and_every_house_fall()
    {
        using var match = Begin();
        var pupil = new Pupil(match) { Branch = 2 };
        // This lesson belongs to the second night, when there are houses to lose.
        Assert.True(pupil.PlayUntil("rememberMeleeAttack"));
        foreach (var house in TutorialManager.instance.houses)
            house.HpParent!.TakeDamage(1000);
        match.Hero.Hp.TakeDamage(1000);
        match.Step(2);
        Assert.Equal("dead", Pupil.Lesson);
        // The pupil has to pay for the lessons on the way, so getting this far shows that the gold
        // sufficed without the houses and after the hero's fall.
        Assert.True(pupil.PlayUntil("ccUpgrade3"));
    }

    [Fact]
    public void The_first_night_lasts_until_three_stabs_have_landed_and_pays_only_once()
    {
        using var match = Begin();
        var pupil = new Pupil(match);
        Assert.True(pupil.PlayUntil("attack"));
        // Enemies are removed once a second without a stab, so half a minute passes with none
        // landed and the night must go on.
        for (var second = 0; second < 30; second++)
        {
            Hp.KillAllEnemyUnits();
            match.Run(1);
        }
        Assert.True(DayNightCycle.instance.IsNight);
        Assert.True(pupil.PlayUntil("buildHousesA"));
        match.Run(10);
        // Many enemies were removed in the long night, yet the gold is the 6 of a single payment.
        Assert.Equal(6, match.Gold);
    }

    [Fact]
    public void The_lesson_stays_on_screen_at_a_plot_that_cannot_be_afforded_and_the_note_goes_below()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("buildHousesA"));
        match.Run(6);
        var lesson = TipManager.instance.bodyText.Text;
        // The rider goes to the castle's plot while the lesson is about houses. The lesson must
        // keep its text, and the note about the castle goes to the tooltip instead.
        Assert.True(new Rider(match).Approach(match.Slot(Castles.Castle).Interactor));
        match.Run(1);
        Assert.Equal(("buildHousesA", lesson), (Pupil.Lesson, TipManager.instance.bodyText.Text));
        Assert.Equal(
            TextTranslator.Translate("NewTutorial/castleCenter"),
            TooltipManager.instance.targetTooltip.content.Text
        );
    }

    [Fact]
    public void A_want_of_gold_is_told_after_a_try_to_pay_and_not_after_a_payment()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("buildHousesA"));
        match.Run(6);
        // A stouter castle lets the house be raised further, so that it has a next price.
        match.Grant(match.Slot(Castles.Castle), 0);
        var house = TutorialManager.instance.houses[0];
        // This brings the gold to exactly the price, for example 2 added to 3 for a price of 5, so
        // that nothing is left for the next level.
        PlayerInteraction.instance.AddCoin(house.NextUpgradeOrBuildCost - match.Gold);
        Assert.True(new Rider(match).Buy(house, (_, offered) => offered[0]));
        match.Run(1.5f);
        Assert.Equal(house.Interactor, PlayerInteraction.instance.FocussedInteractor);
        // Both halves are needed for the check below: there is a next level, and it cannot be paid
        // for.
        Assert.True(house.CanBeUpgraded && match.Gold < house.NextUpgradeOrBuildCost);
        var tooltip = TooltipManager.instance.targetTooltip.content;
        // The player has just paid and not tried again, so the shortage is not mentioned yet.
        Assert.Equal("", tooltip.Text);

        match.Hold(Actions.Interact, seconds: 1);
        Assert.Equal(TextTranslator.Translate("NewTutorial/noGoldToUpgrade"), tooltip.Text);
    }

    [Fact]
    public void The_nights_lesson_waits_until_its_announcement_has_gone()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("startNightAfterHouses"));
        Assert.True(new Rider(match).CallNight());
        var announcement = WaveCountPopUp.instance;
        // Waiting for the announcement to start matters, because the loop below would otherwise
        // end at once and check nothing.
        Assert.True(match.RunUntil(() => announcement.Announcing, seconds: 2));
        while (announcement.Announcing)
        {
            Assert.Equal("", TipManager.instance.bodyText.Text);
            match.Step();
        }
        match.Run(1);
        Assert.Equal("rememberMeleeAttack", Pupil.Lesson);
    }

    [Fact]
    public void The_last_day_points_at_what_still_helps_and_nothing_is_asked_after_the_last_night()
    {
        using var match = Begin();
        static bool LastDay() => Pupil.Lesson is "lastDay" or "lastNight";
        new Pupil(match) { StopWhen = LastDay }.Play();
        match.Run(1);
        // With nothing left to spend the lesson turns to the night, and with 40 gold it turns back
        // to the day and its arrow.
        PlayerInteraction.instance.SpendCoins(match.Gold);
        match.Run(0.5f);
        Assert.Equal("lastNight", Pupil.Lesson);
        PlayerInteraction.instance.AddCoin(40);
        match.Run(0.5f);
        Assert.Equal("lastDay", Pupil.Lesson);
        Assert.True(TutorialManager.instance.arrowMarker!.Object.ActiveSelf);

        DayNightCycle.instance.SwitchToNight();
        // The condition also acts: each time it is asked, it kills the enemies present, so that
        // the night can end.
        Assert.True(
            match.RunUntil(
                () =>
                {
                    Hp.KillAllEnemyUnits();
                    return !DayNightCycle.instance.IsNight;
                },
                seconds: 600
            )
        );
        // Through the sunrise, and for the second between the victory and the end screen.
        var over = Time.Now + 600f;
        while (!LocalGamestate.instance.IsOver || Time.Now < over)
        {
            Assert.Equal("", Pupil.Lesson);
            if (LocalGamestate.instance.IsOver)
                over = MathF.Min(over, Time.Now + 1f);
            match.Step();
        }
        // The loop also ends after a defeat, so the outcome is checked on its own.
        Assert.Equal(LocalGamestate.State.AfterMatchVictory, LocalGamestate.instance.CurrentState);
    }

    [Fact]
    public void Every_stab_that_lands_counts_and_the_bow_leaves_enemies_to_stab()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("attack"));
        var bow = PlayerInteraction.instance.AutoAttack!;
        // The bow is off during this lesson, so that it cannot kill the enemies the player has to
        // stab.
        Assert.False(bow.Enabled);
        var rider = new Rider(match);
        var stab = TutorialManager.instance.activeStabAttack;
        // The limit of 400 looks ends the loop even if stabs never land, and the count checked
        // below then fails.
        for (var look = 0; look < 400 && stab.TargetsStabeed < 3; look++)
        {
            // MinBy gives null when no enemies are left. The rider then keeps his course, and the
            // stab is still tried.
            var enemy = TagManager.instance.EnemyUnits.MinBy(each =>
                Vector3.Distance(each.Position, match.Hero.Position)
            );
            if (enemy != null)
                rider.HeadFor(enemy.Position);
            match.Tap(Actions.Interact);
        }
        Assert.Equal(3, stab.TargetsStabeed);
        Assert.True(Time.Now < 200, $"{Time.Now}");
        match.Run(1);
        Assert.True(bow.Enabled);
    }

    [Fact]
    public void The_first_lesson_names_the_riding_keys_as_a_player_would()
    {
        using var match = Begin();
        // A key press makes the keyboard the device in hand, so that the header shows keys.
        match.Tap(Key.W);
        match.Run(1);
        var keys = InputActionGlyph.GetSteeringGlyph(
            Actions.MoveVertical,
            Actions.MoveHorizontal,
            InputActionGlyph.InputPriority.PrioritizeKeyboardAndMouse
        );
        // The pattern takes one-letter glyph names in the order they appear, so both the letters
        // and their order are checked.
        Assert.Equal(
            ["W", "A", "S", "D"],
            Regex.Matches(keys, "name=\"(\\w)\"").Select(found => found.Groups[1].Value)
        );
        Assert.Contains(keys, TipManager.instance.headerText.Text);
    }

    [Fact]
    public void The_tip_goes_to_the_foot_of_the_screen_while_an_enemy_stands_under_it_and_comes_back_after()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("buildHousesA"));
        match.PutHeroAt(0, 30);
        var (panel, rect) = TipPanel();
        var enemy = PlaceUnderTheTip(match);
        match.Run(0.4f);
        Assert.True(panel.Lowered);
        // Screen height counts upwards, so the tip's lower corner must lie in the bottom half.
        Assert.True(rect.ToScreen(rect.Bounds.Min).Y < Display.Height / 2);

        enemy.Object.Destroy();
        // The tip does not have to return at once, so it is given 4 seconds.
        match.Run(4);
        Assert.False(panel.Lowered);
    }

    [Fact]
    public void The_tip_stays_over_a_castle_at_peace_and_goes_down_once_it_is_struck()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("buildHousesA"));
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        // The view goes with the hero, so moving him by the gap between the castle and the ground
        // under the tip brings the castle under it. With the hero at x 0, the castle at 3 and that
        // ground at 1, he goes to 2.
        var hero = match.Hero.Position + castle.Position - GroundUnderTheTip();
        match.PutHeroAt(hero.X, hero.Z);
        match.Run(2);
        var (panel, _) = TipPanel();
        Assert.False(panel.Lowered);

        // As by night: by day it cannot be hurt.
        castle.invulnerable = false;
        castle.TakeDamage(5);
        match.Run(0.5f);
        Assert.True(panel.Lowered);
    }

    [Fact]
    public void The_lesson_makes_way_for_the_pause_menu_and_comes_back_after_it()
    {
        using var match = Begin();
        match.Run(2);
        // ActiveInHierarchy is read rather than the object's own flag, so hiding a parent counts
        // too.
        var tip = TipManager.instance.Object;
        Assert.True(tip.ActiveInHierarchy);
        match.Tap(Actions.PauseMenu);
        match.Run(0.5f);
        Assert.False(tip.ActiveInHierarchy);
        match.Tap(Actions.PauseMenu);
        match.Run(0.5f);
        Assert.True(tip.ActiveInHierarchy);
    }

    [Fact]
    public void A_lowered_tip_stays_clear_of_the_tooltip_of_a_plot_with_health_and_income()
    {
        using var match = TestMatch.In("Barleymead");
        match.StandAt(
            match.Slots.First(slot => slot.buildingName == Houses.House.Name && slot.Interactor.CanBeInteractedWith)
        );
        match.Run(1);
        var tooltip = TooltipManager.instance.targetTooltip;
        // The tooltip must have at least four lines, or the tip would have too little to stay
        // clear of for the test to mean anything.
        Assert.True(tooltip.currentText.Split('\n').Length >= 4, tooltip.currentText);
        TipManager.instance.UpdateTipLocalized(
            "NewTutorial/previewBuildOptionsA",
            "NewTutorial/previewBuildOptionsB",
            isTutorial: false
        );

        var (panel, rect) = TipPanel();
        // The enemy is only there to push the tip down, so it must be placed while the tip is
        // still at the top.
        PlaceUnderTheTip(match);
        match.Run(1);
        Assert.True(panel.Lowered);
        // The tip's lower edge is compared with the tooltip's upper edge, so the two may not even
        // touch.
        Assert.True(
            rect.ToScreen(rect.Bounds.Min).Y > tooltip.Rect.ToScreen(tooltip.Rect.Bounds.Min + tooltip.Rect.Size).Y
        );
    }

    /// <summary>
    /// Both parts are looked up from TipManager's own object, so a match must be running with its
    /// tip in place.
    /// </summary>
    private static (KeepsOffTheFight Panel, UIRect Rect) TipPanel()
    {
        var panel = TipManager.instance.Get<KeepsOffTheFight>();
        return (panel, panel.Get<UIRect>());
    }

    /// <summary>An enemy that nothing kills, on the ground seen under the middle of the tip's place at the top.</summary>
    private static Hp PlaceUnderTheTip(TestMatch match)
    {
        // The spot under the tip may not be walkable, so the nearest point of the small units'
        // graph is used.
        var ground = Pathfinder.Nearest(GroundUnderTheTip(), Graphs.Small);
        var enemy = match.Place(Enemies.Raider, ground.X, ground.Z);
        enemy.invulnerable = true;
        return enemy;
    }

    /// <summary>Where the ground is seen under the middle of the tip's place at the top, at height 0.</summary>
    private static Vector3 GroundUnderTheTip()
    {
        var rect = TipPanel().Rect;
        var top = rect.ToScreen(rect.Bounds.Min + rect.Size / 2);
        var under = Camera.Main!.ScreenToWorld(new Vector3(top, 0));
        // This slides the point along the camera's view until its height is 0. From height 20 with
        // a forward Y of -0.5 the factor is -40, so the point moves 40 units forward and falls by
        // 20. A level camera would mean dividing by zero.
        return under - Camera.Main.Object.Forward * (under.Y / Camera.Main.Object.Forward.Y);
    }

    [Fact]
    public void A_tip_shows_the_keys_of_the_device_in_hand()
    {
        using var match = Begin();
        Assert.True(new Pupil(match).PlayUntil("sprintA"));
        Assert.DoesNotContain(InputActionGlyph.KeyboardSheet, TipManager.instance.headerText.Text);
        // The lesson stays the same, so only the change of device can have brought the keyboard
        // glyphs in.
        match.Tap(Key.W);
        Assert.Contains(InputActionGlyph.KeyboardSheet, TipManager.instance.headerText.Text);
    }

    [Fact]
    public void A_mouse_player_is_told_to_drag_is_shown_the_buttons_and_changes_the_speed_on_screen()
    {
        using var match = Begin();
        match.Run(1);
        match.Click(Actions.ChangeTimescale);
        Assert.Equal(2f, PlayerMovement.gameplayTimeScale);
        // Only the first line is compared, as the header may continue with other text.
        Assert.Equal(
            TextTranslator.Translate("NewTutorial/move (Mouse)").Split('\n')[0],
            TipManager.instance.headerText.Text.Split('\n')[0]
        );

        Assert.True(new Pupil(match).PlayUntil("sprintA"));
        // A click on the open screen makes the mouse the device in hand, so the header has to name
        // the on-screen sprint button.
        match.Mouse.Click(new Vector2(Display.Width * 0.3f, Display.Height * 0.4f));
        match.Run(0.2f);
        var header = TipManager.instance.headerText.Text;
        Assert.Contains($"name=\"{InputActionGlyph.onScreenButtons[Actions.SprintToggle]}\"", header);
        Assert.DoesNotContain(InputActionGlyph.KeyboardSheet, header);
        match.Tap(Key.W);
        Assert.Contains(InputActionGlyph.KeyboardSheet, TipManager.instance.headerText.Text);
    }

    [Fact]
    public void The_tip_on_holding_goes_once_archers_hold_and_makes_way_for_the_next()
    {
        using var match = TestMatch.In("Barleymead");
        var shown = LevelProgressManager.instance.tipsShown;
        // Marking these tips as shown keeps them from coming up in place of the one under test.
        shown.AddRange(["prev", "mines", "sprnt", "mills", "towrs", "alone"]);
        match.Grant(match.Slot(UnitHuts.ArcherHut), 0);
        match.Tap(Actions.SelectAllArmy);
        match.Run(5);
        Assert.Equal(TextTranslator.Translate("NewTutorial/holdArchersTip"), TipManager.instance.bodyText.Text);

        match.Hold(Actions.CommandUnits, seconds: 1.5f);
        // The tip's id is noted as shown last and its text is cleared, which leaves room for the
        // next tip.
        Assert.Equal(("holdp", ""), (shown[^1], TipManager.instance.bodyText.Text));
        // Keeping only the first two waves puts the last one close, which is what the next tip is
        // about. With 9 waves this removes 7, and fewer than 2 would make it throw.
        EnemySpawner.instance.waves.RemoveRange(2, EnemySpawner.instance.WaveCount - 2);
        match.Run(2);
        Assert.Equal(TextTranslator.Translate("NewTutorial/almostLastWave"), TipManager.instance.bodyText.Text);
    }

    /// <summary>Pays into every building that the lesson is not about, blows the horn, and calls the night.</summary>
    private static void TryEverythingElse(TestMatch match, string lesson)
    {
        // Lessons not named here, such as sprintA, fall to the castle, so its plot is then the one
        // left out.
        var wanted = lesson switch
        {
            "buildHousesA" => Houses.House,
            "buildDefenses" => Towers.Tower,
            _ => Castles.Castle,
        };
        var rider = new Rider(match);
        var gold = match.Gold;
        foreach (var slot in Scenes.FindAll<BuildSlot>().Where(slot => slot.buildingName != wanted.Name))
        {
            match.StandAt(slot);
            match.Hold(Actions.Interact, seconds: 3);
            match.Run(3);
            // Three seconds of holding at a plot outside the lesson must not cost a single coin.
            Assert.Equal(gold, match.Gold);
        }
        // The horn may not be there yet, and the tap makes sense only once the rider has reached
        // it.
        if (Scenes.Find<Nighthorn>() is var horn && horn != null && rider.Approach(horn))
            match.Tap(Actions.Interact);
        // The result is not looked at here, as the caller checks that it is still day.
        rider.CallNight();
    }
}
