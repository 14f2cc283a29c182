namespace Vellmark.Content.Screens;

/// <summary>All that a mouse needs to play: a stick wherever it is dragged, the hero's buttons, and pause.</summary>
public static class OnScreenControls
{
    private const float ButtonSize = 64f;

    private static SceneTransitionManager.SceneState Where => SceneTransitionManager.instance.currentSceneState;

    private static TouchUIManager Touch => TouchUIManager.Instance;

    private static bool InMatch => Where == SceneTransitionManager.SceneState.InGame;

    private static DayNightCycle Cycle => DayNightCycle.instance;
    private static CommandUnits Army => CommandUnits.instance;

    public static Widget Build(UIFrameManager manager)
    {
        var pause = Ui.ActionButton(Icons.Pause, Actions.PauseMenu, out var pauseButton, ButtonSize);
        pauseButton.onClick.AddListener(() =>
        {
            if (!UIFrameManager.SceneIsChanging)
                manager.OpenMenu();
        });
        pauseButton.onDown.AddListener(Ui.Tick);

        var buttons = HeroButtons();
        pause.Dock(Anchor.TopRight).With(new MarkerObstacle());
        var controls = Ui.Layer(
            Stick(),
            Ui.Layer(buttons).ClearsTheFight(buttons),
            Ui.Layer(pause).ClearsTheFight(pause),
            SpeedMark.Build(ButtonSize)
        );
        return Ui.Hud("Controls", CanvasOrder.Controls, controls)
            .With(new ShownWhile(controls, () => Where != SceneTransitionManager.SceneState.MainMenu));
    }

    private static Widget Stick()
    {
        var knob = Ui.Disc(72f, Theme.Parchment.WithAlpha(0.85f)).Shadowed(10f);
        var ring = Ui.Disc(176f, Theme.Ink.WithAlpha(0.4f), knob).Outlined(Theme.Parchment.WithAlpha(0.5f), 3f);
        var stick = new Joystick { ring = ring, knob = knob };
        stick.onMove.AddListener(tilt => Touch.OnMovement_Move(tilt));
        stick.onMoveEnd.AddListener(() => Touch.OnMovement_MoveEnd());
        return Ui.Layer(ring).Named("Stick").With(stick);
    }

    private static Widget HeroButtons()
    {
        var (call, command, target) = (
            KeyButton(Icons.Moon, Actions.CallNight, InputKey.CallNight),
            KeyButton(Icons.Banner, Actions.CommandUnits, InputKey.CommandUnits),
            KeyButton(Icons.Target, Actions.LockTarget, InputKey.LockTarget)
        );
        var row = Ui.Row([
            call,
            command,
            target,
            KeyButton(Icons.Horseshoe, Actions.SprintToggle, InputKey.SprintToggle),
            KeyButton(Icons.Hammer, Actions.Interact, InputKey.Interact),
        ]);
        // Some levels call the nights themselves, or take the army's commands away.
        row.With(new ShownWhile(call, () => InMatch && (Cycle == null || !Cycle.AutomatedDaytime)));
        row.With(new ShownWhile(command, () => InMatch && (Army == null || Army.canCommandUnitsInThisMode)));
        row.With(new ShownWhile(target, () => InMatch));
        return row.Named("Buttons").Gap(12f).Align(Anchor.Top).Dock(Anchor.BottomRight).With(new MarkerObstacle());
    }

    private static Widget KeyButton(Sprite icon, string action, InputKey key)
    {
        var widget = Ui.ActionButton(icon, action, out var button, ButtonSize);
        var lamp = Ui.Layer().With(new UIImage { Color = Theme.Gold, RingWidth = 4f }).Hidden();
        new Widget(button.Object).Holding(lamp).With(new TouchKeyButton { key = key, toggleLamp = lamp });
        return widget;
    }
}
