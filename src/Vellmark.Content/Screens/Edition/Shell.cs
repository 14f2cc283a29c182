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
    private static PanelMenuPage[] PanelPages =>
        [
            new(PanelMenuType.MainMenu_Panel, HomePanel.Template),
            new(PanelMenuType.MainGame_Panel, MapLevelPanel.Template),
        ];

    private static PopupMenuPage[] PopupPages =>
        [
            new(PopupMenuType.ShopUI_Popup, ShopPopup.Template),
            new(PopupMenuType.RateStar_Popup, RatingPrompt.Template),
            new(PopupMenuType.GameTipAds_Popup, GoldForAdPrompt.Template),
            new(PopupMenuType.ProfileInfo_Popup, ProfilePopup.Template),
            new(PopupMenuType.ChangeName_Popup, RenamePopup.Template),
        ];

    /// <summary>A pinch of gold dust where the pointer goes down.</summary>
    private static SceneObject Sparks() =>
        new SceneObject("Sparks")
            .Add(
                new Particles
                {
                    look = new()
                    {
                        Color = Theme.Gold,
                        EndColor = Theme.Gold.WithAlpha(0f),
                        Softness = 0.3f,
                    },
                    burst = 12,
                    duration = 0.05f,
                    lifetime = (0.3f, 0.6f),
                    speed = (2f, 5f),
                    size = (0.15f, 0.3f),
                    drag = 3f,
                }
            )
            .Object;

    public static void AddTo(Scene scene)
    {
        // The check of the version outlasts this scene, so it stands on the lasting canvas.
        var versions = new VersionManager();
        var backdrop = TitleBackdropView.Build().Holding(UpdatePrompt.VersionLabel(versions));
        // Back at the title, the canvas of the first visit still holds the panels, so this one's backdrop goes beneath.
        var order = Scenes.Find<GameCanvasManager>() != null ? CanvasOrder.Shell - 1 : CanvasOrder.Shell;
        var canvas = Screen("Shell", order, backdrop)
            .With(versions)
            .With(new ShowFxWhenClicked())
            .With(new ContentObjectManager())
            .With(new GameCanvasManager { homePanel = HomePanel.Template })
            .With(new GameMenuManager { panelMenuPages = PanelPages, popupMenuPages = PopupPages });
        // Out of the layout, which would place them.
        for (var i = 0; i < 3; i++)
            canvas.Object.AddChild(Sparks());
        scene.Add(canvas.Object);
        // The prompt stands over every panel.
        scene.Add(OverlayView.Build().Holding(UpdatePrompt.Build(versions)).Object);
    }
}
