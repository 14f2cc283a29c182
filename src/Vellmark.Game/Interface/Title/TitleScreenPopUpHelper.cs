/*
 * Shows the notices of popUpOrder in turn, one step for each call of PopNext. The routine waits a
 * frame, and then Pop opens the notice at currentIndex or passes over it. A notice passed over
 * still uses up its call, and calls past the end of the list do nothing.
 */
namespace Vellmark.Game.Interface;

/// <summary>A notice that may come up over the title.</summary>
public sealed class BeforeGamePopUp
{
    public required UIFrame uiFrame;
    public bool showInDemoVersion = true;
    public bool showInFullVersion = true;
    public bool onlyShowOnce;
    public string identifier = "";
}

/// <summary>Shows the title's notices, one for each call.</summary>
public sealed class TitleScreenPopUpHelper : Component
{
    public const string SHOW_ONCE_IDENTIFIER_PREFIX = InGamePopUp.KeyPrefix;

    public int currentIndex;
    public List<BeforeGamePopUp> popUpOrder = [];

    public void PopNext() => StartRoutine(PopAfterAFrame());

    private static void Pop(BeforeGamePopUp popUp)
    {
        if (popUp.onlyShowOnce)
        {
            var key = SHOW_ONCE_IDENTIFIER_PREFIX + popUp.identifier;
            // A missing key must read as 0 for the first showing; the 1 stored below bars later
            // ones.
            if (Preferences.GetInt(key) != 0)
                return;
            Preferences.SetInt(key, 1);
        }
        if (popUp.showInFullVersion)
            UIFrameManager.instance.ChangeActiveFrameKeepOldVisible(popUp.uiFrame);
    }

    private IEnumerator<Wait> PopAfterAFrame()
    {
        yield return Wait.NextFrame;
        if (currentIndex >= popUpOrder.Count)
            yield break;
        try
        {
            Pop(popUpOrder[currentIndex]);
            // Reached only if Pop did not throw; after an error the index stays, and the next call
            // takes up the same notice.
            currentIndex++;
        }
        catch (Exception)
        {
            Log.Error("There was a problem with the pop-ups in TitleScreenPopUpHelper");
        }
    }
}
