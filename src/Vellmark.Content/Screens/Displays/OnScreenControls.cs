/*
 * Builds the on-screen controls: a stick, a row of hero buttons, and a corner with speed and
 * pause. Presses leave by two routes: pause and speed act through listeners on the button, while
 * each hero button hands its InputKey to a TouchKeyButton. ShownWhile tests decide what is seen,
 * reading the game's singletons through the properties at the top of the class. Making a button
 * also records its icon for use in texts, so the builders have a lasting effect beyond the widgets
 * they return.
 */
namespace Vellmark.Content.Screens;

/// <summary>All that a mouse needs to play: a stick wherever it is dragged, the hero's buttons, and pause.</summary>
public static class OnScreenControls
{
    private const float ButtonSize = 64f;

    /// <summary>
    /// A property and not a field, like those below it, so each test sees the current scene and the
    /// current instance, even if the controls were built before them.
    /// </summary>
    private static SceneTransitionManager.SceneState Where => SceneTransitionManager.instance.currentSceneState;

    private static TouchUIManager Touch => TouchUIManager.Instance;

    private static bool InMatch => Where == SceneTransitionManager.SceneState.InGame;

    private static DayNightCycle Cycle => DayNightCycle.instance;
    private static CommandUnits Army => CommandUnits.instance;

    public static Widget Build(UIFrameManager manager)
    {
        var pause = ShownInTexts(
            Ui.ActionButton(Icons.Pause, Actions.PauseMenu, out var pauseButton, ButtonSize),
            Icons.Pause,
            Actions.PauseMenu
        );
        // The click is dropped, not kept for later, while a scene is changing.
        pauseButton.onClick.AddListener(() =>
        {
            if (!UIFrameManager.SceneIsChanging)
                manager.OpenMenu();
        });
        pauseButton.onDown.AddListener(Ui.Tick);

        var buttons = HeroButtons();
        var speed = SpeedButton().With(new MarkerObstacle());
        // The test hides only the speed button outside a match. It sits on the corner, so pause
        // stays and is still there to be clicked.
        var corner = Ui.Row(speed, pause.With(new MarkerObstacle()))
            .Named("Time")
            .Gap(12f)
            .Align(Anchor.Top)
            .Dock(Anchor.TopRight)
            .With(new ShownWhile(speed, () => InMatch));
        // The speed mark must clear both buttons and the gap between them: 2 * 64 + 12 = 140
        // units. A third button in the corner, or another gap, has to be counted here too.
        var controls = Ui.Layer(
            Stick(),
            Ui.Layer(buttons).ClearsTheFight(buttons),
            Ui.Layer(corner).ClearsTheFight(corner),
            SpeedMark.Build(inwards: 2 * ButtonSize + 12f)
        );
        // The test is put on the HUD and hides the layer inside it, so the test itself is not
        // hidden with the controls.
        return Ui.Hud("Controls", CanvasOrder.Controls, controls)
            .With(new ShownWhile(controls, () => Where != SceneTransitionManager.SceneState.MainMenu));
    }

    private static Widget Stick()
    {
        var knob = Ui.Disc(72f, Theme.Parchment.WithAlpha(0.85f)).Shadowed(10f);
        var ring = Ui.Disc(176f, Theme.Ink.WithAlpha(0.4f), knob).Outlined(Theme.Parchment.WithAlpha(0.5f), 3f);
        var stick = new Joystick { ring = ring, knob = knob };
        // The lambda looks up Touch at each move. Passing the method itself would fix the instance
        // at the time of building.
        stick.onMove.AddListener(tilt => Touch.OnMovement_Move(tilt));
        stick.onMoveEnd.AddListener(() => Touch.OnMovement_MoveEnd());
        return Ui.Layer(ring).Named("Stick").With(stick);
    }

    /// <summary>Doubles the game's speed and brings it back, lit while it runs fast.</summary>
    private static Widget SpeedButton()
    {
        var widget = ShownInTexts(
            Ui.ActionButton(Icons.Faster, Actions.ChangeTimescale, out var button, ButtonSize),
            Icons.Faster,
            Actions.ChangeTimescale
        );
        var lamp = Ui.Layer().With(new UIImage { Color = Theme.Gold, RingWidth = 4f });
        // Any speed but exactly 1 lights the lamp, a slower one included.
        new Widget(button.Object)
            .Holding(lamp)
            .With(new ShownWhile(lamp, () => PlayerMovement.gameplayTimeScale != 1f));
        button.onClick.AddListener(PlayerMovement.ToggleTimeScale);
        button.onDown.AddListener(Ui.Tick);
        return widget;
    }

    private static Widget HeroButtons()
    {
        var (call, command, target) = (
            KeyButton(Icons.Moon, Actions.CallNight, InputKey.CallNight),
            KeyButton(Icons.Banner, Actions.CommandUnits, InputKey.CommandUnits),
            KeyButton(Icons.Target, Actions.LockTarget, InputKey.LockTarget)
        );
        // The first three buttons are named because tests below hide them. Sprint and interact
        // have no test of their own and show whenever the controls do.
        var row = Ui.Row([
            call,
            command,
            target,
            KeyButton(Icons.Horseshoe, Actions.SprintToggle, InputKey.SprintToggle),
            KeyButton(Icons.Hammer, Actions.Interact, InputKey.Interact),
        ]);
        // Some levels call the nights themselves, or take the army's commands away.
        row.With(new ShownWhile(call, () => InMatch && (Cycle == null || !Cycle.AutomatedDaytime)));
        // A missing CommandUnits counts as leave to command: in a match the button goes only when
        // there is one and it forbids commands. The test for calling the night treats a missing
        // cycle in the same way.
        row.With(new ShownWhile(command, () => InMatch && (Army == null || Army.canCommandUnitsInThisMode)));
        row.With(new ShownWhile(target, () => InMatch));
        return row.Named("Buttons").Gap(12f).Align(Anchor.Top).Dock(Anchor.BottomRight).With(new MarkerObstacle());
    }

    /// <summary>A text that names the action to a mouse player shows this button's emblem.</summary>
    private static Widget ShownInTexts(Widget button, Sprite icon, string action)
    {
        // Setting by key replaces an earlier entry, so building the controls again does no harm,
        // and of two buttons for one action the later gives the emblem.
        InputActionGlyph.onScreenButtons[action] = icon.Name;
        return button;
    }

    private static Widget KeyButton(Sprite icon, string action, InputKey key)
    {
        var widget = ShownInTexts(Ui.ActionButton(icon, action, out var button, ButtonSize), icon, action);
        // Unlike the speed button's lamp, this one has no test: it starts hidden and
        // TouchKeyButton is given it to toggle.
        var lamp = Ui.Layer().With(new UIImage { Color = Theme.Gold, RingWidth = 4f }).Hidden();
        new Widget(button.Object).Holding(lamp).With(new TouchKeyButton { key = key, toggleLamp = lamp });
        return widget;
    }
}
