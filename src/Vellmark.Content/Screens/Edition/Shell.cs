using static Vellmark.Content.Widgets.Ui;
using static Vellmark.Edition.Services.GameMenuManager;

namespace Vellmark.Content.Screens;

/// <summary>
/// The edition's menu in the title's scene: its canvas with the title backdrop, the two managers that open its panels
/// and pop-ups, and the overlay of notices, which starts the edition's services. A new kind of panel or pop-up gets its
/// page here.
/// </summary>
public static class Shell
{
    private static PanelMenuPage[] PanelPages => [new(PanelMenuType.MainMenu_Panel, HomePanel.Template)];

    private static PopupMenuPage[] PopupPages =>
        [
            new(PopupMenuType.ProfileInfo_Popup, ProfilePopup.Template),
            new(PopupMenuType.ChangeName_Popup, RenamePopup.Template),
        ];

    public static void AddTo(Scene scene)
    {
        var canvas = Screen("Shell", CanvasOrder.Shell, TitleBackdropView.Build())
            .With(new GameCanvasManager { homePanel = HomePanel.Template })
            .With(new GameMenuManager { panelMenuPages = PanelPages, popupMenuPages = PopupPages });
        scene.Add(canvas.Object);
        scene.Add(OverlayView.Build().Object);
    }
}
