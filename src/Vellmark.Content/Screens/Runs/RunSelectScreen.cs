/*
 * Builds the first frame of the run mode along with the highscore frame it leads to. Widgets are
 * created first, then the screen script that takes them, and last the listeners, because the
 * buttons call methods of that script. Build also creates the stage choice frame and leaves it on
 * the manager, where StageChoiceScreen picks it up.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The frame of the run mode's marker: the best run, and the ways to begin.</summary>
public static class RunSelectScreen
{
    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.vorerodIvodidSelectFrame = new UIFrame();
        // Built before the dialog, whose highscore button needs the frame that this hands out.
        var highscores = HighscoreScreen.Build(manager, out var highscoreFrame);
        // Two groups of buttons are made, one for a saved run and one for none. They go to the
        // script as separate objects so that it can show the one that applies.
        var dialog = Dialog(
            "Menu/Vorerod Ivodid",
            Body("Menu/Run Mode Notice").Tint(Theme.Muted).Width(640f),
            Well(Body().Bold().OneLine().As(out Label best), Caption().Bold().OneLine().As(out Label rank))
                .Gap(4f)
                .Width(Theme.ButtonWidth)
                .With(new VorerodIvodidHighscorePreview { highscore = best, friendsRank = rank }),
            Column(MenuButton("Menu/New Run").As(out VellmarkUIElement first)).As(out SceneObject withoutRun),
            Column(
                    MenuButton("Menu/Continue").As(out VellmarkUIElement resume),
                    MenuButton("Menu/New Run").As(out VellmarkUIElement fresh)
                )
                .As(out SceneObject withRun),
            MenuButton("Menu/Highscores", () => manager.ChangeActiveFrame(highscoreFrame))
                .As(out VellmarkUIElement scores),
            WayBack.Cross(manager)
        );
        // The frame stored on the manager here is the one StageChoiceScreen.Build reads, so this
        // method has to run before that one.
        var screen = new VorerodIvodidSelectScreen
        {
            targetFrame = frame,
            loadoutSelectionFrame = manager.vorerodIvodidLoadoutPickFrame =
                new UIFrame { freezeTime = true, storeLastSelectedElementInFrameStack = false },
            runExistantButtons = withRun,
            noRunSavedButtons = withoutRun,
            runExistantFirstSelected = resume,
            noRunSavedFirstSelected = first,
            highscoreButton = scores,
            noSaveButton = first,
            saveUpperButton = resume,
            saveLowerButton = fresh,
        };
        frame.onActivate.AddListener(screen.Refresh);
        // Both buttons for a new run start it the same way; they are separate because they belong
        // to different groups.
        first.onApply.AddListener(screen.NewRun);
        fresh.onApply.AddListener(screen.NewRun);
        resume.onApply.AddListener(screen.ContinueRun);
        // The highscores lie beside this frame and not inside it, so they do not depend on its
        // being shown.
        return Layer(Frame("Run Select", frame, WayBack.Under(dialog)).With(screen), highscores);
    }
}
