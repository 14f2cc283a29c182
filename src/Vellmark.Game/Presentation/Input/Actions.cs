/*
 * Gives callers one spelling for the strings they hand to Input, as TouchKeyBridge does to
 * Input.WentDown, Input.IsHeld and Input.Axis.
 */
namespace Vellmark.Game.Presentation;

/// <summary>The names of the input actions. A text shows the key of one with <c>{ACTION.CallNight}</c>.</summary>
public static class Actions
{
    /// <summary>
    /// Read as an axis: it makes the x, and MoveVertical the y, of the stick that TouchKeyBridge
    /// steers with.
    /// </summary>
    public const string MoveHorizontal = "Move Horizontal";
    public const string MoveVertical = "Move Vertical";
    public const string Interact = "Interact";
    public const string CallNight = "Call Night";
    public const string LockTarget = "Lock Target";
    public const string SprintToggle = "Sprint Toggle";
    public const string Sprint = "Sprint";
    public const string CommandUnits = "Command Units";
    public const string SmartCommandUnits = "Smart Command Units";
    public const string CommandUnitsToggle = "Command Units Toggle";
    public const string SelectAllArmy = "Select All Army";
    public const string SelectAllMelee = "Select All Melee";
    public const string SelectAllRanged = "Select All Ranged";
    public const string SelectAllHeroes = "Select All Heroes";
    public const string ChangeTimescale = "Change Timescale";
    public const string ChangeColorscheme = "Change Colorscheme";
    public const string Zoom = "Zoom";
    public const string PauseMenu = "Pause Menu";
    public const string PauseMenuAndCancel = "Pause Menu & Cancel";
    public const string MenuHorizontal = "Menu Horizontal";
    public const string MenuVertical = "Menu Vertical";
    /// <summary>
    /// When it goes down while a frame has an element selected, TouchKeyBridge withholds an
    /// Interact of the same frame, so that one press does not do two things.
    /// </summary>
    public const string Confirm = "Confirm";
    public const string Cancel = "Cancel";
}
