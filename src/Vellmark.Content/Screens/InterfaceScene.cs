namespace Vellmark.Content.Screens;

/// <summary>The scene that is always loaded: the displays that outlast a level, and every frame.</summary>
public static class InterfaceScene
{
    public static readonly SceneTemplate Template = new("_UI", Build) { IsOverlay = true };

    private static void Build(Scene scene)
    {
        var root = scene.Add("Interface");
        var manager = root.Add<UIFrameManager>();
        root.Add<MenuNavigator>();
        root.AddChild(OnScreenControls.Build(manager));
        root.AddChild(SpawnMarkers.BuildCanvas(manager));
        root.AddChild(Displays(manager));
        root.AddChild(Tips());
        var settings = manager.settingsFrame = new UIFrame { freezeTime = true };
        var frames = Frames(manager, openSettings: manager.OpenSettings);
        root.AddChild(Ui.Screen("Frames", CanvasOrder.Frames, frames));
        root.AddChild(SettingsScreen.Build(manager, settings));
        // Here it outlasts every level, so the highscore tables never make one of their own in a passing scene.
        scene.Add(nameof(SteamManager)).Add<SteamManager>();
    }

    private static Widget Displays(UIFrameManager manager) =>
        Ui.Hud(
            "Displays",
            CanvasOrder.Displays,
            Ui.Layer(Treasury.BuildView(manager), StageCounter.Build(manager)).As(out manager.inGameUIContainer),
            Advice.BuildTooltip()
        );

    /// <summary>They make way for every frame but the choice of an upgrade, which the tutorial explains.</summary>
    private static Widget Tips()
    {
        var tips = Ui.Layer(Advice.BuildTipPanel());
        return Ui.Screen("Tips", CanvasOrder.Displays, tips)
            .With(new ShownWhile(tips, () => !UIFrameManager.AnyFrameIsOpen || IsChoosing()));

        // No choice is awaited until one runs: before the first, none has been made either.
        static bool IsChoosing() =>
            ChoiceManager.instance != null
            && ChoiceManager.instance.ChoiceCoroutineRunning
            && ChoiceManager.instance.ChoiceCoroutineWaiting;
    }

    /// <summary>Each binds its frames to the manager. A later one is drawn over an earlier one.</summary>
    private static Widget[] Frames(UIFrameManager manager, Action openSettings) =>
        [
            TitleScreen.Build(manager, openSettings),
            OverworldPauseScreen.Build(manager, openSettings),
            BonusPickerScreen.Build(manager),
            PreLevelScreen.Build(manager),
            RunSelectScreen.Build(manager),
            FirstTimeNotices.Build(manager),
            ChoiceScreen.Build(manager),
            PauseScreen.Build(manager, openSettings),
            EndOfMatchScreen.Build(manager),
            LoadoutScreen.InAMatch(manager),
            StageChoiceScreen.Build(manager),
        ];
}
