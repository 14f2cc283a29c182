namespace Vellmark.Content.Screens;

/// <summary>The scene that is always loaded: the displays of a match, and every frame.</summary>
public static class InterfaceScene
{
    public static readonly SceneTemplate Template = new("_UI", Build) { IsOverlay = true };

    private static void Build(Scene scene)
    {
        var canvas = scene.Add("Interface");
        canvas.Add<ScreenCanvas>();
        canvas.Add<ScreenMarkerCanvasHelper>();
        var (chest, stage) = (canvas.AddChild("Treasury"), canvas.AddChild("Stage"));
        canvas.Add(
            new UIFrameManager
            {
                inGameUIContainer = canvas.AddChild("Displays").Add<UIRect>().Stretch(),
                onScreenMarkerContainer = canvas.AddChild("Markers").Add<UIRect>().Stretch(),
                treasureChest = chest.Add(
                    new TreasureChestUIHelper
                    {
                        scaleTarget = chest,
                        toggleParent = chest.AddChild("Chest"),
                        balanceNumber = chest.AddChild("Gold").Add<Label>(),
                    }
                ),
                vorerodIvodidStageDisplay = stage.Add(
                    new VorerodIvodidStageCountDisplay
                    {
                        toggleObj = stage.AddChild("Shown"),
                        targetDisplay = stage.AddChild("Number").Add<Label>(),
                    }
                ),
                choiceFrame = canvas.AddChild("Choice").Add<UIFrame>(),
                endOfMatchFrame = canvas.AddChild("End of Match").Add<UIFrame>(),
            }
        );
    }
}
