/*
 * Builds the end of a match as one frame with a banner, a main panel and a panel for each result,
 * and beside it the retry choices and the reward card. The parts are handed to one
 * EndOfMatchScoreUIHelper, which the frame's onActivate sets going and which holds the parts of
 * both results. Much of Build depends on its order: the retry objects come before the buttons that
 * use them, and the banner before the two result components that share it.
 */
using static Vellmark.Content.Screens.ScoreSheet;

namespace Vellmark.Content.Screens;

/// <summary>
/// Victory or defeat: a banner across the land, then a panel with the score, the experience and the ways on.
/// </summary>
public static class EndOfMatchScreen
{
    /// <summary>
    /// Both the band's own height and the height that its mask is to reach, so the two agree.
    /// </summary>
    private const float BannerHeight = 240f;

    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.endOfMatchFrame = new UIFrame { canNotBeEscaped = true, settlesOnOpening = true };
        var screen = new EndOfMatchScoreUIHelper { preFrameMaskTargetHeight = BannerHeight, preFrameWaittime = 1f };
        frame.onActivate.AddListener(screen.OnActivate);

        // Made before the buttons, whose handlers capture the retry frame and the retry object.
        var retryOptions = LeavingScreens.RetryOptions(manager, "Menu/Try Again", out var retryFrame, out var retry);
        var buttons = Buttons(
            screen,
            afterVictory: () => LeavingScreens.StartOver(retry),
            afterDefeat: () =>
            {
                // While saving and loading are forbidden, a defeat goes straight to trying the
                // tutorial's night again; otherwise it opens the frame of retry options. A victory
                // starts over without asking in either case.
                if (MatchSaveLoadHandler.SaveLoadForbidden)
                    retry.TryTheTutorialNightAgain();
                else
                    manager.ChangeActiveFrame(retryFrame);
            }
        );
        var experience = Experience(screen);
        // Must follow the call to Experience: the label hangs on a parent that the screen has to
        // hold by now, and neither Build nor Buttons sets it.
        screen.progressionBarORMaxLevelParent.AddChild(
            Ui.Caption("Menu/Highest Demo Level").Pin(Anchor.BottomLeft, y: 20f).As(out screen.demoMaxLevel)
        );
        var panel = Ui.Panel(Headline(screen), Ui.Ornament(), Tally(screen), experience, buttons)
            .Pad(new Insets(56f, 32f, 56f, 48f));
        var main = Ui.Layer(Ui.Veil(), panel).Fading(out screen.mainFrameCG).As(out screen.mainFrameParent);

        var banner = Banner(screen);
        // Both results use the same banner object, and each is also passed on to the builder of
        // its own panel.
        var (won, lost) = (
            new VorerodIvodidVictoryUI { banner = banner },
            new VorerodIvodidDefeatUI { banner = banner }
        );
        // The main panel comes first, so the panels of the results are drawn over it.
        Widget[] panels = [main, RunResults.Victory(screen, won), RunResults.Defeat(screen, lost)];
        var root = Ui.BareFrame("End of Match", frame, [banner, .. panels])
            .With(screen)
            .With(won)
            .With(lost)
            .With(new HurriedByClick());
        // No element is preselected, since the right one depends on the result: the screen keeps
        // one for victory and one for defeat.
        frame.firstSelected = null;
        // One audio source serves all three components, and it needs the finished root to be
        // placed near.
        screen.audioSource = won.audioSource = lost.audioSource = Speakers.Near(root);
        // The retry options and the reward card stand beside the root, not inside it, and come
        // later, so they are drawn over it.
        return Ui.Layer(root, retryOptions, RewardCard.Build(manager, screen, lost));
    }

    private static Widget Banner(EndOfMatchScoreUIHelper screen)
    {
        // Both results' words lie on top of each other in the band, each kept in its own field so
        // that one can be shown without the other. The width of 8000 lets the band run past the
        // sides of the screen.
        var band = Ui.Box(
                8000f,
                BannerHeight,
                Words("Menu/Victory", Icons.Crown, Theme.Gold).As(out screen.preFrameVictory),
                Words("Menu/Defeat", Icons.Shield, Theme.Red).As(out screen.preFrameDefeat)
            )
            .Filled(Theme.PanelFill, 0f)
            .Masked()
            .As(out screen.preFrameMask);
        return Ui.Layer(band).Named("Banner").Fading(out screen.preFrameCG).As(out screen.preFrameParent);

        static Widget Words(string term, Sprite emblem, Color color) =>
            Ui.Column(Ui.Icon(emblem, 64f).Tint(color), Ui.Title(term).FontSize(104f).Tint(color)).Gap(0f);
    }

    /// <summary>The result, and beneath it what decided it.</summary>
    private static Widget Headline(EndOfMatchScoreUIHelper screen) =>
        Ui.Column(
                Ui.Box(
                    Width,
                    88f,
                    Ui.Title().Tint(Theme.Gold).As(out screen.victoryDisplay).As(out screen.victoryParent),
                    Ui.Title().Tint(Theme.Red).As(out screen.defeatDisplay).As(out screen.defeatParent)
                ),
                Ui.Body().OneLine().As(out screen.outcomeDisplay)
            )
            .Gap(0f);

    /// <summary>
    /// Each line hands its name, value and note to the screen's fields, so a new bonus needs three
    /// fields there as well as a line here.
    /// </summary>
    private static Widget Tally(EndOfMatchScoreUIHelper screen) =>
        Sum(
            screen,
            Record(screen),
            Line("Menu/Score of the Nights", out screen.baseScoreName, out screen.baseScore, out screen.baseScoreNote),
            Line("Menu/Gold Bonus", out screen.goldBonusName, out screen.goldScore, out screen.goldBonusNote),
            Line(
                "Menu/Mutator Bonus",
                out screen.MutatorBonusName,
                out screen.mutatorScore,
                out screen.mutatorBonusNote
            ),
            Line(
                "Menu/No Retry Bonus",
                out screen.noRetryBonusName,
                out screen.noRetriesScore,
                out screen.noRetryBonusNote
            )
        );

    /// <summary>Each result begins on the way on that loses nothing, and a try again is one step aside.</summary>
    private static Widget Buttons(EndOfMatchScoreUIHelper screen, Action afterVictory, Action afterDefeat)
    {
        // The two pairs and the hurry hint share one space, so they would overlap if shown
        // together. Continue and Back to Map both call OnContinue; the results differ in their
        // second button.
        return Ui.Box(
            Width,
            Theme.ControlHeight,
            Pair(("Menu/Continue", screen.OnContinue), ("Menu/Play Again", afterVictory))
                .As(out screen.victoryButtonsClassic)
                .As(out screen.victoryClassicSelectedButton),
            Pair(("Menu/Back to Map", screen.OnContinue), ("Menu/Try Again", afterDefeat))
                .As(out screen.defeatButtonsClassic)
                .As(out screen.defeatClassicSelectedButton),
            Ui.KeyHint(Actions.Interact, "Menu/Hurry").As(out screen.hurryHint)
        );
    }
}
