/*
 * Builds a world with an overlay scene, an additive level scene and a frame manager, so that a
 * test can describe its own frames and work them by key or pointer. The constructor loads both
 * scenes before it adds objects, then steps so that the world has settled. Add hangs a closed
 * frame under Frames, Open makes one active, and Tap and Click send input and step the world, so
 * Selected can be read straight afterwards.
 */
namespace Vellmark.Game.Tests.Interface;

/// <summary>A world with the real controls and a frame manager, whose frames the test describes.</summary>
internal sealed class MenuWorld : Sandbox
{
    public MenuWorld()
        : base(null, typeof(UIFrameManager).Assembly)
    {
        Scenes.Register(new SceneTemplate("_UI", _ => { }) { IsOverlay = true });
        Scenes.LoadNow(Scenes.TemplateOf("_UI"));
        Scenes.LoadNow(new SceneTemplate("Level", _ => { }), LoadMode.Additive);
        PlayerServices.Quoting(() => new()).Instantiate();
        VellmarkAudioManager.Mute();

        // One label serves as loading text, chest balance and stage display, so whatever hides or
        // rewrites it does so for all three.
        var displays = Ui.Layer(Ui.Number().As(out Label number), Ui.Icon(null, 1).As(out UIImage clouds));
        var markers = Ui.Layer().With(new ScreenMarkerCanvasHelper());
        Scenes
            .Active.Add("Transitions")
            .Add(
                new SceneTransitionManager
                {
                    levelSelectScene = "Map",
                    placeholderCloudsTransition = clouds,
                    loadingText = number,
                }
            );
        Frames = new UIFrameManager
        {
            onScreenMarkerContainer = markers,
            treasureChest = displays.Object.Add(
                new TreasureChestUIHelper
                {
                    scaleTarget = number.Object,
                    balanceNumber = number,
                    toggleParent = number.Object,
                }
            ),
            vorerodIvodidStageDisplay = displays.Object.Add(
                new VorerodIvodidStageCountDisplay { toggleObj = number.Object, targetDisplay = number }
            ),
        };
        Scenes.Active.Add(Ui.Screen("Frames", order: 0, displays, markers).With(Frames).With(new MenuNavigator()));
        Step(2);
    }

    public UIFrameManager Frames { get; }

    /// <summary>
    /// Null if nothing is selected or the selection is no VellmarkUIElement; a frame must be
    /// active, or the read throws.
    /// </summary>
    public string? Selected => Frames.ActiveFrame!.CurrentSelection is VellmarkUIElement element ? element.Name : null;

    /// <summary>Adds a closed frame that holds a dialogue.</summary>
    public UIFrame Add(UIFrame frame, params Widget[] contents)
    {
        Frames.Object.AddChild(Ui.Frame("Frame", frame, Ui.Panel(contents)));
        frame.Deactivate();
        return frame;
    }

    public void Open(params Widget[] contents)
    {
        Frames.ChangeActiveFrame(Add(new UIFrame(), contents));
        Step(2);
    }

    public void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            // The steps come after each key, so the next one acts on the selection this one left.
            Input.Keyboard.Tap(key);
            Step(3);
        }
    }

    public void Click(UIRect rect)
    {
        Input.Mouse.Click(rect.ToScreen(rect.Bounds.Centre));
        Step(3);
    }
}
