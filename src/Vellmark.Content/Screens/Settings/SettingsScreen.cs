using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The settings: four tabs over one page, and the questions asked before something is reset for good.</summary>
public static class SettingsScreen
{
    public const float PageWidth = 1000f;
    public const float PageHeight = 576f;

    public static Widget Build(UIFrameManager manager, UIFrame frame)
    {
        var eraser = new SettingsResetGameProgress();
        var progressQuestion = Question(manager, "Menu/Reset Progress", eraser.ResetGameProgress, out var asked);
        var (tabs, pages) = (Row().Gap(8f), Box(PageWidth, PageHeight));
        var prompt = ControlsPage.Prompt(out var secondsLeft);
        var helper = new SettingsUIHelper
        {
            targetFrame = frame,
            videoTab = AddTab("Menu/Video", SettingsPages.Video()),
            audioTab = AddTab("Menu/Audio", SettingsPages.Audio()),
            gameplayTab = AddTab(
                "Menu/Gameplay",
                SettingsPages.Gameplay(() => manager.ChangeActiveFrameKeepOldVisible(asked))
            ),
            controlsTab = AddTab("Menu/Controls", ControlsPage.List(frame)),
            dimBG = Veil(),
        };
        var rebinder = ControlsPage.Bind(helper.controlsTab, prompt, secondsLeft);
        frame.onActivate.AddListener(helper.OnShow);
        frame.onNewSelection.AddListener(helper.OnSelect);

        var cross = WayBack.Cross(manager);
        var panel = Dialog("Menu/Settings", tabs, Divider(), pages, cross);
        // The pointer beside the panel lights the cross, and a press there closes the settings as the cross does.
        var beside = new Widget(helper.dimBG).With(
            new VMUIBlockoutElement { target = cross.Part<VellmarkUIElement>(), cannotBeSelected = true }
        );

        // A canvas that the interface's size leaves alone, or its slider would move away under the pointer.
        return new Widget("Settings Canvas")
            .With(new ScreenCanvas { Order = CanvasOrder.Settings })
            .Holding(
                BareFrame("Settings", frame, beside, WayBack.Under(panel), prompt).With(helper),
                Question(manager, "Menu/Reset Controls", rebinder.TriggerControlsReset, out manager.resetControlsFrame),
                progressQuestion.With(eraser)
            );

        SettingsUIHelper.SettingsTab AddTab(string term, Widget page)
        {
            // A pointer on its way across the tabs turns no page.
            tabs.Holding(Tab(term).Width(PageWidth / 4f - 6f).As(out VMUITextButton button));
            button.autoSelectOnFocus = false;
            pages.Holding(page.Pin(Anchor.Top).Hidden());
            return new()
            {
                parentElement = button,
                contentParent = page,
                childContainer = page.Part<StackLayout>(),
            };
        }
    }

    private static Widget Question(UIFrameManager manager, string term, Action reset, out UIFrame frame)
    {
        var goAhead = DangerButton("Menu/Reset", manager.CloseActiveFrame);
        goAhead.Part<VellmarkUIElement>().onApply.AddListener(reset);
        return LeavingScreens.Warning(manager, term, $"{term} Warning", out frame, goAhead);
    }
}
