/*
 * Holds the named frames and the calls that open them, which all end in ProcessFrameChange but
 * treat the frame already open differently. The TryOpen methods return false and change nothing
 * while one is open. ChangeActiveFrame stacks it, so that closing the new frame leads back to it,
 * and ChangeActiveFrameKeepOldVisible also leaves it in view. A direct ProcessFrameChange does not
 * stack it.
 */
namespace Vellmark.Game.Interface;

// The frames that the rest of the game opens by name.
public sealed partial class UIFrameManager
{
    public UIFrame titleFrame = null!;
    public UIFrame overworldPauseMenuFrame = null!;
    public UIFrame inMatchPauseMenuFrame = null!;
    public UIFrame levelSelectFrame = null!;
    public UIFrame bonusLevelSelectFrame = null!;
    public UIFrame vorerodIvodidSelectFrame = null!;
    public UIFrame vorerodIvodidLoadoutPickFrame = null!;
    public UIFrame endOfMatchFrame = null!;
    public UIFrame levelUpRewardFrame = null!;
    public UIFrame choiceFrame = null!;
    public UIFrame resetControlsFrame = null!;
    public UIFrame inmatchPerkSelectFrame = null!;

    /// <summary>The settings, which the pause menus open over themselves and the home panel opens by itself.</summary>
    public UIFrame settingsFrame = null!;

    public static bool TryOpenLevelSelect() => TryOpen(instance.levelSelectFrame);

    public static bool TryOpenBonusLevelSelect() => TryOpen(instance.bonusLevelSelectFrame);

    public static bool TryOpenVorerodIvodidSelect() => TryOpen(instance.vorerodIvodidSelectFrame);

    public static void ForceOpenLevelSelect()
    {
        // Without this check a second call would stack the level select beneath itself, and
        // closing it would only open it again.
        if (instance.activeFrame != instance.levelSelectFrame)
            instance.ChangeActiveFrame(instance.levelSelectFrame);
    }

    public static bool OpenVorerodIvodidLoadoutPick() => Open(instance.vorerodIvodidLoadoutPickFrame);

    public static bool OpenInMapPerkSelect() => Open(instance.inmatchPerkSelectFrame);

    /// <summary>
    /// The frame open until now is not stacked, so closing this one goes to whatever lay below that
    /// frame, or to the game.
    /// </summary>
    public static void TriggerEndOfMatch() => instance.ProcessFrameChange(instance.endOfMatchFrame);

    public static void ShowLevelUpReward() => instance.ChangeActiveFrameKeepOldVisible(instance.levelUpRewardFrame);

    public static void ShowResetControlsFrame() =>
        instance.ChangeActiveFrameKeepOldVisible(instance.resetControlsFrame);

    public void PresentChoiceFrame() => ProcessFrameChange(choiceFrame);

    public void OpenSettings() => ChangeActiveFrame(settingsFrame);

    public void SwitchToTitleFrame() => ChangeActiveFrame(titleFrame);

    public void ResetToTileScreen()
    {
        ProcessFrameChange(titleFrame);
        // A change to another frame keeps the stack, so it is emptied here to leave nothing below
        // the title.
        frameStack.Clear();
    }

    private static bool TryOpen(UIFrame frame) => !AnyFrameIsOpen && Open(frame);

    private static bool Open(UIFrame frame)
    {
        instance.ChangeActiveFrame(frame);
        return true;
    }
}
