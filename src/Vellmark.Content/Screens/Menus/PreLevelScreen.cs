/*
 * Builds a level's frame together with the loadout and highscore frames that its buttons open, and
 * layers the three. Opening the frame refreshes the name, rules, quests and the helper that deals
 * with the two sets of play buttons. Starting fresh leads through the loadout, while continuing a
 * save goes straight to the level. LevelName is also used by the loadout screen, with its own
 * frame.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The frame of a level's marker: its quests and best score, and the ways to begin.</summary>
public static class PreLevelScreen
{
    private const float QuestsWidth = 520f;
    private const float RulesWidth = 640f;

    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.levelSelectFrame = new UIFrame();
        // Both are built first because the buttons below need their frames to switch to.
        var loadout = LoadoutScreen.BeforeALevel(manager, out var loadoutFrame);
        var highscores = HighscoreScreen.Build(manager, out var highscoreFrame);
        // Play and the pair for a saved match sit in separate columns, so that the helper can show
        // one or the other as a whole.
        var buttons = Column(
            BestScore(),
            Space(),
            Column(MenuButton("Menu/Play").As(out VellmarkUIElement play)).As(out SceneObject withoutSave),
            Column(
                    MenuButton("Menu/Start Fresh").As(out VellmarkUIElement fresh),
                    MenuButton("Menu/Continue").As(out VellmarkUIElement resume)
                )
                .As(out SceneObject withSave),
            MenuButton("Menu/Highscores", () => manager.ChangeActiveFrame(highscoreFrame))
                .As(out VellmarkUIElement scores)
        );
        var helper = new LevelSelectUIFrameHelper
        {
            target = frame,
            noSavePlayButton = play,
            saveUpperButton = fresh,
            saveLowerButton = resume,
            highscoreButton = scores,
            hasNoSaveParent = withoutSave,
            hasSaveParent = withSave,
        };
        frame.onActivate.AddListener(helper.OnShow);
        play.onApply.AddListener(StartFresh);
        fresh.onApply.AddListener(StartFresh);
        resume.onApply.AddListener(Resume);

        var panel = Panel(
                LevelName(frame),
                Ornament(),
                Rules(frame),
                Space(),
                Row(QuestLines.Tags(frame, QuestsWidth), buttons).Gap(48f),
                WayBack.Cross(manager)
            )
            .Pad(new Insets(56f, 48f, 56f, 56f))
            .PopsIn();
        return Layer(Frame("Pre-Level", frame, WayBack.Under(panel)).With(helper), loadout, highscores);

        // Sets the override before the loadout opens, as the level is started from that frame and
        // not from here.
        void StartFresh()
        {
            helper.SetOverrideSave(true);
            manager.ChangeActiveFrame(loadoutFrame);
        }

        // Skips the loadout, since a saved match is continued and not chosen anew. The override is
        // cleared first, in case an earlier Start Fresh was backed out of and left it set.
        void Resume()
        {
            helper.SetOverrideSave(false);
            helper.TransitionToSelectedLevel();
        }
    }

    /// <summary>The chosen level's name and subtitle, written whenever the frame opens.</summary>
    public static Widget LevelName(UIFrame frame)
    {
        var heading = Heading();
        var display = new LevelNameDisplay { levelTitle = heading.Part<Label>(), displaySubtitle = true };
        frame.onActivate.AddListener(display.UpdateLevelTitle);
        return heading.With(display);
    }

    private static Widget BestScore() =>
        Column(Body().Bold().OneLine().As(out Label best), Caption().Bold().OneLine().As(out Label rank))
            .Gap(4f)
            .With(new HighscorePreviewUI { highscore = best, friendsRank = rank });

    /// <summary>
    /// The panel starts with no height and gets it from the sizer, which watches the text and adds
    /// a padding of 16. Its width starts at 640 + 48 = 688, to leave room beside the text.
    /// </summary>
    private static Widget Rules(UIFrame frame)
    {
        var text = Body().FontSize(24f).Width(RulesWidth);
        var sizer = new UIParentResizer { padding = 16f, observedElements = [text] };
        var panel = Box(RulesWidth + 48f, 0f, text).FillWidth().Filled(Theme.Raised, 16f).With(sizer);
        var display = new ModeRulesDisplay
        {
            rulesDisplay = text.Part<Label>(),
            modeRulePanel = panel,
            sizer = sizer,
        };
        frame.onActivate.AddListener(display.Refresh);
        return panel.With(display);
    }
}
