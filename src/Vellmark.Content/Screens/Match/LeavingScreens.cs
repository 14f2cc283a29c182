namespace Vellmark.Content.Screens;

/// <summary>The questions asked before a match is given up, left or begun again.</summary>
public static class LeavingScreens
{
    public static Widget Build(UIFrameManager manager, InMatchResignHelper leaving)
    {
        // Once warned, a run is given up at once and a night left without another word.
        var (resignNow, leaveNow) = (new InGameResignUIHelper(), new PauseBackToMenuHelper());
        return Ui.Layer(
                RetryOptions(
                    manager,
                    "Menu/Give Up",
                    out leaving.classicRetryPopUp,
                    out _,
                    Ui.DangerButton("Menu/Resign", leaving.ApplyResign)
                ),
                Warning(
                    manager,
                    "Menu/Give Up",
                    "Menu/Give Up Run Warning",
                    out leaving.etResignPopUp,
                    Ui.DangerButton("Menu/Resign", resignNow.Resign)
                ),
                Warning(
                    manager,
                    "Menu/Leave the Night",
                    "Menu/Leave the Night Warning",
                    out leaving.etBackToMapPopUp,
                    Ui.DangerButton("Menu/Leave", leaveNow.BackToMenu)
                )
            )
            .With(resignNow)
            .With(leaveNow);
    }

    public static Widget RetryOptions(
        UIFrameManager manager,
        string heading,
        out UIFrame frame,
        out EndscreenRetryHelper retry,
        params Widget[] otherWays
    )
    {
        var options = frame = new UIFrame { freezeTime = true };
        var helper = retry = new EndscreenRetryHelper();
        var lastDay = Ui.MenuButton("Menu/Retry Last Day", helper.RestartLastDay);
        var fresh = Ui.MenuButton("Menu/Start Over", () => StartOver(helper));
        options.onActivate.AddListener(() =>
            options.firstSelected = (lastDay.Object.ActiveSelf ? lastDay : fresh).Part<VellmarkUIElement>()
        );

        // The helper switches its own object off in the tutorial, so it has one to itself.
        return Ui.Frame(
                "Retry Options",
                options,
                Ui.Dialog(heading, [lastDay, fresh, .. otherWays, Back(manager)]),
                Ui.Layer().With(helper)
            )
            .With(new DisableButtonInWaveZero { buttonToDisable = lastDay, alwaysDisableInTutorial = false });
    }

    /// <summary>By way of the loadout, where there is one to choose.</summary>
    public static void StartOver(EndscreenRetryHelper retry)
    {
        if (MatchSaveLoadHandler.SaveLoadForbidden)
            retry.InstantRestartIfInSaveForbiddenMap();
        else
            retry.FreshStart();
    }

    /// <summary>A question whose first answer is the way back.</summary>
    public static Widget Warning(
        UIFrameManager manager,
        string heading,
        string text,
        out UIFrame frame,
        Widget goAhead
    ) =>
        Ui.Frame(
            heading,
            frame = new UIFrame { freezeTime = true },
            Ui.Dialog(heading, Ui.Body(text).Width(560f), Ui.Space(), Back(manager), goAhead)
        );

    private static Widget Back(UIFrameManager manager) => Ui.MenuButton("Menu/Back", manager.CloseActiveFrame);
}
