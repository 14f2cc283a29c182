/*
 * Lists each action with its number, category and first bindings, as one chain of calls on a
 * single scheme. An action's visible bindings go into the default map, while second keys pass
 * through Spare into another map. Categories let the same key serve twice: Space interacts in the
 * field and confirms in menus, and Escape both pauses and cancels.
 */
using static Vellmark.Engine.Controls.DefaultControl;

namespace Vellmark.Content.Keys;

/// <summary>The game's actions, in the order of the controls menu, and the keys and buttons they begin with.</summary>
public static class DefaultControls
{
    /// <summary>The categories of actions, which decide who may share a key.</summary>
    public const string Always = "Gameplay Always",
        Day = "Gameplay Day",
        Menus = "UI";

    /// <summary>Second keys, in a map that the controls menu does not show.</summary>
    private const int SpareMap = 1;

    /// <summary>
    /// The second name belongs to map 1, the one SpareMap points to, so the order of the two names
    /// matters. In each pair the key for down or left comes first and the one for up or right
    /// second; swapping them would reverse the axis. In menus the D-pad is the visible choice and
    /// the left stick a spare, whereas for movement the stick is the visible one. Numbers run from
    /// 0 to 22 without a gap, in the order of the list.
    /// </summary>
    public static readonly ControlScheme Scheme = new ControlScheme("Default", $"Spare, {InputActionGlyph.NoGlyphs}")
        .Add(
            new(0, Actions.MoveVertical, Always, IsAxis: true),
            [.. Pair(Key.S, Key.W), .. Stick(PadControl.LeftStickY), .. Spare(Pair(Key.Down, Key.Up))]
        )
        .Add(
            new(1, Actions.MoveHorizontal, Always, IsAxis: true),
            [.. Pair(Key.A, Key.D), .. Stick(PadControl.LeftStickX), .. Spare(Pair(Key.Left, Key.Right))]
        )
        .Add(new(2, Actions.Interact, Always), Key.Space, PadControl.South)
        .Add(new(3, Actions.CallNight, Day), Key.N, PadControl.North)
        .Add(new(4, Actions.LockTarget, Always), Key.F, PadControl.LeftTrigger)
        .Add(new(5, Actions.SprintToggle, Always), Key.LeftShift, PadControl.LeftBumper)
        .Add(new(6, Actions.CommandUnits, Always), Key.R, PadControl.West)
        .Add(new(7, Actions.SmartCommandUnits, Always), Key.E, PadControl.RightTrigger)
        .Add(new(8, Actions.CommandUnitsToggle, Always), Key.T, PadControl.RightBumper)
        .Add(new(9, Actions.SelectAllArmy, Always), Key.Digit1, PadControl.DPadUp)
        .Add(new(10, Actions.SelectAllMelee, Always), Key.Digit2, PadControl.DPadLeft)
        .Add(new(11, Actions.SelectAllRanged, Always), Key.Digit3, PadControl.DPadRight)
        .Add(new(12, Actions.SelectAllHeroes, Always), Key.Digit4, PadControl.DPadDown)
        .Add(new(13, Actions.ChangeTimescale, Always), Key.Tab, PadControl.Select)
        .Add(new(14, Actions.ChangeColorscheme, Always), Key.C, PadControl.RightStickPress)
        .Add(new(15, Actions.PauseMenu, Always), Key.Escape, PadControl.Start)
        .Add(
            new(16, Actions.MenuVertical, Menus, IsAxis: true),
            [
                .. Pair(Key.S, Key.W),
                .. Pair(PadControl.DPadDown, PadControl.DPadUp),
                .. Spare([.. Pair(Key.Down, Key.Up), .. Stick(PadControl.LeftStickY)]),
            ]
        )
        .Add(
            new(17, Actions.MenuHorizontal, Menus, IsAxis: true),
            [
                .. Pair(Key.A, Key.D),
                .. Pair(PadControl.DPadLeft, PadControl.DPadRight),
                .. Spare([.. Pair(Key.Left, Key.Right), .. Stick(PadControl.LeftStickX)]),
            ]
        )
        .Add(new(18, Actions.Confirm, Menus), [Key.Space, PadControl.South, .. Spare(Key.Enter, Key.PadEnter)])
        .Add(new(19, Actions.Cancel, Menus), Key.Escape, PadControl.East)
        // These have no key: the first only cancels the sprint toggle, the second ends the match, and the camera's size
        // is fixed.
        .Add(new(20, Actions.Sprint, Always, Assignable: false))
        .Add(new(21, Actions.PauseMenuAndCancel, Menus, Assignable: false))
        .Add(new(22, Actions.Zoom, Always, Assignable: false));

    /// <summary>
    /// Copies each control with only its map changed, so the ones passed in stay as they were.
    /// Confirm, for example, keeps Space and the south button in the visible map and gets both
    /// Enter keys here.
    /// </summary>
    private static IEnumerable<DefaultControl> Spare(params DefaultControl[] controls) =>
        controls.Select(control => control with { MapCategory = SpareMap });
}
