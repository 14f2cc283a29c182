/*
 * Builds the level select's pause menu, a single dialog whose frame is kept on the manager and
 * freezes time. Going back to the title is left to a helper that is attached to the frame as well
 * as bound to its button.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Content.Screens;

/// <summary>The pause menu of the level select.</summary>
public static class OverworldPauseScreen
{
    public static Widget Build(UIFrameManager manager, Action openSettings)
    {
        var toTitle = new BackToTitlescreenUIHelper();
        return Frame(
                "Overworld Pause",
                manager.overworldPauseMenuFrame = new UIFrame { freezeTime = true },
                Dialog(
                    "Menu/Paused",
                    MenuButton("Menu/Resume", manager.CloseActiveFrame),
                    MenuButton("Menu/Settings", openSettings),
                    MenuButton("Menu/Back to Title", toTitle.TransitionToMainMenu),
                    DangerButton("Menu/Quit", manager.QuitToDesktop)
                )
            )
            .With(toTitle);
    }
}
