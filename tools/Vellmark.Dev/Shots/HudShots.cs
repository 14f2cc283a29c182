/*
 * Stages moments of a match so that its displays, frames and markers can be seen. Moments maps a
 * name to a script that drives a running match, and All turns each entry into an English and a
 * German shot through Take. Take starts a match in Barleymead, sets the language and then plays
 * the script. The scripts act on the match's singletons as well as on the TestMatch, so they can
 * only run once the match is up. StrikeTheCastle and End hold the openings that several scripts
 * share.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The displays and frames of a match in Barleymead, each in English and in German.</summary>
public static class HudShots
{
    /// <summary>
    /// The keys become parts of shot names: "dusk" yields "hud-dusk" and "hud-de-dusk".
    /// </summary>
    private static readonly Dictionary<string, Action<TestMatch>> Moments = new()
    {
        ["day"] = match =>
        {
            PlayerInteraction.instance.AddCoin(30);
            match.StandAt(match.Slots[0]);
            match.Run(4);
        },
        ["first-frame"] = match => match.Step(),
        ["hut-badge"] = match =>
        {
            match.BuildUp(level: 1);
            var hut = match.Slot(UnitHuts.SwordsmenHut);
            match.Grant(hut, 0);
            // A point 4.5 units past the hut in the direction of view. Flattening and normalising
            // keep the distance the same on the ground whatever the camera's tilt, so the hut
            // stands between camera and hero.
            var behind = hut.Position + (Viewpoint.Angle * Vector3.Forward).Flat.Normalized * 4.5f;
            match.PutHeroAt(behind.X, behind.Z);
            match.Run(1.5f);
        },
        ["tip"] = match =>
        {
            match.Run(4);
            match.Tap(Actions.SprintToggle);
            match.Mouse.MoveTo(new Vector2(Display.Width * 0.3f, Display.Height * 0.35f));
            match.Mouse.Press();
            match.Step();
            // The button is still down from the press one step earlier, so this movement is a drag
            // of 30 by -20 pixels and not a mere hover.
            match.Mouse.MoveTo(match.Mouse.Position + new Vector2(30, -20));
            match.Run(0.3f);
        },
        ["speed"] = match =>
        {
            match.Run(2);
            match.Tap(Actions.ChangeTimescale);
            match.Run(1);
        },
        ["speed-corner"] = match =>
        {
            match.Run(2);
            match.Tap(Actions.ChangeTimescale);
            // A second badge of the night's, as if they came from the far corner too.
            var tonight = Scenes.FindAll<ScreenMarker>().First(marker => marker.Sprite != null);
            // At 400 units the spot lies far outside the view, so the badge has to be shown at the
            // screen's edge. The sprite is borrowed from a marker that already has one; First
            // throws if there is none.
            var place = match.Hero.Position + Quaternion.Euler(0, 100, 0) * Vector3.Forward * 400f;
            var badge = SpawnMarkers.Marker.Instantiate(place, Quaternion.Identity).Get<ScreenMarker>();
            badge.SetSprite(tonight.Sprite);
            badge.SetNumber(6);
            match.Run(1);
        },
        ["night-call"] = match =>
        {
            match.PutHeroAt(14, -14);
            match.Run(1);
            match.Hold(Actions.CallNight, 0.7f);
        },
        ["night-held-back"] = match =>
        {
            match.StandAt(match.Slots.First(slot => slot.buildingName == "House"));
            match.Run(1);
            // Sets the key down and never lets it go, so the picture is taken while it is still
            // held.
            match.Set(Actions.CallNight, down: true);
            match.Run(0.6f);
        },
        ["dusk"] = match =>
        {
            match.BuildUp(level: 1);
            DayNightCycle.instance.SwitchToNight();
            match.Run(3);
        },
        ["fallen"] = match =>
        {
            match.BuildUp(level: 1);
            // The timer joins the scene and gets five steps before night is switched on, so that
            // it is already running when the 90 seconds of night begin.
            Scenes
                .Active.Add("Timer")
                .Add(
                    new AutoDayNight
                    {
                        autoNightLength = true,
                        nightLength = 90,
                        uiCountdownPrefab = Countdowns.DayAndNight,
                    }
                );
            match.Step(5);
            DayNightCycle.instance.SwitchToNight();
            match.Run(3);
            // Far more than the hero's health, so that this single blow fells him. The three
            // seconds after it let the display for a fallen hero come up.
            match.Hero.Get<Hp>().TakeDamage(10_000);
            match.Run(3);
        },
        ["attack"] = match => StrikeTheCastle(match, heroAt: new Vector2(45, 30)),
        ["attack-near"] = match =>
        {
            StrikeTheCastle(match, heroAt: new Vector2(6, -10));
            // The tip is raised after the strike, so that it and the attack warning are on screen
            // together.
            TipManager.instance.UpdateTipLocalized("", "NewTutorial/rememberMeleeAttack", isTutorial: true);
            match.Run(0.5f);
        },
        ["attack-minimap"] = match =>
        {
            var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
            StrikeTheCastle(match, heroAt: new Vector2(40, -10));
            var minimap = UIRect.Of(Scenes.Active.Find<MinimapUIHelper>()!.toggleParent);
            // Moves the view until the castle lies under the middle of the minimap, where the
            // minimap would cover anything shown at the castle itself.
            match.Frame(castle.Position, minimap.ToScreen(minimap.Bounds.Centre));
            // A second blow, after the 0.38 of full health that StrikeTheCastle has dealt, so that
            // the warning is fresh once the view has moved.
            castle.TakeDamage(castle.maxHp * 0.1f);
            match.Run(0.8f);
        },
        ["attack-top"] = match =>
        {
            var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
            // Seven units below the castle on the z axis, with the same x, so the castle is
            // straight ahead of the hero and close to the top of the view.
            StrikeTheCastle(match, heroAt: new Vector2(castle.Position.X, castle.Position.Z - 7));
        },
        ["dawn"] = match =>
        {
            match.BuildUp(level: 1);
            match.SkipNight();
            match.Run(7);
        },
        ["choice"] = match =>
        {
            match.BuildUp(level: 1);
            // Needs the buildings that BuildUp has just raised, as it looks for a slot whose next
            // upgrade offers a choice. First throws when no slot does.
            var slot = match.Slots.First(slot => slot.CanBeUpgraded && slot.NextUpgradeIsChoice);
            match.StandAt(slot);
            PlayerInteraction.instance.AddCoin(30);
            // The key stays down while the match runs, because the payment has to go on until the
            // choice frame opens. RunUntil ends on the frame itself, so no fixed time has to match
            // the cost.
            match.Set(Actions.Interact, down: true);
            match.RunUntil(() => match.OpenFrame != null);
            match.Run(1);
        },
        ["pause"] = match =>
        {
            match.BuildUp(level: 1);
            // Equipped after the match has begun, so that the pause menu has a weapon, perks and a
            // mutator to list.
            PerkManager.EquipOnly([WeaponItems.Sword, Perks.Dowry, Perks.Marshal, Perks.Spyglass, Mutators.Fangs]);
            match.Tap(Actions.PauseMenu);
            // Six steps to the right and one down, each a separate tap, move the selection away
            // from where the menu puts it on opening.
            foreach (var key in (Key[])[Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right, Key.Down])
                match.Tap(key);
            match.Run(1);
        },
        ["pause-large"] = match =>
        {
            // The scale is set before the menu opens, so that the menu is laid out at that size.
            SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
            match.BuildUp(level: 1);
            PerkManager.EquipOnly([WeaponItems.Sword, Perks.Dowry, Perks.Marshal, Perks.Spyglass, Mutators.Fangs]);
            match.Tap(Actions.PauseMenu);
            match.Run(1);
        },
        ["give-up"] = match =>
        {
            // Two nights are skipped first, so there is progress to lose when the menu asks about
            // giving up.
            match.SkipNight();
            match.SkipNight();
            match.Tap(Actions.PauseMenu);
            match.Click("Menu/Give Up");
            match.Run(1);
        },
        ["banner"] = match => End(match, LocalGamestate.State.AfterMatchVictory, seconds: 2.5f),
        ["victory"] = match =>
        {
            // Set ahead of End, so the record is already marked as beaten when the match turns to
            // victory.
            LevelProgressManager.ActiveRecord!.beatenBest = true;
            End(match, LocalGamestate.State.AfterMatchVictory, seconds: 20);
        },
        ["defeat"] = match => End(match, LocalGamestate.State.AfterMatchDefeat, seconds: 20),
        ["counting"] = match => End(match, LocalGamestate.State.AfterMatchDefeat, seconds: 6),
        ["lost-night"] = match =>
        {
            match.BuildUp(level: 1);
            match.SkipNight();
            DayNightCycle.instance.SwitchToNight();
            match.Run(3);
            // Loses the match by destroying the castle during a night, where End sets the state
            // directly. The one night skipped before it counts as survived.
            LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0].TakeDamage(float.MaxValue);
            match.Run(20);
        },
        ["reward"] = match => End(match, LocalGamestate.State.AfterMatchVictory, seconds: 20),
        ["graphs"] = match =>
        {
            // Earlier bests of six days, in both lists, give the graphs a curve to set against the
            // present run, which has a single skipped night behind it.
            LevelProgressManager.ActiveRecord!.dayToDayScoreBest = [0, 420, 800, 1350, 1700, 2300];
            LevelProgressManager.ActiveRecord.dayToDayNetworthBest = [8, 12, 20, 31, 45, 66];
            match.BuildUp(level: 1);
            match.SkipNight();
            var graphs = Ui.Row(
                DayGraph.Build(GraphDrawer.Type.Score, out var score),
                DayGraph.Build(GraphDrawer.Type.Networth, out var wealth)
            );
            Scenes.Active.Add(Ui.Screen("Graphs", CanvasOrder.Frames, Ui.Panel(graphs)));
            // Generate comes after the panel has been added to the scene, and after the bests
            // above have been filled in.
            score.Generate(match.Level.Name);
            wealth.Generate(match.Level.Name);
        },
        ["clouds"] = match =>
        {
            SceneTransitionManager.instance.RestartCurrentLevel();
            // Short on purpose: the picture falls in the middle of the transition, not after the
            // level has come back.
            match.Run(0.35f);
        },
        ["large"] = match =>
        {
            SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
            match.BuildUp(level: 1);
            match.SkipNight();
            match.StandAt(match.Slots[0]);
            match.Run(7);
            // Raised after seven seconds, so the tip appears beside the displays of the day at the
            // enlarged scale.
            TipManager.instance.UpdateTipLocalized(
                "NewTutorial/unitCommandG",
                "NewTutorial/holdArchersTip",
                isTutorial: true
            );
            match.Run(0.5f);
        },
    };

    public static IEnumerable<Shot> All =>
        Moments.SelectMany(moment =>
            (Shot[])
                [
                    Take($"hud-{moment.Key}", "English", moment.Value),
                    Take($"hud-de-{moment.Key}", "Deutsch", moment.Value),
                ]
        );

    private static Shot Take(string name, string language, Action<TestMatch> stage) =>
        Shot.In(
            name,
            () => TestMatch.In("Barleymead"),
            match =>
            {
                // Set before the stage, so that the texts it brings up are in this language. The
                // English shot sets it too, as the language is static and could be left over from
                // another shot.
                Localisation.CurrentLanguage = language;
                stage(match);
            }
        );

    /// <summary>A blow to the castle by night, seen from a hero near it or far off.</summary>
    private static void StrikeTheCastle(TestMatch match, Vector2 heroAt)
    {
        // One night is built for and skipped, then a second is begun, so the blow falls on a later
        // night with buildings standing. The hero is moved only after that, and four seconds pass
        // before the castle is hit.
        match.BuildUp(level: 1);
        match.SkipNight();
        DayNightCycle.instance.SwitchToNight();
        match.PutHeroAt(heroAt.X, heroAt.Y);
        match.Run(4);
        var castle = LocalGamestate.instance.objectsThatTriggerLoseWhenDestroyed[0];
        // Takes 38 percent of full health, which leaves an unhurt castle at 62 percent: hurt
        // enough to raise the warning, yet not lost.
        castle.TakeDamage(castle.maxHp * 0.38f);
        match.Run(0.8f);
    }

    /// <summary>
    /// Jumps straight to the result after one skipped night, without playing the match out. The
    /// seconds choose the part of the ending that is seen: 2.5 for the banner, 6 while the score is
    /// still counting, 20 for the finished frame.
    /// </summary>
    private static void End(TestMatch match, LocalGamestate.State result, float seconds)
    {
        match.BuildUp(level: 1);
        match.SkipNight();
        LocalGamestate.instance.SetState(result);
        match.Run(seconds);
    }
}
