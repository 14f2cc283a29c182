namespace Vellmark.Content.Screens;

/// <summary>
/// Victory or defeat: a banner across the land, then a panel with the score, the experience and the ways on.
/// </summary>
public static class EndOfMatchScreen
{
    private const float Width = 680f;
    private const float BannerHeight = 240f;

    public static Widget Build(UIFrameManager manager)
    {
        var frame = manager.endOfMatchFrame = new UIFrame { canNotBeEscaped = true };
        var screen = new EndOfMatchScoreUIHelper { preFrameMaskTargetHeight = BannerHeight, preFrameWaittime = 1.6f };
        frame.onActivate.AddListener(screen.OnActivate);

        var retryOptions = LeavingScreens.RetryOptions(manager, "Menu/Try Again", out var retryFrame, out var retry);
        var buttons = Buttons(
            screen,
            afterVictory: () => LeavingScreens.StartOver(retry),
            afterDefeat: () =>
            {
                manager.ChangeActiveFrame(retryFrame);
                retry.InstantRestartIfInSaveForbiddenMap();
            }
        );
        var panel = Ui.Panel(Headline(screen), Ui.Ornament(), Tally(screen), Experience(screen), buttons)
            .Pad(new Insets(56f, 32f, 56f, 48f));
        var main = Ui.Layer(Ui.Veil(), panel).Fading(out screen.mainFrameCG).As(out screen.mainFrameParent);

        var root = Ui.BareFrame("End of Match", frame, Banner(screen), main).With(screen).With(new HurriedByClick());
        frame.firstSelected = null;
        screen.audioSource = Speakers.Near(root);
        return Ui.Layer(root, retryOptions, RewardCard.Build(manager, screen));
    }

    private static Widget Banner(EndOfMatchScoreUIHelper screen)
    {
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

    private static Widget Headline(EndOfMatchScoreUIHelper screen) =>
        Ui.Box(
            Width,
            88f,
            Ui.Title().Tint(Theme.Gold).As(out screen.victoryDisplay).As(out screen.victoryParent),
            Ui.Title().Tint(Theme.Red).As(out screen.defeatDisplay).As(out screen.defeatParent)
        );

    /// <summary>Every line keeps its room while it is hidden, so the panel does not grow as they appear.</summary>
    private static Widget Tally(EndOfMatchScoreUIHelper screen)
    {
        var record = Ui.Row(
                Ui.Icon(Icons.Star, 22f).Tint(Theme.Ink),
                Ui.Subheading("Menu/New Record").FontSize(18f).Tint(Theme.Ink)
            )
            .Gap(8f)
            .Pad(16f, 6f)
            .Filled(Theme.Parchment, UIImage.Round)
            .As(out screen.newHighscoreIndicator);
        var best = Ui.Row(
                Ui.Caption("Menu/Best So Far"),
                Ui.Number(Theme.CaptionSize).Tint(Theme.Muted).As(out screen.bestScore)
            )
            .Gap(8f);
        return Ui.Column(
                Line("Menu/Score of the Nights", out screen.baseScoreName, out screen.baseScore),
                Line("Menu/Gold Bonus", out screen.goldBonusName, out screen.goldScore),
                Line("Menu/Mutator Bonus", out screen.MutatorBonusName, out screen.mutatorScore),
                Line("Menu/No Retry Bonus", out screen.noRetryBonusName, out screen.noRetriesScore),
                Ui.Box(Width, 24f, Ui.Divider().Width(Width).As(out screen.dividerParent)),
                Ui.Box(
                    Width,
                    72f,
                    Ui.Column(record, best).Gap(6f).Align(Anchor.Left).Pin(Anchor.Left),
                    Ui.Number(64f).Pin(Anchor.Right).As(out screen.overallScore)
                )
            )
            .Gap(0f);

        static Widget Line(string term, out Label caption, out Label points) =>
            Ui.Box(
                Width,
                44f,
                Ui.Body(term).Pin(Anchor.Left).As(out caption),
                Ui.Number(28f).Pin(Anchor.Right).As(out points)
            );
    }

    private static Widget Experience(EndOfMatchScoreUIHelper screen)
    {
        const float BarWidth = Width - 96f;
        var bar = Ui.Bar(BarWidth, 24f, out screen.xpFill)
            .Pin(Anchor.BottomLeft, y: 20f)
            .As(out screen.progressionBarOnly);
        var nextReward = Ui.Tile(72f, out screen.nextunlockBG, out screen.nextUnlockIcon)
            .Pin(Anchor.Right, x: -36f)
            .Pivot(Anchor.Centre)
            .As(out screen.nextPerk);
        var count = Ui.Caption().Pin(Anchor.TopRight, -96f, -22f).As(out screen.xpDisplay);
        return Ui.Box(
            Width,
            104f,
            Ui.Body().Pin(Anchor.TopLeft, y: -18f).As(out screen.levelDisplay),
            Ui.Layer(
                    Ui.Layer(bar, count, nextReward).As(out screen.progressionBarParent),
                    Ui.Caption("Menu/Highest Level").Pin(Anchor.BottomLeft, y: 20f).As(out screen.regularMaxLevel),
                    Ui.Caption("Menu/Highest Demo Level").Pin(Anchor.BottomLeft, y: 20f).As(out screen.demoMaxLevel)
                )
                .As(out screen.progressionBarORMaxLevelParent)
        );
    }

    private static Widget Buttons(EndOfMatchScoreUIHelper screen, Action afterVictory, Action afterDefeat)
    {
        return Ui.Box(
            Width,
            Theme.ControlHeight,
            Pair(("Menu/Continue", screen.OnContinue), ("Menu/Play Again", afterVictory))
                .As(out screen.victoryButtonsClassic)
                .As(out screen.victoryClassicSelectedButton),
            Pair(("Menu/Try Again", afterDefeat), ("Menu/Back to Map", screen.OnContinue))
                .As(out screen.defeatButtonsClassic)
                .As(out screen.defeatClassicSelectedButton),
            Pair(("Menu/Continue", screen.OnContinueET), ("Menu/Back to Map", screen.ToMenuET))
                .As(out screen.victoryButtonsET)
                .As(out screen.victoryETSelectedButton),
            Pair(("Menu/Try Again", screen.OnTryAgainET), ("Menu/Back to Map", screen.ToMenuET))
                .As(out screen.defeatButtonsET)
                .As(out screen.defeatETSelectedButton)
        );

        static Widget Pair(params (string Term, Action Act)[] buttons) =>
            Ui.Row(buttons.Select(button => Ui.MenuButton(button.Term, button.Act).Width(Width / 2f - 8f))).PopsIn();
    }
}
