/*
 * Holds the tips themselves, each as a routine that stays up frame by frame. The check in OnUpdate
 * picks one of the Display methods and starts what it returns; they all end in the shared Display,
 * which shows the text, waits, records the key if the tip was followed, and then frees
 * tipSequenceRunning for the next tip.
 */
namespace Vellmark.Game.Interface;

// Each tip stays up until the player has done what it says, or the moment has passed.
public sealed partial class AfterTutorialTipManager
{
    private static bool PlayerCanAct => !DayNightCycle.instance.IsNight && !LocalGamestate.instance.PlayerFrozen;

    private static int BuildingCount => TagManager.instance.CountObjectsWithTag(ETag.Building);

    /// <summary>Counts as shown whatever ends it.</summary>
    private IEnumerator<Wait> DisplayUntilBuild(string headerKey, string bodyKey, string key)
    {
        // Counted when the tip is chosen, as this method is no iterator itself. A change either
        // way ends the tip, so a lost building counts too.
        var buildings = BuildingCount;
        return Display(headerKey, bodyKey, key, followed: () => BuildingCount != buildings || !PlayerCanAct);
    }

    private IEnumerator<Wait> DisplayBuildOptionsTipDay() =>
        Display(
            "NewTutorial/previewBuildOptionsA",
            "NewTutorial/previewBuildOptionsB",
            "prev",
            followed: () => TouchUIManager.GetKeyPress(InputKey.LockTarget)
        );

    private IEnumerator<Wait> DisplayToggleSprintTip() =>
        Display(
            "NewTutorial/toggsprintA",
            "NewTutorial/toggsprintB",
            "sprnt",
            followed: () => TouchUIManager.GetKeyPress(InputKey.SprintToggle)
        );

    /// <summary>
    /// If the commanded army falls below SmartCommandArmy, the tip goes unrecorded and can return.
    /// </summary>
    private IEnumerator<Wait> DisplaySmartCommandTip() =>
        Display(
            "NewTutorial/smartCommandA",
            "NewTutorial/smartCommandB",
            "smrtc",
            followed: () => Input.IsHeld(Actions.SmartCommandUnits),
            applies: () => Commanded.Count >= SmartCommandArmy
        );

    /// <summary>
    /// The pressed command key keeps this tip up even when two or fewer units are left under
    /// command.
    /// </summary>
    private IEnumerator<Wait> DisplayRangedHoldPositionTip() =>
        Display(
            "NewTutorial/unitCommandG",
            "NewTutorial/holdArchersTip",
            "holdp",
            followed: PlayerUnits.AnyHoldsPosition,
            applies: () => Commanded.Count > 2 || TouchUIManager.GetKeyPress(InputKey.CommandUnits)
        );

    /// <summary>A tip that passes without being followed may come again.</summary>
    private IEnumerator<Wait> Display(
        string headerKey,
        string bodyKey,
        string key,
        Func<bool> followed,
        Func<bool>? applies = null
    )
    {
        TipManager.instance.UpdateTipLocalized(headerKey, bodyKey, isTutorial: false);
        while (!followed() && PlayerCanAct && (applies == null || applies()))
            yield return Wait.NextFrame;
        // Asked again because the loop also ends when night falls, the player is frozen or applies
        // turns false; the key is then left out.
        if (followed())
            AddPostTutorialTipAsComplete(key);
        ClearTip();
        // Until this is reset, OnUpdate starts no other tip.
        tipSequenceRunning = false;
    }

    private static void ClearTip()
    {
        if (TipManager.instance != null)
            TipManager.instance.UpdateTipRaw("", "", isTutorial: true);
    }
}
