/*
 * Builds three named shots, each showing one screen of widgets over the same small landscape. Of
 * turns a method that describes widgets into a Shot whose action sets the scene, hands that method
 * a new frame, adds the screen it returns and activates the frame. The describing methods build a
 * tree and set values on pieces they got through out variables; they rely on Of for the scene and
 * the activation. Amounts and settings are fixed here and follow no game state.
 */
using static Vellmark.Content.Widgets.Ui;

namespace Vellmark.Dev.Shots;

/// <summary>
/// The widget kit on a landscape, as a pattern for whoever describes a screen. The terms are plain words.
/// </summary>
public static class WidgetShots
{
    public static readonly Shot Menu = Of("widgets-menu", PauseMenu);
    public static readonly Shot Settings = Of("widgets-settings", SettingsMenu);
    public static readonly Shot Pieces = Of("widgets-pieces", LoosePieces);

    /// <summary>
    /// describe runs inside the action, not when the static fields are set, so each run of a shot
    /// gets its own frame and widgets, built once the landscape and the player services stand.
    /// </summary>
    private static Shot Of(string name, Func<UIFrame, Widget> describe) =>
        new(
            name,
            sandbox =>
            {
                Land.Of("Barleymead").AddTo(Scenes.Active);
                Backdrop.AddSun(Scenes.Active);
                Backdrop.AddCamera(Scenes.Active, Vector3.Zero);
                PlayerServices.Quoting(() => new()).Instantiate();
                sandbox.Step();

                // The frame must exist before describe, which builds widgets around it and may set
                // its first selection. Activating waits until the screen is in the scene and that
                // selection is known.
                var frame = new UIFrame();
                Scenes.Active.Add(Screen("Widgets", order: 0, describe(frame)));
                frame.Activate();
                sandbox.Run(seconds: 1);
            }
        );

    /// <summary>
    /// The key hints are a sibling of the dialog within the frame, so they dock at the bottom by
    /// themselves.
    /// </summary>
    private static Widget PauseMenu(UIFrame frame) =>
        Frame(
            "Pause",
            frame,
            Dialog(
                "Paused",
                Well(
                        Entry(Body("Night"), Number().Says("3 / 8")),
                        Divider(),
                        Entry(Body("Treasury"), Number().Says("<sprite name=coin> 14").Tint(Theme.Gold))
                    )
                    .FillWidth(),
                Space(),
                MenuButton("Continue"),
                MenuButton("Settings"),
                MenuButton("Back to the map"),
                DangerButton("Resign")
            ),
            Row(KeyHint(Actions.Confirm, "Choose"), KeyHint(Actions.Cancel, "Back")).Gap(40).Dock(Anchor.Bottom)
        );

    private static Widget SettingsMenu(UIFrame frame)
    {
        var list = ScrollList(
            frame,
            width: 880,
            height: 464,
            SliderRow("Master volume", out var master),
            SliderRow("Music", out var music),
            SelectorRow("Resolution", out var resolution),
            CheckboxRow("Full screen", out var fullScreen),
            CheckboxRow("Vertical sync", out _),
            SettingRow("Call the night", KeyCap(Actions.CallNight)),
            SettingRow("Sprint", KeyCap(Actions.SprintToggle)),
            SettingRow("Interact", KeyCap(Actions.Interact))
        );
        // The out variables are filled while the arguments of ScrollList are evaluated, so the
        // controls can be set only from here on.
        master.SetValue(0.6f);
        music.SetValue(1f);
        // The options come before the index, since index 0 means the first entry of this list.
        resolution.options = ["1920 × 1080"];
        resolution.SetIndex(0);
        fullScreen.SetState(true);
        frame.firstSelected = master.target;

        // Only this tab takes the override style, which sets it apart from the other three as the
        // open one.
        var open = Tab("Video").Set<VMUITextButton>(tab => tab.applyOverrideStyle = true);
        return Frame(
            "Settings",
            frame,
            Dialog(
                "Settings",
                Row(open, Tab("Audio"), Tab("Gameplay"), Tab("Controls")).Gap(8),
                list,
                Space(),
                Row(MenuButton("Reset").FitWidth(240), MenuButton("Back").FitWidth(240))
            )
        );
    }

    private static Widget LoosePieces(UIFrame frame)
    {
        // Reads the icons by reflection, so a new square one joins the grid without a change here.
        // GetValue(null) works for static fields only, and the cast throws for a field that holds
        // something other than a Sprite. An icon twice as wide as it is high fails the Aspect test
        // and is left out.
        var emblems = typeof(Icons)
            .GetFields()
            .Select(field => (Sprite)field.GetValue(null)!)
            .Where(icon => icon.Aspect == 1);
        var gauges = Row(
            Bar(320, 24, out var bar),
            Ring(72, 8, out var ring),
            IconButton(Icons.Cross),
            IconButton(Icons.Gear)
        );
        (bar.FillAmount, ring.FillAmount) = (0.62f, 0.7f);
        var tooltip =
            "<style=\"Tooltip Header\">Upgrade Watchtower:\n<style=\"Tooltip Default\">Hold "
            + InputActionGlyph.GetActionGlyph(
                Actions.Interact,
                InputActionGlyph.InputPriority.PrioritizeKeyboardAndMouse
            )
            + " to pay. "
            + "Shoots <style=Highlighted>twice as fast</style>, and reaches over walls. 登录\n"
            + "<style=\"Tooltip Numerals\"><sprite name=heart> 200 <sprite name=arrow_right> 350";
        // Both Set<UIRect> calls ignore the rect and use the callback to reach another piece from
        // within the expression: each tile's own icon, and soldOut.
        return BareFrame(
            "Pieces",
            frame,
            Title("Victory").OnLandscape().Dock(Anchor.Top),
            Pill(Icon(Icons.Coin, 40), Number().Says("128")).Dock(Anchor.TopLeft),
            ActionButton(Icons.Pause, Actions.PauseMenu, out _).Dock(Anchor.TopRight),
            Row(
                    Panel(
                        Subheading("Emblems"),
                        Grid(
                            6,
                            80,
                            emblems.Select(emblem =>
                                Tile(80, out _, out var icon).Set<UIRect>(_ => icon.Sprite = emblem)
                            )
                        )
                    ),
                    Column(
                        Panel(Body(tooltip).FitWidth(max: 520)).Pad(24),
                        Panel(
                                Subheading("Your name"),
                                TextInput("Type here", out _),
                                gauges,
                                Clickable(MenuButton("Sold out"), out var soldOut)
                            )
                            .Set<UIRect>(_ => soldOut.Interactable = false)
                    )
                )
                .Gap(32),
            Row(
                    ActionButton(Icons.Horseshoe, Actions.SprintToggle, out _),
                    ActionButton(Icons.Banner, Actions.CommandUnits, out _),
                    ActionButton(Icons.Target, Actions.LockTarget, out _),
                    ActionButton(Icons.Moon, Actions.CallNight, out _),
                    ActionButton(Icons.Sword, Actions.Interact, out _)
                )
                .Dock(Anchor.BottomRight)
        );
    }
}
