/*
 * Pictures the title, the map and the frames around a level, in each language of the text table.
 * Moments pairs a name with a script; All crosses those with the languages, and each shot starts a
 * campaign through Veteran and plays the script through Show. The scripts reach their frames as a
 * player would, by taps, clicks and visits, and build on one another: a stage of a run begins with
 * BeginARun, a paused match with Open. Whole and Sites skip the scripts and look at the map
 * through a camera of their own.
 */
namespace Vellmark.Dev.Shots;

/// <summary>The title, the level select and the frames before a level, in each language.</summary>
public static class MenuShots
{
    /// <summary>
    /// Entries such as GoOnWithARun(...) are calls that return a script, so nothing is played when
    /// the table is built. Catalogue.Bonuses is read then, however, and the bonus moments exist
    /// only if it holds a level.
    /// </summary>
    private static readonly (string Name, Action<TestCampaign> Stage)[] Moments =
    [
        ("title", BackToTitle),
        ("title-large", LargeTitle),
        ("map", game => game.StandAt(game.MarkerOf("Barleymead").PlayerTeleportPosition)),
        ("run-marker", game => game.StandAt(Scenes.FindAll<VorerodIvodidInteractor>()[0].banner.Position)),
        ("locked", game => game.StandAt(game.MarkerOf("Thornwold").PlayerTeleportPosition)),
        ("pause", game => game.Tap(Actions.PauseMenu)),
        ("settings-video", game => OpenSettings(game, "Menu/Video", "Menu/Resolution")),
        ("settings-audio", game => OpenSettings(game, "Menu/Audio")),
        ("settings-gameplay", game => OpenSettings(game, "Menu/Gameplay")),
        ("settings-reset", game => OpenSettings(game, "Menu/Gameplay", "Menu/Reset Progress")),
        ("settings-controls", game => OpenSettings(game, "Menu/Controls", "Gamepad Picker")),
        ("settings-language-switched", SwitchLanguage),
        ("settings-listening", game => OpenSettings(game, "Menu/Controls", "Action")),
        ("pre-level", game => game.Visit("Barleymead")),
        ("highscores", game => Open(game, "Menu/Highscores")),
        ("loadout", ChooseLoadout),
        ("loadout-large", ChooseLargeLoadout),
        ("loadout-weapon", ChooseWeapon),
        ("continue", LeaveAMatch),
        ("loadout-in-match", StartOver),
        ("bonus-notice", _ => InGamePopUpHelper.instance.PopMiniModes()),
        .. Catalogue.Bonuses.Take(1).SelectMany(BonusMoments),
        ("run-notice", game => new Runner(game).Approach()),
        ("run-select", game => new Runner(game).OpenMenu()),
        ("run-select-ongoing", GoOnWithARun(game => game.Run(0))),
        ("run-choice", BeginARun),
        ("run-choice-later", GoOnWithARun(game => new Hands(game, DeviceKind.Keyboard).Choose("Menu/Continue"))),
        (
            "run-choice-other",
            GoOnWithARun(game =>
            {
                // Steps down twice from the first selection of the choice, with half a second
                // between so that the first move has settled.
                new Hands(game, DeviceKind.Keyboard).Choose("Menu/Continue");
                game.Run(0.5f);
                game.Tap(Key.Down);
                game.Run(0.5f);
                game.Tap(Key.Down);
            })
        ),
        ("run-stage", game => TakeAStage(game).Run(2)),
        ("run-victory", game => EndAStage(game, LocalGamestate.State.AfterMatchVictory)),
        ("run-defeat", game => EndAStage(game, LocalGamestate.State.AfterMatchDefeat)),
    ];

    /// <summary>
    /// The language's code goes into the shot's name, while its name is what the campaign is
    /// started with.
    /// </summary>
    public static IEnumerable<Shot> All =>
        from moment in Moments
        from language in TextFiles.Table.Languages
        select Shot.In(
            $"menu-{moment.Name}-{language.Code}",
            () => Veteran(language.Name),
            game => Show(game, moment.Stage)
        );

    public static Shot Whole =>
        Shot.In("menu-kingdom", () => Veteran(), game => LookAt(game, new(26, 0, 24), size: 66));

    public static IEnumerable<Shot> Sites =>
        Catalogue.Campaign.Select(map =>
            Shot.In($"menu-site-{map}", () => Veteran(), game => LookAt(game, Kingdom.SiteOf(map), size: 25))
        );

    /// <summary>
    /// The progress is set in a callback given to the campaign, not on the finished game. One level
    /// is won with a spear, and a different loadout is equipped now, so that the record and the
    /// present choice can be told apart.
    /// </summary>
    private static TestCampaign Veteran(string language = "English") =>
        new(() =>
        {
            Localisation.CurrentLanguage = language;
            TestCampaign.Won("Barleymead", score: 4210, WeaponItems.Spear, Perks.Dowry);
            PerkManager.instance.level = 12;
            PerkManager.EquipOnly([WeaponItems.Bow, Perks.Dowry, Perks.Courser, Mutators.Fangs]);
        });

    /// <summary>
    /// Three seconds let the map settle before the script acts, and one more lets the frame it
    /// opened finish appearing. Scripts therefore need no final wait of their own, unless they want
    /// a later moment.
    /// </summary>
    private static void Show(TestCampaign game, Action<TestCampaign> stage)
    {
        game.Run(3);
        stage(game);
        game.Run(1);
    }

    private static void LookAt(TestCampaign game, Vector3 place, float size)
    {
        game.Run(3);
        // The game's camera is turned off before another is added at the place to be seen, so that
        // only the new one is left to draw.
        Camera.Main!.Object.SetActive(false);
        Viewpoint.AddTo(Scenes.Active.Add("Outlook", place), size);
        game.Step();
    }

    /// <summary>
    /// Visiting the level opens its frame; the half second lets it come up before a button in it is
    /// clicked.
    /// </summary>
    private static void Open(TestCampaign game, string button)
    {
        game.Visit("Barleymead");
        game.Run(0.5f);
        game.Click(button);
    }

    /// <summary>
    /// Chooses the elements in order, each leading to the next. "Menu/Settings" is put in front, so
    /// callers name only what lies beyond it: "Menu/Audio" alone makes two choices.
    /// </summary>
    private static void OpenSettings(TestCampaign game, params string[] elements)
    {
        var hands = new Hands(game, DeviceKind.Gamepad);
        hands.Pause();
        foreach (var element in elements.Prepend("Menu/Settings"))
            hands.Choose(element);
    }

    /// <summary>The other language, chosen by keys in the settings, with the hints' keys beneath renamed at once.</summary>
    private static void SwitchLanguage(TestCampaign game)
    {
        // Done by keyboard, unlike OpenSettings, so the hints show keys whose names have to change
        // with the language.
        var hands = new Hands(game, DeviceKind.Keyboard);
        hands.Pause();
        hands.Choose("Menu/Settings");
        hands.Choose("Menu/Gameplay");
        hands.Choose("Menu/Language");
        game.Tap(Key.Right);
    }

    /// <summary>
    /// Goes two steps down into the loadout, where ChooseWeapon stops after one.
    /// </summary>
    private static void ChooseLoadout(TestCampaign game)
    {
        Open(game, "Menu/Play");
        game.Tap(PadControl.DPadDown);
        game.Tap(PadControl.DPadDown);
    }

    private static void ChooseWeapon(TestCampaign game)
    {
        Open(game, "Menu/Play");
        game.Tap(PadControl.DPadDown);
    }

    private static void LargeTitle(TestCampaign game)
    {
        // The scale is changed on the map and carried into the title, which is then laid out with
        // it.
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(SettingsManager.SmallestUIScale);
        BackToTitle(game);
    }

    private static void ChooseLargeLoadout(TestCampaign game)
    {
        SettingsManager.instance.SetUIReferenceResolutionScaleFactor(0.75f);
        ChooseLoadout(game);
    }

    /// <summary>
    /// "Menu/Play" is clicked twice: the first click leads from the level's frame to the loadout,
    /// the second starts the match. Only after AwaitScene is there a match in which a night can be
    /// skipped. The button is then chosen in the pause menu.
    /// </summary>
    private static void PauseAMatch(TestCampaign game, string button)
    {
        Open(game, "Menu/Play");
        game.Run(0.5f);
        game.Click("Menu/Play");
        game.AwaitScene();
        game.SkipNight();
        game.Tap(Actions.PauseMenu);
        new Hands(game, DeviceKind.Keyboard).Choose(button);
    }

    private static void LeaveAMatch(TestCampaign game)
    {
        PauseAMatch(game, "Menu/Back to Map");
        // The map has to be loaded again before the level can be visited. The visit then shows the
        // frame for a level with a match left behind.
        game.AwaitScene();
        game.Visit("Barleymead");
    }

    private static void StartOver(TestCampaign game)
    {
        PauseAMatch(game, "Menu/Give Up");
        // Giving up leads to a further frame, in which starting over is chosen. No scene is
        // awaited here, as the loadout opens within the match.
        new Hands(game, DeviceKind.Keyboard).Choose("Menu/Start Over");
    }

    private static (string, Action<TestCampaign>)[] BonusMoments(LevelInfo level) =>
        [
            ("bonus-picker", _ => OpenPicker(level)),
            (
                "bonus-level",
                game =>
                {
                    OpenPicker(level);
                    game.Step();
                    game.Tap(Key.Enter);
                }
            ),
        ];

    private static void OpenPicker(LevelInfo level)
    {
        // The picker is opened for whichever marker was selected last, so this must be set before
        // the call below. First throws if no marker on the map offers the level.
        BonusLevelInteractor.lastSelected = Scenes
            .FindAll<BonusLevelInteractor>()
            .First(marker => marker.levelsToPick.Contains(level));
        UIFrameManager.TryOpenBonusLevelSelect();
    }

    /// <summary>
    /// Opens the run menu and presses for a new run, which leaves the first choice of a stage open.
    /// TakeAStage goes on from there.
    /// </summary>
    private static void BeginARun(TestCampaign game)
    {
        var runner = new Runner(game);
        runner.OpenMenu();
        runner.Press("Menu/New Run");
    }

    /// <summary>A run nine stages on, with long nights ahead, four perks gathered and one of them switched off.</summary>
    private static Action<TestCampaign> GoOnWithARun(Action<TestCampaign> then) =>
        game =>
        {
            // Changes the current run in place to look far advanced, before the menu has been
            // opened.
            var run = VorerodIvodidRunManager.CurrentRun;
            (run.stage, run.score, run.currentStageSeed) = (9, 48120, 5);
            // The perks are declared as Equippable, so the cast is needed for the run's list; it
            // throws if one of them is not a perk.
            List<EquippablePerk> perks =
            [
                .. (
                    (Equippable[])[Perks.Dowry, Perks.Fletchers, Perks.Spyglass, Perks.Whetstones]
                ).Cast<EquippablePerk>(),
            ];
            run.acquiredPerks.AddRange(perks);
            // The second perk is in both lists: it stays acquired and is merely switched off.
            run.disabledPerks.Add(perks[1]);
            // Saved before the menu opens, so the menu finds an ongoing run and offers to continue
            // it. The script passed in then goes on from the open menu.
            VorerodIvodidRunManager.SaveRun(run);
            new Runner(game).OpenMenu();
            game.Run(0.5f);
            then(game);
        };

    /// <summary>
    /// Returns the game so that callers can go straight on with it, running it or skipping its
    /// night.
    /// </summary>
    private static TestCampaign TakeAStage(TestCampaign game)
    {
        BeginARun(game);
        game.Run(0.5f);
        new Runner(game).TakeStage();
        return game;
    }

    private static void EndAStage(TestCampaign game, LocalGamestate.State outcome)
    {
        TakeAStage(game).SkipNight();
        LocalGamestate.instance.SetState(outcome);
        // Waits for a frame that also has a selection, as an open frame alone may not be ready
        // yet. The wait thus does not depend on how long the ending takes.
        game.RunUntil(() => game.OpenFrame != null && game.OpenFrame.CurrentSelection != null);
    }

    /// <summary>
    /// The title is a scene of its own, so the click has to be followed by a wait for it to load.
    /// </summary>
    private static void BackToTitle(TestCampaign game)
    {
        game.Tap(Actions.PauseMenu);
        game.Run(0.5f);
        game.Click("Menu/Back to Title");
        game.AwaitScene();
    }
}
